using Emberkite.Tools.SpriteGenerator.Catalogue.Icons;
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Events;

/// <summary>
/// "UI/Events/{category}": the banner over a random event, one per kind of event. A soft card in the
/// category's colour with a large glyph on a white disc and two smaller badges beside it, like the icons.
/// </summary>
internal static class EventPictures
{
    private const float W = 240, H = 96;

    /// <param name="Ink">The big glyph's colour on its white disc.</param>
    private sealed record Scene(string Name, Rgba Colour, Rgba Ink, Glyph Main, Glyph Left, Glyph Right);

    private static readonly Scene[] _scenes =
    [
        new("Love", Palette.Negative, Palette.Negative, Pictograms.Heart(), Pictograms.Ring(), Pictograms.Flower()),
        new("Work", Palette.Clothes, Palette.Clothes.Darker(0.1f), Pictograms.Briefcase(), Pictograms.Chart(), Pictograms.Handshake()),
        new("Money", Palette.Positive.Lerp(Palette.BrightGreen, 0.45f), Palette.Orange, Pictograms.Coin(), Pictograms.Coins(), Pictograms.Card()),
        new("Family", Palette.Demands, Palette.Demands.Darker(0.15f), Pictograms.House(), Pictograms.People(), Pictograms.Gift()),
        new("Mishap", Palette.House.Lighter(0.15f), Palette.Orange, Pictograms.Bolt(), Pictograms.Phone(), Pictograms.Car()),
        new("Leisure", Palette.Education, Palette.Education.Darker(0.2f), Pictograms.Note(), Pictograms.Ticket(), Pictograms.Pizza()),
        new("Outdoors", Palette.Positive, Palette.Positive, Pictograms.Seedling(), Pictograms.Paw(), Pictograms.Sun()),
    ];

    public static IEnumerable<SpriteDefinition> All() =>
        _scenes.Select(scene => new SpriteDefinition("UI/Events/" + scene.Name, 720, 288, c => Draw(new Pen(c), scene), Scale: 3f, Dither: true));

    private static void Draw(Pen p, Scene scene)
    {
        var colour = scene.Colour;
        // Radius 28 at the reference size the banner is shown at (840 wide).
        var frame = Shape.Box(0, 0, W, H, 8f);
        Shape Clip(Shape s) => s.Intersect(frame);
        var top = colour.Lighter(0.35f);
        p.Fill(frame, pt => top.Lerp(colour, Math.Clamp(pt.Y / H, 0f, 1f)));

        p.Fill(Clip(Shape.Circle(28, 6, 34)), colour.Lighter(0.55f).WithAlpha(0.35f));
        p.Fill(Clip(Shape.Circle(222, 92, 40)), colour.Lighter(0.5f).WithAlpha(0.3f));
        p.Fill(Clip(Shape.Ellipse(56, 112, 110, 30)), colour.Darker(0.08f));
        p.Fill(Clip(Shape.Ellipse(198, 116, 100, 32)), colour.Darker(0.14f));
        // Confetti and sparkles, the same scatter on every banner.
        for (var i = 0; i < 14; i++)
        {
            var x = 8 + (i * 71 + 13) % 224;
            var y = 6 + (i * 37 + 5) % 70;
            if (MathF.Abs(x - 120) < 48) continue;
            var piece = i % 3 == 0 ? Shape.Circle(x, y, 1.6f) : Shape.Box(x - 2.5f, y - 0.9f, 5, 1.8f, 0.9f).Rotated(i * 40, x, y);
            p.Fill(piece, Rgba.White.WithAlpha(i % 2 == 0 ? 0.7f : 0.45f));
        }
        foreach (var (x, y, r) in new[] { (76f, 18f, 4f), (166f, 16f, 3f), (94f, 80f, 2.5f) })
            p.Fill(Shape.Star(x, y, r, r * 0.3f, 4), Rgba.White.WithAlpha(0.85f));

        SideBadge(p, scene.Left, colour, 60, 56, -10);
        SideBadge(p, scene.Right, colour, 180, 56, 10);

        p.FillSoft(Shape.Circle(120, 52, 35), Palette.Shadow, 3);
        p.Fill(Shape.Circle(120, 48, 35), Rgba.White);
        p.Fill(Shape.Ring(120, 48, 31.5f, 1.6f), colour.Lighter(0.6f));
        var main = Placed(scene.Main, 120, 48, 60, 0);
        if (main.Detail is { } detail)
        {
            p.Fill(main.Main.Subtract(detail.Inflate(0.8f)), scene.Ink);
            p.Fill(detail, scene.Ink.Darker(0.25f));
        }
        else p.Fill(main.Main, scene.Ink);
        p.Fill(frame.Subtract(frame.Inflate(-0.7f)), Rgba.White.WithAlpha(0.6f));
    }

    /// <summary>A badge as the catalogue icons draw it: the colour's disc with a darker lip and a white glyph.</summary>
    private static void SideBadge(Pen p, Glyph glyph, Rgba colour, float x, float y, float turn)
    {
        var ground = colour.Darker(0.12f);
        p.Fill(Shape.Circle(x, y + 1.5f, 21), ground.Darker(0.25f));
        p.Fill(Shape.Circle(x, y, 21), ground);
        var placed = Placed(glyph, x, y, 36, turn);
        if (placed.Detail is { } inner)
        {
            p.Fill(placed.Main.Subtract(inner.Inflate(0.6f)), Rgba.White);
            p.Fill(inner, Rgba.White.WithAlpha(0.5f));
        }
        else p.Fill(placed.Main, Rgba.White);
    }

    /// <summary>A glyph of the 96-unit square, <paramref name="size"/> units wide, centred on (x, y) and turned.</summary>
    private static Glyph Placed(Glyph glyph, float x, float y, float size, float turn)
    {
        Shape Place(Shape s) => s.Scaled(size / 96f, 48, 48).Moved(x - 48, y - 48).Rotated(turn, x, y);
        return new(Place(glyph.Main), glyph.Detail is { } d ? Place(d) : null);
    }
}
