using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Online;

/// <summary>
/// The art of gifts, invitations and reminders: the gift box of the gift popup, the invite button's
/// envelope, the offer's picture of two friends sharing an invitation, and the reminder's small and large icons.
/// </summary>
internal static class OnlineSprites
{
    private static readonly Rgba _box = Palette.Negative;
    private static readonly Rgba _lid = Palette.PR;
    private static readonly Rgba _ribbon = Palette.Accent;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("Gifts/gift_box", 420, 420, DrawGiftBox, Scale: 4f);
        yield return new("Invite/invite_icon", 128, 128, DrawInviteIcon, Scale: 4f / 3f);
        yield return new("Invite/invite_offer", 760, 500, DrawOffer, Scale: 4f, Dither: true);
        yield return new("Notifications/small_icon", 64, 64, DrawSmallIcon, Scale: 2f / 3f);
        yield return new("Notifications/large_icon", 192, 192, DrawLargeIcon, Scale: 2f);
    }

    /// <summary>A box with its lid, the ribbon tied in a bow, sparkles around; in a 105-unit square.</summary>
    private static void DrawGiftBox(Canvas canvas) => GiftBox(new Pen(canvas), 52.5f, 20f, 1f);

    private static void GiftBox(Pen p, float cx, float top, float k)
    {
        var g = p.At(cx - 52.5f * k, top - 20f * k, k);
        g.FillSoft(Shape.Ellipse(52.5f, 97, 40, 6), Palette.Shadow, 4);
        g.Fill(Shape.Box(18, 48, 69, 48, 5), _box.Darker(0.12f));
        g.Fill(Shape.Box(18, 48, 34.5f, 48, 5), _box);
        g.Fill(Shape.Box(12, 36, 81, 16, 5), _lid);
        g.Fill(Shape.Box(12, 36, 40.5f, 16, 5), _lid.Lighter(0.15f));
        g.Fill(Shape.Box(45, 36, 15, 60), _ribbon);
        g.Fill(Shape.Box(45, 52, 15, 4), _ribbon.Darker(0.25f));
        // The bow: two loops and the knot.
        g.Fill(Shape.Ellipse(38, 28, 14, 9).Rotated(-24, 38, 28).Subtract(Shape.Ellipse(38, 28, 7, 4).Rotated(-24, 38, 28)), _ribbon);
        g.Fill(Shape.Ellipse(67, 28, 14, 9).Rotated(24, 67, 28).Subtract(Shape.Ellipse(67, 28, 7, 4).Rotated(24, 67, 28)), _ribbon);
        g.Fill(Shape.Polygon(48, 34, 40, 46, 45, 46), _ribbon.Darker(0.15f));
        g.Fill(Shape.Polygon(57, 34, 65, 46, 60, 46), _ribbon.Darker(0.15f));
        g.Fill(Shape.Circle(52.5f, 33, 6), _ribbon.Darker(0.1f));
        g.Fill(Shape.Circle(50.5f, 31, 2), Rgba.White.WithAlpha(0.7f));
        Heart(g, 35, 72, 16, Rgba.White.WithAlpha(0.85f));
        foreach (var (x, y, r) in new[] { (10f, 18f, 6f), (94f, 12f, 5f), (97f, 60f, 4f), (6f, 64f, 3.5f) })
            g.Fill(Shape.Star(x, y, r, r * 0.32f, 4), r > 5 ? _ribbon : Rgba.White);
    }

    /// <summary>A white envelope sealed with a heart, a small plus beside it: the invite; in a 96-unit square.</summary>
    private static void DrawInviteIcon(Canvas canvas) => Envelope(new Pen(canvas), 42, 54, 0.9f, withPlus: true);

    private static void Envelope(Pen p, float cx, float cy, float k, bool withPlus)
    {
        var e = p.At(cx - 40 * k, cy - 28 * k, k);
        var body = Shape.Box(0, 0, 80, 56, 8);
        e.FillSoft(body.Moved(0, 3), Palette.Shadow, 3);
        e.Fill(body, Rgba.White);
        e.Fill(Shape.Polyline(4f, 6, 50, 34, 28).Union(Shape.Polyline(4f, 74, 50, 46, 28)).Intersect(body), Palette.Card.Darker(0.12f));
        e.Fill(Shape.Polygon(2, 4, 78, 4, 40, 34).Inflate(1.5f).Intersect(body), Palette.Card.Darker(0.06f));
        e.Fill(Shape.Polyline(3.5f, 4, 6, 40, 33, 76, 6).Intersect(body), Palette.Card.Darker(0.2f));
        e.Fill(Glyphs.Heart(40, 34, 26).Inflate(1.2f), Rgba.White);
        e.Fill(Glyphs.Heart(40, 34, 26), Palette.PR);
        if (!withPlus) return;
        e.Fill(Shape.Circle(78, 2, 15), Palette.Accent);
        e.Fill(Shape.Box(70.5f, -0.5f, 15, 5, 2).Union(Shape.Box(75.5f, -5.5f, 5, 15, 2)), Palette.Plum);
    }

    /// <summary>Two friends at dusk, one handing the other an invitation that flies between them with hearts; 190 by 125 units.</summary>
    private static void DrawOffer(Canvas canvas)
    {
        const float w = 190, h = 125;
        var p = new Pen(canvas);
        var frame = Shape.Box(0, 0, w, h, 6f);
        var zenith = Palette.BackdropTop.Lighter(0.12f);
        var horizon = Palette.BackdropBottom.Lighter(0.2f);
        p.Fill(frame, pt => zenith.Lerp(horizon, Math.Clamp(pt.Y / h, 0f, 1f)));
        Scenery.Stars(p, 8, 4, w - 16, 40, 14);
        p.FillSoft(Shape.Circle(95, 52, 30), Palette.Accent.WithAlpha(0.25f), 20);

        Friend(p, PartnerLook.Girl2, 46, new Outfit(Garment.Hoodie, Tones.Coral, Tones.White), Expression.Laugh, -8);
        Friend(p, PartnerLook.Girl3, 144, new Outfit(Garment.DenimJacket, Tones.Denim, Tones.Cream, Extras.Earrings), Expression.Surprised, 8);

        // The invitation's path through the air, and the envelope on it.
        p.Fill(Shape.Polyline(1.4f, 62, 64, 74, 44, 95, 36, 116, 44, 128, 60), Rgba.White.WithAlpha(0.45f));
        Envelope(p.At(0, 0), 95, 36, 0.34f, withPlus: false);
        foreach (var (x, y, size, colour) in new[] { (70f, 30f, 12f, Palette.Negative), (122f, 27f, 10f, Palette.Accent), (108f, 15f, 7f, Rgba.White) })
            Heart(p, x, y, size, colour);
        GiftBox(p, 95, 84, 0.3f);
        p.Fill(frame.Subtract(frame.Inflate(-0.5f)), Rgba.White.WithAlpha(0.7f));
    }

    private static void Friend(Pen p, PartnerLook look, float x, Outfit outfit, Expression expression, float tilt)
    {
        const float k = 0.72f;
        var figure = p.At(x - 48 * k, 44 - 16 * k, k);
        figure.FillSoft(Shape.Ellipse(48, 96, 40, 36), Palette.Plum.WithAlpha(0.3f), 10);
        Story.Figure.Draw(figure, look, look.Style, outfit, expression, tilt);
    }

    // The heart glyph's rounding is in absolute units: a small one is drawn large through a scaled pen.
    private static void Heart(Pen p, float cx, float cy, float width, Rgba colour) =>
        p.At(cx, cy, width / 40f).Fill(Glyphs.Heart(0, 0, 40), colour);

    /// <summary>The reminder's small icon: a bell with a heart in the notifications' colour; in a 96-unit square.</summary>
    private static void DrawSmallIcon(Canvas canvas) => Bell(new Pen(canvas), 48, 8, 1f, Palette.PushNotification, Rgba.White);

    /// <summary>The reminder's large icon: the bell in white on a round dusk-coloured badge; in a 96-unit square.</summary>
    private static void DrawLargeIcon(Canvas canvas)
    {
        var p = new Pen(canvas);
        p.FillSoft(Shape.Circle(48, 50, 44), Palette.Shadow, 3);
        p.Fill(Shape.Circle(48, 48, 44), pt => Palette.BackdropTop.Lerp(Palette.BackdropBottom, Math.Clamp((pt.Y - 4) / 88f, 0f, 1f)));
        p.Fill(Shape.Ring(48, 48, 42, 3), Palette.PushNotification);
        Bell(p.At(48 - 48 * 0.62f, 16, 0.62f), 48, 8, 1f, Rgba.White, Palette.PushNotification);
        p.Fill(Shape.Star(76, 26, 7, 2.4f, 4), Palette.Accent);
    }

    private static void Bell(Pen p, float cx, float top, float k, Rgba colour, Rgba heart)
    {
        var b = p.At(cx - 48 * k, top - 8 * k, k);
        var dome = Shape.Polygon(22, 70, 26, 38, 36, 22, 48, 18, 60, 22, 70, 38, 74, 70).Inflate(4f);
        b.Fill(dome.Union(Shape.Box(12, 66, 72, 10, 5)).Union(Shape.Circle(48, 84, 9)).Union(Shape.Circle(48, 14, 6)), colour);
        b.Fill(Glyphs.Heart(48, 48, 26), heart);
    }
}
