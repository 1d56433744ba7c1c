/*
 * Folds a section by setting heights directly rather than by hiding the content. Toggle only flips
 * the state and raises OnToggle; the owner then calls Refresh to apply it. CaptureSize has to run
 * before that, because Refresh works from the heights it stored.
 */
namespace Emberkite;

/// <summary>A section with a header button that folds its content away; the owner decides when it resizes.</summary>
public class Accordion : Behaviour
{
    internal Text? _name;
    internal Button? _button;
    internal RectTransform? _content;
    internal RectTransform? _rect;
    internal RectTransform? _buttonRect;
    internal ContentSizeFitter? _fitter;
    internal bool _isOpened = true;
    internal float _buttonHeight;
    internal float _contentHeight;

    public event Action OnToggle = static () => { };

    public Transform? Content => _content.IsAlive() ? _content.Transform : null;

    public bool IsOpened => _isOpened;

    protected override void Awake()
    {
        _rect = RectTransform;
        if (_button.IsAlive()) _buttonRect = _button.RectTransform;
        if (_content.IsAlive()) _fitter = _content.GameObject.GetComponent<ContentSizeFitter>();
        // The fitter has to be on for the content to take its natural height before it is
        // measured.
        if (_fitter.IsAlive()) _fitter.Enabled = true;
    }

    public virtual void Init(string name, Action onToggleCallback, bool hideButton)
    {
        if (_name.IsAlive()) _name.Content = name;
        // Meant to run once per section: each call adds another callback and another click
        // listener, and two listeners would flip the state twice per click.
        OnToggle += onToggleCallback;
        if (_button.IsAlive())
        {
            _button.OnClick.AddListener(Toggle);
            if (hideButton && _button.TargetGraphic.IsAlive()) _button.TargetGraphic.Enabled = false;
        }
    }

    /// <summary>
    /// Measure while unfolded, since a folded content would be stored with height 0.
    /// </summary>
    public void CaptureSize()
    {
        Canvas.ForceUpdateCanvases();
        if (_content.IsAlive()) LayoutRebuilder.ForceRebuildLayoutImmediate(_content);
        _buttonHeight = _buttonRect.IsAlive() ? Math.Abs(_buttonRect.Size.Y) : 0f;
        _contentHeight = _content.IsAlive() ? Math.Abs(_content.Size.Y) : 0f;
    }

    public void Toggle()
    {
        _isOpened = !_isOpened;
        OnToggle();
    }

    public void Refresh()
    {
        if (!_content.IsAlive() || !_rect.IsAlive()) return;
        // Off while folded, or the fitter would stretch the content back from 0. With a header of
        // 100 and content of 600, the section is 700 high open and 100 folded.
        if (_fitter.IsAlive()) _fitter.Enabled = _isOpened;
        if (_isOpened)
        {
            _content.SetSizeWithCurrentAnchors(RectAxis.Vertical, _contentHeight);
            _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, _buttonHeight + _content.Size.Y);
        }
        else
        {
            _content.SetSizeWithCurrentAnchors(RectAxis.Vertical, 0f);
            _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, _buttonHeight);
        }
    }
}
