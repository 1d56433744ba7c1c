/*
 * Starts the game's server in this process and runs three phases against it, each with its own
 * data folder and game loop. SyncCost times the main thread's share of a save sync, and FrameTimes
 * plays the gameplay scene offline and then online so that Run can print the ratio. The loop has
 * to be stepped while client tasks are pending, which Pump and StepUntil do; Wait blocks and is
 * kept for work that does not need the loop. The server is disposed once the phases are over, even
 * when one throws.
 */
using System.Diagnostics;
using System.Text;
using Emberkite.Engine;
using Emberkite.Platform;
using Emberkite.Protocol;
using Emberkite.SaveSystem;
using Emberkite.Server;
using Emberkite.Server.Hosting;

namespace Emberkite.Bench;

/// <summary>
/// The online client's cost on the main thread: one sync of a 10-character save against the game's own
/// server on loopback (the part before the request leaves and the part that takes the answer), and the
/// gameplay frame time with the sync loop and the socket on beside the same play offline.
/// </summary>
internal static class OnlineBench
{
    private const int WarmUpSyncs = 50;
    private const int Syncs = 300;
    private const int WarmUpFrames = 600;
    private const int Frames = 6000;

    public static void Run()
    {
        var root = Path.Combine(Path.GetTempPath(), "emberkite-bench-online");
        // The folder name is fixed, so data left by an earlier run is removed before the server
        // opens its files there.
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        var server = Wait(LocalGameServer.StartAsync(Path.Combine(root, "server"), new GameServerOptions
        {
            MinimumLogLevel = Microsoft.Extensions.Logging.LogLevel.Warning,
            ConfigureLogging = _ => { },
        }));
        try
        {
            SyncCost(server, Path.Combine(root, "sync"));
            var offline = FrameTimes(server, Path.Combine(root, "offline"), online: false);
            var online = FrameTimes(server, Path.Combine(root, "online"), online: true);
            // The ratio less one is the relative cost: 2.1 ms online against 2.0 ms offline prints
            // +5.0%.
            Console.WriteLine($"  gameplay frame, {Frames} frames headless: offline mean {offline.Mean:F3} ms p99 {offline.Percentile(99):F3} ms;"
                + $" online mean {online.Mean:F3} ms p99 {online.Percentile(99):F3} ms; {online.Mean / offline.Mean - 1:+0.0%;-0.0%} (goal: within 5%)");
        }
        finally
        {
            // The game's loop context is gone with its loop: the server's shutdown must not wait for it.
            SynchronizationContext.SetSynchronizationContext(null);
            WebSocketBehaviour.ServerChosen = false;
            Wait(server.DisposeAsync().AsTask());
            // Pooled connections can hold the database file open after the server is gone, which
            // would make the delete below fail on some systems.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(root, recursive: true);
        }
    }

    private static void SyncCost(LocalGameServer server, string folder)
    {
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        PointAt(server);
        var account = CreateAccount(server, "bench sync");
        // Pumped rather than waited on, because a continuation posted to the loop's context runs
        // when the loop steps, and blocking this thread would stall it.
        Pump(loop, RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        var manager = new SaveManager();
        var data = SaveBench.BuildSave();
        manager.Write(data, sync: true);
        var bytes = SaveJson.ToUtf8(data).Length;

        // The cost of a plain step, measured first, so its median can be taken off the step that
        // handles the answer.
        var idle = new FrameStats(200);
        for (var i = 0; i < 200; i++) idle.Add(TimeStep(loop));
        var before = new FrameStats(Syncs);
        var answer = new FrameStats(Syncs);
        var wholeMs = new FrameStats(Syncs);
        for (var i = 0; i < WarmUpSyncs + Syncs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var sync = manager.SyncWithOutcome(data);
            // The call returns at its first unfinished await, so this is the work done on the main
            // thread before control comes back.
            var sent = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            double taken = 0;
            while (!sync.IsCompleted)
            {
                var step = TimeStep(loop);
                // Keeps the step during which the task completed. Steps spent waiting for the
                // server are left out, as they are not the sync's own work.
                if (sync.IsCompleted) taken = step;
                Thread.Yield();
            }
            // The first upload finds no copy yet; every later one replaces it.
            if (sync.Result.Outcome != (i == 0 ? SyncOutcome.NoServerSave : SyncOutcome.Copy)) throw new InvalidOperationException($"sync {i}: {sync.Result.Outcome}");
            // The outcome of a warm-up sync is checked like the others, but its times are dropped,
            // leaving 300 recorded.
            if (i < WarmUpSyncs) continue;
            // A 0.8 ms step over a 0.5 ms idle median counts as 0.3 ms. A step faster than idle
            // counts as 0 instead of a negative cost.
            var took = Math.Max(0, taken - idle.Percentile(50));
            before.Add(sent);
            answer.Add(took);
            wholeMs.Add(sent + took);
        }
        loop.Shutdown();
        Console.WriteLine($"Online: a sync of a {bytes / 1024.0:F1} KiB save, {Syncs} syncs over loopback");
        Console.WriteLine($"  main thread: before the request {before.Percentile(50):F3} ms, taking the answer {answer.Percentile(50):F3} ms;"
            + $" together median {wholeMs.Percentile(50):F3} ms p99 {wholeMs.Percentile(99):F3} ms (goal: under 2 ms)");
    }

    /// <summary>The gameplay scene with a life on the clock; online, signed in with the loop and the socket running.</summary>
    private static FrameStats FrameTimes(LocalGameServer server, string folder, bool online)
    {
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        WebSocketBehaviour.ServerChosen = online;
        if (online) PointAt(server);
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        if (online)
        {
            var account = CreateAccount(server, "bench play");
            // The account's prefs and a save marked as authenticated are written before the engine
            // starts, so that startup finds a signed-in player.
            PlayerPrefs.SetString(LocalAccountAuthProvider.UserIdPref, account.UserId!);
            PlayerPrefs.SetString(LocalAccountAuthProvider.AccessTokenPref, account.AccessToken!);
            var save = new SaveData();
            save.Auth.AuthProviderType = AuthType.Facebook;
            save.Auth.WasAuthenticated = true;
            Directory.CreateDirectory(folder);
            AtomicFile.WriteAllBytes(SaveManager.Path, SaveJson.ToUtf8(save));
        }
        EngineStart.Run();
        StepUntil(loop, () => InitializationController.IsInitialized);
        // Stops the bench when the sign-in did not take, as the frames would otherwise be reported
        // as online without being so.
        if (online && !(Player.Auth!.IsAuthenticated && RemoteController.Authenticated && WebSocketBehaviour.IsConnected))
            throw new InvalidOperationException("the online run is not signed in and connected");
        Player.SetCharacter(Character.CreateNew("Bench", Gender.Female));
        SceneController.LoadScene(SceneIndex.Gameplay);
        StepUntil(loop, () => SceneController.CurrentSceneIndex == SceneIndex.Gameplay && !SceneController.IsSwapping);
        TimeController.Activate();

        var stats = new FrameStats(Frames);
        for (var i = 0; i < WarmUpFrames + Frames; i++)
        {
            // Popups are closed before the clock starts, so closing them is not timed; one already
            // closing is left alone.
            if (PopupController.Current is { IsClosing: false } popup) popup.Close();
            var ms = TimeStep(loop);
            if (i >= WarmUpFrames) stats.Add(ms);
            if (online) Thread.Sleep(0); // let the socket's and the server's threads run, as the window's frame pacing would
        }
        loop.Shutdown();
        WebSocketBehaviour.ServerChosen = false;
        return stats;
    }

    private static void PointAt(LocalGameServer server)
    {
        WebSocketBehaviour.ServerChosen = true;
        ApplicationConfig.UseServer(server.BaseUrl);
    }

    private static double TimeStep(GameLoop loop)
    {
        var start = Stopwatch.GetTimestamp();
        loop.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Steps the loop until the condition holds, for at most 60 seconds of real time. The sleep
    /// gives the server's and the socket's threads time to run between steps.
    /// </summary>
    private static void StepUntil(GameLoop loop, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60)) throw new TimeoutException("the bench's game did not get there");
            loop.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Ends once the task has completed in any way, failure included, and does not look at its
    /// result.
    /// </summary>
    private static void Pump(GameLoop loop, Task task) => StepUntil(loop, () => task.IsCompleted);

    /// <summary>
    /// Task.Run moves the request to the thread pool, away from the loop's context, so its awaits
    /// can resume while Wait blocks the calling thread.
    /// </summary>
    private static LocalAccountData.Account CreateAccount(LocalGameServer server, string name) => Wait(Task.Run(async () =>
    {
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        var response = await http.PostAsync(WirePaths.LocalAccounts,
            new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(name)), Encoding.UTF8, "application/json"));
        return WireJson.Read<LocalAccountData.Account>(await response.Content.ReadAsStringAsync())!;
    }));

    /// <summary>
    /// Blocks until the task is done and rethrows its own exception, not one wrapped in an
    /// AggregateException.
    /// </summary>
    private static T Wait<T>(Task<T> task) => task.GetAwaiter().GetResult();

    private static void Wait(Task task) => task.GetAwaiter().GetResult();
}
