namespace Emberkite.Server.Faults;

/// <summary>Counts what reached the server, so tests can tell how often and how many at once a client asked.</summary>
public sealed class ServerActivity
{
    private static readonly int _endpointCount = Enum.GetValues<ServerEndpoint>().Length;
    private readonly int[] _requests = new int[_endpointCount];
    private readonly int[] _inFlight = new int[_endpointCount];
    private readonly int[] _maxInFlight = new int[_endpointCount];
    private int _socketsAccepted;
    private int _socketsWithBearer;
    private int _pingsAnswered;

    /// <summary>Requests that arrived, faulted ones included.</summary>
    public int Requests(ServerEndpoint endpoint) => Volatile.Read(ref _requests[(int)endpoint]);

    /// <summary>The most requests of the endpoint that were in the server at the same time.</summary>
    public int MaxConcurrent(ServerEndpoint endpoint) => Volatile.Read(ref _maxInFlight[(int)endpoint]);

    public int SocketsAccepted => Volatile.Read(ref _socketsAccepted);

    /// <summary>Accepted sockets whose request carried a valid bearer token.</summary>
    public int SocketsWithBearer => Volatile.Read(ref _socketsWithBearer);

    public int PingsAnswered => Volatile.Read(ref _pingsAnswered);

    public void Reset()
    {
        Array.Clear(_requests);
        Array.Clear(_maxInFlight);
        Interlocked.Exchange(ref _socketsAccepted, 0);
        Interlocked.Exchange(ref _socketsWithBearer, 0);
        Interlocked.Exchange(ref _pingsAnswered, 0);
    }

    internal void Begin(ServerEndpoint endpoint)
    {
        var index = (int)endpoint;
        Interlocked.Increment(ref _requests[index]);
        var now = Interlocked.Increment(ref _inFlight[index]);
        int seen;
        while (now > (seen = Volatile.Read(ref _maxInFlight[index])) && Interlocked.CompareExchange(ref _maxInFlight[index], now, seen) != seen)
        {
        }
    }

    internal void End(ServerEndpoint endpoint) => Interlocked.Decrement(ref _inFlight[(int)endpoint]);

    internal void SocketAccepted(bool withBearer)
    {
        Interlocked.Increment(ref _socketsAccepted);
        if (withBearer) Interlocked.Increment(ref _socketsWithBearer);
    }

    internal void PingAnswered() => Interlocked.Increment(ref _pingsAnswered);
}
