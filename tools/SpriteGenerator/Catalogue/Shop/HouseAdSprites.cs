/*
 * Defines six sprites: three sponsor pictures, each framed once as a tall panel and once as a
 * banner. All only hands out definitions; nothing is painted until a definition's Draw runs with a
 * canvas. Each Draw calls Panel, which paints the background, frame and shadow, calls the picture
 * method it was given, then adds the bars. Cafe, Gym and School measure everything from the centre
 * and size they receive, so one drawing serves both shapes.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Shop;

/// <summary>
/// The house ads of in-game businesses: a café, a gym and a language school, each a clip panel and a
/// 300x250 banner (drawn at the portrait canvas's scale).
/// </summary>
internal static class HouseAdSprites
{
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new SpriteDefinition("Ads/house_ad_0", 480, 640, c => Panel(c, 480, 640, Palette.Demands, Cafe), Dither: true);
        yield return new SpriteDefinition("Ads/house_ad_1", 480, 640, c => Panel(c, 480, 640, Palette.Positive, Gym), Dither: true);
        yield return new SpriteDefinition("Ads/house_ad_2", 480, 640, c => Panel(c, 480, 640, Palette.Education, School), Dither: true);
        // The banner is 300 by 250 times 1.35: 405 wide, and 337.5 rounded up to 338 high.
        yield return new SpriteDefinition("Ads/banner_0", 405, 338, c => Panel(c, 405, 338, Palette.Demands, Cafe), Dither: true);
        yield return new SpriteDefinition("Ads/banner_1", 405, 338, c => Panel(c, 405, 338, Palette.Positive, Gym), Dither: true);
        yield return new SpriteDefinition("Ads/banner_2", 405, 338, c => Panel(c, 405, 338, Palette.Education, School), Dither: true);
    }

    // A rounded sky-to-colour panel with the sponsor's picture centred in its upper part.
    private static void Panel(Canvas c, float w, float h, Rgba color, Action<Canvas, float, float, float> picture)
    {
        c.Fill(Shape.Box(0, 0, w, h, 32), p => color.Lighter(0.55f).Lerp(color, Math.Clamp(p.Y / h, 0f, 1f)));
        c.Fill(Shape.Box(0, 0, w, h, 32).Subtract(Shape.Box(10, 10, w - 20, h - 20, 24)), Palette.Plum);
        // The shorter side sets the picture's size: 0.6 of 480 gives 288 on the panel, 0.6 of 338
        // gives about 203 on the banner.
        var size = MathF.Min(w, h) * 0.6f;
        // Painted before the picture so that the picture stands on its shadow, not under it.
        c.FillSoft(Shape.Ellipse(w / 2, h * 0.45f + size * 0.55f, size * 0.6f, size * 0.08f), Palette.Shadow, 6f);
        picture(c, w / 2, h * 0.45f, size);
        // Three slogan bars at the foot, the sponsor's colour.
        c.Fill(Shape.Box(w * 0.15f, h * 0.82f, w * 0.7f, h * 0.05f, h * 0.025f), Palette.Plum.WithAlpha(0.8f));
        c.Fill(Shape.Box(w * 0.25f, h * 0.9f, w * 0.5f, h * 0.035f, h * 0.018f), Palette.Plum.WithAlpha(0.5f));
    }

    // A steaming cup on its saucer.
    private static void Cafe(Canvas c, float x, float y, float s)
    {
        c.Fill(Shape.Ellipse(x, y + s * 0.38f, s * 0.5f, s * 0.1f), Rgba.White);
        c.Fill(Shape.Box(x - s * 0.3f, y - s * 0.1f, s * 0.6f, s * 0.45f, s * 0.12f), Rgba.White);
        c.Fill(Shape.Ring(x + s * 0.34f, y + s * 0.1f, s * 0.12f, s * 0.05f), Rgba.White);
        // The drink lies over the cup's upper edge, so it has to follow the cup's fill.
        c.Fill(Shape.Ellipse(x, y - s * 0.08f, s * 0.26f, s * 0.06f), Palette.House.Darker(0.3f));
        for (var i = -1; i <= 1; i++)
            c.Fill(Shape.Polyline(s * 0.03f, x + i * s * 0.12f, y - s * 0.2f, x + i * s * 0.12f + s * 0.05f, y - s * 0.32f, x + i * s * 0.12f, y - s * 0.45f), Rgba.White.WithAlpha(0.8f));
    }

    // A dumbbell over a heart.
    private static void Gym(Canvas c, float x, float y, float s)
    {
        c.Fill(Shape.Circle(x - s * 0.12f, y + s * 0.05f, s * 0.2f).Union(Shape.Circle(x + s * 0.12f, y + s * 0.05f, s * 0.2f))
            .Union(Shape.Polygon(x - s * 0.3f, y + s * 0.14f, x + s * 0.3f, y + s * 0.14f, x, y + s * 0.45f)), Palette.Negative);
        c.Fill(Shape.Box(x - s * 0.4f, y - s * 0.27f, s * 0.8f, s * 0.06f, s * 0.03f), Palette.Plum);
        // The bar and both plates share the centre line y - 0.24s, and each plate overlaps its bar
        // end by 0.06s.
        c.Fill(Shape.Box(x - s * 0.46f, y - s * 0.38f, s * 0.12f, s * 0.28f, s * 0.04f), Palette.Plum);
        c.Fill(Shape.Box(x + s * 0.34f, y - s * 0.38f, s * 0.12f, s * 0.28f, s * 0.04f), Palette.Plum);
    }

    // A speech bubble with an open book.
    private static void School(Canvas c, float x, float y, float s)
    {
        // The tail starts at 0.18s, just above the bubble's lower edge at 0.2s, so the union shows
        // no gap.
        c.Fill(Shape.Box(x - s * 0.45f, y - s * 0.4f, s * 0.9f, s * 0.6f, s * 0.14f)
            .Union(Shape.Polygon(x - s * 0.2f, y + s * 0.18f, x - s * 0.3f, y + s * 0.4f, x, y + s * 0.18f)), Rgba.White);
        // The pages mirror each other about x and leave 0.04s of the white bubble between them as
        // the spine.
        c.Fill(Shape.Polygon(x - s * 0.32f, y - s * 0.26f, x - s * 0.02f, y - s * 0.2f, x - s * 0.02f, y + s * 0.08f, x - s * 0.32f, y + s * 0.02f), Palette.Education.Darker(0.2f));
        c.Fill(Shape.Polygon(x + s * 0.32f, y - s * 0.26f, x + s * 0.02f, y - s * 0.2f, x + s * 0.02f, y + s * 0.08f, x + s * 0.32f, y + s * 0.02f), Palette.Education.Darker(0.35f));
        c.Fill(Shape.Star(x + s * 0.36f, y - s * 0.42f, s * 0.09f, s * 0.04f), Palette.Accent);
    }
}
