/*
 * Yields the sprite definitions for the chat and gallery screens one by one, each pairing a name
 * and size with a callback that paints on the canvas it is given. Two helpers hold the shared
 * painting: one for the chat bubbles, one for the round badge ground. Later fills cover earlier
 * ones, so the order inside each callback matters.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Icons;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>
/// The messenger's and gallery's own sprites: chat bubbles (white, sliced, tinted by the page), the typing
/// dots, the camera of "taking a photo", the gallery's lock and waiting badges and the courses icon.
/// </summary>
internal static class MessengerSprites
{
    public static IEnumerable<SpriteDefinition> All()
    {
        // The tail sits inside the bottom corner's slice, so it never stretches.
        yield return new SpriteDefinition("UI/Messenger/BubbleIn", 128, 104, c => Bubble(c, tailLeft: true), Border: [44, 44, 40, 40]);
        // Mirror of the incoming bubble, so the first and third Border entries swap and the wider
        // 44 stays on the tail's side.
        yield return new SpriteDefinition("UI/Messenger/BubbleOut", 128, 104, c => Bubble(c, tailLeft: false), Border: [40, 44, 44, 40]);
        yield return new SpriteDefinition("UI/Messenger/TypingDots", 120, 40, c =>
        {
            // Centres fall at x = 24, 60 and 96, with alpha 1, 0.75 and 0.5.
            for (var i = 0; i < 3; i++) c.Fill(Shape.Circle(24 + i * 36, 20, 10), Rgba.White.WithAlpha(1f - i * 0.25f));
        });
        yield return new SpriteDefinition("UI/Messenger/Camera", 64, 64, c =>
        {
            var body = Shape.Box(6, 18, 52, 36, 9).Union(Shape.Box(20, 10, 24, 14, 5));
            // The hole has radius 13 and the lens filled next 8.5, which leaves a clear ring 4.5
            // wide.
            c.Fill(body.Subtract(Shape.Circle(32, 36, 13)), Rgba.White);
            c.Fill(Shape.Circle(32, 36, 8.5f), Rgba.White);
            c.Fill(Shape.Circle(48, 26, 2.5f).Intersect(body), Palette.WhiteSoft);
        });
        yield return new SpriteDefinition("UI/Gallery/Lock", 96, 96, c =>
        {
            Disc(c, Palette.Plum);
            // The legs stand at 48 ± 11 to meet the arc's ends, and run to y = 46 so they overlap
            // the lock body, which starts at 44.
            c.Fill(Shape.Arc(48, 40, 11, 6, 180, 180).Union(Shape.Line(37, 40, 37, 46, 6)).Union(Shape.Line(59, 40, 59, 46, 6)), Rgba.White);
            c.Fill(Shape.Box(29, 44, 38, 28, 6), Rgba.White);
            c.Fill(Shape.Circle(48, 55, 4).Union(Shape.Line(48, 55, 48, 63, 3.5f)), Palette.Plum);
        });
        yield return new SpriteDefinition("UI/Gallery/Waiting", 96, 96, c =>
        {
            Disc(c, Palette.Orange);
            var glass = Shape.Polygon(34, 28, 62, 28, 48, 48).Union(Shape.Polygon(34, 68, 62, 68, 48, 48)).Inflate(2);
            c.Fill(Shape.Box(30, 22, 36, 6, 3).Union(Shape.Box(30, 68, 36, 6, 3)), Rgba.White);
            // Subtracting the shape shrunk by 3.5 from itself leaves only an outline.
            c.Fill(glass.Subtract(glass.Inflate(-3.5f)), Rgba.White);
            c.Fill(Shape.Polygon(40, 34, 56, 34, 48, 44).Union(Shape.Polygon(48, 56, 58, 66, 38, 66)), Palette.Accent.Lighter(0.4f));
        });
        // Two speech bubbles, the front one cut free of the back one, with a heart and three dots.
        var back = Shape.Box(12, 16, 46, 32, 12).Union(Shape.Polygon(18, 42, 30, 44, 16, 58));
        // The back bubble loses this shape grown by 3, so a gap stays between the two.
        var front = Shape.Box(38, 40, 46, 32, 12).Union(Shape.Polygon(70, 68, 80, 66, 82, 80));
        yield return Badge.Icon("UI/Courses/Courses", Palette.Education, new Glyph(
            back.Subtract(front.Inflate(3)).Union(front),
            Glyphs.Heart(61, 56, 22).Union(Shape.Circle(24, 30, 3)).Union(Shape.Circle(34, 30, 3)).Union(Shape.Circle(44, 30, 3))),
            detail: Palette.Negative);
    }

    private static void Bubble(Canvas c, bool tailLeft)
    {
        // The body leaves 8 units free beside and below it for the tail, whose tip at (4, 100),
        // grown by 3, ends at y = 103 of 104.
        var body = tailLeft ? Shape.Box(8, 0, 120, 96, 32) : Shape.Box(0, 0, 120, 96, 32);
        var tail = tailLeft
            ? Shape.Polygon(4, 100, 14, 62, 42, 90).Inflate(3)
            : Shape.Polygon(124, 100, 114, 62, 86, 90).Inflate(3);
        c.Fill(body.Union(tail), Rgba.White);
    }

    private static void Disc(Canvas c, Rgba colour)
    {
        // Must be painted before the badge's symbol. The shadow sits 2 lower, so only its lower
        // edge shows, and the radii 44 and 39 leave a white rim of 5.
        c.Fill(Shape.Circle(48, 50, 44), Palette.Shadow);
        c.Fill(Shape.Circle(48, 48, 44), Rgba.White);
        c.Fill(Shape.Circle(48, 48, 39), colour);
    }
}
