using System.Collections;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// Invites friends: asks the server for an invitation link and hands it, in the invitation text, to the
/// share sheet. Shown only while the player is signed in; while it works it waits and takes no click. It
/// waits at most 15 seconds for the server login, then says the server cannot be reached.
/// </summary>
public sealed class InviteButton : CommonButton
{
    public const string InviteString = "btn_invite_friends";
    public const string WaitString = "btn_invite_wait";
    public const string ShareTextHeader = "share_invite_header";
    public const string ShareTextBody = "share_invite_body";
    public const string CopiedNoticeKey = "invite_copied_notice";
    public const string ServerNoticeKey = "invite_server_unreachable";
    public const string IconSprite = "Invite/invite_icon";

    /// <summary>How long, in real seconds, a click waits for the server login.</summary>
    public const float LoginWait = 15f;

    internal Text? _label;
    internal Text? _rewardLabel;

    /// <summary>The idle label's key: the offer popup words it as its own call to act.</summary>
    internal string _inviteKey = InviteString;

    private Action? _share;
    private AuthDataManager? _auth;
    private bool _waiting;

    /// <summary>Waiting for its share to finish; it takes no click meanwhile.</summary>
    public bool IsWaiting => _waiting;

    protected override void Awake()
    {
        base.Awake();
        _share = StartShare;
        onClick += _share;
        BindAuth();
        InitializationController.OnInitialized += Refresh;
        SetButtonInWaitState(false);
        if (_rewardLabel.IsAlive()) _rewardLabel.Content = "+$" + ApplicationConfig.RewardForInvite.ToMoneyString();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    // A hidden button's routine stops where it was; the button comes back idle.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (_waiting) SetButtonInWaitState(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_share != null) onClick -= _share;
        if (_auth != null) _auth.OnAuthStatusChanged -= OnAuthStatusChanged;
        InitializationController.OnInitialized -= Refresh;
    }

    protected override void Update() => Refresh();

    /// <summary>Clickable exactly when not waiting; the label says which.</summary>
    public void SetButtonInWaitState(bool waitState)
    {
        _waiting = waitState;
        if (Button.IsAlive()) Button.Interactable = !waitState;
        if (_label.IsAlive()) _label.Content = (waitState ? WaitString : _inviteKey).Localize();
    }

    /// <summary>Shown exactly while the player is signed in.</summary>
    public void Refresh()
    {
        if (!this) return;
        BindAuth();
        var signedIn = SignInState.IsSignedIn;
        if (GameObject.ActiveSelf != signedIn) GameObject.SetActive(signedIn);
    }

    private void OnAuthStatusChanged(bool _) => Refresh();

    // The player swaps its sign-in service at a sign-out: the button follows the current one.
    private void BindAuth()
    {
        if (ReferenceEquals(_auth, Player.Auth)) return;
        if (_auth != null) _auth.OnAuthStatusChanged -= OnAuthStatusChanged;
        _auth = Player.Auth;
        if (_auth != null) _auth.OnAuthStatusChanged += OnAuthStatusChanged;
    }

    private void StartShare()
    {
        if (_waiting) return;
        StartCoroutine(ShareRoutine());
    }

    private IEnumerator ShareRoutine()
    {
        SetButtonInWaitState(true);
        try
        {
            var deadline = Time.RealtimeSinceStartup + LoginWait;
            while (!RemoteController.Authenticated)
            {
                if (Time.RealtimeSinceStartup >= deadline)
                {
                    Debug.LogWarning("Invite: the game server login did not come within 15 s");
                    GameNotice.Show(ServerNoticeKey.Localize(), IconSprite);
                    yield break;
                }
                yield return null;
            }

            var request = RemoteController.CreateInviteDeepLink();
            yield return new WaitForTask(request);
            if (request.IsFaulted) yield break;
            if (request.Result is not { ShortLink: { Length: > 0 } link })
            {
                Debug.LogError("Short link is empty.");
                GameNotice.Show(ServerNoticeKey.Localize(), IconSprite);
                yield break;
            }
            Debug.Log("Got short link: " + link);
            PlatformServices.ShareSheet.Share(ShareTextHeader.Localize(), ShareTextBody.LocalizeFormat(false, link));
            Analytics.LogInviteShared();
        }
        finally
        {
            if (this) SetButtonInWaitState(false);
        }
    }
}
