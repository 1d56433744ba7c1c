/*
 * Sets faults on a running server and checks what a client then sees: error answers, broken JSON,
 * dropped connections and delays. Faults are switched through Server.Faults between requests, and
 * Server.Activity supplies the request counts and the peak of simultaneous requests. Endpoints
 * feeds two of the theories, and SendAsync turns an endpoint into a request of the right method
 * and body. The harness and the bearer are made anew for each test case, so a fault left set does
 * not reach the next one.
 */
using System.Diagnostics;
using System.Net;
using Emberkite.Server.Faults;

namespace Emberkite.Server.Tests;

/// <summary>Each switch makes its endpoint misbehave the way it says, and only that endpoint.</summary>
public sealed class FaultSwitchTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;
    /// <summary>
    /// Obtained before a test sets a fault, so a broken login endpoint doesn't keep the test from
    /// making authorised requests.
    /// </summary>
    private string _bearer = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        (_, _bearer) = await _harness.SignInAsync("Faulty");
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// GiftList and GiftMark share one path and differ only in the HTTP method, so the endpoint is
    /// passed along with the path and SendAsync chooses by it.
    /// </summary>
    public static TheoryData<ServerEndpoint, string> Endpoints => new()
    {
        { ServerEndpoint.Health, WirePaths.Health },
        { ServerEndpoint.Login, WirePaths.Login },
        { ServerEndpoint.Progress, WirePaths.Progress },
        { ServerEndpoint.Cutscenes, WirePaths.Cutscenes + "?key=a&language=English" },
        { ServerEndpoint.CutsceneClips, "cutscenes/new_life/clip1.webm" },
        { ServerEndpoint.LocalAccounts, WirePaths.LocalAccounts },
        { ServerEndpoint.LocalMe, WirePaths.LocalMe },
        { ServerEndpoint.GiftList, WirePaths.Gifts },
        { ServerEndpoint.GiftMark, WirePaths.Gifts },
        { ServerEndpoint.CreateInvite, WirePaths.CreateInvite },
        { ServerEndpoint.AcceptInvite, WirePaths.AcceptInvite + "?code=AAAAAAAAAAAAAAAAAAAAAA" },
    };

    [Theory]
    [MemberData(nameof(Endpoints))]
    public async Task Server_error_malformed_and_a_chosen_answer_replace_the_endpoints_work(ServerEndpoint endpoint, string path)
    {
        // The sign-in in InitializeAsync may already have been counted, so the check at the end
        // uses the difference and not a fixed total.
        var before = _harness.Server.Activity.Requests(endpoint);
        _harness.Server.Faults.Set(endpoint, EndpointFault.ServerError());
        var failed = await SendAsync(endpoint, path);
        Assert.Equal(HttpStatusCode.InternalServerError, failed.StatusCode);
        Assert.NotNull(WireJson.Read<RemoteControllerData.ErrorMessage>(await failed.Content.ReadAsStringAsync())!.Error);

        _harness.Server.Faults.Set(endpoint, EndpointFault.Malformed());
        var malformed = await SendAsync(endpoint, path);
        Assert.Equal(HttpStatusCode.OK, malformed.StatusCode);
        // The status is 200 while the body does not parse as JSON: a client that trusts the status
        // alone would trip over it.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => System.Text.Json.JsonDocument.Parse(malformed.Content.ReadAsStringAsync().Result));

        _harness.Server.Faults.Set(endpoint, EndpointFault.Answer(502, "<html>Bad gateway</html>", "text/html"));
        var html = await SendAsync(endpoint, path);
        Assert.Equal((HttpStatusCode.BadGateway, "text/html", "<html>Bad gateway</html>"),
            (html.StatusCode, html.Content.Headers.ContentType?.MediaType, await html.Content.ReadAsStringAsync()));

        _harness.Server.Faults.Clear(endpoint);
        // Only "not 500" is asked for, because the endpoints' real answers differ: the login, for
        // one, is sent an empty object here.
        Assert.NotEqual(HttpStatusCode.InternalServerError, (await SendAsync(endpoint, path)).StatusCode);
        // Three faulty requests and one after the fault was cleared: requests answered by a fault
        // count too.
        Assert.Equal(before + 4, _harness.Server.Activity.Requests(endpoint));
    }

    [Theory]
    [MemberData(nameof(Endpoints))]
    public async Task A_refused_endpoint_drops_the_connection_without_an_answer(ServerEndpoint endpoint, string path)
    {
        _harness.Server.Faults.Set(endpoint, EndpointFault.Refuse());
        // With the connection dropped there is no status to read, so HttpClient reports the
        // failure as an HttpRequestException.
        await Assert.ThrowsAsync<HttpRequestException>(() => SendAsync(endpoint, path));
        // The other endpoints still answer.
        var other = endpoint == ServerEndpoint.Health ? WirePaths.LocalMe : WirePaths.Health;
        // The probe is Health, except when Health is the refused endpoint; then the profile is
        // asked for instead, which is why the bearer is sent.
        Assert.Equal(HttpStatusCode.OK, (await _harness.GetAsync(other, _bearer)).StatusCode);
    }

    [Fact]
    public async Task A_stall_holds_the_answer_until_the_client_gives_up_and_a_timed_stall_answers_late()
    {
        // A stall without a duration has no end of its own, so the client's 300 ms timeout ends
        // the wait, which HttpClient reports as TaskCanceledException.
        _harness.Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.Stall());
        using var impatient = new HttpClient { BaseAddress = _harness.Server.BaseUrl, Timeout = TimeSpan.FromMilliseconds(300) };
        var request = new HttpRequestMessage(HttpMethod.Post, WirePaths.Progress) { Content = new StringContent(ServerHarness.UploadBody("g", "{}")) };
        await Assert.ThrowsAsync<TaskCanceledException>(() => impatient.SendAsync(request));

        _harness.Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.Stall(TimeSpan.FromMilliseconds(300)));
        var clock = Stopwatch.StartNew();
        var late = await _harness.UploadAsync(_bearer, "g", "{}");
        // The limit is 290 and not 300 ms to leave room for timer rounding. The upload must still
        // succeed: a timed stall delays the work but doesn't replace it.
        Assert.True(clock.ElapsedMilliseconds >= 290, $"{clock.ElapsedMilliseconds} ms");
        Assert.Equal(HttpStatusCode.OK, late.Status);
    }

    [Fact]
    public async Task The_activity_tells_how_many_requests_were_in_the_server_at_once()
    {
        // The 200 ms stall keeps the three requests in the server together; without it one could
        // finish before the next arrived and the peak would be lower.
        _harness.Server.Faults.Set(ServerEndpoint.Health, EndpointFault.Stall(TimeSpan.FromMilliseconds(200)));
        await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => _harness.GetAsync(WirePaths.Health)));
        Assert.Equal(3, _harness.Server.Activity.MaxConcurrent(ServerEndpoint.Health));
        // Two requests one after the other must not change the figure: it is the highest number
        // seen, not the current one.
        await _harness.GetAsync(WirePaths.Health);
        await _harness.GetAsync(WirePaths.Health);
        Assert.Equal(3, _harness.Server.Activity.MaxConcurrent(ServerEndpoint.Health));
    }

    /// <summary>
    /// Endpoints without a case of their own get a GET with the bearer. Login and account creation
    /// are posted without one, and the account body reuses the name from InitializeAsync.
    /// </summary>
    private Task<HttpResponseMessage> SendAsync(ServerEndpoint endpoint, string path) => endpoint switch
    {
        ServerEndpoint.Login => _harness.PostAsync(path, "{}"),
        ServerEndpoint.Progress => _harness.PostAsync(path, ServerHarness.UploadBody("g", "{}"), _bearer),
        ServerEndpoint.LocalAccounts => _harness.PostAsync(path, """{"user_name":"Faulty"}"""),
        ServerEndpoint.GiftMark => _harness.PostAsync(path, """{"gifts":[]}""", _bearer),
        ServerEndpoint.CreateInvite => _harness.PostAsync(path, "{}", _bearer),
        _ => _harness.GetAsync(path, _bearer),
    };
}
