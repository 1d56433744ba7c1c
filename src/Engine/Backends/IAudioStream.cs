namespace Emberkite.Engine;

/// <summary>One streamed clip being decoded as it plays. Dispose releases its decoder.</summary>
public interface IAudioStream : IDisposable
{
    bool Loop { get; set; }

    float Volume { get; set; }

    float Pitch { get; set; }

    /// <summary>False when stopped, ended or paused.</summary>
    bool IsPlaying { get; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; }

    /// <summary>Plays from the start.</summary>
    void Play();

    void Stop();

    void Pause();

    void Resume();
}
