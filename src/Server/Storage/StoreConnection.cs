using System.Data.Common;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Emberkite.Server.Storage;

/// <summary>Turns <c>--db</c> (or the data folder) into a store, and refuses what it cannot serve yet.</summary>
public static class StoreConnection
{
    public const string DatabaseFileName = "emberkite-server.db";

    private static readonly string[] _postgresKeys = ["host", "server", "port", "username", "user id", "userid", "database", "sslmode"];

    /// <summary>The store for a connection string, or for the database file in <paramref name="dataDirectory"/> when there is none.</summary>
    /// <exception cref="ArgumentException">The connection string is PostgreSQL's, or not one SQLite takes.</exception>
    public static IGameStore Open(string? connectionString, string dataDirectory, TimeProvider clock)
    {
        var sqlite = ToSqlite(connectionString, dataDirectory);
        if (sqlite.DataSource is { Length: > 0 } file && file != ":memory:" && sqlite.Mode != SqliteOpenMode.Memory)
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder is not null) Directory.CreateDirectory(folder);
        }
        var text = sqlite.ToString();
        var journalSet = false;
        // Pooled connections keep their settings: each native connection is set up once.
        var setUp = new ConditionalWeakTable<SQLitePCL.sqlite3, object>();
        return new SqlGameStore(async cancellationToken =>
        {
            var connection = new SqliteConnection(text);
            await connection.OpenAsync(cancellationToken);
            if (connection.Handle is { } handle && !setUp.TryGetValue(handle, out _))
            {
                // WAL lets readers go on beside the one writer, and is kept in the file; the rest is per connection.
                // A checkpoint runs inside the commit that fills the log and holds every writer queued behind it:
                // one every 8000 pages (about 32 MB of log) instead of every 1000 keeps small writes' waits short.
                await using var pragma = connection.CreateCommand();
                pragma.CommandText = (journalSet ? "" : "PRAGMA journal_mode = WAL; ")
                    + "PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA busy_timeout = 10000; PRAGMA wal_autocheckpoint = 8000";
                await pragma.ExecuteNonQueryAsync(cancellationToken);
                journalSet = true;
                setUp.AddOrUpdate(handle, setUp);
            }
            return (DbConnection)connection;
        }, clock, new SemaphoreSlim(1, 1));
    }

    internal static SqliteConnectionStringBuilder ToSqlite(string? connectionString, string dataDirectory)
    {
        if (string.IsNullOrWhiteSpace(connectionString))
        {
            return new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(dataDirectory, DatabaseFileName),
                Mode = SqliteOpenMode.ReadWriteCreate,
                Cache = SqliteCacheMode.Private,
            };
        }
        var trimmed = connectionString.Trim();
        if (trimmed.StartsWith("postgres://", StringComparison.OrdinalIgnoreCase)
            || trimmed.StartsWith("postgresql://", StringComparison.OrdinalIgnoreCase)
            || HasPostgresKey(trimmed))
        {
            throw new ArgumentException(
                "A PostgreSQL connection string was given: PostgreSQL is not built into this server yet; use SQLite (--db \"Data Source=FILE\") or --data-dir.");
        }
        try
        {
            return new SqliteConnectionStringBuilder(trimmed);
        }
        catch (ArgumentException e)
        {
            throw new ArgumentException($"Not a SQLite connection string: {e.Message}", e);
        }
    }

    private static bool HasPostgresKey(string connectionString)
    {
        var builder = new DbConnectionStringBuilder();
        try
        {
            builder.ConnectionString = connectionString;
        }
        catch (ArgumentException)
        {
            return false;
        }
        return _postgresKeys.Any(builder.ContainsKey);
    }
}
