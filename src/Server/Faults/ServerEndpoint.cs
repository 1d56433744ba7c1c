/*
 * Names the endpoints for the fault switches, the request counters and the command line.
 * LocalGameServer attaches a ServerEndpointTag to each route it maps, and FaultMiddleware reads it
 * back to find the fault and the counters.
 */
namespace Emberkite.Server.Faults;

/// <summary>The server's endpoints, as fault switches and counters name them.</summary>
public enum ServerEndpoint
{
    /// <summary>
    /// ServerActivity uses these values as array indexes, with arrays as long as the enum, so they
    /// must run from 0 without gaps.
    /// </summary>
    Health,
    Login,
    Progress,
    Cutscenes,
    CutsceneClips,
    LocalAccounts,
    LocalMe,
    LocalAvatar,
    WebSocket,
    GiftList,
    GiftMark,
    CreateInvite,
    AcceptInvite,
}

/// <summary>Marks a mapped endpoint with its name.</summary>
internal sealed record ServerEndpointTag(ServerEndpoint Endpoint);

/// <summary>
/// An endpoint missing here cannot be named in --fault, and the keys are also listed in that
/// option's error message.
/// </summary>
internal static class ServerEndpointNames
{
    /// <summary>The names the command line takes.</summary>
    public static IReadOnlyDictionary<string, ServerEndpoint> ByName { get; } = new Dictionary<string, ServerEndpoint>(StringComparer.OrdinalIgnoreCase)
    {
        ["health"] = ServerEndpoint.Health,
        ["login"] = ServerEndpoint.Login,
        ["progress"] = ServerEndpoint.Progress,
        ["cutscenes"] = ServerEndpoint.Cutscenes,
        ["clips"] = ServerEndpoint.CutsceneClips,
        ["accounts"] = ServerEndpoint.LocalAccounts,
        ["me"] = ServerEndpoint.LocalMe,
        ["avatar"] = ServerEndpoint.LocalAvatar,
        ["ws"] = ServerEndpoint.WebSocket,
        ["gifts"] = ServerEndpoint.GiftList,
        ["mark"] = ServerEndpoint.GiftMark,
        ["invite"] = ServerEndpoint.CreateInvite,
        ["accept"] = ServerEndpoint.AcceptInvite,
    };
}
