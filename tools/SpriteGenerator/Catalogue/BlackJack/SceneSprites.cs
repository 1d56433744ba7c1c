using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Drawing.Shape;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>
/// The card room behind and before the dealer, in the house scenes' flat style: the wall (540x600, shown
/// about 23 by 25 world units), the strip of floor she stands on (540x120) and the felt table in front of
/// her (540x400), whose far rim runs along the top edge.
/// </summary>
internal static class SceneSprites
{
    private const string Folder = "BlackJack/Scene/";

    private static readonly Rgba _wall = Palette.Plum.Lerp(Palette.PR, 0.28f);
    private static readonly Rgba _felt = Palette.Positive.Darker(0.28f);
    private static readonly Rgba _wood = Tones.WoodDark;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new(Folder + "Room", 540, 600, DrawRoom, Dither: true);
        yield return new(Folder + "Floor", 540, 120, DrawFloor);
        yield return new(Folder + "Table", 540, 400, DrawTable, Dither: true);
        // Darkens the felt under the table's widgets, clear at the top, so the cards and labels read.
        yield return new("BlackJack/Gradient", 8, 256, c => c.Fill(Box(0, 0, 8, 256), p => Palette.Plum.WithAlpha(0.7f * MathF.Pow(p.Y / 256f, 1.6f))), Dither: true);
    }

    // A wallpaper of soft diamonds, wainscoting at the bottom, and two wall lamps over framed suits either side of her.
    private static void DrawRoom(Canvas c)
    {
        c.Fill(Box(0, 0, 540, 600), p => _wall.Lighter(0.06f).Lerp(_wall.Darker(0.12f), p.Y / 600f));
        for (var row = 0; row < 16; row++)
            for (var col = -1; col < 12; col++)
            {
                var x = col * 48 + (row % 2) * 24 + 24;
                var y = row * 36 + 18;
                c.Fill(Polygon(x, y - 9, x + 7, y, x, y + 9, x - 7, y), _wall.Lighter(0.12f));
            }
        // Wainscoting panels up to a rail.
        c.Fill(Box(0, 430, 540, 170), _wall.Darker(0.2f));
        c.Fill(Box(0, 424, 540, 10, 3), _wood.Lighter(0.2f));
        for (var i = 0; i < 6; i++) c.Fill(Box(12 + i * 88, 452, 76, 120, 6), _wall.Darker(0.27f));
        c.Fill(Box(0, 588, 540, 12), _wood);

        // Two small framed suits either side of her, under the wall lamps.
        foreach (var (x, suit) in new[] { (165f, 2), (375f, 1) })
        {
            c.FillSoft(Box(x - 26, 298, 56, 72, 6), Palette.Shadow, 8);
            c.Fill(Box(x - 28, 292, 56, 72, 5), Tones.WoodLight);
            c.Fill(Box(x - 22, 298, 44, 60, 3), Palette.Card);
            c.Fill(CardGlyphs.Suit(suit, x, 328, 26), suit == 2 ? Palette.Negative : Palette.Plum);
        }
        foreach (var x in new[] { 165f, 375f }) Lamp(c, x, 220);
    }

    private static void Lamp(Canvas c, float x, float y)
    {
        c.FillSoft(Circle(x, y - 6, 62), Palette.Accent.WithAlpha(0.22f), 40);
        c.Fill(Box(x - 4, y + 16, 8, 40, 3), Tones.Metal);
        c.Fill(Box(x - 18, y + 52, 36, 10, 4), Tones.Metal.Darker(0.2f));
        c.Fill(Polygon(x - 30, y + 18, x + 30, y + 18, x + 20, y - 26, x - 20, y - 26), Tones.Glow);
        c.Fill(Polygon(x - 30, y + 18, x + 30, y + 18, x + 27, y + 10, x - 27, y + 10), Tones.Glow.Darker(0.15f));
    }

    // Dark boards she stands on, between the wall and the table's rim.
    private static void DrawFloor(Canvas c)
    {
        c.Fill(Box(0, 0, 540, 120), _wood.Darker(0.1f));
        for (var i = 0; i < 5; i++) c.Fill(Box(0, 12 + i * 24, 540, 3), _wood.Darker(0.3f));
        c.Fill(Box(0, 0, 540, 10), Palette.Shadow);
    }

    // The felt seen from the player's seat: a padded wooden rim across the top, the dealer's arcs and the
    // chip rings printed in a pale line, the felt darkening towards the viewer.
    private static void DrawTable(Canvas c)
    {
        var top = Box(0, 26, 540, 374);
        c.Fill(top, p => _felt.Lighter(0.08f).Lerp(_felt.Darker(0.2f), (p.Y - 26f) / 374f));
        var line = Palette.PositiveBright.WithAlpha(0.45f);
        c.Fill(Arc(270, -380, 560, 3, 62, 56), line);
        c.Fill(Arc(270, -380, 640, 3, 64, 52), line);
        c.Fill(Ring(86, 300, 30, 3), line);
        c.Fill(Ring(454, 300, 30, 3), line);
        // The rim: padded leather on wood, with a shadow falling onto the felt.
        c.FillSoft(Box(-10, 24, 560, 16), Palette.Shadow, 8);
        c.Fill(Box(-10, 0, 560, 30, 14), _wood);
        c.Fill(Box(-10, 2, 560, 18, 9), Palette.PR.Darker(0.45f));
        c.Fill(Box(-10, 4, 560, 5, 2), Palette.PR.Darker(0.2f).WithAlpha(0.6f));
    }
}
