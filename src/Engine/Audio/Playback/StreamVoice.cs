/*
 * Forwards each voice operation to the backend stream, which keeps its own time, so no position is
 * counted here.
 */
namespace Emberkite.Engine;

/// <summary>A long or looping clip played as a backend stream; disposed when it stops.</summary>
internal sealed class StreamVoice(IAudioStream stream, float volumeScale) : AudioVoice(volumeScale)
{
    public override float Time => stream.Time;

    protected override bool BackendPlaying => stream.IsPlaying;

    public override void SetVolume(float volume) => stream.Volume = volume;

    public override void SetPitch(float pitch) => stream.Pitch = pitch;

    public override void SetLoop(bool loop) => stream.Loop = loop;

    public override void Stop()
    {
        // Stop comes before Dispose because the stream is given up here; later calls on this voice
        // would reach a disposed stream.
        stream.Stop();
        stream.Dispose();
    }

    protected override void PauseBackend() => stream.Pause();

    protected override void ResumeBackend() => stream.Resume();
}
