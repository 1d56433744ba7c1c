/*
 * Runs a GiftsManager against a test server: Give puts gifts on an account, Pull fetches the list,
 * and closing the popup sends the mark that must succeed before wallets change. The tests compare
 * Wallets with a snapshot taken before the pull. CanPull turning true again tells that the mark's
 * answer has been dealt with, so wallets are read after that. Faults on the list and mark requests
 * play a refusing server or an outdated list. StartSignedIn comes first, because Give needs the
 * account's user id and a pull without a server login asks nothing.
 */
using Emberkite.Protocol;
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online.Sharing;

/// <summary>Server gifts in the real game: one popup per pull with the gift's own amount, marked on the server before it pays every character.</summary>
public sealed class GiftsTests : SharingGameTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so an open popup or a
    /// remembered bad gift in this manager does not carry over to the next case.
    /// </summary>
    private readonly GiftsManager _gifts = new();

    private LocalAccountData.Account StartSignedIn()
    {
        StartGame(gameplay: true);
        return SignIn(CreateAccount("Giftee"));
    }

    /// <summary>
    /// Without content the gift is worth 500. The type goes to the server unchecked, so tests can
    /// pass ones the game cannot convert. The result is the gift's uuid, by which a test finds it
    /// again in GiftsOf and in the log.
    /// </summary>
    private string Give(LocalAccountData.Account account, string type = "Invite", string? content = null) =>
        OffLoop(() => Server.AddGiftAsync(account.UserId!, type, content ?? Money("500")));

    [Fact]
    public void Three_gifts_come_one_popup_per_pull_and_each_pays_every_character_once_the_server_confirmed()
    {
        var account = StartSignedIn();
        Give(account, content: Money("500"));
        Give(account, content: Money("20"));
        Give(account, content: Money("7"));
        var start = Wallets();
        // More than one wallet is needed to tell "every character" from "the current character".
        Assert.Equal(2, start.Length);

        // Runs through 0, 500, 520 and 527. While the popup for 20 is open the wallets stand at
        // start + 500, and after its mark at start + 520.
        var paidSoFar = 0;
        foreach (var (amount, value) in new[] { ("500", 500), ("20", 20), ("7", 7) })
        {
            _gifts.Pull();
            var popup = StepUntilGiftPopup();
            Assert.Equal("Collect +$" + amount, popup.RewardLine);
            Assert.Single(PopupController.Popups.OfType<GiftPopup>());
            // Counted while the popup is open, so the next Pull has to leave this number
            // unchanged.
            var pulls = Server.Activity.Requests(ServerEndpoint.GiftList);
            _gifts.Pull(); // showing: no pull starts
            Step(30);
            Assert.Equal(pulls, Server.Activity.Requests(ServerEndpoint.GiftList));
            // Showing the popup pays nothing yet; only the gifts closed before count.
            Assert.Equal(start.Select(m => m + paidSoFar), Wallets());

            Close(popup);
            StepRealtimeUntil(() => _gifts.CanPull, what: "the mark to be done");
            paidSoFar += value;
            Assert.Equal(start.Select(m => m + paidSoFar), Wallets());
        }
        Assert.Contains(RecordedAnalytics.Events, e => e.StartsWith("receive_gift_from_server", StringComparison.Ordinal));

        using var log = Debug.Capture();
        // The three marks have emptied the account's list, so this pull ends with the log line and
        // no popup.
        _gifts.Pull();
        StepRealtimeUntil(() => log.Contains("No gifts found"), what: "an empty pull");
        Assert.Null(PopupController.Current);
        Assert.Empty(GiftsOf(account));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the gift type and the content. Names match
    /// by exact case and money must be plain digits. The last row shows that a gift converts as a
    /// whole or not at all: its good 100 is not paid beside the "x".
    /// </summary>
    public static TheoryData<string, string, string> BadGifts => new()
    {
        { "type that names nothing", "Bogus", Money("500") },
        { "type of another letter case", "invite", Money("500") },
        { "type number that names nothing", "7", Money("500") },
        { "reward type that names nothing", "Invite", """{"rewards":[{"type":"Coins","value":"500"}]}""" },
        { "reward type number that names nothing", "Invite", """{"rewards":[{"type":"2","value":"500"}]}""" },
        { "money that is no number", "Invite", Money("abc") },
        { "money below 0", "Invite", Money("-5") },
        { "money with a fraction", "Invite", Money("1.5") },
        { "money with a sign", "Invite", Money("+5") },
        { "no money value", "Invite", """{"rewards":[{"type":"Money","value":null}]}""" },
        { "one bad reward beside a good one", "Invite", Money("100", "x") },
    };

    [Theory]
    [MemberData(nameof(BadGifts))]
    public void A_gift_that_does_not_convert_is_left_out_logged_once_and_the_good_ones_still_pay(string name, string type, string content)
    {
        var account = StartSignedIn();
        Give(account, content: Money("500"));
        var bad = Give(account, type, content);
        // Given after the bad gift, so a conversion that stopped at the first failure would lose
        // these 20.
        Give(account, content: Money("20"));
        var start = Wallets();
        using var log = Debug.Capture();

        foreach (var amount in new[] { 500, 20 })
        {
            _gifts.Pull();
            var popup = StepUntilGiftPopup();
            Assert.True(popup.RewardLine == "Collect +$" + amount, name);
            Close(popup);
            StepRealtimeUntil(() => _gifts.CanPull, what: "the mark to be done");
        }
        _gifts.Pull();
        StepRealtimeUntil(() => log.Contains("No gifts found"), what: "a pull with only the bad gift");

        // 520 is 500 + 20; the bad gift adds nothing.
        Assert.Equal(start.Select(m => m + 520), Wallets());
        // The bad gift is never marked and stays on the server, so each of the three pulls
        // received it. The single log line below shows that it is reported only the first time.
        Assert.Equal([bad], GiftsOf(account).Select(g => g.Uuid));
        Assert.Single(log.Lines, line => line.Message.Contains(bad, StringComparison.Ordinal));
    }

    public static TheoryData<string> RefusedMarks => ["500", "409", "refuse"];

    [Theory]
    [MemberData(nameof(RefusedMarks))]
    public void A_refused_mark_shows_the_message_pays_nothing_and_the_gift_comes_again(string fault)
    {
        var account = StartSignedIn();
        Give(account);
        var start = Wallets();
        _gifts.Pull();
        var popup = StepUntilGiftPopup();
        // Set once the popup is open, because closing it is what sends the mark.
        Server.Faults.Set(ServerEndpoint.GiftMark, fault switch
        {
            "500" => EndpointFault.ServerError(),
            "409" => EndpointFault.Answer(409, """{"error":"not yours","details":null}"""),
            _ => EndpointFault.Refuse(),
        });

        Close(popup);
        MessagePopup? message = null;
        // The assignment inside the condition keeps the very popup that ended the wait, for the
        // checks below.
        StepRealtimeUntil(() => (message = PopupController.Current as MessagePopup) != null, what: "the message popup");
        Assert.Equal(GiftsManager.NotAppliedMessageKey.Localize(), message!._message!.Content);
        StepRealtimeUntil(() => _gifts.CanPull);
        // The mark failed, so no wallet may change. Paying here would pay twice, as the gift is
        // still on the server and comes again.
        Assert.Equal(start, Wallets());
        Assert.False(UIController.IsLoadingOverlayShown);
        Close(message);

        Server.Faults.ClearAll();
        // The unmarked gift is listed again, and this time the mark goes through and pays its 500
        // once.
        _gifts.Pull();
        Close(StepUntilGiftPopup());
        StepRealtimeUntil(() => _gifts.CanPull);
        Assert.Equal(start.Select(m => m + 500), Wallets());
    }

    [Fact]
    public void A_sign_out_while_the_popup_is_open_sends_nothing_and_the_gift_comes_after_the_next_sign_in()
    {
        var account = StartSignedIn();
        Give(account);
        var start = Wallets();
        _gifts.Pull();
        var popup = StepUntilGiftPopup();

        // Drops the server login between showing and closing, so the close has no login to send
        // the mark with.
        RemoteController.ResetAuthToken();
        Close(popup);
        Step(10);

        // The manager must be free again although no mark was sent; otherwise the pull after the
        // next sign-in would do nothing.
        Assert.True(_gifts.CanPull);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.GiftMark));
        Assert.False(UIController.IsLoadingOverlayShown);
        Assert.Equal(start, Wallets());
        Assert.Single(GiftsOf(account));

        SignIn(account);
        _gifts.Pull();
        Assert.Equal("Collect +$500", StepUntilGiftPopup().RewardLine);
    }

    [Fact]
    public void A_gift_closed_on_two_data_folders_is_paid_once()
    {
        var account = StartSignedIn();
        Give(account);
        // What the second device's pull saw: the list before the first device closed the gift.
        var listSeenByBoth = SendElsewhere(HttpMethod.Get, WirePaths.Gifts, LoginElsewhere(account)).Body;
        var firstStart = Wallets();
        _gifts.Pull();
        Close(StepUntilGiftPopup());
        StepRealtimeUntil(() => _gifts.CanPull);
        Assert.Equal(firstStart.Select(m => m + 500), Wallets());

        StartNextRun(otherDevice: "second");
        // The second device gets its own manager, so it knows nothing of the gift that _gifts has
        // already closed.
        var second = new GiftsManager();
        StartGame(gameplay: true);
        SignIn(account);
        var secondStart = Wallets();
        // Replays the earlier list, so the second device shows a gift the server already holds as
        // marked. Only the list is faked; the mark goes to the real endpoint.
        Server.Faults.Set(ServerEndpoint.GiftList, EndpointFault.Answer(200, listSeenByBoth));
        second.Pull();
        var popup = StepUntilGiftPopup();
        Server.Faults.ClearAll();
        Close(popup);
        StepRealtimeUntil(() => PopupController.Current is MessagePopup, what: "the refusal's message");

        // The server turns down the second mark and the second device pays nothing, which leaves
        // the one payment on the first.
        Assert.Equal(secondStart, Wallets());
        Assert.Empty(GiftsOf(account));
    }

    /// <summary>
    /// Each row holds the values of one gift's rewards, the text shown and the amount paid. Rewards
    /// add up, as 300 + 200 gives 500, and the total stops at int.MaxValue: 2147483647 + 5 stays
    /// 2147483647, and a value too long for an int counts as that maximum.
    /// </summary>
    public static TheoryData<string[], string, int> Amounts => new()
    {
        { ["1500"], "1.5K", 1500 },
        { ["300", "200"], "500", 500 },
        { ["0"], "0", 0 },
        { ["2147483647", "5"], "2147.48M", 2147483647 },
        { ["99999999999999999999"], "2147.48M", 2147483647 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_popup_shows_the_gifts_own_amount_and_that_is_what_each_character_gets(string[] values, string shown, int paid)
    {
        var account = StartSignedIn();
        Give(account, content: Money(values));
        var start = Wallets();

        _gifts.Pull();
        var popup = StepUntilGiftPopup();
        Assert.Equal("Collect +$" + shown, popup.RewardLine);
        Assert.Equal(GiftsManager.InviteRewardMessageKey.Localize(), popup._message!.Content);
        Close(popup);
        StepRealtimeUntil(() => _gifts.CanPull);

        // The wallet stops at int.MaxValue too. The sum is made as long because 2000 + 2147483647
        // would overflow an int; the cap brings it back to 2147483647.
        Assert.Equal(start.Select(m => (int)Math.Min((long)m + paid, int.MaxValue)), Wallets());
    }

    [Fact]
    public void Without_a_server_login_a_pull_asks_nothing()
    {
        StartGame();
        _gifts.Pull();
        // Leaves time for a request sent late to be counted.
        Step(30);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.GiftList));
        Assert.True(_gifts.CanPull);
    }

    [Fact]
    public void The_sign_in_reward_keeps_its_entry_into_the_gift_popup()
    {
        StartGame(gameplay: true);
        var calls = 0;
        var popup = PopupController.Show<GiftPopup>()!;
        // Fills the popup directly with a message, an amount and a callback, with no GiftsManager
        // involved. 1000 is shown as 1K.
        popup.Init(Player.SignInRewardMessageKey, 1000, () => calls++);
        StepUntilShown(popup);
        Assert.Equal((Player.SignInRewardMessageKey.Localize(), "Collect +$1K"), (popup._message!.Content, popup.RewardLine));

        Close(popup);
        // Closing a second time must not run the callback again, since a callback that pays would
        // then pay twice.
        popup.Close();
        Assert.Equal(1, calls);
    }
}
