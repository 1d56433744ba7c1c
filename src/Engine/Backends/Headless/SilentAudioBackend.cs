namespace Emberkite.Engine;

/// <summary>An audio backend with no device: every call succeeds and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public int PlaySound(AudioClip clip, float volume, float pitch) => -1;

    public void StopSound(int handle) { }

    public bool IsSoundPlaying(int handle) => false;

    public void SetSoundVolume(int handle, float volume) { }

    public IAudioStream? OpenStream(AudioClip clip) => null;

    public float GetLength(AudioClip clip) => 0f;

    public void Update() { }

    public void Shutdown() { }
}
