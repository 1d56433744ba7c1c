namespace Emberkite.Protocol;

public static partial class SocketData
{
    /// <summary>The keep-alive: the game sends one a second, the server answers each.</summary>
    public static class Ping
    {
        public sealed class Request : SocketMessage<Request>
        {
            public Request() : base(WebSocketMessageType.Ping, null)
            {
            }
        }

        public sealed class Response : SocketMessage<Response>
        {
            public Response() : base(WebSocketMessageType.Ping, null)
            {
            }
        }
    }
}
