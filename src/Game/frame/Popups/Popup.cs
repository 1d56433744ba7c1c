using System.Collections;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// A small window over the current screen, made from a template when it is requested and destroyed when
/// it closes. The popup controller queues and shows it.
/// </summary>
public class Popup : Behaviour
{
    public const string WindowName = "Window";
    public const string BackgroundName = "Background";
    public const string CloseButtonName = "CloseButton";

    internal RectTransform? _window;
    internal Image? _background;
    internal bool _pause;
    internal bool _haveOnShowAnimation;
    internal bool _haveOnHideAnimation;
    internal float _showSpeed = WindowAnimation.DefaultShowSpeed;
    internal float _hideSpeed = WindowAnimation.DefaultHideSpeed;
    internal Button? _closeButton;
    internal Vector2 _shownPosition;
    internal Vector2 _hiddenPosition = WindowAnimation.HiddenPosition;
    internal float _shownAlpha;

    private CanvasGroup? _interaction;

    public bool HaveOnShowAnimation => _haveOnShowAnimation;

    public bool HaveOnHideAnimation => _haveOnHideAnimation;

    /// <summary>Set once the show callback of this popup has run.</summary>
    public bool CallbackWasInvoked { get; set; }

    /// <summary>Set when the popup starts closing; from then on its buttons no longer act.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>
    /// Whether this popup shows the popup that follows it itself, right after closing, so the queue must
    /// not bring the next waiting one up (the random-event popup and its result).
    /// </summary>
    public virtual bool ShowsFollowUpOnClose => false;

    /// <summary>The show callback of a popup that waited in the queue, run when it first becomes current.</summary>
    internal Action<Popup>? PendingCallback { get; set; }

    public static float EaseOutElastic(float start, float end, float value) => WindowAnimation.EaseOutElastic(start, end, value);

    public void Close()
    {
        if (!PopupController.CanClose(this)) return;
        OnClose();
        PopupController.Close(this);
    }

    /// <summary>Wires a template by the layout convention: "Window", "Background" and a "CloseButton" below.</summary>
    public virtual void Editor_GetReferences()
    {
        if (!_window) _window = FindChild(WindowName)?.RectTransform;
        if (!_background) _background = FindChild(BackgroundName)?.GetComponent<Image>();
        if (!_closeButton) _closeButton = FindButton(CloseButtonName);
    }

    protected Button? FindButton(string name)
    {
        foreach (var button in GetComponentsInChildren<Button>(includeInactive: true))
            if (button.Name == name) return button;
        return null;
    }

    private GameObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.Name == name) return child.GameObject;
        return null;
    }

    protected override void Awake()
    {
        if (_window.IsAlive()) _shownPosition = _window.AnchoredPosition;
        _hiddenPosition = WindowAnimation.HiddenPosition;
        if (_background.IsAlive()) _shownAlpha = _background.Alpha;
        _interaction = GameObject.GetOrAddComponent<CanvasGroup>();
        if (_closeButton.IsAlive()) _closeButton.OnClick.AddListener(Close);
    }

    // Only a popup the controller has taken in acts on becoming active: the template's own activation
    // at instantiation, before the popup is switched off to wait, must not pause or call OnFullAppear.
    protected override void OnEnable()
    {
        if (!PopupController.IsListed(this)) return;
        if (_pause) TimeController.Pause(this, false);
        if (!_haveOnShowAnimation) OnFullAppear();
    }

    protected override void OnDisable()
    {
        if (_pause && TimeController.IsAlive && TimeController.IsObjectHoldingPause(this)) TimeController.Unpause(this, false);
    }

    // Sealed: whatever destroys a popup, it must leave the list.
    protected sealed override void OnDestroy() => PopupController.OnPopupDestroyed(this);

    protected virtual void OnClose() { }

    /// <summary>Called once the popup is fully shown.</summary>
    protected virtual void OnFullAppear() { }

    /// <summary>Called on the second frame of the show animation, once the popup has been laid out.</summary>
    protected virtual void OnSecondFrame() { }

    internal void MarkClosing(bool closing)
    {
        IsClosing = closing;
        if (_interaction.IsAlive()) _interaction.Interactable = !closing;
    }

    /// <summary>One frame hidden and transparent, then the elastic slide in; skips a window or backdrop gone meanwhile.</summary>
    public IEnumerator OnShowAnimation()
    {
        GameObject.SetActive(true);
        if (_window.IsAlive()) _window.AnchoredPosition = _hiddenPosition;
        if (_background.IsAlive()) _background.Alpha = 0f;
        yield return WaitForEndOfFrame.Instance;
        if (!this) yield break;
        OnSecondFrame();
        var tween = WindowAnimation.SlideIn(_window, _background, _hiddenPosition, _shownPosition, _shownAlpha, _showSpeed);
        try
        {
            while (tween is { IsActive: true } && this) yield return null;
        }
        finally
        {
            tween?.Kill();
        }
        if (!this) yield break;
        WindowAnimation.Place(_window, _background, _shownPosition, _shownAlpha);
        OnFullAppear();
    }

    public IEnumerator OnHideAnimation() => WindowAnimation.Hide(GameObject, _window, _background, _shownPosition, _hiddenPosition, _hideSpeed);
}
