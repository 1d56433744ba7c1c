namespace Emberkite.Tests.Screens.Flow;

/// <summary>The real game started headless on the title screen, consent already given, on a fixed real day.</summary>
public abstract class FlowTest : GameTest
{
    protected static readonly DateTime Today = new(2030, 3, 15, 12, 0, 0);

    protected FlowTest()
    {
        WallClock.Override(() => Today);
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
    }

    public override void Dispose()
    {
        WallClock.Restore();
        base.Dispose();
    }

    protected void StartGame(Action? beforeStart = null)
    {
        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 120));
        beforeStart?.Invoke();
        Assert.True(Loop.StepUntil(() => UIController.IsOnMainScreen && !UIController.IsShowingScreen, 120));
    }

    /// <summary>Past the sign-in choice as a guest, warned first, then to the named screen through its title-screen button.</summary>
    protected void OpenFromTitle(string button, string screen)
    {
        ContinueAsGuest();
        Click(button);
        Assert.True(Loop.StepUntil(() => UIController.CurrentScreen?.Name == screen && !UIController.IsShowingScreen, 120));
    }

    /// <summary>The guest choice and its warning's continue.</summary>
    protected void ContinueAsGuest()
    {
        Click("GuestButton");
        var warning = PopupController.Current as AuthWarningPopup
            ?? (Loop.StepUntil(() => PopupController.Current is AuthWarningPopup, 120) ? (AuthWarningPopup)PopupController.Current! : null);
        Assert.NotNull(warning);
        StepUntilShown(warning);
        Click(AuthWarningPopup.ContinueButtonName);
        StepUntilClosed(warning);
    }

    protected void Click(string name)
    {
        var target = GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"No active \"{name}\"");
        Host.Click(target);
        Step(2);
    }

    protected void SwapFinished() => Assert.True(Loop.StepUntil(() => SceneController.IsSwapping, 10) && Loop.StepUntil(() => !SceneController.IsSwapping, 1000));
}
