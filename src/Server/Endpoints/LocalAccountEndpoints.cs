using System.Globalization;
using System.Text;
using Emberkite.Protocol;
using Emberkite.Server.Avatars;
using Emberkite.Server.Security;
using Emberkite.Server.Storage;

namespace Emberkite.Server.Endpoints;

/// <summary>The desktop's sign-in: accounts by user name, the account behind a token, and the avatars the server draws.</summary>
internal static class LocalAccountEndpoints
{
    public static async Task CreateAsync(HttpContext context, IGameStore store, ILogger<LocalGameServer> log)
    {
        if (await RequestBody.ReadAsync<LocalAccountData.CreateRequest>(context, RequestBody.SmallLimit) is not { } request) return;
        if (NormaliseUserName(request.UserName) is not { } name)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest,
                $"user_name must be 1 to {LocalAccountData.MaxUserNameLength} printable characters");
            return;
        }
        var accessToken = Tokens.NewToken();
        var account = await store.CreateOrFindAccountAsync(name, Tokens.Hash(accessToken), context.RequestAborted);
        log.LogInformation("Local account signed in");
        await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new LocalAccountData.Account
        {
            UserId = account.UserId,
            AccessToken = accessToken,
            UserName = account.UserName,
        });
    }

    /// <summary>The account behind an access token from <c>api/local/accounts</c>, or behind a login's bearer token.</summary>
    public static async Task MeAsync(HttpContext context, IGameStore store, SessionLookup sessions)
    {
        var account = Tokens.FromBearerHeader(context.Request.Headers.Authorization) is { } token
            ? await store.FindAccountByAccessTokenAsync(Tokens.Hash(token), context.RequestAborted)
            : null;
        if (account is null && await sessions.FindUserAsync(context) is { } userId)
            account = await store.FindAccountAsync(userId, context.RequestAborted);
        if (account is null)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status401Unauthorized, "no account has this token");
            return;
        }
        await WireResponse.WriteAsync(context, StatusCodes.Status200OK, new LocalAccountData.Profile
        {
            UserId = account.UserId,
            UserName = account.UserName,
            AvatarUrl = AvatarUrl(context, account.UserId),
        });
    }

    public static async Task AvatarAsync(HttpContext context, string userId, IGameStore store, AvatarCache avatars)
    {
        if (await store.FindAccountAsync(userId, context.RequestAborted) is not { } account)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status404NotFound, "no such account");
            return;
        }
        var jpeg = avatars.Get(account);
        context.Response.ContentType = "image/jpeg";
        context.Response.ContentLength = jpeg.Length;
        context.Response.Headers.CacheControl = "public, max-age=3600";
        await context.Response.Body.WriteAsync(jpeg, context.RequestAborted);
    }

    public static string AvatarUrl(HttpContext context, string userId) =>
        $"{context.Request.Scheme}://{context.Request.Host}/{WirePaths.LocalAvatar}{Uri.EscapeDataString(userId)}";

    /// <summary>The trimmed name when it is 1 to 24 printable characters (letters, marks, digits, punctuation, symbols, spaces), else null.</summary>
    internal static string? NormaliseUserName(string? userName)
    {
        var name = userName?.Trim();
        if (string.IsNullOrEmpty(name) || !IsWellFormed(name)) return null;
        var count = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (++count > LocalAccountData.MaxUserNameLength || !IsPrintable(rune)) return null;
        }
        return name;
    }

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return false;
        }
        return true;
    }

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => true,
    };
}
