/*
 * Blends and adds Vector3 values per component; a negative t, as in a punch's back swing, lands on
 * the far side of the start.
 */
using System.Numerics;

namespace Emberkite.Engine.Tweening;

internal sealed class Vector3Interpolator : TweenInterpolator<Vector3>
{
    public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from * (1f - t) + to * t; // exact at both ends

    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
}
