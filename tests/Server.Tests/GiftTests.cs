/*
 * Checks the gift list and the request that marks gifts as applied, using two signed-in accounts,
 * Ann and Bob. Gifts are put in through the server object, and the tests then list and mark them
 * over HTTP with a bearer. After a mark the list is read again, because a gift leaves it only once
 * applied; this shows whether a refused mark changed anything. The server and both accounts are
 * created afresh for each test case, so the expected lists are exact.
 */
using System.Net;

namespace Emberkite.Server.Tests;

/// <summary>The gift list and the mark: each account sees its own waiting gifts, and a gift is applied once.</summary>
public sealed class GiftTests : IAsyncLifetime
{
    /// <summary>
    /// The amount is a string, not a JSON number, and comes back as the string "500" in the listed
    /// reward.
    /// </summary>
    private const string Money500 = """{"rewards":[{"type":"Money","value":"500"}]}""";

    private ServerHarness _harness = null!;
    /// <summary>
    /// Gifts are given by user id but listed and marked by bearer, so both the account and its
    /// bearer are kept for each person.
    /// </summary>
    private LocalAccountData.Account _ann = null!;
    private string _annBearer = null!;
    private LocalAccountData.Account _bob = null!;
    private string _bobBearer = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        (_ann, _annBearer) = await _harness.SignInAsync("Ann");
        (_bob, _bobBearer) = await _harness.SignInAsync("Bob");
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task The_list_holds_the_callers_unapplied_gifts_oldest_first_with_their_content()
    {
        var first = await GiveAnnAsync();
        var second = await GiveAnnAsync();
        // Bob's gift falls between Ann's second and third, so a list that ignored the owner would
        // show it in the middle.
        await _harness.Server.AddGiftAsync(_bob.UserId!, "Invite", Money500);
        var third = await GiveAnnAsync();
        Assert.Equal(HttpStatusCode.OK, await _harness.MarkAsync(_annBearer, second));

        var gifts = await _harness.ListGiftsAsync(_annBearer);

        // The second gift was marked and is gone; the other two must come in the order they were
        // given.
        Assert.Equal([first, third], gifts.Select(g => g.Uuid));
        var reward = Assert.Single(gifts[0].Content!.RewardsData!);
        Assert.Equal(("Invite", "Money", "500"), (gifts[0].Type, reward.Type, reward.Value));
        Assert.Single(await _harness.ListGiftsAsync(_bobBearer));
    }

    /// <summary>
    /// The rows are only labels, because the uuids don't exist until the server runs; the switch in
    /// the test turns each label into uuids.
    /// </summary>
    public static TheoryData<string> RefusedMarks => ["another account's", "already applied", "unknown", "one good, one unknown"];

    [Theory]
    [MemberData(nameof(RefusedMarks))]
    public async Task A_mark_naming_anything_but_the_callers_waiting_gifts_is_refused_and_marks_nothing(string which)
    {
        // This gift must still be waiting in every case, including the last, where it is named
        // beside an unknown uuid.
        var waiting = await GiveAnnAsync();
        var applied = await GiveAnnAsync();
        // The status isn't checked here, but a failed mark would leave this gift in Ann's list and
        // break the comparison at the end.
        await _harness.MarkAsync(_annBearer, applied);
        var bobs = await _harness.Server.AddGiftAsync(_bob.UserId!, "Invite", Money500);
        string[] named = which switch
        {
            "another account's" => [bobs],
            "already applied" => [applied],
            "unknown" => [Guid.NewGuid().ToString()],
            _ => [waiting, Guid.NewGuid().ToString()],
        };

        var response = await _harness.PostAsync(WirePaths.Gifts, WireJson.Write(new RemoteControllerData.Gifts.MarkAsApplied.Request([.. named])), _annBearer);

        // The four cases answer alike with 409, so the status doesn't tell a caller whether an
        // unknown uuid belongs to someone else.
        Assert.Equal(HttpStatusCode.Conflict, response.StatusCode);
        Assert.NotNull(WireJson.Read<RemoteControllerData.ErrorMessage>(await response.Content.ReadAsStringAsync())!.Error);
        // In the mixed case this proves all or nothing: the good uuid was named in the refused
        // request and its gift still waits.
        Assert.Equal([waiting], (await _harness.ListGiftsAsync(_annBearer)).Select(g => g.Uuid));
        Assert.Equal([bobs], (await _harness.ListGiftsAsync(_bobBearer)).Select(g => g.Uuid));
    }

    [Fact]
    public async Task A_gift_marked_from_several_devices_at_once_is_applied_exactly_once()
    {
        var gift = await GiveAnnAsync();
        // Every device signs in on its own and closes the gift's popup at the same moment.
        var bearers = new List<string> { _annBearer };
        // Seven more logins and the first bearer make eight devices on one account.
        for (var i = 0; i < 7; i++) bearers.Add(await LoginAgainAsync(_ann));

        // WhenAll runs through the whole sequence before waiting, so the eight marks are started
        // together and compete for the gift.
        var statuses = await Task.WhenAll(bearers.Select(bearer => _harness.MarkAsync(bearer, gift)));

        // One mark wins with 200 and the other seven get 409. Two winners would mean the reward
        // was paid out twice.
        Assert.Equal(1, statuses.Count(s => s == HttpStatusCode.OK));
        Assert.All(statuses, s => Assert.Contains(s, new[] { HttpStatusCode.OK, HttpStatusCode.Conflict }));
        Assert.Empty(await _harness.ListGiftsAsync(_annBearer));
    }

    [Fact]
    public async Task A_mark_of_several_gifts_applies_them_all_and_answers_a_status()
    {
        var first = await GiveAnnAsync();
        var second = await GiveAnnAsync();
        // The first uuid is named twice on purpose: a repeat within one request counts once and
        // isn't refused as already applied.
        var response = await _harness.PostAsync(WirePaths.Gifts, WireJson.Write(new RemoteControllerData.Gifts.MarkAsApplied.Request([first, second, first])), _annBearer);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("applied", WireJson.Read<RemoteControllerData.Gifts.MarkAsApplied.Response>(await response.Content.ReadAsStringAsync())!.Status);
        Assert.Empty(await _harness.ListGiftsAsync(_annBearer));
        // An empty mark is taken and marks nothing.
        Assert.Equal(HttpStatusCode.OK, await _harness.MarkAsync(_annBearer));
    }

    /// <summary>
    /// A body of "GET" is no body but tells the test to send a GET. The third column only says
    /// whether to send a bearer: any non-null text stands for Ann's. The 1001 uuids are unknown
    /// too, so the expected 400 and not 409 shows that the count is checked before the gifts are
    /// looked up.
    /// </summary>
    public static TheoryData<string, string, string?, HttpStatusCode> BadRequests => new()
    {
        { "list without a login", "GET", null, HttpStatusCode.Unauthorized },
        { "mark without a login", """{"gifts":[]}""", null, HttpStatusCode.Unauthorized },
        { "no gifts member", "{}", "bearer", HttpStatusCode.BadRequest },
        { "a null uuid", """{"gifts":[null]}""", "bearer", HttpStatusCode.BadRequest },
        { "gifts not a list", """{"gifts":"all"}""", "bearer", HttpStatusCode.BadRequest },
        { "not JSON", "mark them", "bearer", HttpStatusCode.BadRequest },
        { "too many", WireJson.Write(new RemoteControllerData.Gifts.MarkAsApplied.Request([.. Enumerable.Range(0, 1001).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))])), "bearer", HttpStatusCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task A_bad_gift_request_is_refused_with_an_error_record_and_marks_nothing(string name, string body, string? bearer, HttpStatusCode expected)
    {
        var gift = await GiveAnnAsync();
        // Static theory data can't hold a real bearer, so Ann's is put in here.
        var token = bearer is null ? null : _annBearer;
        var response = body == "GET" ? await _harness.GetAsync(WirePaths.Gifts, token) : await _harness.PostAsync(WirePaths.Gifts, body, token);

        // True with a message is used in place of Equal so that a failure names the row.
        Assert.True(expected == response.StatusCode, $"{name}: {(int)response.StatusCode}");
        Assert.NotNull(WireJson.Read<RemoteControllerData.ErrorMessage>(await response.Content.ReadAsStringAsync())!.Error);
        // The gift given at the start is still the only one waiting, so the bad request changed
        // nothing.
        Assert.Equal([gift], (await _harness.ListGiftsAsync(_annBearer)).Select(g => g.Uuid));
    }

    /// <summary>
    /// Adds the gift through the server object, not over HTTP, and returns its uuid for later marks
    /// and comparisons.
    /// </summary>
    private Task<string> GiveAnnAsync() => _harness.Server.AddGiftAsync(_ann.UserId!, "Invite", Money500);

    /// <summary>
    /// Logs in once more with the same access token. This gives a further bearer for the same
    /// account, as a second device would have, and the earlier ones stay valid.
    /// </summary>
    private async Task<string> LoginAgainAsync(LocalAccountData.Account account)
    {
        var response = await _harness.PostAsync(WirePaths.Login, ServerHarness.LoginBody(account));
        return WireJson.Read<RemoteControllerData.Auth.Response>(await response.Content.ReadAsStringAsync())!.AuthToken!;
    }
}
