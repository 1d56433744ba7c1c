/*
 * Builds each pictogram as a Glyph of two shapes: the silhouette, then a detail shape or null. The
 * methods hold no state, so each call composes a new glyph from unions, cuts and rotations of
 * primitives, and calls can come in any order. RowIcons imports the methods by name, stores them
 * in tables as Func<Glyph>, and calls them while it yields the icons. Rows share pictograms, so an
 * edit to GraduationCap, for instance, changes three Education icons and one Reputation icon. The
 * y axis points down, which also sets the sense of the angles.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Icons;

/// <summary>
/// The pictograms of the catalogue icons, each from a few circles, boxes, polygons and strokes in the
/// 96-unit square, kept inside 18..78 so a badge fits at the lower right.
/// </summary>
internal static class Pictograms
{
    /// <summary>
    /// The first pair is the top left corner and the second the size, not the opposite corner:
    /// Box(18, 34, 60, 40, 8) covers x 18 to 78 and y 34 to 74. The last number rounds the corners;
    /// leaving it out keeps them square.
    /// </summary>
    private static Shape Box(float x, float y, float w, float h, float r = 0) => Shape.Box(x, y, w, h, r);
    private static Shape Circle(float x, float y, float r) => Shape.Circle(x, y, r);
    /// <summary>
    /// Two end points, then the stroke width last. Shape.Polyline takes its width first, so numbers
    /// can't be copied between the two as they stand.
    /// </summary>
    private static Shape Line(float x1, float y1, float x2, float y2, float w) => Shape.Line(x1, y1, x2, y2, w);
    /// <summary>
    /// The numbers are read as x, y pairs, so their count must be even. Ready-made points, as Ball
    /// has from Pentagon, go to Shape.Polygon directly because this shorthand only takes floats.
    /// </summary>
    private static Shape Poly(params float[] xy) => Shape.Polygon(xy);

    /// <summary>
    /// The handle's arc is centred on the top edge of the case. Its angles are a start and a sweep
    /// in degrees: 180 with a sweep of 180 runs from the left over the top to the right, since 270
    /// points up when y grows downwards.
    /// </summary>
    public static Glyph Briefcase() => new(
        Box(18, 34, 60, 40, 8).Union(Shape.Arc(48, 34, 10, 6, 180, 180)),
        Box(18, 48, 60, 5).Union(Box(43, 45, 10, 11, 2)));

    /// <summary>
    /// Inflating the roof by 3 moves its lower edge from y 46 to 49, while the walls start at 42,
    /// so the two overlap without a seam. The door ends at 76, level with the walls.
    /// </summary>
    public static Glyph House() => new(
        Poly(48, 18, 80, 46, 16, 46).Inflate(3).Union(Box(24, 42, 48, 34, 4)),
        Box(42, 56, 12, 20, 3));

    public static Glyph Book() => new(
        Box(20, 24, 27, 48, 4).Union(Box(49, 24, 27, 48, 4)),
        Line(26, 36, 40, 36, 3).Union(Line(26, 44, 40, 44, 3)).Union(Line(56, 36, 70, 36, 3)).Union(Line(56, 44, 70, 44, 3)));

    /// <summary>
    /// The tassel starts at y 40, just inside the board, whose lower edge is at about 41.8 where x
    /// is 74. Starting it lower would detach it from the cap.
    /// </summary>
    public static Glyph GraduationCap() => new(
        Poly(48, 22, 82, 38, 48, 54, 14, 38).Inflate(1).Union(Box(30, 44, 36, 22, 8)),
        Line(74, 40, 74, 60, 4).Union(Circle(74, 62, 4)));

    public static Glyph Dress() => new(
        Poly(36, 28, 44, 28, 48, 34, 52, 28, 60, 28, 56, 46, 76, 78, 20, 78, 40, 46).Inflate(1.5f)
            .Union(Line(38, 16, 40, 28, 4)).Union(Line(58, 16, 56, 28, 4)),
        Line(39, 46, 57, 46, 4));

    /// <summary>
    /// The outline mirrors around x 48, so each point at x has a partner at 96 - x, such as 80 and
    /// 16. Move both together to keep the shirt even.
    /// </summary>
    public static Glyph Shirt() => new(
        Poly(34, 20, 62, 20, 80, 34, 72, 46, 66, 42, 66, 76, 30, 76, 30, 42, 24, 46, 16, 34).Inflate(1),
        Poly(40, 20, 56, 20, 48, 32));

    public static Glyph Jacket() => new(
        Poly(32, 20, 64, 20, 76, 32, 76, 76, 20, 76, 20, 32).Inflate(2),
        Poly(40, 20, 48, 50, 56, 20).Union(Line(48, 50, 48, 76, 3)));

    public static Glyph Skirt() => new(
        Box(32, 20, 32, 22, 4).Union(Poly(34, 42, 62, 42, 76, 76, 20, 76)),
        Line(34, 42, 62, 42, 4));

    public static Glyph Gown() => new(
        Poly(42, 18, 54, 18, 56, 38, 82, 78, 14, 78, 40, 38).Inflate(1),
        Circle(48, 46, 4).Union(Shape.Star(60, 62, 5, 2)).Union(Shape.Star(36, 66, 4, 1.6f)));

    public static Glyph Star() => new(Glyphs.Star(48, 50, 32), Shape.Star(48, 52, 12, 6).Inflate(1));

    /// <summary>
    /// The heart's third number is its full width, not a radius, so 62 spans about x 17 to 79. The
    /// short stroke is a highlight on the upper left lobe.
    /// </summary>
    public static Glyph Heart() => new(Glyphs.Heart(48, 48, 62), Line(30, 38, 35, 33, 6));

    public static Glyph Coin() => new(Circle(48, 48, 28), Glyphs.Dollar(48, 48, 32, 5));

    /// <summary>
    /// The three bars are 10 high and 12 apart, which leaves gaps of 2 units. Without those gaps
    /// the union would melt the stack into one block.
    /// </summary>
    public static Glyph Coins() => new(
        Box(20, 58, 34, 10, 5).Union(Box(20, 46, 34, 10, 5)).Union(Box(22, 34, 34, 10, 5)).Union(Circle(62, 52, 16)),
        Glyphs.Dollar(62, 52, 18, 3.5f));

    public static Glyph Phone() => new(Box(30, 16, 36, 64, 8), Box(35, 24, 26, 44, 3));

    public static Glyph Camera() => new(
        Box(16, 32, 64, 42, 8).Union(Box(36, 24, 24, 12, 4)),
        Shape.Ring(48, 53, 12, 6).Union(Circle(68, 41, 3)));

    /// <summary>
    /// The cradle's arc runs from 0 through 90, which points down, to 180. Its lowest point is at y
    /// 44 + 17 = 61, where the stand, starting at 62, takes over.
    /// </summary>
    public static Glyph Microphone() => new(
        Box(38, 16, 20, 36, 10).Union(Line(48, 62, 48, 74, 5)).Union(Line(36, 76, 60, 76, 5)).Union(Shape.Arc(48, 44, 17, 5, 0, 180)),
        Line(42, 28, 54, 28, 3).Union(Line(42, 36, 54, 36, 3)));

    public static Glyph Brush() => new(
        Line(64, 22, 44, 52, 9).Union(Poly(36, 50, 50, 58, 40, 76, 22, 78).Inflate(2)),
        Line(38, 60, 32, 72, 3));

    public static Glyph Laptop() => new(
        Box(24, 24, 48, 34, 5).Union(Poly(14, 62, 82, 62, 76, 72, 20, 72).Inflate(1)),
        Box(29, 29, 38, 24, 2));

    public static Glyph ChefHat() => new(
        Circle(34, 38, 13).Union(Circle(48, 30, 15)).Union(Circle(62, 38, 13)).Union(Box(32, 40, 32, 34, 3)),
        Line(34, 62, 62, 62, 4));

    /// <summary>
    /// The half circle of radius 14 ends at x 34 and 62 on y 38. Two legs of the same width, 8,
    /// carry on from there to y 46, past the body's top at 44, so the shackle joins it without a
    /// gap.
    /// </summary>
    public static Glyph Lock() => new(
        Shape.Arc(48, 38, 14, 8, 180, 180).Union(Line(34, 38, 34, 46, 8)).Union(Line(62, 38, 62, 46, 8)).Union(Box(24, 44, 48, 34, 8)),
        Circle(48, 58, 5).Union(Box(46, 58, 4, 10, 2)));

    /// <summary>
    /// The wheels belong to the detail shape. Their centres lie on y 64, the body's lower edge
    /// after inflating (62 + 2), so their lower halves stick out below the silhouette.
    /// </summary>
    public static Glyph Car() => new(
        Poly(14, 60, 16, 48, 28, 46, 36, 34, 62, 34, 72, 46, 82, 50, 82, 62, 14, 62).Inflate(2),
        Circle(30, 64, 8).Union(Circle(66, 64, 8)).Union(Poly(40, 38, 58, 38, 64, 46, 36, 46)));

    public static Glyph SportsCar() => new(
        Poly(12, 62, 14, 52, 34, 44, 44, 38, 62, 38, 70, 46, 84, 50, 84, 62).Inflate(2),
        Circle(28, 64, 8).Union(Circle(68, 64, 8)).Union(Line(46, 44, 62, 44, 4)));

    public static Glyph Motorbike() => new(
        Shape.Ring(26, 62, 11, 6).Union(Shape.Ring(70, 62, 11, 6)).Union(Poly(32, 50, 56, 50, 64, 40, 70, 40, 66, 56, 36, 58).Inflate(2)),
        Line(60, 32, 70, 34, 4).Union(Circle(26, 62, 3)).Union(Circle(70, 62, 3)));

    public static Glyph Plane() => new(
        Poly(48, 14, 54, 24, 54, 40, 82, 54, 82, 60, 54, 54, 54, 68, 62, 76, 34, 76, 42, 68, 42, 54, 14, 60, 14, 54, 42, 40, 42, 24).Inflate(1),
        Line(48, 26, 48, 34, 3));

    public static Glyph Helicopter() => new(
        Shape.Ellipse(44, 50, 20, 14).Union(Line(60, 48, 80, 42, 5)).Union(Line(20, 28, 72, 28, 4)).Union(Line(46, 28, 46, 38, 4)).Union(Line(30, 72, 60, 72, 4)),
        Shape.Ellipse(38, 48, 8, 6));

    public static Glyph Ship() => new(
        Poly(14, 56, 82, 56, 72, 74, 24, 74).Inflate(1).Union(Box(30, 40, 36, 16, 3)).Union(Box(40, 28, 18, 12, 3)),
        Circle(38, 48, 3).Union(Circle(48, 48, 3)).Union(Circle(58, 48, 3)));

    public static Glyph Yacht() => new(
        Poly(14, 60, 82, 60, 70, 74, 26, 74).Inflate(1).Union(Poly(48, 16, 48, 56, 24, 56)).Union(Poly(52, 24, 52, 56, 72, 56)),
        Line(20, 66, 76, 66, 3));

    public static Glyph Rocket() => new(
        Poly(48, 14, 60, 30, 60, 62, 36, 62, 36, 30).Inflate(2).Union(Poly(36, 50, 24, 66, 36, 62)).Union(Poly(60, 50, 72, 66, 60, 62)),
        Circle(48, 38, 6).Union(Poly(42, 66, 54, 66, 48, 80)));

    /// <summary>
    /// Null stands for no detail: the sign is complete as a silhouette.
    /// </summary>
    public static Glyph Bolt() => new(Poly(54, 14, 26, 54, 46, 54, 40, 82, 70, 40, 50, 40, 58, 14).Inflate(1), null);

    /// <summary>
    /// Taking a 9 by 27 ellipse out of a 12 by 30 one leaves a meridian 3 units thick at its sides
    /// and ends, matching the width of the rim and the equator.
    /// </summary>
    public static Glyph Globe() => new(
        Circle(48, 48, 30),
        Shape.Ring(48, 48, 30, 3).Union(Line(18, 48, 78, 48, 3)).Union(Shape.Ellipse(48, 48, 12, 30).Subtract(Shape.Ellipse(48, 48, 9, 27))));

    public static Glyph Building() => new(
        Box(26, 18, 44, 60, 4),
        Box(33, 26, 9, 8, 1).Union(Box(54, 26, 9, 8, 1)).Union(Box(33, 40, 9, 8, 1)).Union(Box(54, 40, 9, 8, 1)).Union(Box(42, 60, 12, 18, 2)));

    /// <summary>
    /// The towers touch at x 38 and 60 and all end at y 78, so they merge into one skyline. A tower
    /// with a new top needs its height set to 78 minus that top.
    /// </summary>
    public static Glyph Towers() => new(
        Box(16, 34, 22, 44, 3).Union(Box(38, 18, 22, 60, 3)).Union(Box(60, 40, 20, 38, 3)),
        Box(43, 26, 12, 4).Union(Box(43, 36, 12, 4)).Union(Box(43, 46, 12, 4)).Union(Box(21, 44, 12, 4)).Union(Box(64, 50, 12, 4)));

    /// <summary>
    /// The bars share a base at y 76 (54 + 22, 42 + 34, 28 + 48). In the polyline, 4 is the width
    /// and the points start with 22, 44.
    /// </summary>
    public static Glyph Chart() => new(
        Box(20, 54, 12, 22, 3).Union(Box(38, 42, 12, 34, 3)).Union(Box(56, 28, 12, 48, 3)),
        Shape.Polyline(4, 22, 44, 40, 32, 56, 22, 74, 16));

    /// <summary>
    /// The keys stand in columns at x 37, 48 and 59. The wide key fills the last two places of the
    /// bottom row: it runs from 44 to 63, exactly from the left edge of the middle column to the
    /// right edge of the last.
    /// </summary>
    public static Glyph Calculator() => new(
        Box(26, 16, 44, 62, 7),
        Box(32, 22, 32, 14, 2).Union(Circle(37, 46, 4)).Union(Circle(48, 46, 4)).Union(Circle(59, 46, 4))
            .Union(Circle(37, 58, 4)).Union(Circle(48, 58, 4)).Union(Circle(59, 58, 4)).Union(Circle(37, 69, 4)).Union(Box(44, 66, 19, 7, 3)));

    /// <summary>
    /// A start of -40 and a sweep of 80 centre the sound wave on angle 0, straight to the right of
    /// the horn.
    /// </summary>
    public static Glyph Megaphone() => new(
        Poly(24, 40, 64, 22, 64, 72, 24, 56).Inflate(3).Union(Box(16, 40, 10, 16, 3)).Union(Line(32, 58, 38, 74, 7)),
        Shape.Arc(66, 47, 14, 4, -40, 80));

    /// <summary>
    /// Each pair of shoulders is an ellipse clipped by a box, which keeps the upper part and cuts
    /// it flat. Both boxes end at y 66 (48 + 18 and 52 + 14), so the two figures share a baseline.
    /// </summary>
    public static Glyph People() => new(
        Circle(34, 34, 10).Union(Shape.Ellipse(34, 66, 18, 20).Intersect(Box(10, 48, 50, 18)))
            .Union(Circle(62, 38, 9).Union(Shape.Ellipse(62, 68, 16, 18).Intersect(Box(40, 52, 50, 14)))),
        null);

    public static Glyph Person() => new(
        Circle(48, 30, 13).Union(Shape.Ellipse(48, 74, 24, 26).Intersect(Box(10, 50, 80, 24))),
        Poly(44, 50, 52, 50, 50, 66, 46, 66));

    public static Glyph Tie() => new(
        Poly(40, 18, 56, 18, 52, 28, 60, 64, 48, 78, 36, 64, 44, 28).Inflate(1),
        Line(42, 26, 54, 26, 3));

    public static Glyph Crown() => new(
        Poly(16, 32, 32, 46, 48, 24, 64, 46, 80, 32, 74, 68, 22, 68).Inflate(2),
        Box(22, 60, 52, 5).Union(Circle(48, 50, 4)));

    public static Glyph Diamond() => new(
        Poly(30, 24, 66, 24, 80, 40, 48, 78, 16, 40).Inflate(1),
        Line(16, 40, 80, 40, 3).Union(Poly(40, 40, 56, 40, 48, 72)));

    /// <summary>
    /// Within this class a bare Ring means this pictogram, so the primitive needs its Shape prefix;
    /// the same goes for Star.
    /// </summary>
    public static Glyph Ring() => new(
        Shape.Ring(48, 58, 18, 7),
        Poly(40, 30, 56, 30, 60, 36, 48, 46, 36, 36).Inflate(1));

    /// <summary>
    /// The hands are cut out of the dial as holes instead of being drawn, because a glyph has just
    /// one detail shape to hold both.
    /// </summary>
    public static Glyph Watch() => new(
        Box(38, 14, 20, 68, 6).Union(Circle(48, 48, 18)),
        Circle(48, 48, 13).Subtract(Line(48, 40, 48, 48, 3).Union(Line(48, 48, 55, 52, 3))));

    public static Glyph Shoe() => new(
        Poly(18, 34, 34, 34, 38, 44, 64, 52, 80, 58, 80, 70, 18, 70).Inflate(3),
        Line(18, 64, 80, 64, 4).Union(Line(42, 46, 48, 42, 3)).Union(Line(48, 49, 54, 45, 3)));

    public static Glyph Scissors() => new(
        Shape.Ring(30, 66, 9, 6).Union(Shape.Ring(66, 66, 9, 6)).Union(Line(36, 59, 64, 20, 6)).Union(Line(60, 59, 32, 20, 6)),
        Circle(48, 40, 3));

    public static Glyph Bag() => new(
        Poly(22, 36, 74, 36, 78, 78, 18, 78).Inflate(2).Union(Shape.Arc(48, 36, 12, 5, 180, 180)),
        Circle(36, 46, 3).Union(Circle(60, 46, 3)));

    /// <summary>
    /// The handle is a whole ring centred 2 units outside the cup's right edge at x 62. The union
    /// swallows the part over the cup, and only the outer loop remains visible.
    /// </summary>
    public static Glyph Cup() => new(
        Box(22, 34, 40, 38, 8).Union(Shape.Ring(64, 50, 9, 6)),
        Shape.Polyline(4, 34, 18, 38, 24, 34, 28).Union(Shape.Polyline(4, 46, 16, 50, 22, 46, 28)));

    public static Glyph Pizza() => new(
        Poly(48, 80, 18, 26, 78, 26).Inflate(2),
        Box(16, 20, 64, 8, 4).Union(Circle(44, 40, 5)).Union(Circle(56, 36, 4)).Union(Circle(50, 54, 4)));

    public static Glyph Plate() => new(
        Circle(48, 48, 26).Union(Line(16, 24, 16, 72, 5)).Union(Line(80, 24, 80, 72, 5)),
        Shape.Ring(48, 48, 16, 4));

    public static Glyph Paper() => new(
        Poly(26, 16, 58, 16, 72, 30, 72, 80, 26, 80).Inflate(1),
        Line(34, 40, 64, 40, 4).Union(Line(34, 52, 64, 52, 4)).Union(Line(34, 64, 54, 64, 4)));

    public static Glyph Newspaper() => new(
        Box(18, 22, 60, 52, 5),
        Box(24, 28, 22, 18, 2).Union(Line(52, 30, 72, 30, 4)).Union(Line(52, 40, 72, 40, 4)).Union(Line(24, 54, 72, 54, 4)).Union(Line(24, 64, 72, 64, 4)));

    public static Glyph Tv() => new(
        Box(14, 26, 68, 44, 7).Union(Line(38, 18, 48, 26, 4)).Union(Line(58, 18, 48, 26, 4)).Union(Line(34, 78, 62, 78, 5)),
        Box(20, 32, 46, 32, 3).Union(Circle(73, 38, 3)).Union(Circle(73, 48, 3)));

    public static Glyph Radio() => new(
        Box(14, 34, 68, 40, 8).Union(Line(28, 34, 62, 16, 4)),
        Shape.Ring(34, 54, 10, 5).Union(Line(54, 46, 72, 46, 4)).Union(Line(54, 56, 72, 56, 4)));

    public static Glyph Card() => new(
        Box(14, 28, 68, 40, 6),
        Circle(30, 44, 7).Union(Line(44, 40, 70, 40, 4)).Union(Line(44, 50, 64, 50, 4)).Union(Line(22, 58, 40, 58, 3)));

    /// <summary>
    /// The title bar is a square-cornered box intersected with the window's own outline, so its top
    /// corners follow the radius of 7 while its lower edge at y 32 stays straight. Repeat any
    /// change of the window's box in the intersection.
    /// </summary>
    public static Glyph Browser() => new(
        Box(14, 20, 68, 56, 7),
        Box(14, 20, 68, 12, 0).Intersect(Box(14, 20, 68, 56, 7)).Union(Box(22, 40, 22, 26, 2)).Union(Line(52, 42, 72, 42, 4)).Union(Line(52, 52, 72, 52, 4)));

    public static Glyph Gift() => new(
        Box(20, 40, 56, 36, 4).Union(Box(16, 30, 64, 12, 4)),
        Box(44, 30, 8, 46).Union(Shape.Ring(40, 24, 6, 4)).Union(Shape.Ring(56, 24, 6, 4)));

    public static Glyph Flower() => new(
        Circle(48, 22, 10).Union(Circle(36, 32, 10)).Union(Circle(60, 32, 10)).Union(Circle(40, 44, 10)).Union(Circle(56, 44, 10))
            .Union(Line(48, 44, 48, 80, 5)).Union(Shape.Ellipse(60, 66, 9, 5).Rotated(-30, 60, 66)),
        Circle(48, 35, 7));

    public static Glyph Sun() => new(
        Circle(48, 48, 16).Union(RaysShape(48, 48, 24, 32, 5, 8)),
        Circle(48, 48, 9));

    /// <summary>
    /// The two lower fronds meet at the top of the trunk, near (52, 30). The right one, for
    /// example, ends at angle 110 + 60 = 170, which gives x 74 - 21.7 = 52.3 and y 26 + 3.8 = 29.8.
    /// Moving the trunk means moving the arcs too.
    /// </summary>
    public static Glyph Palm() => new(
        Shape.Polyline(6, 44, 80, 46, 60, 50, 40, 52, 30)
            .Union(Shape.Arc(38, 40, 15, 7, 200, 100)).Union(Shape.Arc(66, 40, 15, 7, 240, 100))
            .Union(Shape.Arc(30, 26, 22, 6, 10, 60)).Union(Shape.Arc(74, 26, 22, 6, 110, 60)),
        Circle(50, 32, 4).Union(Box(18, 76, 60, 6, 3)));

    /// <summary>
    /// The hole is subtracted from the handle before the union. Subtracted afterwards, it would
    /// also notch the case, because it reaches y 36 and the case begins at 32.
    /// </summary>
    public static Glyph Suitcase() => new(
        Box(22, 32, 52, 44, 8).Union(Box(38, 20, 20, 16, 4).Subtract(Box(43, 25, 10, 11))),
        Line(36, 38, 36, 70, 4).Union(Line(60, 38, 60, 70, 4)));

    /// <summary>
    /// The notches are centred on the box's left and right edges, x 14 and 82, at half its height
    /// (30 + 18 = 48), so each takes a half circle out of the ticket.
    /// </summary>
    public static Glyph Ticket() => new(
        Box(14, 30, 68, 36, 6).Subtract(Circle(14, 48, 8)).Subtract(Circle(82, 48, 8)),
        Line(58, 34, 58, 62, 3).Union(Shape.Star(38, 48, 9, 4)));

    public static Glyph Fork() => new(
        Circle(52, 48, 22).Union(Line(22, 22, 22, 76, 5)).Union(Line(16, 22, 16, 38, 3)).Union(Line(28, 22, 28, 38, 3)).Union(Line(84, 22, 84, 76, 5)),
        Shape.Ring(52, 48, 13, 3));

    /// <summary>
    /// The side petals are copies of the middle one turned by 40 degrees about (48, 72), near its
    /// foot. Turning them about their own centre would cross them instead of fanning them out.
    /// </summary>
    public static Glyph Spa() => new(
        Shape.Ellipse(48, 50, 10, 26).Union(Shape.Ellipse(48, 50, 10, 26).Rotated(-40, 48, 72)).Union(Shape.Ellipse(48, 50, 10, 26).Rotated(40, 48, 72)),
        Line(22, 76, 74, 76, 4));

    public static Glyph Paw() => new(
        Shape.Ellipse(48, 60, 16, 13).Union(Circle(28, 42, 7)).Union(Circle(40, 30, 7)).Union(Circle(56, 30, 7)).Union(Circle(68, 42, 7)),
        null);

    public static Glyph Note() => new(
        Shape.Ellipse(34, 66, 11, 8).Rotated(-20, 34, 66).Union(Shape.Ellipse(66, 60, 11, 8).Rotated(-20, 66, 60))
            .Union(Box(40, 24, 6, 42, 2)).Union(Box(72, 18, 6, 42, 2)).Union(Poly(40, 22, 78, 14, 78, 26, 40, 34)),
        null);

    public static Glyph Lectern() => new(
        Poly(24, 36, 72, 36, 64, 48, 32, 48).Inflate(1).Union(Box(42, 48, 12, 24)).Union(Box(28, 72, 40, 6, 3)),
        Circle(48, 22, 8));

    public static Glyph Handshake() => new(
        Poly(14, 40, 30, 32, 48, 42, 66, 32, 82, 40, 82, 54, 64, 66, 44, 66, 14, 54).Inflate(2),
        Line(36, 52, 50, 62, 4).Union(Line(44, 48, 58, 58, 4)));

    public static Glyph Seedling() => new(
        Line(48, 78, 48, 40, 6).Union(Shape.Ellipse(34, 36, 14, 8).Rotated(30, 34, 36)).Union(Shape.Ellipse(62, 28, 16, 9).Rotated(-30, 62, 28)),
        Box(30, 72, 36, 8, 4));

    public static Glyph Trophy() => new(
        Poly(28, 18, 68, 18, 64, 44, 56, 52, 40, 52, 32, 44).Inflate(2).Union(Box(44, 50, 8, 14)).Union(Box(32, 64, 32, 10, 3))
            .Union(Shape.Arc(28, 30, 10, 5, 90, 180)).Union(Shape.Arc(68, 30, 10, 5, 270, 180)),
        Shape.Star(48, 32, 9, 4));

    public static Glyph ArtPalette() => new(
        Circle(48, 48, 30).Subtract(Circle(62, 64, 9)),
        Circle(36, 36, 5).Union(Circle(52, 30, 5)).Union(Circle(30, 52, 5)).Union(Circle(66, 42, 5)));

    public static Glyph Film() => new(
        Box(18, 36, 60, 40, 5).Union(Poly(18, 22, 74, 16, 76, 28, 20, 34).Inflate(1)),
        Poly(30, 20, 38, 19, 36, 31, 28, 32).Union(Poly(50, 18, 58, 17, 56, 29, 48, 30)).Union(Line(26, 50, 70, 50, 3)));

    public static Glyph Hotel() => new(
        Box(20, 26, 56, 52, 4).Union(Box(30, 16, 36, 12, 3)),
        Box(28, 36, 10, 9, 1).Union(Box(43, 36, 10, 9, 1)).Union(Box(58, 36, 10, 9, 1)).Union(Box(28, 50, 10, 9, 1)).Union(Box(58, 50, 10, 9, 1)).Union(Box(42, 60, 12, 18, 2)));

    /// <summary>
    /// The seams start at the pentagon's corners, typed in as rounded numbers: the corner at -18
    /// degrees is (57.5, 44.9), written as 58, 45. They don't follow a change of the pentagon's
    /// centre or radius.
    /// </summary>
    public static Glyph Ball() => new(
        Circle(48, 48, 28),
        Shape.Polygon(Pentagon(48, 48, 10)).Union(Line(48, 38, 48, 22, 3)).Union(Line(58, 45, 74, 40, 3)).Union(Line(38, 45, 22, 40, 3))
            .Union(Line(54, 57, 62, 72, 3)).Union(Line(42, 57, 34, 72, 3)));

    public static Glyph Broom() => new(
        Line(66, 16, 46, 50, 6).Union(Poly(36, 46, 56, 56, 46, 80, 18, 72).Inflate(2)),
        Line(34, 62, 28, 74, 3).Union(Line(42, 66, 38, 78, 3)));

    public static Glyph Key() => new(
        Shape.Ring(32, 40, 14, 9).Union(Line(42, 50, 74, 74, 8)).Union(Line(62, 66, 68, 58, 7)),
        null);

    /// <summary>
    /// The outer fingers start at y 44, not 40, because the palm's corners are rounded by 12: its
    /// edge is at about y 41.6 under the first finger and 43.1 under the last. Starting at 44 keeps
    /// them rooted in the palm.
    /// </summary>
    public static Glyph Hand() => new(
        Box(28, 40, 40, 38, 12).Union(Line(34, 44, 34, 24, 8)).Union(Line(44, 40, 44, 18, 8)).Union(Line(54, 40, 54, 20, 8)).Union(Line(64, 44, 64, 28, 8)),
        null);

    public static Glyph Island() => new(
        Shape.Ellipse(48, 70, 30, 10).Union(Shape.Polyline(5, 46, 66, 48, 46, 44, 32))
            .Union(Shape.Ellipse(34, 30, 13, 5).Rotated(20, 34, 30)).Union(Shape.Ellipse(56, 30, 13, 5).Rotated(-20, 56, 30)),
        Line(14, 80, 82, 80, 4));

    public static Glyph Magazine() => new(
        Box(24, 16, 48, 64, 5),
        Circle(48, 44, 11).Union(Shape.Ellipse(48, 68, 16, 10).Intersect(Box(24, 56, 48, 18))).Union(Line(30, 24, 66, 24, 4)));

    public static Glyph Sofa() => new(
        Box(20, 34, 56, 24, 8).Union(Box(14, 44, 14, 28, 6)).Union(Box(68, 44, 14, 28, 6)).Union(Box(24, 54, 48, 16, 4)),
        Line(48, 38, 48, 56, 3));

    /// <summary>
    /// The parameter keeps this method from fitting the Func&lt;Glyph&gt; tables directly; a row
    /// would need a lambda that fixes the value. In the second sign the arrowhead's corner, (74,
    /// 22), is also the end of the shaft, so move them together.
    /// </summary>
    public static Glyph Gender(bool female) => female
        ? new(Shape.Ring(48, 38, 18, 9).Union(Line(48, 56, 48, 80, 9)).Union(Line(38, 70, 58, 70, 9)), null)
        : new(Shape.Ring(42, 54, 18, 9).Union(Line(55, 41, 74, 22, 9)).Union(Shape.Polyline(9, 58, 22, 74, 22, 74, 38)), null);

    /// <summary>
    /// Joins evenly spaced strokes, each running from the inner to the outer radius, into one
    /// shape. The count must be at least 1, since the result is null if the loop doesn't run. Sun
    /// starts its rays at radius 24, clear of its disc of radius 16.
    /// </summary>
    private static Shape RaysShape(float cx, float cy, float inner, float outer, float width, int count)
    {
        Shape? rays = null;
        for (var i = 0; i < count; i++)
        {
            // Radians, starting at the right and turning clockwise on screen as y grows downwards.
            // With 8 rays the step is 45 degrees: ray 0 of Sun runs from (72, 48) to (80, 48), and
            // ray 2 from (48, 72) to (48, 80).
            var a = i * MathF.PI * 2 / count;
            var ray = Line(cx + MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner, cx + MathF.Cos(a) * outer, cy + MathF.Sin(a) * outer, width);
            // The first ray becomes the shape itself, as there is nothing yet to unite it with.
            rays = rays == null ? ray : rays.Union(ray);
        }
        return rays!;
    }

    /// <summary>
    /// Five corners 72 degrees apart on a circle of radius r. Starting at -90 puts the first at the
    /// top: for Ball that is (48, 38), where its upright seam begins.
    /// </summary>
    private static System.Numerics.Vector2[] Pentagon(float cx, float cy, float r) =>
        [.. Enumerable.Range(0, 5).Select(i => SignedDistance.Point(new(cx, cy), r, -90 + i * 72))];
}
