using Emberkite.Platform;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.BlackJack;

/// <summary>The card table in the real gameplay scene: a character with a paid job and money, her partner at the table.</summary>
public abstract class TableTest : GameTest
{
    internal RecordingAnalytics Analytics { get; } = new();

    protected Character Character { get; private set; } = null!;

    protected BlackJackScreen Screen { get; private set; } = null!;

    protected BJUIController Ui { get; private set; } = null!;

    protected BlackJackManager Manager => Screen.Manager!;

    protected Body Partner => Representation.FindPartnerBody()!;

    protected BJBodyView BodyView => (BJBodyView)Partner.BlackJackBody!;

    protected int StoredLevel => Character.BlackJackProgress.GetGirlLevel(Partner.Type);

    /// <summary>Into the gameplay scene at rest on the main screen, the clock held so no day passes mid-check.</summary>
    protected void StartInGameplay(bool paidJob = true)
    {
        PlatformServices.Analytics = Analytics;
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        new GameObject("Player").AddComponent<Player>();
        Character = Character.CreateNew("Ann", Gender.Female);
        Character.Tutorials.IsEnabled = false;
        if (paidJob) Character.Properties.Job = DictionaryLocator.Job.All.First(j => j.Salary >= 2000);
        Character.Wallet.Money = 100_000;
        Player.SetCharacter(Character);
        EngineStart.Run(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 200));
        Step(10);
        var stats = UIController.Screens.OfType<StatsScreen>().Single();
        Assert.True(Loop.StepUntil(() => stats.IsInitialized, 2000));
        PopupController.CloseAll();
        Assert.True(Loop.StepUntil(() => !PopupController.IsAnyPopupOpened && UIController.IsOnMainScreen, 300));
        Assert.True(Loop.StepUntil(() => PopupController.Popups.Count == 0 && !PopupController.Current.IsAlive(), 300));
        Step(30);
        TimeController.Pause(this, true);
        // The life plays from the save the player read at start-up, as a saved life does.
        if (!Player.Data.Characters.Contains(Character.Data)) Player.Data.Characters.Add(Character.Data);
        Screen = UIController.Screens.OfType<BlackJackScreen>().Single();
        Ui = Screen.GetComponent<BJUIController>()!;
        RandomSource.Seed(7);
        ListExtension.Random = RandomSource.CreateGenerator(7);
    }

    protected BlackJackButton EntryButton => EngineObject.FindObjectOfType<BlackJackButton>(includeInactive: true)!;

    /// <summary>Through the main screen's button, until the first round takes bets and its panels are in.</summary>
    protected void OpenTable()
    {
        Host.Click(EntryButton.GameObject);
        Step();
        StepUntilShown(Screen);
        StepUntil(() => Manager.GameState == BlackJackManager.GameStates.Bets, 60, "the first round to take bets");
        Step(20); // the table's panels fade in and take touches
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));
}
