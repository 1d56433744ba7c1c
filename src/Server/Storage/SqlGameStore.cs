/*
 * Keeps accounts, access tokens, sessions and saved progress in a SQL database. InitializeAsync
 * has to run first, because the other methods expect its tables. Each public operation that needs
 * the database opens a connection through _open and disposes it at the end, so the shared state is
 * the database and the write gate. Statements go through Command, which binds the parameters, and
 * mostly through ExecuteAsync or ScalarAsync on top of it. Single writes use WriteAsync, which
 * handles the gate itself, while account creation holds the gate around a whole transaction.
 */
using System.Data.Common;

namespace Emberkite.Server.Storage;

/// <summary>
/// The store over any ADO.NET connection; the statements are portable SQL. A database that takes one
/// writer at a time (SQLite) gets a write gate, so uploads queue here instead of sleeping in its busy wait.
/// </summary>
public sealed partial class SqlGameStore(Func<CancellationToken, Task<DbConnection>> open, TimeProvider clock, SemaphoreSlim? writeGate = null) : IGameStore
{
    /// <summary>
    /// Hands over an open connection that the calling method owns and must dispose.
    /// </summary>
    private readonly Func<CancellationToken, Task<DbConnection>> _open = open;
    private readonly TimeProvider _clock = clock;
    /// <summary>
    /// Null means writers need not queue here. A semaphore does not recognise its holder, so code
    /// that has taken the gate must use ExecuteAsync: calling WriteAsync there would wait for
    /// itself.
    /// </summary>
    private readonly SemaphoreSlim? _writeGate = writeGate;

    public async Task InitializeAsync(CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        await ExecuteAsync(connection, null, SchemaMigrations.VersionTable, cancellationToken);
        var version = await ReadVersionAsync(connection, cancellationToken);
        // A newer database has had steps this list does not know, so start-up stops before
        // anything else touches its tables.
        if (version > SchemaMigrations.CurrentVersion)
        {
            throw new InvalidOperationException(
                $"The database is at schema version {version}, newer than this server's {SchemaMigrations.CurrentVersion}.");
        }
        // The version doubles as the index of the next step: a database at version 1 runs Steps[1]
        // and is then recorded as 2. At the current version the loop does not run.
        for (var step = (int)version; step < SchemaMigrations.CurrentVersion; step++)
        {
            // A step's statements and its new version number commit together. When a statement
            // fails, the database stays at the last completed step and the next start resumes from
            // there.
            await using var transaction = await connection.BeginTransactionAsync(cancellationToken);
            foreach (var statement in SchemaMigrations.Steps[step])
            {
                await ExecuteAsync(connection, transaction, statement, cancellationToken);
            }
            // Delete and insert leave a single row, and also work for the first step, when the
            // table is still empty and an update would change nothing.
            await ExecuteAsync(connection, transaction, "DELETE FROM schema_version", cancellationToken);
            await ExecuteAsync(connection, transaction, "INSERT INTO schema_version (version) VALUES (@v)", cancellationToken, ("@v", step + 1L));
            await transaction.CommitAsync(cancellationToken);
        }
    }

    public async Task<AccountRecord> CreateOrFindAccountAsync(string userName, string accessTokenHash, CancellationToken cancellationToken)
    {
        // Taken before the wait for the gate, so created_at tells when the call came in, not when
        // its turn came.
        var now = Now();
        await using var connection = await _open(cancellationToken);
        if (_writeGate is not null) await _writeGate.WaitAsync(cancellationToken);
        try
        {
            return await CreateOrFindAccountAsync(connection, userName, accessTokenHash, now, cancellationToken);
        }
        finally
        {
            _writeGate?.Release();
        }
    }

    private static async Task<AccountRecord> CreateOrFindAccountAsync(
        DbConnection connection, string userName, string accessTokenHash, long now, CancellationToken cancellationToken)
    {
        await using var transaction = await connection.BeginTransactionAsync(cancellationToken);
        // For a name that exists, the insert does nothing and the fresh id is dropped. The unique
        // user_name settles it without a separate check, even between two simultaneous sign-ins.
        await ExecuteAsync(connection, transaction,
            "INSERT INTO accounts (user_id, user_name, created_at) VALUES (@id, @name, @now) ON CONFLICT (user_name) DO NOTHING",
            cancellationToken, ("@id", Guid.NewGuid().ToString("N")), ("@name", userName), ("@now", now));
        // Reads the id back because it may be the older account's rather than the one just
        // generated.
        var userId = (string?)await ScalarAsync(connection, transaction,
            "SELECT user_id FROM accounts WHERE user_name = @name", cancellationToken, ("@name", userName))
            ?? throw new InvalidOperationException("The account was neither created nor found.");
        // The hash is the table's primary key, so a repeated one throws before the commit, and an
        // account created just above is rolled back with it.
        await ExecuteAsync(connection, transaction,
            "INSERT INTO access_tokens (token_hash, user_id, created_at) VALUES (@hash, @id, @now)",
            cancellationToken, ("@hash", accessTokenHash), ("@id", userId), ("@now", now));
        await transaction.CommitAsync(cancellationToken);
        return new AccountRecord(userId, userName);
    }

    public async Task<AccountRecord?> FindAccountAsync(string userId, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        var name = (string?)await ScalarAsync(connection, null,
            "SELECT user_name FROM accounts WHERE user_id = @id", cancellationToken, ("@id", userId));
        return name is null ? null : new AccountRecord(userId, name);
    }

    public async Task<AccountRecord?> FindAccountByAccessTokenAsync(string accessTokenHash, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        // The join gets the account in one query; an unknown hash gives no row, and so null.
        await using var command = Command(connection, null,
            "SELECT a.user_id, a.user_name FROM access_tokens t JOIN accounts a ON a.user_id = t.user_id WHERE t.token_hash = @hash",
            ("@hash", accessTokenHash));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        return await reader.ReadAsync(cancellationToken) ? new AccountRecord(reader.GetString(0), reader.GetString(1)) : null;
    }

    public async Task AddSessionAsync(string userId, string bearerHash, string? platform, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        await WriteAsync(connection,
            "INSERT INTO sessions (token_hash, user_id, platform, created_at) VALUES (@hash, @id, @platform, @now)",
            cancellationToken, ("@hash", bearerHash), ("@id", userId), ("@platform", platform), ("@now", Now()));
    }

    public async Task<string?> FindSessionUserAsync(string bearerHash, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        return (string?)await ScalarAsync(connection, null,
            "SELECT user_id FROM sessions WHERE token_hash = @hash", cancellationToken, ("@hash", bearerHash));
    }

    public async Task<StoredProgress?> GetProgressAsync(string userId, CancellationToken cancellationToken)
    {
        await using var connection = await _open(cancellationToken);
        return await ReadProgressAsync(connection, userId, cancellationToken);
    }

    public async Task<ProgressOffer> OfferProgressAsync(
        string userId, string guid, string state, long? expectedRevision, CancellationToken cancellationToken)
    {
        // Optimistic: look at the copy without a lock, then write only on a condition that still holds what
        // was seen; when another upload came between, look again. A conflict writes nothing at all.
        await using var connection = await _open(cancellationToken);
        for (var attempt = 0; ; attempt++)
        {
            // The head leaves out the state, so the text of the save is not loaded just to compare
            // guid and revision.
            var seen = await ReadProgressHeadAsync(connection, userId, cancellationToken);
            if (seen is null)
            {
                // Zero rows means another upload created the copy after the look above; the next
                // pass then judges this upload against that copy.
                var inserted = await WriteAsync(connection,
                    "INSERT INTO progress (user_id, guid, state, revision, updated_at) VALUES (@id, @guid, @state, 1, @now) ON CONFLICT (user_id) DO NOTHING",
                    cancellationToken, ("@id", userId), ("@guid", guid), ("@state", state), ("@now", Now()));
                if (inserted == 1) return new ProgressOffer(ProgressOutcome.Created, new StoredProgress(guid, state, 1));
            }
            else if (seen.Value.Guid != guid || expectedRevision is { } expected && expected != seen.Value.Revision)
            {
                // The head has no state to return, so the whole copy is read and the test repeated
                // on it, since it may have changed meanwhile. With an expected revision of 4 and a
                // stored 5 this is a conflict; without an expected revision the guid alone
                // decides. If the copy now matches or is gone, the loop goes round again.
                var stored = await ReadProgressAsync(connection, userId, cancellationToken);
                if (stored is not null && (stored.Guid != guid || expectedRevision is { } known && known != stored.Revision))
                    return new ProgressOffer(ProgressOutcome.Conflict, stored);
            }
            else
            {
                // The revision seen is part of the condition even when the caller expects none: a
                // copy seen at 7 becomes 8, and if another upload has already made it 8, no row
                // changes and the loop looks again.
                var updated = await WriteAsync(connection,
                    "UPDATE progress SET state = @state, revision = revision + 1, updated_at = @now WHERE user_id = @id AND guid = @guid AND revision = @revision",
                    cancellationToken, ("@state", state), ("@now", Now()), ("@id", userId), ("@guid", guid), ("@revision", seen.Value.Revision));
                if (updated == 1) return new ProgressOffer(ProgressOutcome.Replaced, new StoredProgress(guid, state, seen.Value.Revision + 1));
            }
            // The count starts at 0 and is tested after a pass, so the upload gives up when its
            // 102nd pass has settled nothing.
            if (attempt > 100) throw new InvalidOperationException("The stored copy kept changing under the upload.");
        }
    }

    /// <summary>
    /// No connection is held between calls, so there is none to close here.
    /// </summary>
    public ValueTask DisposeAsync() => ValueTask.CompletedTask;

    private static async Task<StoredProgress?> ReadProgressAsync(DbConnection connection, string userId, CancellationToken cancellationToken)
    {
        await using var command = Command(connection, null,
            "SELECT guid, state, revision FROM progress WHERE user_id = @id", ("@id", userId));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        return await reader.ReadAsync(cancellationToken)
            ? new StoredProgress(reader.GetString(0), reader.GetString(1), reader.GetInt64(2))
            : null;
    }

    /// <summary>
    /// Null means the account has no copy, which sends OfferProgressAsync to its insert.
    /// </summary>
    private static async Task<(string Guid, long Revision)?> ReadProgressHeadAsync(DbConnection connection, string userId, CancellationToken cancellationToken)
    {
        await using var command = Command(connection, null, "SELECT guid, revision FROM progress WHERE user_id = @id", ("@id", userId));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        return await reader.ReadAsync(cancellationToken) ? (reader.GetString(0), reader.GetInt64(1)) : null;
    }

    /// <summary>A write outside a transaction, one at a time where the database takes one writer.</summary>
    private async Task<int> WriteAsync(DbConnection connection, string sql, CancellationToken cancellationToken, params (string Name, object? Value)[] parameters)
    {
        if (_writeGate is null) return await ExecuteAsync(connection, null, sql, cancellationToken, parameters);
        // Waits before the try, so a cancelled wait does not release a gate it never took.
        await _writeGate.WaitAsync(cancellationToken);
        try
        {
            return await ExecuteAsync(connection, null, sql, cancellationToken, parameters);
        }
        finally
        {
            _writeGate.Release();
        }
    }

    private static async Task<long> ReadVersionAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        // MAX over an empty table still gives one row, holding NULL; that counts as version 0, so
        // a new database runs the steps from the start.
        var value = await ScalarAsync(connection, null, "SELECT MAX(version) FROM schema_version", cancellationToken);
        return value is null or DBNull ? 0 : Convert.ToInt64(value);
    }

    /// <summary>
    /// Unix time in milliseconds, the unit of the timestamps this class writes.
    /// </summary>
    private long Now() => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static async Task<int> ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql,
        CancellationToken cancellationToken, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancellationToken);
    }

    private static async Task<object?> ScalarAsync(DbConnection connection, DbTransaction? transaction, string sql,
        CancellationToken cancellationToken, params (string Name, object? Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        var value = await command.ExecuteScalarAsync(cancellationToken);
        // No row and a NULL value both come back as null, so callers can cast to string? without
        // meeting DBNull.
        return value is DBNull ? null : value;
    }

    /// <summary>
    /// The caller owns the command and disposes it. The transaction must be one begun on the same
    /// connection, or null for a statement that stands alone.
    /// </summary>
    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql,
        params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            // ADO.NET marks SQL NULL with DBNull, so a session without a platform is stored as
            // NULL.
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
