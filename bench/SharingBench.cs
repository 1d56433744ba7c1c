/*
 * Measures sharing from both ends: the server's gift and invitation endpoints under load, then the
 * game's own cost of pulling gifts. RunAsync first stocks the server with accounts, gifts and
 * links, because marking and accepting use them up, then warms each path and prints it beside the
 * bare endpoint borrowed from ServerBench. PullAsync then starts a headless game against the same
 * server, which must therefore still be running. There, TimingContext adds up the continuations
 * run on the game loop, so network waiting stays out of the figures.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using static System.FormattableString;
using Emberkite.Engine;
using Emberkite.Protocol;
using Emberkite.Server;
using Emberkite.Server.Hosting;
using Emberkite.SaveSystem;
using Microsoft.Extensions.Logging;

namespace Emberkite.Bench;

/// <summary>
/// The gift and invitation endpoints over loopback at 8 concurrent clients, each a device of its own
/// account sending one request after another, beside the progress bench's bare endpoint; then the game's
/// main-thread cost of one pull of a list of 50 gifts.
/// </summary>
internal static class SharingBench
{
    private const int Clients = 8;
    /// <summary>
    /// Per client for the list, mark and bare requests. For accepts it is a total shared between
    /// the clients: 100 / 8 gives 12 each.
    /// </summary>
    private const int WarmUp = 100;
    private const int ListRequests = 1500;
    /// <summary>
    /// Per client, and each request uses up one gift, so raising it also lengthens the setup.
    /// </summary>
    private const int MarkRequests = 600;
    /// <summary>
    /// A total for all clients, unlike the two counts above: 300 / 8 rounds down to 37 each, so 296
    /// accepts are timed.
    /// </summary>
    private const int AcceptRequests = 300;
    private const int PulledGifts = 50;
    private const int Pulls = 200;

    private static readonly string _money = """{"rewards":[{"type":"Money","value":"500"}]}""";

    public static async Task RunAsync()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-sharing");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        await using var server = await LocalGameServer.StartAsync(folder, new GameServerOptions
        {
            MinimumLogLevel = Microsoft.Extensions.Logging.LogLevel.Warning,
            ConfigureLogging = _ => { },
        });
        using var http = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = Timeout.InfiniteTimeSpan }) { BaseAddress = server.BaseUrl };

        // Each client lists the 5 gifts of one account and marks the gifts of another, one at a time.
        var listers = new List<string>();
        var devices = new List<(string Bearer, Queue<string> Gifts)>();
        for (var i = 0; i < Clients; i++)
        {
            // Listing and marking use separate accounts, so marking gifts never shortens a list
            // being timed and it stays at 5.
            var (lister, listBearer) = await SignInAsync(http, $"bench lister {i}");
            for (var g = 0; g < 5; g++) await server.AddGiftAsync(lister, "Invite", _money);
            listers.Add(listBearer);
            var (userId, bearer) = await SignInAsync(http, $"bench friend {i}");
            var gifts = new Queue<string>();
            // 700 gifts for each client cover its 100 warm-up and 600 timed marks. With fewer,
            // Dequeue would throw on the empty queue.
            for (var g = 0; g < WarmUp + MarkRequests; g++) gifts.Enqueue(await server.AddGiftAsync(userId, "Invite", _money));
            devices.Add((bearer, gifts));
        }
        // Inviters enough for every accept to be a new pair, each with one link.
        var links = new List<string>();
        // 400 links are more than the highest index an accept reaches, which is 12 + 7 * 37 + 36 =
        // 307.
        for (var i = 0; i < WarmUp + AcceptRequests; i++)
        {
            var (_, bearer) = await SignInAsync(http, $"bench inviter {i}");
            using var created = await SendAsync(http, HttpMethod.Post, new Uri(server.BaseUrl, WirePaths.CreateInvite), "{}"u8.ToArray(), bearer);
            links.Add(WireJson.Read<RemoteControllerData.Invites.Create.Response>(await created.Content.ReadAsStringAsync())!.ShortLink!);
        }

        // The previous bench's bare endpoint, with its request and answer: a progress upload of a 10-character save.
        var (_, saver) = await SignInAsync(http, "bench saver");
        // Built from the same save and line name as the server bench's upload, so the bare figures
        // of the two benches describe the same exchange.
        var upload = WireJson.WriteUtf8(new RemoteControllerData.Progress.Sync.Request("bench", Convert.ToBase64String(SaveJson.ToUtf8(SaveBench.BuildSave()))));
        (await SendAsync(http, HttpMethod.Post, new Uri(server.BaseUrl, WirePaths.Progress), upload, saver)).Dispose();
        // Taken from the second upload, which finds a copy already stored, as in the server bench.
        var progressAnswer = await (await SendAsync(http, HttpMethod.Post, new Uri(server.BaseUrl, WirePaths.Progress), upload, saver)).Content.ReadAsByteArrayAsync();
        await using var bare = await ServerBench.StartBareAsync(progressAnswer);
        var bareUrl = new Uri(bare.Urls.First() + "/");

        // These four share one signature so that LoadAsync can drive any of them. Only Accept uses
        // the running index; the others ignore it.
        HttpRequestMessage List(int client, int i) => Request(HttpMethod.Get, new Uri(server.BaseUrl, WirePaths.Gifts), null, listers[client]);
        // Each call removes a gift for good. A queue belongs to one client, which sends one
        // request at a time, so it needs no lock.
        HttpRequestMessage Mark(int client, int i) =>
            Request(HttpMethod.Post, new Uri(server.BaseUrl, WirePaths.Gifts), WireJson.WriteUtf8(new RemoteControllerData.Gifts.MarkAsApplied.Request([devices[client].Gifts.Dequeue()])), devices[client].Bearer);
        // The link is a complete address, requested with the accepting device's token, so the pair
        // is the link's inviter and this client.
        HttpRequestMessage Accept(int client, int i) => Request(HttpMethod.Get, new Uri(links[i]), null, devices[client].Bearer);
        HttpRequestMessage Bare(int client, int i) => Request(HttpMethod.Post, new Uri(bareUrl, "bare"), upload, saver);

        // Every path through its optimised tier before a row is timed.
        await LoadAsync(http, List, WarmUp, 0);
        await LoadAsync(http, Mark, WarmUp, 0);
        // Uses links 0 to 95, twelve for each client; the timed run has to step past these.
        await LoadAsync(http, Accept, WarmUp / Clients, 0);
        await LoadAsync(http, Bare, WarmUp, 0);

        Console.WriteLine(Invariant($"Server: gifts and invitations at {Clients} clients, each its own account, beside the bare endpoint of the progress bench (a {upload.Length / 1024.0:F1} KiB request read, a {progressAnswer.Length / 1024.0:F1} KiB answer)"));
        Console.WriteLine("  endpoint          |     bare req/s  p99 ms |  endpoint req/s  p99 ms  rate  p99");
        foreach (var (name, make, count) in new[]
        {
            ("gift list (5)", (Func<int, int, HttpRequestMessage>)List, ListRequests),
            ("mark one gift", Mark, MarkRequests),
            ("accept (new pair)", Accept, AcceptRequests / Clients),
        })
        {
            // At least 500 bare requests per client, because the accept row's 37 alone would leave
            // the baseline's 99th percentile resting on few samples.
            var plain = await LoadAsync(http, Bare, Math.Max(count, 500), 0);
            // The offset of 12 keeps each client off its own warm-up links: client 1 warms up on
            // links 12 to 23 and is timed on 49 to 85. Links may repeat between clients, but a
            // link and client pair does not. The row's name selects this, so it must go on
            // starting with "accept".
            var real = await LoadAsync(http, make, count, name.StartsWith("accept", StringComparison.Ordinal) ? WarmUp / Clients : 0);
            Console.WriteLine(Invariant($"  {name,-17} | {plain.Rate,14:F0} {plain.P99,7:F2} | {real.Rate,15:F0} {real.P99,7:F2} {real.Rate / plain.Rate,5:P0} {real.P99 / plain.P99,4:F1}x"));
        }
        Console.WriteLine("  goal: rate at least 25% of bare, p99 within 4x");

        await PullAsync(server);
        await bare.StopAsync();
        await server.StopAsync();
        // Comes after both servers have stopped and before the delete, since pooled connections
        // would hold the database file open.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// One pull of 50 gifts in a headless game: what runs on the main thread, the call and every continuation
    /// the engine's context runs for it, timed apart from the network wait. Once for the list's read and
    /// conversion alone, once for the manager's whole pull up to its popup.
    /// </summary>
    private static async Task PullAsync(LocalGameServer server)
    {
        // Only the user id is needed here, to address the gifts; the game signs in for itself
        // further down.
        var (userId, _) = await SignInAsync(new HttpClient { BaseAddress = server.BaseUrl }, "bench puller");
        for (var g = 0; g < PulledGifts; g++) await server.AddGiftAsync(userId, "Invite", _money);
        // Asks for the same name again to get the access token the game logs in with. The count
        // check below relies on this being the account that was just given the gifts.
        var account = await AccountAsync(server, "bench puller");

        Application.PersistentDataPath = Directory.CreateTempSubdirectory("emberkite-bench-pull-").FullName;
        var loop = GameLoop.Start(new HeadlessHost());
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        EngineStart.Run();
        // PointAt copies the current configuration, so it has to run once the engine has one and
        // before the first request to the server.
        PointAt(server);
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen);
        var timing = new TimingContext(loop.SyncContext);
        // Must be current before any remote call, because an await captures the context it finds.
        // Continuations then pass through the wrapper to the loop's own context.
        SynchronizationContext.SetSynchronizationContext(timing);
        var login = RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!);
        // Stepped rather than awaited: the continuations need this thread to step the loop, so an
        // await here would wait for work that nobody runs.
        Until(loop, () => login.IsCompleted);

        var reads = new FrameStats(Pulls);
        for (var i = 0; i < Pulls; i++)
        {
            // Clears what the login or the previous pull added to the counter.
            timing.Reset();
            var clock = Stopwatch.StartNew();
            var pull = RemoteController.PullGifts();
            // The part of the pull that ran before control came back, up to its first real wait.
            var call = clock.Elapsed.TotalMilliseconds;
            Until(loop, () => pull.IsCompleted);
            // Stops the bench if a pull came back short, since its time would not describe a list
            // of 50. A failed pull also surfaces here, through Result.
            if (pull.Result.Count != PulledGifts) throw new InvalidOperationException($"pulled {pull.Result.Count} gifts");
            // The call plus its continuations: 0.2 ms and 0.3 ms make 0.5 ms, even if the answer
            // took 5 ms to arrive.
            reads.Add(call + timing.Milliseconds);
        }

        var manager = new GiftsManager();
        var pulls = new FrameStats(Pulls);
        for (var i = 0; i < Pulls; i++)
        {
            timing.Reset();
            var clock = Stopwatch.StartNew();
            manager.Pull();
            var call = clock.Elapsed.TotalMilliseconds;
            // Pull hands back nothing to wait on here, so the popup marks its end, whether it is
            // still queued or already showing.
            Until(loop, () => PopupController.Popups.OfType<GiftPopup>().Any() || PopupController.Current is GiftPopup);
            pulls.Add(call + timing.Milliseconds);
            // Dropped unseen, as a sign-out would: nothing is marked, and the next pull brings the list again.
            RemoteController.ResetAuthToken();
            // Both the shown popup and the queued ones have to go, or the next round's wait would
            // be satisfied at once by this round's popup.
            PopupController.Current?.Close();
            PopupController.CloseAll();
            // A new manager carries nothing over from the last pull, so each round starts from the
            // same state.
            manager = new GiftsManager();
            // The token was dropped above, so the next pull needs a new login. Its continuations
            // are not counted, as the counter is reset at the top of the loop.
            login = RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!);
            Until(loop, () => login.IsCompleted);
        }
        // Removed before the loop shuts down, so that a later await on this thread does not post
        // to a loop that no longer steps.
        SynchronizationContext.SetSynchronizationContext(null);
        loop.Shutdown();
        Console.WriteLine(Invariant($"Gift pull of {PulledGifts} gifts, main-thread part ({Pulls} pulls): read and convert mean {reads.Mean:F3} ms, p99 {reads.Percentile(99):F3} ms; ")
            + Invariant($"the manager's pull to its popup mean {pulls.Mean:F3} ms, p99 {pulls.Percentile(99):F3} ms (goal: under 1 ms)"));
    }

    private static void PointAt(LocalGameServer server)
    {
        // A round trip through JSON gives a separate object, so the edits below do not touch the
        // shared instance; Override then puts the copy in its place.
        var json = JsonSerializer.Serialize(ApplicationConfig.Instance!);
        var config = JsonSerializer.Deserialize<ApplicationConfig>(json)!;
        // Both fields of each pair get the local address, so it does not matter which one the game
        // reads.
        config._serverHost = config._serverHostDev = server.BaseUrl.ToString();
        config._webSocketUrl = config._webSocketUrlDev = server.WebSocketUrl.ToString();
        ApplicationConfig.Override(config);
    }

    private static void Until(GameLoop loop, Func<bool> condition)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            // The limit turns a state that never arrives into an error instead of an endless loop.
            // The condition is tested first, so one that already holds costs no step.
            if (deadline.Elapsed.TotalSeconds > 30) throw new TimeoutException("The game did not reach the expected state");
            loop.Step();
            // Gives up the rest of the time slice without a real pause, which lets the server's
            // threads in this same process run while the loop polls.
            Thread.Sleep(0);
        }
    }

    /// <summary>
    /// Sends a fixed number of requests per client, not as many as fit a set time, because marks
    /// and accepts draw on a limited stock.
    /// </summary>
    private static async Task<(double Rate, double P99)> LoadAsync(HttpClient http, Func<int, int, HttpRequestMessage> make, int perClient, int offset)
    {
        var samples = new List<double>[Clients];
        // Runs until the slowest client is done, so the rate includes the time when some clients
        // have already finished.
        var total = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            var mine = samples[client] = new List<double>(perClient);
            for (var i = 0; i < perClient; i++)
            {
                // An accept's link is the client's own slice of the links, so every pair is new.
                using var request = make(client, offset + client * perClient + i);
                // Started after the request is built, so building it is left out of the sample,
                // though the overall rate still includes it.
                var start = Stopwatch.GetTimestamp();
                using var response = await http.SendAsync(request);
                await response.Content.ReadAsByteArrayAsync();
                // One failed request ends the bench: WhenAll passes the exception on once the
                // other clients have finished.
                if (response.StatusCode != HttpStatusCode.OK) throw new InvalidOperationException($"{request.RequestUri}: {(int)response.StatusCode}");
                mine.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }));
        // Read before the samples are merged, so that work does not lower the rate.
        var elapsed = total.Elapsed.TotalSeconds;
        var all = new FrameStats(samples.Sum(list => list.Count));
        foreach (var sample in samples.SelectMany(list => list)) all.Add(sample);
        // For example, 8 clients with 37 requests each in 0.1 seconds give 296 / 0.1 = 2960
        // requests a second.
        return (samples.Sum(list => list.Count) / elapsed, all.Percentile(99));
    }

    private static HttpRequestMessage Request(HttpMethod method, Uri url, byte[]? body, string bearer)
    {
        var request = new HttpRequestMessage(method, url);
        // A null body leaves the request without content, as the GET requests here need.
        if (body != null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
        }
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return request;
    }

    private static Task<HttpResponseMessage> SendAsync(HttpClient http, HttpMethod method, Uri url, byte[]? body, string bearer) =>
        http.SendAsync(Request(method, url, body, bearer));

    private static async Task<LocalAccountData.Account> AccountAsync(LocalGameServer server, string name)
    {
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        var created = await http.PostAsync(WirePaths.LocalAccounts, new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(name)), Encoding.UTF8, "application/json"));
        return WireJson.Read<LocalAccountData.Account>(await created.Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// Returns both identities because setup adds gifts by user id, while HTTP requests are
    /// recognised by the bearer token.
    /// </summary>
    private static async Task<(string UserId, string Bearer)> SignInAsync(HttpClient http, string name)
    {
        var created = await http.PostAsync(WirePaths.LocalAccounts, new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(name))));
        var account = WireJson.Read<LocalAccountData.Account>(await created.Content.ReadAsStringAsync())!;
        var login = new RemoteControllerData.Auth.Request(RemoteControllerData.Auth.Service, account.AccessToken, account.UserId, "", "emberkite");
        var answer = await http.PostAsync(WirePaths.Login, new StringContent(WireJson.Write(login)));
        return (account.UserId!, WireJson.Read<RemoteControllerData.Auth.Response>(await answer.Content.ReadAsStringAsync())!.AuthToken!);
    }

    /// <summary>The engine's context, timing every continuation it runs.</summary>
    private sealed class TimingContext(SynchronizationContext inner) : SynchronizationContext
    {
        /// <summary>
        /// Raw Stopwatch ticks, changed through Interlocked because a continuation may run on a
        /// different thread from the reader.
        /// </summary>
        private long _ticks;

        /// <summary>
        /// Treats the sum as a span starting at 0, so the Stopwatch frequency does the conversion:
        /// at a billion ticks a second, 500,000 ticks are 0.5 ms.
        /// </summary>
        public double Milliseconds => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _ticks)).TotalMilliseconds;

        public void Reset() => Interlocked.Exchange(ref _ticks, 0);

        /// <summary>
        /// The clock starts when the callback runs, not when it is posted, so time spent in the
        /// queue is left out.
        /// </summary>
        public override void Post(SendOrPostCallback d, object? state) => inner.Post(s =>
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                d(s);
            }
            finally
            {
                // In a finally block, so a continuation that throws still adds its time and the
                // exception goes on to the loop.
                Interlocked.Add(ref _ticks, Stopwatch.GetTimestamp() - start);
            }
        }, state);

        /// <summary>
        /// Forwarded untimed; only posted work reaches the counter.
        /// </summary>
        public override void Send(SendOrPostCallback d, object? state) => inner.Send(d, state);

        /// <summary>
        /// Code that copies the context gets this same object, so its continuations add to the same
        /// counter.
        /// </summary>
        public override SynchronizationContext CreateCopy() => this;
    }
}
