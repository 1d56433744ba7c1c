using System.Collections;

namespace Emberkite;

/// <summary>
/// One text of a scrolling list: a feed line, a bubble or a finances row. It sizes itself to its text
/// before it shows; a self-destroying entry lives a while (or until tapped), fades out and goes.
/// </summary>
public class LogEntry : Behaviour
{
    public const float DefaultLifeTime = 5f;
    public const float DefaultFadeTime = 2f;

    internal Text? _text;
    internal float _lifeTime = DefaultLifeTime;
    internal float _fadeTime = DefaultFadeTime;
    internal TextSizer? _sizer;
    internal RectTransform? _rect;
    internal CanvasGroup? _canvasGroup;
    internal Button? _button;

    private bool _isInitialized;
    private bool _wasResized;
    private bool _disableLifeRoutine;
    private bool _dontResizeOnActivate;
    private bool _isSelfDestructable;
    private bool _refreshRenderedSize;
    private bool _destroyed;
    private Tween? _fadeTween;

    public Text? Text => _text;

    /// <summary>The entry was dismissed.</summary>
    public bool Killed { get; private set; }

    public bool IsInitialized => _isInitialized;

    /// <summary>Whether a fade runs now; for tests.</summary>
    internal bool IsFading => _fadeTween is { IsActive: true };

    private TextSizer? Sizer => _sizer ??= GetComponent<TextSizer>();

    protected override void Awake() => _rect = RectTransform;

    public virtual void Init(string text, bool selfDestuctable, bool disableLifeRoutine, bool dontResizeOnActivate, bool refreshRenderedSize)
    {
        _refreshRenderedSize = refreshRenderedSize;
        _dontResizeOnActivate = dontResizeOnActivate;
        _rect ??= RectTransform;
        _isSelfDestructable = selfDestuctable;
        if (selfDestuctable) _canvasGroup = GameObject.GetOrAddComponent<CanvasGroup>();
        _disableLifeRoutine = disableLifeRoutine;
        if (_text.IsAlive()) _text.Content = text;
        if (selfDestuctable)
        {
            _button = GameObject.GetOrAddComponent<Button>();
            GameObject.GetOrAddComponent<CommonButton>().Button = _button;
            _button.OnClick.AddListener(Kill);
        }
        if (!disableLifeRoutine)
        {
            StartRoutine(LifeRoutine());
            return;
        }
        ResizeNow();
        _isInitialized = true;
    }

    public void Kill() => Killed = true;

    protected override void OnEnable()
    {
        if (!_isInitialized) return;
        if (_disableLifeRoutine)
        {
            if (!_dontResizeOnActivate) ResizeNow();
        }
        else if (!_wasResized) StartRoutine(ResizeRoutine());
    }

    protected override void OnDestroy()
    {
        _destroyed = true;
        // The end state of a fade stays applied; nothing keeps animating a gone entry.
        _fadeTween?.Kill(complete: true);
        _fadeTween = null;
    }

    private void ResizeNow()
    {
        var sizer = Sizer;
        if (!sizer.IsAlive()) return;
        sizer.Init();
        sizer.Refresh();
    }

    // On the UI controller, so the routine goes on while the entry itself is switched off; an entry
    // outside any scene UI (tests, tools) runs it itself.
    private Coroutine? StartRoutine(IEnumerator routine) =>
        UIController.IsAlive ? UIController.StartUIRoutine(routine) : StartCoroutine(routine);

    private IEnumerator LifeRoutine()
    {
        if (GameObject.ActiveInHierarchy)
        {
            var resize = StartRoutine(ResizeRoutine());
            if (resize != null) yield return resize;
        }
        if (_destroyed) yield break;
        _isInitialized = true;
        if (!_isSelfDestructable) yield break;
        var end = Time.Elapsed + _lifeTime;
        while (!Killed && Time.Elapsed < end)
        {
            yield return null;
            if (_destroyed) yield break;
        }
        _fadeTween = _canvasGroup!.DOFade(0f, _fadeTime).OnComplete(() =>
        {
            _fadeTween = null;
            if (!_destroyed) Destroy(GameObject);
        });
    }

    private IEnumerator ResizeRoutine()
    {
        _wasResized = true;
        Sizer?.Init();
        GameObject.SetActive(false);
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;
        Sizer?.Refresh();
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;
        GameObject.SetActive(true);
        if (!_refreshRenderedSize) yield break;
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;
        Sizer?.RefreshWithRenderedSize();
    }
}
