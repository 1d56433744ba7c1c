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
            await using (var first = await ServerHarness.StartAsync(dataDirectory: folder))
            {
                (account, bearer) = await first.SignInAsync("Stays");
                await first.UploadAsync(bearer, "line", """{"day":1}""");
                await first.UploadAsync(bearer, "line", """{"day":2}""");
            }
            await using var second = await ServerHarness.StartAsync(dataDirectory: folder);
            // The old bearer still uploads, and meets the copy at its revision.
            var stale = await second.UploadAsync(bearer, "line", """{"day":0}""", revision: 1);
            Assert.Equal(("""{"day":2}""", 2L), (ServerHarness.Decode(stale.Answer!.State), stale.Revision));
            // The old access token still logs in, and the name still finds the same account.
            var login = await second.PostAsync(WirePaths.Login, ServerHarness.LoginBody(account));
            Assert.Equal(HttpStatusCode.OK, login.StatusCode);
            Assert.Equal(account.UserId, (await second.CreateAccountAsync("Stays")).UserId);

            var file = await File.ReadAllBytesAsync(Path.Combine(folder, StoreConnection.DatabaseFileName));
            foreach (var token in new[] { bearer, account.AccessToken! })
            {
                Assert.Equal(-1, file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(token)));
            }
        }
        finally
        {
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
            await using (var harness = await ServerHarness.StartAsync(new Hosting.GameServerOptions { ConnectionString = $"Data Source={file}" }, folder))
            {
                await harness.SignInAsync("Elsewhere");
            }
            Assert.True(File.Exists(file));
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
            await using (await ServerHarness.StartAsync(dataDirectory: folder))
            {
            }
            var connectionString = $"Data Source={Path.Combine(folder, StoreConnection.DatabaseFileName)};Pooling=False";
            await using (var connection = new SqliteConnection(connectionString))
            {
                await connection.OpenAsync();
                var command = connection.CreateCommand();
                command.CommandText = "SELECT version FROM schema_version";
                Assert.Equal(SchemaMigrations.CurrentVersion, (long)(await command.ExecuteScalarAsync())!);
                command.CommandText = "UPDATE schema_version SET version = 99";
                await command.ExecuteNonQueryAsync();
            }
            var refused = await Assert.ThrowsAsync<InvalidOperationException>(() => ServerHarness.StartAsync(dataDirectory: folder));
            Assert.Contains("99", refused.Message);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
