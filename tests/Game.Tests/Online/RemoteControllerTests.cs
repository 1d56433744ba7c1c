/*
 * Checks RemoteController against a test server whose endpoints can be given faults: signing in
 * with retries, signing out, joining addresses and uploading progress. The tests create an account
 * or call SignIn, set a fault if they need one, await the call and then look at the controller's
 * state, the answer and the number of requests the server counted. Uploads need the token that a
 * login leaves in the controller. Several tests also capture the log, to see that failures are
 * reported and that ids and tokens stay out of it.
 */
using System.Net;
using Emberkite.Server.Faults;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Online;

public sealed class RemoteControllerTests : OnlineTest
{
    /// <summary>
    /// Four requests are the first try and three retries. An answer of 200 is still a refusal when
    /// its token is blank, and so is a 201 that brings no token.
    /// </summary>
    public static TheoryData<string, int, string> RefusedLogins => new()
    {
        // fault, requests of the first run, the error that ends it
        { "blank", 4, "Attempts exceeded" },
        { "201", 4, "Attempts exceeded" },
        { "401", 4, "Attempts exceeded" },
    };

    [Fact]
    public void A_login_with_the_account_s_id_and_token_signs_the_client_in_and_never_logs_either()
    {
        var account = CreateAccount("Robin");
        using var log = Debug.Capture();

        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));

        Assert.True(RemoteController.Authenticated);
        Assert.False(string.IsNullOrWhiteSpace(RemoteController.AuthToken));
        Assert.True(log.Contains("Authenticated"));
        // The token handed out by the server is checked too, not just what the client sent.
        AssertNoSecrets(log, account.UserId!, account.AccessToken!, RemoteController.AuthToken!);
        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.Login));
    }

    [Theory]
    [MemberData(nameof(RefusedLogins))]
    public void A_refused_login_is_retried_three_times_and_the_next_run_asks_once(string fault, int requests, string last)
    {
        var account = CreateAccount("Robin");
        Server.Faults.Set(ServerEndpoint.Login, fault switch
        {
            "blank" => EndpointFault.Answer(200, "{\"nickname\":\"x\",\"avatar_url\":null,\"auth_token\":\"  \",\"platform\":\"\"}"),
            "201" => EndpointFault.Answer(201, "{\"error\":\"created\",\"details\":null}"),
            _ => EndpointFault.Answer(401, "{\"error\":\"no\",\"details\":null}"),
        });
        using var log = Debug.Capture();

        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        Assert.Equal(requests, Server.Activity.Requests(ServerEndpoint.Login));
        Assert.Equal(last, log.Lines[^1].Message);
        Assert.Contains(log.Lines, line => line.Message == "Attempts remaining: 3. Retrying...");
        Assert.False(RemoteController.Authenticated);

        // The spent attempts carry over to this run, so it sends a single request and does not
        // retry: five in all.
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        Assert.Equal(requests + 1, Server.Activity.Requests(ServerEndpoint.Login));

        Server.Faults.ClearAll();
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        Assert.True(RemoteController.Authenticated);
        // A successful login sets the count back, which gives a later refusal its full three
        // retries again.
        Assert.Equal(0, RemoteController.Attempts);
        // The capture has been open since before the first run, so this covers refused and
        // successful logins alike.
        AssertNoSecrets(log, account.UserId!, account.AccessToken!, RemoteController.AuthToken!);
    }

    [Fact]
    public void A_login_answered_by_an_html_page_fails_without_a_retry()
    {
        var account = CreateAccount("Robin");
        Server.Faults.Set(ServerEndpoint.Login, EndpointFault.Answer(502, "<html>Bad gateway</html>", "text/html"));

        var login = RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!);
        // WhenAny completes normally even when the login faults, so the exception stays in the
        // task and can be checked below.
        Await(Task.WhenAny(login));

        Assert.True(login.IsFaulted);
        // Unlike a refusal with a JSON body, a page that is not JSON ends the login with an
        // exception after one request.
        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.Login));
        Assert.False(RemoteController.Authenticated);
    }

    [Fact]
    public void A_login_that_reaches_no_server_is_logged_and_completes()
    {
        // Nothing is expected to listen on port 1 of this machine, so the connection itself fails
        // and no answer arrives.
        PointAt("http://127.0.0.1:1/", "ws://127.0.0.1:1/ws");
        using var log = Debug.Capture();

        Await(RemoteController.RetrieveAuthToken("user", "secret-token"));

        Assert.False(RemoteController.Authenticated);
        // A failed connection uses up no attempt, so the retries remain for logins that the server
        // really refuses.
        Assert.Equal(0, RemoteController.Attempts);
        Assert.True(log.Contains("the login did not reach the server"));
        AssertNoSecrets(log, "secret-token");
    }

    [Fact]
    public void Resetting_the_token_signs_the_client_out_and_forgets_the_token()
    {
        SignIn();

        RemoteController.ResetAuthToken();

        Assert.False(RemoteController.Authenticated);
        Assert.Null(RemoteController.AuthToken);
        // The call is still allowed when signed out; it comes back as an unanswered result and not
        // as an exception.
        var answer = Await(RemoteController.SyncProgress("{}", "g", null));
        Assert.False(answer.Answered); // the server refuses an upload without the bearer
    }

    /// <summary>
    /// The host is a mere placeholder, since Url builds a string and sends nothing. Slashes are
    /// evened out where the parts meet, while the one that ends the path is kept.
    /// </summary>
    [Theory]
    [InlineData("http://HOST/")]
    [InlineData("http://HOST")]
    [InlineData("http://HOST//")]
    public void Base_address_and_path_join_with_one_slash(string host)
    {
        PointAt(host, "ws://HOST/ws");
        Assert.Equal("http://HOST/api/auth/login/", RemoteController.Url("api/auth/login/"));
        Assert.Equal("http://HOST/api/game/progress/", RemoteController.Url("/api/game/progress/"));
    }

    [Fact]
    public void A_first_upload_is_kept_and_answered_without_state_then_the_same_line_gets_its_copy_back()
    {
        SignIn();
        var save = new SaveData { Guid = "line-1" };
        var json = SaveJson.ToJson(save);

        // No revision is passed because the client has not seen one yet. The server stores the
        // upload as revision 1 and has no earlier copy to send back.
        var first = Await(RemoteController.SyncProgress(json, "line-1", null));
        Assert.True(first.Answered);
        Assert.Null(first.Save);
        Assert.Equal(1, first.Revision);

        // Sends the revision just received. The same guid now finds a stored copy, and the
        // accepted upload raises the revision to 2.
        var second = Await(RemoteController.SyncProgress(json, "line-1", 1));
        Assert.Equal("line-1", second.Save!.Guid);
        Assert.Equal(2, second.Revision);
    }

    [Fact]
    public void Two_uploads_at_once_run_one_after_the_other()
    {
        SignIn();
        // The delay keeps the first upload open while the second is started; without it they might
        // never overlap, and the test would pass even with no lock.
        Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.Stall(TimeSpan.FromMilliseconds(300)));
        var json = SaveJson.ToJson(new SaveData { Guid = "line-1" });

        var first = RemoteController.SyncProgress(json, "line-1");
        var second = RemoteController.SyncProgress(json, "line-1");
        Await(Task.WhenAll(first, second));

        Assert.Equal(2, Server.Activity.Requests(ServerEndpoint.Progress));
        // Two requests arrived, but never two at a time, so the second waited for the first and
        // was not dropped.
        Assert.Equal(1, Server.Activity.MaxConcurrent(ServerEndpoint.Progress));
    }

    public static TheoryData<string> FailedUploads => ["refuse", "500", "malformed", "base64", "nostate", "stall"];

    [Theory]
    [MemberData(nameof(FailedUploads))]
    public void A_failed_upload_gives_no_copy_and_frees_the_slot(string fault)
    {
        SignIn();
        // Shortened for the "stall" case, which ends only when the client gives up waiting.
        Client.RequestTimeout = TimeSpan.FromMilliseconds(500);
        // The faults cover no connection, an error status, a body that cannot be parsed, and
        // answers of 200 whose state is not valid base64 or is absent. All must end in the same
        // Failed answer.
        Server.Faults.Set(ServerEndpoint.Progress, fault switch
        {
            "refuse" => EndpointFault.Refuse(),
            "500" => EndpointFault.ServerError(),
            "malformed" => EndpointFault.Malformed(),
            "base64" => EndpointFault.Answer(200, "{\"user_id\":\"u\",\"state\":\"not*base64\",\"guid\":\"g\"}"),
            "nostate" => EndpointFault.Answer(200, "{\"user_id\":\"u\",\"guid\":\"g\"}"),
            _ => EndpointFault.Stall(),
        });
        using var log = Debug.Capture();

        var answer = Await(RemoteController.SyncProgress("{}", "g", null));

        Assert.Equal(ProgressAnswer.Failed, answer);
        Assert.True(log.Contains("the progress sync failed"));
        // A count of one means the slot was given back on the failure path; if it were kept, the
        // next upload would wait for ever.
        Assert.Equal(1, RemoteController.SyncSemaphore.CurrentCount);
    }

    /// <summary>
    /// Asserts its own success, so a broken login is reported here and not as a puzzling failure of
    /// the upload under test.
    /// </summary>
    private void SignIn()
    {
        var account = CreateAccount("Robin");
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        Assert.True(RemoteController.Authenticated);
    }

    /// <summary>
    /// Looks for each secret as a part of each captured message, so one buried in a longer line is
    /// found. Lines logged before the capture was opened are not covered.
    /// </summary>
    private static void AssertNoSecrets(LogCapture log, params string[] secrets) =>
        Assert.All(log.Lines, line => Assert.All(secrets, secret => Assert.DoesNotContain(secret, line.Message)));
}
