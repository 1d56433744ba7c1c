/*
 * Paints hand-held objects as stacks of flat fills on a Pen, in coordinates local to the hand:
 * negative y is up, so an object held above the fist lives mostly at negative y. Draw picks the
 * object with one switch and keeps no state, so the result depends on its arguments alone. Inside
 * a case the order of fills is the depth order, with later shapes covering earlier ones. TwoHanded
 * and Gesture sort the same enum values by how the hands are used, and a new value has to be
 * considered in all three places.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>Something she holds up in a photo.</summary>
internal enum Prop
{
    /// <summary>
    /// None comes first and so has the value 0, which makes it what an unset Prop field holds. A
    /// value added here without a case in Draw compiles and simply paints nothing.
    /// </summary>
    None, Coffee, Espresso, Mug, Croissant, Helmet, Sketchbook, Record, Book, PoetryBook, Flowers, Paintbrush, Juice,
    Umbrella, Key, Paddle, Spoon, Clipboard, Binder, Briefcase, Envelope, Sparkling, Photograph, Map, Pages, Notebook,
    IceCream, Taco, Popcorn, Tickets, Baguette, Camera, Chair, Water, Cake, Flyer, Skewers, Dog, PaperBag, Card, Pear,
    ClarinetCase, Phone,
    /// <summary>Gestures: the hand itself is the prop.</summary>
    Wave, PeaceSign, Watch,
}

/// <summary>The props, each drawn around the hand that holds it: (0, 0) is the middle of the grip, units are the figure's.</summary>
internal static class Props
{
    /// <summary>Props held across the chest with both hands.</summary>
    public static bool TwoHanded(Prop prop) => prop is Prop.Sketchbook or Prop.Book or Prop.Binder or Prop.Pages or Prop.Map or Prop.Chair;

    /// <summary>
    /// These values have no case in Draw, so passing one there leaves the picture untouched;
    /// whatever shows the gesture has to come from the hand itself.
    /// </summary>
    public static bool Gesture(Prop prop) => prop is Prop.Wave or Prop.PeaceSign or Prop.Watch;

    /// <summary>
    /// The pen must already be placed so that its origin is the grip, because nothing here moves or
    /// scales it. Parts that are meant to tilt together repeat the same angle and pivot in each
    /// Rotated call, so a change to one has to be made to all of them.
    /// </summary>
    public static void Draw(Pen p, Prop prop)
    {
        // There is no default branch: None and the gestures fall past the switch without drawing.
        // Locals such as flyer, cup and glass share the scope of the whole switch block, so their
        // names must stay distinct between cases.
        switch (prop)
        {
            case Prop.Flyer:
            case Prop.Card:
                var flyer = prop == Prop.Flyer;
                // The flyer reaches from y = -30 to -2 and the card from -20 to -5. Both turn by
                // -6 about (0, -10), and the print below uses that same turn to stay square with
                // the paper.
                var sheet = (flyer ? Shape.Box(-10, -30, 20, 28, 1) : Shape.Box(-11, -20, 22, 15, 1)).Rotated(-6, 0, -10);
                p.Fill(sheet, flyer ? Palette.Accent : Tones.White);
                // The flyer gets a disc and two bars, while the card gets two lines of text: the
                // first runs from x = -7 to 6 at y = -16, the second from -7 to 2 at y = -11.
                if (flyer)
                {
                    p.Fill(Shape.Circle(0, -21, 6).Rotated(-6, 0, -10), Palette.Negative);
                    p.Fill(Shape.Box(-7, -11, 14, 2.4f).Union(Shape.Box(-5, -7, 10, 1.6f)).Rotated(-6, 0, -10), Tones.Ink);
                }
                else for (var i = 0; i < 2; i++) p.Fill(Shape.Line(-7, -16 + i * 5, 6 - i * 4, -16 + i * 5, 1.6f).Rotated(-6, 0, -10), i == 0 ? Palette.Negative : Tones.Ink);
                break;
            case Prop.Skewers:
                for (var i = 0; i < 2; i++)
                {
                    // The sticks lean apart as they rise: the first goes from x = -2 to -4, the
                    // second from x = 3 to 5.
                    p.Fill(Shape.Line(-2 + i * 5, 4, -4 + i * 9, -28, 1), Tones.WoodLight);
                    // The factor (i * 4 - 2) is -2 for the first stick and 2 for the second, so
                    // the pieces drift outward with their stick: from x = -2.8 to about -3.9 on
                    // one, from 2.2 to about 3.3 on the other. The middle piece takes the leaf
                    // colour.
                    for (var j = 0; j < 3; j++) p.Fill(Shape.Circle(-2.8f + i * 5 + (i * 4 - 2) * j / 3f * 0.8f, -8 - j * 6, 2.8f), j == 1 ? Tones.Leaf : Tones.Crust);
                }
                break;
            case Prop.Dog:
                p.Fill(Shape.Ellipse(0, -6, 13, 12).Union(Shape.Ellipse(0, 8, 16, 10)), Tones.WoodLight.Lighter(0.3f));
                // Each ear turns about its own centre with opposite angles, which keeps the pair
                // mirrored across x = 0.
                p.Fill(Shape.Ellipse(-11, -10, 4, 8).Rotated(20, -11, -10).Union(Shape.Ellipse(11, -10, 4, 8).Rotated(-20, 11, -10)), Tones.Wood);
                p.Fill(Shape.Ellipse(0, 0, 6, 4.5f), Tones.Cream);
                p.Fill(Shape.Circle(-5, -8, 1.6f).Union(Shape.Circle(5, -8, 1.6f)).Union(Shape.Ellipse(0, -2, 2.2f, 1.6f)), Tones.Ink);
                p.Fill(Shape.Ellipse(0, 3, 1.6f, 2.2f), Palette.Negative);
                break;
            case Prop.PaperBag:
                p.Fill(Shape.Box(-8, -20, 16, 20, 1).Union(Shape.Polygon(-8, -20, 8, -20, 6, -24, -6, -24)), Tones.WoodLight.Lighter(0.2f));
                p.Fill(Shape.Line(-6, -20, 6, -20, 0.6f), Tones.Wood);
                p.Fill(Glyphs.Heart(0, -10, 8), Palette.Negative);
                break;
            case Prop.Pear:
                p.Fill(Shape.Circle(0, -6, 5).Union(Shape.Circle(0, -12, 3.4f)), Palette.BrightGreen.Darker(0.2f));
                p.Fill(Shape.Line(0, -15, 1, -18, 1), Tones.Wood);
                break;
            case Prop.ClarinetCase:
                p.Fill(Shape.Box(-16, -12, 32, 11, 4), Tones.Black);
                p.Fill(Shape.Box(-16, -8, 32, 1), Tones.Charcoal.Lighter(0.2f));
                p.Fill(Shape.Box(-3, -14, 6, 3, 1), Palette.Accent.Darker(0.2f));
                break;
            case Prop.Phone:
                p.Fill(Shape.Box(-3, -16, 7, 14, 1.5f), Tones.Charcoal);
                break;
            case Prop.Coffee:
                p.Fill(Shape.Polygon(-6, -14, 6, -14, 4.5f, 6, -4.5f, 6), Tones.White);
                p.Fill(Shape.Box(-7, -17, 14, 4, 1.5f), Tones.Wood);
                // The sleeve is 5.6 wide on either side of the middle, just over the cup's 5.55 at
                // y = -8, so no white shows beside it as the cup narrows downward.
                p.Fill(Shape.Box(-5.6f, -8, 11.2f, 7), Tones.Camel);
                p.Fill(Shape.Circle(0, -4.5f, 2), Tones.Cream);
                break;
            case Prop.Espresso:
            case Prop.Mug:
                // Both cups share one recipe, and big selects the sizes and colours throughout;
                // only the espresso gets a saucer.
                var big = prop == Prop.Mug;
                var cup = big ? Shape.Box(-6, -12, 12, 13, 3) : Shape.Box(-4.5f, -7, 9, 7, 2.5f);
                // The handle is a full ring painted before the cup, so the cup hides its inner
                // part and only the outer loop shows.
                p.Fill(Shape.Ring(big ? 6.5f : 4.8f, big ? -6 : -4, big ? 3.4f : 2.2f, 1.6f), big ? Tones.Coral : Tones.White);
                p.Fill(cup, big ? Tones.Coral : Tones.White);
                p.Fill(Shape.Ellipse(0, big ? -12 : -7, big ? 5.5f : 4, 1.3f), Tones.Wood.Darker(0.2f));
                if (!big) p.Fill(Shape.Ellipse(0, 0.5f, 7, 1.6f), Tones.White.Darker(0.05f));
                // The steam starts at y = -15 for both sizes. That clears the mug's rim, whose
                // drink reaches up to -13.3, so a taller mug would need higher steam.
                p.Fill(Shape.Polyline(1.1f, -1.5f, -15, 0, -18, -1.5f, -21).Union(Shape.Polyline(1.1f, 2, -15, 3.5f, -18, 2, -21)), Rgba.White.WithAlpha(0.7f));
                break;
            case Prop.Croissant:
                p.Fill(Shape.Arc(0, 2, 9, 6, 200, 140), Tones.Bread);
                for (var a = 0; a < 3; a++) p.Fill(Shape.Line(-4.5f + a * 4.5f, -9, -3.5f + a * 4.5f, -4, 0.8f), Tones.Crust);
                break;
            case Prop.Helmet:
                // The box ends at y = -5 and cuts the circle into a dome; the brim that follows
                // spans -6 to -3 and covers the straight cut.
                p.Fill(Shape.Circle(0, -8, 10).Intersect(Shape.Box(-12, -20, 24, 15)), Tones.Coral);
                p.Fill(Shape.Box(-10.5f, -6, 21, 3, 1.5f), Tones.Coral.Darker(0.25f));
                p.Fill(Shape.Box(-1, -18, 2, 10, 1), Tones.White);
                p.Fill(Shape.Arc(0, -8, 7, 2, 200, 60), Rgba.White.WithAlpha(0.6f));
                break;
            case Prop.Sketchbook:
                p.Fill(Shape.Box(-20, -17, 40, 28, 2), Tones.WoodDark);
                // The page is inset by 1.5 on all four sides, which leaves the dark cover showing
                // as an even border.
                p.Fill(Shape.Box(-18.5f, -15.5f, 37, 25, 1.5f), Tones.White);
                p.Fill(Shape.Polyline(1.2f, -13, 2, -7, -8, -1, -2, 6, -11, 12, -4), Palette.Clothes);
                p.Fill(Shape.Circle(9, -10, 3), Palette.Negative);
                p.Fill(Shape.Line(-14, 5, 10, 5, 0.7f), Tones.Grey);
                // Seven rings run from x = -15 to 15, centred on the cover's top edge at y = -17.
                for (var i = 0; i < 7; i++) p.Fill(Shape.Circle(-15 + i * 5, -17, 1), Tones.Metal);
                break;
            case Prop.Record:
                // The disc goes down before the sleeve. It reaches x = 15 while the sleeve ends at
                // x = 7, so 8 units of it stick out on the right.
                p.Fill(Shape.Circle(4, -12, 11), Tones.Black);
                p.Fill(Shape.Ring(4, -12, 7, 0.5f), Tones.Charcoal.Lighter(0.2f));
                p.Fill(Shape.Box(-12, -22, 19, 20, 1), Palette.PR);
                p.Fill(Shape.Circle(-2.5f, -12, 5), Palette.Accent);
                p.Fill(Shape.Line(-10, -5, -4, -5, 1.1f), Tones.Cream);
                p.Fill(Shape.Circle(4, -12, 1), Tones.Ink);
                break;
            case Prop.Book:
                p.Fill(Shape.Polygon(-20, -14, 0, -11, 20, -14, 20, 8, 0, 11, -20, 8), Tones.Burgundy);
                // The two pages meet at x = 0, 3 units lower than their outer corners, which gives
                // the open book its dip at the spine. The burgundy cover stays visible around
                // them.
                p.Fill(Shape.Polygon(-18.5f, -13, 0, -10, 0, 9.5f, -18.5f, 6.5f).Union(Shape.Polygon(18.5f, -13, 0, -10, 0, 9.5f, 18.5f, 6.5f)), Tones.Cream);
                // Lines slope from the outer edge down towards the spine to follow the pages. On
                // the right every second line stops at x = 12 instead of 16, for a ragged margin.
                for (var i = 0; i < 5; i++)
                    p.Fill(Shape.Line(-16, -7 + i * 3.2f, -3, -5.5f + i * 3.2f, 0.7f).Union(Shape.Line(3, -5.5f + i * 3.2f, 16 - i % 2 * 4, -7 + i * 3.2f, 0.7f)), Tones.Grey);
                break;
            case Prop.PoetryBook:
                p.Fill(Shape.Box(-7, -20, 14, 19, 1.5f).Rotated(-8, 0, -10), Tones.Forest);
                p.Fill(Shape.Box(-7, -20, 2.5f, 19, 1).Rotated(-8, 0, -10), Tones.Forest.Darker(0.3f));
                p.Fill(Shape.Box(-3, -16, 7, 2, 1).Rotated(-8, 0, -10), Palette.Accent);
                // The bookmark starts at y = -23, 3 units above the book's top edge, and shares
                // the book's tilt so it stays in place.
                p.Fill(Shape.Box(2, -23, 1.6f, 6).Rotated(-8, 0, -10), Palette.Negative);
                break;
            case Prop.Flowers:
                p.Fill(Shape.Polygon(-6, -6, 6, -6, 2, 6, -2, 6), Tones.Cream);
                // Heads sit at x = -8, -4, 0, 4 and 8, alternating between y = -14 and -19.
                for (var i = 0; i < 5; i++)
                {
                    var fx = -8 + i * 4f;
                    var fy = -14 - (i % 2) * 5f;
                    // Halving fx gathers the stems to between x = -4 and 4 at y = -6, inside the
                    // wrapping's opening of -6 to 6. The stem comes before its bloom so the petals
                    // cover its end.
                    p.Fill(Shape.Line(fx * 0.5f, -6, fx, fy, 1), Tones.Leaf.Darker(0.2f));
                    // The three colours repeat by index, so the fourth and fifth blooms take those
                    // of the first and second.
                    var petal = i % 3 == 0 ? Palette.Negative : i % 3 == 1 ? Palette.Accent : Palette.Vanity.Lighter(0.3f);
                    p.Fill(Shape.Circle(fx, fy, 3.4f), petal);
                    p.Fill(Shape.Circle(fx, fy, 1.2f), Palette.Orange);
                }
                break;
            case Prop.Paintbrush:
                p.Fill(Shape.Line(0, 6, 4, -16, 2.2f), Tones.Wood);
                p.Fill(Shape.Box(2.6f, -21, 3.6f, 5, 1).Rotated(10, 4, -18), Tones.Metal);
                p.Fill(Shape.Ellipse(4.8f, -24, 2, 4).Rotated(10, 4.8f, -24), Palette.Clothes);
                break;
            case Prop.Juice:
            case Prop.Water:
            case Prop.Sparkling:
                // The three drinks differ by these choices: flute picks the stemmed glass, the
                // prop picks the liquid, and only juice gets a straw.
                var flute = prop == Prop.Sparkling;
                var liquid = prop == Prop.Juice ? Palette.Orange : prop == Prop.Water ? Tones.SkyBlue.Lighter(0.4f) : Tones.Glow;
                var glass = flute ? Shape.Polygon(-3.5f, -22, 3.5f, -22, 2.5f, -6, -2.5f, -6) : Shape.Polygon(-5, -16, 5, -16, 4, 4, -4, 4);
                p.Fill(glass, Rgba.White.WithAlpha(0.55f));
                // The box only sets the liquid's level, at y = -18 in the flute and -11 in the
                // tumbler, since it reaches past the sides and bottom of either glass. The
                // negative inflate then pulls the liquid in by 0.7, leaving a rim of glass around
                // it.
                p.Fill(glass.Intersect(Shape.Box(-6, flute ? -18 : -11, 12, 16)).Inflate(-0.7f), liquid.WithAlpha(0.9f));
                if (flute) p.Fill(Shape.Line(0, -6, 0, 6, 1.2f).Union(Shape.Ellipse(0, 6, 3.5f, 1)), Rgba.White.WithAlpha(0.7f));
                // Bubbles climb to the right at (-1, -10), (0, -13) and (1, -16), all below the
                // flute's liquid surface at about -17.3.
                if (flute) for (var i = 0; i < 3; i++) p.Fill(Shape.Circle(-1 + i, -10 - i * 3, 0.6f), Rgba.White);
                if (prop == Prop.Juice) p.Fill(Shape.Line(2, -12, 6, -22, 1.2f), Palette.Negative);
                break;
            case Prop.Umbrella:
                // The shaft runs up to y = -56, but the canopy painted next hides everything above
                // -40.
                p.Fill(Shape.Line(0, 2, 0, -56, 1.4f), Tones.Charcoal);
                // The box ends at y = -40, the circle's own centre line, so exactly the upper half
                // remains as the canopy.
                p.Fill(Shape.Circle(0, -40, 30).Intersect(Shape.Box(-31, -71, 62, 31)), Palette.Negative);
                // Ribs fan out from the top at (0, -70) to x = -24, -12, 0, 12 and 24 on the lower
                // edge. Cutting them with the canopy's circle keeps their ends from poking out.
                for (var i = -2; i <= 2; i++) p.Fill(Shape.Line(0, -70, i * 12, -40, 0.8f).Intersect(Shape.Circle(0, -40, 30)), Palette.Negative.Darker(0.2f));
                // The hook is centred at x = 3 with radius 3, so its near end meets the shaft at x
                // = 0.
                p.Fill(Shape.Arc(3, 4, 3, 1.5f, 0, 180), Tones.Charcoal);
                break;
            case Prop.Key:
                p.Fill(Shape.Ring(0, -16, 4.5f, 2.2f).Union(Shape.Line(0, -11.5f, 0, 2, 2.2f)).Union(Shape.Box(0, -4, 4, 2)).Union(Shape.Box(0, 0, 3, 2)), Tones.Mustard.Darker(0.2f));
                break;
            case Prop.Paddle:
                p.Fill(Shape.Line(0, 4, 0, -14, 2.4f), Tones.Wood);
                p.Fill(Shape.Box(-9, -30, 18, 17, 3), Tones.White);
                // Subtracting a box that is 1.5 smaller on each side leaves only an outline, so
                // the white face and the number's background stay clear.
                p.Fill(Shape.Box(-9, -30, 18, 17, 3).Subtract(Shape.Box(-7.5f, -28.5f, 15, 14, 2)), Tones.Ink);
                // The position (0, -21.5) is the middle of the panel, which spans y = -30 to -13;
                // move the two together.
                p.Fill(Icons.Digits.Text("17", 0, -21.5f, 9, 1.8f), Tones.Ink);
                break;
            case Prop.Spoon:
                p.Fill(Shape.Line(0, 5, 3, -16, 2.2f), Tones.WoodLight);
                p.Fill(Shape.Ellipse(3.6f, -20, 3.4f, 5).Rotated(8, 3.6f, -20), Tones.WoodLight);
                p.Fill(Shape.Polyline(1.1f, 1, -28, 2.5f, -32, 1, -36).Union(Shape.Polyline(1.1f, 6, -27, 7.5f, -31, 6, -35)), Rgba.White.WithAlpha(0.7f));
                break;
            case Prop.Clipboard:
                p.Fill(Shape.Box(-9, -22, 18, 24, 2), Tones.Wood);
                p.Fill(Shape.Box(-7.5f, -19, 15, 19, 1), Tones.White);
                p.Fill(Shape.Box(-4, -24, 8, 4, 1.5f), Tones.Metal);
                // Rows are 4 apart, and every second one ends at x = 1 instead of 4, so they read
                // as written lines rather than a grid.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Line(-5, -15 + i * 4, 4 - i % 2 * 3, -15 + i * 4, 0.9f), Tones.Grey.Darker(0.2f));
                break;
            case Prop.Binder:
                p.Fill(Shape.Box(-13, -18, 26, 32, 2), Palette.Clothes.Darker(0.3f));
                p.Fill(Shape.Box(-13, -18, 4, 32, 2), Palette.Clothes.Darker(0.5f));
                p.Fill(Shape.Box(-4, -10, 13, 7, 1), Tones.White);
                p.Fill(Shape.Line(-2, -6.5f, 7, -6.5f, 0.8f), Tones.Ink);
                break;
            case Prop.Briefcase:
                // The handle is centred on the case's top edge and painted first, so the body
                // covers its ends.
                p.Fill(Shape.Arc(0, -14, 4, 1.8f, 180, 180), Tones.WoodDark);
                p.Fill(Shape.Box(-11, -14, 22, 15, 2.5f), Tones.Wood.Darker(0.2f));
                p.Fill(Shape.Box(-11, -9, 22, 1.4f), Tones.WoodDark);
                p.Fill(Shape.Box(-1.8f, -10, 3.6f, 3, 0.6f), Palette.Accent.Darker(0.1f));
                break;
            case Prop.Envelope:
            case Prop.Tickets:
                // The two props share a case but no shapes: the envelope is one upright piece, the
                // tickets a fanned pair.
                if (prop == Prop.Envelope)
                {
                    p.Fill(Shape.Box(-11, -16, 22, 14, 1.5f), Tones.Cream);
                    p.Fill(Shape.Polyline(0.9f, -10, -15, 0, -8, 10, -15), Tones.StoneDark);
                    p.Fill(Shape.Circle(0, -8, 2), Palette.PR);
                }
                else
                    for (var i = 0; i < 2; i++)
                    {
                        // The notches are centred on the short edges at y = -9 and cut before the
                        // turn, so they rotate with the ticket. The angles are -12 and 4 degrees
                        // about the ticket's centre, and the second ticket lies over the first.
                        var t = Shape.Box(-10, -14, 20, 10, 1.5f).Subtract(Shape.Circle(-10, -9, 2)).Subtract(Shape.Circle(10, -9, 2)).Rotated(-12 + i * 16, 0, -9);
                        p.Fill(t, i == 0 ? Palette.Accent : Palette.Negative.Lighter(0.2f));
                        p.Fill(Shape.Line(-5, -9, 5, -9, 1).Rotated(-12 + i * 16, 0, -9), Tones.Ink.WithAlpha(0.6f));
                    }
                break;
            case Prop.Photograph:
                p.Fill(Shape.Box(-9, -20, 18, 20, 1).Rotated(-6, 0, -10), Tones.Cream);
                // The picture leaves 2 units of border at the top and sides but 6 at the bottom,
                // like an instant print. The tilt matches the paper's.
                p.Fill(Shape.Box(-7, -18, 14, 12).Rotated(-6, 0, -10), Palette.Demands.Darker(0.35f));
                p.Fill(Shape.Polygon(-4, -8, 0, -14, 4, -8).Rotated(-6, 0, -10), Tones.Stone.Darker(0.1f));
                break;
            case Prop.Map:
                p.Fill(Shape.Polygon(-22, -16, -8, -13, 8, -16, 22, -13, 22, 8, 8, 5, -8, 8, -22, 5), Tones.Cream);
                // The middle panel reuses the outline's corners at x = -8 and 8, so its darker
                // tone ends exactly on the folds. Moving a fold means changing both polygons.
                p.Fill(Shape.Polygon(-8, -13, 8, -16, 8, 5, -8, 8), Tones.Cream.Darker(0.07f));
                p.Fill(Shape.Polyline(1.2f, -17, 2, -10, -6, -2, -2, 6, -9, 16, -5), Palette.Negative);
                p.Fill(Shape.Ellipse(10, 0, 5, 3), Tones.SkyBlue);
                break;
            case Prop.Pages:
                p.Fill(Shape.Box(-20, -14, 17, 23, 1).Rotated(-6, -12, -2).Union(Shape.Box(-1, -15, 17, 23, 1).Rotated(5, 8, -3)), Tones.White);
                // The lines are not rotated but drawn with a slope of 1 in 11, about 5 degrees,
                // falling on the right sheet and rising on the left. That nearly matches the
                // sheets' turns of 5 and -6, so a new sheet angle needs a new slope here.
                for (var i = 0; i < 5; i++) p.Fill(Shape.Line(2, -10 + i * 3.5f, 13, -9 + i * 3.5f, 0.7f).Union(Shape.Line(-17, -9 + i * 3.5f, -6, -10 + i * 3.5f, 0.7f)), Tones.Grey);
                p.Fill(Shape.Line(0, -6, 9, -2, 0.9f).Union(Shape.Circle(5, 2, 2)), Palette.Negative.Darker(0.1f));
                p.Fill(Shape.Line(16, 8, 22, -10, 1.8f), Palette.Negative.Darker(0.2f));
                break;
            case Prop.Notebook:
                p.Fill(Shape.Box(-8, -22, 14, 19, 1.5f), Palette.Accent.Darker(0.05f));
                p.Fill(Shape.Box(-8, -22, 2, 19), Palette.Orange.Darker(0.2f));
                p.Fill(Shape.Line(8, -4, 12, -26, 1.6f), Tones.Navy);
                break;
            case Prop.IceCream:
                p.Fill(Shape.Polygon(-5, -8, 5, -8, 0, 6), Tones.Bread);
                p.Fill(Shape.Line(-3, -5, 2, 0, 0.6f).Union(Shape.Line(3, -5, -2, 0, 0.6f)), Tones.Crust);
                p.Fill(Shape.Circle(0, -12, 5.5f), Tones.Rose);
                // The upper scoop is painted last and overlaps the lower one by 4 units, so it
                // appears to rest in front of it.
                p.Fill(Shape.Circle(0, -18, 4.5f), Tones.Mint);
                break;
            case Prop.Taco:
                p.Fill(Shape.Box(-11, -3, 22, 4, 2), Tones.White.Darker(0.08f));
                // The box keeps the upper half of the circle, and the flat ellipse rounds off the
                // straight cut along y = -3.
                p.Fill(Shape.Circle(0, -3, 10).Intersect(Shape.Box(-11, -14, 22, 11)).Union(Shape.Ellipse(0, -3, 10, 1)), Tones.Bread);
                p.Fill(Shape.Ellipse(-4, -11, 3.5f, 2).Union(Shape.Ellipse(3, -12, 3.5f, 2)), Tones.Leaf);
                p.Fill(Shape.Circle(0, -11, 2).Union(Shape.Circle(6, -10, 1.6f)), Palette.Negative);
                break;
            case Prop.Popcorn:
                p.Fill(Shape.Polygon(-8, -14, 8, -14, 6, 6, -6, 6), Tones.White);
                // Stripes start 5 apart at the top and end 4 apart at the bottom, narrowing from 2
                // to 1.4 wide, because the tub itself tapers from 16 to 12.
                for (var i = 0; i < 3; i++) p.Fill(Shape.Polygon(-6 + i * 5, -14, -4 + i * 5, -14, -3.3f + i * 4, 6, -4.7f + i * 4, 6), Palette.Negative);
                // Six pieces spread from x = -6 to 6, alternating between y = -15 and -17.2. The
                // lower ones reach past the rim at -14, which hides the tub's straight top edge.
                for (var i = 0; i < 6; i++) p.Fill(Shape.Circle(-6 + i * 2.4f, -15 - i % 2 * 2.2f, 2.6f), Tones.Cream.Lighter(0.4f));
                break;
            case Prop.Baguette:
                p.Fill(Shape.Line(-4, 8, 6, -26, 6.5f), Tones.Bread);
                // Each cut sits 7 higher and 2.4 further right than the last, roughly following
                // the lean of the loaf.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Line(-1 + i * 2.4f, -2 - i * 7, 3 + i * 2.4f, -4 - i * 7, 0.9f), Tones.Crust);
                break;
            case Prop.Camera:
                p.Fill(Shape.Box(-11, -14, 22, 14, 3), Tones.Charcoal);
                p.Fill(Shape.Circle(0, -7, 5), Tones.Metal);
                p.Fill(Shape.Circle(0, -7, 3), Tones.Navy);
                p.Fill(Shape.Box(5, -17, 5, 3, 1), Tones.Charcoal);
                break;
            case Prop.Chair:
                // The legs mirror each other and cross at x = 0. Their tops at y = -18 end inside
                // the backrest, which is painted afterwards and spans -22 to -16.
                p.Fill(Shape.Line(-14, 14, 10, -18, 2.4f).Union(Shape.Line(14, 14, -10, -18, 2.4f)), Tones.Metal.Darker(0.2f));
                p.Fill(Shape.Box(-14, -22, 28, 6, 2), Tones.Metal);
                break;
            case Prop.Cake:
                p.Fill(Shape.Ellipse(0, 1, 12, 2.5f), Tones.White);
                p.Fill(Shape.Box(-8, -10, 16, 10, 2), Tones.Rose);
                p.Fill(Shape.Box(-8, -6, 16, 1.6f), Tones.Cream);
                p.Fill(Shape.Circle(0, -12, 2.4f), Palette.PushNotification);
                break;
        }
    }
}
