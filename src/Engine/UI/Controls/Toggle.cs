namespace Emberkite.Engine.UI;

/// <summary>An on/off control: a tap flips it, its check mark graphic shows while on, and a group can make it one of a set.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _graphic;
    private ToggleGroup? _group;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark, enabled exactly while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            UpdateGraphic();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group this toggle belongs to; joining it while on switches the group's other toggles off.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value)) return;
            _group?.UnregisterToggle(this);
            _group = value;
            if (_group == null || !IsActiveAndEnabled) return;
            _group.RegisterToggle(this);
            if (_isOn) _group.NotifyToggleOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (_group != null)
        {
            _group.RegisterToggle(this);
            if (_isOn && _group.IsActiveAndEnabled) _group.NotifyToggleOn(this, sendCallback: false);
        }
        UpdateGraphic();
    }

    protected internal override void OnDisable()
    {
        _group?.UnregisterToggle(this);
        base.OnDisable();
    }

    protected internal override void OnDestroy() => _group?.UnregisterToggle(this);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        // A group that may not be empty keeps its last toggle on; the tap still reports the value.
        if (_group != null && _group.IsActiveAndEnabled && IsActiveAndEnabled
            && (_isOn || (!_group.AllowSwitchOff && !_group.AnyTogglesOn())))
        {
            _isOn = true;
            _group.NotifyToggleOn(this, notify);
        }
        UpdateGraphic();
        if (notify) OnValueChanged.Invoke(_isOn);
    }

    private void UpdateGraphic()
    {
        if (_graphic.IsAlive()) _graphic.Enabled = _isOn;
    }
}
