using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Emberkite.Engine;
using Emberkite.Protocol;

namespace Emberkite.Platform;

/// <summary>
/// The desktop's sign-in, in the social network's place: a small dialog asks for a user name, the game
/// server's local accounts give the id and access token the server login then takes, and both stay in the
/// stored settings until sign-out. Name and picture come from the server. It is ready at once. Neither the
/// token nor the id is ever logged.
/// </summary>
public sealed class LocalAccountAuthProvider : AuthProvider
{
    public const string UserIdPref = "LocalAccount.UserId";
    public const string AccessTokenPref = "LocalAccount.AccessToken";
    public const string AvatarPlaceholderPath = "Sprites/Avatar_Placeholder";

    private const string JsonMediaType = "application/json";

    // Kept for the life of the process, like the game's own client.
    private static HttpClient? _http;

    public static readonly TimeSpan DefaultRequestTimeout = TimeSpan.FromSeconds(15);

    /// <summary>How long one request may take; tests shorten it.</summary>
    public static TimeSpan RequestTimeout { get; set; } = DefaultRequestTimeout;

    /// <summary>The server's address of a path, or null when the game has no server; the game sets it.</summary>
    public Func<string, string?> ResolveUrl { get; set; } = static _ => null;

    /// <summary>Where the user name is asked for; the game sets it.</summary>
    public ILocalAccountDialog? Dialog { get; set; }

    public override bool IsAuthenticated => UserId != null && AccessToken != null;

    public override string? AccessToken => Stored(AccessTokenPref);

    public override string? UserId => Stored(UserIdPref);

    private static HttpClient Http => _http ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Nothing to load: the stored account is there or not.</summary>
    public override Task Init() => Task.CompletedTask;

    public override async Task<bool> SignIn()
    {
        if (Dialog is not { } dialog)
        {
            Debug.LogError("Sign-in: there is no dialog to ask for a user name");
            return false;
        }
        return await dialog.Ask(CreateAccount) && IsAuthenticated;
    }

    public override Task<bool> SignOut()
    {
        PlayerPrefs.DeleteKey(UserIdPref);
        PlayerPrefs.DeleteKey(AccessTokenPref);
        return Task.FromResult(true);
    }

    public override async Task<Sprite?> GetAvatar()
    {
        if (UserId is not { } userId) return null;
        if (ResolveUrl(WirePaths.LocalAvatar + Uri.EscapeDataString(userId)) is { } url)
        {
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, url);
                var (status, bytes) = await SendAsync(request, static content => content.ReadAsByteArrayAsync());
                if (status == HttpStatusCode.OK && AvatarImage.Decode("Avatar", bytes) is { } texture) return new Sprite("Avatar", texture);
                Debug.LogWarning($"Sign-in: the server gave no picture ({(int)status})");
            }
            catch (Exception e) when (IsTransport(e))
            {
                Debug.LogWarning("Sign-in: the picture could not be fetched: " + e.GetBaseException().Message);
            }
        }
        return Resources.Load<Sprite>(AvatarPlaceholderPath);
    }

    public override async Task<string?> GetUsername()
    {
        if (AccessToken is not { } token || ResolveUrl(WirePaths.LocalMe) is not { } url) return null;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            var (status, body) = await SendAsync(request, static content => content.ReadAsStringAsync());
            if (status == HttpStatusCode.OK) return WireJson.Read<LocalAccountData.Profile>(body)?.UserName;
            Debug.LogWarning($"Sign-in: the server did not tell the name ({(int)status})");
        }
        catch (Exception e) when (IsTransport(e) || e is JsonException)
        {
            Debug.LogWarning("Sign-in: the name could not be fetched: " + e.GetBaseException().Message);
        }
        return null;
    }

    /// <summary>Creates the name's account, or finds it, and keeps its id and a new access token.</summary>
    private async Task<LocalAccountProblem?> CreateAccount(string userName)
    {
        if (ResolveUrl(WirePaths.LocalAccounts) is not { } url)
        {
            Debug.LogWarning("Sign-in: the game was started without a server");
            return LocalAccountProblem.NoServer;
        }
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Content = new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(userName)), Encoding.UTF8, JsonMediaType),
            };
            var (status, body) = await SendAsync(request, static content => content.ReadAsStringAsync());
            if (status == HttpStatusCode.BadRequest)
            {
                Debug.LogWarning("Sign-in: the server refused the user name");
                return LocalAccountProblem.InvalidName;
            }
            if (status != HttpStatusCode.OK)
            {
                Debug.LogWarning($"Sign-in: the server refused the account ({(int)status})");
                return LocalAccountProblem.Refused;
            }
            if (WireJson.Read<LocalAccountData.Account>(body) is not { UserId: { Length: > 0 } id, AccessToken: { Length: > 0 } token })
            {
                Debug.LogWarning("Sign-in: the server's account answer has no id or token");
                return LocalAccountProblem.Refused;
            }
            PlayerPrefs.SetString(UserIdPref, id);
            PlayerPrefs.SetString(AccessTokenPref, token);
            PlayerPrefs.Save(); // the account must outlive a crash right after signing in
            Debug.Log("Sign-in: local account ready");
            return null;
        }
        catch (Exception e) when (IsTransport(e) || e is JsonException)
        {
            Debug.LogWarning("Sign-in: the server could not be reached: " + e.GetBaseException().Message);
            return LocalAccountProblem.Unreachable;
        }
    }

    private static async Task<(HttpStatusCode Status, T Body)> SendAsync<T>(HttpRequestMessage request, Func<HttpContent, Task<T>> read)
    {
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(JsonMediaType));
        using var timeout = new CancellationTokenSource(RequestTimeout);
        try
        {
            using var response = await Http.SendAsync(request, timeout.Token);
            return (response.StatusCode, await read(response.Content));
        }
        catch (OperationCanceledException e) when (timeout.IsCancellationRequested)
        {
            throw new TimeoutException("The server did not answer in time", e);
        }
    }

    private static bool IsTransport(Exception e) => e is HttpRequestException or TimeoutException or IOException or InvalidOperationException;

    private static string? Stored(string key) => PlayerPrefs.GetString(key) is { Length: > 0 } value ? value : null;
}
