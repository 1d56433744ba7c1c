namespace Emberkite.Tests;

/// <summary>
/// A fresh headless engine with its own data folder for every test, reading the game's resources, with
/// waits on what the game's windows do: a popup or screen shown and at rest, or gone.
/// </summary>
public abstract class GameTest() : HeadlessTest("emberkite-game-tests")
{
    /// <summary>Until the popup is current and its window has come to rest where it shows, its full-appear step run.</summary>
    protected void StepUntilShown(Popup popup, int maxFrames = DefaultMaxFrames)
    {
        // At rest on two frames in a row: the frame after the slide's tween ends places it and calls OnFullAppear.
        var framesAtRest = 0;
        StepUntil(() => (RestsShown(popup) ? ++framesAtRest : framesAtRest = 0) >= 2, maxFrames, $"popup {popup.Name} to be shown");
    }

    /// <summary>Until the popup has closed and been destroyed.</summary>
    protected void StepUntilClosed(Popup popup, int maxFrames = DefaultMaxFrames)
    {
        var name = popup.Name;
        StepUntil(() => !popup, maxFrames, $"popup {name} to close");
    }

    /// <summary>Until the screen is current, its change over and the screen active.</summary>
    protected void StepUntilShown(Screen screen, int maxFrames = DefaultMaxFrames) =>
        StepUntil(() => UIController.CurrentScreen == screen && !UIController.IsShowingScreen && screen.IsActiveAndEnabled,
            maxFrames, $"screen {screen.Name} to be shown");

    private static bool RestsShown(Popup popup) =>
        popup && PopupController.Current == popup && !popup.IsClosing && popup.GameObject.ActiveInHierarchy
        && (popup._window is not { } window || window.AnchoredPosition == popup._shownPosition);
}
