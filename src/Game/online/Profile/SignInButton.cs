/*
 * Shows or hides its own object according to the sign-in state and starts a sign-in when clicked.
 * Refresh does the showing and hiding; it runs at Start, on enabling and on each status event. The
 * subscription lasts from Awake to OnDestroy, not just while enabled, so a hidden button can bring
 * itself back after a sign-out.
 */
using Emberkite.Platform;

namespace Emberkite;

/// <summary>Starts a sign-in with its provider; shown only while nobody is signed in, with the first sign-in's reward until it was dealt with.</summary>
public sealed class SignInButton : CommonButton
{
    internal AuthType _authType = AuthType.Facebook;
    internal GameObject? _rewardContainer;
    internal Text? _rewardLabel;

    private AuthDataManager? _auth;

    protected override void Awake()
    {
        base.Awake();
        onClick = SignIn;
        _auth = Player.Auth;
        if (_auth != null) _auth.OnAuthStatusChanged += OnAuthStatusChanged;
    }

    protected override void Start() => Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDestroy()
    {
        onClick = null;
        if (_auth != null) _auth.OnAuthStatusChanged -= OnAuthStatusChanged;
        base.OnDestroy();
    }

    private void SignIn()
    {
        if (Player.Auth is not { } auth) return;
        var signIn = auth.SignIn(_authType);
        // Nothing awaits the task, so a failure would otherwise go unseen; a cancelled sign-in
        // logs nothing.
        signIn.ContinueWith(static t => Debug.LogError("Sign-in failed: " + t.Exception!.GetBaseException().Message),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void OnAuthStatusChanged(bool _) => Refresh();

    internal void Refresh()
    {
        if (!this) return;
        var auth = Player.Auth;
        // Without an auth manager the player counts as signed out, and the button shows.
        GameObject.SetActive(!(auth?.IsAuthenticated ?? false));
        if (_rewardContainer.IsAlive()) _rewardContainer.SetActive(!(auth?.WasAuthenticated ?? false));
        if (_rewardLabel.IsAlive()) _rewardLabel.Content = "+$" + ApplicationConfig.RewardForLogin.ToMoneyString();
    }
}
