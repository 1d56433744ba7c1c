using Emberkite.Engine.Video;

namespace Emberkite.Engine.Tests.Video;

/// <summary>A test that needs ffmpeg; skipped where it is not on the PATH (tools/install-deps installs it).</summary>
public sealed class FfmpegFactAttribute : FactAttribute
{
    public FfmpegFactAttribute()
    {
        if (!FfmpegProcesses.IsAvailable) Skip = "ffmpeg is not installed";
    }
}
