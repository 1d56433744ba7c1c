/*
 * Holds a one-shot callback that runs when the player taps Continue or AppleAuthProvider reports a
 * change; a change reported by the AuthDataManager drops it and closes the popup instead. Init
 * hands the callback over, Awake hooks up the button and both events, and OnClose detaches the
 * events.
 */
namespace Emberkite;

/// <summary>
/// Warns before playing as a guest. Continue goes on as the guest; a sign-in that completes meanwhile
/// closes the warning without continuing.
/// </summary>
public class AuthWarningPopup : Popup
{
    public const string ContinueButtonName = "ContinueButton";

    internal Button? _continueButton;

    private Action? _onContinue;
    private AuthDataManager? _auth;

    public void Init(Action onContinue) => _onContinue = onContinue;

    public void Continue()
    {
        if (!PopupController.CanClose(this)) return; // a second tap while closing continues once
        Close();
        // Cleared before the call, so a callback that leads back here cannot run twice.
        var onContinue = _onContinue;
        _onContinue = null;
        onContinue?.Invoke();
    }

    public override void Editor_GetReferences()
    {
        base.Editor_GetReferences();
        if (!_continueButton) _continueButton = FindButton(ContinueButtonName);
    }

    protected override void Awake()
    {
        base.Awake();
        // Kept so that Unsubscribe detaches from this same instance even if Player.Auth has
        // changed by then.
        _auth = Player.Auth;
        if (_auth != null) _auth.OnAuthStatusChanged += OnSignInChanged;
        AppleAuthProvider.OnAuthStatusChanged += OnAppleChanged;
        _continueButton?.OnClick.AddListener(Continue);
    }

    protected override void OnClose() => Unsubscribe();

    /// <summary>
    /// The flag is ignored: a sign-out closes the warning just as a sign-in does.
    /// </summary>
    private void OnSignInChanged(bool _)
    {
        // The event still references a popup destroyed without OnClose; such a popup only detaches
        // itself.
        if (!this)
        {
            Unsubscribe();
            return;
        }
        _onContinue = null;
        Close();
    }

    private void OnAppleChanged(bool _)
    {
        if (!this)
        {
            Unsubscribe();
            return;
        }
        Continue();
    }

    private void Unsubscribe()
    {
        if (_auth != null) _auth.OnAuthStatusChanged -= OnSignInChanged;
        AppleAuthProvider.OnAuthStatusChanged -= OnAppleChanged;
    }
}
