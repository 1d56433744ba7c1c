/*
 * Tests the confirmation and message popups with their registered templates: button wiring, the
 * order of close and action, default text, and a popup type that has no template. The constructor
 * registers the templates before any Show by type, then sets up a popup canvas and a screen
 * controller. Tests call Init or SetMessage right after Show, before the popup has appeared.
 */
namespace Emberkite.Tests.Frame;

public sealed class StockPopupTests : GameTest
{
    public StockPopupTests()
    {
        PopupTemplates.Register();
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
    }

    [Fact]
    public void A_double_tap_on_yes_closes_once_and_runs_the_action_once()
    {
        var calls = 0;
        var popup = PopupController.Show<ConfirmationPopup>()!;
        popup.Init(() => calls++);
        StepUntilShown(popup);
        var yes = popup._yesButton!;

        Host.Click(yes.GameObject);
        Host.Click(yes.GameObject);
        Step(4);
        // Pressing the button directly, without a click through the host, checks that a closing
        // popup ignores this route too.
        yes.Press();

        Assert.Equal(1, calls);
        Assert.True(popup.IsClosing);
        StepUntilClosed(popup);
    }

    [Fact]
    public void The_action_runs_after_the_close_has_started_so_it_can_queue_another_popup()
    {
        var confirmation = PopupController.Show<ConfirmationPopup>()!;
        MessagePopup? next = null;
        confirmation.Init(() =>
        {
            Assert.True(confirmation.IsClosing);
            next = PopupController.Show<MessagePopup>();
        });
        StepUntilShown(confirmation);

        // Press runs the action at once, so next is already set when the condition below is first
        // evaluated.
        confirmation._yesButton!.Press();
        StepUntil(() => PopupController.Current == next && next!.GameObject.ActiveSelf);
        Assert.False(confirmation);
    }

    [Fact]
    public void No_only_closes_and_a_template_without_it_wires_yes_alone()
    {
        var calls = 0;
        var popup = PopupController.Show<ConfirmationPopup>()!;
        popup.Init(() => calls++);
        StepUntilShown(popup);

        popup._noButton!.Press();
        StepUntilClosed(popup);
        Assert.Equal(0, calls);

        var lone = PopupController.Show<ConfirmationPopup>()!;
        // The button must be removed before Init, which does the wiring and has to cope with its
        // absence.
        lone._noButton = null;
        lone.Init(() => calls++);
        StepUntilShown(lone);
        lone._yesButton!.Press();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_message_popup_shows_the_default_error_until_told_otherwise()
    {
        var plain = PopupController.Show<MessagePopup>()!;
        // This second popup is still waiting in the queue, yet its message can already be set and
        // read.
        var told = PopupController.Show<MessagePopup>()!;
        told.SetMessage("error_no_internet");

        Assert.Equal("error_message_default".Localize(), plain._message!.Content);
        Assert.Equal("error_no_internet".Localize(), told._message!.Content);
    }

    [Fact]
    public void A_popup_class_without_a_template_warns_and_fails_the_caller()
    {
        using var log = Debug.Capture();

        // No template is registered for ProbePopup, so the lookup logs a warning and then throws
        // instead of returning null.
        Assert.Throws<KeyNotFoundException>(() => PopupController.Show<ProbePopup>());
        Assert.Contains("Popup of type ProbePopup not found", log.Warnings);
    }
}
