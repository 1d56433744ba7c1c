using Emberkite.Protocol;
using AcceptResponse = Emberkite.Protocol.RemoteControllerData.Invites.Accept.Response;
using CreateInviteRequest = Emberkite.Protocol.RemoteControllerData.Invites.Create.Request;
using CreateInviteResponse = Emberkite.Protocol.RemoteControllerData.Invites.Create.Response;
using MarkRequest = Emberkite.Protocol.RemoteControllerData.Gifts.MarkAsApplied.Request;
using MarkResponse = Emberkite.Protocol.RemoteControllerData.Gifts.MarkAsApplied.Response;

namespace Emberkite;

// Gifts and invitations.
public static partial class RemoteController
{
    /// <summary>The path an invitation link must have, exactly.</summary>
    public const string AcceptInvitePath = "/" + WirePaths.AcceptInvite;

    /// <summary>The waiting gifts that convert; empty on any failure. One pull runs at a time.</summary>
    public static async Task<List<Gift>> PullGifts()
    {
        var result = new List<Gift>();
        var gate = PollGiftsSemaphore;
        await gate.WaitAsync();
        try
        {
            var url = Url(WirePaths.Gifts) ?? throw new InvalidOperationException("No server is configured");
            // The status is not looked at: a refusal's error record has no gift list.
            var (_, body) = await Client.SendGetAsync(url);
            result.AddRange(GiftList.Read(body));
        }
        catch (Exception e)
        {
            Debug.LogError($"Server: the gifts could not be pulled: {e.GetType().Name}: {e.GetBaseException().Message}");
        }
        finally
        {
            gate.Release();
        }
        return result;
    }

    /// <summary>Marks the gifts applied on the server; true once it confirmed, false on any failure.</summary>
    public static async Task<bool> MarkGiftAsApplied(IEnumerable<Gift> gifts)
    {
        try
        {
            var url = Url(WirePaths.Gifts) ?? throw new InvalidOperationException("No server is configured");
            var request = new MarkRequest([.. gifts.Select(gift => gift.Uuid)]);
            var (record, _) = await Client.SendPostAsync<MarkResponse, MarkRequest>(url, request, JsonMediaType);
            if (record == null) throw new FormatException("The mark's answer has no record");
            Debug.Log("Gift claimed: " + record.Status);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"Server: the gifts could not be marked applied: {e.GetType().Name}: {e.GetBaseException().Message}");
            return false;
        }
    }

    /// <summary>A new invitation link of the signed-in player, or null on any failure.</summary>
    public static async Task<CreateInviteResponse?> CreateInviteDeepLink()
    {
        try
        {
            var url = Url(WirePaths.CreateInvite) ?? throw new InvalidOperationException("No server is configured");
            var (record, _) = await Client.SendPostAsync<CreateInviteResponse, CreateInviteRequest>(url, new CreateInviteRequest(), JsonMediaType);
            return record;
        }
        catch (Exception e)
        {
            Debug.LogError($"Server: no invitation link: {e.GetType().Name}: {e.GetBaseException().Message}");
            return null;
        }
    }

    /// <summary>
    /// Accepts an invitation by opening its link, which must be the accept path on the configured server;
    /// the bearer goes to no other host. Nothing is caught: the caller reads the task's outcome.
    /// </summary>
    /// <exception cref="ClientRequestException">The link is not an accept link of this server (no status), or the server refused (its status).</exception>
    public static async Task<AcceptResponse?> AcceptInvitation(string url)
    {
        if (!IsAcceptLink(url))
            throw new ClientRequestException("The invitation link is not an accept link of the game server", statusCode: null);
        var (response, body) = await Client.SendGetAsync(url);
        // The status before the body: a refusal from a proxy has no record, and the caller needs the status.
        if (!response.IsSuccessStatusCode) throw new ClientRequestException(body, (int)response.StatusCode);
        return WireJson.Read<AcceptResponse>(body);
    }

    /// <summary>Whether the link's scheme, host and port are the server's and its path is exactly the accept path.</summary>
    public static bool IsAcceptLink(string? url)
    {
        if (ApplicationConfig.ServerHost is not { Length: > 0 } host || !Uri.TryCreate(host, UriKind.Absolute, out var server)) return false;
        if (string.IsNullOrEmpty(url) || !Uri.TryCreate(url, UriKind.Absolute, out var link)) return false;
        return string.Equals(link.Scheme, server.Scheme, StringComparison.OrdinalIgnoreCase)
            && string.Equals(link.IdnHost, server.IdnHost, StringComparison.OrdinalIgnoreCase)
            && link.Port == server.Port
            && string.Equals(link.AbsolutePath, AcceptInvitePath, StringComparison.Ordinal);
    }
}
