using Emberkite.Protocol;
using Emberkite.Server.Hosting;
using Emberkite.Server.Security;
using Emberkite.Server.Storage;
using AuthRequest = Emberkite.Protocol.RemoteControllerData.Auth.Request;
using AuthResponse = Emberkite.Protocol.RemoteControllerData.Auth.Response;

namespace Emberkite.Server.Endpoints;

/// <summary>
/// The game-server login: the sign-in service, the game and an account's id with one of its access tokens;
/// every login issues a new bearer token.
/// </summary>
internal static class LoginEndpoint
{
    public static async Task HandleAsync(HttpContext context, IGameStore store, GameServerOptions options, ILogger<LocalGameServer> log)
    {
        if (await RequestBody.ReadAsync<AuthRequest>(context, RequestBody.SmallLimit) is not { } request) return;
        if (request.AuthService != RemoteControllerData.Auth.Service)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, $"auth_service must be \"{RemoteControllerData.Auth.Service}\"");
            return;
        }
        if (request.Game != options.GameSlug)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "this server does not serve that game");
            return;
        }
        var account = string.IsNullOrEmpty(request.AuthToken) || string.IsNullOrEmpty(request.ExternalUserId)
            ? null
            : await store.FindAccountByAccessTokenAsync(Tokens.Hash(request.AuthToken), context.RequestAborted);
        if (account is null || account.UserId != request.ExternalUserId)
        {
            log.LogInformation("Login refused: the user id and access token do not match an account");
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "the user id and access token do not match an account");
            return;
        }
        var bearer = Tokens.NewToken();
        await store.AddSessionAsync(account.UserId, Tokens.Hash(bearer), request.Platform, context.RequestAborted);
        log.LogInformation("Login");
        await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new AuthResponse
        {
            Nickname = account.UserName,
            AvatarUrl = LocalAccountEndpoints.AvatarUrl(context, account.UserId),
            AuthToken = bearer,
            Platform = request.Platform,
        });
    }
}
