using System.Net;

namespace Emberkite.Server.Hosting;

/// <summary>Checks the addresses to listen on: plain HTTP, and loopback unless remote clients are allowed.</summary>
public static class ListenAddresses
{
    /// <exception cref="ArgumentException">An address is not an HTTP URL, or not loopback while remote clients are not allowed.</exception>
    public static void Check(IEnumerable<string> urls, bool allowRemote)
    {
        foreach (var url in urls)
        {
            // Kestrel's wildcards are not URIs; they listen everywhere.
            var host = url.Replace("://*", "://wildcard.invalid").Replace("://+", "://wildcard.invalid");
            if (!Uri.TryCreate(host, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp)
                throw new ArgumentException($"Not an http:// address to listen on: {url}");
            if (!allowRemote && !IsLoopback(uri))
                throw new ArgumentException($"{url} is not a loopback address; the server listens on 127.0.0.1 or localhost unless --allow-remote is given.");
        }
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address);
}
