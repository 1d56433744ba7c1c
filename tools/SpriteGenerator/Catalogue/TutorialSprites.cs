using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>"Tutorial/Hand": the pointing hand of the tutorial, its fingertip at the sprite's centre so it lands on the target.</summary>
internal static class TutorialSprites
{
    private const int Size = 160;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new SpriteDefinition("Tutorial/Hand", Size, Size, DrawHand, Scale: Size / Glyphs.Size);
    }

    private static void DrawHand(Canvas canvas)
    {
        // The tap: a pink ripple round the fingertip.
        canvas.Fill(Shape.Ring(48, 48, 14, 3.5f), Palette.Negative.WithAlpha(0.8f));
        canvas.Fill(Shape.Ring(48, 48, 24, 2.5f), Palette.Negative.WithAlpha(0.4f));

        var finger = Shape.Line(48, 50, 48, 72, 12);
        var knuckles = Shape.Circle(59, 70, 6.5f).Union(Shape.Circle(69, 72, 6f)).Union(Shape.Circle(78, 75, 5.5f));
        var palm = Shape.Box(42, 66, 42, 26, 12).Union(Shape.Line(40, 78, 32, 68, 10));
        var hand = finger.Union(knuckles).Union(palm);
        canvas.Fill(hand.Moved(1.5f, 2.5f), Palette.Shadow);
        canvas.Fill(hand.Inflate(3f), Palette.Plum);
        canvas.Fill(hand, Rgba.White);
        canvas.Fill(Shape.Line(53, 74, 53, 78, 2).Union(Shape.Line(63, 76, 63, 80, 2)).Union(Shape.Line(72, 78, 72, 81, 2)), Palette.Card.Lerp(Palette.Plum, 0.3f));
        canvas.Fill(Shape.Box(43, 47, 10, 6, 3), Palette.Negative.Lighter(0.6f));
    }
}
