/*
 * Supplies the flat white interface icons as sprite definitions, each pairing a path with a
 * drawing callback. Enumerating All creates the definitions, and the shapes written inside a
 * callback are built only once a canvas is passed to it. Catalogue glyphs instead go through
 * Pictogram, which receives a ready-made glyph and wraps its painting in such a callback. Both
 * routes end in Icon, which sets the path and size, and no mutable state is shared, so icons can
 * be drawn in any order.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>
/// White 96x96 glyphs on transparent, tinted by the image colour. The second tone is white at half
/// opacity, so the tint (or the circle behind) shows through it.
/// </summary>
internal static class IconSprites
{
    /// <summary>
    /// The coordinates below are literals for a 96-unit square centred on (48, 48), so changing
    /// this value alone does not adapt them.
    /// </summary>
    private const int IconSize = 96;
    /// <summary>
    /// Full line width; round ends add half of it, so the Plus bar from 20 to 76 covers 14 to 82.
    /// </summary>
    private const float Stroke = 12f;

    /// <summary>
    /// Runs lazily, so enumerating it again builds new definitions. Names must stay distinct
    /// because each becomes the sprite's path.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Icon("Close", c => c.Fill(Shape.Line(26, 26, 70, 70, Stroke).Union(Shape.Line(70, 26, 26, 70, Stroke)), Rgba.White));
        yield return Icon("Check", c => c.Fill(Shape.Polyline(Stroke + 1, 20, 50, 39, 69, 76, 30), Rgba.White));
        yield return Icon("Back", c => c.Fill(Shape.Line(24, 48, 72, 48, Stroke).Union(Shape.Polyline(Stroke, 46, 24, 24, 48, 46, 72)), Rgba.White));
        yield return Icon("Home", DrawHome);
        yield return Icon("Settings", DrawSettings);
        yield return Icon("Sound", DrawSound);
        yield return Icon("Music", DrawMusic);
        yield return Icon("Lock", DrawLock);
        yield return Icon("Star", c => c.Fill(Glyphs.Star(48, 51, 40), Rgba.White));
        yield return Icon("Heart", c => c.Fill(Glyphs.Heart(48, 46, 78), Rgba.White));
        yield return Icon("Phone", DrawPhone);

        // Pictograms of the catalogue icons as plain white glyphs, for buttons, tabs and meters.
        yield return Pictogram("Money", Icons.Pictograms.Coin());
        yield return Pictogram("Relationship", Icons.Pictograms.Heart());
        yield return Pictogram("Reputation", Icons.Pictograms.Star());
        yield return Pictogram("Job", Icons.Pictograms.Briefcase());
        yield return Pictogram("House", Icons.Pictograms.House());
        yield return Pictogram("Education", Icons.Pictograms.GraduationCap());
        yield return Pictogram("Clothes", Icons.Pictograms.Dress());
        yield return Pictogram("Vanity", Icons.Pictograms.Diamond());
        yield return Pictogram("Demands", Icons.Pictograms.Gift());
        yield return Pictogram("PR", Icons.Pictograms.Megaphone());
        yield return Pictogram("Stats", Icons.Pictograms.Chart());
        yield return Pictogram("Finances", Icons.Pictograms.Coins());
        yield return Pictogram("Achievements", Icons.Pictograms.Trophy());
        yield return Pictogram("Contract", Icons.Pictograms.Paper());
        yield return Pictogram("Gift", Icons.Pictograms.Gift());
        // The header strip is intersected with the page outline so that its top corners follow the
        // page's rounding. Day cells step by 17 units, leaving 7 between neighbours, or 4 of white
        // once Pictogram has widened each cut by 1.5 per side.
        yield return Pictogram("Calendar", new(Shape.Box(16, 22, 64, 58, 9).Union(Shape.Line(32, 14, 32, 28, 8)).Union(Shape.Line(64, 14, 64, 28, 8)),
            Shape.Box(16, 22, 64, 14).Intersect(Shape.Box(16, 22, 64, 58, 9)).Union(Shape.Box(26, 44, 10, 9, 2)).Union(Shape.Box(43, 44, 10, 9, 2))
                .Union(Shape.Box(60, 44, 10, 9, 2)).Union(Shape.Box(26, 60, 10, 9, 2)).Union(Shape.Box(43, 60, 10, 9, 2))));
        yield return Pictogram("User", Icons.Pictograms.Person());
        yield return Icon("Plus", c => c.Fill(Shape.Line(48, 20, 48, 76, Stroke).Union(Shape.Line(20, 48, 76, 48, Stroke)), Rgba.White));
        yield return Icon("Minus", c => c.Fill(Shape.Line(20, 48, 76, 48, Stroke), Rgba.White));
        // The dot ends at y 32 and the stem's round cap starts at 42 - 6 = 36, which keeps 4 units
        // clear between them.
        yield return Icon("Info", c => c.Fill(Shape.Line(48, 42, 48, 76, Stroke).Union(Shape.Circle(48, 24, 8)), Rgba.White));
        yield return Icon("Alert", c => c.Fill(Glyphs.Exclamation(48, 14, 68, 13), Rgba.White));
        yield return Icon("Play", c => c.Fill(Shape.Polygon(30, 18, 78, 48, 30, 78).Inflate(4), Rgba.White));
        // Back mirrored about x 48: every x becomes 96 - x, so the tip moves from 24 to 72.
        yield return Icon("Forward", c => c.Fill(Shape.Line(24, 48, 72, 48, Stroke).Union(Shape.Polyline(Stroke, 50, 24, 72, 48, 50, 72)), Rgba.White));
        yield return Icon("Delete", c =>
        {
            // The lid line covers y 20 to 28 and the inflated bin starts at 30, so a 2-unit slit
            // separates them.
            c.Fill(Shape.Polygon(24, 32, 72, 32, 66, 84, 30, 84).Inflate(2).Union(Shape.Line(18, 24, 78, 24, 8)).Union(Shape.Box(38, 12, 20, 12, 4)), Rgba.White);
            c.Fill(Shape.Line(40, 42, 41, 74, 5).Union(Shape.Line(56, 42, 55, 74, 5)), Palette.WhiteSoft);
        });
        // Sign-in: an arrow going in through a door's frame; sign-out: the same arrow leaving it.
        yield return Icon("SignIn", c => c.Fill(Shape.Polyline(10, 54, 16, 78, 16, 78, 80, 54, 80)
            .Union(Shape.Line(14, 48, 56, 48, 10)).Union(Shape.Polyline(10, 40, 30, 58, 48, 40, 66)), Rgba.White));
        // The frame is SignIn's mirrored (54 becomes 42, 78 becomes 18), while the arrow head is
        // only shifted right by 20 and still points right.
        yield return Icon("SignOut", c => c.Fill(Shape.Polyline(10, 42, 16, 18, 16, 18, 80, 42, 80)
            .Union(Shape.Line(34, 48, 78, 48, 10)).Union(Shape.Polyline(10, 60, 30, 78, 48, 60, 66)), Rgba.White));
        yield return Icon("Menu", c => c.Fill(Shape.Line(20, 28, 76, 28, Stroke).Union(Shape.Line(20, 48, 76, 48, Stroke)).Union(Shape.Line(20, 68, 76, 68, Stroke)), Rgba.White));
    }

    /// <summary>A pictogram of the catalogue icons, white with its detail at half opacity.</summary>
    private static SpriteDefinition Pictogram(string name, Icons.Glyph glyph) => Icon(name, c =>
    {
        // A glyph without detail has nothing to cut out, so it is painted whole and the code below
        // can rely on Detail being set.
        if (glyph.Detail == null)
        {
            c.Fill(glyph.Main, Rgba.White);
            return;
        }
        // The detail cuts through the white and shows at half opacity, like the other two-tone icons.
        c.Fill(glyph.Main.Subtract(glyph.Detail.Inflate(1.5f)), Rgba.White);
        // Filled at its own size inside a hole 1.5 larger, so a thin transparent outline separates
        // the two tones.
        c.Fill(glyph.Detail, Palette.WhiteSoft);
    });

    /// <summary>
    /// Only stores the callback; nothing is painted here.
    /// </summary>
    private static SpriteDefinition Icon(string name, Action<Canvas> draw) => new("UI/Icons/" + name, IconSize, IconSize, draw);

    private static void DrawHome(Canvas canvas)
    {
        var roof = Shape.Polygon(48, 16, 82, 46, 14, 46).Inflate(4);
        var chimney = Shape.Box(62, 18, 10, 24, 3);
        var walls = Shape.Box(22, 40, 52, 42, 6);
        var door = Shape.Box(40, 56, 16, 26, 5);
        // The cut is 2 units wider than the door, leaving a clear gap at its sides and top. Door
        // and walls both end at y 82, so the gap is open at the bottom.
        canvas.Fill(roof.Union(chimney).Union(walls).Subtract(door.Inflate(2)), Rgba.White);
        canvas.Fill(door.Intersect(walls), Palette.WhiteSoft);
    }

    private static void DrawSettings(Canvas canvas)
    {
        var gear = Shape.Circle(48, 48, 27);
        // Eight teeth at 45 degree steps close the circle. Each reaches from y 9 to 31 before
        // rotation, so it stands 12 units out of the disc, whose edge is at 21, and stops short of
        // the hole's edge at 33.
        for (var i = 0; i < 8; i++) gear = gear.Union(Shape.Box(41, 9, 14, 22, 4).Rotated(i * 45f, 48, 48));
        canvas.Fill(gear.Subtract(Shape.Circle(48, 48, 15)), Rgba.White);
        canvas.Fill(Shape.Circle(48, 48, 9), Palette.WhiteSoft);
    }

    private static void DrawSound(Canvas canvas)
    {
        var speaker = Shape.Box(14, 37, 18, 22, 4).Union(Shape.Polygon(28, 38, 46, 22, 46, 74, 28, 58).Inflate(2));
        canvas.Fill(speaker, Rgba.White);
        // Starting at -50 and sweeping 100 degrees centres both waves on the horizontal axis.
        // Their bands cover radii 10 to 18 and 26 to 34, 8 units apart.
        canvas.Fill(Shape.Arc(48, 48, 14, 8, -50, 100), Rgba.White);
        canvas.Fill(Shape.Arc(48, 48, 30, 8, -50, 100), Palette.WhiteSoft);
    }

    private static void DrawMusic(Canvas canvas)
    {
        var first = Shape.Ellipse(31, 71, 12, 9).Rotated(-20, 31, 71);
        var second = Shape.Ellipse(69, 63, 12, 9).Rotated(-20, 69, 63);
        // The second note is the first moved by (38, -8), stem included. Each stem ends at its
        // note head's centre height, and the beam covers the stem tops, so moving one part means
        // moving the others.
        var stems = Shape.Box(37, 26, 7, 45, 2).Union(Shape.Box(75, 18, 7, 45, 2));
        var beam = Shape.Polygon(37, 22, 82, 13, 82, 27, 37, 36).Inflate(1);
        canvas.Fill(first.Union(second).Union(stems).Union(beam), Rgba.White);
    }

    private static void DrawLock(Canvas canvas)
    {
        // The half ring of radius 17 ends at x 31 and 65, exactly where the two straight legs
        // begin.
        var shackle = Shape.Arc(48, 38, 17, 10, 180, 180)
            .Union(Shape.Line(31, 38, 31, 48, 10))
            .Union(Shape.Line(65, 38, 65, 48, 10));
        var body = Shape.Box(18, 44, 60, 42, 10);
        var keyhole = Shape.Circle(48, 61, 7).Union(Shape.Box(45, 61, 6, 14, 3));
        // Painted before the body, because the legs run past the body's top edge at y 44 and the
        // opaque white must cover their ends.
        canvas.Fill(shackle, Palette.WhiteSoft);
        canvas.Fill(body.Subtract(keyhole), Rgba.White);
    }

    private static void DrawPhone(Canvas canvas)
    {
        var body = Shape.Box(26, 8, 44, 80, 10);
        var screen = Shape.Box(32, 18, 32, 56, 4);
        var speaker = Shape.Line(43, 13, 53, 13, 3);
        var button = Shape.Circle(48, 81, 3.5f);
        // Speaker and button are left as transparent holes, centred in the margins above and below
        // the screen (y 13 and 81). The screen's hole is refilled in the soft tone without a gap.
        canvas.Fill(body.Subtract(screen).Subtract(speaker).Subtract(button), Rgba.White);
        canvas.Fill(screen, Palette.WhiteSoft);
    }
}
