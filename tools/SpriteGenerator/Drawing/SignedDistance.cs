/*
 * Computes how far a point lies from the edge of a primitive, for Shape to wrap in its closures
 * and combine with min, max and offsets. The methods are pure and share no state, so shapes can be
 * sampled from parallel renders. Arc places its end caps with Point, which Shape.Star also uses
 * for its vertices, so both read degrees the same way.
 */
using System.Numerics;

namespace Emberkite.Tools.SpriteGenerator.Drawing;

/// <summary>Signed distances of primitive shapes: negative inside, positive outside, in design units.</summary>
internal static class SignedDistance
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    public static float RoundedBox(Vector2 p, Vector2 centre, Vector2 halfSize, float radius)
    {
        // Shrinking the box by the radius and taking the radius off the distance again rounds the
        // corners. With half size (10, 5), radius 2 and a point 13 right of the centre, q is (5,
        // -3) and the result is 5 + 0 - 2 = 3.
        var q = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - radius;
    }

    /// <summary>Any simple polygon, either winding.</summary>
    public static float Polygon(Vector2 p, IReadOnlyList<Vector2> v)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var sign = 1f;
        for (int i = 0, j = v.Count - 1; i < v.Count; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            // A ray to the right of p flips the sign at each edge it crosses. Where the outline
            // passes through a vertex level with p, the half-open Y test counts one of its two
            // edges, not both.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }

    /// <summary>A close approximation, exact on the axes; good enough for edge coverage.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var q = p - centre;
        var k0 = (q / radii).Length();
        // At the centre k1 is 0 too, and the division below would give NaN.
        if (k0 == 0f) return -MathF.Min(radii.X, radii.Y);
        var k1 = (q / (radii * radii)).Length();
        return k0 * (k0 - 1f) / k1;
    }

    /// <summary>A stroke along a circle from <paramref name="startDegrees"/> sweeping clockwise (y down), round caps.</summary>
    public static float Arc(Vector2 p, Vector2 centre, float radius, float halfWidth, float startDegrees, float sweepDegrees)
    {
        var q = p - centre;
        var angle = MathF.Atan2(q.Y, q.X) * (180f / MathF.PI);
        // The remainder keeps the sign of its left side, so 360 is added and wrapped again: angle
        // -170 with start 90 gives -260, then 100.
        var relative = ((angle - startDegrees) % 360f + 360f) % 360f;
        if (relative <= sweepDegrees) return MathF.Abs(q.Length() - radius) - halfWidth;
        var start = Point(centre, radius, startDegrees);
        var end = Point(centre, radius, startDegrees + sweepDegrees);
        return MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)) - halfWidth;
    }

    public static Vector2 Point(Vector2 centre, float radius, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        return centre + new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;
    }
}
