/*
 * Blends and adds colours channel by channel, alpha included.
 */
namespace Emberkite.Engine.Tweening;

internal sealed class ColorInterpolator : TweenInterpolator<Color>
{
    public override Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    /// <summary>
    /// Sums are passed on unclamped, so 0.75 + 0.5 gives the constructor 1.25.
    /// </summary>
    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    private static float Mix(float a, float b, float t) => a * (1f - t) + b * t; // exact at both ends
}
