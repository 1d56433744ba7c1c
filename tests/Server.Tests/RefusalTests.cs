/*
 * Sends malformed, oversized, unauthorised and misdirected requests and checks the exact status of
 * each. Most tests hand the response to AssertRefusedAsync, which also demands a readable error
 * record with some text. InitializeAsync signs in and stores one known save before a test case, so
 * the upload cases can show afterwards that a refused body left it alone. The requests are built
 * to be wrong in one respect, so the status points to the check that caught them.
 */
using System.Net;
using System.Text;
using Emberkite.Server.Faults;

namespace Emberkite.Server.Tests;

/// <summary>Whatever a request gets wrong, the answer is a refusal with an error record, never a 500.</summary>
public sealed class RefusalTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;
    private LocalAccountData.Account _account = null!;
    private string _bearer = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        (_account, _bearer) = await _harness.SignInAsync("Refused");
        // The copy that a refused upload must not change; the bad bodies mostly use the same guid,
        // so if accepted they would replace it.
        await _harness.UploadAsync(_bearer, "kept", """{"kept":true}""");
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Ordered from the outside in: the body, its fields, the Base64 of the state, then the JSON
    /// inside it. The last row has a state of 3,145,748 bytes, which Base64 turns into 4,194,332
    /// characters, just over the 4,194,304 of 4 MiB, so it gets 413 instead of 400.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> Uploads => new()
    {
        { "not JSON", "<xml/>", HttpStatusCode.BadRequest },
        { "empty", "", HttpStatusCode.BadRequest },
        { "JSON null", "null", HttpStatusCode.BadRequest },
        { "a list", "[1]", HttpStatusCode.BadRequest },
        { "state of the wrong type", """{"state":1,"guid":"kept"}""", HttpStatusCode.BadRequest },
        { "no guid", $$"""{"state":"{{ServerHarness.Base64("{}")}}"}""", HttpStatusCode.BadRequest },
        { "no state", """{"guid":"kept"}""", HttpStatusCode.BadRequest },
        { "state not Base64", """{"state":"%%%not base64","guid":"kept"}""", HttpStatusCode.BadRequest },
        { "state not JSON", $$"""{"state":"{{ServerHarness.Base64("not json")}}","guid":"kept"}""", HttpStatusCode.BadRequest },
        { "state a JSON list", $$"""{"state":"{{ServerHarness.Base64("[]")}}","guid":"kept"}""", HttpStatusCode.BadRequest },
        { "state with trailing text", $$"""{"state":"{{ServerHarness.Base64("{} x")}}","guid":"kept"}""", HttpStatusCode.BadRequest },
        { "state not UTF-8", $$"""{"state":"{{Convert.ToBase64String([0x7B, 0x22, 0xFF, 0x22, 0x3A, 0x31, 0x7D])}}","guid":"kept"}""", HttpStatusCode.BadRequest },
        { "over 4 MiB", ServerHarness.UploadBody("kept", "{\"pad\":\"" + new string('x', 3 * 1024 * 1024 + 10) + "\"}"), HttpStatusCode.RequestEntityTooLarge },
    };

    [Theory]
    [MemberData(nameof(Uploads))]
    public async Task A_bad_upload_is_refused_and_the_copy_stays(string name, string body, HttpStatusCode expected)
    {
        var response = await _harness.PostAsync(WirePaths.Progress, body, _bearer);
        await AssertRefusedAsync(response, expected, name);
        // Uploading under another guid works as a read: the server answers with the stored copy
        // and does not replace it.
        var copy = await _harness.UploadAsync(_bearer, "other", "{}");
        Assert.Equal("""{"kept":true}""", ServerHarness.Decode(copy.Answer!.State));
    }

    [Fact]
    public async Task A_chunked_upload_over_the_limit_is_refused_as_too_large()
    {
        // The same size as the oversized row above, so the two differ only in how the body is
        // sent.
        var stream = new MemoryStream(Encoding.UTF8.GetBytes(ServerHarness.UploadBody("kept", "{\"pad\":\"" + new string('y', 3 * 1024 * 1024 + 10) + "\"}")));
        var request = new HttpRequestMessage(HttpMethod.Post, WirePaths.Progress) { Content = new StreamContent(stream) };
        request.Headers.Authorization = new("Bearer", _bearer);
        // A chunked request has no Content-Length, so the server cannot refuse it from the headers
        // and has to notice the limit while reading.
        request.Headers.TransferEncodingChunked = true;
        await AssertRefusedAsync(await _harness.Http.SendAsync(request), HttpStatusCode.RequestEntityTooLarge, "chunked");
    }

    /// <summary>
    /// Null stands for no bearer at all, the text for one the server never issued; both must give
    /// 401.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not-a-token")]
    public async Task An_upload_without_a_login_is_refused(string? bearer)
    {
        var response = await _harness.PostAsync(WirePaths.Progress, ServerHarness.UploadBody("kept", "{}"), bearer);
        await AssertRefusedAsync(response, HttpStatusCode.Unauthorized, "no login");
    }

    [Fact]
    public async Task An_access_token_is_not_a_bearer_token()
    {
        // The access token is real and belongs to a signed-in account, but it is only good for
        // logging in. Uploads want the bearer that a login hands out.
        var response = await _harness.PostAsync(WirePaths.Progress, ServerHarness.UploadBody("kept", "{}"), _account.AccessToken);
        await AssertRefusedAsync(response, HttpStatusCode.Unauthorized, "access token");
    }

    [Fact]
    public async Task A_revision_header_that_is_no_number_is_refused()
    {
        var request = new HttpRequestMessage(HttpMethod.Post, WirePaths.Progress) { Content = new StringContent(ServerHarness.UploadBody("kept", "{}")) };
        request.Headers.Authorization = new("Bearer", _bearer);
        // The body and the bearer are valid, so the 400 can only come from this header. It must
        // not be treated as if no revision had been sent.
        request.Headers.Add(WireHeaders.SaveRevision, "latest");
        await AssertRefusedAsync(await _harness.Http.SendAsync(request), HttpStatusCode.BadRequest, "revision");
    }

    /// <summary>
    /// A body that cannot be read, or that names a service or game the server does not serve, is a
    /// 400. A well-formed request whose credentials are missing or match no account is a 401.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> Logins => new()
    {
        { "not JSON", "auth please", HttpStatusCode.BadRequest },
        { "another service", """{"auth_service":"apple","auth_token":"t","external_user_id":"u","platform":"","game":"emberkite"}""", HttpStatusCode.BadRequest },
        { "another game", """{"auth_service":"facebook","auth_token":"t","external_user_id":"u","platform":"","game":"other"}""", HttpStatusCode.BadRequest },
        { "no token", """{"auth_service":"facebook","external_user_id":"u","platform":"","game":"emberkite"}""", HttpStatusCode.Unauthorized },
        { "unknown pair", """{"auth_service":"facebook","auth_token":"t","external_user_id":"u","platform":"","game":"emberkite"}""", HttpStatusCode.Unauthorized },
    };

    [Theory]
    [MemberData(nameof(Logins))]
    public async Task A_bad_login_is_refused(string name, string body, HttpStatusCode expected) =>
        await AssertRefusedAsync(await _harness.PostAsync(WirePaths.Login, body), expected, name);

    [Fact]
    public async Task A_login_with_another_accounts_token_is_refused()
    {
        var other = await _harness.CreateAccountAsync("Someone else");
        // Both halves exist, but the token is one account's and the user id another's, so checking
        // them separately would wrongly let this in.
        var body = WireJson.Write(new RemoteControllerData.Auth.Request("facebook", other.AccessToken, _account.UserId, "", "emberkite"));
        await AssertRefusedAsync(await _harness.PostAsync(WirePaths.Login, body), HttpStatusCode.Unauthorized, "crossed pair");
    }

    /// <summary>
    /// The name is pasted into the JSON as it stands, so a doubled backslash here becomes a JSON
    /// escape that the server decodes: a tab, half a surrogate pair, a NUL. The zero-width space is
    /// sent as the character itself. The long name is 25 characters, one over the limit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("twenty-five characters!!!")]
    [InlineData("tab\\tinside")]
    [InlineData("\u200Bzero width")]
    [InlineData("\\uD800 lone surrogate")]
    [InlineData("\\u0000")]
    public async Task A_user_name_that_is_not_1_to_24_printable_characters_is_refused(string name) =>
        await AssertRefusedAsync(await _harness.PostAsync(WirePaths.LocalAccounts, $$"""{"user_name":"{{name}}"}"""), HttpStatusCode.BadRequest, name);

    /// <summary>
    /// Covers refusals that come from different stages: a missing or unknown token, a missing item,
    /// an unknown path, a plain GET where a WebSocket upgrade is needed, and the wrong method for
    /// an existing path. All must carry the error record.
    /// </summary>
    [Theory]
    [InlineData(WirePaths.LocalMe, null, HttpStatusCode.Unauthorized)]
    [InlineData(WirePaths.LocalMe, "nobody's", HttpStatusCode.Unauthorized)]
    [InlineData(WirePaths.LocalAvatar + "no-such-user", null, HttpStatusCode.NotFound)]
    [InlineData(WirePaths.Cutscenes + "?key=intro&language=English", null, HttpStatusCode.NotFound)]
    [InlineData("api/no/such/path", null, HttpStatusCode.NotFound)]
    [InlineData(WirePaths.WebSocket, null, HttpStatusCode.BadRequest)]
    [InlineData(WirePaths.Progress, null, HttpStatusCode.MethodNotAllowed)]
    public async Task A_get_that_finds_nothing_is_refused_with_an_error_record(string path, string? bearer, HttpStatusCode expected) =>
        await AssertRefusedAsync(await _harness.GetAsync(path, bearer), expected, path);

    [Fact]
    public async Task Refusals_are_counted_like_every_request()
    {
        // The setup has already uploaded once, so the test compares with the count before and not
        // with a fixed number.
        var before = _harness.Server.Activity.Requests(ServerEndpoint.Progress);
        await _harness.PostAsync(WirePaths.Progress, "x", _bearer);
        Assert.Equal(before + 1, _harness.Server.Activity.Requests(ServerEndpoint.Progress));
    }

    /// <summary>
    /// The name goes into the failure messages, since one test runs through many cases.
    /// </summary>
    private static async Task AssertRefusedAsync(HttpResponseMessage response, HttpStatusCode expected, string name)
    {
        Assert.True(expected == response.StatusCode, $"{name}: {(int)response.StatusCode}");
        var error = WireJson.Read<RemoteControllerData.ErrorMessage>(await response.Content.ReadAsStringAsync());
        // The null-conditional turns a body of JSON null into a failed assertion that names the
        // case, instead of a null reference.
        Assert.False(string.IsNullOrEmpty(error?.Error), name);
    }
}
