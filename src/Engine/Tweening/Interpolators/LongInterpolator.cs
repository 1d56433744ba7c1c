/*
 * Blends longs through double, with halves rounded away from zero, and adds them.
 */
namespace Emberkite.Engine.Tweening;

internal sealed class LongInterpolator : TweenInterpolator<long>
{
    /// <summary>
    /// Returns the end itself at 1, since double cannot hold every long exactly.
    /// </summary>
    public override long Lerp(long from, long to, float t) =>
        t == 1f ? to : (long)Math.Round(from + (double)(to - from) * t, MidpointRounding.AwayFromZero);

    public override long Add(long a, long b) => a + b;
}
