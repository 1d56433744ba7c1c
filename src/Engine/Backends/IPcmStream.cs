namespace Emberkite.Engine;

/// <summary>
/// Raw 16-bit interleaved samples pushed by the game as they are decoded (a film's sound track).
/// The backend plays what was written and reports how far it has played, which a film uses as its clock.
/// </summary>
public interface IPcmStream : IDisposable
{
    int SampleRate { get; }

    int Channels { get; }

    float Volume { get; set; }

    /// <summary>Seconds played since <see cref="Play"/>.</summary>
    double Time { get; }

    /// <summary>Seconds written but not yet played.</summary>
    double QueuedSeconds { get; }

    /// <summary>Appends interleaved samples; a partial frame at the end is kept for the next write.</summary>
    void Write(ReadOnlySpan<short> samples);

    void Play();

    void Pause();

    void Resume();

    /// <summary>Stops at once and drops everything queued.</summary>
    void Stop();
}
