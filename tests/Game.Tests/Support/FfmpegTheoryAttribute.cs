using Emberkite.Engine.Video;

namespace Emberkite.Tests;

/// <summary>A table of cases that needs ffmpeg; skipped where it is not on the PATH (tools/install-deps installs it).</summary>
public sealed class FfmpegTheoryAttribute : TheoryAttribute
{
    public FfmpegTheoryAttribute()
    {
        if (!FfmpegProcesses.IsAvailable) Skip = "ffmpeg is not installed";
    }
}
