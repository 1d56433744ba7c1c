using System.Collections;

namespace Emberkite;

/// <summary>
/// Apple sign-in, a start-up service of its own with static state. Desktop builds have no Apple sign-in
/// service: every request fails as unsupported, so the start-up completes signed out and nothing changes.
/// </summary>
public sealed class AppleAuthProvider : WaitableBehaviour
{
    public const string AppleUserIdPrefName = "Auth.Apple.UserId";

    private static bool _isAuthenticated;

    public static event Action<bool> OnAuthStatusChanged = static _ => { };

    public static bool IsAuthenticated
    {
        get => _isAuthenticated;
        private set
        {
            if (_isAuthenticated == value) return;
            _isAuthenticated = value;
            OnAuthStatusChanged(value);
        }
    }

    /// <summary>Never on the desktop: the Apple sign-in button removes itself.</summary>
    public static bool IsAvailable => false;

    public static string? UserId
    {
        get => PlayerPrefs.HasKey(AppleUserIdPrefName) ? PlayerPrefs.GetString(AppleUserIdPrefName) : null;
        private set
        {
            if (value == null) PlayerPrefs.DeleteKey(AppleUserIdPrefName);
            else PlayerPrefs.SetString(AppleUserIdPrefName, value);
        }
    }

    internal static void ResetStatics()
    {
        _isAuthenticated = false;
        OnAuthStatusChanged = static _ => { };
    }

    /// <summary>Asks for the stored user's credential state, or for a quick login; both fail as unsupported here.</summary>
    public static Task Init()
    {
        if (UserId != null)
        {
            Debug.Log("Get is authorized");
            return Unsupported();
        }
        Debug.Log("Trying to sign in");
        return Unsupported();
    }

    public static Task<bool> SignIn()
    {
        var holder = new object();
        UIController.InstantiateLoadingOverlay(holder);
        try
        {
            Debug.LogError("Apple sign-in is not supported on this platform");
            IsAuthenticated = false;
            return Task.FromResult(false);
        }
        finally
        {
            UIController.DestroyLoadingOverlay(holder);
        }
    }

    protected override IEnumerator WaitingRoutine()
    {
        var init = Init();
        yield return new WaitForTask(init);
        // A failed start ends only this step: the game starts without Apple sign-in.
        if (init.IsFaulted) Debug.Log("AppleAuthProvider: " + init.Exception!.GetBaseException().Message);
        else Debug.Log("Apple auth provider initiated");
        CompleteWaiting();
    }

    private static Task Unsupported() => Task.FromException(new PlatformNotSupportedException("Apple sign-in is not supported on this platform"));
}
