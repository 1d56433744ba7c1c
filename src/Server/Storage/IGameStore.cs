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

    /// <summary>The account's gifts not yet applied, oldest first.</summary>
    Task<IReadOnlyList<StoredGift>> GetWaitingGiftsAsync(string userId, CancellationToken cancellationToken);

    /// <summary>
    /// Marks the gifts applied, all or none: false, with nothing marked, when any of them is not the
    /// account's gift waiting to be applied.
    /// </summary>
    Task<bool> MarkGiftsAppliedAsync(string userId, IReadOnlyCollection<string> uuids, CancellationToken cancellationToken);

    /// <summary>Gives the account a gift; its new uuid.</summary>
    Task<string> AddGiftAsync(string userId, string type, string contentJson, CancellationToken cancellationToken);

    /// <summary>Keeps a new invitation code of the inviter.</summary>
    Task AddInviteAsync(string inviterId, string code, CancellationToken cancellationToken);

    /// <summary>
    /// The friend accepts the code: the first time for this inviter, the pair is recorded and the inviter
    /// gets the gift, in one transaction.
    /// </summary>
    Task<InviteOutcome> AcceptInviteAsync(string inviteeId, string code, string giftType, string giftContentJson, CancellationToken cancellationToken);
}
