using System.Collections.Concurrent;
using Emberkite.Server.Storage;

namespace Emberkite.Server.Security;

/// <summary>Finds the account behind a request's bearer token. Sessions are never revoked, so what was found once stays found.</summary>
public sealed class SessionLookup(IGameStore store)
{
    private const int MaxCached = 10_000;
    private readonly IGameStore _store = store;
    private readonly ConcurrentDictionary<string, string> _userByHash = new(StringComparer.Ordinal);

    /// <summary>The user id of the login that issued the request's bearer token, or null.</summary>
    public async Task<string?> FindUserAsync(HttpContext context)
    {
        if (Tokens.FromBearerHeader(context.Request.Headers.Authorization) is not { } token) return null;
        var hash = Tokens.Hash(token);
        if (_userByHash.TryGetValue(hash, out var cached)) return cached;
        var userId = await _store.FindSessionUserAsync(hash, context.RequestAborted);
        if (userId is null) return null;
        if (_userByHash.Count >= MaxCached) _userByHash.Clear();
        _userByHash[hash] = userId;
        return userId;
    }
}
