namespace Emberkite;

/// <summary>
/// The title screen: the sign-in choices until the player is signed in or goes on as a guest, then the
/// play choices (new game, continue). Going on as a guest is warned first; the choice lasts as long as
/// the screen object.
/// </summary>
public sealed class LogoScreen : Screen
{
    internal List<GameObject?> _signInButtons = [];
    internal List<GameObject?> _playButtons = [];
    internal Button? _guestButton;
    internal bool _continuedAsGuest;

    private AuthDataManager? _auth;

    protected override void Awake()
    {
        _guestButton?.OnClick.AddListener(OnGuestClicked);
        _auth = Player.Auth;
        if (_auth != null) _auth.OnAuthStatusChanged += OnAuthStatusChanged;
        AppleAuthProvider.OnAuthStatusChanged += OnAppleAuthStatusChanged;
    }

    protected override void OnDestroy()
    {
        _guestButton?.OnClick.RemoveListener(OnGuestClicked);
        if (_auth != null) _auth.OnAuthStatusChanged -= OnAuthStatusChanged;
        AppleAuthProvider.OnAuthStatusChanged -= OnAppleAuthStatusChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshLayout();
    }

    private bool IsSignedIn => (Player.Auth?.IsAuthenticated ?? false) || _continuedAsGuest || AppleAuthProvider.IsAuthenticated;

    private void OnAuthStatusChanged(bool _) => RefreshLayout();

    private void OnAppleAuthStatusChanged(bool status)
    {
        if (!status) return;
        _continuedAsGuest = true;
        RefreshLayout();
    }

    internal void RefreshLayout()
    {
        var signedIn = IsSignedIn;
        foreach (var button in _playButtons) button?.SetActive(signedIn);
        foreach (var button in _signInButtons) button?.SetActive(!signedIn);
    }

    /// <summary>Going on as a guest: the warning first, and only its continue plays on.</summary>
    private void OnGuestClicked()
    {
        var warning = PopupRequest.Show<AuthWarningPopup>(false);
        if (warning == null)
        {
            Debug.LogWarning("The guest warning cannot be shown here; going on as a guest");
            ContinueAsGuest();
            return;
        }
        warning.Init(ContinueAsGuest);
    }

    private void ContinueAsGuest()
    {
        if (!this) return;
        foreach (var button in _signInButtons) button?.SetActive(false);
        foreach (var button in _playButtons) button?.SetActive(true);
        _continuedAsGuest = true;
    }
}
