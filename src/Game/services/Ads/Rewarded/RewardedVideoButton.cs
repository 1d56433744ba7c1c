using System.Collections;
using System.Globalization;

namespace Emberkite;

/// <summary>
/// A button that offers a reward for watching an ad for its placement. The show it starts is its own:
/// only it is granted, once the reward and the close have both arrived. Every close heard by any reward
/// button starts one cooldown shared by all of them; each button polls once a second to enable itself.
/// </summary>
public abstract class RewardedVideoButton : CommonButton
{
    public const float FirstPoll = 0.05f;
    public const float PollInterval = 1f;

    private static float _timeLastClick;

    internal string _placement = "";
    internal Text? _cooldownLabel;
    internal GameObject? _disabledOverlay;
    internal bool _isRewardRecieved;

    private Coroutine? _poll;
    private bool _started;

    public event Action OnBecameActive = static () => { };

    public event Action OnBecameInactive = static () => { };

    public event Action OnAdClosed = static () => { };

    internal static void ResetStatics() => _timeLastClick = 0f;

    /// <summary>Seconds of the shared cooldown: 20, or 5 in the editor.</summary>
    public static float Cooldown => Application.IsEditor ? 5f : 20f;

    public static bool IsOnCooldown => _timeLastClick != 0f && Time.Elapsed < _timeLastClick + Cooldown;

    public static float TimeToBecomeActive => _timeLastClick + Cooldown - Time.Elapsed;

    public static bool IsAvailable => (Application.IsEditor || Advertisement.RewardedVideo.IsAvailable) && !IsOnCooldown;

    /// <summary>The placement sent with the show request.</summary>
    public virtual string Placement => _placement;

    /// <summary>The session of this button's last accepted show.</summary>
    public RewardedVideoSession? LastSession { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        onClick = OnClick;
        if (_cooldownLabel.IsAlive()) _cooldownLabel.GameObject.SetActive(false);
        Button.Interactable = IsAvailable;
        if (IsAvailable) OnBecameActive();
    }

    protected override void Start()
    {
        _started = true;
        _poll = StartCoroutine(Poll());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var video = Advertisement.RewardedVideo;
        video.OnShown += OnShownHandler;
        video.OnFinished += HandleOnRewarded;
        video.OnClosed += OnClosedHandler;
        // A button switched off and on again polls anew.
        if (_poll == null && _started) _poll = StartCoroutine(Poll());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var video = Advertisement.RewardedVideo;
        video.OnShown -= OnShownHandler;
        video.OnFinished -= HandleOnRewarded;
        video.OnClosed -= OnClosedHandler;
        _poll = null;
    }

    protected abstract void GiveReward();

    public virtual void OnClick()
    {
        if (Advertisement.RewardedVideo.Show(Placement, Grant) is { } session) LastSession = session;
        Analytics.LogRewardedVideoButtonClicked(_placement);
    }

    public virtual void UpdateButtonState()
    {
        var available = IsAvailable;
        if (_cooldownLabel.IsAlive()) _cooldownLabel.GameObject.SetActive(!available);
        if (available) OnBecameActive();
        else OnBecameInactive();
        if (Button.IsAlive()) Button.Interactable = available;
        if (!available && _cooldownLabel.IsAlive())
            _cooldownLabel.Content = IsOnCooldown ? MathF.Ceiling(TimeToBecomeActive).ToString("0", CultureInfo.InvariantCulture) : "";
        if (_disabledOverlay.IsAlive()) _disabledOverlay.SetActive(!available);
    }

    public virtual void OnShownHandler() => _isRewardRecieved = false;

    public virtual void HandleOnRewarded(int amount, string placement) =>
        _isRewardRecieved = _isRewardRecieved || string.Equals(placement, Placement, StringComparison.Ordinal);

    public virtual void OnClosedHandler()
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Rewarded video button closed. _isRewardRecieved: {0}", _isRewardRecieved));
        _isRewardRecieved = false;
        _timeLastClick = Time.Elapsed;
        OnAdClosed();
    }

    // The session's grant: this button's own show, rewarded and closed.
    private void Grant(RewardedVideoSession session)
    {
        LastSession = session;
        GiveReward();
    }

    private IEnumerator Poll()
    {
        yield return new WaitForSeconds(FirstPoll);
        while (true)
        {
            UpdateButtonState();
            yield return new WaitForSeconds(PollInterval);
        }
    }
}
