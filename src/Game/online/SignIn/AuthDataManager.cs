using Emberkite.Platform;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The sign-in service over the save's sign-in record: it starts the saved provider, logs in to the game
/// server with the provider's id and token, and tells the game of every sign-in and sign-out.
/// </summary>
public sealed class AuthDataManager : DataManager<SaveData.AuthData>
{
    public static readonly TimeSpan DefaultProviderStartLimit = TimeSpan.FromSeconds(10);

    // Set when the saved provider did not start in time: the game plays signed out until a new sign-in.
    private bool _providerLate;

    public AuthDataManager(SaveData.AuthData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    /// <summary>True after a completed sign-in, false after a completed sign-out.</summary>
    public event Action<bool> OnAuthStatusChanged = static _ => { };

    /// <summary>How long a provider may take to start before the game plays signed out; tests shorten it.</summary>
    internal static TimeSpan ProviderStartLimit { get; set; } = DefaultProviderStartLimit;

    /// <summary>The provider registered for the saved type; setting stores the provider's type and marks the save.</summary>
    public AuthProvider? CurrentAuthProvider
    {
        get => Prepare(AuthProvider.GetByType(Data.AuthProviderType));
        set
        {
            Data.AuthProviderType = value?.Type ?? AuthType.None;
            Player.Save();
        }
    }

    public bool IsAuthenticated => !_providerLate && CurrentAuthProvider is { IsAuthenticated: true };

    /// <summary>The first-sign-in reward has been dealt with for this record; setting requests the deferred save.</summary>
    public bool WasAuthenticated
    {
        get => Data.WasAuthenticated;
        set
        {
            Data.WasAuthenticated = value;
            Player.Save();
        }
    }

    public string? Username
    {
        get => Data.Username;
        set
        {
            Data.Username = value;
            Player.Save();
        }
    }

    internal static void ResetStatics() => ProviderStartLimit = DefaultProviderStartLimit;

    /// <summary>Starts the saved provider and, when it is still signed in, logs in to the game server. Raises nothing.</summary>
    public async Task Init()
    {
        if (CurrentAuthProvider is not { } provider) return;
        var start = provider.Init();
        if (await Task.WhenAny(start, Task.Delay(ProviderStartLimit)) != start)
        {
            _providerLate = true;
            Debug.LogError($"Sign-in: the provider did not start within {ProviderStartLimit.TotalSeconds:0.#} s; the game plays signed out");
            return;
        }
        await start;
        if (IsAuthenticated) await AuthToServer();
    }

    /// <summary>Signs in with the provider of the type; true when it did. The overlay goes in every case.</summary>
    public async Task<bool> SignIn(AuthType type)
    {
        UIController.InstantiateLoadingOverlay(this);
        var signedIn = false;
        try
        {
            Debug.Log("Signing in...");
            var provider = Prepare(AuthProvider.GetByType(type));
            signedIn = provider != null && await provider.SignIn();
            if (signedIn)
            {
                if (type == AuthType.Facebook) Analytics.LogSignInWithFacebook();
                _providerLate = false;
                CurrentAuthProvider = provider;
                await AuthToServer();
                OnAuthStatusChanged(true);
            }
        }
        finally
        {
            UIController.DestroyLoadingOverlay(this);
            Player.Save();
            Debug.Log("...Signed in");
        }
        return signedIn;
    }

    /// <summary>Signs out of the provider and the game server; false, with nothing changed, when the provider would not.</summary>
    public async Task<bool> SignOut()
    {
        Debug.Log("Signing out...");
        var provider = CurrentAuthProvider;
        var signedOut = provider != null && await provider.SignOut();
        Debug.Log(signedOut ? "True" : "False");
        if (!signedOut) return false;
        CurrentAuthProvider = null;
        RemoteController.ResetAuthToken();
        OnAuthStatusChanged(false);
        Player.Save();
        Debug.Log("...Signed out");
        return true;
    }

    public async Task<Sprite?> GetAvatar() => IsAuthenticated && CurrentAuthProvider is { } provider ? await provider.GetAvatar() : null;

    public async Task<string?> GetUsername() => IsAuthenticated && CurrentAuthProvider is { } provider ? await provider.GetUsername() : null;

    /// <summary>The game-server login with the provider's id and token; its outcome shows in <see cref="RemoteController.Authenticated"/>.</summary>
    public async Task AuthToServer()
    {
        if (CurrentAuthProvider is not { UserId: { } id, AccessToken: { } token }) return;
        try
        {
            await RemoteController.RetrieveAuthToken(id, token);
        }
        catch (Exception e)
        {
            // A login answer that is no record at all (a proxy's page): still only a failed login.
            Debug.LogError("Sign-in: the game-server login failed: " + e.GetBaseException().Message);
        }
    }

    // The desktop provider asks the game for its server and its dialog.
    private static AuthProvider? Prepare(AuthProvider? provider)
    {
        if (provider is LocalAccountAuthProvider local)
        {
            local.ResolveUrl = RemoteController.Url;
            local.Dialog ??= LocalAccountDialog.Opener;
        }
        return provider;
    }

    // Lets tests stand for a provider's completed sign-in without the dialog.
    internal void RaiseAuthStatusChanged(bool status) => OnAuthStatusChanged(status);
}
