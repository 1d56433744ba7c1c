/*
 * Wraps one client WebSocket so that background work reaches its owner only through a queue.
 * Connect opens the socket on the thread pool and then starts ReceiveLoop, which reads until the
 * peer closes, an error occurs or the lifetime token is cancelled. These steps, and failed sends,
 * enqueue closures that raise the events, and DispatchMessageQueue runs them on its caller's
 * thread, so nothing is heard until the owner calls it. That one token is shared by connecting,
 * sending and receiving, so cancelling it ends all three for good.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Emberkite.Platform;

/// <summary>
/// A <see cref="ClientWebSocket"/> whose connect and receive run on the thread pool; what happens there
/// is queued and raised only when the owner dispatches.
/// </summary>
public sealed class ClientSocket : IPlatformSocket
{
    private readonly Uri? _uri;
    private readonly string? _badAddress;
    private readonly ClientWebSocket _socket = new();
    private readonly CancellationTokenSource _life = new();
    private readonly ConcurrentQueue<Action> _events = new();
    /// <summary>
    /// Set on the caller's thread and cleared on a pool thread, hence volatile; while true it
    /// overrides the socket's own state in State.
    /// </summary>
    private volatile bool _connecting;
    private int _closedRaised;

    public ClientSocket(string url, IReadOnlyDictionary<string, string> headers)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "ws" or "wss") _uri = uri;
        else _badAddress = url;
        foreach (var (name, value) in headers) _socket.Options.SetRequestHeader(name, value);
        _socket.Options.KeepAliveInterval = TimeSpan.Zero; // the game pings on its own
    }

    public event Action Opened = static () => { };

    public event Action<byte[]> MessageReceived = static _ => { };

    public event Action<string> ErrorOccurred = static _ => { };

    public event Action<int> Closed = static _ => { };

    public SocketState State => _connecting ? SocketState.Connecting : _socket.State switch
    {
        WebSocketState.None or WebSocketState.Connecting => SocketState.Connecting,
        WebSocketState.Open => SocketState.Open,
        WebSocketState.CloseSent or WebSocketState.CloseReceived => SocketState.Closing,
        _ => SocketState.Closed,
    };

    public Task Connect()
    {
        if (_uri is null)
        {
            _events.Enqueue(() => ErrorOccurred($"not a socket address: {_badAddress}"));
            return Task.CompletedTask;
        }
        _connecting = true;
        return Task.Run(async () =>
        {
            try
            {
                await _socket.ConnectAsync(_uri, _life.Token).ConfigureAwait(false);
                // Cleared before Opened is queued, so a handler no longer sees Connecting; Opened
                // is queued before the loop starts, so it precedes any message.
                _connecting = false;
                _events.Enqueue(() => Opened());
                _ = Task.Run(ReceiveLoop);
            }
            catch (Exception e)
            {
                _connecting = false;
                _events.Enqueue(() => ErrorOccurred(e.GetBaseException().Message));
            }
        });
    }

    public void CancelConnection() => _life.Cancel();

    public async Task Close()
    {
        try
        {
            if (_socket.State == WebSocketState.Open)
            {
                using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                await _socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, limit.Token).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Closing a socket that the other side already dropped has nothing left to do.
        }
        finally
        {
            // Runs even when the handshake fails or exceeds its two seconds; cancelling releases a
            // pending receive before the socket is disposed.
            _life.Cancel();
            _socket.Dispose();
        }
    }

    public async Task SendText(string text)
    {
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _life.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException or InvalidOperationException)
        {
            _events.Enqueue(() => ErrorOccurred(e.Message));
        }
    }

    /// <summary>
    /// Events queued by a handler while this runs are raised in the same call, in order.
    /// </summary>
    public void DispatchMessageQueue()
    {
        while (_events.TryDequeue(out var raise)) raise();
    }

    private async Task ReceiveLoop()
    {
        var buffer = new byte[16 * 1024];
        var message = new MemoryStream();
        var code = (int)WebSocketCloseStatus.Empty;
        try
        {
            while (!_life.IsCancellationRequested)
            {
                var result = await _socket.ReceiveAsync(buffer, _life.Token).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    code = (int)(result.CloseStatus ?? WebSocketCloseStatus.Empty);
                    break;
                }
                // One receive may hold only part of a message: 40,000 bytes need at least three
                // reads of the 16,384-byte buffer, and only the last has EndOfMessage set.
                message.Write(buffer, 0, result.Count);
                if (!result.EndOfMessage) continue;
                var bytes = message.ToArray();
                message.SetLength(0);
                _events.Enqueue(() => MessageReceived(bytes));
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Cancellation by the owner is no error, so only Closed follows, with code 1001; a
            // dropped connection queues ErrorOccurred first.
            if (!_life.IsCancellationRequested) _events.Enqueue(() => ErrorOccurred(e.Message));
            code = (int)WebSocketCloseStatus.EndpointUnavailable;
        }
        if (Interlocked.Exchange(ref _closedRaised, 1) == 0) _events.Enqueue(() => Closed(code));
    }
}
