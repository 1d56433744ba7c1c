namespace Emberkite;

/// <summary>Fades a panel's canvas group in and out, and optionally switches the panel's object on and off with it.</summary>
public class VisibilitySwitcher : Behaviour
{
    public const float DefaultTime = 0.2f;
    public const Ease DefaultEase = Ease.OutQuart;

    internal bool defaultVisible;
    internal bool setObjectActive;
    internal CanvasGroup? _canvasCanvasGroup;
    internal Tween? animationTween;
    internal bool _visible;

    private CanvasGroup Group => _canvasCanvasGroup ??= GameObject.GetOrAddComponent<CanvasGroup>();

    /// <summary>Writing a new value fades in 0.2 s; writing the current one does nothing.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (value == _visible) return;
            _visible = value;
            Fade(value, DefaultTime, DefaultEase, null);
        }
    }

    protected override void Awake()
    {
        _visible = defaultVisible;
        Fade(defaultVisible, 0f, DefaultEase, null);
    }

    protected override void OnDestroy() => animationTween?.Kill();

    public void Show(float time = DefaultTime, Ease ease = DefaultEase, Action? onDone = null)
    {
        _visible = true;
        Fade(true, time, ease, onDone);
    }

    public void Hide(float time = DefaultTime, Ease ease = DefaultEase, Action? onDone = null)
    {
        _visible = false;
        Fade(false, time, ease, onDone);
    }

    public void SetVisible() => Show();

    public void SetNotVisible() => Hide();

    private void Fade(bool show, float time, Ease ease, Action? onDone)
    {
        // The fade it replaces is dropped with its callback and its switching off.
        animationTween?.Kill();
        animationTween = null;
        var group = Group;
        group.BlocksRaycasts = show;
        if (show && setObjectActive) GameObject.SetActive(true);
        var alpha = show ? 1f : 0f;
        if (time <= 0f)
        {
            group.Alpha = alpha;
            Finish(show, onDone);
            return;
        }
        animationTween = group.DOFade(alpha, time).SetEase(ease).OnComplete(() =>
        {
            animationTween = null;
            Finish(show, onDone);
        });
    }

    private void Finish(bool show, Action? onDone)
    {
        if (!show && setObjectActive) GameObject.SetActive(false);
        onDone?.Invoke();
    }
}
