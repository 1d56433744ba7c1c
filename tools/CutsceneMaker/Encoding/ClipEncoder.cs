using System.Diagnostics;
using System.Globalization;

namespace Emberkite.Tools.CutsceneMaker.Encoding;

/// <summary>
/// One ffmpeg that takes raw RGBA frames on its standard input and the soundtrack from a WAV file and writes
/// the clip: VP9 picture and Opus sound in WebM. Single-threaded and bit-exact, so the same frames give the same file.
/// </summary>
internal sealed class ClipEncoder : IDisposable
{
    public const string VideoBitrate = "600k";
    public const string AudioBitrate = "64k";

    private readonly Process _process;
    private readonly Stream _input;
    private readonly Task<string> _errors;
    private readonly string _path;

    public ClipEncoder(string path, string soundtrack, int width, int height, int framesPerSecond)
    {
        _path = path;
        var start = new ProcessStartInfo("ffmpeg")
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])
        [
            "-hide_banner", "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-video_size", $"{width}x{height}", "-framerate", framesPerSecond.ToString(CultureInfo.InvariantCulture), "-i", "pipe:0",
            "-i", soundtrack,
            "-map", "0:v:0", "-map", "1:a:0",
            "-c:v", "libvpx-vp9", "-pix_fmt", "yuv420p", "-b:v", VideoBitrate, "-deadline", "good", "-cpu-used", "3",
            "-row-mt", "0", "-threads", "1", "-g", "60",
            "-c:a", "libopus", "-b:a", AudioBitrate, "-ac", "2", "-ar", "48000",
            "-fflags", "+bitexact", "-flags:v", "+bitexact", "-flags:a", "+bitexact",
            path,
        ])
            start.ArgumentList.Add(argument);
        _process = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        _input = _process.StandardInput.BaseStream;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int FramesWritten { get; private set; }

    /// <summary>Hands one frame on; waits while ffmpeg is behind.</summary>
    public void Write(ReadOnlySpan<byte> rgba)
    {
        _input.Write(rgba);
        FramesWritten++;
    }

    /// <summary>Ends the input and waits for the file; throws with ffmpeg's message when it failed.</summary>
    public void Finish()
    {
        _input.Close();
        _process.WaitForExit();
        if (_process.ExitCode != 0)
            throw new InvalidOperationException($"ffmpeg could not write {_path}: {_errors.Result.Trim()}");
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }
}
