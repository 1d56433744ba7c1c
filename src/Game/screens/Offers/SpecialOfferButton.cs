/*
 * Keeps the offer button hidden until the offer rotation runs, then pops it in and counts down.
 * `Awake` builds a follower that calls `Activate` now or when the rotation starts; `Activate`
 * shows the button and subscribes it to later rolls. A roll goes to `OnNewIAP`, which shrinks the
 * button, waits and pops it in again through `PlayShow`. One countdown coroutine is shared by both
 * paths.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>
/// Opens the offer popup and counts the current offer down; it pops in when the rotation starts and
/// plays out and in again when a new offer is rolled.
/// </summary>
public class SpecialOfferButton : ShowPopupButton
{
    internal Text? _timer;
    internal Ease _onShowEase = Ease.OutBack;
    internal Ease _onHideEase = Ease.InBack;
    internal float _tweenSpeed = 0.3f;
    internal RectTransform? _rect;
    internal bool _isRefreshing;
    internal Sequence? _showSequence;

    private Sequence? _hide;
    private Coroutine? _timerRoutine;
    private SpecialOfferFollower? _follower;

    protected override void Awake()
    {
        base.Awake();
        _rect = RectTransform;
        _follower = new SpecialOfferFollower(this, Activate, Enable, OnNewIAP);
        GameObject.SetActive(false);
        _follower.ActivateWhenRunning();
    }

    public void Activate()
    {
        // Must come before `Enable`, because `StartTimer` starts no countdown on an inactive
        // object.
        GameObject.SetActive(true);
        RefreshTimer();
        Enable();
        _follower?.Follow();
    }

    public void Enable()
    {
        // The flag is not cleared in this class, so the pop-in plays for the first call and later
        // availability events stop here.
        if (_isRefreshing) return;
        _isRefreshing = true;
        _showSequence?.Kill();
        _showSequence = PlayShow(0f, StartTimer);
    }

    public void RefreshTimer() => SpecialOfferFollower.ShowTimeLeft(_timer);

    private void OnNewIAP()
    {
        if (!this) return;
        StopTimer();
        _hide?.Kill();
        Transform.LocalScale = Vector3.One;
        // With the default speed the button shrinks for 0.3 seconds, stays hidden for 0.5 and
        // grows for 0.3, so it is back after about 1.1. The countdown restarts as the growth
        // begins.
        _hide = Tweens.Sequence()
            .Append(Transform.DOScaleX(0f, _tweenSpeed).SetEase(_onHideEase))
            .Join(Transform.DOScaleY(0f, _tweenSpeed).SetEase(_onHideEase))
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                if (!this) return;
                StartTimer();
                _showSequence = PlayShow(0f, null);
            });
    }

    private Sequence PlayShow(float trailingDelay, Action? onComplete)
    {
        Transform.LocalScale = Vector3.Zero;
        var sequence = Tweens.Sequence()
            .Append(Transform.DOScaleX(1f, _tweenSpeed).SetEase(_onShowEase))
            .Join(Transform.DOScaleY(1f, _tweenSpeed).SetEase(_onShowEase))
            .AppendInterval(trailingDelay);
        if (onComplete != null) sequence.AppendCallback(() =>
        {
            if (this) onComplete();
        });
        return sequence;
    }

    private void StartTimer()
    {
        // Stopping the old routine first keeps two countdowns from writing to the same label.
        StopTimer();
        if (GameObject.ActiveInHierarchy) _timerRoutine = StartCoroutine(SpecialOfferFollower.CountDown(_timer));
    }

    private void StopTimer()
    {
        StopCoroutine(_timerRoutine);
        _timerRoutine = null;
    }

    protected override void OnDestroy()
    {
        // The controller's events are static and would otherwise keep calling this button after it
        // is destroyed.
        _follower?.Forget();
        _showSequence?.Kill();
        _hide?.Kill();
        base.OnDestroy();
    }
}
