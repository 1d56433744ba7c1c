using System.Collections;
using System.Globalization;

namespace Emberkite;

/// <summary>
/// Frames the banner with a countdown and then a close button. A failed banner gets no overlay: it waits
/// a second (or nothing, when the caller asks to skip) and closes itself.
/// </summary>
public class MRecOverlay : Behaviour
{
    public enum CloseButtonState
    {
        None = 0,
        Button = 1,
        Timer = 2,
    }

    internal float _showTime = 3f;
    internal float _showTimeWhenFailed = 1f;
    internal float _hideDelay = 0.2f;
    internal Button? _closeButton;
    internal Text? _timerText;
    internal VisibilitySwitcher? _visibilitySwitcher;

    private Coroutine? _countdown;
    private Sequence? _hide;

    /// <summary>Run once the overlay has closed, at the start of its fade.</summary>
    public Action? ONOverlayClosed;

    public bool Visible => _visibilitySwitcher.IsAlive() && _visibilitySwitcher.Visible;

    protected override void Awake() => _closeButton?.OnClick.AddListener(Close);

    public void Show(bool skipImmediateIfFailed)
    {
        var failed = BannerListener.IsFailed;
        SetCloseButtonVisible(failed ? CloseButtonState.None : CloseButtonState.Timer);
        if (!failed && _visibilitySwitcher.IsAlive()) _visibilitySwitcher.Show();
        _hide?.Kill();
        // The banner is asked for before the countdown starts: a skipped countdown closes within its first
        // step, and its hide must come after this show, not before it.
        BannerListener.ShowMrec();
        StopCoroutine(_countdown);
        _countdown = StartCoroutine(Countdown(skipImmediateIfFailed));
    }

    public void Close()
    {
        StopCoroutine(_countdown);
        _countdown = null;
        _hide?.Kill();
        _hide = Tweens.DelayedCall(_hideDelay, () =>
        {
            if (_visibilitySwitcher.IsAlive()) _visibilitySwitcher.Hide();
            ONOverlayClosed?.Invoke();
        });
        BannerListener.HideMrec();
    }

    public void SetCloseButtonVisible(CloseButtonState state)
    {
        if (_closeButton.IsAlive()) _closeButton.GameObject.SetActive(state == CloseButtonState.Button);
        if (_timerText.IsAlive()) _timerText.GameObject.SetActive(state == CloseButtonState.Timer);
    }

    /// <summary>Debug actions: pretend the banner failed, or is healthy again.</summary>
    public void SetMRecFailed() => BannerListener.IsFailed = true;

    public void SetMRecNotFailed() => BannerListener.IsFailed = false;

    protected override void OnDestroy() => _hide?.Kill();

    private IEnumerator Countdown(bool skipImmediateIfFailed)
    {
        var t = !BannerListener.IsFailed ? _showTime : skipImmediateIfFailed ? 0f : _showTimeWhenFailed;
        while (t > 0f)
        {
            if (_timerText.IsAlive()) _timerText.Content = MathF.Ceiling(t).ToString("0", CultureInfo.InvariantCulture);
            yield return null;
            t -= Time.DeltaTime;
        }
        _countdown = null;
        var failed = BannerListener.IsFailed;
        SetCloseButtonVisible(failed ? CloseButtonState.None : CloseButtonState.Button);
        if (failed) Close();
    }
}
