namespace Emberkite.Protocol;

/// <summary>The frames of the online channel: one JSON envelope, a type and an optional message.</summary>
public static partial class SocketData
{
    public enum WebSocketMessageType
    {
        None = 0,
        Error = 1,
        Ping = 2,
    }
}
