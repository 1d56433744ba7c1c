namespace Emberkite.Engine;

/// <summary>What the engine needs of a sound device. A silent backend answers every call.</summary>
public interface IAudioBackend
{
    /// <summary>False when no device could be opened; everything then plays nothing.</summary>
    bool IsAvailable { get; }

    /// <summary>Plays a short clip once at a volume from 0 to 1 and returns a handle for stopping it, or -1.</summary>
    int PlaySound(AudioClip clip, float volume, float pitch);

    void StopSound(int handle);

    bool IsSoundPlaying(int handle);

    void SetSoundVolume(int handle, float volume);

    /// <summary>Opens a streamed clip (music); null when it cannot be decoded.</summary>
    IAudioStream? OpenStream(AudioClip clip);

    /// <summary>Length of a clip in seconds, 0 when unknown.</summary>
    float GetLength(AudioClip clip);

    /// <summary>Feeds the streams; once per frame.</summary>
    void Update();

    void Shutdown();
}
