namespace Emberkite.Engine.Video;

/// <summary>
/// Plays one clip at a time: <see cref="Prepare"/> opens the address off the main thread, <see cref="Prepared"/>
/// says when the first frame can be shown, <see cref="Play"/> runs it. Each frame it shows the newest decoded
/// frame that is due (the ones passed over count as dropped) with at most one texture upload, and feeds the
/// sound to the audio device; the clip's clock is the sound's position, or real time without sound or device.
/// Stop, a new address, the end of the clip and destroying the player end the decoder.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    private static Func<IVideoDecoder> _defaultFactory = static () => new FfmpegVideoDecoder();
    private static Func<bool> _defaultSupport = static () => FfmpegVideoDecoder.IsSupported;

    private readonly short[] _audioChunk = new short[4096];
    private IVideoDecoder? _decoder;
    private CancellationTokenSource? _opening;
    private Task<VideoInfo>? _openTask;
    private IPcmStream? _sound;
    private VideoInfo? _info;
    private double _realTime;
    private bool _finished;

    /// <summary>Makes the decoders; ffmpeg unless a test or tool says otherwise. Reset with the run.</summary>
    public static Func<IVideoDecoder> DecoderFactory { get; set; } = _defaultFactory;

    /// <summary>Whether clips can be decoded here at all (ffmpeg on the PATH). Reset with the run.</summary>
    public static Func<bool> IsSupportedCheck { get; set; } = _defaultSupport;

    public static bool IsSupported => IsSupportedCheck();

    internal static void ResetStatics()
    {
        DecoderFactory = _defaultFactory;
        IsSupportedCheck = _defaultSupport;
    }

    public string? Url { get; set; }

    public bool IsPreparing => _openTask != null && !IsPrepared;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public int Width => _info?.Width ?? 0;

    public int Height => _info?.Height ?? 0;

    public double FrameRate => _info?.FrameRate ?? 0;

    /// <summary>Seconds the clip lasts, 0 before it is prepared.</summary>
    public double Length => _info?.Length ?? 0;

    /// <summary>Seconds into the clip.</summary>
    public double Time => !IsPlaying && !_finished ? 0 : _sound != null ? Math.Min(_sound.Time, Length) : _realTime;

    /// <summary>The picture, sized to the clip when it is prepared; replaced at every preparation.</summary>
    public Texture2D? Texture { get; private set; }

    public int FramesShown { get; private set; }

    public int FramesDropped { get; private set; }

    /// <summary>Off: every decoded frame is shown as soon as it arrives, to measure decoding speed.</summary>
    public bool Paced { get; set; } = true;

    public float Volume { get; set; } = 1f;

    public event Action<VideoPlayer> PreparedEvent = static _ => { };

    public event Action<VideoPlayer> Finished = static _ => { };

    public event Action<VideoPlayer, string> ErrorReceived = static (_, _) => { };

    /// <summary>Starts opening <see cref="Url"/>; whatever played before stops.</summary>
    public void Prepare()
    {
        Stop();
        if (string.IsNullOrEmpty(Url))
        {
            Fail("no address");
            return;
        }
        var decoder = DecoderFactory();
        _decoder = decoder;
        var opening = new CancellationTokenSource();
        _opening = opening;
        var url = Url;
        _openTask = decoder is IOpensAtOnce ? OpenAtOnce(decoder, url, opening.Token) : Task.Run(() => decoder.Open(url, opening.Token));
        PollOpen();
    }

    public void Play()
    {
        if (!IsPrepared || IsPlaying || _info == null) return;
        IsPlaying = true;
        _finished = false;
        _realTime = 0;
        if (_info.HasAudio)
        {
            _sound = AudioSystem.Backend.OpenPcmStream(FfmpegVideoDecoder.SampleRate, FfmpegVideoDecoder.Channels);
            if (_sound != null)
            {
                _sound.Volume = Volume * AudioListener.Volume;
                FeedSound();
                _sound.Play();
            }
        }
        ShowDueFrame();
    }

    /// <summary>Ends the clip, picture and sound, and its decoder; the player can prepare again.</summary>
    public void Stop()
    {
        _opening?.Cancel();
        _opening?.Dispose();
        _opening = null;
        _openTask = null;
        if (_decoder != null)
        {
            var decoder = _decoder;
            _decoder = null;
            decoder.Dispose();
        }
        _sound?.Dispose();
        _sound = null;
        IsPrepared = false;
        IsPlaying = false;
        _finished = false;
        _info = null;
    }

    protected internal override void Update()
    {
        if (_openTask != null && !IsPrepared) PollOpen();
        if (!IsPlaying || _decoder == null) return;
        _realTime += Engine.Time.UnscaledDeltaTime;
        FeedSound();
        ShowDueFrame();
        if (_decoder?.Error is { } error)
        {
            Fail(error);
            return;
        }
        if (_decoder != null && _decoder.FramesEnded && (_sound == null || _sound.QueuedSeconds <= 0 || !Paced)) End();
    }

    protected internal override void OnDestroy()
    {
        Stop();
        Texture?.Unload();
        Texture = null;
    }

    private static async Task<VideoInfo> OpenAtOnce(IVideoDecoder decoder, string url, CancellationToken token)
    {
        await Task.CompletedTask;
        return decoder.Open(url, token);
    }

    private void PollOpen()
    {
        var task = _openTask;
        if (task == null || !task.IsCompleted) return;
        if (!task.IsCompletedSuccessfully)
        {
            var message = task.Exception?.InnerException is VideoDecodeException e ? e.Message
                : task.Exception?.InnerException?.Message ?? "cancelled";
            _openTask = null;
            Fail(message);
            return;
        }
        if (_decoder?.Error is { } error)
        {
            Fail(error);
            return;
        }
        // Prepared once the first frame is decoded (or the clip turned out to have none).
        if (_decoder == null || (!_decoder.TryPeekFrame(out _) && !_decoder.FramesEnded)) return;
        _info = task.Result;
        if (Texture == null || Texture.Width != _info.Width || Texture.Height != _info.Height)
        {
            Texture?.Unload();
            Texture = Texture2D.Create("Video " + Name, _info.Width, _info.Height, Color.Black);
        }
        IsPrepared = true;
        FramesShown = 0;
        FramesDropped = 0;
        PreparedEvent(this);
    }

    private void FeedSound()
    {
        if (_sound == null || _decoder == null) return;
        while (_sound.QueuedSeconds < 0.5)
        {
            var read = _decoder.ReadAudio(_audioChunk);
            if (read <= 0) break;
            _sound.Write(_audioChunk.AsSpan(0, read));
        }
    }

    private void ShowDueFrame()
    {
        if (_decoder == null) return;
        var now = Time;
        VideoFrame? due = null;
        while (_decoder.TryPeekFrame(out var next) && (!Paced || next.Time <= now + 1e-6))
        {
            _decoder.TryTakeFrame(out next);
            if (due != null)
            {
                FramesDropped++;
                _decoder.Recycle(due);
            }
            due = next;
            if (!Paced) break;
        }
        if (due == null) return;
        if (Texture != null && GameLoop.Current is { } loop) loop.Host.Graphics.UpdateTexture(Texture, due.Pixels);
        FramesShown++;
        _decoder.Recycle(due);
    }

    private void End()
    {
        var length = Length;
        Stop();
        _finished = true;
        _realTime = length;
        Finished(this);
    }

    private void Fail(string message)
    {
        Stop();
        ErrorReceived(this, message);
    }
}
