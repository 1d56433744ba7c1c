namespace Emberkite.Engine;

/// <summary>How a <see cref="MinMaxCurve"/> gives its value.</summary>
public enum ParticleCurveMode
{
    Constant,
    Curve,
    TwoCurves,
    TwoConstants,
}

/// <summary>
/// A particle setting that is a constant, a curve over time, or a random pick between two constants or
/// two curves. Times are normalized: the system's cycle for start values, a particle's age for values over life.
/// </summary>
public readonly record struct MinMaxCurve
{
    private MinMaxCurve(ParticleCurveMode mode, float min, float max, AnimationCurve? curveMin, AnimationCurve? curveMax)
    {
        Mode = mode;
        Min = min;
        Max = max;
        CurveMin = curveMin;
        CurveMax = curveMax;
    }

    public ParticleCurveMode Mode { get; }

    /// <summary>The lower constant of <see cref="ParticleCurveMode.TwoConstants"/>.</summary>
    public float Min { get; }

    /// <summary>The constant, or the upper one of two.</summary>
    public float Max { get; }

    public AnimationCurve? CurveMin { get; }

    /// <summary>The curve, or the upper one of two.</summary>
    public AnimationCurve? CurveMax { get; }

    public static MinMaxCurve Constant(float value) => new(ParticleCurveMode.Constant, value, value, null, null);

    public static MinMaxCurve Between(float min, float max) => new(ParticleCurveMode.TwoConstants, min, max, null, null);

    public static MinMaxCurve FromCurve(AnimationCurve curve) =>
        new(ParticleCurveMode.Curve, 0f, 0f, null, curve ?? throw new ArgumentNullException(nameof(curve)));

    public static MinMaxCurve BetweenCurves(AnimationCurve min, AnimationCurve max) =>
        new(ParticleCurveMode.TwoCurves, 0f, 0f, min ?? throw new ArgumentNullException(nameof(min)), max ?? throw new ArgumentNullException(nameof(max)));

    public static implicit operator MinMaxCurve(float value) => Constant(value);

    /// <summary>The value at a normalized time; <paramref name="lerp"/> (0..1) picks between the two bounds.</summary>
    public float Evaluate(float time, float lerp) => Mode switch
    {
        ParticleCurveMode.Constant => Max,
        ParticleCurveMode.TwoConstants => Min + (Max - Min) * lerp,
        ParticleCurveMode.Curve => CurveMax?.Evaluate(time) ?? 0f,
        ParticleCurveMode.TwoCurves => Lerp(CurveMin?.Evaluate(time) ?? 0f, CurveMax?.Evaluate(time) ?? 0f, lerp),
        _ => 0f,
    };

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
