/*
 * Blends and adds ints, rounding halves away from zero: 0 to 5 at 0.5 gives 3.
 */
namespace Emberkite.Engine.Tweening;

internal sealed class IntInterpolator : TweenInterpolator<int>
{
    /// <summary>
    /// Widening to long keeps the difference from overflowing int.
    /// </summary>
    public override int Lerp(int from, int to, float t) =>
        (int)Math.Round(from + ((long)to - from) * (double)t, MidpointRounding.AwayFromZero);

    public override int Add(int a, int b) => a + b;
}
