/*
 * Exercises the static PopupController through probe popups: the order of waiting and forced
 * requests, the timing of show and hide, closing, and the pause a popup holds. Show requests a
 * popup and logs its name in _callbacks when the controller calls back, while the popup's own
 * Hooks record how far it has come. A request takes effect only over the following frames, so
 * tests step the loop before checking what is on screen.
 */
using System.Numerics;

namespace Emberkite.Tests.Frame;

public sealed class PopupQueueTests : GameTest
{
    private readonly List<string> _callbacks = [];

    public PopupQueueTests() => UiFixture.PopupCanvas();

    private ProbePopup Show(string name, bool forced = false, bool animated = true, bool pause = false) =>
        (ProbePopup)PopupController.Show(ProbePopup.Template(name, animated, pause), p => _callbacks.Add(p.Name), forced)!;

    /// <summary>
    /// The last hook alone is not enough: a popup pushed back after appearing can still have "full"
    /// as its last entry while another one is in front, so it must be the current one as well.
    /// </summary>
    private static bool IsUp(ProbePopup popup) => popup.Hooks.LastOrDefault() == "full" && PopupController.Current == popup;

    private static string[] Listed() => [.. PopupController.Popups.Select(p => p.Name)];

    [Fact]
    public void Ordinary_requests_wait_and_a_forced_one_pushes_the_current_back()
    {
        var a = Show("A", pause: true);
        StepUntil(() => IsUp(a));
        Assert.True(TimeController.IsObjectHoldingPause(a));

        // B is listed behind A but stays inactive, and its callback is held back until its turn.
        var b = Show("B");
        Step(3);
        Assert.Equal(["A", "B"], Listed());
        Assert.False(b.GameObject.ActiveSelf);
        Assert.Equal(["A"], _callbacks);

        // The forced popup goes to the front, and A moves to second place, still ahead of B. While
        // hidden A gives up its pause, and it takes it again on returning.
        var c = Show("C", forced: true);
        StepUntil(() => IsUp(c));
        Assert.Equal(["C", "A", "B"], Listed());
        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(TimeController.IsObjectHoldingPause(a));

        c.Close();
        StepUntil(() => IsUp(a));
        Assert.True(TimeController.IsObjectHoldingPause(a));
        Assert.Equal(["A", "B"], Listed());

        a.Close();
        StepUntil(() => IsUp(b));
        Assert.Equal(["B"], Listed());
        Assert.Empty(TimeController.PauseObjects);
        // B waited, so its callback ran when it came up; A's ran once only.
        Assert.Equal(["A", "C", "B"], _callbacks);
    }

    [Fact]
    public void Two_requests_in_one_frame_show_the_first_and_queue_the_second()
    {
        var first = Show("First");
        var second = Show("Second");
        // Nothing counts as opened in the frame of the request itself.
        Assert.False(PopupController.IsAnyPopupOpened);

        Step(2);

        Assert.Same(first, PopupController.Current);
        Assert.Equal(["First", "Second"], Listed());
        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_show_lasts_a_frame_and_a_second_of_real_time_and_a_hide_a_third()
    {
        // Game time stands still here, so the animation can only finish if it runs on real time.
        Time.TimeScale = 0f;
        var popup = Show("Slow");
        Step(3);
        Assert.Equal(["second"], popup.Hooks);
        var window = popup._window!;
        Assert.True(window.AnchoredPosition.Y < -100f);

        // 61 frames have passed since the request, one short of the extra frame plus the 60 of the
        // animation once the start is counted; three more complete it.
        Step(58);
        Assert.DoesNotContain("full", popup.Hooks);
        Step(3);
        Assert.Equal(["second", "full"], popup.Hooks);
        Assert.Equal(Vector2.Zero, window.AnchoredPosition);
        Assert.Equal(0.6f, popup._background!.Alpha, 4);

        // A third of a second is 20 frames: after 10 the popup still exists, after 24 it is
        // destroyed. A popup converts to false once destroyed.
        popup.Close();
        Step(10);
        Assert.True(popup);
        Step(14);
        Assert.False(popup);
        Assert.False(PopupController.IsAnyPopupOpened);
    }

    [Fact]
    public void A_popup_without_show_animation_appears_fully_at_its_turn()
    {
        var popup = Show("Plain", animated: false);
        Step(2);

        Assert.True(popup.GameObject.ActiveSelf);
        // Without an animation the "second" hook is not raised, and "full" comes once.
        Assert.Equal(["full"], popup.Hooks);
        Step(5);
        Assert.Equal(["full"], popup.Hooks);
    }

    [Fact]
    public void Close_all_during_an_animation_destroys_every_popup_and_any_still_arriving()
    {
        var shown = Show("Shown", pause: true);
        var waiting = Show("Waiting");
        Step(10);
        // No frame passes between this request and CloseAll, so the popup is caught before it
        // reaches the list, and its callback must not run later.
        var arriving = Show("Arriving", forced: true);

        PopupController.CloseAll();

        Assert.False(PopupController.IsAnyPopupOpened);
        Assert.Empty(PopupController.Popups);
        Step(5);
        Assert.False(shown);
        Assert.False(waiting);
        Assert.False(arriving);
        Assert.Empty(TimeController.PauseObjects);
        Assert.Equal(["Shown"], _callbacks);
    }

    [Fact]
    public void Close_of_a_popup_closing_or_not_listed_does_nothing()
    {
        var popup = Show("Once");
        using var log = Debug.Capture();
        popup.Close(); // still arriving: not listed
        StepUntil(() => IsUp(popup));

        // Three closes in a row, through both routes, must leave a single "close" hook and no
        // warning.
        popup.Close();
        popup.Close();
        PopupController.Close(popup);
        StepUntil(() => !popup);

        Assert.Single(popup.Hooks, "close");
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_popup_that_shows_its_own_follow_up_keeps_the_queue_waiting_for_it()
    {
        var randomEvent = Show("RandomEvent");
        randomEvent.HandsOver = true;
        var waiting = Show("Waiting");
        StepUntil(() => IsUp(randomEvent));

        randomEvent.Close();
        StepUntil(() => !randomEvent);
        // With HandsOver set, the closed popup leaves the queue on hold: nothing opens by itself
        // until the forced follow-up has come and gone. Result does not hand over, so closing it
        // lets Waiting through.
        Step(5);
        Assert.False(PopupController.IsAnyPopupOpened);
        Assert.False(waiting.GameObject.ActiveSelf);

        var result = Show("Result", forced: true);
        StepUntil(() => IsUp(result));
        Assert.Equal(["Result", "Waiting"], Listed());
        result.Close();
        StepUntil(() => IsUp(waiting));
    }
}
