/*
 * Compares the real server's progress upload with a minimal endpoint under the same load. RunAsync
 * starts the game server in a temporary folder, signs in one account per client, stores a save for
 * each, and captures a real answer for the bare endpoint to repeat. LoadAsync then drives each
 * path for a fixed time and returns its rate and 99th percentile. Each table row measures the bare
 * endpoint, a replacing upload and an unwritten one at the same client count.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using Emberkite.Protocol;
using Emberkite.SaveSystem;
using Emberkite.Server;
using Emberkite.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using SyncRequest = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Request;

namespace Emberkite.Bench;

/// <summary>
/// The game server's progress upload of a 10-character save over loopback, replacing the stored copy and
/// answered without a write (another save line), beside a bare endpoint that reads the same request and
/// answers the same bytes. Each client is a device of its own account, sending one request after another.
/// </summary>
internal static class ServerBench
{
    /// <summary>
    /// The largest entry decides how many accounts are created, and LoadAsync indexes bearers by
    /// client, so a count must never exceed that number.
    /// </summary>
    private static readonly int[] _clients = [1, 8, 64];
    private static readonly TimeSpan _warmUp = TimeSpan.FromSeconds(0.5);
    /// <summary>
    /// LoadAsync divides by this length to get the rate; the warm-up comes on top, so one
    /// measurement lasts about 2.5 seconds.
    /// </summary>
    private static readonly TimeSpan _measure = TimeSpan.FromSeconds(2);

    public static async Task RunAsync()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-server");
        // A run that was interrupted leaves its folder behind, and its stored data would carry
        // over into this one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var save = SaveJson.ToUtf8(SaveBench.BuildSave());
        var state = Convert.ToBase64String(save);
        await using var server = await LocalGameServer.StartAsync(folder, new GameServerOptions
        {
            MinimumLogLevel = LogLevel.Warning,
            ConfigureLogging = _ => { },
        });
        // With no limit on connection lifetime, the pool does not retire and reopen connections in
        // the middle of a measurement.
        using var http = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = Timeout.InfiniteTimeSpan }) { BaseAddress = server.BaseUrl };

        // One account per client, each with a copy of line "bench" stored.
        var bearers = new List<string>();
        for (var i = 0; i < _clients.Max(); i++) bearers.Add(await SignInAsync(http, $"bench {i}"));
        var replace = WireJson.WriteUtf8(new SyncRequest("bench", state));
        var conflict = WireJson.WriteUtf8(new SyncRequest("another device", state));
        // The unwritten case depends on this step: an upload from another line can only conflict
        // with a copy that is already stored.
        foreach (var bearer in bearers) await SendAsync(http, server.BaseUrl, WirePaths.Progress, replace, bearer);
        // This second upload meets a stored copy, so its answer is the one the replacing rows
        // receive. The bare endpoint returns these same bytes, which keeps the traffic equal on
        // both sides.
        var answer = await (await SendAsync(http, server.BaseUrl, WirePaths.Progress, replace, bearers[0])).Content.ReadAsByteArrayAsync();

        await using var bare = await StartBareAsync(answer);
        // The bare server listens on a port picked by the system, so its address can be read only
        // after it has started.
        var bareUrl = new Uri(bare.Urls.First() + "/");

        // Every path through its optimised tier before a row is timed.
        foreach (var (url, path, body) in new[] { (bareUrl, "bare", replace), (server.BaseUrl, WirePaths.Progress, replace), (server.BaseUrl, WirePaths.Progress, conflict) })
            await LoadAsync(http, url, path, body, bearers, 8);

        Console.WriteLine($"Server: progress upload of a {save.Length / 1024.0:F1} KiB save ({replace.Length / 1024.0:F1} KiB request, {answer.Length / 1024.0:F1} KiB answer), {_measure.TotalSeconds:F0} s per row");
        Console.WriteLine("  clients |     bare req/s  p99 ms |  replacing req/s  p99 ms  rate  p99 | no write req/s  p99 ms  rate  p99");
        foreach (var clients in _clients)
        {
            // The baseline is measured again in each row, at that row's client count and close in
            // time to the figures it is compared with.
            var plain = await LoadAsync(http, bareUrl, "bare", replace, bearers, clients);
            var replacing = await LoadAsync(http, server.BaseUrl, WirePaths.Progress, replace, bearers, clients);
            var unwritten = await LoadAsync(http, server.BaseUrl, WirePaths.Progress, conflict, bearers, clients);
            // For example, 8000 bare requests a second beside 2400 replacing ones prints 30%, and
            // a p99 of 3.5 ms beside 1 ms prints 3.5x; both would meet the goal.
            Console.WriteLine($"  {clients,7} | {plain.Rate,14:F0} {plain.P99,7:F2} | {replacing.Rate,16:F0} {replacing.P99,7:F2} {replacing.Rate / plain.Rate,5:P0} {replacing.P99 / plain.P99,4:F1}x"
                + $" | {unwritten.Rate,14:F0} {unwritten.P99,7:F2} {unwritten.Rate / plain.Rate,5:P0} {unwritten.P99 / plain.P99,4:F1}x");
        }
        Console.WriteLine("  goal at 8 clients: rate at least 25% of bare, p99 within 4x");
        await bare.StopAsync();
        await server.StopAsync();
        // Pooled connections keep the database file open after the server stops, and on Windows an
        // open file blocks the delete below.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    private static async Task<(double Rate, double P99)> LoadAsync(HttpClient http, Uri baseUrl, string path, byte[] body, List<string> bearers, int clients)
    {
        // One clock for all the clients, so they leave the warm-up and stop at the same moments.
        var stop = Stopwatch.StartNew();
        var samples = new List<double>[clients];
        await Task.WhenAll(Enumerable.Range(0, clients).Select(async client =>
        {
            // Each client fills its own list in its own slot, so no lock is needed.
            var mine = samples[client] = new List<double>(4096);
            // Checked only between requests: one in flight at the deadline still finishes and is
            // counted.
            while (stop.Elapsed < _warmUp + _measure)
            {
                var start = Stopwatch.GetTimestamp();
                using var response = await SendAsync(http, baseUrl, path, body, bearers[client]);
                // Reading the body inside the timed span makes a sample cover the whole answer,
                // not just its headers.
                await response.Content.ReadAsByteArrayAsync();
                if (response.StatusCode != HttpStatusCode.OK) throw new InvalidOperationException($"{path}: {(int)response.StatusCode}");
                // Judged by when the request finished, so one begun during the warm-up counts if
                // it ends after it.
                if (stop.Elapsed > _warmUp) mine.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }));
        var all = new FrameStats(samples.Sum(list => list.Count));
        foreach (var sample in samples.SelectMany(list => list)) all.Add(sample);
        // 16,000 samples over the 2 second window give 8000 requests a second.
        return (samples.Sum(list => list.Count) / _measure.TotalSeconds, all.Percentile(99));
    }

    private static Task<HttpResponseMessage> SendAsync(HttpClient http, Uri baseUrl, string path, byte[] body, string bearer)
    {
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
        // A request message can be sent only once, so each call builds a new one around the shared
        // body array.
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(baseUrl, path)) { Content = content };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return http.SendAsync(request);
    }

    private static async Task<string> SignInAsync(HttpClient http, string name)
    {
        // Signing in takes two steps: creating the account yields an access token and user id, and
        // the login trades those for the bearer token that later requests carry.
        var created = await http.PostAsync(WirePaths.LocalAccounts, new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(name))));
        var account = WireJson.Read<LocalAccountData.Account>(await created.Content.ReadAsStringAsync())!;
        var login = new RemoteControllerData.Auth.Request(RemoteControllerData.Auth.Service, account.AccessToken, account.UserId, "", "emberkite");
        var answer = await http.PostAsync(WirePaths.Login, new StringContent(WireJson.Write(login)));
        return WireJson.Read<RemoteControllerData.Auth.Response>(await answer.Content.ReadAsStringAsync())!.AuthToken!;
    }

    /// <summary>The least an ASP.NET Core endpoint can do with the same request: read it and answer fixed bytes.</summary>
    internal static async Task<WebApplication> StartBareAsync(byte[] answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        // Port 0 asks the system for a free port, so this endpoint cannot collide with another
        // server.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        app.MapPost("/bare", async context =>
        {
            using var sink = new MemoryStream();
            // The body is read to its end, so the baseline also pays for receiving the full
            // upload.
            await context.Request.Body.CopyToAsync(sink);
            context.Response.ContentType = "application/json; charset=utf-8";
            context.Response.ContentLength = answer.Length;
            await context.Response.Body.WriteAsync(answer);
        });
        await app.StartAsync();
        return app;
    }
}
