using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Drawing.Shape;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>
/// The card table's pieces: chips, the cross marks, the garment bar, the result label, the move buttons'
/// glyphs (white, tinted by the button) and the main screen's entry icon.
/// </summary>
internal static class TableSprites
{
    private const string Folder = "BlackJack/";
    private const float Stroke = 11f;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Chip("Teal", Palette.Positive);
        yield return Chip("Pink", Palette.Negative);
        yield return Chip("Yellow", Palette.Accent);
        yield return Chip("Lavender", Palette.Education);

        yield return new(Folder + "Crosses/Cross_Off", 72, 72, c => c.Fill(Ring(36, 36, 28, 6), Palette.Fault));
        yield return new(Folder + "Crosses/Cross_On", 72, 72, c =>
        {
            c.Fill(Circle(36, 36, 31), Palette.Negative);
            c.Fill(Line(24, 24, 48, 48, 9).Union(Line(48, 24, 24, 48, 9)), Rgba.White);
        });

        // Sliced pills: the track at 20% of the fill, as every progress bar of the game.
        yield return new(Folder + "GarmentBar/Track", 64, 48, c => c.Fill(Box(0, 0, 64, 48, 20), Palette.Vanity.WithAlpha(0.2f)), Border: [22, 22, 22, 22]);
        yield return new(Folder + "GarmentBar/Fill", 64, 48, c => c.Fill(Box(0, 0, 64, 48, 20), Palette.Vanity), Border: [22, 22, 22, 22]);
        yield return new(Folder + "GarmentBar/Icon", 96, 96, c =>
        {
            c.Fill(Circle(48, 48, 46), Palette.Vanity);
            var dress = Icons.Pictograms.Dress();
            c.Fill(dress.Main.Scaled(0.72f, 48, 48), Rgba.White);
            if (dress.Detail is { } detail) c.Fill(detail.Scaled(0.72f, 48, 48), Palette.WhiteSoft);
        });

        // White, so the label's own colour (pink, mint or black by the result) tints it.
        yield return new(Folder + "ResultLabel", 128, 96, c => c.Fill(Box(0, 0, 128, 96, 40), Rgba.White), Border: [44, 44, 44, 44]);

        yield return Button("Hit", c =>
        {
            c.Fill(Box(22, 14, 40, 58, 7).Subtract(Box(29, 21, 26, 44, 3)), Rgba.White);
            c.Fill(Circle(66, 66, 20).Subtract(Line(66, 56, 66, 76, 6).Union(Line(56, 66, 76, 66, 6))), Rgba.White);
        });
        yield return Button("Stand", c =>
        {
            // An open hand: the palm and four fingers, the thumb aside.
            var palm = Box(28, 44, 42, 38, 14);
            var fingers = Line(33, 24, 33, 50, 9).Union(Line(44, 18, 44, 50, 9)).Union(Line(55, 18, 55, 50, 9)).Union(Line(66, 26, 66, 52, 9));
            c.Fill(palm.Union(fingers).Union(Line(24, 56, 32, 70, 9)), Rgba.White);
        });
        yield return Button("Split", c => c.Fill(Polyline(Stroke, 48, 84, 48, 52, 24, 24).Union(Line(48, 52, 72, 24, Stroke))
            .Union(Polyline(Stroke, 22, 42, 22, 20, 42, 20)).Union(Polyline(Stroke, 54, 20, 74, 20, 74, 42)), Rgba.White));
        yield return Button("Look", c =>
        {
            var eye = Ellipse(48, 48, 40, 24).Intersect(Circle(48, 78, 50)).Intersect(Circle(48, 18, 50));
            c.Fill(eye.Subtract(eye.Inflate(-8f)), Rgba.White);
            c.Fill(Circle(48, 48, 13), Rgba.White);
            c.Fill(Circle(43, 43, 4), Palette.WhiteSoft);
        });
        yield return Button("Close", c => c.Fill(Line(26, 26, 70, 70, Stroke).Union(Line(70, 26, 26, 70, Stroke)), Rgba.White));

        yield return new(Folder + "EntryIcon", 160, 160, DrawEntryIcon);
    }

    private static SpriteDefinition Button(string name, Action<Canvas> draw) => new(Folder + "Buttons/" + name, 96, 96, draw);

    // A casino chip: its colour with six white inlays round the rim and a white centre with the coin mark.
    private static SpriteDefinition Chip(string name, Rgba color) => new(Folder + "Chips/Chip_" + name, 128, 128, c =>
    {
        c.Fill(Circle(64, 64, 62), color.Darker(0.2f));
        c.Fill(Circle(64, 64, 58), color);
        Shape? inlays = null;
        for (var i = 0; i < 6; i++)
        {
            var inlay = Box(57, 6, 14, 18, 3).Rotated(i * 60f, 64, 64);
            inlays = inlays == null ? inlay : inlays.Union(inlay);
        }
        c.Fill(inlays!, Rgba.White);
        c.Fill(Circle(64, 64, 36), Rgba.White);
        c.Fill(Ring(64, 64, 31, 3), color);
        c.Fill(Glyphs.Dollar(64, 64, 36, 6), color);
    });

    // Two fanned cards, a heart and a spade, on the accent circle of the main screen's buttons.
    private static void DrawEntryIcon(Canvas canvas)
    {
        canvas.Fill(Circle(80, 80, 78), Palette.Plum);
        var back = Box(42, 40, 52, 74, 8);
        var front = Box(66, 44, 52, 74, 8);
        canvas.Fill(back.Inflate(3f).Rotated(-14f, 68, 110), Palette.Plum.Darker(0.3f));
        canvas.Fill(back.Rotated(-14f, 68, 110), Rgba.White);
        canvas.Fill(CardGlyphs.Suit(1, 66, 76, 30).Rotated(-14f, 68, 110), Palette.Plum);
        canvas.Fill(front.Inflate(3f).Rotated(12f, 92, 114), Palette.Plum.Darker(0.3f));
        canvas.Fill(front.Rotated(12f, 92, 114), Rgba.White);
        canvas.Fill(CardGlyphs.Suit(2, 92, 80, 30).Rotated(12f, 92, 114), Palette.PushNotification);
    }
}
