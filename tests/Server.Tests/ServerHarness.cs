/*
 * Runs a game server inside the test process and wraps the HTTP calls tests make to it. StartAsync
 * is the way in, since the constructor is private: it settles the data folder, waits for the
 * server, then builds a client on the server's address. The account, login, upload, invite and
 * gift helpers go through PostAsync or GetAsync, and the bearer from SignInAsync is what the later
 * calls take. Steps that are mere setup assert a 200, while UploadAsync, AcceptAsync and MarkAsync
 * hand the status back for the test to judge. DisposeAsync comes last, as it stops the server and
 * may delete the folder.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Emberkite.Server.Hosting;
using AuthRequest = Emberkite.Protocol.RemoteControllerData.Auth.Request;
using AuthResponse = Emberkite.Protocol.RemoteControllerData.Auth.Response;
using SyncRequest = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Request;
using SyncResponse = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Response;

namespace Emberkite.Server.Tests;

/// <summary>A server on a free loopback port over a data folder of its own, and a client that talks to it.</summary>
public sealed class ServerHarness : IAsyncDisposable
{
    private ServerHarness(LocalGameServer server, string dataDirectory, bool ownsFolder)
    {
        Server = server;
        DataDirectory = dataDirectory;
        OwnsFolder = ownsFolder;
        // Helpers pass relative paths, which resolve against this address. The timeout makes a
        // hung request fail the test after 15 seconds.
        Http = new HttpClient { BaseAddress = server.BaseUrl, Timeout = TimeSpan.FromSeconds(15) };
    }

    public LocalGameServer Server { get; }
    public HttpClient Http { get; }
    public string DataDirectory { get; }
    /// <summary>
    /// True when the caller named no folder; only then does disposal delete it.
    /// </summary>
    private bool OwnsFolder { get; }

    /// <summary>
    /// Only builds a path. The fresh GUID keeps harnesses that run side by side out of each other's
    /// data.
    /// </summary>
    public static string NewDataDirectory() =>
        Path.Combine(Path.GetTempPath(), "emberkite-server-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Passing a folder lets a test start another server over data an earlier one left, because
    /// such a folder outlives the harness.
    /// </summary>
    public static async Task<ServerHarness> StartAsync(GameServerOptions? options = null, string? dataDirectory = null)
    {
        var folder = dataDirectory ?? NewDataDirectory();
        // Ownership is read from the argument, since the local folder is set in both cases by now.
        return new ServerHarness(await LocalGameServer.StartAsync(folder, options), folder, dataDirectory is null);
    }

    public async Task<LocalAccountData.Account> CreateAccountAsync(string name)
    {
        var response = await PostAsync(WirePaths.LocalAccounts, WireJson.Write(new LocalAccountData.CreateRequest(name)));
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return WireJson.Read<LocalAccountData.Account>(await response.Content.ReadAsStringAsync())!;
    }

    public static string LoginBody(LocalAccountData.Account account) =>
        WireJson.Write(new AuthRequest(RemoteControllerData.Auth.Service, account.AccessToken, account.UserId, "", "emberkite"));

    /// <summary>A new account's login: the account and the bearer token the server issued.</summary>
    public async Task<(LocalAccountData.Account Account, string Bearer)> SignInAsync(string name)
    {
        var account = await CreateAccountAsync(name);
        var response = await PostAsync(WirePaths.Login, LoginBody(account));
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return (account, WireJson.Read<AuthResponse>(await response.Content.ReadAsStringAsync())!.AuthToken!);
    }

    /// <summary>
    /// A null bearer or revision leaves its header off; a revision of 0 is still sent, as "0".
    /// </summary>
    public Task<HttpResponseMessage> PostAsync(string path, string body, string? bearer = null, long? revision = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (bearer is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        if (revision is not null) request.Headers.Add(WireHeaders.SaveRevision, revision.Value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Http.SendAsync(request);
    }

    /// <summary>
    /// The path may also be an absolute link, which HttpClient uses in place of its base address;
    /// AcceptAsync relies on that.
    /// </summary>
    public Task<HttpResponseMessage> GetAsync(string path, string? bearer = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (bearer is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return Http.SendAsync(request);
    }

    /// <summary>
    /// Saves travel as Base64 of their UTF-8 bytes: "{}" becomes "e30=". Decode is the way back.
    /// </summary>
    public static string Base64(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    public static string UploadBody(string guid, string saveJson) => WireJson.Write(new SyncRequest(guid, Base64(saveJson)));

    /// <summary>An upload: the status, the answer (null when it is not the record) and the revision header.</summary>
    public async Task<(HttpStatusCode Status, SyncResponse? Answer, long? Revision)> UploadAsync(string bearer, string guid, string saveJson, long? revision = null)
    {
        var response = await PostAsync(WirePaths.Progress, UploadBody(guid, saveJson), bearer, revision);
        var body = await response.Content.ReadAsStringAsync();
        // A refusal's body need not have the record's shape, so it is parsed only on a success
        // status.
        var answer = response.IsSuccessStatusCode ? WireJson.Read<SyncResponse>(body) : null;
        // The revision is read whatever the status, so a refused upload can still report one. No
        // header gives null, and a repeated header makes Single throw.
        long? current = response.Headers.TryGetValues(WireHeaders.SaveRevision, out var values) ? long.Parse(values.Single(), System.Globalization.CultureInfo.InvariantCulture) : null;
        return (response.StatusCode, answer, current);
    }

    /// <summary>A new invitation link of the bearer's account.</summary>
    public async Task<string> CreateInviteAsync(string bearer)
    {
        var response = await PostAsync(WirePaths.CreateInvite, "{}", bearer);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return WireJson.Read<RemoteControllerData.Invites.Create.Response>(await response.Content.ReadAsStringAsync())!.ShortLink!;
    }

    /// <summary>The accept of a link, as the game sends it: a GET of the link itself.</summary>
    public async Task<(HttpStatusCode Status, string Body)> AcceptAsync(string link, string? bearer)
    {
        var response = await GetAsync(link, bearer);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>The bearer's waiting gifts, in the order the server lists them.</summary>
    public async Task<List<RemoteControllerData.Gifts.Get.Response.GiftData>> ListGiftsAsync(string bearer)
    {
        var response = await GetAsync(WirePaths.Gifts, bearer);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return WireJson.Read<RemoteControllerData.Gifts.Get.Response>(await response.Content.ReadAsStringAsync())!.GiftsData!;
    }

    /// <summary>
    /// With no uuids this still posts, with an empty gift list.
    /// </summary>
    public async Task<HttpStatusCode> MarkAsync(string bearer, params string[] uuids) =>
        (await PostAsync(WirePaths.Gifts, WireJson.Write(new RemoteControllerData.Gifts.MarkAsApplied.Request([.. uuids])), bearer)).StatusCode;

    public static string? Decode(string? base64) => base64 is null ? null : Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        if (OwnsFolder)
        {
            // Pooled SQLite connections keep the database file open after they are closed, which
            // can block the delete. This clears the pools of the whole process, not just this
            // server's.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try
            {
                // An IOException here is swallowed, so a file still in use leaves a folder in temp
                // and doesn't fail the test.
                Directory.Delete(DataDirectory, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
