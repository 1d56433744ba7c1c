using System.Collections.Concurrent;

namespace Emberkite.Server.Faults;

/// <summary>
/// The switches a test (or the command line) flips to make the server misbehave. Safe to change while
/// requests run: each request reads them once when it arrives.
/// </summary>
public sealed class FaultSwitches
{
    private readonly ConcurrentDictionary<ServerEndpoint, EndpointFault> _faults = new();

    /// <summary>Sockets are taken, but no frame is ever answered.</summary>
    public bool SilentSockets { get; set; }

    /// <summary>Every socket is dropped (no close frame) this long after it opened.</summary>
    public TimeSpan? DropSocketsAfter { get; set; }

    /// <summary>A frame sent as it is to every socket as soon as it opens.</summary>
    public string? RawFrameOnOpen { get; set; }

    public void Set(ServerEndpoint endpoint, EndpointFault fault) => _faults[endpoint] = fault;

    public void Clear(ServerEndpoint endpoint) => _faults.TryRemove(endpoint, out _);

    public void ClearAll()
    {
        _faults.Clear();
        SilentSockets = false;
        DropSocketsAfter = null;
        RawFrameOnOpen = null;
    }

    public EndpointFault? Get(ServerEndpoint endpoint) => _faults.TryGetValue(endpoint, out var fault) ? fault : null;
}
