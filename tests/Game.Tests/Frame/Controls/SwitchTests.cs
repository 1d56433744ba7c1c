/*
 * Checks that the music and sound switches show the sprite for their flag and that a click flips
 * it. Both kinds go through CreateSwitch, which sets the sprites before the object becomes active;
 * the flags live in the static AudioController, so Init comes first.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class SwitchTests : ControlsTest
{
    /// <summary>
    /// Both share one texture, so the assertions compare the sprite objects themselves.
    /// </summary>
    private readonly Sprite _on = new("On", Texture2D.White);
    private readonly Sprite _off = new("Off", Texture2D.White);

    private T CreateSwitch<T>() where T : Switch, new() =>
        Build(typeof(T).Name, new Vector2(540, 960), new Vector2(160, 160), go =>
        {
            go.AddComponent<Image>();
            var button = go.AddComponent<T>();
            button._activatedSprite = _on;
            button._deactivatedSprite = _off;
        }).GetComponent<T>()!;

    [Fact]
    public void A_music_switch_shows_the_music_flag_and_a_click_turns_music_off_and_stores_it()
    {
        AudioController.Init();
        var toggle = CreateSwitch<MusicSwitch>();
        Step();
        Assert.Same(_on, toggle.GetComponent<Image>()!.Sprite);

        Click(toggle.GameObject);

        Assert.False(AudioController.IsMusicOn);
        Assert.Same(_off, toggle.GetComponent<Image>()!.Sprite);
        Assert.Equal(0, PlayerPrefs.GetInt(AudioController.PREFS_IS_MUSIC_ON, -1));
    }

    /// <summary>
    /// The flag flips before the click sound plays: from on it is already off, giving volume 0, and
    /// from off it is already on, giving 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)] // turned off first, so its own click is silent
    [InlineData(false, 1f)]
    public void A_sound_switch_changes_the_flag_before_its_click_sounds(bool soundOnBefore, float clickVolume)
    {
        AudioController.Init();
        AudioController.IsSoundOn = soundOnBefore;
        var toggle = CreateSwitch<SoundSwitch>();
        Step();
        Assert.Same(soundOnBefore ? _on : _off, toggle.GetComponent<Image>()!.Sprite);

        Click(toggle.GameObject);

        Assert.Equal(!soundOnBefore, AudioController.IsSoundOn);
        // Also requires exactly one voice, so a muted click still counts as played.
        Assert.Equal([clickVolume], Playing("Button3"));
    }
}
