namespace Emberkite.Engine;

/// <summary>One playing clip of an audio source: a backend sound or stream.</summary>
internal abstract class AudioVoice(float volumeScale)
{
    private bool _paused;

    /// <summary>The one-shot volume scale, multiplied into the source's effective volume.</summary>
    public float VolumeScale { get; } = volumeScale;

    /// <summary>Paused by the source itself, as opposed to by the listener.</summary>
    public bool HeldBySource { get; set; }

    /// <summary>A paused voice is kept; otherwise it is over once the backend stops playing it.</summary>
    public bool Finished => !_paused && !BackendPlaying;

    public abstract float Time { get; }

    protected abstract bool BackendPlaying { get; }

    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        if (paused) PauseBackend();
        else ResumeBackend();
    }

    public abstract void SetVolume(float volume);

    public abstract void SetPitch(float pitch);

    public abstract void SetLoop(bool loop);

    public abstract void Stop();

    protected abstract void PauseBackend();

    protected abstract void ResumeBackend();
}
