/*
 * Supplies the facial parts that do not depend on a partner, as FigurePart entries whose callbacks
 * paint only when a part is drawn. FigureComposer searches this skin last, after the garments and
 * the partner's body. Eyes, lids and mouths are set in portrait units around x 48 and mapped by
 * Face, whereas the hearts are placed directly in frame pixels. The five mouths share one slot, so
 * showing one replaces another.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Figure.FigureFrame;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// The face every partner shares (skin "default"): open eyes, the eyelids laid over them for blinks and
/// winks, the mouth shapes and the two hearts that float beside her head.
/// </summary>
internal static class FaceParts
{
    /// <summary>
    /// These must equal the attachment names yielded by All, since parts are found by exact name.
    /// </summary>
    public static readonly string[] Mouths = ["mouth_neutral", "mouth_smile", "mouth_angry", "mouth_talk_1", "mouth_talk_2"];

    public static IEnumerable<FigurePart> All()
    {
        // Both eyes sit 7 units from the face's middle at x 48, so the tests of x against 48 below
        // tell left from right.
        foreach (var (slot, x) in new[] { ("left", 41f), ("right", 55f) })
        {
            yield return new($"eye_{slot}", "eye_open", $"face/eye_open_{slot}", pen =>
            {
                pen.Fill(Face(Shape.Ellipse(x, 48, 2.8f, 3.8f)), Tones.Ink);
                pen.Fill(Face(Shape.Circle(x + 1, 46.8f, 1f)), Rgba.White);
                pen.Fill(Face(Shape.Circle(x - 0.9f, 49.6f, 0.5f)), Rgba.White.WithAlpha(0.7f));
                pen.Fill(Face(x < 48 ? Shape.Line(38.4f, 45.4f, 36.6f, 44.4f, 1.1f) : Shape.Line(57.6f, 45.4f, 59.4f, 44.4f, 1.1f)), Tones.Ink);
            });
            yield return new($"eyelid_{slot}", "eyelid", $"face/eyelid_{slot}", pen =>
            {
                // Wide enough to hide the open eye's lash flick too.
                var lash = x < 48 ? Shape.Circle(37.4f, 44.8f, 1.5f) : Shape.Circle(58.6f, 44.8f, 1.5f);
                // A skin-coloured cover, 1.6 units wider and 1.4 taller than the eye on each side,
                // so the open eye can stay in place beneath it.
                pen.Fill(Face(Shape.Ellipse(x, 48, 4.4f, 5.2f).Union(lash)), Tones.Skin);
                pen.Fill(Face(Shape.Arc(x, 46.5f, 3.3f, 1.6f, 25, 130)), Tones.Ink);
                pen.Fill(Face(x < 48 ? Shape.Line(38.2f, 48.2f, 36.8f, 49.6f, 1f) : Shape.Line(57.8f, 48.2f, 59.2f, 49.6f, 1f)), Tones.Ink);
            });
        }
        yield return Mouth("mouth_neutral", Shape.Arc(48, 52.5f, 4.5f, 2, 45, 90), null);
        yield return Mouth("mouth_smile", Shape.Arc(48, 52.6f, 6, 2.2f, 30, 120), null);
        // The arc runs over the top of its circle, from 225 to 315 degrees, which turns the mouth
        // down. Its centre is lower to make up for that: 61 - 4.6 puts the lips at y 56.4, near
        // the neutral mouth's 52.5 + 4.5 = 57.
        yield return Mouth("mouth_angry", Shape.Arc(48, 61, 4.6f, 2, 225, 90), null);
        yield return Mouth("mouth_talk_1", Shape.Ellipse(48, 57.3f, 3, 2.1f), Shape.Box(46, 55.6f, 4, 0.9f));
        yield return Mouth("mouth_talk_2", Shape.Ellipse(48, 57.6f, 3.6f, 3.4f), Shape.Box(45.5f, 54.7f, 5, 1.2f));
        yield return new("heart_left", "heart", "face/heart_1", pen => Heart(pen, 228, 70, 26, Palette.Negative));
        yield return new("heart_right", "heart", "face/heart_2", pen => Heart(pen, 378, 52, 20, Palette.Vanity));
    }

    /// <summary>
    /// Null teeth mean a closed mouth, a single stroke in lip colour. Otherwise the shape is the
    /// opening, and teeth and tongue are clipped to it.
    /// </summary>
    private static FigurePart Mouth(string name, Shape lips, Shape? teeth) => new("mouth", name, "face/" + name, pen =>
    {
        if (teeth == null)
        {
            pen.Fill(Face(lips), Tones.Lips);
            return;
        }
        pen.Fill(Face(lips), Tones.Mouth);
        pen.Fill(Face(teeth.Intersect(lips)), Rgba.White);
        pen.Fill(Face(Shape.Ellipse(48, 59.6f, 2, 1.2f).Intersect(lips)), Palette.Negative);
    });

    /// <summary>A plump heart with a white glint, centred near (x, y), <paramref name="size"/> pixels across each lobe pair.</summary>
    public static void Heart(PartPen pen, float x, float y, float size, Rgba colour)
    {
        // The lobes meet at x, so the heart is 4r wide: size 26 gives r 7.8 and 31.2 pixels, plus
        // the 3 pixel white rim on each side.
        var r = size * 0.3f;
        var heart = Shape.Circle(x - r, y - r * 0.3f, r).Union(Shape.Circle(x + r, y - r * 0.3f, r))
            .Union(Shape.Polygon(x - 1.9f * r, y + 0.1f * r, x + 1.9f * r, y + 0.1f * r, x, y + 2.1f * r).Inflate(r * 0.08f));
        pen.Fill(heart.Inflate(3), Rgba.White);
        pen.Fill(heart, colour);
        pen.Fill(Shape.Ellipse(x - r * 1.1f, y - r * 0.6f, r * 0.35f, r * 0.22f).Rotated(-30, x - r * 1.1f, y - r * 0.6f), Rgba.White.WithAlpha(0.8f));
    }
}
