/*
 * Defines three 64-pixel icons, each painted by its own method when the sprite is rendered. The
 * methods work in the glyphs' design units, centred on x = 48, and Scale turns those into pixels.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>The three inline icons of texts, in their own colours: money, relationship, reputation.</summary>
internal static class TextSprites
{
    private const int SpriteSize = 64;
    private const float Scale = SpriteSize / Glyphs.Size;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Inline("Money", DrawCoin);
        yield return Inline("Relationship", DrawHeart);
        yield return Inline("Reputation", DrawStar);
    }

    /// <summary>"TextSprites/Money/Money": the asset and the glyph share the name.</summary>
    private static SpriteDefinition Inline(string name, Action<Canvas> draw) =>
        new($"TextSprites/{name}/{name}", SpriteSize, SpriteSize, draw, Scale: Scale);

    private static void DrawCoin(Canvas canvas)
    {
        // The rim disc reaches from y = 7 to 93 and the face from 7 to 83: the tops meet, and 10
        // units of rim show below as the coin's thickness.
        canvas.Fill(Shape.Circle(48, 50, 43), Palette.Orange);
        canvas.Fill(Shape.Circle(48, 45, 38), Palette.Accent);
        canvas.Fill(Shape.Ring(48, 45, 31, 4), Palette.Orange);
        canvas.Fill(Glyphs.Dollar(48, 45, 44, 6), Palette.Orange);
    }

    private static void DrawHeart(Canvas canvas)
    {
        canvas.Fill(Glyphs.Heart(48, 46, 92), Palette.Negative);
        canvas.Fill(Shape.Line(24, 30, 30, 24, 9), Palette.NegativeLight);
    }

    private static void DrawStar(Canvas canvas)
    {
        var star = Glyphs.Star(48, 52, 47);
        canvas.Fill(star, Palette.Orange);
        // A negative Inflate shrinks the star, leaving a 5-unit orange border.
        canvas.Fill(star.Inflate(-5f), Palette.Accent);
    }
}
