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
            // One copy per account.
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
        [
            // A gift waits until its owner marks it applied; position keeps the order gifts came in.
            """
            CREATE TABLE gifts (
                uuid TEXT PRIMARY KEY,
                user_id TEXT NOT NULL REFERENCES accounts (user_id),
                position BIGINT NOT NULL UNIQUE,
                type TEXT NOT NULL,
                content TEXT NOT NULL,
                created_at BIGINT NOT NULL,
                applied_at BIGINT)
            """,
            "CREATE INDEX gifts_waiting ON gifts (user_id, applied_at, position)",
            """
            CREATE TABLE invites (
                code TEXT PRIMARY KEY,
                inviter_id TEXT NOT NULL REFERENCES accounts (user_id),
                created_at BIGINT NOT NULL)
            """,
            // One row per inviter and friend: a friend's second accept of the same inviter finds it.
            """
            CREATE TABLE invite_acceptances (
                inviter_id TEXT NOT NULL REFERENCES accounts (user_id),
                invitee_id TEXT NOT NULL REFERENCES accounts (user_id),
                code TEXT NOT NULL REFERENCES invites (code),
                accepted_at BIGINT NOT NULL,
                PRIMARY KEY (inviter_id, invitee_id))
            """,
        ],
    ];

    public static long CurrentVersion => Steps.Count;
}
