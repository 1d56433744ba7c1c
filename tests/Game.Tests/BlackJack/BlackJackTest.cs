using Emberkite.Platform;
using Emberkite.SaveSystem;
using Emberkite.Tests.Fakes;
using static Emberkite.BlackJackManager;

namespace Emberkite.Tests.BlackJack;

/// <summary>A character with money at the table of a round controller, its partner a fake and its analytics recorded.</summary>
public abstract class BlackJackTest : GameTest
{
    protected BlackJackTest()
    {
        PlatformServices.Analytics = Analytics;
        Character = new Character(new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f));
        Player.Character = Character;
        Character.Wallet.Money = 10_000;
        RandomSource.Seed(7);
        ListExtension.Random = RandomSource.CreateGenerator(7);
    }

    internal RecordingAnalytics Analytics { get; } = new();

    internal FakePartnerBody Body { get; } = new();

    protected Character Character { get; }

    protected int StoredLevel => Character.BlackJackProgress.GetGirlLevel(Body.PartnerType);

    /// <summary>A controller on an active object; delays 0 deal at once.</summary>
    internal BlackJackManager NewManager(BJCardsTable? cards = null, float delay = 0f, FakePartnerBody? body = null, bool withBody = true)
    {
        var table = new GameObject("BlackJack");
        table.SetActive(false);
        var manager = table.AddComponent<BlackJackManager>();
        var partner = withBody ? body ?? Body : null;
        manager.PartnerBodyFinder = () => partner;
        manager.CardsTable = cards ?? BJCardsTable.FromSprites([]);
        manager.BetsTable = new BJBetsTable([new BJBet(0.33f)]);
        // A table of its own, so no rotation of another controller's lines moves the shared shuffle.
        manager.DialogLines = BJDialogLines.Parse(Resources.Load<TextAsset>(BJDialogLines.ResourceName)!.Text);
        manager.CardsGiveDelay = manager.SplitCardsGiveDelay = manager.DealerDrawDelay = delay;
        table.SetActive(true);
        return manager;
    }

    /// <summary>A round settled by the debug path: the bet is staked and dealt, then the result is given.</summary>
    internal static void PlayRound(BlackJackManager manager, GameEnds result, int bet = 100)
    {
        manager.StartGame();
        manager.PlaceBet(bet);
        manager.EndGame(result);
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));
}
