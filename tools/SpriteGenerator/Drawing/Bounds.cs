/*
 * Holds the boxes that let Canvas.Paint limit its loops to the pixels near a shape; Paint scales
 * them to pixels and adds its own margin for the edge.
 */
using System.Numerics;

namespace Emberkite.Tools.SpriteGenerator.Drawing;

/// <summary>A box, in design units, that holds every point of a shape; painting skips the pixels outside it.</summary>
internal readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public static Bounds Around(float x, float y, float radiusX, float radiusY) => new(x - radiusX, y - radiusY, x + radiusX, y + radiusY);

    public static Bounds Of(IEnumerable<Vector2> points)
    {
        // Starting from reversed extremes lets the first point set all four sides; with no points
        // the box stays reversed.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        return new(minX, minY, maxX, maxY);
    }

    public Bounds Union(Bounds other) =>
        new(MathF.Min(MinX, other.MinX), MathF.Min(MinY, other.MinY), MathF.Max(MaxX, other.MaxX), MathF.Max(MaxY, other.MaxY));

    /// <summary>
    /// Boxes that don't meet give a minimum above the maximum: 0 to 10 with 20 to 30 gives 20 to
    /// 10. Paint returns early when its pixel range comes out empty.
    /// </summary>
    public Bounds Intersect(Bounds other) =>
        new(MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY), MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY));

    public Bounds Grow(float amount) => new(MinX - amount, MinY - amount, MaxX + amount, MaxY + amount);

    /// <summary>
    /// In order round the box, so neighbours in the list share a side.
    /// </summary>
    public IEnumerable<Vector2> Corners() => [new(MinX, MinY), new(MaxX, MinY), new(MaxX, MaxY), new(MinX, MaxY)];
}
