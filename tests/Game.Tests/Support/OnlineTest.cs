using System.Diagnostics;
using System.Text;
using Emberkite.Protocol;
using Emberkite.Server;
using Emberkite.Server.Hosting;

namespace Emberkite.Tests;

/// <summary>
/// A game test with the game's own server running in-process on a free loopback port, and the game's
/// configuration pointed at it.
/// </summary>
public abstract class OnlineTest : GameTest
{
    private readonly string _serverFolder = Path.Combine(Path.GetTempPath(), "emberkite-online-tests", Guid.NewGuid().ToString("N"));

    protected OnlineTest()
    {
        Server = OffLoop(() => LocalGameServer.StartAsync(_serverFolder, new GameServerOptions()));
        PointAt(Server.BaseUrl.ToString(), Server.WebSocketUrl.ToString());
        WebSocketBehaviour.ServerChosen = true;
    }

    protected LocalGameServer Server { get; }

    /// <summary>Points the game's configuration at a server (or at nothing listening).</summary>
    protected static void PointAt(string serverHost, string webSocketUrl)
    {
        // A copy: the loaded asset is cached across runs and must stay as built.
        var json = System.Text.Json.JsonSerializer.Serialize(ApplicationConfig.Instance!);
        var config = System.Text.Json.JsonSerializer.Deserialize<ApplicationConfig>(json)!;
        ApplicationConfig.Override(config);
        config._serverHost = config._serverHostDev = serverHost;
        config._webSocketUrl = config._webSocketUrlDev = webSocketUrl;
    }

    /// <summary>Steps frames in real time until the task is done: its continuations run inside the frame.</summary>
    protected T Await<T>(Task<T> task, double seconds = 20)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    protected void Await(Task task, double seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"The task was not done within {seconds} s");
            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames in real time until the condition holds.</summary>
    protected void StepRealtimeUntil(Func<bool> condition, double seconds = 20, string what = "the condition")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"Waited {seconds} s for {what}; it never came");
            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>A new local account on the server, made the way the desktop's sign-in makes one.</summary>
    protected LocalAccountData.Account CreateAccount(string name) => OffLoop(async () =>
    {
        using var http = new HttpClient { BaseAddress = Server.BaseUrl };
        var response = await http.PostAsync(WirePaths.LocalAccounts,
            new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(name)), Encoding.UTF8, "application/json"));
        response.EnsureSuccessStatusCode();
        return WireJson.Read<LocalAccountData.Account>(await response.Content.ReadAsStringAsync())!;
    });

    /// <summary>
    /// The game's awaits continue on the loop's own context, not on the test framework's, which counts every
    /// continuation posted to it and waits for all of them after the test: one posted by a request that
    /// finishes after the last frame would never run, and the test would never end.
    /// </summary>
    protected void UseLoopContext() => SynchronizationContext.SetSynchronizationContext(Loop.SyncContext);

    /// <summary>Runs async test plumbing away from the game's main-thread context, which only frames pump.</summary>
    protected static T OffLoop<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    public override void Dispose()
    {
        WebSocketBehaviour.ServerChosen = false;
        base.Dispose();
        OffLoop(async () =>
        {
            await Server.DisposeAsync();
            return 0;
        });
        try { Directory.Delete(_serverFolder, recursive: true); }
        catch (IOException) { }
    }
}
