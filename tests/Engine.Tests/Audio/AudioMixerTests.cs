/*
 * Checks the mixer from the decibel conversion up to the volume of playing voices. Exposed
 * parameters set a group's level in decibels, and a source multiplies its own volume by the gain
 * of its group and of the groups above it. The later tests load mixers from JSON under
 * Resources.Root, which is static, so the class saves it and puts it back after each test.
 */
namespace Emberkite.Engine.Tests.Audio;

public sealed class AudioMixerTests : HeadlessTest
{
    /// <summary>
    /// C# runs field initialisers before the base constructor, so this holds the root as it stood
    /// before HeadlessTest set anything up.
    /// </summary>
    private readonly string _savedRoot = Resources.Root;

    public override void Dispose()
    {
        Resources.Root = _savedRoot;
        base.Dispose();
    }

    /// <summary>
    /// The gain is 10^(dB/20): -20 gives 0.1 and 20 gives 10. Exact zero at the floor is asserted
    /// in ExposedParametersClampAndClear, without rounding.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(20f, 10f)]
    [InlineData(45f, 10f)] // clamped to +20 dB
    public void DecibelsToLinear(float decibels, float linear) =>
        Assert.Equal(linear, AudioMixer.DecibelsToLinear(decibels), 3);

    [Fact]
    public void ExposedParametersClampAndClear()
    {
        var mixer = new AudioMixer("Main");

        Assert.True(mixer.SetFloat("MusicVolume", -200f));
        Assert.True(mixer.GetFloat("MusicVolume", out var music));
        Assert.Equal(AudioMixer.MinDecibels, music);
        Assert.Equal(0f, mixer.FindGroup("Music")!.Volume);

        Assert.True(mixer.ClearFloat("MusicVolume"));
        // Clearing drops the override but keeps the parameter exposed, so the read still succeeds
        // and gives the group's starting level, here 0 dB.
        Assert.True(mixer.GetFloat("MusicVolume", out music));
        Assert.Equal(0f, music);

        Assert.False(mixer.SetFloat("Nothing", 0f));
        Assert.False(mixer.GetFloat("Nothing", out _));
    }

    [Fact]
    public void Silenced_group_silences_its_sources_only_and_master_scales_all()
    {
        var mixer = new AudioMixer();
        var clip = AudioTestFiles.WavClip(Path.Combine(DataPath, "c.wav"), 1f);
        var owner = new GameObject("Audio");
        var music = owner.AddComponent<AudioSource>();
        music.OutputGroup = mixer.FindGroup("Music");
        music.Clip = clip;
        // Looping makes this voice a stream while the one-shot below is not, so IsStream tells the
        // two apart in the asserts.
        music.Loop = true;
        music.Play();
        var sounds = owner.AddComponent<AudioSource>();
        sounds.OutputGroup = mixer.FindGroup("Sounds");
        sounds.Volume = 0.5f;
        sounds.PlayOneShot(clip);

        mixer.SetFloat("MusicVolume", -80f);

        Assert.Equal(0f, music.EffectiveVolume);
        Assert.Equal(0.5f, sounds.EffectiveVolume, 4);
        Assert.Equal(0f, Host.Audio.Voices.Single(v => v.IsStream).Volume); // applied to the playing stream
        Assert.True(music.IsPlaying);

        mixer.SetFloat("MasterVolume", -6.0206f);
        // Source volume 0.5 times master gain 0.5 is 0.25; the Sounds group itself is still at 0
        // dB.
        Assert.Equal(0.25f, sounds.EffectiveVolume, 3);
        Assert.Equal(0.25f, Host.Audio.Voices.Single(v => !v.IsStream).Volume, 3);

        mixer.ClearFloat("MusicVolume");
        Assert.Equal(0.5f, music.EffectiveVolume, 3);
    }

    [Fact]
    public void MixerLoadsFromItsResourceFile()
    {
        Resources.Root = Path.Combine(DataPath, "Resources");
        Directory.CreateDirectory(Path.Combine(Resources.Root, "Audio/Mixers"));
        // "Music" is listed without its parent and must end up under Master, while "Voices" is
        // referred to by its last path segment alone.
        File.WriteAllText(Path.Combine(Resources.Root, "Audio/Mixers/Music.json"), """
            { "groups": ["Master", "Music", "Music/Voices"],
              "parameters": { "Volume": "Master", "VoiceVolume": "Voices" },
              "volumes": { "Voices": -6 } }
            """);

        var mixer = Resources.Load<AudioMixer>("Audio/Mixers/Music");

        Assert.NotNull(mixer);
        Assert.Equal(["Master", "Master/Music", "Master/Music/Voices"], mixer.Groups.Select(g => g.Path));
        Assert.Same(mixer.Master, mixer.FindMatchingGroups("Master")[0]);
        // Sorting and then reversing fixes the order, so the assert does not depend on how the
        // parameters are enumerated.
        Assert.Equal(["Volume", "VoiceVolume"], mixer.ExposedParameters.Order().Reverse());
        mixer.SetFloat("VoiceVolume", 0f);
        // Clearing must return to the -6 dB from the file's "volumes", not to 0 dB.
        mixer.ClearFloat("VoiceVolume");
        Assert.True(mixer.GetFloat("VoiceVolume", out var voices));
        Assert.Equal(-6f, voices);
    }

    [Fact]
    public void MissingOrBrokenMixerIsNull()
    {
        Resources.Root = Path.Combine(DataPath, "Resources");
        Directory.CreateDirectory(Path.Combine(Resources.Root, "Audio/Mixers"));
        // The JSON is well formed, but X names a group that is not listed, and that alone must
        // make the whole load fail.
        File.WriteAllText(Path.Combine(Resources.Root, "Audio/Mixers/Broken.json"), """{ "groups": ["Master"], "parameters": { "X": "Nowhere" } }""");
        using var log = Debug.Capture();

        Assert.Null(Resources.Load<AudioMixer>("Audio/Mixers/Sound"));
        Assert.Null(Resources.Load<AudioMixer>("Audio/Mixers/Broken"));

        Assert.Contains(log.Warnings, w => w.Contains("Audio/Mixers/Sound"));
        Assert.Contains(log.Errors, e => e.Contains("Audio/Mixers/Broken"));
    }
}
