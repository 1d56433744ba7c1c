/*
 * Exercises the static AudioController: the stored sound and music switches, the transient mute,
 * single sounds, single tracks and the music queue. The constructor writes small mixers and
 * silent-backend clips to temporary resources. A test then acts on the controller, steps frames
 * where time matters, and reads the outcome from the music source, the backend's voices or
 * PlayerPrefs. Clip lengths and step counts belong together, so changing one can upset the timing
 * tests.
 */
namespace Emberkite.Tests;

public sealed class AudioControllerTests : GameTest
{
    private readonly TempResources _resources = new();

    public AudioControllerTests()
    {
        _resources.WriteText("Audio/Mixers/Sound.json", """{ "groups": ["Master"] }""");
        // Only the music mixer sets a volume, so a sound at full volume is expected at 1, while
        // music is expected at the linear value of -6 dB, about 0.501.
        _resources.WriteText("Audio/Mixers/Music.json", """{ "groups": ["Master"], "volumes": { "Master": -6 } }""");
        _resources.WriteWav("Audio/Sounds/Button_Click", 0.2);
        // The queue tests count on these lengths: A lasts two seconds and B three.
        _resources.WriteWav("Audio/Music/A", 2);
        _resources.WriteWav("Audio/Music/B", 3);
    }

    public override void Dispose()
    {
        _resources.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Evaluated anew at each use, so a second assertion sees the voice's current volume, not an
    /// earlier copy.
    /// </summary>
    private IEnumerable<SilentAudioBackend.Voice> Sounds => Host.Audio.Voices.Where(v => v.Clip.Name == "Button_Click");

    private static AudioSource Music => AudioController.MusicSource!;

    [Fact]
    public void First_start_stores_both_switches_on_and_routes_through_the_mixers()
    {
        AudioController.Init();
        Assert.True(AudioController.IsMusicOn);
        Assert.True(AudioController.IsSoundOn);
        // The default of -1 tells a stored 1 from a key that was never written.
        Assert.Equal(1, PlayerPrefs.GetInt(AudioController.PREFS_IS_MUSIC_ON, -1));
        Assert.Equal(1, PlayerPrefs.GetInt(AudioController.PREFS_IS_SOUND_ON, -1));
        Assert.Equal("Master", Music.OutputGroup?.Name);
        Assert.Equal("Music", Music.OutputGroup?.AudioMixer.Name);
        Assert.Equal("Sound", AudioController.SoundSource!.OutputGroup?.AudioMixer.Name);

        // A second Init has to reuse what the first one made: the object still holds two sources,
        // not four.
        AudioController.Init();
        Assert.Equal(2, AudioController.SoundSource.GameObject.GetComponents<AudioSource>().Count);
    }

    [Fact]
    public void Switches_survive_a_restart()
    {
        AudioController.Init();
        AudioController.ToggleSound();
        AudioController.ToggleMusic();
        // Saving and then reloading stands in for the restart, so both switches must come back
        // from what was stored.
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.False(AudioController.IsSoundOn);
        Assert.False(AudioController.IsMusicOn);
    }

    [Fact]
    public void With_sound_off_a_sound_plays_silently_and_the_switch_stays_off()
    {
        AudioController.Init();
        AudioController.IsSoundOn = false;
        AudioController.PlaySound("Button_Click");
        // A voice exists at volume 0, so the sound was started and not skipped; that is what lets
        // the switch bring it back below.
        Assert.Equal(0f, Assert.Single(Sounds).Volume);
        Assert.False(AudioController.IsSoundOn);

        AudioController.IsSoundOn = true;
        Assert.Equal(1f, Assert.Single(Sounds).Volume); // the switch reaches sounds still playing
    }

    [Fact]
    public void A_transient_mute_silences_sounds_without_touching_the_stored_switch()
    {
        AudioController.Init();
        AudioController.IsSoundSuppressed = true;
        AudioController.PlaySound("Button_Click");
        Assert.Equal(0f, Assert.Single(Sounds).Volume);
        Assert.True(AudioController.IsSoundOn);

        // a quit in the middle of the mute keeps the player's switch
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.True(AudioController.IsSoundOn);

        AudioController.IsSoundSuppressed = false;
        Assert.Equal(1f, Assert.Single(Sounds).Volume);
    }

    [Fact]
    public void A_transient_mute_does_not_switch_on_a_sound_the_player_switched_off()
    {
        AudioController.Init();
        AudioController.IsSoundOn = false;
        AudioController.IsSoundSuppressed = true;
        // Lifting the mute must fall back to the player's switch, which is off, and not to full
        // volume.
        AudioController.IsSoundSuppressed = false;
        AudioController.PlaySound("Button_Click");
        Assert.Equal(0f, Assert.Single(Sounds).Volume);
    }

    [Fact]
    public void A_missing_sound_warns_once_and_plays_nothing()
    {
        AudioController.Init();
        using var log = Debug.Capture();
        AudioController.PlaySound("Nowhere");
        AudioController.PlaySound("Nowhere");
        Assert.Equal("Sound not found at path: Audio/Sounds/Nowhere", Assert.Single(log.Warnings));
        Assert.Empty(Host.Audio.Voices);
    }

    [Fact]
    public void Sounds_play_without_an_explicit_set_up()
    {
        // No Init comes first, so PlaySound has to set up what it needs; the 0.5 must arrive as
        // the voice's volume.
        AudioController.PlaySound("Button_Click", 0.5f);
        Assert.Equal(0.5f, Assert.Single(Sounds).Volume);
    }

    [Fact]
    public void Music_off_silences_the_track_without_stopping_it()
    {
        AudioController.Init();
        AudioController.PlayMusic("B");
        Step(30);
        AudioController.IsMusicOn = false;
        Assert.True(Music.IsPlaying);
        Assert.Equal(0f, Music.EffectiveVolume);
        // Taken while the music is silent, so the later comparison shows that the track kept
        // advancing through the next 30 muted frames.
        var position = Music.Time;
        Step(30);
        AudioController.IsMusicOn = true;
        Assert.True(Music.Time > position);
        Assert.Equal(AudioMixer.DecibelsToLinear(-6), Music.EffectiveVolume, 3);
    }

    [Fact]
    public void A_music_player_that_pauses_starts_its_track_again_from_the_start()
    {
        AudioController.Init();
        var player = new GameObject("Music").AddComponent<MusicPlayer>();
        // Set after the component is added but before the first step, which is early enough for B
        // to be the track that plays.
        player._musicName = "B";
        Step(60);
        Assert.Equal("B", Music.Clip?.Name);
        // The track must be well past its start, or a resume could not be told from a restart at 0
        // below.
        Assert.True(Music.Time > 0.5f);
        player.Pause();
        Assert.False(Music.IsPlaying);
        player.Play();
        Assert.Equal(0f, Music.Time);
        Assert.Same(player, MusicPlayer.FindInScene());
    }

    [Fact]
    public void A_missing_track_leaves_the_music_stopped()
    {
        AudioController.Init();
        AudioController.PlayMusic("A");
        // Asking for a track that doesn't exist must also stop A, which was already playing.
        AudioController.PlayMusic("Nowhere");
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void The_queue_plays_each_track_for_its_length_then_loops_the_last()
    {
        AudioController.Init();
        AudioController.LoadMusic(["A", "B"]);
        AudioController.PlayMusicInQueue();
        var heard = new List<string>();
        // Forty steps of 0.25 make ten seconds: A takes 8 steps and B 12, which leaves 20 in which
        // B has to loop.
        Host.Clock.Step = 0.25;
        for (var i = 0; i < 40; i++) // ten seconds
        {
            Step();
            var name = Music.IsPlaying ? Music.Clip?.Name ?? "-" : "-";
            // Adds a name only when it changes, and "-" for silence, so a gap between tracks or a
            // return to A would appear as an extra entry.
            if (heard.Count == 0 || heard[^1] != name) heard.Add(name);
        }
        Assert.Equal(["A", "B"], heard);
        Assert.True(Music.Loop);
    }

    [Fact]
    public void The_queue_waits_on_game_time()
    {
        AudioController.Init();
        AudioController.LoadMusic(["A", "B"]);
        AudioController.PlayMusicInQueue();
        Step();
        Time.TimeScale = 0f;
        // Twice the 150 steps that later carry the queue past A, so a queue that ignored the time
        // scale would have reached B by now.
        Step(300);
        Assert.Equal("A", Music.Clip?.Name);
        Time.TimeScale = 1f;
        Step(150);
        Assert.Equal("B", Music.Clip?.Name);
    }

    [Fact]
    public void An_empty_queue_plays_nothing()
    {
        AudioController.Init();
        AudioController.PlayMusicInQueue();
        Step(10);
        Assert.False(Music.IsPlaying);
    }
}
