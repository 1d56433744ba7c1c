/*
 * Turns a table of names and drawing methods into sprite definitions. Names reads the table for
 * the names alone, and All wraps each entry in a callback that builds a Pen on the canvas it is
 * handed and runs the drawing method. Those methods share no changing state, so they can run in
 * any order. Inside one, order is everything: fills go down from back to front and later ones hide
 * earlier ones, so moving a line can bury or expose a shape. Sky, Water, Frame and similar helpers
 * come from Scenery through the static using.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Story.Scenery;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>
/// The pictures partners send in a chat, "Story/Images/{Name}" (480x360): small flat scenes of things and
/// places from their stories, no people, in 96 by 72 units.
/// </summary>
internal static class ChatPictures
{
    /// <summary>
    /// The canvas size in drawing units, with y growing downwards, so a box that starts at y 50 and
    /// is 22 high ends on the bottom edge at 72.
    /// </summary>
    private const float W = 96, H = 72;

    /// <summary>
    /// The one place where a picture is registered. The string becomes part of the sprite's path
    /// and is also what Names returns, so renaming an entry changes both, while the method can be
    /// renamed freely.
    /// </summary>
    private static readonly (string Name, Action<Pen> Draw)[] _pictures =
    [
        ("Scooter", Scooter), ("BakeryCounter", BakeryCounter), ("CinemaTickets", CinemaTickets), ("DesignSketch", DesignSketch),
        ("StreetFoodStall", StreetFoodStall), ("JazzRecord", JazzRecord), ("SunriseRun", SunriseRun), ("CourthouseSteps", CourthouseSteps),
        ("PerfectDish", PerfectDish), ("CityRooftop", CityRooftop), ("GalleryWall", GalleryWall), ("Sailboat", Sailboat),
        ("PoetryBook", PoetryBook), ("AuctionPaddle", AuctionPaddle), ("HarbourSunset", HarbourSunset), ("TrainWindow", TrainWindow),
    ];

    /// <summary>
    /// Evaluated lazily from the same table as All, so the two agree in content and order.
    /// </summary>
    public static IEnumerable<string> Names => _pictures.Select(p => p.Name);

    /// <summary>
    /// Nothing is drawn here: the lambda paints only when it is invoked with a canvas. Scale 5 ties
    /// the units to the pixels, 96 x 5 = 480 and 72 x 5 = 360, so the size, the scale and W and H
    /// have to change together.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All() =>
        _pictures.Select(p => new SpriteDefinition($"Story/Images/{p.Name}", 480, 360, c => p.Draw(new Pen(c)), Scale: 5, Dither: true));

    /// <summary>
    /// The sky reaches down to 52 while the road starts at 50, and that overlap keeps a gap from
    /// opening at the horizon. The wheels come before the body so that the bodywork covers their
    /// tops.
    /// </summary>
    private static void Scooter(Pen p)
    {
        Sky(p, 0, 0, W, 52, Light.Day);
        Skyline(p, 0, 52, W, Light.Day, 8, 0.9f);
        p.Fill(Shape.Box(0, 50, W, 22), Tones.StoneDark);
        p.Fill(Shape.Box(0, 50, W, 4), Tones.Stone);
        var green = Palette.Positive.Lighter(0.1f);
        p.Fill(Shape.Circle(30, 60, 7).Union(Shape.Circle(68, 60, 7)), Tones.Black);
        p.Fill(Shape.Circle(30, 60, 3).Union(Shape.Circle(68, 60, 3)), Tones.Metal);
        p.Fill(Shape.Polygon(24, 52, 56, 52, 62, 42, 74, 42, 76, 56, 20, 58).Inflate(1), green);
        p.Fill(Shape.Box(40, 38, 22, 6, 3), Tones.Charcoal);
        p.Fill(Shape.Polygon(26, 52, 30, 26, 36, 26, 34, 52), green);
        p.Fill(Shape.Line(26, 24, 38, 24, 2.4f), Tones.Charcoal);
        p.Fill(Shape.Circle(28, 30, 2.6f), Tones.Glow);
        // Concentric with the right wheel but with radius 9 against the wheel's 7, so it follows
        // the tyre as a guard. Moving that wheel means moving this arc too.
        p.Fill(Shape.Arc(68, 60, 9, 2, 190, 120), green.Darker(0.2f));
        p.Fill(Shape.Box(62, 30, 12, 9, 2), Tones.Wood);
    }

    private static void BakeryCounter(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Cream);
        // Each pass draws a shelf and the loaves on it, 14 units lower the second time. Loaves
        // centred at 12 with half-height 3.6 end at 15.6, just above the shelf at 16.
        for (var r = 0; r < 2; r++)
        {
            p.Fill(Shape.Box(0, 16 + r * 14, W, 2), Tones.Wood);
            for (var i = 0; i < 8; i++) p.Fill(Shape.Ellipse(7 + i * 12, 12 + r * 14, 5, 3.6f), i % 2 == 0 ? Tones.Bread : Tones.Crust);
        }
        p.Fill(Shape.Box(0, 44, W, 28), Tones.WoodLight);
        // The translucent case goes down before the pastries. Drawn after them, its 60% white
        // would wash them out.
        p.Fill(Shape.Box(4, 40, 62, 14, 2), Rgba.White.WithAlpha(0.6f));
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Shape.Arc(12 + i * 14, 50, 5, 3.5f, 200, 140), Tones.Bread);
            p.Fill(Shape.Line(10 + i * 14, 45, 11 + i * 14, 48, 0.7f), Tones.Crust);
        }
        p.Fill(Shape.Box(72, 36, 18, 12, 2), Tones.Charcoal);
        p.Fill(Shape.Box(76, 32, 10, 5, 1), Tones.Metal);
        // Repeats the counter's top edge at 44 as the last step, so that the line runs in front of
        // the case and the till, which both reach below it.
        p.Fill(Shape.Box(0, 44, W, 1.4f), Tones.Wood);
    }

    private static void CinemaTickets(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Burgundy);
        for (var i = 0; i < 16; i++) p.Fill(Shape.Circle(3 + i * 6, 4, 1.2f), Tones.Glow);
        // Two tickets at -10 and 6 degrees. The second lies over the first and drops its own
        // shadow on it, which is why shadow, ticket and print are finished for one before the next
        // begins.
        for (var i = 0; i < 2; i++)
        {
            // The notches are circles centred on the short edges, at x 18 and 78, halfway down.
            // Everything printed on the ticket is rotated by the same angle about the same point,
            // its centre (48, 36). A different angle or pivot would make the print slide off the
            // card.
            var t = Shape.Box(18, 22, 60, 28, 3).Subtract(Shape.Circle(18, 36, 5)).Subtract(Shape.Circle(78, 36, 5)).Rotated(-10 + i * 16, 48, 36);
            p.FillSoft(t.Moved(0, 2), Palette.Shadow, 3);
            p.Fill(t, i == 0 ? Palette.Accent : Palette.Negative.Lighter(0.2f));
            p.Fill(Shape.Line(62, 24, 62, 48, 0.8f).Rotated(-10 + i * 16, 48, 36), Tones.Ink.WithAlpha(0.4f));
            p.Fill(Shape.Star(40, 36, 5, 2.3f).Rotated(-10 + i * 16, 48, 36), Tones.Ink.WithAlpha(0.7f));
            p.Fill(Shape.Line(28, 44, 52, 44, 1.2f).Rotated(-10 + i * 16, 48, 36), Tones.Ink.WithAlpha(0.5f));
        }
    }

    private static void DesignSketch(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.WoodLight);
        // The same box as the sheet painted next, moved 2 down, so only a soft rim shows below the
        // paper. Resize both together.
        p.FillSoft(Shape.Box(14, 8, 62, 58, 2).Moved(0, 2), Palette.Shadow, 3);
        p.Fill(Shape.Box(14, 8, 62, 58, 2), Rgba.White);
        // The binding rings sit on the sheet's top edge at y 8, from x 18 to 71.9, inside the
        // sheet's span of 14 to 76.
        for (var i = 0; i < 8; i++) p.Fill(Shape.Circle(18 + i * 7.7f, 8, 1.4f), Tones.Metal);
        p.Fill(Shape.Box(22, 16, 28, 36, 1), Tones.Rose);
        p.Fill(Shape.Circle(36, 28, 8), Palette.Accent);
        p.Fill(Shape.Box(24, 42, 24, 3).Union(Shape.Box(24, 47, 16, 2)), Tones.Ink);
        p.Fill(Shape.Polyline(1, 56, 20, 64, 16, 70, 24), Palette.Clothes);
        p.Fill(Shape.Box(56, 30, 14, 4, 1).Union(Shape.Box(56, 37, 10, 4, 1)), Palette.Negative.WithAlpha(0.7f));
        p.Fill(Shape.Line(78, 62, 90, 22, 2.6f), Palette.Accent.Darker(0.1f));
        p.Fill(Shape.Polygon(76.6f, 62, 79.4f, 63, 77, 67), Tones.Skin);
        // The loop count must not exceed the four colours in the array, because i indexes straight
        // into it.
        for (var i = 0; i < 4; i++) p.Fill(Shape.Circle(6, 14 + i * 8, 3), new[] { Palette.Negative, Palette.Accent, Palette.Positive, Palette.Clothes }[i]);
    }

    private static void StreetFoodStall(Pen p)
    {
        Sky(p, 0, 0, W, H, Light.Night);
        // Goes down before the stall, which then hides the middle of the arc and leaves its
        // shoulders showing on both sides.
        p.Fill(Shape.Arc(48, 80, 60, 6, 200, 140), Tones.StoneDark.Darker(0.3f));
        p.Fill(Shape.Box(22, 34, 52, 26, 2), Tones.Wood);
        p.Fill(Shape.Box(22, 34, 52, 3), Tones.WoodDark);
        Awning(p, 18, 20, 60, 8, Palette.Negative, Tones.White);
        p.Fill(Shape.Line(20, 20, 20, 60, 1.4f).Union(Shape.Line(76, 20, 76, 60, 1.4f)), Tones.WoodDark);
        for (var i = 0; i < 4; i++)
        {
            // The soft halo precedes its lantern, so the glow spreads around the solid shape
            // instead of hazing over it.
            p.FillSoft(Shape.Circle(26 + i * 15, 14, 4), Tones.Glow.WithAlpha(0.4f), 4);
            p.Fill(Shape.Ellipse(26 + i * 15, 14, 3, 3.6f), i % 2 == 0 ? Palette.Negative : Palette.Orange);
        }
        p.Fill(Shape.Ellipse(40, 32, 8, 3).Union(Shape.Box(32, 30, 16, 3)), Tones.Metal);
        for (var i = 0; i < 3; i++) p.Fill(Shape.Polyline(1.2f, 36 + i * 4, 28, 38 + i * 4, 22, 36 + i * 4, 16), Rgba.White.WithAlpha(0.4f));
        p.Fill(Shape.Circle(62, 31, 3.5f).Union(Shape.Circle(68, 31, 3.5f)), Tones.White);
        // Painted after the stall and the posts, which end at y 60, so the ground closes off their
        // feet and the lower part of the arc behind them.
        p.Fill(Shape.Box(0, 60, W, 12), Tones.Charcoal);
        p.Fill(Shape.Box(8, 48, 10, 3, 1).Union(Shape.Box(78, 48, 10, 3, 1)), Palette.Accent);
    }

    private static void JazzRecord(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Wood);
        p.Fill(Shape.Box(10, 8, 76, 56, 4), Tones.WoodDark);
        p.Fill(Shape.Circle(42, 36, 24), Tones.Black);
        // Gives grooves at radii 8, 11, 14, 17, 20 and 23, inside the disc's 24. The label that
        // follows has radius 8 and covers the inner half of the first one.
        for (var r = 8; r < 24; r += 3) p.Fill(Shape.Ring(42, 36, r, 0.4f), Tones.Charcoal.Lighter(0.15f));
        p.Fill(Shape.Circle(42, 36, 8), Palette.Accent);
        p.Fill(Shape.Circle(42, 36, 1.2f), Tones.Ink);
        p.Fill(Shape.Arc(42, 36, 20, 2, 200, 40), Rgba.White.WithAlpha(0.25f));
        p.Fill(Shape.Circle(76, 16, 4), Tones.Metal);
        p.Fill(Shape.Polyline(2, 76, 16, 74, 40, 60, 48), Tones.Metal);
        // Turned about (60, 47), the middle of its own box, so it stays on the end of the arm at
        // (60, 48) whatever the angle.
        p.Fill(Shape.Box(57, 45, 6, 4, 1).Rotated(30, 60, 47), Tones.Charcoal);
    }

    private static void SunriseRun(Pen p)
    {
        Sky(p, 0, 0, W, 44, Light.Morning);
        Tree(p, 10, 44, 18, Tones.Leaf.Darker(0.1f));
        Tree(p, 86, 44, 22, Tones.Leaf);
        // Starts at 42, above the sky's lower edge and the tree bases at 44, so the water hides
        // both. It must therefore follow them.
        Water(p, 0, 42, W, 30, Light.Morning);
        p.Fill(Shape.Polygon(0, 72, 40, 48, 56, 48, 96, 72), Tones.Sand.Darker(0.1f));
        p.Fill(Shape.Arc(48, 82, 48, 3, 220, 100), Tones.Wood);
        // The post tops follow half a sine wave: 40 at the ends, and 40 - 6 = 34 for i = 4 at x
        // 48, which is also the crown of the arc (82 - 48). The float divisor matters, since
        // integer division would give 0 for the first eight posts.
        for (var i = 0; i < 9; i++) p.Fill(Shape.Line(14 + i * 8.5f, 40 - MathF.Sin(i / 8f * MathF.PI) * 6, 14 + i * 8.5f, 48, 0.8f), Tones.Wood);
        p.Fill(Shape.Ellipse(70, 64, 9, 4).Union(Shape.Box(62, 58, 10, 6, 3)), Palette.Negative);
        p.Fill(Shape.Box(61, 66, 19, 2, 1), Rgba.White);
        p.Fill(Shape.Line(65, 60, 70, 58, 0.8f), Rgba.White);
    }

    private static void CourthouseSteps(Pen p)
    {
        Sky(p, 0, 0, W, 20, Light.Day);
        p.Fill(Shape.Polygon(6, 16, 48, 2, 90, 16), Tones.Stone);
        p.Fill(Shape.Box(6, 16, 84, 4), Tones.StoneDark);
        p.Fill(Shape.Box(8, 20, 80, 30), Tones.Stone.Darker(0.1f));
        // Six columns from x 11, 14 apart. The last spans 81 to 87 and so stays on the wall, which
        // ends at 88.
        for (var i = 0; i < 6; i++) p.Fill(Shape.Box(11 + i * 14, 20, 6, 30), Tones.Stone.Lighter(0.35f));
        p.Fill(Shape.Box(42, 34, 12, 16, 1), Tones.WoodDark);
        // Each step moves 3 left and grows 6 wider, so the flight stays centred on 48. From the
        // third step (x -2, width 100) it runs off both sides on purpose of the widening, and five
        // steps of 4.4 fill 50 to 72 exactly.
        for (var i = 0; i < 5; i++) p.Fill(Shape.Box(4 - i * 3, 50 + i * 4.4f, 88 + i * 6, 4.4f), i % 2 == 0 ? Tones.Stone : Tones.Stone.Darker(0.08f));
        p.Fill(Shape.Circle(48, 10, 2.5f), Palette.Accent.Darker(0.2f));
    }

    private static void PerfectDish(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Wood);
        for (var i = 0; i < 6; i++) p.Fill(Shape.Box(0, i * 12, W, 0.6f), Tones.WoodDark.WithAlpha(0.4f));
        p.FillSoft(Shape.Ellipse(48, 40, 30, 24), Palette.Shadow, 4);
        p.Fill(Shape.Ellipse(48, 38, 30, 24), Rgba.White);
        p.Fill(Shape.Ellipse(48, 38, 20, 16), Tones.Mustard.Lighter(0.3f));
        // Scatters the grains by modulus rather than at random, so the picture comes out the same
        // each time. Multiplication and modulus run left to right before the addition: i = 2 gives
        // x 36 + 74 % 24 = 38 and y 30 + 46 % 16 = 44. The ranges, 36 to 59 and 30 to 45, keep the
        // centres within the food.
        for (var i = 0; i < 14; i++) p.Fill(Shape.Ellipse(36 + i * 37 % 24, 30 + i * 23 % 16, 2, 1.2f), Tones.Mustard.Lighter(0.55f));
        // Each leaf is turned about its own centre before the union, so the pair splays apart
        // without drifting.
        p.Fill(Shape.Ellipse(44, 34, 4, 2).Rotated(30, 44, 34).Union(Shape.Ellipse(50, 35, 4, 2).Rotated(-30, 50, 35)), Tones.Leaf.Darker(0.2f));
        p.Fill(Shape.Line(84, 10, 70, 66, 2.4f), Tones.Metal);
        for (var i = 0; i < 3; i++) p.Fill(Shape.Polyline(1.1f, 40 + i * 8, 16, 42 + i * 8, 10, 40 + i * 8, 4), Rgba.White.WithAlpha(0.6f));
        p.Fill(Shape.Line(10, 8, 14, 66, 2.2f), Tones.Metal);
    }

    private static void CityRooftop(Pen p)
    {
        Sky(p, 0, 0, W, 56, Light.Dusk);
        Skyline(p, 0, 56, W, Light.Night, 9, 1.3f);
        // The roof begins at 54, 2 units above the bottom of the sky and the skyline's base line,
        // and so covers the seam between them.
        p.Fill(Shape.Box(0, 54, W, 18), Tones.StoneDark.Darker(0.2f));
        StringLights(p, 0, 6, 96, 10, 8, 10);
        Railing(p, 0, 48, W, 8, Tones.Charcoal);
        p.Fill(Shape.Line(70, 56, 64, 70, 1.6f).Union(Shape.Line(74, 56, 80, 70, 1.6f)).Union(Shape.Box(64, 52, 16, 4, 1)), Palette.Negative);
        p.Fill(Shape.Box(12, 56, 20, 3, 1).Union(Shape.Line(14, 59, 14, 68, 1.4f)).Union(Shape.Line(30, 59, 30, 68, 1.4f)), Tones.Wood);
        p.Fill(Shape.Box(16, 52, 3, 4, 1).Union(Shape.Box(24, 52, 3, 4, 1)), Rgba.White);
    }

    private static void GalleryWall(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.White);
        p.Fill(Shape.Box(0, 56, W, 16), Tones.WoodLight);
        Frame(p, 8, 14, 22, 28, 0, Tones.Wood);
        Frame(p, 36, 10, 26, 36, 2, Tones.Charcoal);
        Frame(p, 68, 18, 20, 20, 1, Tones.White.Darker(0.1f));
        p.Fill(Shape.Box(44, 50, 10, 3, 0.5f), Tones.Cream.Darker(0.1f));
        // The lamps are centred on the top edge, so only their lower halves land on the canvas.
        // Their x of 19, 49 and 79 matches the frame centres to within a unit, and drawing them
        // after the frames lets the light fall across the pictures.
        for (var i = 0; i < 3; i++) p.FillSoft(Shape.Circle(19 + i * 30, 0, 8), Tones.Glow.WithAlpha(0.35f), 8);
        p.Fill(Shape.Box(20, 58, 56, 6, 2), Tones.Charcoal);
    }

    private static void Sailboat(Pen p)
    {
        Sky(p, 0, 0, W, 46, Light.Day);
        // Overlaps the sky by 2 units, which leaves no bare strip at the horizon.
        Water(p, 0, 44, W, 28, Light.Day);
        p.Fill(Shape.Polygon(20, 50, 76, 50, 68, 60, 28, 60), Tones.Wood);
        p.Fill(Shape.Box(20, 49, 56, 2), Tones.WoodLight);
        p.Fill(Shape.Line(48, 50, 48, 6, 1.4f), Tones.WoodDark);
        // The sails start at x 49 and 47, either side of the mast at 48, so the mast stays visible
        // between them.
        p.Fill(Shape.Polygon(49, 8, 49, 46, 74, 46), Rgba.White);
        p.Fill(Shape.Polygon(47, 12, 47, 46, 28, 46), Tones.Cream);
        p.Fill(Shape.Polygon(48, 6, 56, 8, 48, 10), Palette.Negative);
        for (var i = 0; i < 3; i++) p.Fill(Shape.Line(30 + i * 16, 62, 38 + i * 16, 62, 0.9f), Rgba.White.WithAlpha(0.7f));
        p.Fill(Shape.Polyline(0.8f, 14, 16, 17, 14, 20, 16), Tones.Ink);
    }

    private static void PoetryBook(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Burgundy.Darker(0.2f));
        p.FillSoft(Shape.Circle(80, 14, 12), Tones.Glow.WithAlpha(0.5f), 8);
        // Uses the same outline as the cover on the next step, shifted down. The two point lists
        // have to be edited together or the shadow stops matching.
        p.FillSoft(Shape.Polygon(10, 20, 48, 14, 86, 20, 86, 62, 48, 66, 10, 62).Moved(0, 2), Palette.Shadow, 3);
        p.Fill(Shape.Polygon(10, 20, 48, 14, 86, 20, 86, 62, 48, 66, 10, 62), Tones.Forest);
        p.Fill(Shape.Polygon(12, 19, 48, 15, 48, 63, 12, 60).Union(Shape.Polygon(84, 19, 48, 15, 48, 63, 84, 60)), Tones.Cream);
        // Uneven line ends make the rows read as verse: the left page cycles through 42, 38 and
        // 34, the right alternates between 79 and 73.
        for (var i = 0; i < 7; i++)
        {
            p.Fill(Shape.Line(17, 25 + i * 5, 42 - i % 3 * 4, 24 + i * 5, 0.8f), Tones.StoneDark);
            p.Fill(Shape.Line(54, 24 + i * 5, 79 - i % 2 * 6, 25 + i * 5, 0.8f), Tones.StoneDark);
        }
        // Lies one unit below the fourth row (i = 3, from y 40 to 39), so it marks that line of
        // text. It needs to move if the row spacing changes.
        p.Fill(Shape.Line(17, 41, 38, 40, 1.6f), Palette.Accent.WithAlpha(0.5f));
        p.Fill(Shape.Box(47, 60, 2.4f, 12), Palette.Negative);
        p.Fill(Shape.Line(70, 66, 92, 40, 1.6f), Tones.WoodLight);
    }

    private static void AuctionPaddle(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Navy.Lighter(0.15f));
        for (var i = 0; i < 12; i++) p.Fill(Shape.Circle(4 + i * 8, 70, 6), Tones.Navy.Darker(0.2f));
        Frame(p, 58, 8, 30, 24, 2, Palette.Accent.Darker(0.15f));
        p.FillSoft(Shape.Circle(73, 6, 14), Tones.Glow.WithAlpha(0.25f), 10);
        p.Fill(Shape.Line(34, 70, 34, 44, 3.2f), Tones.Wood);
        // Kept in a variable because the shadow, the face and the border derive from it and must
        // share one outline.
        var paddle = Shape.Box(18, 12, 32, 32, 5);
        p.FillSoft(paddle.Moved(1, 2), Palette.Shadow, 3);
        p.Fill(paddle, Rgba.White);
        // Subtracting a copy shrunk by 2 leaves a border 2 units wide, just inside the edge.
        p.Fill(paddle.Subtract(paddle.Inflate(-2)), Tones.Ink);
        // Centred on (34, 28), the middle of the paddle's 32 by 32 box, which starts at (18, 12).
        p.Fill(Icons.Digits.Text("17", 34, 28, 16, 3), Tones.Ink);
    }

    private static void HarbourSunset(Pen p)
    {
        Sky(p, 0, 0, W, 44, Light.Golden);
        Skyline(p, 0, 42, W, Light.Golden, 11, 0.5f);
        Water(p, 0, 42, W, 30, Light.Golden);
        // The light on the water widens from 4 units at y 44 to 20 at the bottom. It goes over the
        // water but before the boats, so they are not tinted by it.
        p.Fill(Shape.Box(38, 44, 20, 28).Intersect(Shape.Polygon(46, 44, 50, 44, 58, 72, 38, 72)), Palette.Accent.WithAlpha(0.35f));
        Boat(p, 20, 50, 6, Palette.Clothes.Darker(0.2f), true);
        Boat(p, 76, 54, 7, Palette.PR, false);
        p.Fill(Shape.Box(0, 62, 34, 10), Tones.StoneDark);
        p.Fill(Shape.Box(24, 56, 4, 8, 1.5f).Union(Shape.Ellipse(26, 56, 3.5f, 1.6f)), Tones.Charcoal);
        p.Fill(Shape.Polyline(0.8f, 60, 14, 63, 12, 66, 14), Tones.Ink);
    }

    private static void TrainWindow(Pen p)
    {
        p.Fill(Shape.Box(0, 0, W, H), Tones.Stone);
        // The callback paints the view through the glass with the pen it receives. Its coordinates
        // are the picture's own, not relative to the window: the mountains and forest reuse the
        // window's x of 10 and width of 76.
        Window(p, 10, 8, 76, 48, Light.Dusk, Tones.Charcoal, q =>
        {
            Mountains(q, 10, 46, 76, 26, Palette.Education.Darker(0.25f));
            q.Fill(Shape.Box(10, 44, 76, 12), Tones.Forest);
            for (var i = 0; i < 6; i++) q.Fill(Shape.Line(12 + i * 13, 50, 22 + i * 13, 50, 1), Tones.Glow.WithAlpha(0.8f));
        }, bars: false);
        p.Fill(Shape.Box(0, 58, W, 6, 1), Tones.Wood);
        // The cup's base is at y 58, the top of the table drawn before it, so the two must be
        // moved as a pair.
        p.Fill(Shape.Box(56, 52, 12, 6, 1).Union(Shape.Ring(70, 55, 2.5f, 1.4f)), Tones.White);
        p.Fill(Shape.Ellipse(62, 52, 4.5f, 1), Tones.Wood.Darker(0.2f));
        p.Fill(Shape.Box(0, 64, W, 8), Palette.PR.Darker(0.3f));
    }
}
