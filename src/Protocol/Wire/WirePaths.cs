namespace Emberkite.Protocol;

/// <summary>
/// The server's paths, relative to its base address (which ends in '/'), so base and path join with one
/// slash. The trailing slashes are part of the paths the game asks for.
/// </summary>
public static class WirePaths
{
    public const string Health = "health";
    public const string Login = "api/auth/login/";
    public const string Progress = "api/game/progress/";
    public const string Cutscenes = "api/cutscenes";
    /// <summary>GET lists the gifts waiting, POST marks some applied.</summary>
    public const string Gifts = "api/game/gifts/";
    public const string CreateInvite = "api/game/createInvite";
    /// <summary>Followed by "?code=" and the invitation's code; the link a friend opens.</summary>
    public const string AcceptInvite = "api/game/acceptInvite";
    public const string LocalAccounts = "api/local/accounts";
    public const string LocalMe = "api/local/me";
    /// <summary>Followed by the user id.</summary>
    public const string LocalAvatar = "api/local/avatar/";
    public const string WebSocket = "ws";
}
