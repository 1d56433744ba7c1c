/*
 * Paints a portrait in layers, from the hair behind the head to hats and glasses. Draw sets the
 * order and calls a helper for the garment, front locks, scarf, expression and headwear. Parts of
 * the head pass through a tilt function that Draw creates and hands to the helpers, while the
 * neck, clothes and things worn round the neck stay upright. The static torso and neck colour are
 * shared by several steps, and the pen is what carries the result.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>
/// A partner from the chest up, in her portrait's units (face centred on 48, 46; shoulders from 73 down):
/// the same face, hair and colours as her contact picture, with an outfit, an expression and a turn of the head.
/// </summary>
internal static class Figure
{
    /// <summary>
    /// The ellipse is widest at y 100, where it spans 12 to 84, and the box continues from there at
    /// the same width, so the sides join without a step. Besides being filled, it is the mask that
    /// garment details are intersected with to stay inside the shoulders.
    /// </summary>
    private static readonly Shape _torso = Shape.Ellipse(48, 100, 36, 27).Union(Shape.Box(12, 100, 72, 60));
    /// <summary>
    /// Used for the neck and again for the garments' neck openings, so that both read as one patch
    /// of skin. It is a shade darker than the face, which keeps the chin visible against it.
    /// </summary>
    private static readonly Rgba _neck = Tones.Skin.Darker(0.08f);

    /// <param name="tilt">Degrees the head leans (clockwise on screen), about the neck.</param>
    public static void Draw(Pen pen, PartnerLook look, HairStyle hair, Outfit outfit, Expression expression, float tilt)
    {
        // Turns a head part about (48, 72), the base of the neck. At 10 degrees the face centre,
        // 26 above the pivot, moves about 4.5 to the right. A head part that skips this function
        // stays behind when the head leans.
        Shape H(Shape s) => tilt == 0f ? s : s.Rotated(tilt, 48, 72);
        var x = outfit.Extras;

        // Comes first so that the neck, clothes and face cover the middle of it.
        pen.Fill(H(HairShapes.Back(hair)), look.Hair.Darker(0.15f));
        // Not tilted, because the garments cut their neck openings at fixed positions and the
        // column has to meet them.
        pen.Fill(Shape.Box(42, 58, 12, 22, 4), _neck);
        pen.Fill(H(Shape.Ellipse(48, 64, 10, 4)), Tones.Skin.Darker(0.2f).WithAlpha(0.6f));
        DrawGarment(pen, outfit);
        // Only these two styles have hair falling in front of the shoulders. It goes over the
        // garment but under the blanket, the scarf and the face.
        if (hair is HairStyle.LongWaves or HairStyle.Loose) DrawFrontLocks(pen, look, hair, H);
        // The torso with a hole at the neck and a slot down the front from y 100, so the outfit
        // still shows. The outfit's single accent colours whichever extras use it, and each falls
        // back to a default of its own when the accent is null.
        if (x.HasFlag(Extras.Blanket))
            pen.Fill(_torso.Subtract(Shape.Ellipse(48, 80, 13, 9)).Subtract(Shape.Box(36, 100, 24, 40)),
                (outfit.Accent ?? Tones.Rose).WithAlpha(0.95f));
        // Either flag draws one scarf. With both set it is still one, and striped.
        if (x.HasFlag(Extras.Scarf) || x.HasFlag(Extras.StripedScarf)) DrawScarf(pen, outfit.Accent ?? Tones.Coral, x.HasFlag(Extras.StripedScarf));
        if (x.HasFlag(Extras.Earbuds)) pen.Fill(Shape.Polyline(0.9f, 40, 70, 42, 80, 48, 86, 54, 80, 56, 70).Union(Shape.Circle(40, 70, 1.6f)).Union(Shape.Circle(56, 70, 1.6f)), Rgba.White);
        // Worn round the neck rather than on the head, hence upright and painted before the face,
        // which covers whatever overlaps.
        if (x.HasFlag(Extras.Headphones)) pen.Fill(Shape.Arc(48, 76, 10, 3, 10, 160).Union(Shape.Ellipse(37, 76, 3.5f, 4.5f)).Union(Shape.Ellipse(59, 76, 3.5f, 4.5f)), Tones.Charcoal);

        // Face and ears.
        pen.Fill(H(Shape.Ellipse(48, 46, 19, 22)), Tones.Skin);
        // Centred on the face's side edges, 48 - 19 = 29 and 48 + 19 = 67. The earrings at y 54.5
        // hang just below, as the ears end at 53.
        pen.Fill(H(Shape.Ellipse(29, 48, 3, 5).Union(Shape.Ellipse(67, 48, 3, 5))), Tones.Skin.Darker(0.05f));
        if (x.HasFlag(Extras.Earrings)) pen.Fill(H(Shape.Circle(29, 54.5f, 1.4f).Union(Shape.Circle(67, 54.5f, 1.4f))), Palette.Accent);
        if (x.HasFlag(Extras.Smudge)) pen.Fill(H(Shape.Ellipse(59, 57, 2.6f, 1.4f).Rotated(-20, 59, 57)), (outfit.Accent ?? Palette.Clothes).WithAlpha(0.7f));
        DrawExpression(pen, look, expression, H);
        // Has to follow the expression, so that the foam lies over the upper lip and is not drawn
        // over by the mouth.
        if (x.HasFlag(Extras.Foam)) pen.Fill(H(Shape.Ellipse(45.5f, 55.2f, 3.4f, 1.4f).Union(Shape.Ellipse(50.5f, 55.2f, 3.4f, 1.4f))), Rgba.White);

        var fringe = HairShapes.Fringe(hair);
        pen.Fill(H(fringe), look.Hair);
        // The shine is an arc at the upper left of the head, cut to the fringe shrunk by 1. It
        // therefore never reaches the hair's edge, whatever shape the style has.
        pen.Fill(H(Shape.Arc(48, 46, 22, 2.5f, 215, 40).Intersect(fringe.Inflate(-1))), look.Hair.Lighter(0.25f));
        DrawHeadwear(pen, outfit, H);
    }

    /// <summary>
    /// The caller passes only LongWaves or Loose, and anything but LongWaves takes the straight
    /// form. The locks reach below the pivot at y 72, so when the head leans their tips swing the
    /// opposite way to the crown.
    /// </summary>
    private static void DrawFrontLocks(Pen pen, PartnerLook look, HairStyle hair, Func<Shape, Shape> h)
    {
        var locks = hair == HairStyle.LongWaves
            ? Shape.Polyline(8, 28, 46, 25, 60, 28, 72, 25, 84).Union(Shape.Polyline(8, 68, 46, 71, 60, 68, 72, 71, 84))
            : Shape.Box(24, 44, 8, 44, 4).Union(Shape.Box(64, 44, 8, 44, 4));
        pen.Fill(h(locks), look.Hair.Darker(0.05f));
    }

    /// <summary>
    /// Lays the whole torso in the main colour, then lets the garment's case paint details over it.
    /// A garment without a case would stay a plain torso in that colour. Shading and necklace
    /// follow for whichever garment was chosen.
    /// </summary>
    private static void DrawGarment(Pen pen, Outfit outfit)
    {
        var main = outfit.Main;
        var inner = outfit.Inner;
        // The round neckline shared by several cases. Clipping it to the torso keeps skin from
        // spilling above the shoulder line at 73.
        var round = Shape.Ellipse(48, 74, 9, 5).Intersect(_torso);
        pen.Fill(_torso, main);
        switch (outfit.Garment)
        {
            case Garment.Tee:
                pen.Fill(round, _neck);
                pen.Fill(Shape.Arc(48, 74, 9.6f, 1.6f, 0, 180), main.Darker(0.12f));
                break;
            case Garment.Stripes:
                // Nine bands 3 high, at y 80, 87 and so on to 136, leaving 4 units of the main
                // colour between them.
                for (var y = 80f; y < 140; y += 7) pen.Fill(Shape.Box(0, y, 96, 3).Intersect(_torso), inner);
                pen.Fill(Shape.Ellipse(48, 73, 10, 4.5f).Intersect(_torso), _neck);
                pen.Fill(Shape.Arc(48, 73, 10.5f, 1.6f, 0, 180), main.Darker(0.1f));
                break;
            case Garment.Sweater:
                pen.Fill(Shape.Ellipse(48, 73, 8, 4).Intersect(_torso), _neck);
                pen.Fill(Shape.Arc(48, 73, 9.5f, 3.2f, 0, 180), main.Darker(0.1f));
                // Knit ribs whose tops alternate between y 92 and 95, since i % 2 is evaluated
                // before the multiplication.
                for (var i = 0; i < 8; i++) pen.Fill(Shape.Line(20 + i * 8, 92 + i % 2 * 3, 20 + i * 8, 140, 1.1f).Intersect(_torso), main.Darker(0.07f));
                break;
            case Garment.Turtleneck:
                // No skin is painted in this case. The collar, y 63 to 80, is wider than the neck
                // and ends level with it, so it hides all but the top 5 units.
                pen.Fill(Shape.Box(39.5f, 63, 17, 17, 5), main.Darker(0.04f));
                for (var i = 0; i < 4; i++) pen.Fill(Shape.Line(41, 66 + i * 3.5f, 55, 66 + i * 3.5f, 0.9f), main.Darker(0.12f));
                break;
            case Garment.Shirt:
            // Both get the collar and the buttons at 92, 101, 110 and 119; the jumpsuit adds two
            // pocket lines afterwards.
            case Garment.Jumpsuit:
                pen.Fill(Shape.Polygon(43, 73, 53, 73, 48, 84), _neck);
                pen.Fill(Shape.Polygon(41.5f, 71, 48, 82, 42, 85, 38.5f, 75).Union(Shape.Polygon(54.5f, 71, 48, 82, 54, 85, 57.5f, 75)), main.Lighter(0.15f));
                pen.Fill(Shape.Polyline(0.8f, 41.5f, 71, 48, 82, 42, 85).Union(Shape.Polyline(0.8f, 54.5f, 71, 48, 82, 54, 85)), main.Darker(0.15f));
                for (var i = 0; i < 4; i++) pen.Fill(Shape.Circle(48, 92 + i * 9, 1.1f), main.Darker(0.25f));
                if (outfit.Garment == Garment.Jumpsuit)
                    pen.Fill(Shape.Box(26, 96, 12, 2.5f, 1).Union(Shape.Box(58, 96, 12, 2.5f, 1)), main.Darker(0.15f));
                break;
            case Garment.Blazer:
            case Garment.Coat:
                var coat = outfit.Garment == Garment.Coat;
                // Two nested V shapes: the inner garment down to 104, then skin down to 83 on top
                // of it. The lapels follow and cover the slanting edges.
                pen.Fill(Shape.Polygon(40, 73, 56, 73, 48, 104).Intersect(_torso), inner);
                pen.Fill(Shape.Polygon(43.5f, 73, 52.5f, 73, 48, 83), _neck);
                var lapels = coat
                    ? Shape.Polygon(39, 71, 47.5f, 104, 29, 92, 31, 78).Union(Shape.Polygon(57, 71, 48.5f, 104, 67, 92, 65, 78))
                    : Shape.Polygon(40, 73, 47.5f, 103, 37, 92, 38, 80).Union(Shape.Polygon(56, 73, 48.5f, 103, 59, 92, 58, 80));
                pen.Fill(lapels, main.Darker(0.12f));
                pen.Fill(Shape.Polyline(0.8f, 40, 73, 47.5f, 103).Union(Shape.Polyline(0.8f, 56, 73, 48.5f, 103)), main.Darker(0.3f));
                // One expression places both layouts: a coat has its buttons side by side at x 42
                // and 54 on y 112, a blazer has them stacked at x 48 on y 112 and 122.
                pen.Fill(Shape.Circle(coat ? 42 : 48, 112, 1.7f).Union(Shape.Circle(coat ? 54 : 48, coat ? 112 : 122, 1.7f)), main.Darker(0.35f));
                break;
            case Garment.Cardigan:
            case Garment.DenimJacket:
                // The open front, from x 41 to 55. The two edge lines drawn below use the same x
                // values and must move with it.
                pen.Fill(Shape.Box(41, 70, 14, 70).Intersect(_torso), inner);
                pen.Fill(round, _neck);
                pen.Fill(Shape.Line(41, 76, 41, 140, 1).Union(Shape.Line(55, 76, 55, 140, 1)), main.Darker(0.2f));
                if (outfit.Garment == Garment.DenimJacket)
                {
                    pen.Fill(Shape.Polygon(37, 72, 45, 77, 38, 86).Union(Shape.Polygon(59, 72, 51, 77, 58, 86)), main.Lighter(0.12f));
                    pen.Fill(Shape.Box(26, 94, 11, 9, 2).Union(Shape.Box(59, 94, 11, 9, 2)), main.Darker(0.1f));
                    pen.Fill(Shape.Line(27, 97, 36, 97, 0.6f).Union(Shape.Line(60, 97, 69, 97, 0.6f)), Palette.Orange.WithAlpha(0.8f));
                }
                else
                    for (var i = 0; i < 4; i++) pen.Fill(Shape.Circle(57.5f, 88 + i * 9, 1.2f), main.Darker(0.3f));
                break;
            case Garment.Hoodie:
                pen.Fill(round, _neck);
                // The hood is an ellipse with the neck opening cut out. Clipping to a torso grown
                // by 2 lets it stand slightly proud of the shoulders, which the plain torso would
                // prevent.
                pen.Fill(Shape.Ellipse(48, 75, 18, 8).Subtract(Shape.Ellipse(48, 73.5f, 10.5f, 5)).Intersect(_torso.Inflate(2)), main.Darker(0.15f));
                pen.Fill(Shape.Line(44, 80, 43, 98, 1.3f).Union(Shape.Line(52, 80, 53, 98, 1.3f)), Rgba.White);
                pen.Fill(Shape.Box(34, 112, 28, 20, 4), main.Darker(0.08f));
                break;
            case Garment.Apron:
                // Here the main colour belongs to the apron, so the torso is refilled with the
                // inner colour for the clothing underneath, and the bib and straps then go on in
                // the main one.
                pen.Fill(_torso, inner);
                pen.Fill(round, _neck);
                pen.Fill(Shape.Box(33, 92, 30, 50, 5), main);
                pen.Fill(Shape.Line(35, 94, 41, 76, 2.4f).Union(Shape.Line(61, 94, 55, 76, 2.4f)), main);
                pen.Fill(Shape.Box(41, 108, 14, 9, 2), main.Darker(0.1f));
                break;
            case Garment.Dress:
                pen.Fill(Shape.Polygon(39, 73, 57, 73, 48, 88).Inflate(1).Intersect(_torso), _neck);
                // The lower part of a circle of radius 38 about (48, 62), so the trim sags across
                // the chest and reaches its lowest point at y 62 + 38 = 100.
                pen.Fill(Shape.Arc(48, 62, 38, 3, 60, 60).Intersect(_torso), main.Lighter(0.15f));
                break;
            case Garment.RunningJacket:
                pen.Fill(Shape.Box(40, 67, 16, 10, 3), main.Darker(0.05f));
                pen.Fill(Shape.Line(48, 70, 48, 140, 1.1f), Tones.Metal);
                pen.Fill(Shape.Polyline(2, 16, 96, 28, 80, 40, 74).Union(Shape.Polyline(2, 80, 96, 68, 80, 56, 74)), outfit.Accent ?? Palette.Accent);
                break;
        }
        // A faint shadow on the torso from x 68 to the right. As it is translucent black, it
        // darkens whatever the case has painted and must come after the switch.
        if (outfit.Garment is not (Garment.Turtleneck or Garment.Apron))
            pen.Fill(_torso.Intersect(Shape.Box(68, 60, 40, 90)), Rgba.Black.WithAlpha(0.06f));
        // Drawn with the garment and not with the headwear, so it stays upright and the scarf can
        // cover it. The pendant at 79.5 hangs at the foot of the chain, 70 + 9 = 79.
        if (outfit.Extras.HasFlag(Extras.Necklace)) pen.Fill(Shape.Arc(48, 70, 9, 0.8f, 30, 120).Union(Shape.Circle(48, 79.5f, 1.5f)), Palette.Accent);
    }

    private static void DrawScarf(Pen pen, Rgba colour, bool striped)
    {
        // The hanging end is turned about (54, 74), the middle of its top edge, so it stays
        // attached to the wrap while its foot swings about 3 units to the right.
        var scarf = Shape.Box(36, 69, 24, 11, 5.5f).Union(Shape.Box(50, 74, 8, 30, 3).Rotated(-6, 54, 74));
        pen.Fill(scarf, colour);
        // The stripes are wider than the scarf and cut to its shape. They start at y 80, where the
        // wrap ends, so only the hanging end carries them.
        if (striped)
            for (var i = 0; i < 5; i++) pen.Fill(Shape.Box(30, 80 + i * 5, 40, 2).Intersect(scarf), Rgba.White.WithAlpha(0.8f));
        pen.Fill(Shape.Line(38, 74.5f, 58, 74.5f, 0.8f), colour.Darker(0.2f));
    }

    /// <summary>
    /// Builds a face from small local functions for eyes, brows and an open mouth, which all draw
    /// through Fill and so follow the head's tilt. There is no default case, so a new Expression
    /// needs its own to have any eyes or mouth.
    /// </summary>
    private static void DrawExpression(Pen pen, PartnerLook look, Expression e, Func<Shape, Shape> h)
    {
        var ink = Tones.Ink;
        void Fill(Shape s, Rgba c) => pen.Fill(h(s), c);
        // Takes 41 for the left eye and 55 for the right. The gaze moves only the eye and its
        // glint: at -0.9 the left one sits at 40.1 while the lash stays put, because lash
        // positions are fixed per side.
        void Open(float x, float gaze = 0f, bool wide = false)
        {
            Fill(Shape.Ellipse(x + gaze, 48, wide ? 3.2f : 2.8f, wide ? 4.3f : 3.8f), ink);
            Fill(Shape.Circle(x + gaze + 1, 46.8f, wide ? 1.2f : 1f), Rgba.White);
            Fill(x < 48 ? Shape.Line(38.4f, 45.4f, 36.6f, 44.4f, 1.1f) : Shape.Line(57.6f, 45.4f, 59.4f, 44.4f, 1.1f), ink);
        }
        // An upper arc, arching upwards like an eye closed by a smile. Calm uses the lower arc of
        // a higher circle instead, so its lid curves down.
        void Happy(float x) => Fill(Shape.Arc(x, 50.5f, 3.3f, 1.7f, 200, 140), ink);
        void Calm(float x) => Fill(Shape.Arc(x, 46, 3.3f, 1.6f, 20, 140), ink);
        // Keeps only the part of the eye below y 47.6, then lays the lid line along the cut.
        void Lidded(float x)
        {
            Fill(Shape.Ellipse(x, 48, 2.8f, 3.8f).Intersect(Shape.Box(x - 4, 47.6f, 8, 6)), ink);
            Fill(Shape.Line(x - 3.3f, 47.6f, x + 3.3f, 47.6f, 1.3f), ink);
        }
        var brow = look.Hair.Darker(0.1f);
        // Lift raises a whole brow, and a negative value lowers it. Frown raises the outer ends
        // and drops the inner ones: at 1.2 the outer end goes from 41 to 39.8 and the inner from
        // 40 to 41.2, giving the inward slant.
        void Brows(float leftLift, float rightLift, float frown = 0f) =>
            Fill(Shape.Line(37, 41 - leftLift - frown, 44, 40 - leftLift + frown, 1.8f).Union(Shape.Line(52, 40 - rightLift + frown, 59, 41 - rightLift - frown, 1.8f)), brow);
        // A default that Laugh and Grin override inside the switch. The cheeks are painted after
        // it so that they pick up the final value.
        var blush = 0.35f;
        switch (e)
        {
            case Expression.Smile: Open(41); Open(55); Brows(0, 0); Fill(Shape.Arc(48, 53, 6, 2.2f, 30, 120), Tones.Lips); break;
            case Expression.Laugh:
                Happy(41); Happy(55); Brows(1.5f, 1.5f); OpenMouth(7, 5.5f); blush = 0.5f; break;
            case Expression.Wink:
                Open(41); Happy(55); Brows(0.5f, -0.5f); Fill(Shape.Arc(49, 52.5f, 6, 2.2f, 25, 115), Tones.Lips); break;
            case Expression.SoftSmile: Open(41); Open(55); Brows(0.3f, 0.3f); Fill(Shape.Arc(48, 52.5f, 4.5f, 2, 45, 90), Tones.Lips); break;
            case Expression.Surprised:
                Open(41, 0, true); Open(55, 0, true); Brows(2.5f, 2.5f); Fill(Shape.Ellipse(48, 58, 2.6f, 3.2f), Tones.Mouth); break;
            case Expression.Wry:
                Open(41); Open(55); Brows(0, 2.5f, 0); Fill(Shape.Arc(51, 52, 5, 2, 20, 85).Union(Shape.Line(44, 57.5f, 49, 57.8f, 2)), Tones.Lips); break;
            case Expression.Thoughtful:
                Open(41, -0.9f); Open(55, -0.9f); Brows(0, 2.2f); Fill(Shape.Line(45, 57.6f, 51, 57, 1.9f), Tones.Lips); break;
            case Expression.Dreamy: Calm(41); Calm(55); Brows(0.5f, 0.5f); Fill(Shape.Arc(48, 52.5f, 4.5f, 2, 45, 90), Tones.Lips); break;
            case Expression.Grin: Open(41); Open(55); Brows(1, 1); OpenMouth(7.5f, 4.5f, teethOnly: true); blush = 0.45f; break;
            case Expression.Stern:
                Lidded(41); Lidded(55); Brows(0, 0, 1.2f); Fill(Shape.Line(44, 57.5f, 51, 57.5f, 2).Union(Shape.Line(51, 57.5f, 53, 56.2f, 1.6f)), Tones.Lips); break;
            case Expression.Sleepy: Lidded(41); Lidded(55); Brows(0.3f, 0.3f); Fill(Shape.Arc(48, 52.5f, 4.5f, 2, 45, 90), Tones.Lips); break;
            case Expression.Determined: Open(41); Open(55); Brows(0, 0, 1); Fill(Shape.Arc(48, 51.5f, 5.5f, 2.2f, 50, 80), Tones.Lips); break;
            case Expression.Silly:
                Open(41, 0, true); Happy(55); Brows(2, 0);
                Fill(Shape.Arc(48, 53, 6, 2.2f, 30, 120), Tones.Lips);
                // The tongue is cut flat at y 58.5 and drawn after the lips, so it appears to come
                // out from under the smile.
                Fill(Shape.Ellipse(50, 60, 2.6f, 3).Intersect(Shape.Box(40, 58.5f, 16, 8)), Palette.Negative);
                break;
            case Expression.Yawn: Calm(41); Calm(55); Brows(2, 2); Fill(Shape.Ellipse(48, 59, 3.4f, 4.4f), Tones.Mouth); break;
        }
        Fill(Shape.Circle(36, 55, 3.5f).Union(Shape.Circle(60, 55, 3.5f)), Palette.Negative.WithAlpha(blush));

        void OpenMouth(float width, float depth, bool teethOnly = false)
        {
            // The lower half of an ellipse, flat at y 55 and then grown by 0.4, so its top ends up
            // at 54.6. Teeth and tongue are clipped to this shape and cannot leave the mouth. The
            // box allows for depths up to 12.
            var mouth = Shape.Ellipse(48, 55, width, depth).Intersect(Shape.Box(30, 55, 36, 12)).Inflate(0.4f);
            Fill(mouth, Tones.Mouth);
            Fill(Shape.Box(40, 54, 16, teethOnly ? 2.6f : 1.8f).Intersect(mouth), Rgba.White);
            // The tongue is centred on the mouth's lowest point. For Laugh, with depth 5.5, that
            // is y 60.5 with a radius of about 3, of which the upper part shows.
            if (!teethOnly) Fill(Shape.Circle(48, 55 + depth, depth * 0.55f).Intersect(mouth), Palette.Negative);
        }
    }

    /// <summary>
    /// The flags are tested independently, so several items can be worn at once, and a later one
    /// covers an earlier one where they meet.
    /// </summary>
    private static void DrawHeadwear(Pen pen, Outfit outfit, Func<Shape, Shape> h)
    {
        var x = outfit.Extras;
        var accent = outfit.Accent ?? Palette.Negative;
        void Fill(Shape s, Rgba c) => pen.Fill(h(s), c);
        if (x.HasFlag(Extras.Glasses))
        {
            // Rings centred on the eyes at x 41 and 55, y 48, so moving the eyes means moving
            // these. The lens tint is filled first to leave the rims crisp.
            var rims = Shape.Ring(41, 48, 5.2f, 1.4f).Union(Shape.Ring(55, 48, 5.2f, 1.4f)).Union(Shape.Line(46, 47, 50, 47, 1.2f));
            Fill(Shape.Circle(41, 48, 4.6f).Union(Shape.Circle(55, 48, 4.6f)), Rgba.White.WithAlpha(0.18f));
            Fill(rims, Tones.Charcoal);
        }
        if (x.HasFlag(Extras.GlassesUp))
            Fill(Shape.Ring(40, 25, 4.6f, 1.3f).Union(Shape.Ring(56, 25, 4.6f, 1.3f)).Union(Shape.Line(44.5f, 24.5f, 51.5f, 24.5f, 1.1f)), Tones.Charcoal);
        if (x.HasFlag(Extras.SunglassesUp))
        {
            Fill(Shape.Ellipse(40, 25, 6, 4).Union(Shape.Ellipse(56, 25, 6, 4)), Tones.Black);
            Fill(Shape.Line(45, 24.5f, 51, 24.5f, 1.3f).Union(Shape.Line(37, 23.5f, 40, 22.5f, 0.9f)), Tones.Charcoal.Lighter(0.3f));
        }
        if (x.HasFlag(Extras.Beret))
        {
            // Set at its own slant about its centre first; the head's tilt is then applied on top.
            Fill(Shape.Ellipse(44, 21, 20, 8).Rotated(-10, 44, 21), accent);
            Fill(Shape.Circle(42, 13, 1.8f), accent.Darker(0.2f));
        }
        if (x.HasFlag(Extras.Beanie))
        {
            // The dome is an ellipse cut off at y 30. The cuff, from 24 to 32, goes on next and
            // hides the straight cut.
            Fill(Shape.Ellipse(48, 26, 22, 18).Intersect(Shape.Box(20, 0, 56, 30)), accent);
            Fill(Shape.Box(25, 24, 46, 8, 4), accent.Darker(0.15f));
            Fill(Shape.Circle(48, 7, 5), Rgba.White);
        }
        // Shares the face's centre (48, 46), so the band follows the curve of the head and peaks
        // near y 25.
        if (x.HasFlag(Extras.Headband)) Fill(Shape.Arc(48, 46, 20.5f, 3, 200, 140), accent);
        if (x.HasFlag(Extras.Pencil)) Fill(Shape.Line(62, 30, 72, 24, 1.8f), Palette.Accent.Darker(0.1f));
    }
}
