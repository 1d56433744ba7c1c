namespace Emberkite.Engine.Video;

/// <summary>
/// A decoder for tests: each address answers as its <see cref="ScriptedClip"/> says (size, length, sound, a
/// failure, a delay before the first frame on the real-time clock, or never ready), decoding at once and
/// without limit. Every decoder made is kept in <see cref="Made"/>, so tests see what was opened and stopped.
/// </summary>
public sealed class ScriptedVideoDecoder(IReadOnlyDictionary<string, ScriptedClip> clips) : IVideoDecoder, IOpensAtOnce
{
    private ScriptedClip? _clip;
    private double _openedAt;
    private int _nextFrame;
    private long _samplesGiven;
    private VideoFrame? _frame;

    public static List<ScriptedVideoDecoder> Made { get; } = [];

    /// <summary>Makes the player use scripted decoders for these addresses (any other fails to open).</summary>
    public static void Install(IReadOnlyDictionary<string, ScriptedClip> clips)
    {
        Made.Clear();
        VideoPlayer.DecoderFactory = () =>
        {
            var decoder = new ScriptedVideoDecoder(clips);
            Made.Add(decoder);
            return decoder;
        };
        VideoPlayer.IsSupportedCheck = static () => true;
    }

    public string? Address { get; private set; }

    public bool Stopped { get; private set; }

    /// <summary>Sound samples handed to the player while the decoder was not stopped.</summary>
    public long SamplesGiven => _samplesGiven;

    public string? Error { get; private set; }

    private int FrameCount => _clip == null ? 0 : (int)Math.Round(_clip.Length * _clip.FrameRate);

    private bool Ready => _clip != null && !_clip.NeverReady && Time.RealtimeSinceStartup - _openedAt >= _clip.ReadyAfter - 1e-6;

    public bool FramesEnded => Stopped || (Ready && _nextFrame >= FrameCount);

    public VideoInfo Open(string address, CancellationToken cancellation)
    {
        Address = address;
        if (!clips.TryGetValue(address, out var clip)) throw new VideoDecodeException("404 Not Found: " + address);
        if (clip.OpenError != null) throw new VideoDecodeException(clip.OpenError);
        _clip = clip;
        _openedAt = Time.RealtimeSinceStartup;
        return new VideoInfo(clip.Width, clip.Height, clip.FrameRate, clip.Length, clip.HasAudio);
    }

    public bool TryPeekFrame(out VideoFrame frame)
    {
        frame = null!;
        if (Stopped || !Ready || _nextFrame >= FrameCount || _clip == null) return false;
        if (_clip.FailAtFrame is { } fail && _nextFrame >= fail)
        {
            Error ??= "decoding failed";
            return false;
        }
        _frame ??= new VideoFrame(new byte[_clip.Width * _clip.Height * 4]) { Time = _nextFrame / _clip.FrameRate };
        frame = _frame;
        return true;
    }

    public bool TryTakeFrame(out VideoFrame frame)
    {
        if (!TryPeekFrame(out frame)) return false;
        _frame = null;
        _nextFrame++;
        return true;
    }

    public void Recycle(VideoFrame frame) { }

    public int ReadAudio(Span<short> destination)
    {
        if (Stopped || _clip is not { HasAudio: true } || !Ready) return 0;
        var total = (long)(_clip.Length * FfmpegVideoDecoder.SampleRate) * FfmpegVideoDecoder.Channels;
        var count = (int)Math.Min(destination.Length, total - _samplesGiven);
        if (count <= 0) return 0;
        destination[..count].Clear();
        _samplesGiven += count;
        return count;
    }

    public void Stop() => Stopped = true;

    public void Dispose() => Stop();
}
