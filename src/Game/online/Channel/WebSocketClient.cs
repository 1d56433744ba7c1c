/*
 * Keeps one platform socket and turns its callbacks into a text queue, two events and a state.
 * ConnectAsync releases the previous socket, then wires the new one in two stages: connect-time
 * handlers settle the returned task, and the lasting handlers go on only once the socket has
 * opened. Received frames reach callers only through ReceiveQueue, which they drain themselves.
 */
using System.Collections.Concurrent;
using System.Text;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>One socket of the platform's client at a time: every connect replaces it. Received frames wait in a queue.</summary>
public sealed class WebSocketClient
{
    private IPlatformSocket? _ws;

    public event Action OnError = static () => { };

    public event Action OnClose = static () => { };

    /// <summary>
    /// Set at each successful open and not cleared by a close or a failed connect, so it outlives
    /// the socket that set it.
    /// </summary>
    public bool WasConnected { get; set; }

    public ConcurrentQueue<string> ReceiveQueue { get; } = new();

    public bool IsOpen => _ws is { State: SocketState.Open };

    public SocketState State => _ws?.State ?? SocketState.Closed;

    internal IPlatformSocket? Socket => _ws;

    /// <summary>True when the new socket opened, false when it reported an error. The token is never logged.</summary>
    public Task<bool> ConnectAsync(string? authToken)
    {
        WebSocketBehaviour.TryLog("WS: Connection started");
        // Comes first so that the old socket can no longer feed the shared queue or raise the
        // events once a new one is in place.
        ReleaseCurrent();

        var headers = new Dictionary<string, string>();
        if (!string.IsNullOrWhiteSpace(authToken))
        {
            headers["Authorization"] = "Bearer " + authToken;
            WebSocketBehaviour.TryLog("WS: Auth header set");
        }
        var socket = PlatformServices.Sockets.Create(ApplicationConfig.WebSocketUrl ?? "", headers);
        _ws = socket;
        WebSocketBehaviour.TryLog("WS: New ws instance created");

        // Continuations run asynchronously, so code awaiting the connect does not run inside the
        // socket's own callback.
        var result = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Opened()
        {
            Detach();
            socket.MessageReceived += OnMessage;
            socket.ErrorOccurred += OnSocketError;
            socket.Closed += OnSocketClosed;
            WasConnected = true;
            WebSocketBehaviour.TryLog("WS: Connection opened");
            result.TrySetResult(true);
        }
        // A failure before opening is told by the false result alone, since OnError is not wired
        // yet. The failed socket stays in _ws until the next connect.
        void Failed(string error)
        {
            Detach();
            WebSocketBehaviour.TryLogWarning("WS: Connection error: " + error);
            result.TrySetResult(false);
        }
        void Detach()
        {
            socket.Opened -= Opened;
            socket.ErrorOccurred -= Failed;
        }
        // Subscribed before Connect, so an outcome raised during that call is not missed.
        socket.Opened += Opened;
        socket.ErrorOccurred += Failed;
        _ = socket.Connect();
        return result.Task;
    }

    public async Task CloseAsync()
    {
        if (_ws is { } socket) await socket.Close();
    }

    public void Send(string msg) => _ = _ws?.SendText(msg);

    public void EmptyReceiveQueue()
    {
        while (ReceiveQueue.TryDequeue(out _))
        {
        }
    }

    public void DispatchMessageQueue() => _ws?.DispatchMessageQueue();

    private void ReleaseCurrent()
    {
        if (_ws is not { } previous) return;
        if (previous.State == SocketState.Connecting)
        {
            previous.CancelConnection();
            WebSocketBehaviour.TryLog("WS: Previous connection cancelled");
        }
        // Detached before Close, so replacing a socket does not raise OnClose. Removing a handler
        // that was never added does nothing, which covers a socket that never opened.
        previous.MessageReceived -= OnMessage;
        previous.ErrorOccurred -= OnSocketError;
        previous.Closed -= OnSocketClosed;
        WebSocketBehaviour.TryLog("WS: Previous connection closing initiated");
        _ = previous.Close();
        _ws = null;
    }

    private void OnMessage(byte[] bytes) => ReceiveQueue.Enqueue(Encoding.UTF8.GetString(bytes));

    private void OnSocketError(string _) => OnError();

    private void OnSocketClosed(int _) => OnClose();
}
