using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Sprites made from the figure's parts: "Characters/Girl{n}" (each partner standing, for the game-over
/// screen and cards), the clothes-skin card pictures "Clothes/Skins/Clothes_Skin_{n}_{Girl}" and icons
/// "Clothes/Skins/Icons/Clothes_Skin_{n}", the skin card's locked button "Clothes/Skins/AcceptLocked",
/// the zoom button "UI/Icons/Zoom" and the hearts "Figure/Hearts/Heart_1" and "_2".
/// </summary>
internal static class FigureSprites
{
    /// <summary>What each partner wears in her still: an outfit of her own stage of life.</summary>
    private static readonly string[] _stillOutfits = ["Clothes_3", "Clothes_6", "Clothes_11"];

    public static IEnumerable<SpriteDefinition> All()
    {
        var skins = Outfits.All.Where(o => o.Name.StartsWith("Clothes_Skin_", StringComparison.Ordinal)).ToList();
        for (var g = 0; g < PartnerLook.All.Count; g++)
        {
            var look = PartnerLook.All[g];
            var outfit = Outfits.All.First(o => o.Name == _stillOutfits[g]);
            yield return new($"Characters/{look.Id}", 480, 720, c => FigureComposer.Draw(PartPen.Onto(c), look, outfit, "mouth_smile"), Scale: 0.8f);
        }
        foreach (var skin in skins)
        {
            foreach (var look in PartnerLook.All)
                yield return new($"Clothes/Skins/{skin.Name}_{look.Id}", 320, 480, c => Card(c, look, skin), Scale: 320f / FigureFrame.Width);
            yield return new($"Clothes/Skins/Icons/{skin.Name}", 256, 256, c => Icon(c, skin));
        }
        yield return new("Clothes/Skins/AcceptLocked", 240, 96, AcceptLocked);
        yield return new("UI/Icons/Zoom", 96, 96, Zoom);
        yield return new("Figure/Hearts/Heart_1", 96, 96, c => FaceParts.Heart(PartPen.Onto(c), 48, 40, 64, Palette.Negative));
        yield return new("Figure/Hearts/Heart_2", 96, 96, c => FaceParts.Heart(PartPen.Onto(c), 48, 40, 64, Palette.Vanity));
    }

    /// <summary>The partner in the skin on her own colour, framed head to feet like the figure on the main screen.</summary>
    private static void Card(Canvas c, PartnerLook look, FigureOutfit skin)
    {
        var pen = PartPen.Onto(c);
        var bottom = 480f / c.Scale;
        pen.Fill(Shape.Box(0, 0, FigureFrame.Width, bottom), p => look.Ground.Lighter(0.35f).Lerp(look.Ground, p.Y / bottom));
        pen.Fill(Shape.Ellipse(300, 872, 150, 22), Rgba.Black.WithAlpha(0.12f));
        FigureComposer.Draw(pen, look, skin, "mouth_smile");
    }

    /// <summary>
    /// The outfit's clothes alone (shoes left out, so the rest reads large) on a clothes-blue rounded square
    /// like the clothes rows' icons, with the gold star of a bought item.
    /// </summary>
    private static void Icon(Canvas c, FigureOutfit skin)
    {
        const float k = 256f / 96f;
        Shape Ground(float inset, float dy) => Shape.Box((3 + inset) * k, (3 + inset + dy) * k, (90 - 2 * inset) * k, (90 - 2 * inset) * k, (22 - inset) * k);
        var colour = Palette.Clothes;
        c.Fill(Ground(0, 1.5f), colour.Darker(0.3f));
        c.Fill(Ground(1.5f, -0.5f), colour);
        c.Fill(Ground(1.5f, -0.5f).Intersect(Shape.Circle(48 * k, -40 * k, 92 * k)), colour.Lighter(0.12f));

        var parts = FigureSkins.All.First(s => s.Name == skin.SkinName).Parts.Where(p => p.Slot != "shoes").ToList();
        var bounds = parts.Select(p => PartPen.Measure(p.Draw)!.Value).Aggregate((a, b) => a.Union(b));
        var scale = MathF.Min(170f / (bounds.MaxX - bounds.MinX), 190f / (bounds.MaxY - bounds.MinY));
        var canvas = new Canvas(256, 256, scale);
        var pen = PartPen.Onto(canvas, (bounds.MinX + bounds.MaxX) / 2 - 122 / scale, (bounds.MinY + bounds.MaxY) / 2 - 124 / scale);
        foreach (var slot in FigureRig.Slots)
            foreach (var part in parts.Where(p => p.Slot == slot.Name)) part.Draw(pen);
        // Laid over the tile from a canvas of its own, since the clothes are drawn at another scale.
        var rgba = canvas.ToRgba();
        c.Fill(Ground(1.5f, -0.5f), p =>
        {
            int x = Math.Clamp((int)p.X, 0, 255), y = Math.Clamp((int)p.Y, 0, 255), i = (y * 256 + x) * 4;
            return new Rgba(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
        });
        c.Fill(Shape.Circle(76 * k, 76 * k, 17 * k), Palette.Orange);
        c.Fill(Shape.Circle(76 * k, 75 * k, 15 * k), Palette.Accent);
        c.Fill(Glyphs.Star(76, 76, 11).Scaled(k, 0, 0), Rgba.White);
    }

    private static void AcceptLocked(Canvas c)
    {
        var pill = Shape.Box(4, 6, 232, 84, 42);
        c.FillSoft(pill.Moved(0, 4), Palette.Shadow, 3);
        c.Fill(pill, Palette.House.Lighter(0.35f));
        c.Fill(pill.Subtract(pill.Moved(0, 6)), Palette.House.Lighter(0.5f));
        var glyph = Icons.Pictograms.Lock();
        c.Fill(glyph.Main.Scaled(0.75f, 48, 48).Moved(72, 0).Subtract(glyph.Detail!.Scaled(0.75f, 48, 48).Moved(72, 0)), Rgba.White);
    }

    private static void Zoom(Canvas c)
    {
        c.Fill(Shape.Ring(42, 42, 24, 11).Union(Shape.Line(60, 60, 80, 80, 14)), Rgba.White);
        c.Fill(Shape.Line(32, 42, 52, 42, 7).Union(Shape.Line(42, 32, 42, 52, 7)), Palette.WhiteSoft);
    }
}
