/*
 * Drives the invitation endpoints over HTTP through a ServerHarness: one player creates a link,
 * another accepts it, and the inviter's gift list shows whether money was paid. xUnit builds a new
 * instance per test case and awaits InitializeAsync first, so the harness and the two bearers
 * start anew for a case and no test relies on another's accepts. LinkShape both checks a link and
 * cuts out its code, which the refusal cases then damage in different ways. Payment is judged from
 * the inviter's gifts, not only from the status of the accept.
 */
using System.Net;
using System.Text.RegularExpressions;
using Emberkite.Server.Hosting;

namespace Emberkite.Server.Tests;

/// <summary>Invitation links: made on the server's own address, accepted once per inviter and friend, paid as a gift.</summary>
public sealed partial class InviteTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;
    /// <summary>
    /// Holds the bearer that SignInAsync returns, not the account; the same goes for _friend.
    /// </summary>
    private string _inviter = null!;
    private string _friend = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        (_, _inviter) = await _harness.SignInAsync("Inviter");
        (_, _friend) = await _harness.SignInAsync("Friend");
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// 128 bits are 16 bytes, and 16 bytes in unpadded URL-safe Base64 take 22 characters (128 / 6
    /// = 21.3, rounded up), hence the {22}. The base group takes what stands before the accept
    /// path, without the slash that joins them.
    /// </summary>
    [GeneratedRegex("^(?<base>.+)/api/game/acceptInvite\\?code=(?<code>[A-Za-z0-9_-]{22})$")]
    private static partial Regex LinkShape();

    [Fact]
    public async Task A_link_is_the_accept_address_on_this_server_with_a_fresh_128_bit_code()
    {
        var first = LinkShape().Match(await _harness.CreateInviteAsync(_inviter));
        var second = LinkShape().Match(await _harness.CreateInviteAsync(_inviter));

        Assert.True(first.Success && second.Success);
        // The slash is trimmed because the pattern counts it as part of the path, so the captured
        // base ends without one.
        Assert.Equal(_harness.Server.BaseUrl.ToString().TrimEnd('/'), first.Groups["base"].Value);
        Assert.NotEqual(first.Groups["code"].Value, second.Groups["code"].Value);
        // An otherwise plain request without a bearer shows that creating a link needs a login.
        var unsigned = await _harness.PostAsync(WirePaths.CreateInvite, "{}");
        Assert.Equal(HttpStatusCode.Unauthorized, unsigned.StatusCode);
    }

    /// <summary>
    /// The null row runs against the default options and so pins the default reward at 500; the 750
    /// row shows that the option is really read. The amount is compared as text because the gift
    /// carries it as a string.
    /// </summary>
    [Theory]
    [InlineData(null, "500")]
    [InlineData(750, "750")]
    public async Task An_accept_gives_the_inviter_one_invite_gift_of_the_configured_money_and_the_friend_nothing(int? reward, string expected)
    {
        // A second server is started only when a reward is given. For null the variable stays
        // null, which await using accepts, and the shared harness is used instead.
        await using var harness = reward is null ? null : await ServerHarness.StartAsync(new GameServerOptions { InviteReward = reward.Value });
        var server = harness ?? _harness;
        var (_, inviter) = await server.SignInAsync("Giver");
        var (_, friend) = await server.SignInAsync("Taker");

        var (status, body) = await server.AcceptAsync(await server.CreateInviteAsync(inviter), friend);

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal("""{"status":"accepted"}""", body);
        // Assert.Single fails on zero or several gifts and returns the one it finds, so this line
        // checks the count as well as fetching the gift.
        var gift = Assert.Single(await server.ListGiftsAsync(inviter));
        var money = Assert.Single(gift.Content!.RewardsData!);
        Assert.Equal(("Invite", "Money", expected), (gift.Type, money.Type, money.Value));
        Assert.Empty(await server.ListGiftsAsync(friend));
    }

    /// <summary>
    /// The names are keys into the switch of the test below, so both must change together. A name
    /// without a case of its own lands in default, which sends no login.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> Refusals => new()
    {
        { "own link", HttpStatusCode.BadRequest },
        { "unknown code", HttpStatusCode.NotFound },
        { "second accept", HttpStatusCode.Conflict },
        { "another link of the same inviter", HttpStatusCode.Conflict },
        { "no code", HttpStatusCode.BadRequest },
        { "empty code", HttpStatusCode.BadRequest },
        { "short code", HttpStatusCode.BadRequest },
        { "long code", HttpStatusCode.BadRequest },
        { "code with other characters", HttpStatusCode.BadRequest },
        { "code with an escaped quote", HttpStatusCode.BadRequest },
        { "two codes", HttpStatusCode.BadRequest },
        { "no login", HttpStatusCode.Unauthorized },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_accept_answers_an_error_record_and_gives_nothing(string which, HttpStatusCode expected)
    {
        var link = await _harness.CreateInviteAsync(_inviter);
        // The code is taken from a valid link before the switch, so a damaged variant differs from
        // a working one only where its case changes it.
        var code = LinkShape().Match(link).Groups["code"].Value;
        var path = WirePaths.AcceptInvite + "?code=";
        var bearer = _friend;
        switch (which)
        {
            case "own link":
                bearer = _inviter;
                break;
            case "unknown code":
                // Twenty-two letters have the right shape, so the answer is 404 for a code nobody
                // was given, not 400 for a malformed one.
                link = path + new string('A', 22);
                break;
            case "second accept":
                await _harness.AcceptAsync(link, _friend);
                break;
            case "another link of the same inviter":
                await _harness.AcceptAsync(link, _friend);
                // The new link has a fresh, unused code, so the conflict can only come from this
                // inviter and friend having been paired already.
                link = await _harness.CreateInviteAsync(_inviter);
                break;
            case "no code":
                link = WirePaths.AcceptInvite;
                break;
            case "empty code":
                link = path;
                break;
            case "short code":
                // One character short: 21 instead of 22.
                link = path + code[..21];
                break;
            case "long code":
                link = path + code + "A";
                break;
            case "code with other characters":
                // The two escapes decode to a slash and a dot, and with the 20 characters left the
                // code is still 22 long. Only the alphabet is wrong, so a length check alone would
                // let it through.
                link = path + "%2F%2E" + code[2..];
                break;
            case "code with an escaped quote":
                // Decoded, this is two quotes, 20 characters of the code and a NUL, 23 in all. It
                // must end as a plain 400, not as a failure further in.
                link = path + "%27%22" + code[2..] + "%00";
                break;
            case "two codes":
                // Both values are the same valid code, so it is the repetition itself that is
                // refused.
                link = link + "&code=" + code;
                break;
            default:
                bearer = null!;
                break;
        }
        // Counted after the switch, because two cases make a successful accept there. For those
        // the count is 1 before and must still be 1 after; for the others it stays 0.
        var giftsBefore = (await _harness.ListGiftsAsync(_inviter)).Count;

        var (status, body) = await _harness.AcceptAsync(link, bearer);

        // Assert.True with a message is used so that a failure names the case and the status
        // received.
        Assert.True(expected == status, $"{which}: {(int)status}");
        Assert.False(string.IsNullOrEmpty(WireJson.Read<RemoteControllerData.ErrorMessage>(body)!.Error), which);
        Assert.Equal(giftsBefore, (await _harness.ListGiftsAsync(_inviter)).Count);
    }

    [Fact]
    public async Task A_friend_may_accept_two_players_invitations_and_each_inviter_is_paid_once()
    {
        var (_, other) = await _harness.SignInAsync("Other inviter");
        Assert.Equal(HttpStatusCode.OK, (await _harness.AcceptAsync(await _harness.CreateInviteAsync(_inviter), _friend)).Status);
        Assert.Equal(HttpStatusCode.OK, (await _harness.AcceptAsync(await _harness.CreateInviteAsync(other), _friend)).Status);
        // The inviters accept each other's too; each pair counts once.
        Assert.Equal(HttpStatusCode.OK, (await _harness.AcceptAsync(await _harness.CreateInviteAsync(other), _inviter)).Status);

        // The other inviter was accepted by _friend and by _inviter, so two gifts; _inviter was
        // accepted by _friend alone, so one. Having accepted a link adds nothing to the accepter's
        // own list.
        Assert.Equal(2, (await _harness.ListGiftsAsync(other)).Count);
        Assert.Single(await _harness.ListGiftsAsync(_inviter));
    }

    [Fact]
    public async Task Accepts_of_one_link_at_once_pay_the_inviter_once()
    {
        var link = await _harness.CreateInviteAsync(_inviter);
        // Eight requests start without waiting for one another, so a server that checks for an
        // earlier accept and records the new one in separate, unguarded steps could pay twice. One
        // must win with 200 and the other seven must get 409.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => _harness.AcceptAsync(link, _friend)));
        Assert.Equal(1, statuses.Count(s => s.Status == HttpStatusCode.OK));
        Assert.All(statuses, s => Assert.Contains(s.Status, new[] { HttpStatusCode.OK, HttpStatusCode.Conflict }));
        Assert.Single(await _harness.ListGiftsAsync(_inviter));
    }
}
