/*
 * Turns pointer events and interactability into a visual state and drives the target graphic's
 * Tint to match. The pointer handlers each set a flag and call ApplyState, which reads State and
 * either writes the tint at once or records a fade for Update to advance frame by frame. The two
 * flags, the two fade colours and _fadeStart are the state they share.
 */
namespace Emberkite.Engine.UI;

public enum SelectableState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>Base of controls: interactable state, and a colour tint of the target graphic for hover, press and disabled.</summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private bool _pointerInside;
    private bool _pointerDown;
    private Color _fromTint = Color.White;
    private Color _toTint = Color.White;
    /// <summary>
    /// Unscaled time at which the running fade began; a negative value means no fade, which lets
    /// Update leave early.
    /// </summary>
    private float _fadeStart = -1f;

    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>Disabled controls are drawn with the grey material when set.</summary>
    public bool GreyWhenDisabled { get; set; }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            ApplyState(instant: true);
        }
    }

    /// <summary>
    /// The order of the tests is the priority: a control that is not interactable reports Disabled
    /// even while held, and a held one stays Pressed after the pointer leaves it.
    /// </summary>
    public SelectableState State =>
        !IsInteractable() ? SelectableState.Disabled
        : _pointerDown ? SelectableState.Pressed
        : _pointerInside ? SelectableState.Highlighted
        : SelectableState.Normal;

    /// <summary>Interactable itself, active, and not switched off by a canvas group above.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable() => ApplyState(instant: true);

    /// <summary>
    /// Both flags are dropped so that enabling the control again does not bring back an old press
    /// or hover.
    /// </summary>
    protected internal override void OnDisable()
    {
        _pointerDown = false;
        _pointerInside = false;
        if (TargetGraphic.IsAlive()) TargetGraphic.Tint = Color.White;
    }

    protected internal override void Update()
    {
        if (_fadeStart < 0f || !TargetGraphic.IsAlive()) return;
        var duration = Colors.FadeDuration;
        // With a duration of 0.2, a frame 0.05 s after the start gives t = 0.25. A zero duration
        // gives 1 without dividing, so the fade ends in this frame.
        var t = duration <= 0f ? 1f : (Time.UnscaledElapsed - _fadeStart) / duration;
        TargetGraphic.Tint = Color.Lerp(_fromTint, _toTint, t);
        if (t >= 1f) _fadeStart = -1f;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _pointerDown = true;
        ApplyState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pointerDown = false;
        ApplyState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        ApplyState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        ApplyState(instant: false);
    }

    protected void ApplyState(bool instant)
    {
        if (!TargetGraphic.IsAlive() || IsDestroyed) return;
        var state = State;
        var target = state switch
        {
            SelectableState.Highlighted => Colors.Highlighted,
            SelectableState.Pressed => Colors.Pressed,
            SelectableState.Disabled => Colors.Disabled,
            _ => Colors.Normal,
        };
        if (GreyWhenDisabled) TargetGraphic.Grey = state == SelectableState.Disabled;
        if (instant || Colors.FadeDuration <= 0f)
        {
            TargetGraphic.Tint = target;
            _fadeStart = -1f;
            return;
        }
        // Starting from the tint on screen, not the old state's colour, keeps a change in mid-fade
        // from jumping.
        _fromTint = TargetGraphic.Tint;
        _toTint = target;
        _fadeStart = Time.UnscaledElapsed;
    }
}
