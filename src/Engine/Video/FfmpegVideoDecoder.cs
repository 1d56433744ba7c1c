/*
 * Turns one clip address into frames and sound that a player can take without waiting for the
 * decoder. Open probes the clip, starts the helper processes and then the reader threads, which
 * fill the frame queue and the sound ring while the player drains them through TryTakeFrame and
 * ReadAudio. One lock guards the queue, the ring, the error and the end flags, and a reader short
 * of room waits on it until the player makes some. Stop is final: it wakes and ends the readers,
 * and a later Open throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Emberkite.Engine.Video;

/// <summary>
/// Decodes through Debian's ffmpeg: ffprobe reads the streams as JSON, then one ffmpeg writes raw RGBA frames
/// and a second 48 kHz stereo s16le sound to their standard outputs. A background thread per output reads
/// them: frames into a queue of <see cref="QueuedFrames"/> (the reader waits when it is full, so ffmpeg waits
/// too), sound into a buffer of a few seconds.
/// </summary>
public sealed class FfmpegVideoDecoder : IVideoDecoder
{
    public const int QueuedFrames = 4;
    public const int SampleRate = 48000;
    public const int Channels = 2;
    /// <summary>
    /// Counts single shorts, not stereo pairs: 48000 * 2 * 4 = 384000, which is four seconds of
    /// sound.
    /// </summary>
    private const int AudioBufferSamples = SampleRate * Channels * 4;

    private readonly object _lock = new(); // Monitor waits need a plain object
    private readonly Queue<VideoFrame> _frames = new();
    /// <summary>
    /// Recycled frames the video reader fills again before it rents new buffers.
    /// </summary>
    private readonly Stack<VideoFrame> _spare = new();
    private readonly short[] _audio = new short[AudioBufferSamples];
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Position of the oldest unread sample in the ring; the next write goes to (_audioStart +
    /// _audioCount) modulo the length.
    /// </summary>
    private int _audioStart;
    private int _audioCount;
    private Process? _videoProcess;
    private Process? _audioProcess;
    private Thread? _videoReader;
    private Thread? _audioReader;
    private bool _videoEnded;
    /// <summary>
    /// Set in Open before the reader thread starts and not changed by the reader, which therefore
    /// reads it without the lock.
    /// </summary>
    private int _frameBytes;
    private double _frameRate;
    private string? _error;
    private bool _stopped;

    public static bool IsSupported => FfmpegProcesses.IsAvailable;

    public string? Error
    {
        get
        {
            lock (_lock) return _error;
        }
    }

    public bool FramesEnded
    {
        get
        {
            // The reader can finish while up to four frames still wait, so the end counts only
            // once the queue is empty too.
            lock (_lock) return _videoEnded && _frames.Count == 0;
        }
    }

    public VideoInfo Open(string address, CancellationToken cancellation)
    {
        if (!IsSupported) throw new VideoDecodeException("ffmpeg is not installed");
        var info = Probe(address, cancellation);
        cancellation.ThrowIfCancellationRequested();
        // Four bytes per RGBA pixel: 540 by 960 gives 2073600 bytes.
        _frameBytes = info.Width * info.Height * 4;
        _frameRate = info.FrameRate;
        // Stop sets its flag under this same lock. Either it came first and nothing is started
        // here, or it waits until the process fields are set and then kills those processes.
        lock (_lock)
        {
            if (_stopped) throw new OperationCanceledException();
            // Raw video carries no headers, so the reader finds frame borders by size alone; the
            // pixel format here must match the four bytes per pixel in _frameBytes.
            _videoProcess = FfmpegProcesses.Start("ffmpeg", Arguments(address, ["-map", "0:v:0", "-f", "rawvideo", "-pix_fmt", "rgba", "-"]));
            if (info.HasAudio)
                _audioProcess = FfmpegProcesses.Start("ffmpeg",
                    Arguments(address, ["-map", "0:a:0", "-f", "s16le", "-acodec", "pcm_s16le", "-ac", "2", "-ar", "48000", "-"]));
        }
        _videoReader = StartThread(ReadVideo, _videoProcess, "video frames");
        if (_audioProcess != null) _audioReader = StartThread(ReadAudioStream, _audioProcess, "video sound");
        return info;
    }

    public bool TryPeekFrame(out VideoFrame frame)
    {
        lock (_lock) return _frames.TryPeek(out frame!);
    }

    public bool TryTakeFrame(out VideoFrame frame)
    {
        lock (_lock)
        {
            if (!_frames.TryDequeue(out frame!)) return false;
            // Both readers may wait on this one lock, so all are woken and each checks its own
            // condition again.
            Monitor.PulseAll(_lock);
            return true;
        }
    }

    /// <summary>
    /// The caller must not touch the frame afterwards, because the reader may overwrite its pixels.
    /// Up to six spares are kept; beyond that the buffer goes back to VideoFrameBuffers.
    /// </summary>
    public void Recycle(VideoFrame frame)
    {
        lock (_lock)
        {
            if (_spare.Count < QueuedFrames + 2) _spare.Push(frame);
            else VideoFrameBuffers.Return(frame.Pixels);
        }
    }

    /// <summary>
    /// Never waits for sound: it copies what is there, possibly nothing. With _audioStart at 383998
    /// and four samples to copy, it reads 383998, 383999, 0 and 1, and leaves _audioStart at 2.
    /// </summary>
    public int ReadAudio(Span<short> destination)
    {
        lock (_lock)
        {
            var count = Math.Min(destination.Length, _audioCount);
            for (var i = 0; i < count; i++) destination[i] = _audio[(_audioStart + i) % _audio.Length];
            _audioStart = (_audioStart + count) % _audio.Length;
            _audioCount -= count;
            if (count > 0) Monitor.PulseAll(_lock);
            return count;
        }
    }

    public void Stop()
    {
        lock (_lock)
        {
            if (_stopped) return;
            _stopped = true;
            // Wakes readers waiting for room, so they see _stopped and return.
            Monitor.PulseAll(_lock);
        }
        _stop.Cancel();
        // Runs outside the lock, since Kill can wait and the readers need the lock to finish.
        // Killing ffmpeg also ends a read blocked on its output.
        FfmpegProcesses.Kill(_videoProcess);
        FfmpegProcesses.Kill(_audioProcess);
        // A reader that was never started counts as done.
        var videoDone = _videoReader?.Join(2000) ?? true;
        _audioReader?.Join(2000);
        // Only once the reader is gone can nothing write into a buffer any more.
        if (!videoDone) return;
        lock (_lock)
        {
            foreach (var frame in _frames) VideoFrameBuffers.Return(frame.Pixels);
            foreach (var frame in _spare) VideoFrameBuffers.Return(frame.Pixels);
            _frames.Clear();
            _spare.Clear();
        }
    }

    public void Dispose()
    {
        Stop();
        _stop.Dispose();
    }

    /// <summary>
    /// Options ahead of -i apply to the input, so the whitelist must stay before it; the output
    /// options follow the address.
    /// </summary>
    private static List<string> Arguments(string address, string[] output) =>
        ["-nostdin", "-hide_banner", "-loglevel", "error", "-protocol_whitelist", FfmpegProcesses.ProtocolWhitelist, "-i", address, .. output];

    private static VideoInfo Probe(string address, CancellationToken cancellation)
    {
        var process = FfmpegProcesses.Start("ffprobe",
            ["-v", "error", "-protocol_whitelist", FfmpegProcesses.ProtocolWhitelist, "-print_format", "json", "-show_streams", "-show_format", address]);
        try
        {
            // ReadToEnd below takes no token, so cancelling kills ffprobe to end that read.
            using var registration = cancellation.Register(() => FfmpegProcesses.Kill(process));
            // Read alongside standard output; otherwise a full error pipe could block ffprobe
            // while this thread waits for its JSON.
            var errors = process.StandardError.ReadToEndAsync(cancellation);
            var json = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            // Checked before the exit code, so a cancelled probe is not reported as an ffprobe
            // failure.
            cancellation.ThrowIfCancellationRequested();
            if (process.ExitCode != 0) throw new VideoDecodeException(FirstLine(errors.Result) ?? $"ffprobe failed ({process.ExitCode})");
            return ParseProbe(json);
        }
        finally
        {
            FfmpegProcesses.Kill(process);
        }
    }

    /// <summary>The first video stream's size and rate, the length, and whether there is sound.</summary>
    public static VideoInfo ParseProbe(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            JsonElement? video = null;
            var hasAudio = false;
            if (root.TryGetProperty("streams", out var streams))
                foreach (var stream in streams.EnumerateArray())
                {
                    var type = stream.TryGetProperty("codec_type", out var t) ? t.GetString() : null;
                    // The first video stream wins; later ones match neither branch and are
                    // ignored.
                    if (type == "video" && video == null) video = stream;
                    else if (type == "audio") hasAudio = true;
                }
            if (video is not { } v) throw new VideoDecodeException("no picture in the clip");
            var width = v.GetProperty("width").GetInt32();
            var height = v.GetProperty("height").GetInt32();
            var rate = Rate(v, "avg_frame_rate") ?? Rate(v, "r_frame_rate") ?? 30.0;
            // The container's length is preferred, then the video stream's, then 0 when neither
            // can be read.
            var length = Seconds(root.TryGetProperty("format", out var format) ? format : default) ?? Seconds(v) ?? 0.0;
            if (width <= 0 || height <= 0) throw new VideoDecodeException("the clip has no size");
            return new VideoInfo(width, height, rate, length, hasAudio);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new VideoDecodeException("unreadable clip description: " + e.Message);
        }
    }

    private static double? Rate(JsonElement stream, string name)
    {
        // Rates come as fractions: "30000/1001" gives about 29.97, while "0/0" gives null and lets
        // the caller try its next source.
        if (!stream.TryGetProperty(name, out var value) || value.GetString() is not { } text) return null;
        var parts = text.Split('/');
        if (parts.Length != 2 || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
            || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var d) || n <= 0 || d <= 0) return null;
        return n / d;
    }

    /// <summary>
    /// The kind check covers a missing format section, passed in as a default element on which
    /// TryGetProperty would throw.
    /// </summary>
    private static double? Seconds(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty("duration", out var value)
            && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : null;

    private static string? FirstLine(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();

    private Thread StartThread(Action<Process> body, Process process, string name)
    {
        var thread = new Thread(() => body(process)) { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }

    private void ReadVideo(Process process)
    {
        // Drained in the background, so a full error pipe cannot stall ffmpeg; the text is used
        // only if decoding fails.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.BaseStream;
        var index = 0;
        try
        {
            while (true)
            {
                VideoFrame frame;
                lock (_lock)
                {
                    while (!_stopped && _frames.Count >= QueuedFrames) Monitor.Wait(_lock);
                    if (_stopped) return;
                    frame = _spare.Count > 0 ? _spare.Pop() : new VideoFrame(VideoFrameBuffers.Rent(_frameBytes));
                }
                // Reads outside the lock, so the player can take frames while the pipe blocks. It
                // fills the whole array, so Pixels must be exactly one frame long; a partial frame
                // at the end is dropped.
                if (!ReadFully(output, frame.Pixels)) break;
                // Times assume a steady rate from zero: at 30 frames a second, index 45 is shown
                // at 1.5 seconds.
                frame.Time = index++ / _frameRate;
                lock (_lock)
                {
                    if (_stopped) return;
                    _frames.Enqueue(frame);
                }
            }
            process.WaitForExit();
            // A clean exit without a single frame is also an error.
            if (process.ExitCode != 0 || index == 0)
                lock (_lock) _error ??= FirstLine(SafeResult(errors)) ?? "the clip has no frames";
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException)
        {
            // Once stopped, a broken pipe is the expected result of the kill and is not reported.
            lock (_lock) if (!_stopped) _error ??= e.Message;
        }
        finally
        {
            // Set on every way out, failures included, so FramesEnded alone does not mean success;
            // Error tells them apart.
            lock (_lock) _videoEnded = true;
        }
    }

    private void ReadAudioStream(Process process)
    {
        _ = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.BaseStream;
        var bytes = new byte[8192];
        // Low byte of a sample whose high byte has not been read yet, or -1; it lasts across
        // reads, since one may end in mid-sample.
        var carry = -1;
        try
        {
            while (true)
            {
                // Waits until at least 8192 samples are free. One read yields at most 4096, so the
                // writes below cannot overrun unread sound.
                lock (_lock)
                {
                    while (!_stopped && _audioCount > _audio.Length - bytes.Length) Monitor.Wait(_lock);
                    if (_stopped) return;
                }
                var read = output.Read(bytes, 0, bytes.Length);
                if (read <= 0) return;
                lock (_lock)
                {
                    for (var i = 0; i < read; i++)
                    {
                        if (carry < 0)
                        {
                            carry = bytes[i];
                            continue;
                        }
                        // The low byte comes first: 0x34 then 0x12 make 0x1234.
                        _audio[(_audioStart + _audioCount) % _audio.Length] = (short)(carry | bytes[i] << 8);
                        _audioCount++;
                        carry = -1;
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException) { }
    }

    /// <summary>
    /// A pipe may return fewer bytes than asked for, so it loops; false means the stream ended
    /// before the buffer was full.
    /// </summary>
    private static bool ReadFully(Stream stream, byte[] buffer)
    {
        var filled = 0;
        while (filled < buffer.Length)
        {
            var read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read <= 0) return false;
            filled += read;
        }
        return true;
    }

    /// <summary>
    /// The wait is bounded, so a slow error stream cannot hold the reader thread for long.
    /// </summary>
    private static string SafeResult(Task<string> task) => task.Wait(1000) && task.IsCompletedSuccessfully ? task.Result : "";
}
