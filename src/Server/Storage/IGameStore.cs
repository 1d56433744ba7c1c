namespace Emberkite.Server.Storage;

/// <summary>
/// Everything the server keeps. One interface for every database: the SQL behind it is portable, so a
/// PostgreSQL store needs its connection and nothing else. Tokens arrive here hashed; none is stored in
/// the clear.
/// </summary>
public interface IGameStore : IAsyncDisposable
{
    /// <summary>Creates the schema or brings it up to the current version.</summary>
    Task InitializeAsync(CancellationToken cancellationToken);

    /// <summary>The account of the name, created when new, with one more access token that opens it.</summary>
    Task<AccountRecord> CreateOrFindAccountAsync(string userName, string accessTokenHash, CancellationToken cancellationToken);

    Task<AccountRecord?> FindAccountAsync(string userId, CancellationToken cancellationToken);

    Task<AccountRecord?> FindAccountByAccessTokenAsync(string accessTokenHash, CancellationToken cancellationToken);

    /// <summary>Keeps a bearer token issued by a login.</summary>
    Task AddSessionAsync(string userId, string bearerHash, string? platform, CancellationToken cancellationToken);

    Task<string?> FindSessionUserAsync(string bearerHash, CancellationToken cancellationToken);

    Task<StoredProgress?> GetProgressAsync(string userId, CancellationToken cancellationToken);

    /// <summary>
    /// Stores an upload when the account has no copy, or when its copy is of the same save line (and, when
    /// <paramref name="expectedRevision"/> is given, still at that revision); otherwise leaves the copy as it is.
    /// </summary>
    Task<ProgressOffer> OfferProgressAsync(string userId, string guid, string state, long? expectedRevision, CancellationToken cancellationToken);
}
