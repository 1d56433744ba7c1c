using System.Numerics;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Where the figure stands in its drawing frame, and the joints its bones sit on. Parts are drawn in frame
/// pixels (y down, feet on <see cref="Ground"/>); skeleton space is the same pixels with x from the centre
/// line and y up from the ground.
/// </summary>
internal static class FigureFrame
{
    public const float Width = 600;
    public const float Height = 900;
    public const float CentreX = 300;
    public const float Ground = 880;

    /// <summary>The portrait's 96-unit face frame scaled into the figure: the face centre (48, 46) lands here.</summary>
    public const float HeadScale = 3f;
    public static readonly Vector2 FaceCentre = new(300, 150);

    public static readonly Vector2 Hips = new(300, 470);
    public static readonly Vector2 Waist = new(300, 400);
    public static readonly Vector2 Neck = new(300, 235);
    public static readonly Vector2 HeadPivot = new(300, 205);
    public static readonly Vector2 ShoulderLeft = new(238, 262);
    public static readonly Vector2 ElbowLeft = new(224, 385);
    public static readonly Vector2 WristLeft = new(214, 492);

    public static Vector2 Mirror(Vector2 p) => new(2 * CentreX - p.X, p.Y);

    /// <summary>A frame point in skeleton space.</summary>
    public static Vector2 ToSkeleton(Vector2 p) => new(p.X - CentreX, Ground - p.Y);

    /// <summary>A shape drawn in the portrait's face units, placed on the figure's head.</summary>
    public static Shape Face(Shape portraitShape) =>
        portraitShape.Scaled(HeadScale, 0, 0).Moved(FaceCentre.X - 48 * HeadScale, FaceCentre.Y - 46 * HeadScale);

    /// <summary>A frame point from portrait face units.</summary>
    public static Vector2 Face(float u, float v) => new(FaceCentre.X + (u - 48) * HeadScale, FaceCentre.Y + (v - 46) * HeadScale);
}
