using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Drawing.Shape;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>
/// The 52 card faces, named "{rank}_{suit}" in picture order (rank by rank, each in suit order), and the back.
/// Faces are white with a lavender rim; court cards carry the game's own emblems: a shield, a tiara, a crown.
/// </summary>
internal static class CardSprites
{
    private const float W = 100f;
    private const float H = 140f;
    private const float Scale = 1.6f;
    private const string Folder = "BlackJack/Cards/";

    // Pip centres of Two to Ten in the face's middle; those below the middle are drawn upside down.
    private static readonly (float X, float Y)[][] _pips =
    [
        [(50, 34), (50, 106)],
        [(50, 34), (50, 70), (50, 106)],
        [(34, 34), (66, 34), (34, 106), (66, 106)],
        [(34, 34), (66, 34), (50, 70), (34, 106), (66, 106)],
        [(34, 34), (66, 34), (34, 70), (66, 70), (34, 106), (66, 106)],
        [(34, 34), (66, 34), (50, 52), (34, 70), (66, 70), (34, 106), (66, 106)],
        [(34, 34), (66, 34), (50, 52), (34, 70), (66, 70), (50, 88), (34, 106), (66, 106)],
        [(34, 34), (66, 34), (34, 58), (66, 58), (50, 70), (34, 82), (66, 82), (34, 106), (66, 106)],
        [(34, 34), (66, 34), (50, 46), (34, 58), (66, 58), (34, 82), (66, 82), (50, 94), (34, 106), (66, 106)],
    ];

    public static IEnumerable<SpriteDefinition> All()
    {
        for (var rank = 0; rank < CardGlyphs.Ranks.Length; rank++)
            for (var suit = 0; suit < CardGlyphs.Suits.Length; suit++)
            {
                var (r, s) = (rank, suit);
                yield return Card(CardGlyphs.Ranks[rank] + "_" + CardGlyphs.Suits[suit], c => DrawFace(c, r, s));
            }
        yield return Card("Back", DrawBack);
    }

    private static SpriteDefinition Card(string name, Action<Canvas> draw) =>
        new(Folder + name, (int)(W * Scale), (int)(H * Scale), draw, Scale: Scale);

    private static Shape Outline() => Box(2, 2, W - 4, H - 4, 10);

    private static void DrawFace(Canvas canvas, int rank, int suit)
    {
        var ink = CardGlyphs.SuitColor(suit);
        canvas.Fill(Outline(), Palette.Card);
        canvas.Fill(Box(4, 4, W - 8, H - 8, 8), Rgba.White);

        // The index in two corners, the second turned half round.
        var index = CardGlyphs.Rank(rank, 9, 9, 15, 3.4f).Union(CardGlyphs.Suit(suit, 13.5f, 36, 11));
        canvas.Fill(index.Union(index.Rotated(180f, W / 2f, H / 2f)), ink);

        switch (rank)
        {
            case < 9:
                foreach (var (x, y) in _pips[rank])
                {
                    var pip = CardGlyphs.Suit(suit, x, y, 19);
                    canvas.Fill(y > H / 2f ? pip.Rotated(180f, x, y) : pip, ink);
                }
                break;
            case 12:
                canvas.Fill(CardGlyphs.Suit(suit, W / 2f, H / 2f, 54), ink);
                canvas.Fill(Ring(W / 2f, H / 2f, 38, 2.5f), ink.WithAlpha(0.35f));
                break;
            default:
                DrawCourt(canvas, rank, suit, ink);
                break;
        }
    }

    // Jack a shield, Queen a tiara, King a crown, each in a tinted panel above the suit.
    private static void DrawCourt(Canvas canvas, int rank, int suit, Rgba ink)
    {
        var panel = Box(24, 26, 52, 88, 8);
        canvas.Fill(panel, ink.Lighter(0.88f));
        canvas.Fill(panel.Subtract(Box(27, 29, 46, 82, 6)), ink.WithAlpha(0.6f));
        Shape emblem = rank switch
        {
            9 => Polygon(36, 40, 64, 40, 64, 60, 50, 76, 36, 60).Inflate(1.5f)
                .Subtract(CardGlyphs.Suit(suit, 50, 56, 16).Inflate(1f)),
            10 => Polyline(5, 34, 66, 40, 54, 50, 49, 60, 54, 66, 66)
                .Union(Circle(40, 53, 4)).Union(Circle(50, 45, 6)).Union(Circle(60, 53, 4)),
            _ => Polygon(33, 66, 35, 44, 43, 54, 50, 38, 57, 54, 65, 44, 67, 66).Inflate(1f)
                .Union(Box(32, 66, 36, 8, 2)),
        };
        canvas.Fill(emblem, ink);
        if (rank == 11) canvas.Fill(Circle(50, 58, 3.5f), Rgba.White);
        canvas.Fill(CardGlyphs.Suit(suit, 50, 94, 20), ink);
    }

    private static void DrawBack(Canvas canvas)
    {
        canvas.Fill(Outline(), Palette.Card);
        var field = Box(6, 6, W - 12, H - 12, 7);
        canvas.Fill(field, Palette.BackdropTop);
        // A fine lattice, hard-edged on purpose: it reads as woven at any size.
        canvas.Fill(field.Inflate(-4f), p =>
        {
            var a = ((p.X + p.Y) % 12f + 12f) % 12f;
            var b = ((p.X - p.Y) % 12f + 12f) % 12f;
            return a < 1.6f || b < 1.6f ? Palette.BackdropBottom.WithAlpha(0.55f) : Rgba.Black.WithAlpha(0f);
        });
        canvas.Fill(Box(10, 10, W - 20, H - 20, 5).Subtract(Box(12, 12, W - 24, H - 24, 4)), Palette.BackdropBottom);
        canvas.Fill(Circle(W / 2f, H / 2f, 21), Palette.BackdropTop);
        canvas.Fill(Ring(W / 2f, H / 2f, 21, 2.5f), Palette.BackdropBottom);
        canvas.Fill(Glyphs.Heart(W / 2f, H / 2f - 1f, 26), Palette.Negative);
    }
}
