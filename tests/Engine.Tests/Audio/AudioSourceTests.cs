/*
 * Checks AudioSource playback against a stepped clock, where each Step advances 1/60 s. Tests
 * start clips or one-shots on a source, step the loop, then look both at the source's own state
 * and at Host.Audio.Voices, the voices it has running. Pausing, stopping, looping, volume changes
 * and loss of the source must all show up in those voices.
 */
namespace Emberkite.Engine.Tests.Audio;

public sealed class AudioSourceTests : HeadlessTest
{
    /// <summary>
    /// The clip is assigned after AddComponent has already enabled the source, so play-on-awake
    /// finds nothing to play and each test starts playback itself. The length is part of the file
    /// name, which keeps clips of different lengths apart.
    /// </summary>
    private AudioSource NewSource(out AudioClip clip, float seconds = 0.5f)
    {
        clip = AudioTestFiles.WavClip(Path.Combine(DataPath, $"clip{seconds}.wav"), seconds);
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void Clip_plays_for_its_length_in_unscaled_time_and_pause_holds_it()
    {
        var source = NewSource(out _);
        Time.TimeScale = 0f; // audio ignores the game's time scale

        source.Play();
        Assert.True(source.IsPlaying);
        // 15 steps of 1/60 s are 0.25 s, half of the 0.5 s clip.
        Step(15);
        Assert.Equal(0.25f, source.Time, 3);

        source.Pause();
        Assert.False(source.IsPlaying);
        Step(60);
        Assert.Equal(0.25f, source.Time, 3);

        source.UnPause();
        Assert.True(source.IsPlaying);
        // Another 0.25 s, or 15 steps, remains. Checking after 13 and after 16 leaves room for
        // rounding at the exact end.
        Step(13);
        Assert.True(source.IsPlaying);
        Step(3);
        Assert.False(source.IsPlaying);
        Assert.Empty(Host.Audio.Voices);
    }

    [Fact]
    public void StopEndsTheClipAndEveryOneShot()
    {
        var source = NewSource(out var clip);
        source.Play();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip, 0.5f);
        Assert.Equal(3, Host.Audio.Voices.Count());

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Empty(Host.Audio.Voices);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void LoopingClipStreamsAndKeepsPlaying()
    {
        var source = NewSource(out _);
        source.Loop = true;

        source.Play();
        // 100/60 is 1.667 s; less three passes of 0.5 s that leaves about 0.167 s, inside the
        // range asserted below.
        Step(100); // three lengths and a bit

        Assert.True(source.IsPlaying);
        var voice = Assert.Single(Host.Audio.Voices);
        Assert.True(voice.IsStream);
        Assert.InRange(source.Time, 0.15f, 0.2f);

        source.Loop = false; // the playing stream ends at the close of its pass
        // About 0.333 s of the pass is left, which is 20 steps, so 30 go well past its end.
        Step(30);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void SourceFallsSilentWhenItGoesAway(string how)
    {
        var source = NewSource(out _);
        // A looping clip cannot run out by itself, so an empty voice list can only come from the
        // source going away.
        source.Loop = true;
        source.Play();

        switch (how)
        {
            case "disable": source.Enabled = false; break;
            case "deactivate": source.GameObject.SetActive(false); break;
            default: EngineObject.Destroy(source.GameObject); break;
        }
        // Destroy takes effect at the end of a frame, so that case needs this step.
        Step();

        Assert.Empty(Host.Audio.Voices);
        if (how != "destroy") Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenEnabledAndWarnsWhenDisabled()
    {
        var clip = AudioTestFiles.WavClip(Path.Combine(DataPath, "a.wav"), 1f);
        var host = new GameObject("Host");
        // Deactivating first holds back Awake and OnEnable, so the clip is in place by the time
        // the source is enabled.
        host.SetActive(false);
        var source = host.AddComponent<AudioSource>();
        source.Clip = clip;

        using (var log = Debug.Capture())
        {
            source.Play();
            Assert.Contains(log.Warnings, w => w.Contains("disabled audio source"));
        }
        Assert.False(source.IsPlaying);

        // No further Play call is made: activation alone has to start the clip.
        host.SetActive(true);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ListenerPauseHoldsEverySourceUntilLifted()
    {
        var music = NewSource(out var clip);
        music.Loop = true;
        music.Play();
        Step(6);
        var time = music.Time;

        AudioListener.Pause = true;
        music.PlayOneShot(clip); // started while paused: held too
        Step(30);

        Assert.All(Host.Audio.Voices, v => Assert.True(v.IsPaused));
        // Assert.All also passes on an empty list, so this count is what shows that both voices
        // are still there.
        Assert.Equal(2, Host.Audio.Voices.Count());
        Assert.Equal(time, music.Time, 4);
        Assert.True(music.IsPlaying); // paused by the listener, not by the source

        AudioListener.Pause = false;
        Step(6);

        Assert.All(Host.Audio.Voices, v => Assert.False(v.IsPaused));
        Assert.Equal(time + 0.1f, music.Time, 3);
    }

    [Fact]
    public void VolumeAndMuteReachPlayingVoicesAtOnce()
    {
        var source = NewSource(out var clip);
        source.Volume = 0.8f;
        source.PlayOneShot(clip, 0.5f);

        // Source volume times one-shot scale: 0.8 * 0.5 = 0.4. No Step runs in this test, so each
        // change has to reach the voice from the setter itself.
        Assert.Equal(0.4f, Assert.Single(Host.Audio.Voices).Volume, 4);

        source.Volume = 0.2f;
        Assert.Equal(0.1f, Assert.Single(Host.Audio.Voices).Volume, 4);

        source.Mute = true;
        Assert.Equal(0f, Assert.Single(Host.Audio.Voices).Volume);
        Assert.True(source.IsPlaying); // muted, not stopped

        source.Mute = false;
        AudioListener.Volume = 0.5f;
        // 0.2 * 0.5 * 0.5 = 0.05: the one-shot scale survives the mute and the listener volume
        // multiplies on top.
        Assert.Equal(0.05f, Assert.Single(Host.Audio.Voices).Volume, 4);
    }
}
