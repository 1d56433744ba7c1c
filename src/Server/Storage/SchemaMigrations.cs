namespace Emberkite.Server.Storage;

/// <summary>
/// The schema, one step per version, in SQL that SQLite and PostgreSQL both take. A step is only ever added:
/// a database remembers the steps it has had in <c>schema_version</c>.
/// </summary>
internal static class SchemaMigrations
{
    public const string VersionTable = "CREATE TABLE IF NOT EXISTS schema_version (version BIGINT NOT NULL)";

    /// <summary>Step n brings a database from version n to n + 1.</summary>
    public static IReadOnlyList<string[]> Steps { get; } =
    [
        [
            """
            CREATE TABLE accounts (
                user_id TEXT PRIMARY KEY,
                user_name TEXT NOT NULL UNIQUE,
                created_at BIGINT NOT NULL)
            """,
            // Every sign-in of a name on a device gets a token of its own; others stay valid.
            """
            CREATE TABLE access_tokens (
                token_hash TEXT PRIMARY KEY,
                user_id TEXT NOT NULL REFERENCES accounts (user_id),
                created_at BIGINT NOT NULL)
            """,
            """
            CREATE TABLE sessions (
                token_hash TEXT PRIMARY KEY,
                user_id TEXT NOT NULL REFERENCES accounts (user_id),
                platform TEXT,
                created_at BIGINT NOT NULL)
            """,
            // One copy per account. Gifts and invitations will hang off accounts.user_id the same way.
            """
            CREATE TABLE progress (
                user_id TEXT PRIMARY KEY REFERENCES accounts (user_id),
                guid TEXT NOT NULL,
                state TEXT NOT NULL,
                revision BIGINT NOT NULL,
                updated_at BIGINT NOT NULL)
            """,
            "CREATE INDEX access_tokens_user ON access_tokens (user_id)",
            "CREATE INDEX sessions_user ON sessions (user_id)",
        ],
    ];

    public static long CurrentVersion => Steps.Count;
}
