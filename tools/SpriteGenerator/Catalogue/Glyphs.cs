using System.Numerics;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>Glyph outlines shared by the icon and text-sprite families, in a 96-unit square.</summary>
internal static class Glyphs
{
    public const float Size = 96f;

    /// <summary>Two lobes and a soft point; <paramref name="width"/> is the heart's full width.</summary>
    public static Shape Heart(float cx, float cy, float width)
    {
        var lobe = width * 0.26f;
        var left = new Vector2(cx - width * 0.24f, cy - width * 0.12f);
        var right = new Vector2(cx + width * 0.24f, cy - width * 0.12f);
        var tip = new Vector2(cx, cy + width * 0.4f);
        const float softness = 3f;
        var shrunk = lobe - softness;
        var leftTangent = OuterTangent(tip, left, shrunk, towardsNegativeX: true);
        var rightTangent = OuterTangent(tip, right, shrunk, towardsNegativeX: false);
        var body = Shape.Polygon([leftTangent, left, right, rightTangent, tip]);
        return Shape.Circle(left.X, left.Y, shrunk).Union(Shape.Circle(right.X, right.Y, shrunk)).Union(body).Inflate(softness);
    }

    /// <summary>A five-pointed star with rounded tips, centred on (cx, cy).</summary>
    public static Shape Star(float cx, float cy, float outerRadius) =>
        Shape.Star(cx, cy, outerRadius - 3f, (outerRadius - 3f) * 0.47f).Inflate(3f);

    public static Shape Exclamation(float cx, float top, float height, float width)
    {
        var dot = width * 0.58f;
        var barBottom = top + height - 2f * dot - width * 1.2f;
        return Shape.Line(cx, top + width / 2f, cx, barBottom, width).Union(Shape.Circle(cx, top + height - dot, dot));
    }

    /// <summary>An "S" of two open arcs with a bar through it, <paramref name="height"/> tall, centred on (cx, cy).</summary>
    public static Shape Dollar(float cx, float cy, float height, float stroke)
    {
        var radius = (height * 0.76f - stroke) / 4f;
        var upper = Shape.Arc(cx, cy - radius, radius, stroke, 90f, 225f);
        var lower = Shape.Arc(cx, cy + radius, radius, stroke, 270f, 225f);
        var bar = Shape.Line(cx, cy - height / 2f, cx, cy + height / 2f, stroke * 0.8f);
        return upper.Union(lower).Union(bar);
    }

    /// <summary>The point where a line from <paramref name="from"/> touches the circle on its outer side.</summary>
    private static Vector2 OuterTangent(Vector2 from, Vector2 centre, float radius, bool towardsNegativeX)
    {
        var toCentre = centre - from;
        var distance = toCentre.Length();
        var length = MathF.Sqrt(distance * distance - radius * radius);
        var angle = MathF.Asin(radius / distance);
        var direction = Vector2.Normalize(toCentre);
        Vector2 Turn(float a) => new(direction.X * MathF.Cos(a) - direction.Y * MathF.Sin(a), direction.X * MathF.Sin(a) + direction.Y * MathF.Cos(a));
        var first = from + Turn(angle) * length;
        var second = from + Turn(-angle) * length;
        return (first.X < second.X) == towardsNegativeX ? first : second;
    }
}
