/*
 * Drives the server's WebSocket endpoint with real client sockets and compares what they receive
 * with the server's own counters. Each test opens its sockets through ConnectAsync and talks
 * through SendAsync and ReceiveAsync. The server updates its counts on its own time, so tests poll
 * them with WaitUntilAsync where a count may lag behind the client. Most faults are switched on
 * the shared harness or at start through the options, and the socket switches use a second harness
 * of their own.
 */
using System.Net.WebSockets;
using System.Text;
using Emberkite.Server.Faults;
using Emberkite.Server.Hosting;

namespace Emberkite.Server.Tests;

/// <summary>The online channel: sockets with and without a login, pings answered, and its fault switches.</summary>
public sealed class SocketTests : IAsyncLifetime
{
    /// <summary>
    /// Bounds both a single receive and a polling wait, so a lost frame or a count that never
    /// arrives ends the test.
    /// </summary>
    private static readonly TimeSpan _wait = TimeSpan.FromSeconds(5);
    private ServerHarness _harness = null!;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with its own server
    /// and counters at zero; the exact counts below depend on that.
    /// </summary>
    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task Each_ping_is_answered_on_sockets_with_and_without_a_login()
    {
        var (_, bearer) = await _harness.SignInAsync("Online");
        using var signedIn = await ConnectAsync(bearer);
        using var anonymous = await ConnectAsync(null);
        // A bearer the server never issued is taken like none.
        using var unknown = await ConnectAsync("never-issued");
        // The signed-in socket is listed twice to show that a socket goes on answering after its
        // first ping.
        foreach (var socket in new[] { signedIn, anonymous, signedIn })
        {
            await SendAsync(socket, new SocketData.Ping.Request().ToJson());
            Assert.Equal("""{"type":"ping","Message":null}""", await ReceiveAsync(socket));
        }
        // The server counts after its own side of each handshake and answer, which may trail the client's.
        var activity = _harness.Server.Activity;
        // Three sockets were accepted, one of them with a bearer the server knows, and three pings
        // were answered: two on signedIn and one on anonymous.
        await WaitUntilAsync(() => (activity.SocketsAccepted, activity.SocketsWithBearer, activity.PingsAnswered) == (3, 1, 3));
        await SendAsync(anonymous, "not json");
        Assert.Equal("error", SocketData.SocketMessage.FromJson(await ReceiveAsync(anonymous))!.Type);
    }

    [Fact]
    public async Task A_closing_client_gets_its_close_answered_and_leaves_the_open_count()
    {
        using var socket = await ConnectAsync(null);
        await WaitUntilAsync(() => _harness.Server.OpenSockets == 1);
        // CloseAsync sends the close frame and waits for the peer's, so it returns with the state
        // Closed only once the server has answered.
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye", CancellationToken.None);
        Assert.Equal(WebSocketState.Closed, socket.State);
        await WaitUntilAsync(() => _harness.Server.OpenSockets == 0);
    }

    [Fact]
    public async Task Dropped_sockets_end_without_a_close_frame()
    {
        using var socket = await ConnectAsync(null);
        // The drop must wait until the server counts the socket as open, or there might be nothing
        // to drop yet.
        await WaitUntilAsync(() => _harness.Server.OpenSockets == 1);
        _harness.Server.DropSockets();
        await Assert.ThrowsAnyAsync<WebSocketException>(() => ReceiveAsync(socket));
        await WaitUntilAsync(() => _harness.Server.OpenSockets == 0);
    }

    [Fact]
    public async Task A_raw_frame_reaches_every_open_socket_as_it_is()
    {
        using var first = await ConnectAsync(null);
        using var second = await ConnectAsync(null);
        await WaitUntilAsync(() => _harness.Server.OpenSockets == 2);
        // The type here is a number, which the envelope's own writer would not produce, so the
        // text must go out untouched.
        await _harness.Server.SendRawFrameAsync("{\"type\":7}");
        Assert.Equal("{\"type\":7}", await ReceiveAsync(first));
        Assert.Equal("{\"type\":7}", await ReceiveAsync(second));
    }

    [Fact]
    public async Task Socket_switches_silence_drop_and_greet_new_sockets()
    {
        // The 300 ms drop falls well inside the five-second receive limit. If it never came, the
        // receive would end in a cancellation, which is not the WebSocketException expected below.
        var faults = new FaultSwitches { SilentSockets = true, RawFrameOnOpen = "hello", DropSocketsAfter = TimeSpan.FromMilliseconds(300) };
        await using var harness = await ServerHarness.StartAsync(new GameServerOptions { Faults = faults });
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(harness.Server.WebSocketUrl, CancellationToken.None);
        Assert.Equal("hello", await ReceiveAsync(socket));
        await SendAsync(socket, new SocketData.Ping.Request().ToJson());
        // No answer comes; the drop ends the socket.
        await Assert.ThrowsAnyAsync<WebSocketException>(() => ReceiveAsync(socket));
        Assert.Equal(0, harness.Server.Activity.PingsAnswered);
    }

    [Fact]
    public async Task A_refused_handshake_opens_no_socket()
    {
        _harness.Server.Faults.Set(ServerEndpoint.WebSocket, EndpointFault.Refuse());
        using var socket = new ClientWebSocket();
        await Assert.ThrowsAnyAsync<WebSocketException>(() => socket.ConnectAsync(_harness.Server.WebSocketUrl, CancellationToken.None));
        // The refused attempt still counts as a request to the endpoint, but not as an accepted
        // socket.
        Assert.Equal((1, 0), (_harness.Server.Activity.Requests(ServerEndpoint.WebSocket), _harness.Server.Activity.SocketsAccepted));
    }

    private async Task<ClientWebSocket> ConnectAsync(string? bearer)
    {
        var socket = new ClientWebSocket();
        // Headers belong to the handshake, so this has to be set before connecting.
        if (bearer is not null) socket.Options.SetRequestHeader("Authorization", "Bearer " + bearer);
        await socket.ConnectAsync(_harness.Server.WebSocketUrl, CancellationToken.None);
        return socket;
    }

    private static Task SendAsync(ClientWebSocket socket, string? text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text!), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>
    /// Makes one receive call into 4096 bytes, enough for the short frames used here; a longer
    /// message would come back only in part. A close frame is turned into an exception, so callers
    /// get either text or a failure.
    /// </summary>
    private static async Task<string> ReceiveAsync(ClientWebSocket socket)
    {
        using var timeout = new CancellationTokenSource(_wait);
        var buffer = new byte[4096];
        var result = await socket.ReceiveAsync(buffer, timeout.Token);
        if (result.MessageType == WebSocketMessageType.Close) throw new WebSocketException("closed");
        return Encoding.UTF8.GetString(buffer, 0, result.Count);
    }

    /// <summary>
    /// Tests the condition before the deadline, so one that already holds returns at once;
    /// otherwise it looks again about every 10 ms.
    /// </summary>
    private static async Task WaitUntilAsync(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + _wait;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out waiting");
            await Task.Delay(10);
        }
    }
}
