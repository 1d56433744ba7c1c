/*
 * Checks CommonButton's click sound, its onClick callback and its optional bounce. CreateButton
 * sets the fields while the object is still inactive, so they are in place when the button wakes.
 * Sounds are counted as voices still playing, which works because the test clips last five
 * seconds.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class CommonButtonTests : ControlsTest
{
    private int _clicks;

    private CommonButton CreateButton(bool tween = false, bool playSound = true) =>
        Build("Button", new Vector2(540, 960), new Vector2(400, 140), go =>
        {
            go.AddComponent<Image>();
            var button = go.AddComponent<CommonButton>();
            button._tween = tween;
            button._playSound = playSound;
            button.onClick = () => _clicks++;
        }).GetComponent<CommonButton>()!;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_plays_the_sound_when_asked_and_calls_on_click_without_scaling(bool playSound, int sounds)
    {
        var button = CreateButton(playSound: playSound);

        Host.Click(button.GameObject);
        Step(2);
        // Sampled early as well as at the end, since a bounce that had already finished would also
        // leave the scale at one.
        var scaleRightAfter = button.Transform.LocalScale;
        Step(10);

        Assert.Equal(1, _clicks);
        Assert.Equal(sounds, Playing("Button3").Length);
        Assert.Equal(Vector3.One, scaleRightAfter);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void Two_quick_clicks_start_two_bounces_that_leave_the_target_at_scale_one()
    {
        var button = CreateButton(tween: true);
        // The odd Z shows that the bounce returns to the target's own scale and not simply to one
        // on each axis.
        button.Transform.LocalScale = new Vector3(1, 1, 0.5f);

        Click(button.GameObject);
        Click(button.GameObject);
        // Two frames after the second click and four after the first, so both bounces overlap at
        // this point.
        var peak = button.Transform.LocalScale;
        Step(30);

        Assert.True(peak.X > 1.02f && peak.Y > 1.02f, $"swelled to {peak}");
        Assert.Equal(new Vector3(1, 1, 0.5f), button.Transform.LocalScale);
        Assert.Equal(2, _clicks);
        Assert.Equal(2, Playing("Button3").Length);
    }

    [Fact]
    public void A_button_switched_off_and_on_again_still_clicks_once_per_click()
    {
        var button = CreateButton();
        button.GameObject.SetActive(false);
        Step();
        // Waking a second time must not subscribe the click handler again, or one click would
        // count as two and play two sounds.
        button.GameObject.SetActive(true);

        Click(button.GameObject);

        Assert.Equal(1, _clicks);
        Assert.Single(Playing("Button3"));
    }

    [Fact]
    public void A_button_that_cannot_be_clicked_is_silent()
    {
        var button = CreateButton();
        button.Button!.Interactable = false;

        Click(button.GameObject);

        Assert.Equal(0, _clicks);
        Assert.Empty(Playing("Button3"));
    }

    [Fact]
    public void Destroying_a_bouncing_button_puts_its_target_back_at_once()
    {
        var target = Build("Icon", new Vector2(100, 100), new Vector2(50, 50), _ => { });
        var button = CreateButton(tween: true);
        // The bounce moves this separate object, which outlives the button; the button's own scale
        // stays at one.
        button._tweenTarget = target.Transform;
        Click(button.GameObject);
        Assert.NotEqual(Vector3.One, target.Transform.LocalScale);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        EngineObject.Destroy(button.GameObject);
        // A single frame is too short for the bounce to end by itself, so the scale must have been
        // put back by the destruction.
        Step();

        Assert.Equal(Vector3.One, target.Transform.LocalScale);
    }
}
