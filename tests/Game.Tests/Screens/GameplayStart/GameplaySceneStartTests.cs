/*
 * Boots the engine straight into the gameplay scene with a character already set, then checks what
 * comes up there: the tutorial, the daily reward or, on a key press, a random event. Each test
 * enters through StartInGameplay, which stores the consent, the player and the character before
 * the engine runs and then steps until initialization is done.
 */
namespace Emberkite.Tests.Screens.GameplayStart;

/// <summary>The gameplay scene entered at start-up, without a swap, as a debug start does.</summary>
public sealed class GameplaySceneStartTests : GameTest
{
    private void StartInGameplay(bool tutorial)
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        // The save the character goes into, before the kernel starts the scene with it.
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        character.Tutorials.IsEnabled = tutorial;
        Player.SetCharacter(character);
        EngineStart.Run(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 200));
        Step(10);
    }

    [Fact]
    public void TheTutorialBeginsAndHoldsTheStartPopupsBack()
    {
        StartInGameplay(tutorial: true);
        Assert.True(Loop.StepUntil(() => TutorialController.CurrentTutorial is { IsRunning: true }, 200));
        // The tutorial is already running here; thirty more frames give the daily reward time to
        // appear if nothing held it back.
        Step(30);
        Assert.DoesNotContain(PopupController.Popups, p => p is DailyRewardPopup);
    }

    [Fact]
    public void WithoutTheTutorialTheDailyRewardComesAndPaysDayOne()
    {
        StartInGameplay(tutorial: false);
        StepUntil(() => PopupController.Current is DailyRewardPopup && !PopupController.Current.IsClosing);
        var popup = (DailyRewardPopup)PopupController.Current!;
        StepUntilShown(popup);
        var money = Player.Character!.Wallet.Money;
        Assert.Equal(1, popup.Day);
        popup.Accept();
        // The second accept must change nothing: the wallet gains one PerDayReward and the row of
        // days stands at 1.
        popup.Accept();
        Assert.Equal(money + DailyRewardPopup.PerDayReward, Player.Character.Wallet.Money);
        Assert.Equal(1, Player.Character.DailyReward.DaysInARow);
        Assert.False(Player.Character.DailyReward.IsAvailable);
    }

    [Fact]
    public void InADevelopmentBuildF5BringsOneRandomEventAtOnce()
    {
        // The build kind is static, so it is put back in the finally block even when an assertion
        // throws; otherwise later tests would run as a development build.
        var buildKind = Application.BuildKind;
        Application.BuildKind = BuildKind.Development;
        try
        {
            StartInGameplay(tutorial: false);
            Host.Input.PressKey(Key.F5);
            Assert.True(Loop.StepUntil(() => PopupController.Current is RandomEventPopup, 200));
            // Inactive objects are searched too, so a second event popup that is hidden would also
            // fail the test.
            Assert.Single(EngineObject.FindObjectsOfType<RandomEventPopup>(includeInactive: true));
        }
        finally
        {
            Application.BuildKind = buildKind;
        }
    }
}
