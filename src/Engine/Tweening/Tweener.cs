namespace Emberkite.Engine.Tweening;

/// <summary>
/// Tweens one value through a getter and a setter. The start value is read when the delay has
/// passed, so tweens queued one after another on the same value chain up.
/// </summary>
public class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenInterpolator<T> _interpolator;
    private readonly float _duration;
    private readonly T _endSetting;
    private T _start = default!;
    private T _end;
    private bool _startFixed;
    private bool _endFixed;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenInterpolator<T> interpolator, Ease ease)
        : base(ease)
    {
        _getter = getter;
        _setter = setter;
        _interpolator = interpolator;
        _duration = duration > 0f ? duration : 0f;
        _endSetting = endValue;
        _end = endValue;
    }

    public override float Duration => _duration;

    /// <summary>The value the tween starts from; known once the tween has started (or after From).</summary>
    public T StartValue => _start;

    /// <summary>The value the tween ends on (after a relative end has been added to the start).</summary>
    public T EndValue => _end;

    private protected TweenInterpolator<T> Interpolator => _interpolator;

    /// <summary>Starts from the end value instead and goes to the current value, which is set at once.</summary>
    internal void SetFrom(bool relative)
    {
        var current = _getter();
        _end = current;
        _start = relative ? _interpolator.Add(current, _endSetting) : _endSetting;
        _startFixed = _endFixed = true;
        _setter(_start);
    }

    /// <summary>Starts from a given value rather than the one read at start.</summary>
    internal void SetFrom(T value, bool setImmediately)
    {
        _start = value;
        _startFixed = true;
        if (setImmediately) _setter(value);
    }

    private protected override void Startup()
    {
        if (!_startFixed) _start = _getter();
        if (!_endFixed) _end = IsRelative ? _interpolator.Add(_start, _endSetting) : _endSetting;
        OnStartup();
    }

    /// <summary>Called once the start and end values are known.</summary>
    private protected virtual void OnStartup() { }

    private protected override void Render(double fromTime, double toTime, int loop, bool callbacks, bool includeStart, bool rewinding)
    {
        var progress = _duration > 0f ? (float)(toTime / _duration) : rewinding ? 0f : 1f;
        var eased = EvaluateEase(progress);
        if (LoopType == LoopType.Incremental) eased += loop;
        _setter(Evaluate(eased));
    }

    /// <summary>The value at an eased progress (0 = start, 1 = end; eases that overshoot go beyond).</summary>
    private protected virtual T Evaluate(float easedProgress) => _interpolator.Lerp(_start, _end, easedProgress);
}
