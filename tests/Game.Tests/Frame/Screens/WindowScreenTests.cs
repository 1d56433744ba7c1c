/*
 * Covers the window animation, the pause a screen holds and the objects it switches on and off.
 * The timing test counts frames with Step on both sides of the expected end, so a change to the
 * duration fails it in either direction. Windows come from UiFixture with both animations on,
 * resting at (0, 0) over a backdrop of 0.6 alpha.
 */
using System.Numerics;

namespace Emberkite.Tests.Frame;

public sealed class WindowScreenTests : GameTest
{
    private readonly Transform _canvas;

    // After the base constructor, which starts this test's engine.
    public WindowScreenTests() => _canvas = UiFixture.Canvas();

    /// <summary>
    /// At 0.2 the value is 1.00695, already past the target of 1, and it has to be back at 1 when t
    /// reaches 1. Results are compared to five decimals.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.1f, 0.88978f)]
    [InlineData(0.2f, 1.00695f)]
    public void The_elastic_ease_starts_and_ends_exactly_and_overshoots_between(float t, float expected) =>
        Assert.Equal(expected, WindowScreen.EaseOutElastic(0f, 1f, t), 5);

    [Fact]
    public void A_window_slides_in_for_a_second_and_out_for_a_third_in_real_time()
    {
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        var window = UiFixture.WindowScreen(_canvas, "ShopScreen");
        UiFixture.Controller(main, window);
        UIController.ShowMainScreen();
        Step();
        // With game time stopped, the slide can finish only if it runs on unscaled time.
        Time.TimeScale = 0f; // as while a scene swap holds game time still
        var rect = window._window!;
        var backdrop = window._background!;

        UIController.ShowScreen(window);
        Step();
        Assert.True(window.GameObject.ActiveSelf);
        Assert.True(rect.AnchoredPosition.Y < -100f);
        // After 31 steps in all the slide must still be running, and after 63 it must be over.
        Step(30);
        Assert.True(UIController.IsShowingScreen);
        Step(32);
        Assert.False(UIController.IsShowingScreen);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(0.6f, backdrop.Alpha, 4);

        UIController.ShowMainScreen();
        // The window has to stay active while it slides out: still there after 10 steps, gone
        // after 24.
        Step(10);
        Assert.True(window.GameObject.ActiveSelf);
        Step(14);
        Assert.False(window.GameObject.ActiveSelf);
        // A hidden window is left at the hidden position with a clear backdrop, not put back at
        // its resting place.
        Assert.Equal(WindowAnimation.HiddenPosition, rect.AnchoredPosition);
        Assert.Equal(0f, backdrop.Alpha);
        Assert.True(main.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_window_resting_at_the_hidden_position_shows_at_once()
    {
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        var window = UiFixture.WindowScreen(_canvas, "ShopScreen");
        // Set before the controller is created, so the creation pass already meets a window whose
        // resting and hidden positions are the same.
        window._window!.AnchoredPosition = WindowAnimation.HiddenPosition;
        UiFixture.Controller(main, window);

        UIController.ShowScreen(window, instantly: true);

        Assert.True(window.GameObject.ActiveSelf);
        Assert.False(UIController.IsShowingScreen);
    }

    [Fact]
    public void A_screen_holds_its_pause_while_active_and_switches_its_object_lists()
    {
        var shown = Ui.Node("Shown", _canvas).Active(false).GameObject;
        var hidden = Ui.Node("Hidden", _canvas).GameObject;
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        var shop = UiFixture.Screen<Screen>(_canvas, "ShopScreen", s =>
        {
            s._pause = true;
            // The null entries stand for empty slots in the lists. They must be skipped without
            // stopping the entries after them, which is why one list starts with null.
            s._enabledObjects = [shown, null];
            s._disabledObjects = [null, hidden];
        });
        UiFixture.Controller(main, shop);

        UIController.ShowScreen(shop, instantly: true);
        Assert.True(TimeController.IsObjectHoldingPause(shop));
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);

        // Closing returns to the main screen at the end of the frame. It must release the pause
        // and reverse both lists, so "Shown" goes off and "Hidden" comes back on.
        shop.Close();
        Step();
        Assert.Empty(TimeController.PauseObjects);
        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
        Assert.True(UIController.IsOnMainScreen);
    }
}
