namespace Emberkite;

/// <summary>Adds the click sound and the press bounce to the engine toggle on its object, when it is switched on.</summary>
public class CommonToggle : Behaviour
{
    public const string ClickSound = "Button_Click";

    internal bool _playSound = true;
    internal bool _tween;
    internal float _tweenScale = 1.1f;
    internal Transform? _tweenTarget;
    internal Toggle? _toggle;
    internal Sequence? _sequence;

    private Action<bool>? _valueHandler;

    public Toggle? Toggle => _toggle;

    protected override void Awake() => _toggle ??= GameObject.GetOrAddComponent<Toggle>();

    protected override void OnEnable()
    {
        _valueHandler ??= OnValueChangeHandler;
        _toggle?.OnValueChanged.AddListener(_valueHandler);
    }

    protected override void OnDisable()
    {
        if (_valueHandler != null) _toggle?.OnValueChanged.RemoveListener(_valueHandler);
    }

    protected override void OnDestroy() => _sequence?.Kill(complete: true);

    /// <summary>Switching on clicks and bounces; switching off is silent and still.</summary>
    public void OnValueChangeHandler(bool value)
    {
        if (!value) return;
        if (_playSound) AudioController.PlaySound(ClickSound, 1f);
        if (_tween) _sequence = PressAnimation.Play(_tweenTarget.IsAlive() ? _tweenTarget : Transform, _tweenScale);
    }
}
