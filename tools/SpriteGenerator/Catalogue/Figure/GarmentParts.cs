/*
 * Turns an outfit description into the pictures its slots need. For decides which slots are filled
 * and stores a drawing action for each; nothing is painted until a pen is passed to that action.
 * The Draw methods cut cloth from the body silhouettes, inflating them by a few pixels and keeping
 * a horizontal band, then paint seams and trims over it. Coordinates are frame pixels with y
 * growing downward, except in DrawHead, which works in portrait face units. Shapes for paired
 * limbs are given for the left and mirrored by Side.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Figure.BodyShapes;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Figure.FigureFrame;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// An outfit's pictures, each cut from the shared silhouette a little wider than the body, so one garment
/// fits all three partners. Regions are "clothes/{outfit}/{slot}", or "{regionRoot}/{slot}" when a root is given.
/// </summary>
internal static class GarmentParts
{
    /// <summary>
    /// Adds parts only for the pieces that are set, so an empty outfit gives an empty list. The
    /// order of the list does not decide what covers what; the rig's slot order does.
    /// </summary>
    public static IEnumerable<FigurePart> For(FigureOutfit outfit, string? regionRoot = null)
    {
        var parts = new List<FigurePart>();
        var root = regionRoot ?? "clothes/" + outfit.Name;
        // The region is built from the slot and not the attachment, so left and right sleeves get
        // pictures of their own.
        void Add(string slot, string attachment, Action<PartPen> draw) => parts.Add(new(slot, attachment, $"{root}/{slot}", draw));
        // Adds the same attachment name to a left and a right slot; the flag passed to the drawing
        // is true for the right.
        void Sides(string attachment, Action<PartPen, bool> draw)
        {
            Add(attachment + "_left", attachment, pen => draw(pen, false));
            Add(attachment + "_right", attachment, pen => draw(pen, true));
        }

        if (outfit.Bottom is { } bottom)
        {
            Add("bottom", "bottom", pen => DrawBottom(pen, bottom));
        }
        if (outfit.Top is { } top)
        {
            // The overalls' bib is painted into the top's picture, because the bottom slot lies
            // under the top slot and would hide it.
            Add("top", "top", pen => DrawTop(pen, top, outfit.Bottom?.Kind == BottomKind.Overalls ? outfit.Bottom : null));
            // Short and puff sleeves end above the elbow, so only long ones also get a lower-arm
            // picture. The 3 here against 6 for outerwear lets a jacket sleeve enclose the one
            // beneath it.
            if (top.Sleeves != Sleeves.None) Sides("top_sleeve_upper", (pen, right) => DrawUpperSleeve(pen, top.Main, top.Sleeves, right, 3, top.Detail));
            if (top.Sleeves == Sleeves.Long) Sides("top_sleeve_lower", (pen, right) => DrawLowerSleeve(pen, top.Main, right, 3, top.Kind == TopKind.Sweater || top.Kind == TopKind.Hoodie));
        }
        if (outfit.Outer is { } outer)
        {
            Add("outer", "outer", pen => DrawOuter(pen, outer));
            // Outerwear has no sleeve setting: both arm halves are always drawn, with the upper
            // one at full length.
            Sides("outer_sleeve_upper", (pen, right) => DrawUpperSleeve(pen, outer.Main, Sleeves.Long, right, 6, null));
            Sides("outer_sleeve_lower", (pen, right) => DrawLowerSleeve(pen, outer.Main, right, 6, outer.Kind != OuterKind.Blazer));
        }
        if (outfit.Shoes is { } shoes) Add("shoes", "shoes", pen => DrawShoes(pen, shoes));
        if (outfit.Neck is { } neck) Add("neckwear", "neckwear", pen => DrawNeck(pen, neck));
        // Sunglasses get a slot of their own, which the rig draws before headwear.
        if (outfit.Head is { } head)
            Add(head.Kind == HeadKind.Sunglasses ? "eyewear" : "headwear", head.Kind == HeadKind.Sunglasses ? "eyewear" : "headwear", pen => DrawHead(pen, head));
        return parts;
    }

    /// <summary>
    /// The common darker tone for seams, cuffs and waistbands.
    /// </summary>
    private static Rgba Shade(Rgba c) => c.Darker(0.12f);

    /// <summary>
    /// Cuts the body to its hem, removes arm openings and neckline, shades it, then paints the
    /// kind's trims. The cuts must come first, since many trims are clipped to the finished body.
    /// </summary>
    private static void DrawTop(PartPen pen, Top top, Bottom? overalls)
    {
        // Tucked is tested first and wins over the kind: a tucked sweater ends at 412, an untucked
        // one at 478. A larger hem value reaches further down.
        var hem = top.Tucked ? 412f : top.Kind is TopKind.Hoodie or TopKind.Sweater ? 478f : top.Kind == TopKind.SportTop ? 390f : 462f;
        var body = Torso.Inflate(3).Intersect(Band(top.Kind == TopKind.Tank || top.Kind == TopKind.Bodice ? 250 : 236, hem));
        // Sleeveless cuts lose an ellipse at each shoulder; 222 and 378 are the same distance from
        // the centre line at 300.
        if (top.Kind is TopKind.Tank or TopKind.Bodice or TopKind.SportTop)
            body = body.Subtract(Shape.Ellipse(222, 262, 26, 30)).Subtract(Shape.Ellipse(378, 262, 26, 30));
        // The neckline is a hole to remove from the body. A turtleneck has none, because its
        // collar is painted over the neck further down.
        var neckline = top.Kind switch
        {
            TopKind.Turtleneck => null,
            TopKind.Shirt => Shape.Polygon(282, 230, 318, 230, 300, 292),
            TopKind.Blouse => Shape.Polygon(280, 230, 320, 230, 300, 290).Union(Shape.Ellipse(300, 248, 22, 14)),
            TopKind.Bodice => Shape.Ellipse(300, 260, 32, 20),
            TopKind.Tank or TopKind.SportTop => Shape.Ellipse(300, 260, 30, 24),
            _ => Shape.Ellipse(300, 254, 27, 20),
        };
        if (neckline != null) body = body.Subtract(neckline);
        pen.Shaded(body, top.Main, 12, 0.1f);
        // Gives trims a colour when the outfit names none.
        var detail = top.Detail ?? top.Main.Darker(0.2f);
        switch (top.Kind)
        {
            case TopKind.StripedTee:
                // Stripes span the whole frame and are clipped to the body. With the hem at 462
                // they start at 276 and every 22 pixels to 452, which makes nine.
                for (var y = 276f; y < hem; y += 22) pen.Fill(Shape.Box(0, y, Width, 9).Intersect(body), detail);
                break;
            case TopKind.Turtleneck:
                pen.Fill(Shape.Box(280, 206, 40, 50, 12), top.Main.Darker(0.05f));
                for (var i = 0; i < 4; i++) pen.Fill(Shape.Line(284, 214 + i * 10, 316, 214 + i * 10, 2.5f), Shade(top.Main));
                break;
            case TopKind.Shirt:
                // The two collar flaps mirror each other and meet at (300, 292), the tip of the
                // neckline cut.
                pen.Fill(Shape.Polygon(282, 230, 300, 292, 278, 262, 270, 244).Union(Shape.Polygon(318, 230, 300, 292, 322, 262, 330, 244)), top.Main.Lighter(0.15f));
                for (var i = 0; i < 5; i++) pen.Fill(Shape.Circle(300, 310 + i * 30, 3), detail);
                break;
            case TopKind.Sweater:
            case TopKind.Hoodie:
                pen.Fill(Shape.Box(0, hem - 16, Width, 16).Intersect(body), Shade(top.Main));
                // The collar follows the lower half of a circle and straddles the neckline's edge.
                // Clipping to the body itself would lose the part over the opening, so the body is
                // grown by 4 first.
                pen.Fill(Shape.Arc(300, 254, 29, 6, 0, 180).Intersect(body.Inflate(4)), Shade(top.Main));
                // Sweater and hoodie share the hem and collar above; the hoodie adds a pocket and
                // two cords.
                if (top.Kind == TopKind.Hoodie)
                {
                    pen.Fill(Shape.Box(262, 390, 76, 58, 14), Shade(top.Main).Lighter(0.05f));
                    pen.Fill(Shape.Line(290, 272, 287, 330, 3.5f).Union(Shape.Line(310, 272, 313, 330, 3.5f)), detail);
                }
                break;
            case TopKind.Blouse:
                pen.Fill(Shape.Arc(300, 250, 26, 3, 10, 160).Intersect(body.Inflate(2)), detail);
                pen.Fill(Shape.Circle(300, 304, 4), detail);
                break;
            case TopKind.Bodice:
                // Clipped to a slightly grown body, so the sash may stand out by up to 2 pixels at
                // the sides.
                pen.Fill(Shape.Box(256, 380, 88, 22, 10).Intersect(body.Inflate(2)), detail);
                pen.Fill(Shape.Ellipse(300, 391, 14, 9), detail.Lighter(0.15f));
                break;
            case TopKind.SportTop:
                pen.Fill(Shape.Box(0, hem - 12, Width, 12).Intersect(body), detail);
                pen.Fill(Shape.Polyline(6, 262, 262, 284, 300, 300, 306).Intersect(body), detail);
                break;
            case TopKind.Tee:
                pen.Fill(Shape.Arc(300, 254, 28.5f, 4, 0, 180).Intersect(body.Inflate(3)), Shade(top.Main));
                // Reads top.Detail and not the fallback colour, so a tee without a detail colour
                // stays plain.
                if (top.Detail is { } print) FaceParts.Heart(pen, 300, 330, 34, print);
                break;
        }
        // Painted last so that the bib and its straps lie over the top's own trims.
        if (overalls != null)
        {
            var bib = Shape.Box(266, 318, 68, 100, 8);
            pen.Fill(bib.Union(Shape.Line(270, 322, 258, 256, 12)).Union(Shape.Line(330, 322, 342, 256, 12)), overalls.Main);
            pen.Fill(Shape.Box(284, 336, 32, 26, 5), Shade(overalls.Main));
            pen.Fill(Shape.Circle(272, 326, 4).Union(Shape.Circle(328, 326, 4)), Palette.Accent);
        }
    }

    /// <summary>
    /// Grow is how far the cloth stands off the arm. Detail colours just the cuff of a short
    /// sleeve, so outerwear passes null.
    /// </summary>
    private static void DrawUpperSleeve(PartPen pen, Rgba colour, Sleeves sleeves, bool right, float grow, Rgba? detail)
    {
        var arm = UpperArm(right).Inflate(grow);
        // A puff sleeve joins a ball of cloth at the shoulder to the arm down to 300, and a short
        // one stops at 330. The fallback keeps the whole upper arm, which is what a long sleeve
        // needs.
        var sleeve = sleeves switch
        {
            Sleeves.Short => arm.Intersect(Band(236, 330)),
            Sleeves.Puff => Side(right, Shape.Ellipse(236, 272, 30, 28)).Union(arm.Intersect(Band(236, 300))),
            _ => arm,
        };
        pen.Shaded(sleeve, colour, 8, 0.1f);
        // The cuff takes the last 12 pixels of the sleeve, from 318 to 330.
        if (sleeves == Sleeves.Short) pen.Fill(sleeve.Intersect(Band(318, 330)), detail ?? Shade(colour));
    }

    private static void DrawLowerSleeve(PartPen pen, Rgba colour, bool right, float grow, bool cuff)
    {
        // The band starts 25 pixels above the elbow joint at 385, so cloth covers the joint, and
        // ends 4 above the wrist joint at 492.
        var sleeve = LowerArm(right).Inflate(grow).Intersect(Band(360, 488));
        pen.Shaded(sleeve, colour, 7, 0.1f);
        if (cuff) pen.Fill(sleeve.Intersect(Band(474, 488)), Shade(colour));
    }

    /// <summary>
    /// Every kind starts from the same waist piece and adds legs or a skirt to it.
    /// </summary>
    private static void DrawBottom(PartPen pen, Bottom bottom)
    {
        var main = bottom.Main;
        // The waist reaches down to 540 while the leg bands below begin at 440 or 460, and that
        // overlap joins them without a gap.
        var waist = Torso.Inflate(4).Intersect(Band(394, 540));
        switch (bottom.Kind)
        {
            case BottomKind.Shorts:
            {
                var shorts = waist.Union(Legs.Inflate(5).Intersect(Band(460, 560)));
                pen.Shaded(shorts, main);
                pen.Fill(Shape.Line(300, 470, 300, 525, 2.5f), Shade(main));
                // The waistband goes on after the shading, which would otherwise paint over it.
                pen.Fill(Band(394, 410).Intersect(shorts), Shade(main));
                break;
            }
            case BottomKind.Trousers:
            case BottomKind.Jeans:
            case BottomKind.Leggings:
            case BottomKind.Overalls:
            {
                // Leggings hug the leg at 2.5 pixels and end at 838; the other long kinds stand
                // off by 6 and end at 848.
                var grow = bottom.Kind == BottomKind.Leggings ? 2.5f : 6f;
                var legs = waist.Union(Legs.Inflate(grow).Intersect(Band(440, bottom.Kind == BottomKind.Leggings ? 838 : 848)));
                pen.Shaded(legs, main);
                pen.Fill(Band(394, 410).Intersect(legs), Shade(main));
                // Overalls take the jeans' pockets, seam and turned-up hem here; their bib comes
                // from DrawTop.
                if (bottom.Kind is BottomKind.Jeans or BottomKind.Overalls)
                {
                    var stitch = bottom.Detail ?? Palette.Orange;
                    pen.Fill(Shape.Polyline(2, 262, 420, 270, 445, 290, 450).Union(Shape.Polyline(2, 338, 420, 330, 445, 310, 450)), stitch.WithAlpha(0.8f));
                    pen.Fill(Shape.Line(300, 412, 300, 500, 2), Shade(main));
                    pen.Fill(Band(826, 848).Intersect(legs), main.Lighter(0.12f));
                }
                else if (bottom.Kind == BottomKind.Trousers)
                    pen.Fill(Shape.Line(270, 540, 270, 840, 2).Union(Shape.Line(330, 540, 330, 840, 2)), Shade(main));
                break;
            }
            // Takes the skirt, midi skirt and gown. A kind added without a case of its own would
            // also land here and get the gown's length.
            default:
            {
                var hem = bottom.Kind switch { BottomKind.Skirt => 590f, BottomKind.MidiSkirt => 720f, _ => 862f };
                // Half the skirt's width near the hem: 84 makes it run from 216 to 384.
                var flare = bottom.Kind switch { BottomKind.Skirt => 84f, BottomKind.MidiSkirt => 92f, _ => 118f };
                // The sides run straight to hem - 14, and an ellipse rounds off the bottom edge.
                // For the short skirt it is centred at 574 with half-height 14, so the cloth ends
                // at 588.
                var skirt = waist
                    .Union(Shape.Polygon(258, 430, 342, 430, 300 + flare, hem - 14, 300 - flare, hem - 14))
                    .Union(Shape.Ellipse(300, hem - 16, flare, 14));
                pen.Shaded(skirt, main, 14);
                // Four folds, with the middle one skipped. They fan out toward the hem: for the
                // short skirt, fold 2 runs from x 336 to 300 + 2 * 84 * 0.42 = 370.56.
                for (var i = -2; i <= 2; i++)
                    if (i != 0) pen.Fill(Shape.Line(300 + i * 18, 470, 300 + i * flare * 0.42f, hem - 8, 2.5f).Intersect(skirt), Shade(main).WithAlpha(0.6f));
                pen.Fill(Band(394, 412).Intersect(skirt), bottom.Detail ?? Shade(main));
                if (bottom.Kind == BottomKind.Gown) pen.Fill(Band(hem - 40, hem).Intersect(skirt), (bottom.Detail ?? main).Lighter(0.15f).WithAlpha(0.7f));
                break;
            }
        }
    }

    /// <summary>
    /// Builds the cloth, cuts the front open and then adds the kind's lapels, pockets and
    /// fastenings. What is worn underneath shows through the cut.
    /// </summary>
    private static void DrawOuter(PartPen pen, Outer outer)
    {
        var main = outer.Main;
        var hem = outer.Kind switch { OuterKind.Coat => 700f, OuterKind.Cardigan => 500f, OuterKind.Blazer => 492f, _ => 462f };
        // The torso shape is used no lower than 520. A longer hem, here the coat's 700, is carried
        // on by a flared panel that starts at 460 and so overlaps it.
        var body = Torso.Inflate(8).Intersect(Band(234, MathF.Min(hem, 520)));
        if (hem > 520) body = body.Union(Shape.Polygon(230, 460, 370, 460, 386, hem, 214, hem));
        // The front gap ends at hem + 2, so it cuts right through the lower edge. A cardigan
        // narrows evenly, while the others close to 8 pixels at y 350 and widen again to 16.
        var open = outer.Kind == OuterKind.Cardigan
            ? Shape.Polygon(280, 232, 320, 232, 306, hem + 2, 294, hem + 2)
            : Shape.Polygon(272, 232, 328, 232, 304, 350, 308, hem + 2, 292, hem + 2, 296, 350);
        body = body.Subtract(open);
        pen.Shaded(body, main, 12, 0.12f);
        var dark = main.Darker(0.22f);
        switch (outer.Kind)
        {
            // Both share lapels and the upper pair of buttons; the coat adds a belt and a second
            // pair.
            case OuterKind.Blazer:
            case OuterKind.Coat:
                pen.Fill(Shape.Polygon(272, 238, 296, 350, 262, 320, 256, 262).Union(Shape.Polygon(328, 238, 304, 350, 338, 320, 344, 262)), main.Darker(0.1f));
                pen.Fill(Shape.Circle(288, 410, 4.5f).Union(Shape.Circle(312, 410, 4.5f)), dark);
                if (outer.Kind == OuterKind.Coat)
                {
                    // The opening is taken out of the belt as well, or the belt would bridge the
                    // open front.
                    pen.Fill(Shape.Box(232, 400, 136, 14, 6).Subtract(open), outer.Detail ?? dark);
                    pen.Fill(Shape.Circle(288, 470, 4.5f).Union(Shape.Circle(312, 470, 4.5f)), dark);
                }
                break;
            case OuterKind.DenimJacket:
            case OuterKind.Jacket:
                pen.Fill(Shape.Polygon(272, 238, 290, 266, 262, 296, 256, 258).Union(Shape.Polygon(328, 238, 310, 266, 338, 296, 344, 258)), main.Lighter(0.1f));
                pen.Fill(Shape.Box(252, 330, 32, 24, 5).Union(Shape.Box(316, 330, 32, 24, 5)), main.Darker(0.08f));
                pen.Fill(Band(hem - 14, hem).Intersect(body), main.Darker(0.08f));
                // Pocket stitching is the one thing that sets denim apart from the plain jacket.
                if (outer.Kind == OuterKind.DenimJacket)
                    pen.Fill(Shape.Line(254, 340, 282, 340, 1.5f).Union(Shape.Line(318, 340, 346, 340, 1.5f)), Palette.Orange.WithAlpha(0.8f));
                break;
            case OuterKind.LeatherJacket:
                pen.Fill(Shape.Polygon(272, 238, 296, 320, 258, 300, 252, 256).Union(Shape.Polygon(328, 238, 304, 320, 342, 300, 348, 256)), main.Lighter(0.12f));
                // The zip follows the left edge of the opening, whose lower corner is also at x
                // 292.
                pen.Fill(Shape.Line(292, 330, 292, hem - 4, 2.5f), Tones.Metal);
                pen.Fill(Band(hem - 16, hem).Intersect(body), main.Lighter(0.06f));
                break;
            case OuterKind.Cardigan:
                for (var i = 0; i < 4; i++) pen.Fill(Shape.Circle(310, 330 + i * 40, 3.5f), outer.Detail ?? dark);
                pen.Fill(Band(hem - 14, hem).Intersect(body), main.Darker(0.08f));
                break;
        }
    }

    private static void DrawShoes(PartPen pen, Shoes shoes)
    {
        // Both feet go into a single picture, since the rig has one shoes slot on the hips bone.
        foreach (var right in new[] { false, true })
        {
            var foot = Foot(right);
            var main = shoes.Main;
            switch (shoes.Kind)
            {
                case ShoeKind.Sneakers:
                {
                    var shoe = foot.Inflate(5).Intersect(Band(840, 892));
                    pen.Shaded(shoe, main, 6);
                    // The sole is cut from the shoe's own outline, so it follows the foot and
                    // covers the lowest part of the shading.
                    pen.Fill(shoe.Intersect(Band(874, 892)), Rgba.White);
                    pen.Fill(Side(right, Shape.Polyline(3, 262, 858, 274, 852, 284, 860)), Palette.Clothes.Darker(0.1f));
                    break;
                }
                case ShoeKind.Boots:
                {
                    // The shaft is taken from the leg down to 850 and the shoe from the foot from
                    // 820, so the 30 shared pixels join them.
                    var boot = Leg(right).Inflate(5).Intersect(Band(720, 850)).Union(foot.Inflate(5).Intersect(Band(820, 892)));
                    pen.Shaded(boot, main, 8);
                    pen.Fill(boot.Intersect(Band(720, 736)), main.Lighter(0.12f));
                    pen.Fill(boot.Intersect(Band(882, 892)), main.Darker(0.3f));
                    break;
                }
                case ShoeKind.Heels:
                case ShoeKind.Flats:
                {
                    // The ellipse cuts an opening over the instep. Heels and flats share this shoe
                    // and differ in the detail added below: a heel block or a light toe ornament.
                    var shoe = foot.Inflate(3).Intersect(Band(852, 890)).Subtract(Side(right, Shape.Ellipse(276, 850, 12, 6)));
                    pen.Shaded(shoe, main, 5);
                    if (shoes.Kind == ShoeKind.Heels) pen.Fill(Side(right, Shape.Box(250, 864, 7, 24, 2)), main.Darker(0.25f));
                    else pen.Fill(Side(right, Shape.Ellipse(282, 860, 5, 3)), main.Lighter(0.3f));
                    break;
                }
                case ShoeKind.Sandals:
                    // There is no upper to shade: the sole and two straps are painted directly,
                    // and the foot shows between them.
                    pen.Fill(foot.Inflate(3).Intersect(Band(882, 891)), main.Darker(0.2f));
                    pen.Fill(Side(right, Shape.Line(258, 862, 288, 868, 5).Union(Shape.Line(262, 846, 284, 846, 5))).Intersect(foot.Inflate(3)), main);
                    break;
            }
        }
    }

    /// <summary>
    /// The pieces hang around the neck opening near x 300, and nothing here is clipped to the
    /// torso.
    /// </summary>
    private static void DrawNeck(PartPen pen, Neckwear neck)
    {
        switch (neck.Kind)
        {
            case NeckKind.Scarf:
                var wrap = Shape.Box(262, 226, 76, 40, 18);
                var tail = Shape.Box(306, 246, 30, 130, 10).Rotated(-5, 320, 246);
                // The tail is painted before the wrap so that the wrap covers its upper end.
                pen.Shaded(tail, neck.Main.Darker(0.06f), 8);
                pen.Shaded(wrap, neck.Main, 10);
                // The stripes are wider than the tail and clipped to it, so they end at its
                // slanted edges.
                for (var i = 0; i < 4; i++) pen.Fill(Shape.Box(300, 300 + i * 20, 60, 6).Intersect(tail), Rgba.White.WithAlpha(0.7f));
                // Subtracting a copy shrunk by 3 pixels leaves a solid band from 358 to about 367
                // and a thin rim around the end of the tail.
                pen.Fill(Shape.Box(300, 358, 60, 18).Intersect(tail).Subtract(Shape.Box(300, 364, 60, 20).Intersect(tail).Inflate(-3)), neck.Main.Darker(0.2f));
                break;
            case NeckKind.Necklace:
                pen.Fill(Shape.Arc(300, 244, 30, 3, 30, 120), neck.Main);
                pen.Fill(Shape.Circle(300, 276, 6), neck.Main);
                pen.Fill(Shape.Circle(298, 274, 2), Rgba.White.WithAlpha(0.8f));
                break;
            case NeckKind.Pearls:
                for (var i = 0; i <= 10; i++)
                {
                    // Eleven pearls, 12 degrees apart, run from 30 to 150 degrees. With y downward
                    // a positive sine hangs them below the centre, so the middle one (i = 5, 90
                    // degrees) sits at (300, 276).
                    var a = (30 + i * 12) * MathF.PI / 180f;
                    pen.Fill(Shape.Circle(300 + 32 * MathF.Cos(a), 244 + 32 * MathF.Sin(a), 4.2f), neck.Main);
                }
                break;
            case NeckKind.Bow:
                pen.Fill(Shape.Polygon(300, 258, 278, 246, 278, 272).Union(Shape.Polygon(300, 258, 322, 246, 322, 272)), neck.Main);
                pen.Fill(Shape.Circle(300, 258, 6), neck.Main.Darker(0.15f));
                break;
        }
    }

    /// <summary>
    /// Uses the portrait's face units, where (48, 46) is the face centre and one unit is three
    /// frame pixels.
    /// </summary>
    private static void DrawHead(PartPen pen, Headwear head)
    {
        var main = head.Main;
        var detail = head.Detail ?? Rgba.White;
        // Moves each shape onto the figure's head; the beanie's bobble at (48, 7) lands at (300,
        // 33).
        void F(Shape s, Rgba c) => pen.Fill(Face(s), c);
        switch (head.Kind)
        {
            case HeadKind.Beanie:
                // The box cuts the ellipse flat at 31, and the brim from 25 to 33 then hides that
                // cut.
                F(Shape.Ellipse(48, 27, 23, 19).Intersect(Shape.Box(20, 0, 56, 31)), main);
                F(Shape.Box(24, 25, 48, 8, 4), main.Darker(0.15f));
                // The ribs start lower toward the sides to follow the dome: y 17 for the outermost
                // and 13 for the middle two.
                for (var i = 0; i < 6; i++) F(Shape.Line(30 + i * 7.2f, 12 + MathF.Abs(i - 2.5f) * 2, 30 + i * 7.2f, 25, 0.8f), main.Darker(0.1f));
                F(Shape.Circle(48, 7, 5.5f), detail);
                break;
            case HeadKind.Beret:
                // Turned about its own centre, so it tilts without shifting; the rim beneath gets
                // the same angle.
                F(Shape.Ellipse(44, 22, 21, 8.5f).Rotated(-10, 44, 22), main);
                F(Shape.Ellipse(44, 24, 19, 4).Rotated(-10, 44, 24), main.Darker(0.12f));
                F(Shape.Circle(41, 13.5f, 1.8f), main.Darker(0.2f));
                break;
            case HeadKind.SunHat:
                F(Shape.Ellipse(48, 26, 40, 8), main);
                // The crown is cut off at 26, the middle of the brim, and painted over the brim so
                // that it appears to rise from it.
                F(Shape.Ellipse(48, 21, 20, 14).Intersect(Shape.Box(20, 0, 56, 26)), main.Darker(0.06f));
                F(Shape.Box(28, 20, 40, 5, 2), detail);
                F(Shape.Circle(66, 22, 3.5f), detail.Lighter(0.2f));
                break;
            case HeadKind.Headband:
                // Starts at 200 degrees and sweeps 140, which with y downward passes over the top
                // of the head.
                F(Shape.Arc(48, 46, 21, 3.4f, 200, 140), main);
                F(Shape.Circle(34, 30, 4).Union(Shape.Circle(29.5f, 33, 3)), detail);
                break;
            case HeadKind.BunnyEars:
                foreach (var (x, turn) in new[] { (38f, -14f), (58f, 12f) })
                {
                    // The ears turn about (x, 20), near their base, so the tips spread while the
                    // roots stay put. The band painted afterwards covers the roots.
                    F(Shape.Ellipse(x, 6, 5.5f, 15).Rotated(turn, x, 20), main);
                    F(Shape.Ellipse(x, 8, 2.6f, 10).Rotated(turn, x, 20), detail);
                }
                F(Shape.Arc(48, 46, 21, 3, 200, 140), main.Darker(0.1f));
                break;
            case HeadKind.FlowerCrown:
                for (var i = 0; i <= 8; i++)
                {
                    // Nine flowers run from 200 to 340 degrees, with the middle one at 270,
                    // straight above the centre at (48, 23). Even ones are larger and take the
                    // main colour.
                    var a = (200 + i * 17.5f) * MathF.PI / 180f;
                    float x = 48 + 21 * MathF.Cos(a), y = 44 + 21 * MathF.Sin(a);
                    F(Shape.Circle(x, y, i % 2 == 0 ? 3.6f : 2.6f), i % 2 == 0 ? main : detail);
                    F(Shape.Circle(x, y, 1.1f), Palette.Accent);
                }
                F(Shape.Ellipse(28, 36, 3, 1.6f).Rotated(40, 28, 36).Union(Shape.Ellipse(68, 36, 3, 1.6f).Rotated(-40, 68, 36)), Tones.Leaf);
                break;
            case HeadKind.Tiara:
                // The points and the band are joined into one shape, so they are filled together
                // in the main colour.
                F(Shape.Polygon(34, 24, 38, 14, 43, 20, 48, 9, 53, 20, 58, 14, 62, 24).Union(Shape.Arc(48, 46, 21, 2.4f, 228, 84)), main);
                F(Shape.Circle(48, 16, 2.2f), detail);
                F(Shape.Circle(38, 19, 1.4f).Union(Shape.Circle(58, 19, 1.4f)), detail.Lighter(0.3f));
                break;
            case HeadKind.Sunglasses:
                // The lenses are centred at y 25, which is frame y 87, well above the face centre
                // at 150.
                F(Shape.Ellipse(40, 25, 6.5f, 4.2f).Union(Shape.Ellipse(56, 25, 6.5f, 4.2f)), main);
                F(Shape.Line(45, 24.5f, 51, 24.5f, 1.3f), Tones.Charcoal.Lighter(0.3f));
                F(Shape.Ellipse(38.5f, 23.8f, 2, 1).Union(Shape.Ellipse(54.5f, 23.8f, 2, 1)), Rgba.White.WithAlpha(0.6f));
                break;
        }
    }
}
