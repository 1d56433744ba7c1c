/*
 * Builds the drawable parts of one partner as a lazy sequence, each part joining a slot and
 * attachment name to a path and a drawing callback. Nothing is painted while For runs;
 * FigureComposer looks a part up by slot and attachment, then calls its Draw. Torso and limbs take
 * their outlines from BodyShapes in frame pixels, while head, hair and expressions are written in
 * portrait units and go through Face. Later fills cover earlier ones, so the order of pen calls
 * matters.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Figure.FigureFrame;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// A partner's own parts (skin "girls/girl_{n}"): the body in a modest one-piece swimsuit of her colour,
/// her head with brows, and her hair behind and in front, in the same hair, style and colours as her
/// contact portrait. Her smile and angry looks are hers too, since they redraw her brows.
/// </summary>
internal static class BodyParts
{
    private static readonly Rgba _skin = Tones.Skin;
    private static readonly Rgba _limb = Tones.Skin.Darker(0.03f);

    public static string Prefix(PartnerLook look) => look.Id.ToLowerInvariant();

    public static IEnumerable<FigurePart> For(PartnerLook look)
    {
        var p = Prefix(look);
        yield return new("hair_back", "hair_back", $"{p}/hair_back", pen => pen.Fill(Face(HairBack(look.Style)), look.Hair.Darker(0.15f)));
        yield return new("neck", "neck", $"{p}/neck", pen =>
        {
            pen.Fill(BodyShapes.Neck, _skin.Darker(0.08f));
            pen.Fill(Shape.Ellipse(300, 214, 30, 10).Intersect(BodyShapes.Neck), _skin.Darker(0.2f).WithAlpha(0.5f));
        });
        yield return new("legs", "legs", $"{p}/legs", pen =>
        {
            foreach (var right in new[] { false, true })
            {
                pen.Shaded(BodyShapes.Leg(right), _limb);
                // Coordinates are written for the left leg; Side mirrors them about CentreX for
                // the right one, and the shape must have Bounds for that.
                pen.Fill(BodyShapes.Side(right, Shape.Arc(272, 690, 10, 2.5f, 200, 140)), _limb.Darker(0.12f).WithAlpha(0.6f));
                pen.Shaded(BodyShapes.Foot(right), _limb, 6);
                pen.Fill(BodyShapes.Side(right, Shape.Ellipse(286, 872, 5, 4)), Palette.Negative.Lighter(0.3f));
            }
        });
        yield return new("torso", "torso", $"{p}/torso", pen => DrawTorso(pen, look));
        // The callbacks run after the loop has moved on, but a foreach variable is new in each
        // pass, so each callback keeps its own side.
        foreach (var right in new[] { false, true })
        {
            var side = right ? "right" : "left";
            yield return new($"arm_upper_{side}", "arm_upper", $"{p}/arm_upper_{side}", pen => pen.Shaded(BodyShapes.UpperArm(right), _limb, 8));
            // Upper and lower arm both end in a circle at (224, 385), radius 16 and 15, so bending
            // about that point opens no gap. The hand belongs to this part and moves with it.
            yield return new($"arm_lower_{side}", "arm_lower", $"{p}/arm_lower_{side}", pen =>
            {
                pen.Shaded(BodyShapes.LowerArm(right), _limb, 7);
                pen.Shaded(BodyShapes.Hand(right), _limb, 6);
            });
        }
        yield return new("head", "head", $"{p}/head", pen => DrawHead(pen, look));
        yield return new("hair_front", "hair_front", $"{p}/hair_front", pen => DrawHairFront(pen, look));
        // Both looks share one slot, so they replace each other, and the composer draws neither
        // unless the caller names it.
        yield return new("expression", "expression_smile", $"{p}/expression_smile", pen => DrawExpression(pen, look, smile: true));
        yield return new("expression", "expression_angry", $"{p}/expression_angry", pen => DrawExpression(pen, look, smile: false));
    }

    private static void DrawTorso(PartPen pen, PartnerLook look)
    {
        var torso = BodyShapes.Torso;
        // Skin goes on first over the whole torso. The suit is then cut from the same outline, so
        // skin shows wherever the scoop and leg cuts take cloth away.
        pen.Shaded(torso, _skin, 10, 0.08f);
        // A one-piece with a soft scoop and wide straps, lower than any garment's neckline; the leg line stays low on the hips.
        var suit = torso.Intersect(BodyShapes.Band(282, 530))
            .Union(Shape.Box(250, 250, 22, 46, 9).Union(Shape.Box(328, 250, 22, 46, 9)).Intersect(torso))
            .Subtract(Shape.Ellipse(300, 272, 36, 22))
            .Subtract(Shape.Ellipse(222, 540, 44, 50)).Subtract(Shape.Ellipse(378, 540, 44, 50));
        pen.Shaded(suit, look.Top, 12, 0.12f);
        // Subtracting the same shape moved 6 pixels up leaves a thin crescent along the lower
        // edge, and the cut to the suit keeps it on the cloth.
        pen.Fill(BodyShapes.Chest.Intersect(suit).Subtract(BodyShapes.Chest.Moved(0, -6)), look.Top.Darker(0.1f));
        pen.Fill(Shape.Box(260, 398, 80, 8, 4).Intersect(suit), look.Top.Lighter(0.18f));
    }

    private static void DrawHead(PartPen pen, PartnerLook look)
    {
        pen.Fill(Face(Shape.Ellipse(29, 48, 3, 5).Union(Shape.Ellipse(67, 48, 3, 5))), _skin.Darker(0.05f));
        var face = Face(Shape.Ellipse(48, 46, 19, 22));
        pen.Fill(face, _skin);
        // The shift comes after Face, so it is 5 frame pixels; what remains is a shaded strip down
        // the right side.
        pen.Fill(face.Subtract(face.Moved(-5, 0)), _skin.Darker(0.05f));
        pen.Fill(Face(Brows(look, 0, 0, 0)), look.Hair.Darker(0.1f));
        pen.Fill(Face(Shape.Circle(36, 55, 3.5f).Union(Shape.Circle(60, 55, 3.5f))), Palette.Negative.WithAlpha(0.35f));
        pen.Fill(Face(Shape.Arc(48.5f, 50.5f, 1.6f, 0.8f, 20, 120)), _skin.Darker(0.18f));
    }

    /// <summary>The brows in portrait units; lifts raise them, a frown pulls the inner ends down.</summary>
    public static Shape Brows(PartnerLook look, float leftLift, float rightLift, float frown) =>
        Shape.Line(37, 41 - leftLift - frown, 44, 40 - leftLift + frown, 1.8f).Union(Shape.Line(52, 40 - rightLift + frown, 59, 41 - rightLift - frown, 1.8f));

    /// <summary>The hair behind the head, longer than the portrait shows: the figure is seen whole.</summary>
    public static Shape HairBack(HairStyle style) => style switch
    {
        HairStyle.LongWaves => Shape.Ellipse(48, 46, 28, 30).Union(Shape.Box(21, 44, 54, 58, 14))
            .Union(Shape.Circle(28, 100, 8)).Union(Shape.Circle(41, 103, 8)).Union(Shape.Circle(55, 103, 8)).Union(Shape.Circle(68, 100, 8)),
        HairStyle.Bob => HairShapes.Back(style),
        HairStyle.Ponytail => Shape.Ellipse(48, 44, 26, 28)
            .Union(Shape.Ellipse(76, 62, 9, 30).Rotated(12, 74, 36)).Union(Shape.Circle(72, 36, 6)),
        _ => HairShapes.Back(style),
    };

    private static void DrawHairFront(PartPen pen, PartnerLook look)
    {
        if (look.Style == HairStyle.LongWaves)
            pen.Fill(Face(Shape.Polyline(8, 28, 46, 25, 60, 28, 72, 25, 84, 28, 94).Union(Shape.Polyline(8, 68, 46, 71, 60, 68, 72, 71, 84, 68, 94))),
                look.Hair.Darker(0.05f));
        var fringe = HairShapes.Fringe(look.Style);
        pen.Fill(Face(fringe), look.Hair);
        pen.Fill(Face(Shape.Arc(48, 46, 22, 2.5f, 215, 40).Intersect(fringe.Inflate(-1))), look.Hair.Lighter(0.25f));
        if (look.Style == HairStyle.Ponytail) pen.Fill(Face(Shape.Ellipse(71, 36, 3, 4.5f).Rotated(20, 71, 36)), look.Top);
    }

    /// <summary>A skin patch over her eyes, brows and mouth with the look drawn on it, so it can fade in over the plain face.</summary>
    private static void DrawExpression(PartPen pen, PartnerLook look, bool smile)
    {
        var ink = Tones.Ink;
        // Staying half a unit inside the face outline keeps the patch from thickening the edge of
        // the head while it fades in.
        var patch = Shape.Box(33, 36, 30, 27, 9).Intersect(Shape.Ellipse(48, 46, 19, 22).Inflate(-0.5f));
        pen.Fill(Face(patch), _skin);
        // Here the shift comes before Face, in portrait units, hence the division by HeadScale. It
        // must match the 5 frame pixels in DrawHead, or the shading would jump when the look
        // appears.
        pen.Fill(Face(patch.Subtract(Shape.Ellipse(48, 46, 19, 22).Moved(-5f / HeadScale, 0))), _skin.Darker(0.05f));
        var brow = look.Hair.Darker(0.1f);
        if (smile)
        {
            pen.Fill(Face(Brows(look, 1.2f, 1.2f, 0)), brow);
            pen.Fill(Face(Shape.Arc(41, 50.5f, 3.3f, 1.7f, 200, 140).Union(Shape.Arc(55, 50.5f, 3.3f, 1.7f, 200, 140))), ink);
            pen.Fill(Face(Shape.Circle(36, 55, 3.6f).Union(Shape.Circle(60, 55, 3.6f))), Palette.Negative.WithAlpha(0.55f));
            // Keeps the lower half of the ellipse, flat side up, then grows it by 0.4, so the
            // mouth runs from y 54.6 to 60.4. Teeth and tongue are cut to this shape because both
            // boxes reach past it.
            var mouth = Shape.Ellipse(48, 55, 6.5f, 5).Intersect(Shape.Box(30, 55, 36, 12)).Inflate(0.4f);
            pen.Fill(Face(mouth), Tones.Mouth);
            pen.Fill(Face(Shape.Box(40, 54, 16, 1.8f).Intersect(mouth)), Rgba.White);
            pen.Fill(Face(Shape.Circle(48, 60, 2.8f).Intersect(mouth)), Palette.Negative);
        }
        else
        {
            // The frown outweighs the small drop: each outer end lands at y 39.7 and each inner
            // end at 41.9, so the brows slope down towards the nose.
            pen.Fill(Face(Brows(look, -0.3f, -0.3f, 1.6f)), brow);
            foreach (var x in new[] { 41f, 55f })
            {
                pen.Fill(Face(Shape.Ellipse(x, 48.4f, 2.8f, 3.4f).Intersect(Shape.Box(x - 4, 47, 8, 6))), ink);
                pen.Fill(Face(Shape.Line(x - 3.2f, 47, x + 3.2f, 47 + (x < 48 ? 0.8f : -0.8f) * -1, 1.3f)), ink);
            }
            pen.Fill(Face(Shape.Arc(48, 60.5f, 4.5f, 1.9f, 220, 100)), Tones.Lips);
            pen.Fill(Face(Shape.Circle(36, 55, 3.4f).Union(Shape.Circle(60, 55, 3.4f))), Palette.Negative.WithAlpha(0.25f));
            // These strokes lie above and to the right of the patch, so this attachment covers a
            // larger area than the patch alone.
            pen.Fill(Face(Shape.Polyline(0.9f, 62, 30, 65, 32, 63, 35).Union(Shape.Polyline(0.9f, 66, 29, 68, 26))), Palette.PushNotification.WithAlpha(0.8f));
        }
    }
}
