using Emberkite.Protocol;
using Emberkite.Server.Hosting;
using Emberkite.Server.Security;
using Emberkite.Server.Storage;
using AcceptResponse = Emberkite.Protocol.RemoteControllerData.Invites.Accept.Response;
using ContentData = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response.GiftData.ContentData;
using CreateRequest = Emberkite.Protocol.RemoteControllerData.Invites.Create.Request;
using CreateResponse = Emberkite.Protocol.RemoteControllerData.Invites.Create.Response;

namespace Emberkite.Server.Endpoints;

/// <summary>
/// Invitation links. Creating one gives the caller a link with a fresh random code; a friend who opens it
/// signed in accepts it, once per inviter, and the inviter gets an invitation gift of money.
/// </summary>
internal static class InviteEndpoints
{
    public const string InviteGiftType = "Invite";
    public const string MoneyRewardType = "Money";

    public static async Task CreateAsync(HttpContext context, IGameStore store, SessionLookup sessions, ILogger<LocalGameServer> log)
    {
        if (await sessions.FindUserAsync(context) is not { } userId)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "not signed in: log in first");
            return;
        }
        if (await RequestBody.ReadAsync<CreateRequest>(context, RequestBody.SmallLimit) is null) return;
        var code = InviteCodes.NewCode();
        await store.AddInviteAsync(userId, code, context.RequestAborted);
        log.LogInformation("Invitation created");
        await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new CreateResponse { ShortLink = Link(context, code) });
    }

    public static async Task AcceptAsync(HttpContext context, IGameStore store, SessionLookup sessions, GameServerOptions options, ILogger<LocalGameServer> log)
    {
        if (await sessions.FindUserAsync(context) is not { } userId)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "not signed in: log in first");
            return;
        }
        var codes = context.Request.Query["code"];
        if (codes.Count != 1 || !InviteCodes.IsWellFormed(codes[0]))
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "the link has no invitation code, or not one this server makes");
            return;
        }
        var content = WireJson.Write(new ContentData
        {
            RewardsData = [new() { Type = MoneyRewardType, Value = options.InviteReward.ToString(System.Globalization.CultureInfo.InvariantCulture) }],
        });
        var outcome = await store.AcceptInviteAsync(userId, codes[0]!, InviteGiftType, content, context.RequestAborted);
        log.LogInformation("Invitation accept: {Outcome}", outcome);
        switch (outcome)
        {
            case InviteOutcome.Accepted:
                await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new AcceptResponse { Status = RemoteControllerData.Invites.Accept.Accepted });
                break;
            case InviteOutcome.OwnInvitation:
                await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "this is your own invitation: send it to a friend");
                break;
            case InviteOutcome.UnknownCode:
                await WireResponse.RefuseAsync(context, StatusCodes.Status404NotFound, "no invitation has this code");
                break;
            default:
                await WireResponse.RefuseAsync(context, StatusCodes.Status409Conflict, "you have already accepted this player's invitation");
                break;
        }
    }

    /// <summary>The accept address on the host the request came to.</summary>
    private static string Link(HttpContext context, string code) =>
        $"{context.Request.Scheme}://{context.Request.Host}{context.Request.PathBase}/{WirePaths.AcceptInvite}?code={code}";
}
