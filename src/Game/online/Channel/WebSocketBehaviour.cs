/*
 * Keeps one socket client connected to the server and turns frames and silence into the
 * IsConnected state and its events. WaitingRoutine makes the first connection at start-up through
 * Connect, which runs the attempts of ConnectInternal and hands the outcome to SetStatus. From
 * then on PingLoop counts the silent seconds, Update passes received texts to HandleMessage, which
 * clears that count, and ConnectionCheck tests the link when focus returns; both report silence
 * with SetStatus(false). Reconnect, SetStatus and OnFocusChanged look at the static _connecting
 * flag, so that they start no run of attempts over one already under way.
 */
using System.Collections;
using System.Text.Json;
using Emberkite.Protocol;
using static Emberkite.Protocol.SocketData;

namespace Emberkite;

/// <summary>
/// The online channel to the game server: it only tells whether the game is online. It pings every second,
/// takes any frame as a sign of life, and reconnects after <see cref="ApplicationConfig.PingTimeout"/>
/// seconds of silence or when a return to the foreground hears nothing within 2 seconds.
/// </summary>
public sealed class WebSocketBehaviour : WaitableBehaviour
{
    internal static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    internal static readonly TimeSpan FirstRunPause = TimeSpan.FromSeconds(3);
    internal static readonly TimeSpan LongestRunPause = TimeSpan.FromSeconds(60);

    private static WebSocketBehaviour? _instance;
    private static bool _connecting;
    private static CancellationTokenSource _reconnectCtSource = new();

    /// <summary>
    /// Decides who deals with a failure. When true, a failed start fails the waiting step, and
    /// later reconnects show a loading overlay; when false, the game goes on and Reconnect keeps
    /// trying in the background.
    /// </summary>
    internal bool _canThrowFailure = true;
    /// <summary>
    /// In milliseconds, and used only between two attempts of the same run; the pause between
    /// background runs is separate.
    /// </summary>
    internal int _connectionAttemptsInterval = 3000;
    /// <summary>
    /// Values below 1, the default included, still give one attempt, with a warning in the log.
    /// </summary>
    internal int _maxAttempts;

    private readonly WebSocketClient _client = new();
    private Coroutine? _pingLoop;
    private Coroutine? _connectionCheck;

    public WebSocketBehaviour()
    {
        _instance = this;
    }

    public static event Action OnConnected = static () => { };

    public static event Action OnDisconnected = static () => { };

    /// <summary>
    /// Raised for each frame that HandleMessage accepts, after the silence count is cleared. The
    /// empty handler it starts with lets it be raised without a null check.
    /// </summary>
    public event Action OnMessageReceived = static () => { };

    public static bool IsConnected { get; private set; }

    /// <summary>Pauses between background runs, for tests; the first is <see cref="FirstRunPause"/>.</summary>
    internal static TimeSpan? RunPauseOverride { get; set; }

    /// <summary>
    /// Counted in passes of PingLoop, about one a second, and not measured by a clock. An accepted
    /// frame, a successful connect and a return of focus set it back to 0.
    /// </summary>
    public double TimeWithoutPing { get; set; }

    /// <summary>
    /// Set by the program when it was pointed at a server; until then the game stays offline: no socket, no
    /// request. It belongs to the program, not to a run.
    /// </summary>
    public static bool ServerChosen { get; set; }

    internal WebSocketClient Client => _client;

    internal static WebSocketBehaviour? Instance => _instance;

    internal static void ResetStatics()
    {
        _instance = null;
        _connecting = false;
        // The old source is cancelled before it is replaced, because a background loop from the
        // previous run holds its token and would otherwise go on connecting.
        _reconnectCtSource.Cancel();
        _reconnectCtSource = new CancellationTokenSource();
        IsConnected = false;
        OnConnected = static () => { };
        OnDisconnected = static () => { };
        RunPauseOverride = null;
    }

    /// <summary>
    /// Without a live instance, or when the message gives no JSON, nothing is sent and the caller
    /// is not told.
    /// </summary>
    public static void Send(SocketMessage message)
    {
        if (_instance.IsAlive() && message.ToJson() is { } json) _instance._client.Send(json);
    }

    public static void SendPing() => Send(new Ping.Request());

    /// <summary>Connects in the background, run after run with a growing pause, until one succeeds or the game quits.</summary>
    public static void Reconnect()
    {
        if (_connecting || _instance is not { } instance) return;
        // A task, not an async void: nothing may wait for the end of a run that ends only with a server or
        // the quit (a context that counts async void work would wait forever), and a fault stays here.
        _ = ReconnectRuns(instance, _reconnectCtSource.Token);
    }

    private static async Task ReconnectRuns(WebSocketBehaviour instance, CancellationToken token)
    {
        // The pause doubles after each failed run up to the longest one: 3, 6, 12, 24, 48 and then
        // 60 seconds, since 96 is cut to 60.
        var pause = RunPauseOverride ?? FirstRunPause;
        try
        {
            while (!token.IsCancellationRequested && instance.IsAlive())
            {
                if (await instance.Connect(token)) return;
                await Task.Delay(pause, token);
                pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestRunPause.Ticks));
            }
        }
        catch (OperationCanceledException)
        {
            // The game quits, or a new run started.
        }
        catch (Exception e)
        {
            Debug.LogError("WS: the background reconnect stopped: " + e.GetBaseException().Message);
        }
    }

    public async Task<bool> Connect(CancellationToken token)
    {
        // The count is cleared before SetStatus starts the ping loop, so silence from before the
        // connection cannot time out the new one.
        var result = await ConnectInternal(token);
        if (result) TimeWithoutPing = 0;
        await SetStatus(result);
        return result;
    }

    /// <summary>A run of attempts that ends at its first success; a failed attempt is followed by a pause while attempts remain.</summary>
    public async Task<bool> ConnectInternal(CancellationToken token)
    {
        // Set before the first await, so a caller that checks the flag sees the run at once; the
        // finally block clears it on success, failure and cancellation alike.
        _connecting = true;
        StopPingLoop();
        var result = false;
        try
        {
            var maxAttempts = _maxAttempts;
            if (maxAttempts < 1)
            {
                Debug.LogWarning($"WS: {maxAttempts} connect attempts asked for; one is made");
                maxAttempts = 1;
            }
            // No pause follows the last attempt. With 3 attempts, the 3000 ms interval and the 10
            // s limit on each, a run takes about 36 seconds at most: 3 × 10 + 2 × 3.
            for (var attempts = 1; attempts <= maxAttempts && !token.IsCancellationRequested; attempts++)
            {
                TryLog($"WS: Trying to connect ({attempts})");
                result = await Attempt();
                TryLog("Attempt ended");
                if (result) break;
                if (attempts < maxAttempts) await Task.Delay(_connectionAttemptsInterval, token);
            }
        }
        catch (OperationCanceledException)
        {
            result = false;
        }
        finally
        {
            _connecting = false;
        }
        return result;
    }

    /// <summary>
    /// Called with true for each accepted frame, so the connected case returns early; with false it
    /// makes one run of attempts before giving the connection up.
    /// </summary>
    public async Task SetStatus(bool status)
    {
        if (status)
        {
            if (IsConnected) return;
            OnConnected();
            IsConnected = true;
            StartPingLoop();
            TryLog("WS: Connected");
            return;
        }
        // A failed first connection ends here, as there is nothing to restore; WaitingRoutine or
        // ReconnectRuns then decides whether to try again.
        if (!IsConnected)
        {
            TryLogWarning("Already disconnected");
            return;
        }
        if (_connecting)
        {
            TryLogWarning("Already trying to reconnect");
            return;
        }

        StopPingLoop();
        if (_canThrowFailure) UIController.InstantiateLoadingOverlay(this);
        bool restored;
        try
        {
            restored = await ConnectInternal(CancellationToken.None);
        }
        finally
        {
            if (_canThrowFailure) UIController.DestroyLoadingOverlay(this);
        }
        // IsConnected stayed true during the run, so a restored connection raises neither
        // OnDisconnected nor OnConnected. The ping loop was stopped above and has to be started
        // again.
        if (restored)
        {
            TimeWithoutPing = 0;
            StartPingLoop();
            TryLog("WS: Connection restored");
            return;
        }
        TryLog("WS: Disconnected");
        // OnFocusChanged reads this flag, so a return to the foreground starts no check on a
        // connection already given up.
        _client.WasConnected = false;
        OnDisconnected();
        if (!_canThrowFailure) Reconnect();
        IsConnected = false;
    }

    internal static void TryLog(object message)
    {
        if (ApplicationConfig.LogSocketMessages) Debug.Log(message);
    }

    internal static void TryLogWarning(object message)
    {
        if (ApplicationConfig.LogSocketMessages) Debug.LogWarning(message);
    }

    internal static void TryLogMsg(object message) => TryLog($"WSMessage: {message}");

    protected override IEnumerator WaitingRoutine()
    {
        if (!ServerChosen || string.IsNullOrEmpty(ApplicationConfig.WebSocketUrl))
        {
            Debug.Log("WS: no server configured; the game plays offline");
            CompleteWaiting();
            yield break;
        }
        var connect = Connect(CancellationToken.None);
        yield return new WaitForTask(connect);
        // Success is tested before Result is read, because Result throws on a faulted or cancelled
        // task.
        if (connect.IsCompletedSuccessfully && connect.Result)
        {
            CompleteWaiting();
        }
        else if (_canThrowFailure)
        {
            FailWaiting(Localization.Localize("initialization_error_ws"));
        }
        else
        {
            CompleteWaiting();
            Reconnect();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Application.FocusChanged += OnFocusChanged;
        Application.Quitting += OnQuitting;
    }

    /// <summary>
    /// The Application events are static and would keep calling a disabled instance if it stayed
    /// subscribed.
    /// </summary>
    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocusChanged;
        Application.Quitting -= OnQuitting;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        _ = _client.CloseAsync();
        base.OnDestroy();
    }

    protected override void Update()
    {
        _client.DispatchMessageQueue();
        while (_client.ReceiveQueue.TryDequeue(out var text)) HandleMessage(text);
    }

    /// <summary>
    /// Reports failure as false and does not throw, so one bad attempt cannot end the run in
    /// ConnectInternal. The token goes along only when the player is authenticated.
    /// </summary>
    private async Task<bool> Attempt()
    {
        try
        {
            var token = RemoteController.Authenticated ? RemoteController.AuthToken : null;
            var open = _client.ConnectAsync(token);
            var first = await Task.WhenAny(open, Task.Delay(ConnectTimeout));
            // Awaiting the finished task gives its result or rethrows its exception into the catch
            // below.
            if (first == open) return await open;
            TryLogWarning("WS: Connection error: no answer within " + ConnectTimeout.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s");
            return false;
        }
        catch (Exception e)
        {
            TryLogWarning("WS: Connection error: " + e.GetBaseException().Message);
            return false;
        }
    }

    // A frame that cannot be read is logged and dropped; the frames behind it go on.
    private void HandleMessage(string text)
    {
        SocketMessage? message;
        try
        {
            message = SocketMessage.FromJson(text);
        }
        catch (JsonException)
        {
            Debug.LogError("WS: a frame that is not JSON was dropped\n" + text);
            return;
        }
        switch (message?.ResolveType())
        {
            case WebSocketMessageType.Ping:
                TryLogMsg("WS: Ping received");
                break;
            case WebSocketMessageType.Error:
                Debug.LogError($"Socket error occured\n{message.Message}");
                break;
            case WebSocketMessageType.None or null:
                Debug.LogError("Couldn't resolve message type\n" + text);
                break;
            // Returns instead of breaking, so an unknown type, like text that is not JSON, does
            // not count as a sign of life. Error frames and frames without a type do count.
            default:
                Debug.LogError("WS: a frame of an unknown type number was dropped\n" + text);
                return;
        }
        TimeWithoutPing = 0;
        OnMessageReceived();
        _ = SetStatus(true);
    }

    private void StartPingLoop()
    {
        StopPingLoop();
        _pingLoop = StartCoroutine(PingLoop());
    }

    private void StopPingLoop()
    {
        if (_pingLoop == null) return;
        StopCoroutine(_pingLoop);
        _pingLoop = null;
    }

    /// <summary>
    /// The count rises before it is compared, so with a timeout of 5 the fifth pass, about 4
    /// seconds after the first, reports the loss if no frame came between.
    /// </summary>
    private IEnumerator PingLoop()
    {
        while (true)
        {
            TimeWithoutPing += 1;
            SendPing();
            if (TimeWithoutPing >= ApplicationConfig.PingTimeout) _ = SetStatus(false);
            yield return new WaitForSecondsRealtime(1f);
        }
    }

    private void OnFocusChanged(bool focused)
    {
        if (!focused) return;
        // Time spent in the background is not held against the server.
        TimeWithoutPing = 0;
        if (_connecting || _connectionCheck != null || !_client.WasConnected) return;
        // Frames queued before the return would pass for an answer, so they are dropped and only
        // new ones count.
        _client.EmptyReceiveQueue();
        _connectionCheck = StartCoroutine(ConnectionCheck());
    }

    private IEnumerator ConnectionCheck()
    {
        Debug.Log("Checking connection...");
        var received = false;
        // The overlay gets a holder of its own, as SetStatus uses the behaviour itself as holder
        // for the overlay it shows during the reconnect below.
        var holder = new object();
        if (_canThrowFailure) UIController.InstantiateLoadingOverlay(holder);
        void Heard() => received = true;
        OnMessageReceived += Heard;
        var waited = 0f;
        while (!received && waited < 2f)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        // Unsubscribed before the reconnect, so the handler is gone on both paths.
        OnMessageReceived -= Heard;
        if (!received)
        {
            Debug.Log("WS: Connection isn't opened. Trying to reconnect");
            yield return new WaitForTask(SetStatus(false));
        }
        else
        {
            Debug.Log("WS: Connection is ok");
        }
        // Until this is cleared, OnFocusChanged starts no second check.
        _connectionCheck = null;
        if (_canThrowFailure) UIController.DestroyLoadingOverlay(holder);
    }

    private void OnQuitting()
    {
        // Ends a background loop waiting in its pause, which would otherwise start another run
        // while the game quits.
        _reconnectCtSource.Cancel();
        _ = _client.CloseAsync();
    }
}
