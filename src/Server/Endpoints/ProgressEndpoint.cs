using System.Globalization;
using System.Text;
using System.Text.Json;
using Emberkite.Protocol;
using Emberkite.Server.Hosting;
using Emberkite.Server.Security;
using Emberkite.Server.Storage;
using SyncRequest = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Request;

namespace Emberkite.Server.Endpoints;

/// <summary>
/// The save upload. No copy yet: the upload is stored and the answer has no state (there was no server
/// save). A copy of the same save line at the revision the device knew: replaced, and the answer is the new
/// copy. Another line, or a revision the device has not seen: the copy stays and is the answer, so the game
/// asks its player which to keep.
/// </summary>
internal static class ProgressEndpoint
{
    private static readonly UTF8Encoding _strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static async Task HandleAsync(HttpContext context, IGameStore store, SessionLookup sessions, GameServerOptions options, ILogger<LocalGameServer> log)
    {
        if (await sessions.FindUserAsync(context) is not { } userId)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "not signed in: log in first");
            return;
        }
        if (await RequestBody.ReadAsync<SyncRequest>(context, options.MaxProgressBytes) is not { } request) return;
        if (request.Guid is null || request.State is null)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "the upload needs both state and guid");
            return;
        }
        long? expectedRevision = null;
        if (context.Request.Headers[WireHeaders.SaveRevision] is { Count: > 0 } header)
        {
            if (!long.TryParse(header.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var revision))
            {
                await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, $"{WireHeaders.SaveRevision} is not a revision number");
                return;
            }
            expectedRevision = revision;
        }
        if (DecodeState(request.State) is not { } state)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "state is not Base64 of a UTF-8 JSON object");
            return;
        }

        var offer = await store.OfferProgressAsync(userId, request.Guid, state.Text, expectedRevision, context.RequestAborted);
        log.LogInformation("Progress upload of {Bytes} bytes: {Outcome}", state.Utf8.Count, offer.Outcome);
        var answer = offer.Outcome switch
        {
            ProgressOutcome.Created => ProgressAnswer.Write(userId, [], hasState: false, guid: null),
            ProgressOutcome.Replaced => ProgressAnswer.Write(userId, state.Utf8, hasState: true, offer.Stored.Guid),
            _ => ProgressAnswer.Write(userId, Encoding.UTF8.GetBytes(offer.Stored.State), hasState: true, offer.Stored.Guid),
        };
        context.Response.StatusCode = StatusCodes.Status200OK;
        context.Response.ContentType = WireResponse.JsonContentType;
        context.Response.ContentLength = answer.Length;
        context.Response.Headers[WireHeaders.SaveRevision] = offer.Stored.Revision.ToString(CultureInfo.InvariantCulture);
        await context.Response.Body.WriteAsync(answer, context.RequestAborted);
    }

    /// <summary>The save's text and UTF-8 bytes; null when the state is not Base64 of a UTF-8 JSON object.</summary>
    private static (string Text, ArraySegment<byte> Utf8)? DecodeState(string base64)
    {
        var bytes = new byte[base64.Length / 4 * 3 + 3];
        if (!Convert.TryFromBase64String(base64, bytes, out var length)) return null;
        var utf8 = bytes.AsSpan(0, length);
        if (!IsJsonObject(utf8.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8)) return null;
        try
        {
            return (_strictUtf8.GetString(utf8), new ArraySegment<byte>(bytes, 0, length));
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static bool IsJsonObject(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            reader.Skip();
            return !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
