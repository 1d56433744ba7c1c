/*
 * Pairs a backend sound handle with a clock-driven position: pitch, pause and resume go to both,
 * so the reported time follows what is heard. Whether the sound is over comes from the backend,
 * not from that position.
 */
namespace Emberkite.Engine;

/// <summary>A short clip played as a backend sound; its position is counted here, as devices do not report it.</summary>
internal sealed class SoundVoice : AudioVoice
{
    private readonly IAudioBackend _backend;
    private readonly int _handle;
    private readonly float _length;
    /// <summary>
    /// Must not be readonly: its methods change the struct, and would then act on a copy.
    /// </summary>
    private PlayPosition _position;

    public SoundVoice(IAudioBackend backend, int handle, float length, float pitch, float volumeScale) : base(volumeScale)
    {
        _backend = backend;
        _handle = handle;
        _length = length;
        _position.Start(AudioSystem.ClockSeconds(), pitch);
    }

    public override float Time
    {
        get
        {
            var seconds = (float)_position.Seconds(AudioSystem.ClockSeconds());
            // The clock runs on after the sound ends, so the time is capped at the length; a
            // length of 0 leaves it uncapped.
            return _length > 0f ? Math.Min(seconds, _length) : seconds;
        }
    }

    protected override bool BackendPlaying => _backend.IsSoundPlaying(_handle);

    public override void SetVolume(float volume) => _backend.SetSoundVolume(_handle, volume);

    public override void SetPitch(float pitch)
    {
        // Banks the time played so far at the old rate: 2 s at pitch 1, then 1 s at pitch 2, reads
        // 4 s.
        _position.SetRate(AudioSystem.ClockSeconds(), pitch);
        _backend.SetSoundPitch(_handle, pitch);
    }

    public override void SetLoop(bool loop) { } // sounds never loop; a looping clip is started as a stream

    public override void Stop() => _backend.StopSound(_handle);

    protected override void PauseBackend()
    {
        _position.Pause(AudioSystem.ClockSeconds());
        _backend.PauseSound(_handle);
    }

    protected override void ResumeBackend()
    {
        _position.Resume(AudioSystem.ClockSeconds());
        _backend.ResumeSound(_handle);
    }
}
