/*
 * Checks how RemoteController accepts invitations, pulls and marks gifts and makes links,
 * comparing its results with the requests the loopback server counted. RemoteController is static
 * and holds one auth token, so a test first signs in the player it needs, while NewLink makes the
 * inviter's link over a separate HttpClient and leaves that token alone. Server.Faults then
 * replaces the answer of one endpoint, and the client call is made after that. Failures reach the
 * caller in two ways: accepting throws, while pulling, marking and link making give an empty list,
 * false or null.
 */
using System.Text;
using Emberkite.Protocol;
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online.Sharing;

/// <summary>The four gift and invitation operations of the server client against the loopback server.</summary>
public sealed class RemoteControllerSharingTests : OnlineTest
{
    public RemoteControllerSharingTests() => UseLoopContext();

    /// <summary>
    /// Creates the account, then trades its id and access token for RemoteController's auth token.
    /// The assert stops a test here if the login failed, rather than at a later check with a less
    /// clear cause.
    /// </summary>
    private LocalAccountData.Account SignIn(string name)
    {
        var account = CreateAccount(name);
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        Assert.True(RemoteController.Authenticated);
        return account;
    }

    /// <summary>
    /// Logs in and asks for an invitation over plain HTTP as the inviter. RemoteController is not
    /// touched, so the test can then sign it in as someone else.
    /// </summary>
    private string NewLink(string inviter)
    {
        var account = CreateAccount(inviter);
        return OffLoop(async () =>
        {
            using var http = new HttpClient { BaseAddress = Server.BaseUrl };
            var login = await http.PostAsync(WirePaths.Login, new StringContent(
                WireJson.Write(new RemoteControllerData.Auth.Request("facebook", account.AccessToken, account.UserId, "", "emberkite")), Encoding.UTF8, "application/json"));
            // The login has to come first: the invitation request is made in the name of whoever
            // owns this bearer token.
            var bearer = WireJson.Read<RemoteControllerData.Auth.Response>(await login.Content.ReadAsStringAsync())!.AuthToken;
            var request = new HttpRequestMessage(HttpMethod.Post, WirePaths.CreateInvite) { Content = new StringContent("{}", Encoding.UTF8, "application/json") };
            request.Headers.Authorization = new("Bearer", bearer);
            var created = await http.SendAsync(request);
            return WireJson.Read<RemoteControllerData.Invites.Create.Response>(await created.Content.ReadAsStringAsync())!.ShortLink!;
        });
    }

    /// <summary>
    /// Each address differs from the real accept link in one respect. {port} and {code} are filled
    /// in by the test, since both are known only once the server runs and has made an invitation.
    /// </summary>
    public static TheoryData<string, string> ForeignLinks => new()
    {
        { "another host", "http://example.org:{port}/api/game/acceptInvite?code={code}" },
        { "a host that only begins with the server's", "http://127.0.0.1.example.org:{port}/api/game/acceptInvite?code={code}" },
        { "another port", "http://127.0.0.1:1/api/game/acceptInvite?code={code}" },
        { "another scheme", "https://127.0.0.1:{port}/api/game/acceptInvite?code={code}" },
        { "a path below another", "http://127.0.0.1:{port}/x/api/game/acceptInvite?code={code}" },
        { "a longer path", "http://127.0.0.1:{port}/api/game/acceptInvite/more?code={code}" },
        { "a trailing slash", "http://127.0.0.1:{port}/api/game/acceptInvite/?code={code}" },
        { "no address at all", "api/game/acceptInvite?code={code}" },
    };

    [Theory]
    [MemberData(nameof(ForeignLinks))]
    public void An_accept_sends_nothing_for_a_link_that_is_not_this_servers_accept_path(string name, string pattern)
    {
        // Cuts the leading "?code=" off the query, so "?code=abc" gives "abc". With a real code in
        // the link, only the address can be the reason for the refusal.
        var code = new Uri(NewLink("Inviter")).Query["?code=".Length..];
        SignIn("Friend");
        var link = pattern.Replace("{port}", Server.BaseUrl.Port.ToString(System.Globalization.CultureInfo.InvariantCulture)).Replace("{code}", code);

        var accept = RemoteController.AcceptInvitation(link);
        // WhenAny completes normally even when the accept fails, so Await does not throw and the
        // exception can be read from the task afterwards.
        Await(Task.WhenAny(accept));

        var refused = Assert.IsType<ClientRequestException>(accept.Exception?.GetBaseException());
        // No status means the client refused by itself, without an answer. The case's name is
        // passed as the failure message.
        Assert.True(refused.StatusCode == null, name);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.AcceptInvite));
    }

    [Fact]
    public void The_right_link_is_accepted_once_and_a_refusal_carries_the_servers_status()
    {
        var link = NewLink("Inviter");
        SignIn("Friend");

        var accepted = Await(RemoteController.AcceptInvitation(link));
        Assert.Equal("accepted", accepted!.Status);

        // The same friend sends the same link again. This time the server refuses, and its 409 and
        // its message must both arrive in the exception.
        var again = RemoteController.AcceptInvitation(link);
        Await(Task.WhenAny(again));
        var refused = Assert.IsType<ClientRequestException>(again.Exception!.GetBaseException());
        Assert.Equal(409, refused.StatusCode);
        Assert.Contains("already accepted", refused.Message);
    }

    /// <summary>
    /// "own" and "unknown" are refused by the server's own rules, while "500" and "html" are
    /// answers set as faults.
    /// </summary>
    public static TheoryData<string, int> RefusedAccepts => new()
    {
        { "own", 400 },
        { "unknown", 404 },
        { "500", 500 },
        { "html", 502 },
    };

    [Theory]
    [MemberData(nameof(RefusedAccepts))]
    public void A_refused_accept_fails_with_the_status_whatever_its_body(string which, int status)
    {
        var link = NewLink("Inviter");
        // A name finds its account again: "own" signs in as the inviter.
        var account = CreateAccount(which == "own" ? "Inviter" : "Friend");
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        // Swaps the last 22 characters for as many 'A's. Host and path stay valid, so the link
        // passes the client's check and it is the server that answers 404.
        if (which == "unknown") link = link[..^22] + new string('A', 22);
        if (which == "500") Server.Faults.Set(ServerEndpoint.AcceptInvite, EndpointFault.ServerError());
        // The body is not JSON, so the status has to survive a body that cannot be read as an
        // error record.
        if (which == "html") Server.Faults.Set(ServerEndpoint.AcceptInvite, EndpointFault.Answer(502, "<html>Bad gateway</html>", "text/html"));

        var accept = RemoteController.AcceptInvitation(link);
        Await(Task.WhenAny(accept));

        Assert.Equal(status, Assert.IsType<ClientRequestException>(accept.Exception!.GetBaseException()).StatusCode);
    }

    [Fact]
    public void An_accept_that_reaches_no_server_fails_without_a_status()
    {
        var link = NewLink("Inviter");
        SignIn("Friend");
        Server.Faults.Set(ServerEndpoint.AcceptInvite, EndpointFault.Refuse());

        var accept = RemoteController.AcceptInvitation(link);
        Await(Task.WhenAny(accept));

        // Compare the foreign links, which give a ClientRequestException with a null status. A
        // connection that fails gives another exception type altogether.
        Assert.IsNotType<ClientRequestException>(accept.Exception!.GetBaseException());
    }

    public static TheoryData<string> FailedPulls => ["not signed in", "500", "malformed", "html", "refuse", "no gift list"];

    [Theory]
    [MemberData(nameof(FailedPulls))]
    public void A_pull_that_gets_no_gift_list_gives_none_and_frees_its_slot(string fault)
    {
        var account = SignIn("Puller");
        // One gift waits on the server, so an empty result below comes from the failure and not
        // from having nothing to pull.
        OffLoop(() => Server.AddGiftAsync(account.UserId!, "Invite", """{"rewards":[{"type":"Money","value":"500"}]}"""));
        // Being signed out is a state of the client, so it is made by dropping the token. The
        // other cases are server answers, and "no gift list" takes the last arm: valid JSON
        // without the expected list.
        if (fault == "not signed in") RemoteController.ResetAuthToken();
        else Server.Faults.Set(ServerEndpoint.GiftList, fault switch
        {
            "500" => EndpointFault.ServerError(),
            "malformed" => EndpointFault.Malformed(),
            "html" => EndpointFault.Answer(200, "<html>maintenance</html>", "text/html"),
            "refuse" => EndpointFault.Refuse(),
            _ => EndpointFault.Answer(200, """{"presents":[]}"""),
        });

        Assert.Empty(Await(RemoteController.PullGifts()));
        // A count of 1 shows the slot was given back. If a failed pull kept it, the next pull
        // would wait for it.
        Assert.Equal(1, RemoteController.PollGiftsSemaphore.CurrentCount);

        Server.Faults.ClearAll();
        if (fault == "not signed in") SignInAgain(account);
        Assert.Single(Await(RemoteController.PullGifts()));
    }

    [Fact]
    public void Two_pulls_at_once_run_one_after_the_other()
    {
        SignIn("Puller");
        // The stall keeps the first request open long enough for the second pull to overlap it if
        // nothing held it back.
        Server.Faults.Set(ServerEndpoint.GiftList, EndpointFault.Stall(TimeSpan.FromMilliseconds(300)));
        Await(Task.WhenAll(RemoteController.PullGifts(), RemoteController.PullGifts()));
        // Two requests arrived, but at most one was open at a time.
        Assert.Equal((2, 1), (Server.Activity.Requests(ServerEndpoint.GiftList), Server.Activity.MaxConcurrent(ServerEndpoint.GiftList)));
    }

    [Theory]
    [InlineData("confirmed", true)]
    [InlineData("empty body", false)]
    [InlineData("JSON null", false)]
    [InlineData("409", false)]
    public void A_mark_is_true_only_for_a_confirmation_with_a_record(string answer, bool marked)
    {
        SignIn("Marker");
        // "confirmed" leaves the server's own answer in place. A 200 alone is not enough: with an
        // empty body or a JSON null the mark still counts as failed.
        if (answer != "confirmed") Server.Faults.Set(ServerEndpoint.GiftMark, answer switch
        {
            "empty body" => EndpointFault.Answer(200, ""),
            "JSON null" => EndpointFault.Answer(200, "null"),
            _ => EndpointFault.Answer(409, """{"error":"no","details":null}"""),
        });
        // No gifts at all: the request still goes, with an empty list.
        Assert.Equal(marked, Await(RemoteController.MarkGiftAsApplied([])));
        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.GiftMark));
    }

    [Fact]
    public void A_link_is_made_for_the_signed_in_player_and_a_failure_gives_none()
    {
        SignIn("Inviter");
        var made = Await(RemoteController.CreateInviteDeepLink());
        Assert.True(RemoteController.IsAcceptLink(made!.ShortLink));

        Server.Faults.Set(ServerEndpoint.CreateInvite, EndpointFault.ServerError());
        Assert.Null(Await(RemoteController.CreateInviteDeepLink()));
        // The token goes before the faults are cleared, so the last null comes from being signed
        // out while the server answers normally again.
        RemoteController.ResetAuthToken();
        Server.Faults.ClearAll();
        Assert.Null(Await(RemoteController.CreateInviteDeepLink()));
    }

    private void SignInAgain(LocalAccountData.Account account) =>
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
}
