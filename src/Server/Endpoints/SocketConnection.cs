using System.Net.WebSockets;
using System.Text;

namespace Emberkite.Server.Endpoints;

/// <summary>One open socket; sends go one at a time, whether they answer a ping or come from a test.</summary>
internal sealed class SocketConnection(HttpContext context, WebSocket socket)
{
    private readonly SemaphoreSlim _sendGate = new(1, 1);

    public HttpContext Context { get; } = context;
    public WebSocket Socket { get; } = socket;

    public async Task SendTextAsync(string text, CancellationToken cancellationToken)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        await _sendGate.WaitAsync(cancellationToken);
        try
        {
            if (Socket.State == WebSocketState.Open)
                await Socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, cancellationToken);
        }
        finally
        {
            _sendGate.Release();
        }
    }

    /// <summary>Gone at once: no close frame, the connection simply ends.</summary>
    public void Drop()
    {
        Socket.Abort();
        try
        {
            Context.Abort();
        }
        catch (ObjectDisposedException)
        {
            // The request had already ended between the socket's close and its leaving the hub.
        }
    }
}
