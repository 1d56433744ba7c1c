using Emberkite.Tools.SpriteGenerator.Catalogue.Icons;
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>
/// Round portraits: "Story/Contacts/Icons/{Girl1|Girl2|Girl3}" (the partners' contact pictures, also on the
/// saved-character cards and the game-over screen) and "Avatar_Placeholder" (the player without a picture).
/// Friendly flat faces: each partner has her own hair, hairstyle, top and ground colour (her look, which her photos share).
/// </summary>
internal static class PortraitSprites
{
    private const int Size = 256;
    private const float Scale = Size / Glyphs.Size;

    private static readonly Rgba _skin = Tones.Skin;
    private static readonly Rgba _ink = Tones.Ink;

    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var look in PartnerLook.All) yield return Portrait(look.Id, look.Ground, look.Hair, look.Style, look.Top);
        yield return new SpriteDefinition("Avatar_Placeholder", Size, Size, c =>
        {
            var ground = Shape.Circle(48, 48, 46);
            c.Fill(ground, Palette.House.Lighter(0.35f));
            c.Fill(Pictograms.Person().Main.Scaled(1.1f, 48, 60).Intersect(ground), Rgba.White.WithAlpha(0.9f));
        }, Scale: Scale);
    }

    private static SpriteDefinition Portrait(string partner, Rgba ground, Rgba hair, HairStyle style, Rgba top) =>
        new($"Story/Contacts/Icons/{partner}", Size, Size, c => DrawPortrait(c, ground, hair, style, top), Scale: Scale);

    private static void DrawPortrait(Canvas c, Rgba groundColour, Rgba hair, HairStyle style, Rgba top)
    {
        var ground = Shape.Circle(48, 48, 46);
        c.Fill(ground, groundColour);
        c.Fill(Shape.Circle(48, -30, 90).Intersect(ground), groundColour.Lighter(0.12f));

        // Hair behind the head.
        var back = HairShapes.Back(style);
        c.Fill(back.Intersect(ground), hair.Darker(0.15f));

        // Shoulders and neck.
        c.Fill(Shape.Ellipse(48, 100, 34, 28).Intersect(ground), top);
        c.Fill(Shape.Box(42, 60, 12, 16, 4), _skin.Darker(0.08f));
        c.Fill(Shape.Ellipse(48, 74, 9, 4).Intersect(Shape.Ellipse(48, 100, 34, 28)), _skin.Darker(0.08f));

        // Face.
        c.Fill(Shape.Ellipse(48, 46, 19, 22), _skin);
        c.Fill(Shape.Ellipse(29, 48, 3, 5).Union(Shape.Ellipse(67, 48, 3, 5)), _skin.Darker(0.05f));

        // Hair in front: the fringe.
        var fringe = HairShapes.Fringe(style);
        c.Fill(fringe, hair);
        c.Fill(Shape.Arc(48, 46, 22, 2.5f, 215, 40).Intersect(fringe.Inflate(-1)), hair.Lighter(0.25f));

        // Eyes, brows, cheeks and a smile.
        c.Fill(Shape.Ellipse(41, 48, 2.8f, 3.8f).Union(Shape.Ellipse(55, 48, 2.8f, 3.8f)), _ink);
        c.Fill(Shape.Circle(42, 46.8f, 1f).Union(Shape.Circle(56, 46.8f, 1f)), Rgba.White);
        c.Fill(Shape.Line(37, 41, 44, 40, 1.8f).Union(Shape.Line(52, 40, 59, 41, 1.8f)), hair.Darker(0.1f));
        c.Fill(Shape.Circle(36, 55, 3.5f).Union(Shape.Circle(60, 55, 3.5f)), Palette.Negative.WithAlpha(0.35f));
        c.Fill(Shape.Arc(48, 53, 6, 2.2f, 30, 120), Palette.PR.Darker(0.2f));
    }
}
