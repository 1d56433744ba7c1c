/*
 * Starts the whole game and checks which screen comes up and whether advertising starts, depending
 * on two stored integers: one says that an answer exists, the other holds it. Tests write those
 * values before StartGame, because the choice is made during the start.
 */
namespace Emberkite.Tests.Frame.Scenes;

/// <summary>What the main menu shows first, by the consent stored on the device.</summary>
public sealed class ConsentFlowTests : GameTest
{
    private void StartGame()
    {
        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 120));
        Step(5);
    }

    [Fact]
    public void AFirstStartAsksThenAcceptingStoresStartsAdsAndShowsTheMainScreen()
    {
        StartGame();
        Assert.Equal(ConsentScreen.ScreenName, UIController.CurrentScreen!.Name);
        // Advertising must hold off until the player has answered.
        Assert.False(Advertisement.IsInitialized);

        Host.Click(GameObject.Find("AcceptButton")!);
        Step(3);
        Assert.Equal(1, PlayerPrefs.GetInt(Consent.ExistKey));
        Assert.Equal(1, PlayerPrefs.GetInt(Consent.ResultKey));
        Assert.True(Advertisement.IsInitialized);
        Assert.True(Advertisement.Consent.Result);
        Assert.True(Loop.StepUntil(() => UIController.IsOnMainScreen && !UIController.IsShowingScreen, 120));
        Assert.False(GameObject.Find(ConsentScreen.ScreenName));
    }

    /// <summary>
    /// A stored refusal, the row 1, 0, still skips the question and starts advertising, but with a
    /// consent result of false.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    public void AStoredAnswerGoesStraightToTheMainScreenAndStartsAds(int exists, int result, bool consented)
    {
        PlayerPrefs.SetInt(Consent.ExistKey, exists);
        PlayerPrefs.SetInt(Consent.ResultKey, result);
        StartGame();
        Assert.True(UIController.IsOnMainScreen);
        Assert.True(Advertisement.IsInitialized);
        Assert.Equal(consented, Advertisement.Consent.Result);
    }

    /// <summary>
    /// Only 1 counts as set. A value of 2 in both keys reads as no answer and no consent, so the
    /// question is asked again.
    /// </summary>
    [Fact]
    public void AStoredValueOtherThanOneCountsAsNoAnswer()
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 2);
        PlayerPrefs.SetInt(Consent.ResultKey, 2);
        StartGame();
        Assert.False(Advertisement.Consent.IsExists);
        Assert.False(Advertisement.Consent.Result);
        Assert.Equal(ConsentScreen.ScreenName, UIController.CurrentScreen!.Name);
        Assert.False(Advertisement.IsInitialized);
    }

    [Fact]
    public void TheGameplaySceneNeverAsks()
    {
        // Nothing is stored here, yet starting directly in the gameplay scene shows its main
        // screen and leaves the consent unanswered.
        EngineStart.Run(SceneIndex.Gameplay);
        StepUntil(() => InitializationController.IsInitialized, 120);
        Step(5);
        Assert.True(UIController.IsOnMainScreen);
        Assert.False(Advertisement.Consent.IsExists);
    }
}
