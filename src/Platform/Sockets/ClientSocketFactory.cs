namespace Emberkite.Platform;

/// <summary>The desktop's sockets: the framework's <see cref="System.Net.WebSockets.ClientWebSocket"/>.</summary>
public sealed class ClientSocketFactory : ISocketFactory
{
    public IPlatformSocket Create(string url, IReadOnlyDictionary<string, string> headers) => new ClientSocket(url, headers);
}
