/*
 * Draws each piece of room furniture as flat layered shapes on a canvas of its own. Size gives the
 * canvas dimensions for a kind, and Draw asks it again for the same numbers, so the canvas passed
 * in is expected to have exactly that size. Inside a case, later fills cover earlier ones, so
 * shadow and rear parts come first and details last. The colour argument tints the main part,
 * while legs, leaves, glow and similar details keep fixed tones. Many coordinates are literal
 * pixels for the current sizes, so changing a size means reworking its drawing too.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>The furniture of the rooms, each on its own sprite with its base on the bottom edge, centred.</summary>
internal static class PropArt
{
    /// <summary>
    /// Painting has no arm of its own and takes the fallback of 130 x 100. A new kind would get
    /// that size too, without any error.
    /// </summary>
    public static (int Width, int Height) Size(PropKind kind) => kind switch
    {
        PropKind.Sofa => (280, 130),
        PropKind.Armchair => (150, 140),
        PropKind.Plant => (110, 190),
        PropKind.Palm => (170, 300),
        PropKind.FloorLamp => (80, 260),
        PropKind.Bookshelf => (160, 280),
        PropKind.Bed => (300, 130),
        PropKind.Table => (150, 130),
        PropKind.Tv => (190, 160),
        PropKind.Fireplace => (220, 210),
        PropKind.Chandelier => (180, 130),
        PropKind.Piano => (220, 170),
        PropKind.Rug => (380, 90),
        PropKind.Dresser => (150, 150),
        PropKind.Boxes => (140, 100),
        _ => (130, 100),
    };

    /// <summary>
    /// Expects a canvas of Size(kind), with y growing downwards. The switch has no default, so a
    /// kind without a case leaves the canvas untouched.
    /// </summary>
    public static void Draw(Canvas c, PropKind kind, Rgba colour)
    {
        var (w, h) = Size(kind);
        // The base line b sits two pixels above the bottom edge; a sofa 130 high gets b = 128.
        float cx = w / 2f, b = h - 2;
        var shadow = Rgba.Black.WithAlpha(0.14f);
        var wood = Tones.Wood;
        switch (kind)
        {
            // The arms are filled after the seat and cushions because they hide the cushions'
            // outer ten pixels: the left cushion starts at x 28 and the left arm ends at 38. The
            // loose pillow turns about its own centre, 196 + 42 / 2 = 217 and 20 + 34 / 2 = 37.
            case PropKind.Sofa:
                c.Fill(Shape.Ellipse(cx, b - 4, 130, 7), shadow);
                c.Fill(Shape.Box(20, 12, 240, 70, 22), colour.Darker(0.08f));
                c.Fill(Shape.Box(8, 50, 264, 56, 16), colour);
                c.Fill(Shape.Box(28, 44, 108, 30, 12).Union(Shape.Box(144, 44, 108, 30, 12)), colour.Lighter(0.12f));
                c.Fill(Shape.Box(4, 38, 34, 70, 14).Union(Shape.Box(242, 38, 34, 70, 14)), colour.Darker(0.05f));
                c.Fill(Shape.Box(26, 104, 10, 22, 3).Union(Shape.Box(244, 104, 10, 22, 3)), Tones.WoodDark);
                c.Fill(Shape.Box(196, 20, 42, 34, 10).Rotated(12, 217, 37), Tones.Cream);
                break;
            case PropKind.Armchair:
                c.Fill(Shape.Ellipse(cx, b - 4, 70, 6), shadow);
                c.Fill(Shape.Box(24, 6, 102, 90, 26), colour.Darker(0.08f));
                c.Fill(Shape.Box(14, 70, 122, 46, 14), colour);
                c.Fill(Shape.Box(6, 52, 30, 66, 12).Union(Shape.Box(114, 52, 30, 66, 12)), colour.Darker(0.04f));
                c.Fill(Shape.Box(22, 114, 10, 22, 3).Union(Shape.Box(118, 114, 10, 22, 3)), Tones.WoodDark);
                break;
            case PropKind.Plant:
                c.Fill(Shape.Ellipse(cx, b - 2, 34, 5), shadow);
                // Seven leaves fan out from -42 to 42 degrees around a point inside the pot. Odd
                // ones sit 18 pixels lower and darker, so neighbours stay distinct; they reach y
                // 130, below the pot's top at 118, and the pot drawn next hides their ends.
                for (var i = 0; i < 7; i++)
                    c.Fill(Shape.Ellipse(cx + (i - 3) * 11, 70 + (i % 2) * 18, 11, 42).Rotated((i - 3) * 14, cx, 120), Tones.Leaf.Darker(i % 2 * 0.18f));
                c.Fill(Shape.Polygon(cx - 30, 118, cx + 30, 118, cx + 22, b, cx - 22, b), colour);
                c.Fill(Shape.Box(cx - 33, 112, 66, 12, 4), colour.Lighter(0.12f));
                break;
            case PropKind.Palm:
                c.Fill(Shape.Ellipse(cx, b - 2, 44, 6), shadow);
                c.Fill(Shape.Polyline(10, cx, 250, cx - 6, 170, cx + 4, 90), Tones.Wood.Lighter(0.2f));
                // Each frond is an ellipse lying to the right of the trunk's top and then swung
                // around that point. Its half-length of 54 exceeds the offset of 52, so the fronds
                // overlap at the crown without a gap. The remainder by 2 makes odd angles (-165,
                // -95, 15) a little darker.
                foreach (var angle in new[] { -165f, -130f, -95f, -60f, -20f, 15f })
                    c.Fill(Shape.Ellipse(cx + 4 + 52, 90, 54, 11).Rotated(angle, cx + 4, 90), Tones.Leaf.Darker(MathF.Abs(angle) % 2 * 0.1f));
                c.Fill(Shape.Polygon(cx - 36, 246, cx + 36, 246, cx + 28, b, cx - 28, b), colour.Darker(0.1f));
                break;
            case PropKind.FloorLamp:
                c.Fill(Shape.Ellipse(cx, b - 2, 26, 4), shadow);
                // The halo goes down before the shade, so only its soft rim shows around it. The
                // shade also hides the top of the pole, which starts at y 60 while the shade ends
                // at 62.
                c.FillSoft(Shape.Circle(cx, 50, 34), Tones.Glow.WithAlpha(0.35f), 16);
                c.Fill(Shape.Line(cx, 60, cx, b - 6, 5), Tones.Charcoal);
                c.Fill(Shape.Ellipse(cx, b - 6, 20, 5), Tones.Charcoal);
                c.Fill(Shape.Polygon(cx - 18, 14, cx + 18, 14, cx + 30, 62, cx - 30, 62), colour);
                c.Fill(Shape.Ellipse(cx, 62, 26, 4), Tones.Glow);
                break;
            case PropKind.Bookshelf:
                c.Fill(Shape.Box(6, 4, w - 12, h - 6, 4), wood);
                var books = new[] { Palette.PR, Palette.Clothes.Darker(0.2f), Tones.Mustard, Palette.Positive.Darker(0.1f), Tones.Cream, Palette.Education.Darker(0.1f), Tones.Burgundy, Tones.Navy };
                for (var r = 0; r < 4; r++)
                {
                    // Shelves start at y 16, 80, 144 and 208; each recess is 56 high, which leaves
                    // 8 pixels of wood between them.
                    var shelfY = 16 + r * 64f;
                    c.Fill(Shape.Box(16, shelfY, w - 32, 56), wood.Darker(0.3f));
                    // Both x and i are floats here, hence the casts below. Starting i at r * 3
                    // gives each shelf a different run of books. The limit w - 34 keeps the last
                    // book inside: it starts at x 125 at most and is at most 16 wide, while the
                    // recess ends at 144.
                    for (float x = 20, i = r * 3; x < w - 34; i++)
                    {
                        // Widths run from 10 to 18 by arithmetic instead of chance, so the sprite
                        // comes out the same on each run: i = 0, 1, 2 give 10, 17, 15. Two pixels
                        // of it stay empty as the gap to the next book.
                        var bw = 10 + (int)(i * 7) % 9;
                        // Heights stay between 40 and 53, under the 56 of the recess; the book's
                        // top is measured up from the shelf board.
                        var bh = 40 + (int)(i * 5) % 14;
                        c.Fill(Shape.Box(x, shelfY + 56 - bh, bw - 2, bh, 1.5f), books[(int)i % books.Length]);
                        x += bw;
                    }
                }
                break;
            case PropKind.Bed:
                c.Fill(Shape.Ellipse(cx, b - 4, 150, 7), shadow);
                c.Fill(Shape.Box(6, 4, 40, 122, 8), wood);
                c.Fill(Shape.Box(24, 60, 268, 52, 10), Tones.White);
                // The blanket starts at x 110, which leaves the left end of the mattress free for
                // the pillow.
                c.Fill(Shape.Box(110, 50, 184, 62, 14), colour);
                c.Fill(Shape.Box(40, 46, 60, 26, 12), Tones.Cream);
                c.Fill(Shape.Box(20, 108, 276, 14, 4), wood.Darker(0.1f));
                c.Fill(Shape.Box(276, 70, 18, 56, 5), wood);
                break;
            case PropKind.Table:
                c.Fill(Shape.Ellipse(cx, b - 3, 60, 5), shadow);
                c.Fill(Shape.Box(14, 56, 122, 12, 5), colour);
                c.Fill(Shape.Box(24, 66, 8, 60, 2).Union(Shape.Box(118, 66, 8, 60, 2)), colour.Darker(0.2f));
                // The vase's round body ends at 40 + 16 = 56, exactly where the table top begins,
                // so it stands on it.
                c.Fill(Shape.Ellipse(cx, 40, 12, 16).Union(Shape.Box(cx - 6, 20, 12, 12, 3)), Palette.Clothes.Lighter(0.3f));
                foreach (var (fx, fy, fc) in new[] { (cx - 12, 12f, Palette.Negative), (cx + 10, 8f, Tones.Mustard), (cx, 2f, Palette.Vanity) })
                    c.Fill(Shape.Circle(fx, fy + 4, 7), fc);
                break;
            case PropKind.Tv:
                c.Fill(Shape.Ellipse(cx, b - 3, 90, 6), shadow);
                c.Fill(Shape.Box(10, 100, 170, 56, 6), Tones.WoodLight);
                c.Fill(Shape.Box(24, 114, 60, 26, 4).Union(Shape.Box(106, 114, 60, 26, 4)), Tones.WoodLight.Darker(0.1f));
                c.Fill(Shape.Box(20, 4, 150, 86, 6), colour);
                // The gradient divides by 84, the screen's bottom edge, so it starts at about 0.12
                // at y 10 and reaches its end colour at the bottom.
                c.Fill(Shape.Box(26, 10, 138, 74, 3), p => Palette.Clothes.Darker(0.5f).Lerp(Palette.Education.Darker(0.3f), p.Y / 84));
                c.Fill(Shape.Box(88, 88, 14, 14), colour);
                break;
            case PropKind.Fireplace:
                c.Fill(Shape.Box(6, 20, w - 12, h - 22, 4), colour);
                c.Fill(Shape.Box(0, 8, w, 20, 4), colour.Lighter(0.15f));
                // The first box rounds all its corners; the second, starting at y 120, squares off
                // the lower ones, which leaves an arched opening. Both end at h - 2.
                c.Fill(Shape.Box(50, 80, w - 100, h - 82, 36).Union(Shape.Box(50, 120, w - 100, h - 122)), Tones.Charcoal.Darker(0.3f));
                c.FillSoft(Shape.Ellipse(cx, 180, 44, 26), Palette.Orange.WithAlpha(0.6f), 12);
                // The fire is layered from the soft glow through the large flame to the small one,
                // and the log comes last to cover the flames' flat bases at y 196.
                c.Fill(Shape.Polygon(cx - 36, 196, cx - 20, 140, cx - 8, 170, cx + 4, 118, cx + 18, 166, cx + 30, 146, cx + 38, 196), Palette.Orange);
                c.Fill(Shape.Polygon(cx - 20, 196, cx - 8, 160, cx + 4, 176, cx + 16, 156, cx + 24, 196), Palette.Accent);
                c.Fill(Shape.Box(cx - 50, 194, 100, 10, 4), Tones.WoodDark);
                break;
            case PropKind.Chandelier:
                c.Fill(Shape.Line(cx, 0, cx, 40, 4), colour.Darker(0.2f));
                c.FillSoft(Shape.Ellipse(cx, 80, 80, 36), Tones.Glow.WithAlpha(0.3f), 18);
                // Angles run clockwise from the right, so 140 degrees from 20 give the lower,
                // hanging part of the circle.
                c.Fill(Shape.Arc(cx, 40, 70, 6, 20, 140), colour);
                c.Fill(Shape.Arc(cx, 56, 44, 6, 20, 140), colour.Darker(0.1f));
                for (var i = 0; i < 5; i++)
                {
                    var x = cx - 64 + i * 32;
                    // The middle candle hangs lowest: y is 80 for i = 2, 72 beside it and 64 at
                    // the ends.
                    var y = 70 + MathF.Abs(i - 2) * -8 + 10;
                    c.Fill(Shape.Box(x - 3, y - 22, 6, 18, 2), Tones.Cream);
                    c.Fill(Shape.Ellipse(x, y - 28, 4, 7), Tones.Glow);
                    c.Fill(Shape.Ellipse(x, y + 10, 5, 10), Rgba.White.WithAlpha(0.7f));
                }
                break;
            case PropKind.Piano:
                c.Fill(Shape.Ellipse(cx, b - 3, 110, 6), shadow);
                c.Fill(Shape.Box(10, 10, 200, 110, 8), colour);
                c.Fill(Shape.Box(4, 96, 212, 24, 4), colour.Lighter(0.1f));
                c.Fill(Shape.Box(14, 98, 192, 14), Rgba.White);
                // Fifteen keys 12.5 apart run from x 22 to 202, inside the white strip that spans
                // 14 to 206.
                for (var i = 0; i < 15; i++) c.Fill(Shape.Box(22 + i * 12.5f, 98, 5, 8), colour.Darker(0.3f));
                c.Fill(Shape.Box(20, 120, 12, 46, 3).Union(Shape.Box(188, 120, 12, 46, 3)), colour);
                c.Fill(Shape.Box(60, 30, 100, 50, 4), colour.Lighter(0.08f));
                break;
            case PropKind.Rug:
                c.Fill(Shape.Ellipse(cx, h / 2f, cx - 4, h / 2f - 4), colour);
                // Three nested ellipses make the border: the lighter one shows only as a ring,
                // because the next puts the main colour back in the middle.
                c.Fill(Shape.Ellipse(cx, h / 2f, cx - 26, h / 2f - 16), colour.Lighter(0.2f));
                c.Fill(Shape.Ellipse(cx, h / 2f, cx - 60, h / 2f - 28), colour);
                break;
            case PropKind.Dresser:
                c.Fill(Shape.Ellipse(cx, b - 3, 72, 5), shadow);
                c.Fill(Shape.Box(10, 30, 130, 106, 6), colour);
                for (var i = 0; i < 3; i++)
                {
                    // Drawers repeat every 32 pixels and are 26 high, so 6 pixels of body show
                    // between them; the last ends at 128, within the body's 136.
                    c.Fill(Shape.Box(18, 38 + i * 32, 114, 26, 4), colour.Darker(0.06f));
                    c.Fill(Shape.Box(66, 48 + i * 32, 18, 5, 2), Palette.Accent.Darker(0.2f));
                }
                c.Fill(Shape.Box(18, 134, 8, 14, 2).Union(Shape.Box(124, 134, 8, 14, 2)), Tones.WoodDark);
                c.Fill(Shape.Ellipse(40, 22, 10, 8).Union(Shape.Box(34, 24, 12, 6)), Palette.Vanity);
                break;
            case PropKind.Boxes:
                c.Fill(Shape.Ellipse(cx, b - 2, 66, 5), shadow);
                c.Fill(Shape.Box(6, 40, 80, 58, 3), colour);
                c.Fill(Shape.Box(70, 24, 64, 74, 3), colour.Darker(0.08f));
                // Each tape strip is centred on its box, at x 46 and x 102. The upper box is drawn
                // afterwards and covers the top end of the left strip.
                c.Fill(Shape.Box(40, 40, 12, 58).Union(Shape.Box(96, 24, 12, 74)), Tones.Beige.Lighter(0.3f));
                c.Fill(Shape.Box(20, 6, 50, 36, 3), colour.Lighter(0.1f));
                break;
            case PropKind.Painting:
                c.FillSoft(Shape.Box(8, 10, w - 16, h - 16, 3), Palette.Shadow, 6);
                c.Fill(Shape.Box(6, 6, w - 12, h - 14, 3), colour);
                c.Fill(Shape.Box(16, 16, w - 32, h - 34), Palette.Clothes.Lighter(0.35f));
                // The hill's base corners use the same margins as the picture area, x 16 to w - 16
                // and y h - 18, so it fills the frame's lower edge exactly.
                c.Fill(Shape.Polygon(16, h - 18f, 50, 40, 76, 66, 92, 50, w - 16f, h - 18f), Palette.Positive.Lighter(0.1f));
                c.Fill(Shape.Circle(88, 34, 9), Palette.Accent);
                break;
        }
    }
}
