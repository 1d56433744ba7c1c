using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Title;

/// <summary>
/// The title screen's art: "UI/Title/Illustration", the three partners on a promenade in front of the city
/// at dusk, and "UI/Title/Logo", the kite of the game's name.
/// </summary>
internal static class TitleSprites
{
    private const float W = 192, H = 125;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("UI/Title/Illustration", 768, 500, DrawIllustration, Scale: 4f, Dither: true);
        yield return new("UI/Title/Logo", 288, 288, DrawLogo, Scale: 3f);
    }

    private static void DrawIllustration(Canvas canvas)
    {
        var p = new Pen(canvas);
        // Radius 28 at the reference size the picture is shown at (984 wide).
        var frame = Shape.Box(0, 0, W, H, 5.5f);
        Shape Clip(Shape s) => s.Intersect(frame);

        var zenith = Palette.BackdropTop.Lighter(0.12f);
        var middle = Palette.PR.Lerp(Palette.Vanity, 0.3f);
        var horizon = Palette.Demands.Lighter(0.25f);
        p.Fill(frame, pt =>
        {
            var t = Math.Clamp(pt.Y / 92f, 0f, 1f);
            return t < 0.55f ? zenith.Lerp(middle, t / 0.55f) : middle.Lerp(horizon, (t - 0.55f) / 0.45f);
        });
        Scenery.Stars(p, 6, 4, W - 12, 34, 16);
        p.FillSoft(Shape.Circle(138, 80, 26), Palette.Accent.WithAlpha(0.22f), 24);
        p.Fill(Shape.Circle(138, 80, 17), Palette.Orange.Lighter(0.3f));
        foreach (var (x, y, w) in new[] { (104f, 70f, 46f), (126f, 78f, 54f), (20f, 62f, 40f) })
            p.Fill(Clip(Shape.Line(x, y, x + w, y, 3f)), Palette.Vanity.Lighter(0.35f).WithAlpha(0.55f));

        DrawKite(p.At(18, 12, 0.3f), 18f);
        Scenery.Skyline(p, -2, 98, W + 4, Light.Dusk, seed: 2, height: 1.7f);
        Scenery.Skyline(p, -4, 104, W + 8, Light.Night, seed: 5, height: 1.15f);
        Scenery.StringLights(p, -2, 34, W + 2, 30, 12, 14);

        // The promenade they stand on, and its railing behind them.
        p.Fill(Clip(Shape.Box(0, 100, W, 25)), Palette.Plum.Lighter(0.12f));
        Scenery.Railing(p, 0, 96, W, 8, Palette.Plum.Lighter(0.3f));

        Partner(p, PartnerLook.Girl1, 48, 0.6f,
            new Outfit(Garment.Cardigan, Tones.Camel, Tones.Cream, Extras.StripedScarf, Palette.Negative), Expression.Laugh, -6);
        Partner(p, PartnerLook.Girl3, 144, 0.6f,
            new Outfit(Garment.Dress, Tones.Emerald, Tones.White, Extras.Earrings | Extras.Necklace), Expression.Wink, 6);
        Partner(p, PartnerLook.Girl2, 96, 0.66f,
            new Outfit(Garment.Blazer, Tones.Navy, Tones.White, Extras.Necklace), Expression.Smile, 0);

        // Evening light falls warm from the sun's side, and the foot of the picture fades into the card.
        p.Fill(frame, pt => Palette.Orange.WithAlpha(0.1f * Math.Clamp(pt.X / W, 0f, 1f)));
        p.Fill(Clip(Shape.Box(0, 104, W, 21)), pt => Palette.Plum.WithAlpha(0.45f * Math.Clamp((pt.Y - 104f) / 21f, 0f, 1f)));
        p.Fill(frame.Subtract(frame.Inflate(-0.5f)), Rgba.White.WithAlpha(0.7f));
    }

    /// <summary>A partner from the chest up, her head's top at <paramref name="top"/>.</summary>
    private static void Partner(Pen p, PartnerLook look, float x, float k, Outfit outfit, Expression expression, float tilt, float top = 50f)
    {
        var figure = p.At(x - 48 * k, top - 16 * k, k);
        figure.FillSoft(Shape.Ellipse(48, 96, 40, 36), Palette.Plum.WithAlpha(0.3f), 10);
        Story.Figure.Draw(figure, look, look.Style, outfit, expression, tilt);
    }

    private static void DrawLogo(Canvas canvas) => DrawKite(new Pen(canvas).At(7, 2, 0.86f), 0f);

    /// <summary>
    /// The kite in the 96-unit square: four facets in the accents, a white heart where the spars cross, a
    /// tail of bows; <paramref name="turn"/> degrees clockwise on top of its own tilt.
    /// </summary>
    private static void DrawKite(Pen p, float turn)
    {
        Shape T(Shape s) => s.Rotated(turn - 16f, 48, 44);
        var top = (48f, 6f);
        var right = (74f, 32f);
        var bottom = (48f, 76f);
        var left = (22f, 32f);
        var centre = (48f, 32f);
        Shape Facet((float X, float Y) a, (float X, float Y) b) => Shape.Polygon(a.X, a.Y, b.X, b.Y, centre.Item1, centre.Item2);
        var kite = Shape.Polygon(top.Item1, top.Item2, right.Item1, right.Item2, bottom.Item1, bottom.Item2, left.Item1, left.Item2);
        var tail = Shape.Polyline(2.2f, 48, 76, 42, 82, 47, 87, 40, 92, 44, 95);

        p.FillSoft(T(kite.Inflate(3f)).Moved(0, 3), Palette.Shadow, 3);
        p.Fill(T(kite.Inflate(3f).Union(tail.Inflate(1.6f))), Rgba.White);
        p.Fill(T(tail), Palette.Plum.Lighter(0.2f));
        foreach (var (bx, by, colour) in new[] { (42f, 82f, Palette.Accent), (40f, 92f, Palette.Negative) })
            p.Fill(T(Shape.Polygon(bx - 5, by - 3, bx + 5, by + 3, bx + 5, by - 3, bx - 5, by + 3).Inflate(0.6f)), colour);
        p.Fill(T(Facet(top, left)), Palette.Negative);
        p.Fill(T(Facet(top, right)), Palette.Accent);
        p.Fill(T(Facet(left, bottom)), Palette.PR);
        p.Fill(T(Facet(right, bottom)), Palette.Orange);
        p.Fill(T(Shape.Line(48, 8, 48, 74, 1.2f).Union(Shape.Line(24, 32, 72, 32, 1.2f))), Rgba.White.WithAlpha(0.6f));
        p.Fill(T(Glyphs.Heart(48, 33, 20).Inflate(1.5f)), Palette.PR.Darker(0.2f).WithAlpha(0.35f));
        p.Fill(T(Glyphs.Heart(48, 32, 20)), Rgba.White);
    }
}
