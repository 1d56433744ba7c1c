using System.Diagnostics;
using Emberkite.Engine;
using Emberkite.Platform;

namespace Emberkite.Bench;

/// <summary>
/// Rounds of the blackjack controller headless with every delay at 0, so a round runs within its calls:
/// a scripted player bets, hits below 17 and stands, every round's events through the three analytics
/// back ends into their files. Managed memory is read before and after the run.
/// Then the card table's screen in the real gameplay scene, mid-round: the frame time with her figure,
/// the card room and the dealt hands.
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

        // Far more events a second than the files' writer drains: their buffer must stay bounded all the same.
        Analytics.Init();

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
        PlatformServices.Flush();
        var files = new IEventFileOwner[] { (IEventFileOwner)PlatformServices.Social, (IEventFileOwner)PlatformServices.Analytics, (IEventFileOwner)PlatformServices.Attribution };
        // The rounds' events reach no attribution: its file is never made.
        var lines = files.Sum(f => f.File.FilePath is { } path && File.Exists(path) ? File.ReadLines(path).LongCount() : 0);
        Console.WriteLine($"  analytics: {files.Sum(f => f.File.LinesWritten)} events logged, {lines} lines in the three files (goal: all of them)");
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
        RunScreen();
    }

    private const int ScreenWarmUp = 120;
    private const int ScreenFrames = 1200;

    /// <summary>The table's screen headless, the player to move: every frame's update, layout and draw calls.</summary>
    public static void RunScreen()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-table-").FullName;
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        DebugController.NoSmoothLoading = true;
        EngineStart.Run();
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        SceneController.LoadScene(SceneIndex.Gameplay);
        Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        DebugController.NoSmoothLoading = false;
        PopupController.CloseAll();
        for (var i = 0; i < 120; i++) loop.Step();

        var character = Player.Character!;
        character.Wallet.Money = 1_000_000;
        character.Properties.Job = DictionaryLocator.Job.All.First(j => j.Salary >= 2000);
        var table = UIController.Screens.OfType<BlackJackScreen>().Single();
        EngineObject.FindObjectOfType<BlackJackButton>()!.ScreenButton!.Click();
        var manager = table.Manager!;
        Until(loop, () => UIController.CurrentScreen == table && manager.GameState == BlackJackManager.GameStates.Bets);
        for (var i = 0; i < 60; i++) loop.Step();
        manager.PlaceBet(manager.CurrentBetCost);
        Until(loop, () => manager.IsPlayerTurn);

        for (var i = 0; i < ScreenWarmUp; i++) loop.Step();
        var stats = new FrameStats(ScreenFrames);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ScreenFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.Step();
            stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)ScreenFrames;
        var still = manager.GameState == BlackJackManager.GameStates.Gameplay && manager.IsPlayerTurn;
        Console.WriteLine($"blackjack screen mid-round (headless, {manager.PlayerHands[0].Cards.Count} player cards, {manager.DealerHand.Cards.Count} dealer card, still the player's turn: {still}): "
            + $"{stats.Mean:F3} ms a frame on average, {stats.Percentile(99):F3} ms at the 99th percentile, {allocated:F0} bytes allocated a frame (goal: a frame under 2 ms)");
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    private static void Until(GameLoop loop, Func<bool> condition)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (deadline.Elapsed.TotalSeconds > 60) throw new TimeoutException("The game did not reach the expected state");
            loop.Step();
        }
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
