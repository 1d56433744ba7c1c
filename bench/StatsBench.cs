/*
 * Measures the stats window of the gameplay scene, either headless or drawn through raylib. Both
 * entry points start a game loop on a fresh temporary data folder, store consent, run the engine
 * start and step frames by hand until the main screen is up. The headless run first times the
 * window's build with smooth loading on and off, going back to the main menu between rounds, then
 * samples frames with the window open. The drawn run only samples, then replays one recorded
 * frame's draw calls. Loop, controllers and preferences are static state, so each run shuts its
 * loop down before deleting its folder.
 */
using System.Diagnostics;
using static System.FormattableString;
using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>
/// The stats window of the real gameplay scene, headless: how many frames and how much frame time its
/// build takes with smooth loading on and off, then the gameplay frame with the window open on a page.
/// </summary>
internal static class StatsBench
{
    private const int WarmUpFrames = 120;
    /// <summary>
    /// Also the length of the sorted sample arrays that the reports index: 600 / 2 = 300 gives the
    /// median, and 600 * 95 / 100 = 570 the 95th percentile.
    /// </summary>
    private const int MeasuredFrames = 600;

    /// <summary>The gameplay frame with the stats window open, drawn in a 540x960 window through raylib.</summary>
    public static void RunDrawn()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-stats-").FullName;
        Application.PersistentDataPath = folder;
        var host = new RecordingHost(new RaylibHost(540, 960, "Emberkite bench"));
        var loop = GameLoop.Start(host);
        Raylib_cs.Raylib.SetTargetFPS(0);
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        // Static, so it outlives this run unless it is set back at the end; with it on, the
        // window's build is not spread over frames.
        DebugController.NoSmoothLoading = true;
        EngineStart.Run();
        // The scene can only be swapped from a settled state: initialised, on the main screen and
        // with no screen still being shown.
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        SceneController.LoadScene(SceneIndex.Gameplay);
        Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        // Lifted again right before sampling, because any cap set during start-up or the scene
        // load would count as waiting time in the samples.
        Raylib_cs.Raylib.SetTargetFPS(0);
        var samples = SampleWithStatsWindowOpen(loop);
        BenchShots.Save(GameLoop.Current!.Host.Graphics, "stats-drawn");
        // Recording begins only after the samples are taken, so its cost stays out of them; the
        // one step that follows supplies the draw calls to replay.
        host.Graphics.Recording = true;
        loop.Step();
        var replayed = new double[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++) replayed[i] = host.Graphics.Replay();
        Array.Sort(replayed);
        Console.WriteLine(Invariant($"Gameplay frame with the stats window open (drawn, 540x960, software GL under Xvfb): median {samples[MeasuredFrames / 2]:F3} ms, ")
            + Invariant($"95th percentile {samples[MeasuredFrames * 95 / 100]:F3} ms (goal: under 3 ms)"));
        Console.WriteLine(Invariant($"  the same frame's {host.Graphics.Count} draw calls replayed straight to the window's graphics: median {replayed[MeasuredFrames / 2]:F3} ms"));
        DebugController.NoSmoothLoading = false;
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Times the build in three rounds, then the open window's frames. Nothing is drawn to a real
    /// window, so these figures hold the game's own work and not the cost of drawing.
    /// </summary>
    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-stats-").FullName;
        Application.PersistentDataPath = folder;
        var host = new HeadlessHost(540, 960);
        var loop = GameLoop.Start(host);
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        EngineStart.Run();
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen);

        // The first round warms the code up and is not reported.
        foreach (var (smooth, report) in new[] { (true, false), (true, true), (false, true) })
        {
            // Set before the scene loads, since the window is built during the steps that follow
            // the load.
            DebugController.NoSmoothLoading = !smooth;
            var (frames, ms, cards) = TimeBuild(loop);
            if (report) Console.WriteLine(Invariant($"Stats window build, smooth loading {(smooth ? "on " : "off")}: {cards} cards on 9 pages in {frames} frames, ")
                + Invariant($"{ms:F1} ms of frame time with the scene's own building (goal: {(smooth ? "one card a frame" : "in the frame that creates it")})"));
            // The window can be complete while the scene swap is still running, so the swap is
            // waited out before the next one is asked for.
            Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
            // Leaving gameplay makes the next round load the scene, and build the window, anew.
            SceneController.LoadScene(SceneIndex.MainMenu);
            Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        }
        DebugController.NoSmoothLoading = false;

        SceneController.LoadScene(SceneIndex.Gameplay);
        Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        var samples = SampleWithStatsWindowOpen(loop);
        Console.WriteLine(Invariant($"Gameplay frame with the stats window open (headless, {MeasuredFrames} frames): median {samples[MeasuredFrames / 2]:F3} ms, ")
            + Invariant($"95th percentile {samples[MeasuredFrames * 95 / 100]:F3} ms, worst {samples[^1]:F3} ms (goal: < 2 ms)"));
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Opens the stats window on its first page, warms up, and returns the sorted frame times in ms.</summary>
    private static double[] SampleWithStatsWindowOpen(GameLoop loop)
    {
        var stats = UIController.Screens.OfType<StatsScreen>().Single();
        UIController.ShowScreen(stats.Name, screen => ((StatsScreen)screen).ShowPage(stats.Pages[0]!), false);
        // The page is set by the callback given to the show request, so both the end of the
        // showing and a current page are awaited before any frame counts.
        Until(loop, () => !UIController.IsShowingScreen && stats.CurrentPage != null);
        for (var i = 0; i < WarmUpFrames; i++) loop.Step();
        var samples = new double[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // Only the step lies between the two timestamps; storing the sample falls outside.
            var start = Stopwatch.GetTimestamp();
            loop.Step();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples;
    }

    /// <summary>Swaps to the gameplay scene and times the frames from the window's creation to its report.</summary>
    private static (int Frames, double Ms, int Cards) TimeBuild(GameLoop loop)
    {
        SceneController.LoadScene(SceneIndex.Gameplay);
        StatsScreen? stats = null;
        var frames = 0;
        var ms = 0.0;
        var deadline = Stopwatch.StartNew();
        // Steps by hand instead of through Until, because each step has to be timed. If the window
        // first appears in the 4th step and is initialised in the 10th, 7 frames are counted, the
        // 4th included.
        while (stats == null || !stats.IsInitialized)
        {
            if (deadline.Elapsed.TotalSeconds > 60) throw new TimeoutException("The stats window was not built");
            var start = Stopwatch.GetTimestamp();
            loop.Step();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Counted from the frame that builds the scene and creates the window, which it shares with that work.
            stats ??= UIController.IsAlive ? UIController.Screens.OfType<StatsScreen>().FirstOrDefault() : null;
            if (stats != null)
            {
                frames++;
                ms += elapsed;
            }
        }
        // Pages of other types hold no stat cards and are left out of the sum.
        var cards = stats.Pages.OfType<StatPage>().Sum(p => p.Cards.Count);
        return (frames, ms, cards);
    }

    /// <summary>
    /// Steps the loop until the condition holds, checking it first, so a condition already true
    /// costs no frame. The 60 seconds are real time and are checked between steps; running out
    /// throws and ends the bench.
    /// </summary>
    private static void Until(GameLoop loop, Func<bool> condition)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (deadline.Elapsed.TotalSeconds > 60) throw new TimeoutException("The game did not reach the expected state");
            loop.Step();
        }
    }
}
