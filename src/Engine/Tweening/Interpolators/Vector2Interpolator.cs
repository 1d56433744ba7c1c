/*
 * Blends and adds Vector2 values per component, with t unclamped so eases may overshoot.
 */
using System.Numerics;

namespace Emberkite.Engine.Tweening;

internal sealed class Vector2Interpolator : TweenInterpolator<Vector2>
{
    public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from * (1f - t) + to * t; // exact at both ends

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
}
