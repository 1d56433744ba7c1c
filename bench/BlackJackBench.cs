using System.Diagnostics;
using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>
/// Rounds of the blackjack controller headless with every delay at 0, so a round runs within its calls:
/// a scripted player bets, hits below 17 and stands. Managed memory is read before and after the run.
/// </summary>
internal static class BlackJackBench
{
    private const int WarmUpRounds = 20_000;
    private const int Rounds = 1_000_000;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-blackjack");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Bench", Gender.Male);
        Player.SetCharacter(character);
        var partner = new BenchPartner();

        var table = new GameObject("BlackJack");
        table.SetActive(false);
        var manager = table.AddComponent<BlackJackManager>();
        manager.PartnerBodyFinder = () => partner;
        manager.CardsGiveDelay = manager.SplitCardsGiveDelay = manager.DealerDrawDelay = 0f;
        table.SetActive(true);

        PlayRounds(manager, character, WarmUpRounds);
        var before = Settled();
        // Timed in two halves, memory read between them: growth that is a leak shows in both halves alike.
        var start = Stopwatch.GetTimestamp();
        PlayRounds(manager, character, Rounds / 2);
        var firstHalf = Stopwatch.GetElapsedTime(start);
        var midway = Settled();
        start = Stopwatch.GetTimestamp();
        PlayRounds(manager, character, Rounds - Rounds / 2);
        var seconds = (firstHalf + Stopwatch.GetElapsedTime(start)).TotalSeconds;
        var after = Settled();

        Console.WriteLine($"blackjack: {Rounds / seconds:F0} rounds/s ({Rounds} rounds in {seconds:F2} s; goal: at least 50000)");
        Console.WriteLine($"  managed memory {before / 1024.0:F0} KiB before, {midway / 1024.0:F0} KiB midway, {after / 1024.0:F0} KiB after (goal: no growth)");
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    private static void PlayRounds(BlackJackManager manager, Character character, int rounds)
    {
        for (var i = 0; i < rounds; i++)
        {
            if (character.Wallet.Money < 1_000) character.Wallet.Money = 1_000_000;
            manager.StartGame();
            manager.PlaceBet(100);
            while (manager.GameState == BlackJackManager.GameStates.Gameplay && manager.PlayerHands[0].CountValue() < 17) manager.Hit();
            manager.Stand();
        }
    }

    private static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private sealed class BenchPartner : IBlackJackPartnerBody
    {
        public PartnerType PartnerType => PartnerType.Girl1;

        public int BlackJackClothesCount => 12;

        public void ShowDialogueLine(string key)
        {
        }

        public void LeaveBlackJack()
        {
        }
    }
}
