/*
 * Plays 16-bit samples that are pushed in at any pace and pulled out in fixed blocks. Write
 * appends to a ring buffer that grows when full, and Feed moves one block at a time from there to
 * raylib, counting the frames it hands over so that Time can be derived. Play, Pause, Resume and
 * Stop switch the flag that lets Feed run; after Dispose they do nothing.
 */
using Raylib_cs;

namespace Emberkite.Engine;

/// <summary>
/// A raylib audio stream fed from a queue of pushed samples. Raylib plays two sub-buffers in turn; each one
/// it has finished is refilled from the queue (silence when the queue runs dry), and the time played is what
/// was handed over minus the two buffers still in flight.
/// </summary>
internal sealed class RaylibPcmStream : IPcmStream
{
    private const int BufferFrames = 2048;

    private readonly Action<RaylibPcmStream> _onDispose;
    private readonly short[] _chunk;
    private short[] _queue = new short[48000 * 2];
    /// <summary>
    /// Start and count are in single samples, not frames, so a stereo frame takes two.
    /// </summary>
    private int _queueStart;
    private int _queueCount;
    private AudioStream _stream;
    private long _framesHandedOver;
    private float _volume = 1f;
    private bool _playing;
    private bool _disposed;

    public RaylibPcmStream(int sampleRate, int channels, Action<RaylibPcmStream> onDispose)
    {
        SampleRate = sampleRate;
        Channels = channels;
        _onDispose = onDispose;
        _chunk = new short[BufferFrames * channels];
        // This default is global to raylib and read when a stream is loaded, so it is set just
        // before and reset after. The sub-buffers must match the block size Feed sends.
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream((uint)sampleRate, 16, (uint)channels);
        Raylib.SetAudioStreamBufferSizeDefault(0);
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public bool IsValid => Raylib.IsAudioStreamValid(_stream);

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (!_disposed) Raylib.SetAudioStreamVolume(_stream, value);
        }
    }

    /// <summary>
    /// After five blocks, 10240 - 4096 = 6144 frames, or 0.128 s at 48000 Hz. Silence counts as
    /// well, so time runs on when the queue is dry.
    /// </summary>
    public double Time => Math.Max(0, _framesHandedOver - 2L * BufferFrames) / (double)SampleRate;

    public double QueuedSeconds => _queueCount / (double)Channels / SampleRate;

    public void Write(ReadOnlySpan<short> samples)
    {
        if (_disposed) return;
        if (_queueCount + samples.Length > _queue.Length)
        {
            var grown = new short[Math.Max(_queue.Length * 2, _queueCount + samples.Length)];
            // Unwraps the ring so the oldest sample lands at index 0, which is why the start is
            // reset.
            for (var i = 0; i < _queueCount; i++) grown[i] = _queue[(_queueStart + i) % _queue.Length];
            _queue = grown;
            _queueStart = 0;
        }
        for (var i = 0; i < samples.Length; i++) _queue[(_queueStart + _queueCount + i) % _queue.Length] = samples[i];
        _queueCount += samples.Length;
    }

    public void Play()
    {
        if (_disposed) return;
        _framesHandedOver = 0;
        _playing = true;
        // Fills the buffers before playback starts, from samples already queued; the flag must be
        // set first or Feed returns at once.
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    public void Pause()
    {
        if (_disposed) return;
        _playing = false;
        Raylib.PauseAudioStream(_stream);
    }

    public void Resume()
    {
        if (_disposed) return;
        _playing = true;
        Raylib.ResumeAudioStream(_stream);
    }

    public void Stop()
    {
        if (_disposed) return;
        _playing = false;
        Raylib.StopAudioStream(_stream);
        _queueCount = 0;
        _queueStart = 0;
        _framesHandedOver = 0;
    }

    /// <summary>Refills every buffer raylib has played; once per frame.</summary>
    public unsafe void Feed()
    {
        if (_disposed || !_playing) return;
        // Each update marks one sub-buffer as unplayed, which ends the loop.
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            var take = Math.Min(_queueCount, _chunk.Length);
            for (var i = 0; i < take; i++) _chunk[i] = _queue[(_queueStart + i) % _queue.Length];
            // Without this, a short block would replay the tail of the previous one.
            Array.Clear(_chunk, take, _chunk.Length - take);
            _queueStart = (_queueStart + take) % _queue.Length;
            _queueCount -= take;
            fixed (short* data = _chunk) Raylib.UpdateAudioStream(_stream, data, BufferFrames);
            _framesHandedOver += BufferFrames;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _stream = default;
        _onDispose(this);
    }
}
