using System.Numerics;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>The silhouette every partner shares, in frame pixels; garments are cut from these so they fit every body.</summary>
internal static class BodyShapes
{
    /// <summary>Shoulders to the top of the legs.</summary>
    public static Shape Torso { get; } =
        Shape.Ellipse(300, 262, 66, 22)
            .Union(Shape.Polygon(236, 262, 364, 262, 346, 330, 340, 400, 362, 462, 350, 510, 300, 522, 250, 510, 238, 462, 260, 400, 254, 330))
            .Inflate(4);

    public static Shape Chest { get; } = Shape.Ellipse(282, 318, 20, 16).Union(Shape.Ellipse(318, 318, 20, 16));

    public static Shape Neck { get; } = Shape.Box(283, 186, 34, 84, 12);

    public static Shape Leg(bool right) => Side(right, Shape.Polygon(236, 462, 300, 462, 297, 560, 291, 680, 287, 842, 265, 842, 253, 680, 243, 560).Inflate(3));

    public static Shape Foot(bool right) => Side(right, Shape.Ellipse(272, 866, 20, 13).Union(Shape.Box(264, 830, 22, 36, 8)));

    public static Shape Legs { get; } = Leg(false).Union(Leg(true));

    public static Shape Feet { get; } = Foot(false).Union(Foot(true));

    public static Shape UpperArm(bool right) =>
        Side(right, Shape.Polygon(220, 262, 256, 262, 240, 385, 208, 385).Inflate(2).Union(Shape.Circle(238, 266, 19)).Union(Shape.Circle(224, 385, 16)));

    public static Shape LowerArm(bool right) =>
        Side(right, Shape.Polygon(209, 385, 239, 385, 226, 490, 202, 490).Inflate(1.5f).Union(Shape.Circle(224, 385, 15)));

    public static Shape Hand(bool right) =>
        Side(right, Shape.Ellipse(213, 512, 14, 21).Union(Shape.Ellipse(225, 500, 6, 11).Rotated(-25, 225, 500)));

    /// <summary>The part of a shape on the viewer's right half, or the left one's mirror image.</summary>
    public static Shape Side(bool right, Shape left) => right ? Mirror(left) : left;

    public static Shape Mirror(Shape shape)
    {
        var b = shape.Bounds!.Value;
        return new Shape(p => shape.Distance(new Vector2(2 * FigureFrame.CentreX - p.X, p.Y)),
            new Bounds(2 * FigureFrame.CentreX - b.MaxX, b.MinY, 2 * FigureFrame.CentreX - b.MinX, b.MaxY));
    }

    /// <summary>The rows of the frame from <paramref name="top"/> to <paramref name="bottom"/>, for cutting garments.</summary>
    public static Shape Band(float top, float bottom) => Shape.Box(0, top, FigureFrame.Width, bottom - top);
}
