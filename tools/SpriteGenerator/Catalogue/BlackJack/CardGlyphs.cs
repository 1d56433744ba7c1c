/*
 * Composes a card's suit symbol and rank mark from basic shapes, each chosen by index. Coordinates
 * are fractions of the requested size or height, with y growing downwards, so the marks scale
 * freely; only the stroke width is given in absolute units. The order of Suits and Ranks must
 * match the switch cases in Suit, SuitColor and Rank, as nothing else ties a name to its drawing.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Drawing.Shape;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>The suit symbols and the rank marks of the cards, as strokes and simple shapes (no font is needed).</summary>
internal static class CardGlyphs
{
    /// <summary>
    /// The two red suits come last because SuitColor tests for index 2 and up; Suit draws a diamond
    /// for any index outside 0 to 2.
    /// </summary>
    public static readonly string[] Suits = ["Clubs", "Spades", "Hearts", "Diamonds"];

    /// <summary>
    /// Indices 0 to 8 are the number cards, whose printed value is the index plus 2: index 8,
    /// "Ten", is drawn as "10". Jack, Queen and King are 9 to 11, and Rank draws anything higher as
    /// an ace.
    /// </summary>
    public static readonly string[] Ranks = ["Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten", "Jack", "Queen", "King", "Ace"];

    /// <summary>Hearts and diamonds are red, clubs and spades plum.</summary>
    public static Rgba SuitColor(int suit) => suit >= 2 ? Palette.PushNotification : Palette.Plum;

    /// <summary>The suit symbol centred on (cx, cy), <paramref name="size"/> tall.</summary>
    public static Shape Suit(int suit, float cx, float cy, float size) => suit switch
    {
        0 => Circle(cx, cy - 0.22f * size, 0.2f * size)
            .Union(Circle(cx - 0.23f * size, cy + 0.1f * size, 0.2f * size))
            .Union(Circle(cx + 0.23f * size, cy + 0.1f * size, 0.2f * size))
            .Union(Stem(cx, cy, size)),
        1 => Glyphs.Heart(cx, cy + 0.04f * size, size * 0.95f).Rotated(180f, cx, cy).Union(Stem(cx, cy, size)),
        2 => Glyphs.Heart(cx, cy - 0.04f * size, size * 1.05f),
        _ => Polygon(cx, cy - 0.5f * size, cx + 0.36f * size, cy, cx, cy + 0.5f * size, cx - 0.36f * size, cy),
    };

    /// <summary>The rank's mark in the box with its top-left corner at (x, y), <paramref name="height"/> tall.</summary>
    public static Shape Rank(int rank, float x, float y, float height, float stroke)
    {
        // The box is 0.62 as wide as it is tall, but strokes may reach past it: with height 100
        // and stroke 10, w is 62 and the queen's ring has an outer half-width of 36, 5 beyond the
        // box on either side.
        var w = height * 0.62f;
        var h = height;
        return rank switch
        {
            < 9 => Icons.Digits.Text((rank + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), x + w / 2f, y + h / 2f, h, stroke),
            9 => Polyline(stroke, x + 0.2f * w, y, x + w, y).Union(Polyline(stroke, x + 0.75f * w, y, x + 0.75f * w, y + 0.72f * h,
                x + 0.62f * w, y + 0.95f * h, x + 0.35f * w, y + h, x + 0.08f * w, y + 0.82f * h)),
            10 => Ellipse(x + w / 2f, y + h / 2f, w / 2f + stroke / 2f, h / 2f + stroke / 2f)
                .Subtract(Ellipse(x + w / 2f, y + h / 2f, w / 2f - stroke / 2f, h / 2f - stroke / 2f))
                .Union(Line(x + 0.58f * w, y + 0.68f * h, x + 1.05f * w, y + 1.05f * h, stroke)),
            11 => Line(x, y, x, y + h, stroke).Union(Polyline(stroke, x + w, y, x + 0.08f * w, y + 0.56f * h))
                .Union(Line(x + 0.36f * w, y + 0.4f * h, x + w, y + h, stroke)),
            _ => Polyline(stroke, x, y + h, x + w / 2f, y, x + w, y + h).Union(Line(x + 0.24f * w, y + 0.64f * h, x + 0.76f * w, y + 0.64f * h, stroke)),
        };
    }

    /// <summary>
    /// The foot shared by clubs and spades: it widens from 0.1 of the size at the centre line to
    /// 0.34 at the bottom edge. Its narrow top lies inside the symbol, so the union leaves no gap.
    /// </summary>
    private static Shape Stem(float cx, float cy, float size) =>
        Polygon(cx - 0.05f * size, cy, cx + 0.05f * size, cy, cx + 0.17f * size, cy + 0.5f * size, cx - 0.17f * size, cy + 0.5f * size);
}
