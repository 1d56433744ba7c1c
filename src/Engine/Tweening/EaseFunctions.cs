/*
 * Maps a tween's progress to an eased value with pure functions that share no state. Evaluate
 * clamps the progress, then picks the equation by Ease. Several In forms are their Out form
 * mirrored as 1 - f(1 - t), and the InOut forms join two half-height curves at 0.5. Back and
 * Elastic results can leave the 0..1 range along the way, so receivers must accept such values.
 */
namespace Emberkite.Engine.Tweening;

/// <summary>The easing equations: progress 0..1 in, eased progress out (0 at 0, 1 at 1).</summary>
public static class EaseFunctions
{
    /// <summary>The overshoot of the Back eases when none is given.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>
    /// DefaultOvershoot also reaches the Elastic eases, as an amplitude of 1.70158, and the period
    /// of 0 selects their default.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => Evaluate(ease, t, DefaultOvershoot, 0f);

    /// <summary>
    /// Evaluates an ease. <paramref name="overshootOrAmplitude"/> is the overshoot of the Back eases
    /// and the amplitude of the Elastic ones; <paramref name="period"/> (0 = default) is the Elastic period.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshootOrAmplitude, float period)
    {
        // The clamp also keeps the square roots of the Circ eases from getting a negative
        // argument. NaN fails both comparisons and passes through.
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return (1f - MathF.Cos(t * MathF.PI)) * 0.5f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return InOutPower(t, 2);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Cube(1f - t);
            case Ease.InOutCubic: return InOutPower(t, 3);
            case Ease.InQuart: return Square(t * t);
            case Ease.OutQuart: return 1f - Square(Square(1f - t));
            case Ease.InOutQuart: return InOutPower(t, 4);
            case Ease.InQuint: return Square(t * t) * t;
            case Ease.OutQuint: return 1f - Square(Square(1f - t)) * (1f - t);
            case Ease.InOutQuint: return InOutPower(t, 5);
            // The power is still about 0.001 at t = 0, so the start is returned exactly to avoid a
            // jump. OutExpo does the same at its end.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f || t >= 1f) return t;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) * 0.5f : 1f - MathF.Pow(2f, -20f * t + 10f) * 0.5f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - Square(t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - Square(2f * t))) * 0.5f
                    : (MathF.Sqrt(1f - Square(2f - 2f * t)) + 1f) * 0.5f;
            case Ease.InElastic: return 1f - OutElastic(1f - t, overshootOrAmplitude, period > 0f ? period : 0.3f);
            case Ease.OutElastic: return OutElastic(t, overshootOrAmplitude, period > 0f ? period : 0.3f);
            case Ease.InOutElastic:
            {
                var p = period > 0f ? period : 0.45f;
                // Each half runs the Out curve at double speed and half height, the first one
                // mirrored: t = 0.25 uses OutElastic(0.5).
                return t < 0.5f
                    ? (1f - OutElastic(1f - 2f * t, overshootOrAmplitude, p)) * 0.5f
                    : (1f + OutElastic(2f * t - 1f, overshootOrAmplitude, p)) * 0.5f;
            }
            // The result dips below 0 first: with the default overshoot, t = 0.5 gives about
            // -0.088.
            case Ease.InBack: return t * t * ((overshootOrAmplitude + 1f) * t - overshootOrAmplitude);
            case Ease.OutBack:
            {
                var u = t - 1f;
                return 1f + u * u * ((overshootOrAmplitude + 1f) * u + overshootOrAmplitude);
            }
            case Ease.InOutBack:
            {
                // Halving the height would also halve the dip. For the default overshoot the
                // factor gives about 2.595, which keeps the dip near 0.1, as in InBack.
                var s = overshootOrAmplitude * 1.525f;
                if (t < 0.5f)
                {
                    var u = 2f * t;
                    return u * u * ((s + 1f) * u - s) * 0.5f;
                }
                var v = 2f * t - 2f;
                return (v * v * ((s + 1f) * v + s) + 2f) * 0.5f;
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce:
                return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) * 0.5f : (1f + OutBounce(2f * t - 1f)) * 0.5f;
            // An Ease value without a case behaves as linear.
            default: return t;
        }
    }

    private static float Square(float v) => v * v;

    private static float Cube(float v) => v * v * v;

    /// <summary>
    /// Both halves meet at 0.5. The second raises the remaining distance, which is not negative
    /// after the clamp, so odd powers need no sign handling: t = 0.75 with power 3 gives 1 - 0.125
    /// / 2 = 0.9375.
    /// </summary>
    private static float InOutPower(float t, int power)
    {
        if (t < 0.5f) return MathF.Pow(2f * t, power) * 0.5f;
        return 1f - MathF.Pow(2f - 2f * t, power) * 0.5f;
    }

    // A decaying sine that settles on 1; amplitudes below 1 would never reach the end value.
    private static float OutElastic(float t, float amplitude, float period)
    {
        // The decaying term is not quite zero at t = 1, so both ends are returned exactly.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // This also keeps 1 / a within the range Asin accepts. The period must be above 0, which
        // the callers ensure by substituting a default.
        var a = amplitude < 1f ? 1f : amplitude;
        // The shift makes the sine start at -1 / a, so the curve begins at 0. With a = 1 it is a
        // quarter period: 0.075 for 0.3.
        var shift = period / TwoPi * MathF.Asin(1f / a);
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * TwoPi / period) + 1f;
    }

    // Four parabolic arcs, each a quarter of the height of the last.
    private static float OutBounce(float t)
    {
        // Since k is d squared, the first arc reaches exactly 1 at t = 1 / d.
        const float k = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d)
        {
            // Centres the arc between 1 / d and 2 / d. At either edge t is 0.5 / d from the
            // centre, giving 0.25 + 0.75 = 1, so neighbouring arcs join without a gap.
            t -= 1.5f / d;
            return k * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return k * t * t + 0.9375f;
        }
        // The last arc follows the same rule: 0.125 / d from its centre gives 0.015625 + 0.984375
        // = 1, the end value.
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }
}
