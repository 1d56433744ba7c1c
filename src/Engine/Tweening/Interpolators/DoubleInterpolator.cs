/*
 * Blends and adds doubles, widening the float progress so the weights are computed in double.
 */
namespace Emberkite.Engine.Tweening;

internal sealed class DoubleInterpolator : TweenInterpolator<double>
{
    public override double Lerp(double from, double to, float t) => from * (1.0 - t) + to * (double)t; // exact at both ends

    public override double Add(double a, double b) => a + b;
}
