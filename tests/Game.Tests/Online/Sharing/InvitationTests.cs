/*
 * Follows an invitation through the running game, from the InviteButton and the clipboard to the
 * InvitationHandler and on to the inviter's gift. A link enters through DeepLinks.Receive or the
 * beforeStart hook and stays in SavedDynamicLink until it is accepted, refused or dropped. The
 * tests drive two logins apart: SignInState.Override sets the one at the sign-in service, SignIn
 * makes the one at the server, and raiseSignIn or RaiseSignIn also raises the sign-in event.
 * StartNextRun begins a new run of the game, with otherDevice for another data folder.
 */
using System.Text.RegularExpressions;
using Emberkite.Platform;
using Emberkite.Protocol;
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online.Sharing;

/// <summary>
/// Invitations in the real game: the button shares the link through the clipboard, a friend's game stores a
/// received link and accepts it once signed in, and the inviter's game is paid through its gifts.
/// </summary>
public sealed partial class InvitationTests : SharingGameTest
{
    /// <summary>
    /// The code is 22 characters of letters, digits, _ and -. Other tests cut it off a link with
    /// ^22, so a new code length must be changed there as well.
    /// </summary>
    [GeneratedRegex(@"http://\S+/api/game/acceptInvite\?code=[A-Za-z0-9_-]{22}")]
    private static partial Regex LinkInText();

    /// <summary>
    /// Searched anew at each use, so no reference is kept across StartNextRun.
    /// </summary>
    private static InvitationHandler Handler => EngineObject.FindObjectOfType<InvitationHandler>(includeInactive: true)!;

    /// <summary>
    /// The cast holds only while the platform's source of links is a LocalDeepLinks; its Receive is
    /// how a test hands the running game a link.
    /// </summary>
    private static LocalDeepLinks DeepLinks => (LocalDeepLinks)PlatformServices.DeepLinks;

    /// <summary>
    /// Inactive buttons are included because a signed-out game keeps them inactive, and a test has
    /// to find them in that state.
    /// </summary>
    private static List<InviteButton> Buttons => EngineObject.FindObjectsOfType<InviteButton>(includeInactive: true);

    private static InviteButton TitleButton =>
        Buttons.Single(b => b.GetComponentInParent<LogoScreen>(includeInactive: true) != null);

    /// <summary>Clicks the button and waits until the share is done; the link it put on the clipboard.</summary>
    private string Share(InviteButton button)
    {
        // The sign-in's sync covers the game with the loading overlay until it is done.
        StepRealtimeUntil(() => button.GameObject.ActiveInHierarchy && button.Button!.Interactable && !UIController.IsLoadingOverlayShown,
            what: "the invite button");
        Step(2); // a destroyed overlay goes at the end of its frame
        // Emptied so that a link found afterwards can only come from this click.
        Host.ClipboardText = "";
        Host.Click(button.GameObject);
        Step(2);
        // Without this check a click that did nothing would pass the next wait at once.
        Assert.True(button.IsWaiting);
        StepRealtimeUntil(() => !button.IsWaiting, what: "the share to end");
        // Without a match the value is the empty string, which the callers' own checks then have
        // to catch.
        return LinkInText().Match(Host.ClipboardText).Value;
    }

    public static TheoryData<string> Places => ["title screen", "phone panel", "offer popup"];

    [Theory]
    [MemberData(nameof(Places))]
    public void The_invite_button_puts_the_link_inside_the_invitation_text_on_the_clipboard_with_a_notice(string place)
    {
        using var log = Debug.Capture();
        // The title screen's button is looked for without entering gameplay; the phone panel and
        // the offer popup need it.
        StartGame(gameplay: place != "title screen");
        var ann = SignIn(CreateAccount("Ann"), raiseSignIn: true);
        InviteButton button;
        if (place == "title screen") button = TitleButton;
        else if (place == "phone panel")
        {
            UIController.ShowScreen(PhoneScreenTemplate.ScreenName);
            StepUntilShown(UIController.Screens.Single(s => s && s!.Name == PhoneScreenTemplate.ScreenName)!);
            button = Buttons.Single(b => b.GetComponentInParent<PhonePanel>(includeInactive: true) != null);
        }
        else
        {
            var offer = PopupController.Show<InviteOfferPopup>()!;
            StepUntilShown(offer);
            button = offer.InviteButton!;
        }

        var link = Share(button);

        // The clipboard text is passed as the failure message, as link is empty when the pattern
        // did not match.
        Assert.True(RemoteController.IsAcceptLink(link), Host.ClipboardText);
        // Built from the button's own text keys: the header, a line break, then the body with the
        // link filled in. The comparison is exact, so extra text fails it too.
        var expected = InviteButton.ShareTextHeader.Localize() + "\n" + InviteButton.ShareTextBody.LocalizeFormat(false, link);
        Assert.Equal(expected, Host.ClipboardText);
        Assert.Contains(link, Host.ClipboardText);
        Assert.Equal(InviteButton.CopiedNoticeKey.Localize(), GameNotice.Current!.Text);
        Assert.Contains("try_share_invite_from_game", RecordedAnalytics.Events);
        Assert.True(button.Button!.Interactable);
        // The label depends on the button's _inviteKey. Checking it after the share also shows
        // that the waiting text is gone.
        Assert.Equal(InviteButton.InviteString == button._inviteKey ? "Invite friends" : "Send an invitation", button._label!.Content);
        // The link is for sharing; the tokens behind it are not.
        Assert.Contains(log.Lines, l => l.Message == "Got short link: " + link);
        foreach (var secret in new[] { RemoteController.AuthToken!, ann.AccessToken! })
            Assert.DoesNotContain(log.Lines, l => l.Message.Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void Two_quick_clicks_make_one_link()
    {
        StartGame();
        SignIn(CreateAccount("Ann"), raiseSignIn: true);
        var button = TitleButton;
        StepRealtimeUntil(() => button.GameObject.ActiveInHierarchy && !UIController.IsLoadingOverlayShown);
        Step(2);
        // Holds the first request open for 300 ms, so the second click falls while the button is
        // still waiting.
        Server.Faults.Set(ServerEndpoint.CreateInvite, EndpointFault.Stall(TimeSpan.FromMilliseconds(300)));

        Host.Click(button.GameObject);
        Step(3);
        Assert.Equal("Please wait...", button._label!.Content);
        Host.Click(button.GameObject);
        StepRealtimeUntil(() => !button.IsWaiting);
        // A second request started late would show up in these steps.
        Step(10);

        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.CreateInvite));
    }

    [Fact]
    public void An_invitation_from_one_data_folder_to_another_pays_the_inviter_once()
    {
        StartGame();
        var ann = SignIn(CreateAccount("Ann"), raiseSignIn: true);
        var link = Share(TitleButton);

        // The friend's first start: opened with the link, signed out.
        StartNextRun(otherDevice: "friend");
        // The hook puts the link in place before the game starts, as when the game is opened by
        // it, rather than handing it to a running one.
        StartGame(gameplay: true, beforeStart: () => PlatformServices.DeepLinks = new LocalDeepLinks(link));
        Assert.Equal(link, InvitationHandler.SavedDynamicLink);
        // The link is stored while signed out, but nothing may be sent until the sign-in.
        Step(30);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.AcceptInvite));
        SignIn(CreateAccount("Bob"), raiseSignIn: true);
        StepRealtimeUntil(() => InvitationHandler.SavedDynamicLink.Length == 0 && !Handler.IsAccepting, what: "the accept");
        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.AcceptInvite));
        // An accept that worked ends the listening, so later sign-ins start no further accept.
        Assert.False(Handler.ListensToSignIn);

        // The inviter's next start: the first pass of the sync loop pulls the gift.
        StartNextRun();
        StartGame(gameplay: true);
        // Read before the sign-in, because the sync loop it starts pulls the gift without the test
        // asking.
        var start = Wallets();
        SignIn(ann, raiseSignIn: true);
        var popup = StepUntilGiftPopup();
        Assert.Equal("Collect +$500", popup.RewardLine);
        Close(popup);
        StepRealtimeUntil(() => Wallets().SequenceEqual(start.Select(m => m + 500)), what: "the reward paid to every character");

        // Passes of the loop later, nothing more comes.
        var pulls = Server.Activity.Requests(ServerEndpoint.GiftList);
        // More than pulls + 1 means at least two further list requests: from a count of 1 the wait
        // ends at 3.
        StepRealtimeUntil(() => Server.Activity.Requests(ServerEndpoint.GiftList) > pulls + 1, 40, "two more passes of the loop");
        Step(5);
        Assert.Null(PopupController.Current);
        Assert.Equal(start.Select(m => m + 500), Wallets());
    }

    public static TheoryData<string> Refusals => ["own link", "second accept", "unknown code"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_accept_clears_the_link(string which)
    {
        StartGame();
        var ann = SignIn(CreateAccount("Ann"), raiseSignIn: true);
        // "own link" is Ann's link used by Ann herself. "unknown code" keeps the head of a real
        // link and swaps its 22-character code. "second accept" takes the last arm with a good
        // link, which is used up below.
        var link = which switch
        {
            "own link" => LinkOf(ann),
            "unknown code" => LinkOf(CreateAccount("Carl"))[..^22] + new string('A', 22),
            _ => LinkOf(CreateAccount("Carl")),
        };
        // Ann accepts Carl's link outside the game first, so the game's own attempt is the second.
        // This request is counted too, hence the 2 below.
        if (which == "second accept") Assert.Equal(200, SendElsewhere(HttpMethod.Get, link, LoginElsewhere(ann)).Status);

        DeepLinks.Receive(link);
        StepRealtimeUntil(() => InvitationHandler.SavedDynamicLink.Length == 0 && !Handler.IsAccepting, what: "the refusal");

        Assert.Equal(which == "second accept" ? 2 : 1, Server.Activity.Requests(ServerEndpoint.AcceptInvite));
        Assert.True(Handler.ListensToSignIn); // only an accept that worked ends the listening
    }

    /// <summary>
    /// Each row holds the fault during the first accept and the event that must bring the retry.
    /// None of these answers settles the invitation, so the link must not be cleared as it is after
    /// a refusal.
    /// </summary>
    public static TheoryData<string, string> KeptLinks => new()
    {
        { "refuse", "sign-in" },
        { "500", "sign-in" },
        { "502 page", "start" },
        { "stall", "start" },
        { "refuse", "start" },
    };

    [Theory]
    [MemberData(nameof(KeptLinks))]
    public void With_the_server_down_the_link_is_kept_and_accepted_at_the_next_sign_in_or_start(string fault, string retry)
    {
        StartGame();
        var ann = CreateAccount("Ann");
        var link = LinkOf(ann);
        var bob = SignIn(CreateAccount("Bob"), raiseSignIn: true);
        // The stall has no end of its own, so this limit is what makes that request fail.
        Client.RequestTimeout = TimeSpan.FromMilliseconds(500);
        Server.Faults.Set(ServerEndpoint.AcceptInvite, fault switch
        {
            "refuse" => EndpointFault.Refuse(),
            "500" => EndpointFault.ServerError(),
            "502 page" => EndpointFault.Answer(502, "<html>Bad gateway</html>", "text/html"),
            _ => EndpointFault.Stall(),
        });

        DeepLinks.Receive(link);
        // IsAccepting is also false before the accept begins, so the request count is needed to
        // know that the attempt took place.
        StepRealtimeUntil(() => Server.Activity.Requests(ServerEndpoint.AcceptInvite) == 1 && !Handler.IsAccepting, what: "the failed accept");
        Assert.Equal(link, InvitationHandler.SavedDynamicLink);
        Assert.Empty(GiftsOf(ann));
        Server.Faults.ClearAll();

        // One branch raises the sign-in event again in the same run. The other starts a new run,
        // where the link must come back from storage.
        if (retry == "sign-in") RaiseSignIn();
        else
        {
            StartNextRun();
            StartGame();
            Assert.Equal(link, InvitationHandler.SavedDynamicLink);
            SignIn(bob); // the server login alone: the waiting accept goes on once it holds
        }
        StepRealtimeUntil(() => InvitationHandler.SavedDynamicLink.Length == 0 && !Handler.IsAccepting, what: "the accept");
        Assert.Single(GiftsOf(ann));
    }

    /// <summary>
    /// Links marked false lack the accept path and are turned away on arrival. Those marked true
    /// have it but name another host, port or leading path, so they are stored first and dropped
    /// after the server login. One host merely begins with this server's host, which a plain
    /// comparison of beginnings would let through.
    /// </summary>
    public static TheoryData<string, bool> OtherLinks => new()
    {
        // link (port and code filled in), stored
        { "http://127.0.0.1:{port}/api/game/invite?code={code}", false },
        { "https://example.org/welcome", false },
        { "http://example.org/api/game/acceptInvite?code={code}", true },
        { "http://127.0.0.1.example.org:{port}/api/game/acceptInvite?code={code}", true },
        { "http://127.0.0.1:1/api/game/acceptInvite?code={code}", true },
        { "http://127.0.0.1:{port}/x/api/game/acceptInvite?code={code}", true },
    };

    [Theory]
    [MemberData(nameof(OtherLinks))]
    public void A_link_without_the_accept_path_on_this_server_is_ignored_and_sends_nothing(string pattern, bool stored)
    {
        StartGame();
        // The last 22 characters of a real link are its code, so the code itself is good and only
        // the rest of the address is wrong.
        var code = LinkOf(CreateAccount("Carl"))[^22..];
        SignInState.Override = true; // signed in to the sign-in service, not yet to the server
        var link = pattern.Replace("{port}", Server.BaseUrl.Port.ToString(System.Globalization.CultureInfo.InvariantCulture)).Replace("{code}", code);
        using var log = Debug.Capture();

        DeepLinks.Receive(link);
        Assert.Equal(stored ? link : "", InvitationHandler.SavedDynamicLink);
        SignIn(CreateAccount("Bob"));
        StepRealtimeUntil(() => !Handler.IsAccepting);
        Step(5);

        // A stored link is gone by now as well, dropped without a request to the server.
        Assert.Equal("", InvitationHandler.SavedDynamicLink);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.AcceptInvite));
        if (!stored) Assert.True(log.Contains("is not an invitation link."));
    }

    [Fact]
    public void A_newer_link_replaces_the_one_waiting_for_the_server_login()
    {
        StartGame();
        var ann = CreateAccount("Ann");
        var carl = CreateAccount("Carl");
        var first = LinkOf(ann);
        var second = LinkOf(carl);
        SignInState.Override = true;

        DeepLinks.Receive(first);
        Step(3);
        // The first accept is already under way and waits for the server login, so the second link
        // arrives in the middle of it.
        Assert.True(Handler.IsAccepting);
        DeepLinks.Receive(second);
        Assert.Equal(second, InvitationHandler.SavedDynamicLink);
        SignIn(CreateAccount("Bob"));
        StepRealtimeUntil(() => InvitationHandler.SavedDynamicLink.Length == 0 && !Handler.IsAccepting, what: "the accept");
        // Leaves time for a second accept to start, which would raise the count above 1.
        Step(30);

        // The waiting accept sends the link stored when the login holds, not the one it began
        // with: Carl gets the gift and Ann none.
        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.AcceptInvite));
        Assert.Empty(GiftsOf(ann));
        Assert.Single(GiftsOf(carl));
    }

    [Fact]
    public void After_an_accept_a_sign_in_starts_nothing_but_a_link_received_signed_in_is_accepted_at_once()
    {
        StartGame();
        var ann = CreateAccount("Ann");
        SignIn(CreateAccount("Bob"), raiseSignIn: true);
        DeepLinks.Receive(LinkOf(ann));
        StepRealtimeUntil(() => InvitationHandler.SavedDynamicLink.Length == 0 && !Handler.IsAccepting);

        var stored = LinkOf(CreateAccount("Carl"));
        // Set directly and not through Receive, so only the sign-in event could start an accept.
        // The handler stopped listening after Ann's link, and this one stays where it is.
        InvitationHandler.SavedDynamicLink = stored;
        RaiseSignIn();
        Step(60);
        Assert.False(Handler.IsAccepting);
        Assert.Equal(stored, InvitationHandler.SavedDynamicLink);
        Assert.Equal(1, Server.Activity.Requests(ServerEndpoint.AcceptInvite));

        var dan = CreateAccount("Dan");
        // Receive starts an accept without the sign-in event. Dan's link takes the place of the
        // stored one.
        DeepLinks.Receive(LinkOf(dan));
        StepRealtimeUntil(() => InvitationHandler.SavedDynamicLink.Length == 0 && !Handler.IsAccepting);
        Assert.Single(GiftsOf(dan));
    }

    [Fact]
    public void The_share_waits_15_seconds_for_the_server_login_then_says_it_cannot_be_reached_and_returns_to_idle()
    {
        StartGame();
        SignInState.Override = true; // the sign-in service says yes, the server never logs in
        var button = TitleButton;
        // Nothing here raises the sign-in event, so the button is told by hand to take up the new
        // state.
        button.Refresh();
        StepUntil(() => button.GameObject.ActiveInHierarchy);

        Host.Click(button.GameObject);
        // At 60 steps a second this is 14 seconds, still inside the wait. The next line allows 3
        // more, so the wait must end between 14 and 17 seconds.
        Step(14 * 60);
        Assert.True(button.IsWaiting);
        StepUntil(() => !button.IsWaiting, 3 * 60);

        Assert.Equal(InviteButton.ServerNoticeKey.Localize(), GameNotice.Current!.Text);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.CreateInvite));
        Assert.True(button.Button!.Interactable);
        Assert.Equal("", Host.ClipboardText);
    }

    [Fact]
    public void The_button_and_the_offer_are_there_only_while_signed_in()
    {
        StartGame(gameplay: true);
        UIController.ShowScreen(PhoneScreenTemplate.ScreenName);
        Step(30);
        // Assert.All passes on an empty list, so the buttons must be shown to exist first.
        Assert.NotEmpty(Buttons);
        Assert.All(Buttons, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.False(new InviteOfferPopup().CanBeShown);
        var scene = EngineObject.FindObjectOfType<GameplaySceneController>()!;
        // Asks for the start popups while signed out, so the offer is checked in the scene's own
        // path and not only through CanBeShown.
        scene.ShowStartPopups();
        Step(5);
        Assert.Empty(PopupController.Popups.OfType<InviteOfferPopup>());

        SignIn(CreateAccount("Ann"), raiseSignIn: true);
        Step(2);
        Assert.All(Buttons, b => Assert.True(b.GameObject.ActiveSelf));
        Assert.True(new InviteOfferPopup().CanBeShown);
    }

    [Fact]
    public void The_offer_shows_once_a_day()
    {
        var today = new DateTime(2031, 5, 6, 10, 0, 0, DateTimeKind.Local);
        StartGame(gameplay: true);
        SignIn(CreateAccount("Ann"));
        var scene = EngineObject.FindObjectOfType<GameplaySceneController>()!;
        // Counts the offers one call brings up, then closes the popups so that the next count
        // starts from none.
        int Offers()
        {
            scene.ShowStartPopups();
            Step(5);
            var count = PopupController.Popups.OfType<InviteOfferPopup>().Count();
            PopupController.CloseAll();
            return count;
        }

        GameplaySceneController.Now = () => today;
        Assert.Equal(1, Offers());
        // 23 hours after 10:00 is 9:00 on the next date, and there is still no offer: a new date
        // is not enough. One second past 24 hours brings it back.
        GameplaySceneController.Now = () => today.AddHours(23);
        Assert.Equal(0, Offers());
        GameplaySceneController.Now = () => today.AddDays(1).AddSeconds(1);
        Assert.Equal(1, Offers());
    }
}
