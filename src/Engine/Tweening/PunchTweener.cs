namespace Emberkite.Engine.Tweening;

/// <summary>
/// Swings a value out by a punch and back, each swing smaller, ending where it started.
/// <c>vibrato</c> is swings per second; <c>elasticity</c> 0..1 scales the swings past the start.
/// </summary>
internal sealed class PunchTweener<T> : Tweener<T>
{
    private readonly T _punch;
    private readonly int _halfSwings;
    private readonly float _elasticity;
    private T _peak = default!;

    public PunchTweener(Func<T> getter, Action<T> setter, T punch, float duration, int vibrato, float elasticity, TweenInterpolator<T> interpolator)
        : base(getter, setter, default!, duration, interpolator, Ease.Linear)
    {
        _punch = punch;
        _halfSwings = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * Math.Max(0f, duration)));
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        IsRelative = true; // adding the default (zero) end makes the tween end on its start
    }

    private protected override void OnStartup() => _peak = Interpolator.Add(StartValue, _punch);

    private protected override T Evaluate(float easedProgress)
    {
        var p = Math.Clamp(easedProgress, 0f, 1f);
        var swing = MathF.Sin(p * _halfSwings * MathF.PI) * (1f - p);
        if (swing < 0f) swing *= _elasticity;
        return Interpolator.Lerp(StartValue, _peak, swing);
    }
}
