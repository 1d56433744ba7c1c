/*
 * Checks how VisibilitySwitcher shows and hides a panel by fading its CanvasGroup and, if told to,
 * switching the object itself on and off. Create activates a switcher with the chosen default
 * state, and the tests then change the state and step through the fade. Raycast blocking and
 * switching on are read at once, while the alpha and switching off are read after some game time.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class VisibilitySwitcherTests : WidgetsTest
{
    private VisibilitySwitcher Create(bool defaultVisible, bool setObjectActive)
    {
        var panel = Node("Panel", new Vector2(400, 400)).Image(Color.White);
        return Activate<VisibilitySwitcher>(panel, v =>
        {
            v.defaultVisible = defaultVisible;
            v.setObjectActive = setObjectActive;
        });
    }

    private static CanvasGroup Group(VisibilitySwitcher switcher) => switcher.GetComponent<CanvasGroup>()!;

    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 0f, false)]
    public void It_starts_in_its_default_state_at_once(bool defaultVisible, float alpha, bool active)
    {
        // No frame passes before the checks. In the hidden case Activate ends by switching the
        // object on, so the switcher has to switch it off again during that very call.
        var switcher = Create(defaultVisible, setObjectActive: true);

        Assert.Equal(alpha, Group(switcher).Alpha);
        Assert.Equal(defaultVisible, Group(switcher).BlocksRaycasts);
        Assert.Equal(active, switcher.GameObject.ActiveSelf);
    }

    [Fact]
    public void Writing_the_current_state_right_after_creation_does_nothing_and_a_new_one_fades()
    {
        var switcher = Create(defaultVisible: true, setObjectActive: false);

        switcher.Visible = true;
        Step();
        // Starting a tween towards the state it already has would be caught here, one frame after
        // the write.
        Assert.False(Tweens.IsTweening(Group(switcher)));

        switcher.Visible = false;
        Assert.False(Group(switcher).BlocksRaycasts); // at once
        Step(3);
        Assert.InRange(Group(switcher).Alpha, 0.01f, 0.99f);
        Wait(0.2f);
        Assert.Equal(0f, Group(switcher).Alpha);
        Assert.True(switcher.GameObject.ActiveSelf);
    }

    [Fact]
    public void Showing_again_before_a_hide_ends_leaves_the_panel_up_and_the_hide_callback_unheard()
    {
        var switcher = Create(defaultVisible: true, setObjectActive: true);
        var hidden = 0;
        var shown = 0;

        switcher.Hide(onDone: () => hidden++);
        // Falls in the middle of the hide, which is over within a quarter of a second.
        Wait(0.1f);
        switcher.Show(onDone: () => shown++);
        // Long enough for both fades to end, so a hide that had survived the show would have
        // switched the object off and raised its count by now.
        Wait(0.5f);

        Assert.True(switcher.GameObject.ActiveSelf);
        Assert.Equal(1f, Group(switcher).Alpha);
        Assert.True(switcher.Visible);
        Assert.Equal(0, hidden);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_finished_hide_switches_the_object_off_and_a_show_switches_it_on_first()
    {
        var switcher = Create(defaultVisible: true, setObjectActive: true);
        switcher.SetNotVisible();
        Wait(0.25f);
        Assert.False(switcher.GameObject.ActiveSelf);

        switcher.SetVisible();
        // Checked before any step: the object must be on before the fade starts, not once it is
        // done.
        Assert.True(switcher.GameObject.ActiveSelf);
        Wait(0.25f);
        Assert.Equal(1f, Group(switcher).Alpha);
    }
}
