using System.Diagnostics.CodeAnalysis;

namespace Emberkite;

/// <summary>
/// The base of the game's buttons: on each click of the engine button on its object it plays the click
/// sound, optionally bounces, then calls <see cref="onClick"/>. It listens only while active.
/// </summary>
public class CommonButton : Behaviour
{
    public const string DefaultSound = "Buttons/Button3";

    internal bool _playSound = true;
    internal string _soundName = DefaultSound;
    internal bool _tween;
    internal float _tweenScale = 1.1f;
    internal Transform? _tweenTarget;
    internal Sequence? _sequence;

    private Action? _clickHandler;

    /// <summary>Called after each click's own handling.</summary>
    public Action? onClick;

    /// <summary>The engine button; found on the object (added when missing) at creation when not set.</summary>
    public Button? Button { get; set; }

    [MemberNotNull(nameof(Button))]
    protected override void Awake() => Button ??= GameObject.GetOrAddComponent<Button>();

    protected override void OnEnable()
    {
        _clickHandler ??= OnClickHandler;
        Button?.OnClick.AddListener(_clickHandler);
    }

    protected override void OnDisable()
    {
        if (_clickHandler != null) Button?.OnClick.RemoveListener(_clickHandler);
    }

    protected override void OnDestroy() => _sequence?.Kill(complete: true);

    public void OnClickHandler()
    {
        if (_playSound) AudioController.PlaySound(_soundName, 1f);
        if (_tween) _sequence = PressAnimation.Play(_tweenTarget.IsAlive() ? _tweenTarget : Transform, _tweenScale);
        onClick?.Invoke();
    }
}
