namespace Emberkite;

/// <summary>
/// The title screen: the sign-in choices until the player is signed in or goes on as a guest, then the
/// play choices (new game, continue). The guest choice lasts as long as the screen object.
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
    }

    protected override void OnDestroy()
    {
        _guestButton?.OnClick.RemoveListener(OnGuestClicked);
        if (_auth != null) _auth.OnAuthStatusChanged -= OnAuthStatusChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshLayout();
    }

    private bool IsSignedIn => (Player.Auth?.IsAuthenticated ?? false) || _continuedAsGuest;

    private void OnAuthStatusChanged(bool _) => RefreshLayout();

    internal void RefreshLayout()
    {
        var signedIn = IsSignedIn;
        foreach (var button in _playButtons) button?.SetActive(signedIn);
        foreach (var button in _signInButtons) button?.SetActive(!signedIn);
    }

    /// <summary>
    /// Going on as a guest. The warning about an unsynced save belongs to the sign-in popups that come
    /// with the online work; until then the choice takes effect at once.
    /// </summary>
    private void OnGuestClicked()
    {
        _continuedAsGuest = true;
        RefreshLayout();
    }
}
