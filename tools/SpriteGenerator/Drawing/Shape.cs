using System.Numerics;

namespace Emberkite.Tools.SpriteGenerator.Drawing;

/// <summary>
/// A 2D shape as a signed distance field in design units (y down). Shapes combine by union,
/// subtraction and intersection; edges are anti-aliased from the distance when drawn.
/// </summary>
/// <param name="bounds">Holds every point of the shape; null when it has no edge (painted everywhere).</param>
internal sealed class Shape(Func<Vector2, float> distance, Bounds? bounds = null)
{
    public float Distance(Vector2 point) => distance(point);

    public Bounds? Bounds { get; } = bounds;

    public static Shape Circle(float x, float y, float radius) =>
        new(p => SignedDistance.Circle(p, new(x, y), radius), Drawing.Bounds.Around(x, y, radius, radius));

    public static Shape Ring(float x, float y, float radius, float width) =>
        new(p => MathF.Abs(SignedDistance.Circle(p, new(x, y), radius)) - width / 2f,
            Drawing.Bounds.Around(x, y, radius + width / 2f, radius + width / 2f));

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new(p => SignedDistance.Ellipse(p, new(x, y), new(radiusX, radiusY)), Drawing.Bounds.Around(x, y, radiusX, radiusY));

    /// <summary>A rectangle from its top-left corner and size, with rounded corners.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0f)
    {
        var half = new Vector2(width / 2f, height / 2f);
        var centre = new Vector2(x, y) + half;
        var r = MathF.Min(radius, MathF.Min(half.X, half.Y));
        return new(p => SignedDistance.RoundedBox(p, centre, half, r), new Bounds(x, y, x + width, y + height));
    }

    /// <summary>A straight stroke with round ends.</summary>
    public static Shape Line(float x1, float y1, float x2, float y2, float width) =>
        new(p => SignedDistance.Capsule(p, new(x1, y1), new(x2, y2), width / 2f),
            new Bounds(MathF.Min(x1, x2), MathF.Min(y1, y2), MathF.Max(x1, x2), MathF.Max(y1, y2)).Grow(width / 2f));

    /// <summary>A polyline of round-ended strokes through the given points (x, y pairs).</summary>
    public static Shape Polyline(float width, params float[] xy)
    {
        var shape = Line(xy[0], xy[1], xy[2], xy[3], width);
        for (var i = 2; i + 3 < xy.Length; i += 2) shape = shape.Union(Line(xy[i], xy[i + 1], xy[i + 2], xy[i + 3], width));
        return shape;
    }

    /// <summary>A polygon from x, y pairs.</summary>
    public static Shape Polygon(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return Polygon(points);
    }

    public static Shape Polygon(IReadOnlyList<Vector2> points)
    {
        var copy = points.ToArray();
        return new(p => SignedDistance.Polygon(p, copy), Drawing.Bounds.Of(copy));
    }

    public static Shape Arc(float x, float y, float radius, float width, float startDegrees, float sweepDegrees) =>
        new(p => SignedDistance.Arc(p, new(x, y), radius, width / 2f, startDegrees, sweepDegrees),
            Drawing.Bounds.Around(x, y, radius + width / 2f, radius + width / 2f));

    /// <summary>A regular star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var vertices = new Vector2[points * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            vertices[i] = SignedDistance.Point(new(x, y), radius, -90f + i * 180f / points);
        }
        return Polygon(vertices);
    }

    public Shape Union(Shape other) =>
        new(p => MathF.Min(distance(p), other.Distance(p)), Bounds is { } a && other.Bounds is { } b ? a.Union(b) : null);

    public Shape Subtract(Shape other) => new(p => MathF.Max(distance(p), -other.Distance(p)), Bounds);

    public Shape Intersect(Shape other) =>
        new(p => MathF.Max(distance(p), other.Distance(p)),
            Bounds is { } a ? other.Bounds is { } b ? a.Intersect(b) : a : other.Bounds);

    /// <summary>Grows the shape by <paramref name="amount"/> (shrinks when negative); convex corners round off.</summary>
    public Shape Inflate(float amount) => new(p => distance(p) - amount, Bounds?.Grow(MathF.Max(0f, amount)));

    /// <summary>Scales the shape by <paramref name="factor"/> about (x, y); distances scale with it.</summary>
    public Shape Scaled(float factor, float x, float y)
    {
        var pivot = new Vector2(x, y);
        return new(p => distance(pivot + (p - pivot) / factor) * factor,
            Bounds is { } b ? Drawing.Bounds.Of(b.Corners().Select(c => pivot + (c - pivot) * factor)) : null);
    }

    public Shape Moved(float dx, float dy) =>
        new(p => distance(p - new Vector2(dx, dy)), Bounds is { } b ? new Bounds(b.MinX + dx, b.MinY + dy, b.MaxX + dx, b.MaxY + dy) : null);

    /// <summary>Turns the shape clockwise on screen by <paramref name="degrees"/> about (x, y).</summary>
    public Shape Rotated(float degrees, float x, float y)
    {
        var radians = -degrees * (MathF.PI / 180f);
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        var pivot = new Vector2(x, y);
        // Either turn of the corners holds the turned shape; the union of both is safe whichever way y points.
        Bounds? turned = Bounds is { } b
            ? Drawing.Bounds.Of(b.Corners().SelectMany(c => new[] { Turn(c, cos, sin), Turn(c, cos, -sin) }))
            : null;
        return new(p => distance(Turn(p, cos, sin)), turned);

        Vector2 Turn(Vector2 p, float c, float s)
        {
            var q = p - pivot;
            return pivot + new Vector2(q.X * c - q.Y * s, q.X * s + q.Y * c);
        }
    }
}
