using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Emberkite.Protocol;
using Emberkite.Server.Faults;
using Emberkite.Server.Security;

namespace Emberkite.Server.Endpoints;

/// <summary>
/// The online channel. A socket is taken with a login's bearer token or without one; each ping frame is
/// answered with a ping, anything else that arrives with an error frame. The game only needs to hear
/// something every second.
/// </summary>
internal static class SocketEndpoint
{
    private const int MaxFrameBytes = 64 * 1024;
    private static readonly string _pingAnswer = new SocketData.Ping.Response().ToJson();

    public static async Task HandleAsync(HttpContext context, SessionLookup sessions, SocketHub hub, FaultSwitches faults,
        ServerActivity activity, IHostApplicationLifetime lifetime, ILogger<LocalGameServer> log)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "this path takes WebSocket requests only");
            return;
        }
        var signedIn = await sessions.FindUserAsync(context) is not null;
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        activity.SocketAccepted(signedIn);
        log.LogInformation("Socket opened ({Kind})", signedIn ? "signed in" : "anonymous");
        var connection = new SocketConnection(context, socket);
        var id = hub.Add(connection);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, lifetime.ApplicationStopping);
        try
        {
            if (faults.DropSocketsAfter is { } after) _ = DropLaterAsync(connection, after, stop.Token);
            if (faults.RawFrameOnOpen is { } raw) await SocketHub.SendQuietlyAsync(connection, raw, stop.Token);
            await ReceiveAsync(connection, faults, activity, stop.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // Dropped by the client, by a fault switch, or the server is stopping.
        }
        finally
        {
            hub.Remove(id);
            log.LogInformation("Socket closed");
        }
    }

    private static async Task ReceiveAsync(SocketConnection connection, FaultSwitches faults, ServerActivity activity, CancellationToken cancellationToken)
    {
        var socket = connection.Socket;
        var buffer = new byte[MaxFrameBytes];
        while (socket.State == WebSocketState.Open)
        {
            var length = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                if (length == buffer.Length)
                {
                    await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, "frame too big", cancellationToken);
                    return;
                }
                result = await socket.ReceiveAsync(buffer.AsMemory(length), cancellationToken);
                length += result.Count;
            }
            while (!result.EndOfMessage && result.MessageType != WebSocketMessageType.Close);

            if (result.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancellationToken);
                return;
            }
            if (faults.SilentSockets) continue;
            var answer = Answer(result.MessageType == WebSocketMessageType.Text ? Encoding.UTF8.GetString(buffer, 0, length) : null);
            await connection.SendTextAsync(answer, cancellationToken);
            if (ReferenceEquals(answer, _pingAnswer)) activity.PingAnswered();
        }
    }

    /// <summary>A ping for a ping; an error frame saying why for anything else.</summary>
    internal static string Answer(string? text)
    {
        if (text is null) return Error("binary frames are not taken");
        SocketData.SocketMessage? message;
        try
        {
            message = SocketData.SocketMessage.FromJson(text);
        }
        catch (JsonException)
        {
            return Error("the frame is not JSON");
        }
        return message?.ResolveType() == SocketData.WebSocketMessageType.Ping ? _pingAnswer : Error("unknown frame type");
    }

    private static string Error(string why) =>
        WireJson.Write(new SocketData.SocketMessage(SocketData.WebSocketMessageType.Error, why));

    private static async Task DropLaterAsync(SocketConnection connection, TimeSpan after, CancellationToken cancellationToken)
    {
        try
        {
            await Task.Delay(after, cancellationToken);
            connection.Drop();
        }
        catch (OperationCanceledException)
        {
        }
    }
}
