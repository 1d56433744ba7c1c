using System.Collections.Concurrent;

namespace Emberkite.Server.Endpoints;

/// <summary>The sockets open now, so a fault switch can drop them or send them a frame.</summary>
public sealed class SocketHub
{
    private readonly ConcurrentDictionary<long, SocketConnection> _open = new();
    private long _next;

    public int OpenCount => _open.Count;

    /// <summary>Drops every open socket without a close frame.</summary>
    public void DropAll()
    {
        foreach (var connection in _open.Values) connection.Drop();
    }

    /// <summary>Sends <paramref name="text"/> as it is, as a text frame, to every open socket.</summary>
    public Task SendRawAsync(string text, CancellationToken cancellationToken = default) =>
        Task.WhenAll(_open.Values.Select(connection => SendQuietlyAsync(connection, text, cancellationToken)));

    internal long Add(SocketConnection connection)
    {
        var id = Interlocked.Increment(ref _next);
        _open[id] = connection;
        return id;
    }

    internal void Remove(long id) => _open.TryRemove(id, out _);

    internal static async Task SendQuietlyAsync(SocketConnection connection, string text, CancellationToken cancellationToken)
    {
        try
        {
            await connection.SendTextAsync(text, cancellationToken);
        }
        catch (Exception e) when (e is System.Net.WebSockets.WebSocketException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The socket went while the frame was on its way; the receive loop ends it.
        }
    }
}
