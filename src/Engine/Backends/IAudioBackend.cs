namespace Emberkite.Engine;

/// <summary>
/// What the engine needs of a sound device. Short clips play as sounds (several may overlap) addressed
/// by handle; long or looping clips play as streams. A backend without a device answers every call.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when no device could be opened; everything then plays nothing.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a short clip once at a volume from 0 to 1; returns a handle, or -1 when it cannot be played.</summary>
    int PlaySound(AudioClip clip, float volume, float pitch);

    void StopSound(int handle);

    void PauseSound(int handle);

    void ResumeSound(int handle);

    /// <summary>False once the sound has ended or was stopped, and while it is paused.</summary>
    bool IsSoundPlaying(int handle);

    void SetSoundVolume(int handle, float volume);

    void SetSoundPitch(int handle, float pitch);

    /// <summary>Opens a streamed clip, stopped; null when it cannot be decoded.</summary>
    IAudioStream? OpenStream(AudioClip clip);

    /// <summary>Opens a stream of raw samples pushed as they are decoded, stopped; null without a device.</summary>
    IPcmStream? OpenPcmStream(int sampleRate, int channels);

    /// <summary>Feeds the streams and reclaims finished sounds; once per frame.</summary>
    void Update();

    /// <summary>Releases everything; later calls do nothing.</summary>
    void Shutdown();
}
