using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>How the partner's hair is worn; each partner has her own, the photos add a few ways to wear it.</summary>
internal enum HairStyle
{
    LongWaves,
    Bob,
    Ponytail,
    /// <summary>Girl1's waves pinned up in a bun.</summary>
    Bun,
    /// <summary>Girl2's bob tied back high, for running.</summary>
    HighTail,
    /// <summary>Girl3's hair let down.</summary>
    Loose,
}

/// <summary>A partner's own colours and hair, shared by her contact portrait and her photos.</summary>
internal sealed record PartnerLook(string Id, Rgba Ground, Rgba Hair, HairStyle Style, Rgba Top)
{
    public static readonly PartnerLook Girl1 = new("Girl1", Palette.Negative.Lighter(0.25f), Palette.House.Darker(0.35f), HairStyle.LongWaves, Palette.Positive);
    public static readonly PartnerLook Girl2 = new("Girl2", Palette.Positive.Lighter(0.2f), Palette.Plum, HairStyle.Bob, Palette.PR);
    public static readonly PartnerLook Girl3 = new("Girl3", Palette.Education.Lighter(0.1f), Palette.Accent.Lerp(Palette.Orange, 0.35f), HairStyle.Ponytail, Palette.Clothes);

    public static IReadOnlyList<PartnerLook> All { get; } = [Girl1, Girl2, Girl3];
}

/// <summary>The hair in the portrait's 96-unit face frame (face centred on 48, 46): the part behind the head and the fringe.</summary>
internal static class HairShapes
{
    public static Shape Back(HairStyle style) => style switch
    {
        HairStyle.LongWaves => Shape.Ellipse(48, 46, 28, 30).Union(Shape.Box(22, 44, 52, 40, 14)),
        HairStyle.Bob => Shape.Ellipse(48, 46, 27, 28).Union(Shape.Box(22, 44, 52, 20, 10)),
        HairStyle.Ponytail => Shape.Ellipse(48, 44, 26, 28).Union(Shape.Ellipse(74, 40, 9, 18).Rotated(25, 74, 40)),
        HairStyle.Bun => Shape.Ellipse(48, 44, 26, 27).Union(Shape.Circle(48, 16, 11)),
        HairStyle.HighTail => Shape.Ellipse(48, 44, 25, 27).Union(Shape.Ellipse(70, 24, 7, 17).Rotated(40, 64, 18)),
        _ => Shape.Ellipse(48, 46, 27, 29).Union(Shape.Box(23, 44, 50, 46, 12)),
    };

    public static Shape Fringe(HairStyle style) => style switch
    {
        HairStyle.LongWaves or HairStyle.Bun => Shape.Polygon(26, 42, 30, 26, 44, 20, 62, 22, 70, 34, 70, 42, 60, 30, 46, 34, 34, 32).Inflate(2),
        HairStyle.Bob => Shape.Box(27, 21, 42, 14, 10).Union(Shape.Box(26, 28, 8, 26, 4)).Union(Shape.Box(62, 28, 8, 26, 4)),
        HairStyle.HighTail => Shape.Box(27, 21, 42, 12, 10).Union(Shape.Box(27, 28, 6, 14, 3)).Union(Shape.Box(63, 28, 6, 14, 3)),
        HairStyle.Loose => Shape.Polygon(28, 40, 32, 26, 46, 20, 62, 24, 68, 38, 56, 30, 40, 30).Inflate(2)
            .Union(Shape.Box(25, 34, 7, 34, 3)).Union(Shape.Box(64, 34, 7, 34, 3)),
        _ => Shape.Polygon(28, 40, 32, 26, 46, 20, 62, 24, 68, 38, 56, 30, 40, 30).Inflate(2),
    };
}
