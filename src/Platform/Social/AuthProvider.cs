using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// One way of signing in: its state, its start, sign-in and sign-out, and the person's picture and name.
/// Providers are registered by <see cref="AuthType"/>; the save keeps the type of the one in use.
/// </summary>
public abstract class AuthProvider
{
    private static Dictionary<AuthType, AuthProvider>? _services;

    /// <summary>The registered providers, built at first use: the social network's place holds the local account provider.</summary>
    public static IReadOnlyDictionary<AuthType, AuthProvider> Services =>
        _services ??= new Dictionary<AuthType, AuthProvider> { [AuthType.Facebook] = new LocalAccountAuthProvider() };

    public abstract bool IsAuthenticated { get; }

    /// <summary>The provider's access token; never logged.</summary>
    public abstract string? AccessToken { get; }

    /// <summary>The provider's user id; never logged.</summary>
    public abstract string? UserId { get; }

    /// <summary>The registry key whose entry is this very provider; None when it is not registered.</summary>
    public AuthType Type
    {
        get
        {
            foreach (var (type, provider) in Services)
                if (ReferenceEquals(provider, this)) return type;
            return AuthType.None;
        }
    }

    /// <summary>Drops the registry, so a new run builds fresh providers over the stored settings.</summary>
    public static void ResetServices()
    {
        _services = null;
        LocalAccountAuthProvider.RequestTimeout = LocalAccountAuthProvider.DefaultRequestTimeout;
    }

    /// <summary>Puts another provider under a type; tests use it.</summary>
    internal static void Register(AuthType type, AuthProvider provider)
    {
        _ = Services;
        _services![type] = provider;
    }

    /// <summary>The provider registered for the type, or null.</summary>
    public static AuthProvider? GetByType(AuthType type) => Services.GetValueOrDefault(type);

    public abstract Task Init();

    /// <summary>True when the person is signed in afterwards.</summary>
    public abstract Task<bool> SignIn();

    public abstract Task<bool> SignOut();

    /// <summary>The person's picture; the placeholder when there is none.</summary>
    public abstract Task<Sprite?> GetAvatar();

    /// <summary>The person's display name; null when the provider cannot tell.</summary>
    public abstract Task<string?> GetUsername();
}
