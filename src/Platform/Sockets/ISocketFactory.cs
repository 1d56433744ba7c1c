namespace Emberkite.Platform;

/// <summary>Makes the platform's sockets: an address and the extra headers of the opening request.</summary>
public interface ISocketFactory
{
    IPlatformSocket Create(string url, IReadOnlyDictionary<string, string> headers);
}
