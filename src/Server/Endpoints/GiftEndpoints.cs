using System.Text.Json;
using Emberkite.Protocol;
using Emberkite.Server.Security;
using Emberkite.Server.Storage;
using GiftData = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response.GiftData;
using GiftsResponse = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response;
using MarkRequest = Emberkite.Protocol.RemoteControllerData.Gifts.MarkAsApplied.Request;
using MarkResponse = Emberkite.Protocol.RemoteControllerData.Gifts.MarkAsApplied.Response;

namespace Emberkite.Server.Endpoints;

/// <summary>
/// The caller's gifts: the list of those not applied yet, oldest first, and the mark that applies some. A
/// mark naming anything but the caller's waiting gifts marks nothing, so a gift closed on two devices is
/// applied once.
/// </summary>
internal static class GiftEndpoints
{
    public const string Applied = "applied";

    /// <summary>The most uuids one mark takes.</summary>
    public const int MaxMarked = 1000;

    public static async Task ListAsync(HttpContext context, IGameStore store, SessionLookup sessions)
    {
        if (await sessions.FindUserAsync(context) is not { } userId)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "not signed in: log in first");
            return;
        }
        var stored = await store.GetWaitingGiftsAsync(userId, context.RequestAborted);
        var gifts = new List<GiftData>(stored.Count);
        foreach (var gift in stored)
        {
            gifts.Add(new GiftData
            {
                Uuid = gift.Uuid,
                Type = gift.Type,
                Content = ReadContent(gift.ContentJson),
            });
        }
        await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new GiftsResponse { GiftsData = gifts });
    }

    public static async Task MarkAsync(HttpContext context, IGameStore store, SessionLookup sessions, ILogger<LocalGameServer> log)
    {
        if (await sessions.FindUserAsync(context) is not { } userId)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "not signed in: log in first");
            return;
        }
        if (await RequestBody.ReadAsync<MarkRequest>(context, RequestBody.SmallLimit) is not { } request) return;
        if (request.Uuids is not { } uuids || uuids.Any(uuid => uuid is null))
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "gifts must be a list of gift uuids");
            return;
        }
        if (uuids.Count > MaxMarked)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, $"at most {MaxMarked} gifts in one mark");
            return;
        }
        if (!await store.MarkGiftsAppliedAsync(userId, uuids, context.RequestAborted))
        {
            log.LogInformation("Gift mark refused: not all of the {Count} gifts are the caller's waiting ones", uuids.Count);
            await WireResponse.RefuseAsync(context, StatusCodes.Status409Conflict,
                "not every gift named is one of yours waiting to be applied; nothing was marked");
            return;
        }
        log.LogInformation("{Count} gifts applied", uuids.Count);
        await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new MarkResponse { Status = Applied });
    }

    // Written by this server from the record, so it reads back; an unreadable row still lists, without content.
    private static GiftData.ContentData? ReadContent(string json)
    {
        try
        {
            return WireJson.Read<GiftData.ContentData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
