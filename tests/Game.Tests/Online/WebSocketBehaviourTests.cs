/*
 * Exercises WebSocketBehaviour against the test server that the OnlineTest base provides. Two
 * tests run the whole engine start-up; the others build a bare channel with NewChannel and call
 * Connect or ConnectInternal themselves, so that the number of runs is under their control.
 * Connection state, the disconnect event and the pause override are static on WebSocketBehaviour,
 * while the attempt settings belong to one channel. Server faults are set before the step they
 * should affect, and the server's activity counters add up over a test, so a second socket shows
 * as 2.
 */
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online;

public sealed class WebSocketBehaviourTests : OnlineTest
{
    // The channel's own log lines show in development builds only.
    public WebSocketBehaviourTests() => Application.BuildKind = BuildKind.Development;

    /// <summary>
    /// Sets the channel's fields directly instead of going through start-up. With the default of
    /// one attempt, a single refused connection already fails the run.
    /// </summary>
    private WebSocketBehaviour NewChannel(int maxAttempts = 1, bool canThrowFailure = false)
    {
        var channel = new GameObject("Channel", ui: false).AddComponent<WebSocketBehaviour>();
        channel._maxAttempts = maxAttempts;
        channel._canThrowFailure = canThrowFailure;
        channel._connectionAttemptsInterval = 50;
        return channel;
    }

    [Fact]
    public void Start_up_connects_the_channel_without_a_bearer_while_signed_out()
    {
        EngineStart.Run();
        StepRealtimeUntil(() => InitializationController.IsInitialized && WebSocketBehaviour.IsConnected, what: "start-up online");

        Assert.Equal(1, Server.Activity.SocketsAccepted);
        Assert.Equal(0, Server.Activity.SocketsWithBearer);
        StepRealtimeUntil(() => Server.Activity.PingsAnswered > 0, what: "a ping answered");
    }

    [Fact]
    public void With_no_server_start_up_completes_offline_and_background_runs_pause_longer_each_time()
    {
        // Points away from the test server to a port where nothing is expected to listen, so that
        // every attempt fails.
        PointAt("http://127.0.0.1:1/", "ws://127.0.0.1:1/ws");
        WebSocketBehaviour.RunPauseOverride = TimeSpan.FromMilliseconds(100);
        using var log = Debug.Capture();

        EngineStart.Run();
        StepRealtimeUntil(() => InitializationController.IsInitialized, what: "start-up");
        Assert.False(WebSocketBehaviour.IsConnected);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        StepRealtimeUntil(() => clock.Elapsed.TotalSeconds > 1.2, what: "a while");
        // Pauses of 0.1, 0.2, 0.4 and 0.8 s: the start-up run and three or four background runs, not hundreds.
        var runs = log.Lines.Count(line => line.Message.StartsWith("WS: Trying to connect", StringComparison.Ordinal));
        // With a first pause of 0.1 s that doubles, background runs begin about 0.1, 0.3 and 0.7 s
        // in, and the next only at 1.5 s. With the start-up run that makes four within 1.2 s; the
        // range leaves room for timing.
        Assert.InRange(runs, 3, 6);
    }

    [Fact]
    public void A_run_stops_at_its_first_success_and_a_run_below_one_attempt_makes_one()
    {
        var channel = NewChannel(maxAttempts: 3);
        Assert.True(Await(channel.Connect(CancellationToken.None)));
        // Three attempts were allowed, so a single accepted socket shows that the run ended at its
        // first success.
        Assert.Equal(1, Server.Activity.SocketsAccepted);

        // Zero attempts would leave a plain loop with nothing to do; the run is expected to log
        // the correction and connect once, which brings the running total to 2.
        channel._maxAttempts = 0;
        using var log = Debug.Capture();
        Assert.True(Await(channel.ConnectInternal(CancellationToken.None)));
        Assert.True(log.Contains("one is made"));
        Assert.Equal(2, Server.Activity.SocketsAccepted);
    }

    /// <summary>
    /// The flag says whether the frame must raise OnMessageReceived. An unknown word such as hello,
    /// or no type at all, still counts, and so does the quoted number 2; the quoted number 7 and
    /// text that is not JSON do not.
    /// </summary>
    public static TheoryData<string, bool> Frames => new()
    {
        { "{\"type\":\"PING\"}", true },
        { "{\"type\":\"ping\",\"Message\":null}", true },
        { "{\"type\":\"error\",\"Message\":\"boom\"}", true },
        { "{\"type\":\"none\"}", true },
        { "{\"type\":\"hello\"}", true },
        { "{\"type\":\"2\"}", true },
        { "{}", true },
        { "{\"type\":\"7\"}", false },
        { "not json", false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_is_a_sign_of_life_unless_it_cannot_be_read_and_the_queue_goes_on(string frame, bool signOfLife)
    {
        // Keeps the server's own traffic out of the count, so that only the two frames sent below
        // can raise the event.
        Server.Faults.SilentSockets = true;
        var channel = NewChannel();
        Assert.True(Await(channel.Connect(CancellationToken.None)));
        var heard = 0;
        channel.OnMessageReceived += () => heard++;

        // The good ping after the tested frame proves that the queue goes on: an unreadable frame
        // gives 0 + 1 = 1 event, a readable one 1 + 1 = 2.
        OffLoop(async () =>
        {
            await Server.SendRawFrameAsync(frame);
            await Server.SendRawFrameAsync("{\"type\":\"ping\"}");
            return 0;
        });
        StepRealtimeUntil(() => heard >= (signOfLife ? 2 : 1), what: "the frames handled");
        // A few more frames give a surplus event the chance to show before the exact count is
        // checked.
        Step(5);

        Assert.Equal(signOfLife ? 2 : 1, heard);
        Assert.True(WebSocketBehaviour.IsConnected);
    }

    [Fact]
    public void Silence_starts_a_reconnect_on_the_tenth_tick()
    {
        Server.Faults.SilentSockets = true;
        var channel = NewChannel();
        Assert.True(Await(channel.Connect(CancellationToken.None)));
        var connectedAt = Time.UnscaledElapsed;
        using var log = Debug.Capture();

        StepUntil(() => log.Contains("WS: Trying to connect"), maxFrames: 1200);

        // The range fits ticks one second apart with the first close to connecting: the tenth then
        // falls about 9 s later, not 10.
        Assert.InRange(Time.UnscaledElapsed - connectedAt, 8.9, 9.6);
        StepRealtimeUntil(() => Server.Activity.SocketsAccepted == 2, what: "the second socket");
        StepRealtimeUntil(() => log.Contains("WS: Connection restored"), what: "the channel restored");
        Assert.True(WebSocketBehaviour.IsConnected);
    }

    [Fact]
    public void A_drop_keeps_the_channel_online_until_the_reconnect_run_fails()
    {
        var channel = NewChannel();
        Assert.True(Await(channel.Connect(CancellationToken.None)));
        // Null means the event has not been raised yet, which keeps that apart from a raised event
        // that saw the channel offline.
        bool? onlineWhenDisconnected = null;
        WebSocketBehaviour.OnDisconnected += () => onlineWhenDisconnected = WebSocketBehaviour.IsConnected;
        // A long pause keeps further background runs away while the final state is checked.
        WebSocketBehaviour.RunPauseOverride = TimeSpan.FromSeconds(30);

        // The refusal has to be in place before the drop, or the reconnect run could succeed and
        // OnDisconnected would not be raised.
        Server.Faults.Set(ServerEndpoint.WebSocket, EndpointFault.Refuse());
        Server.DropSockets();
        Step(300); // five seconds of silence: still online
        Assert.True(WebSocketBehaviour.IsConnected);

        StepRealtimeUntil(() => onlineWhenDisconnected != null, what: "the reconnect run to fail");
        // The handler runs before the state changes: it still sees the channel online, and only
        // afterwards does IsConnected read false.
        Assert.True(onlineWhenDisconnected);
        Assert.False(WebSocketBehaviour.IsConnected);
    }

    [Fact]
    public void The_socket_carries_the_bearer_only_while_the_server_login_holds()
    {
        var account = CreateAccount("Robin");
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        var channel = NewChannel();

        Assert.True(Await(channel.ConnectInternal(CancellationToken.None)));
        StepRealtimeUntil(() => Server.Activity.SocketsAccepted == 1, what: "the first socket");
        Assert.Equal(1, Server.Activity.SocketsWithBearer);

        RemoteController.ResetAuthToken();
        Assert.True(Await(channel.ConnectInternal(CancellationToken.None)));
        StepRealtimeUntil(() => Server.Activity.SocketsAccepted == 2, what: "the second socket");
        // Still 1 after two accepted sockets, so the second went out without a bearer once the
        // token was reset.
        Assert.Equal(1, Server.Activity.SocketsWithBearer);
    }
}
