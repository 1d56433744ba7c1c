using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in: the link given at start (<c>--invite URL</c>) is held until the game listens, then
/// raised once to the first listener, as a phone hands an opening link to the app once it is ready.
/// </summary>
public sealed class LocalDeepLinks(string? openingLink = null) : IDeepLinks
{
    private string? _pending = string.IsNullOrEmpty(openingLink) ? null : openingLink;
    private Action<string>? _received;

    public event Action<string> LinkReceived
    {
        add
        {
            _received += value;
            if (_pending is not { } link) return;
            _pending = null;
            Debug.Log("DeepLinks: the link the game was opened with is handed over");
            value(link);
        }
        remove => _received -= value;
    }

    /// <summary>The opening link while no listener has taken it.</summary>
    public string? PendingLink => _pending;

    /// <summary>A link arriving while the game runs (a second opening of the game, say).</summary>
    public void Receive(string link)
    {
        if (_received is { } received) received(link);
        else _pending = link;
    }
}
