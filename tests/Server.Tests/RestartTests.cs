/*
 * Starts servers one after another on the same data folder to see what survives, and opens the
 * SQLite file directly where a server cannot show it. A server must be disposed before the next
 * one starts, which is why the first stands in a block of its own. The tests cover logins, saves,
 * gifts, the place of the database and its schema version, both newer and older than the current
 * one. Each test makes its own folder and deletes it in a finally block, after the pooled
 * connections are cleared.
 */
using System.Net;
using System.Text;
using Emberkite.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Emberkite.Server.Tests;

/// <summary>What the server keeps outlives it, and it keeps no token in the clear.</summary>
public sealed class RestartTests
{
    [Fact]
    public async Task Accounts_logins_and_the_stored_copy_are_kept_over_a_restart()
    {
        var folder = ServerHarness.NewDataDirectory();
        try
        {
            LocalAccountData.Account account;
            string bearer;
            // The block ends the first server, so the second reads what was written to disk and
            // not anything held in memory.
            await using (var first = await ServerHarness.StartAsync(dataDirectory: folder))
            {
                (account, bearer) = await first.SignInAsync("Stays");
                await first.UploadAsync(bearer, "line", """{"day":1}""");
                // The second upload takes the copy to revision 2, which makes revision 1 stale for
                // the check after the restart.
                await first.UploadAsync(bearer, "line", """{"day":2}""");
            }
            // Declared inside the try, so it is disposed when that block ends, before the finally
            // deletes the folder under it.
            await using var second = await ServerHarness.StartAsync(dataDirectory: folder);
            // The old bearer still uploads, and meets the copy at its revision.
            var stale = await second.UploadAsync(bearer, "line", """{"day":0}""", revision: 1);
            // The upload of day 0 was based on revision 1, so the answer is day 2 at revision 2:
            // content, revision and login all came back.
            Assert.Equal(("""{"day":2}""", 2L), (ServerHarness.Decode(stale.Answer!.State), stale.Revision));
            // The old access token still logs in, and the name still finds the same account.
            var login = await second.PostAsync(WirePaths.Login, ServerHarness.LoginBody(account));
            Assert.Equal(HttpStatusCode.OK, login.StatusCode);
            // Creating an account under a name that exists returns that account, so an equal user
            // id shows that no second one was made.
            Assert.Equal(account.UserId, (await second.CreateAccountAsync("Stays")).UserId);

            var file = await File.ReadAllBytesAsync(Path.Combine(folder, StoreConnection.DatabaseFileName));
            foreach (var token in new[] { bearer, account.AccessToken! })
            {
                // Searches the raw bytes of the file, whatever table or column a token might be
                // in; -1 means not found.
                Assert.Equal(-1, file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(token)));
            }
        }
        finally
        {
            // Microsoft.Data.Sqlite keeps closed connections in a pool with the file still open,
            // and on Windows an open file cannot be deleted.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_sqlite_connection_string_puts_the_database_where_it_names()
    {
        var folder = ServerHarness.NewDataDirectory();
        var file = Path.Combine(folder, "elsewhere", "game.db");
        try
        {
            // A folder is passed as well, so the test shows that the connection string takes
            // precedence over it. The test does not create the subfolder itself; the start has to
            // cope with that.
            await using (var harness = await ServerHarness.StartAsync(new Hosting.GameServerOptions { ConnectionString = $"Data Source={file}" }, folder))
            {
                await harness.SignInAsync("Elsewhere");
            }
            Assert.True(File.Exists(file));
            // Without this, a server that created both databases would pass.
            Assert.False(File.Exists(Path.Combine(folder, StoreConnection.DatabaseFileName)));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task The_schema_records_its_version_and_a_newer_database_is_refused()
    {
        var folder = ServerHarness.NewDataDirectory();
        try
        {
            // Starting and stopping at once is enough to create the database with its current
            // schema.
            await using (await ServerHarness.StartAsync(dataDirectory: folder))
            {
            }
            // Pooling is off so that disposing the connection really releases the file before the
            // next server opens it.
            var connectionString = $"Data Source={Path.Combine(folder, StoreConnection.DatabaseFileName)};Pooling=False";
            await using (var connection = new SqliteConnection(connectionString))
            {
                await connection.OpenAsync();
                var command = connection.CreateCommand();
                command.CommandText = "SELECT version FROM schema_version";
                // SQLite integers arrive as long inside an object, hence the cast.
                Assert.Equal(SchemaMigrations.CurrentVersion, (long)(await command.ExecuteScalarAsync())!);
                // Any number above CurrentVersion plays a database written by a newer server; 99
                // is also easy to find in the message below.
                command.CommandText = "UPDATE schema_version SET version = 99";
                await command.ExecuteNonQueryAsync();
            }
            // The start itself must fail, so a server never works on tables it does not know.
            var refused = await Assert.ThrowsAsync<InvalidOperationException>(() => ServerHarness.StartAsync(dataDirectory: folder));
            Assert.Contains("99", refused.Message);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Gifts_and_accepted_invitations_are_kept_over_a_restart()
    {
        var folder = ServerHarness.NewDataDirectory();
        try
        {
            // The bearers and the link are declared outside the block because they are used again
            // on the second server.
            string inviter, friend, link;
            await using (var first = await ServerHarness.StartAsync(dataDirectory: folder))
            {
                (_, inviter) = await first.SignInAsync("Inviter");
                (_, friend) = await first.SignInAsync("Friend");
                link = await first.CreateInviteAsync(inviter);
                await first.AcceptAsync(link, friend);
            }
            await using var second = await ServerHarness.StartAsync(dataDirectory: folder);
            // The link holds the first server's address, and the second may listen elsewhere. Only
            // the path and the code are kept and set on the new base address.
            var moved = new Uri(second.Server.BaseUrl, new Uri(link).PathAndQuery);
            // A conflict, not a 404, shows that both the code and the accepted pair were kept.
            Assert.Equal(HttpStatusCode.Conflict, (await second.AcceptAsync(moved.ToString(), friend)).Status);
            var gift = Assert.Single(await second.ListGiftsAsync(inviter));
            // The gift is not only listed but can still be marked by its id after the restart.
            Assert.Equal(HttpStatusCode.OK, await second.MarkAsync(inviter, gift.Uuid!));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_database_of_the_first_schema_gains_gifts_and_invitations_and_keeps_its_accounts()
    {
        var folder = ServerHarness.NewDataDirectory();
        try
        {
            // No server has run here yet, and SQLite creates a missing file but not a missing
            // folder.
            Directory.CreateDirectory(folder);
            var connectionString = $"Data Source={Path.Combine(folder, StoreConnection.DatabaseFileName)};Pooling=False";
            await using (var connection = new SqliteConnection(connectionString))
            {
                await connection.OpenAsync();
                var command = connection.CreateCommand();
                // Builds the old database from the migration's own first step, so the test needs
                // no stored sample file. Steps[0] leads to version 1, the number written just
                // below.
                foreach (var statement in new[] { SchemaMigrations.VersionTable }.Concat(SchemaMigrations.Steps[0]))
                {
                    command.CommandText = statement;
                    await command.ExecuteNonQueryAsync();
                }
                // The version row tells the server where to resume; the account is there to show
                // that the later steps leave existing data alone.
                command.CommandText = "INSERT INTO schema_version (version) VALUES (1); "
                    + "INSERT INTO accounts (user_id, user_name, created_at) VALUES ('old-id', 'Old timer', 0)";
                await command.ExecuteNonQueryAsync();
            }

            // Starting the server runs the steps after version 1 on this file.
            await using var server = await ServerHarness.StartAsync(dataDirectory: folder);

            // The name finds the row inserted by hand, with its id unchanged.
            Assert.Equal("old-id", (await server.CreateAccountAsync("Old timer")).UserId);
            var (_, bearer) = await server.SignInAsync("Newcomer");
            // An empty list, not an error, shows that the gift storage missing from the first
            // schema now exists.
            Assert.Empty(await server.ListGiftsAsync(bearer));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
