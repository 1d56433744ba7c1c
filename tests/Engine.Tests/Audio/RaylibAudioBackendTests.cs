/*
 * Runs the real Raylib backend through its sound, stream and shutdown calls, then puts the
 * engine's AudioSystem on top of it. The machine may or may not have an audio device, so the
 * asserts branch on that while the calls stay the same. Without a device each call must still
 * work, and the whole run may log just one warning.
 */
namespace Emberkite.Engine.Tests.Audio;

public sealed class RaylibAudioBackendTests : HeadlessTest
{
    [Fact]
    public void WithoutADeviceItWarnsOnceAndEveryCallWorks()
    {
        var clip = AudioTestFiles.WavClip(Path.Combine(DataPath, "beep.wav"), 0.5f);
        var missing = AudioClip.FromFile(Path.Combine(DataPath, "missing.wav"), "missing");
        using var log = Debug.Capture();
        var backend = new RaylibAudioBackend(); // opening the device is safe here; it just is not there
        var silent = !backend.IsAvailable;
        try
        {
            if (silent) Assert.Equal([RaylibAudioBackend.NoDeviceWarning], log.Warnings);
            else Assert.Empty(log.Warnings); // a machine with a sound card takes the device path

            var handle = backend.PlaySound(clip, 0.5f, 1.2f);
            backend.SetSoundVolume(handle, 0.1f);
            backend.SetSoundPitch(handle, 1f);
            backend.PauseSound(handle);
            Assert.False(backend.IsSoundPlaying(handle));
            backend.ResumeSound(handle);
            if (silent) Assert.True(backend.IsSoundPlaying(handle)); // counts as playing for its length, like the silent backend
            backend.StopSound(handle);
            Assert.False(backend.IsSoundPlaying(handle));
            // A handle that PlaySound did not return has to be ignored rather than throw.
            backend.StopSound(12345);

            var stream = backend.OpenStream(clip);
            Assert.NotNull(stream);
            stream.Loop = true;
            stream.Volume = 0.3f;
            stream.Play();
            Assert.True(stream.IsPlaying);
            backend.Update();
            stream.Pause();
            Assert.False(stream.IsPlaying);
            stream.Resume();
            stream.Stop();
            stream.Dispose();

            // The missing clip is used three times, as sound, stream and sound again, to show that
            // it is not reported on each use.
            backend.PlaySound(missing, 1f, 1f);
            backend.OpenStream(missing)?.Dispose();
            backend.PlaySound(missing, 1f, 1f);

            // The engine runs on it too.
            AudioSystem.Reset(backend);
            var source = new GameObject("Speaker").AddComponent<AudioSource>();
            source.Clip = clip;
            source.Play();
            Step(3);
            source.Loop = true;
            source.Play();
            AudioListener.Pause = true;
            Step();
            AudioListener.Pause = false;
            source.Stop();

            // Without a device the one warning is still the one from construction, so the missing
            // clip must add none.
            if (silent) Assert.Single(log.Warnings);
            else Assert.Single(log.Warnings, w => w.Contains("missing")); // the broken clip is reported once
        }
        finally
        {
            backend.Shutdown();
        }
        // Shutdown has already run in the finally block; a second one, and calls made after it,
        // must do no harm.
        backend.Shutdown();
        backend.PlaySound(clip, 1f, 1f);
        backend.Update();
    }
}
