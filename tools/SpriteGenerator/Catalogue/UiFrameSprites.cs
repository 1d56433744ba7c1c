using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>Panels, popup frames, buttons, dots and backdrops: white or light so that an image's colour tints them.</summary>
internal static class UiFrameSprites
{
    /// <summary>Corner radius of cards and popups at the reference resolution.</summary>
    public const int CardRadius = 28;

    private const int RimWidth = 2;

    /// <summary>
    /// The card body sits a shade below white so the rim can be lighter than it, yet close enough
    /// that a tinted card still reads as its colour (within 6 of 255 per channel).
    /// </summary>
    private static readonly Rgba _cardBody = new(0.98f, 0.98f, 0.98f);

    // Where the popup window sits inside its texture: room for the shadow below and around it.
    private const int PopupSide = 14;
    private const int PopupTop = 8;
    private const int PopupBottom = 22;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new SpriteDefinition("UI/Panel", 128, 128, c => DrawCard(c, Shape.Box(0, 0, 128, 128, CardRadius), 0, 0, 128, 128),
            Border: [40, 40, 40, 40]);
        yield return new SpriteDefinition("UI/PopupFrame", 160, 160, DrawPopupFrame, Border: [56, 56, 56, 56]);
        // Taller than twice the border, so a button taller than 96 keeps round corners over straight sides.
        yield return new SpriteDefinition("UI/Pill", 144, 112, c => c.Fill(Shape.Box(0, 0, 144, 112, 48), Rgba.White),
            Border: [48, 48, 48, 48]);
        yield return new SpriteDefinition("UI/Circle", 128, 128, c => c.Fill(Shape.Circle(64, 64, 64), Rgba.White));
        // Progress bars: track and fill, radius 16 (a true pill when 32 tall).
        yield return new SpriteDefinition("UI/Bar", 64, 40, c => c.Fill(Shape.Box(0, 0, 64, 40, 16), Rgba.White), Border: [16, 16, 16, 16]);
        // Small controls, tabs and chips: radius 16.
        yield return new SpriteDefinition("UI/RoundedSquare", 64, 64, c => c.Fill(Shape.Box(0, 0, 64, 64, 16), Rgba.White), Border: [20, 20, 20, 20]);
        // Outlines of selected cards and secondary buttons: a 4 px ring at the card radius.
        yield return new SpriteDefinition("UI/Outline", 128, 128,
            c => c.Fill(Shape.Box(0, 0, 128, 128, CardRadius).Subtract(Shape.Box(4, 4, 120, 120, CardRadius - 4)), Rgba.White), Border: [40, 40, 40, 40]);
        yield return new SpriteDefinition("UI/PillOutline", 144, 112,
            c => c.Fill(Shape.Box(0, 0, 144, 112, 48).Subtract(Shape.Box(5, 5, 134, 102, 43)), Rgba.White), Border: [48, 48, 48, 48]);
        // The soft shadow of a card on its own, to put under panels: black 25%, 8 below.
        yield return new SpriteDefinition("UI/Shadow", 128, 128,
            c => c.FillSoft(Shape.Box(16, 20, 96, 96, CardRadius), Palette.Shadow, 7f), Border: [48, 48, 48, 48]);
        // A notification dot: alert red with a white rim.
        yield return new SpriteDefinition("UI/Badge", 64, 64, c =>
        {
            c.Fill(Shape.Circle(32, 32, 30), Rgba.White);
            c.Fill(Shape.Circle(32, 32, 24), Palette.PushNotification);
        });
        yield return new SpriteDefinition("UI/Ring", 128, 128, DrawSpinnerRing);
        yield return new SpriteDefinition("UI/Background", 270, 480,
            c => c.Fill(Shape.Box(0, 0, 270, 480), p => Palette.BackdropTop.Lerp(Palette.BackdropBottom, p.Y / 480f)),
            Dither: true);
        yield return new SpriteDefinition("UI/Gradient", 16, 256,
            c => c.Fill(Shape.Box(0, 0, 16, 256), p => Rgba.White.WithAlpha(1f - p.Y / 256f)),
            Dither: true);
    }

    private static void DrawCard(Canvas canvas, Shape card, float x, float y, float width, float height)
    {
        canvas.Fill(card, _cardBody);
        var inner = Shape.Box(x + RimWidth, y + RimWidth, width - 2 * RimWidth, height - 2 * RimWidth, CardRadius - RimWidth);
        canvas.Fill(card.Subtract(inner), Rgba.White);
    }

    private static void DrawPopupFrame(Canvas canvas)
    {
        float width = 160 - 2 * PopupSide, height = 160 - PopupTop - PopupBottom;
        var window = Shape.Box(PopupSide, PopupTop, width, height, CardRadius);
        canvas.FillSoft(window.Moved(0, 8), Palette.Shadow, 7f);
        DrawCard(canvas, window, PopupSide, PopupTop, width, height);
    }

    /// <summary>Three quarters of a ring fading from its tail to a round head; the head leads when turned clockwise.</summary>
    private static void DrawSpinnerRing(Canvas canvas)
    {
        const float start = -90f, sweep = 270f;
        canvas.Fill(Shape.Arc(64, 64, 57, 12, start, sweep), p =>
        {
            var angle = MathF.Atan2(p.Y - 64, p.X - 64) * (180f / MathF.PI);
            var relative = ((angle - start) % 360f + 360f) % 360f;
            var t = relative <= sweep ? relative / sweep : relative < sweep + (360f - sweep) / 2f ? 1f : 0f;
            return Rgba.White.WithAlpha(0.08f + 0.92f * t * t);
        });
    }
}
