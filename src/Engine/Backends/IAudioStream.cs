namespace Emberkite.Engine;

public interface IAudioStream : IDisposable
{
    bool Loop { get; set; }

    float Volume { get; set; }

    bool IsPlaying { get; }

    float Time { get; }

    void Play();

    void Stop();

    void Pause();

    void Resume();
}
