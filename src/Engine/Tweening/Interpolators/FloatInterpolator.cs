/*
 * Blends and adds floats; t is not clamped, so values outside 0..1 extrapolate.
 */
namespace Emberkite.Engine.Tweening;

internal sealed class FloatInterpolator : TweenInterpolator<float>
{
    public override float Lerp(float from, float to, float t) => from * (1f - t) + to * t; // exact at both ends

    public override float Add(float a, float b) => a + b;
}
