/*
 * Paints the setting of a photo with a pen, in units with x to the right and y downwards. Draw
 * picks a case by place and fills it from back to front, so a later shape covers an earlier one
 * and the order of lines matters. Related places share a case and branch inside it. Colours passed
 * through Lit follow the light of the photo, while those used directly stay the same in any light.
 * House, Poster and Easel serve several calls here, and shared parts such as Sky, Window and Lamp
 * come from Scenery. Nothing is kept between calls.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Story.Scenery;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>Where a photo is taken.</summary>
internal enum Place
{
    /// <summary>
    /// Every name has a case in Backgrounds.Draw. That switch has no default, so a name added
    /// without a case would leave the background unpainted, with no error.
    /// </summary>
    Bakery, NightStreet, Cinema, Park, Boardwalk, Office, Courthouse, Kitchen, Rooftop, Gallery, Deck, Library, Train,
    Harbour, SnowyStreet, Cafe, Museum, MeetingRoom, Backstage, Restaurant, Balcony, Stadium, Warehouse, LivingRoom,
    Studio, LectureHall, Footbridge, DesignStudio, StreetFood, RecordShop, JazzBar, Fair, Bedroom, Pier, Auction, Beach,
    EmptyOffice, Market, Classroom, ScooterStreet, ShopAisle, DanceHall, Platform, Lift,
}

/// <summary>
/// The place behind her in a photo, 96 by 128 units. The figure covers the middle from the chin down, so
/// what tells the place lies along the top and down both sides.
/// </summary>
internal static class Backgrounds
{
    /// <summary>
    /// Several calls below write 96 and 128 as plain numbers, and the loop counts are fitted to
    /// this size, so changing these constants alone would not resize the scenes.
    /// </summary>
    public const float W = 96, H = 128;

    public static void Draw(Pen p, Place place, Light light)
    {
        // Worked out before the switch because several cases use it: the shop aisle, the three
        // offices, the kitchen and the two rooms with pinboards.
        var wall = Lit(Tones.Wall, light);
        switch (place)
        {
            case Place.Bakery:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Cream, light));
                // Twelve stripes of 4 units, one every 8, cover the full width of 96 and leave
                // equal bands of the plain cream between them.
                for (var i = 0; i < 12; i++) p.Fill(Shape.Box(i * 8, 0, 4, H), Lit(Tones.Cream.Darker(0.04f), light));
                for (var r = 0; r < 2; r++)
                {
                    p.Fill(Shape.Box(0, 24 + r * 22, W, 2.5f), Lit(Tones.Wood, light));
                    // The loaves' centres lie 4 above each board and they are 4 high from the
                    // centre, so they rest on it: 20 + 4 = 24 on the first shelf, 42 + 4 = 46 on
                    // the second. Shape changes with every second loaf and colour with every
                    // third, so the two patterns don't fall together.
                    for (var i = 0; i < 9; i++)
                        p.Fill(i % 2 == 0 ? Shape.Ellipse(6 + i * 11, 20 + r * 22, 5, 4) : Shape.Circle(6 + i * 11, 20 + r * 22, 4), Lit(i % 3 == 0 ? Tones.Crust : Tones.Bread, light));
                }
                Lamp(p, 14, 4, 4, Tones.Forest);
                Lamp(p, 82, 4, 4, Tones.Forest);
                p.Fill(Shape.Box(72, 60, 20, 26, 2), Tones.Charcoal);
                // Chalk lines end at 86 and 82 by turns, which makes them look like writing of
                // uneven length.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Line(75, 66 + i * 5, 86 - i % 2 * 4, 66 + i * 5, 0.8f), Rgba.White.WithAlpha(0.8f));
                break;
            case Place.ScooterStreet:
                // Paints the whole night street first and puts the scooter on top. The call must
                // name another place, since passing ScooterStreet on would never end.
                Draw(p, Place.NightStreet, light);
                p.Fill(Shape.Circle(6, 120, 6).Union(Shape.Circle(30, 120, 6)), Tones.Black);
                p.Fill(Shape.Polygon(2, 114, 24, 114, 28, 104, 34, 104, 36, 118, 0, 120), Palette.Positive.Lighter(0.1f));
                p.Fill(Shape.Polygon(4, 114, 7, 92, 11, 92, 10, 114), Palette.Positive.Lighter(0.1f));
                p.Fill(Shape.Line(3, 90, 13, 90, 2), Tones.Charcoal);
                break;
            case Place.ShopAisle:
                p.Fill(Shape.Box(0, 0, W, H), wall);
                for (var r = 0; r < 5; r++)
                {
                    p.Fill(Shape.Box(0, 20 + r * 22, W, 2), Lit(Tones.WoodLight, light));
                    // Goods stand on the boards: centre 14 plus half-height 6 gives 20, the top of
                    // the first board, and the intersection cuts off anything lower. Adding r to
                    // the colour index shifts the colours by one on each shelf, so no column has a
                    // single colour.
                    for (var i = 0; i < 8; i++)
                        p.Fill(Shape.Ellipse(6 + i * 12, 14 + r * 22, 5.5f, 6).Intersect(Shape.Box(0, 0, W, 20 + r * 22)),
                            Lit(new[] { Palette.Negative, Tones.Mustard, Tones.Mint, Palette.Clothes, Tones.Lavender, Tones.Coral }[(i + r) % 6], light));
                }
                break;
            case Place.DanceHall:
                // Nothing in this case reads the light, so the hall looks the same by day and by
                // night.
                p.Fill(Shape.Box(0, 0, W, H), Tones.Navy.Darker(0.2f));
                for (var i = 0; i < 4; i++) StringLights(p, 0, 4 + i * 12, 96, 8 + i * 12, 6, 10);
                p.Fill(Shape.Box(0, 100, W, 28), Tones.WoodDark);
                for (var i = 0; i < 8; i++) p.Fill(Shape.Box(i * 12, 100, 0.6f, 28), Tones.Wood);
                break;
            case Place.Platform:
                Sky(p, 0, 0, W, 70, light);
                p.Fill(Shape.Box(0, 20, W, 6), Lit(Tones.Charcoal, light));
                // The train runs from 62 to 102, past the right edge at 96, so it seems to go on
                // outside the picture. The platform, painted later from y 96, covers its lowest 4
                // units.
                p.Fill(Shape.Box(62, 30, 40, 70, 6), Lit(Palette.Clothes.Darker(0.1f), light));
                for (var i = 0; i < 3; i++) p.Fill(Shape.Box(66 + i * 10, 40, 7, 10, 1.5f), Palette.Clothes.Lighter(0.55f));
                p.Fill(Shape.Box(62, 60, 40, 3), Palette.Accent);
                p.Fill(Shape.Box(0, 96, W, 32), Lit(Tones.Stone, light));
                p.Fill(Shape.Box(0, 96, W, 2.5f), Palette.Accent);
                p.Fill(Shape.Box(6, 30, 18, 8, 1.5f), Tones.Charcoal);
                p.Fill(Shape.Line(9, 34, 21, 34, 1), Palette.Orange);
                break;
            case Place.Lift:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Metal.Lighter(0.35f), light));
                // Panels 22 wide, one every 24, leave 2-unit grooves in which the darker metal
                // behind shows.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Box(i * 24 + 1, 2, 22, 124, 2), Lit(Tones.Metal.Lighter(0.45f), light));
                p.Fill(Shape.Box(84, 40, 10, 26, 2), Tones.Charcoal);
                // Four buttons from y 45 to 61.5 fit the dark plate, which spans 40 to 66; the
                // second one is lit.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Circle(89, 45 + i * 5.5f, 1.6f), i == 1 ? Palette.Orange : Tones.Metal.Lighter(0.3f));
                p.FillSoft(Shape.Box(10, 0, 76, 4), Rgba.White.WithAlpha(0.6f), 4);
                break;
            case Place.NightStreet:
            case Place.SnowyStreet:
                var snowy = place == Place.SnowyStreet;
                Sky(p, 0, 0, W, H, light);
                // The houses reach past the picture's lower edge (40 + 90 = 130, 30 + 100 = 130,
                // 56 + 80 = 136), and the outer two past its sides as well, so no sky shows
                // beneath or beside them.
                House(p, -4, 40, 26, 90, Lit(snowy ? Tones.Brick : Palette.Education.Darker(0.2f), light), light, snowy);
                House(p, 74, 30, 26, 100, Lit(snowy ? Tones.Stone : Palette.PR.Darker(0.1f), light), light, snowy);
                House(p, 24, 56, 50, 80, Lit(Palette.House, light), light, snowy);
                p.Fill(Shape.Line(20, 30, 20, 128, 1.4f), Tones.Charcoal);
                // The soft glow goes on before the bulb, so the bulb keeps its sharp edge.
                p.FillSoft(Shape.Circle(20, 30, 6), Tones.Glow.WithAlpha(0.45f), 6);
                p.Fill(Shape.Circle(20, 30, 2.2f), Tones.Glow);
                // Snow on the ground and falling flakes follow the houses and the lamp so that
                // they lie in front. Without snow, a glowing shop sign takes their place.
                if (snowy) { p.Fill(Shape.Box(0, 118, W, 10), Tones.Snow); Snow(p, W, H, 60); }
                else
                {
                    p.Fill(Shape.Box(78, 52, 16, 7, 2), Palette.Negative.WithAlpha(0.9f));
                    p.FillSoft(Shape.Box(78, 52, 16, 7, 2), Palette.Negative.WithAlpha(0.4f), 5);
                    p.Fill(Shape.Line(81, 55.5f, 91, 55.5f, 1), Rgba.White);
                }
                break;
            case Place.Cinema:
                // Dusk is fixed here, and the rest of the case doesn't read the light either, so
                // the cinema looks the same whatever light is asked for.
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Burgundy, Light.Dusk));
                p.Fill(Shape.Box(0, 0, W, 22), Tones.Black);
                // Fourteen pairs of bulbs, at y 3 and 19, run along both edges of the black sign,
                // which is 22 high.
                for (var i = 0; i < 14; i++) p.Fill(Shape.Circle(4 + i * 7, 3, 1.3f).Union(Shape.Circle(4 + i * 7, 19, 1.3f)), Tones.Glow);
                for (var i = 0; i < 4; i++) p.Fill(Shape.Box(18 + i * 16, 8, 10, 7, 1), Rgba.White.WithAlpha(0.9f));
                Poster(p, 2, 36, 18, 28, Palette.Clothes, 0);
                Poster(p, 76, 36, 18, 28, Palette.Accent, 1);
                p.FillSoft(Shape.Circle(48, 40, 30), Tones.Glow.WithAlpha(0.12f), 10);
                break;
            case Place.Park:
                Sky(p, 0, 0, W, 90, light);
                // The hill's top is at y 80 in the middle and about 85 at the sides, above the
                // sky's end at 90, so the two overlap over the full width.
                p.Fill(Shape.Ellipse(48, 110, 90, 30), Lit(Tones.Grass, light));
                Tree(p, 10, 96, 34, Lit(Tones.Leaf, light));
                Tree(p, 88, 92, 40, Lit(Tones.Leaf.Darker(0.1f), light));
                Tree(p, 62, 84, 18, Lit(Tones.Leaf.Lighter(0.1f), light));
                break;
            case Place.Boardwalk:
            case Place.Beach:
                Sky(p, 0, 0, W, 70, light);
                // Water starts 2 units above the sky's lower end, which leaves no seam at the
                // horizon.
                Water(p, 0, 68, W, 30, light);
                if (place == Place.Beach) p.Fill(Shape.Ellipse(48, 124, 80, 30), Lit(Tones.Sand, light));
                else
                {
                    // The planks start at 92, over the water that runs to 98, and the railing is
                    // painted last so that it stands in front of both.
                    p.Fill(Shape.Box(0, 92, W, 36), Lit(Tones.WoodLight, light));
                    for (var i = 0; i < 8; i++) p.Fill(Shape.Box(0, 96 + i * 5, W, 0.6f), Lit(Tones.Wood, light));
                    Railing(p, 0, 84, W, 10, Lit(Tones.White, light));
                }
                p.Fill(Shape.Polyline(0.8f, 20, 20, 23, 18, 26, 20).Union(Shape.Polyline(0.8f, 70, 30, 72, 28.5f, 74, 30)), Tones.Ink);
                break;
            case Place.Office:
            case Place.MeetingRoom:
            case Place.EmptyOffice:
                p.Fill(Shape.Box(0, 0, W, H), wall);
                if (place == Place.EmptyOffice)
                {
                    // The view is drawn through the callback and must match the window's own
                    // rectangle: left 56, width 34, and foot at 14 + 40 = 54.
                    Window(p, 56, 14, 34, 40, light, Lit(Tones.White, light), q => Skyline(q, 56, 54, 34, light, 3, 0.8f));
                    Plant(p, 10, 100, 16);
                    // Painted after the plant, so the floor covers whatever reaches below y 100.
                    // The break that follows leaves out the glass front of the other two offices.
                    p.Fill(Shape.Box(0, 100, W, 28), Lit(Tones.WoodLight, light));
                    break;
                }
                // The window's own bars are switched off because the next line adds three
                // uprights, centred on x 24, 48 and 72.
                Window(p, 0, 0, W, 70, light, Lit(Tones.Charcoal, light), q => Skyline(q, 0, 70, W, light, 1), bars: false);
                for (var i = 1; i < 4; i++) p.Fill(Shape.Box(i * 24 - 0.8f, 0, 1.6f, 70), Lit(Tones.Charcoal, light));
                if (place == Place.MeetingRoom)
                {
                    p.Fill(Shape.Box(0, 70, W, 58), Lit(Tones.Stone, light));
                    p.Fill(Shape.Box(4, 96, 88, 32, 2), Lit(Tones.Wood, light));
                    // Each item is 3 high and lies 3 above the last, so they touch; the shift of 2
                    // to the right makes the pile look uneven.
                    for (var i = 0; i < 3; i++) p.Fill(Shape.Box(6 + i * 2, 88 - i * 3, 16, 3, 0.5f), Lit(i % 2 == 0 ? Tones.Mustard : Palette.Clothes, light));
                }
                else Plant(p, 88, 100, 14);
                break;
            case Place.Courthouse:
            case Place.Museum:
                Sky(p, 0, 0, W, 20, light);
                p.Fill(Shape.Polygon(0, 20, 48, 4, 96, 20), Lit(Tones.Stone, light));
                p.Fill(Shape.Box(0, 20, W, 6), Lit(Tones.StoneDark, light));
                // The row of dark marks on the beam is all that tells the museum from the
                // courthouse.
                if (place == Place.Museum) for (var i = 0; i < 6; i++) p.Fill(Shape.Box(30 + i * 6, 22, 3.5f, 2), Lit(Tones.Charcoal, light));
                p.Fill(Shape.Box(0, 26, W, 80), Lit(Tones.Stone.Darker(0.08f), light));
                for (var i = 0; i < 6; i++)
                {
                    // Six columns stand 17 apart from x 6 to 91. The capital, 10 wide, of the last
                    // one ends exactly at the picture's edge, 91 + 5 = 96.
                    var cx = 6 + i * 17;
                    p.Fill(Shape.Box(cx - 4, 26, 8, 80), Lit(Tones.Stone.Lighter(0.3f), light));
                    p.Fill(Shape.Box(cx - 1, 28, 1.2f, 76), Lit(Tones.StoneDark, light).WithAlpha(0.6f));
                    p.Fill(Shape.Box(cx - 5, 26, 10, 3), Lit(Tones.Stone, light));
                }
                // The top step starts at 104 and covers the last 2 units of the columns, so they
                // appear to stand on the stairs.
                for (var i = 0; i < 5; i++) p.Fill(Shape.Box(0, 104 + i * 5, W, 5), Lit(i % 2 == 0 ? Tones.Stone : Tones.Stone.Darker(0.1f), light));
                break;
            case Place.Kitchen:
                p.Fill(Shape.Box(0, 0, W, H), wall);
                // Integer division numbers the rows, and odd rows start half a tile in: y 40 gives
                // 6, so x starts at 0, and y 46 gives 7, so x starts at 3. Each tile is 5.4 wide
                // in a 6-unit cell, and the wall shows through as grout.
                for (var y = 40; y < 100; y += 6)
                    for (var x = (y / 6) % 2 * 3; x < W; x += 6) p.Fill(Shape.Box(x + 0.3f, y + 0.3f, 5.4f, 5.4f, 0.8f), Lit(Tones.White, light));
                Window(p, 60, 6, 30, 28, light, Lit(Tones.White, light));
                p.Fill(Shape.Box(2, 28, 40, 2), Lit(Tones.Wood, light));
                // Jars run from y 18 to 28, where the shelf begins, so they stand on it.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Box(4 + i * 10, 18, 6, 10, 1.5f), Lit(i % 2 == 0 ? Palette.Accent.Darker(0.1f) : Palette.Negative, light).WithAlpha(0.9f));
                p.Fill(Shape.Box(0, 100, W, 28), Lit(Tones.Wood, light));
                if (light == Light.Night) Lamp(p, 48, 0, 6, Tones.Charcoal);
                break;
            case Place.Rooftop:
                Sky(p, 0, 0, W, 100, light);
                Skyline(p, 0, 100, W, light, 2, 1.6f);
                StringLights(p, 0, 10, 96, 14, 10, 9);
                Railing(p, 0, 92, W, 36, Tones.Charcoal);
                Plant(p, 90, 110, 14);
                break;
            case Place.Gallery:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.White, light));
                p.Fill(Shape.Box(0, 104, W, 24), Lit(Tones.WoodLight, light));
                // Two frames hang at the sides and one above, which leaves the middle free for the
                // figure. The last number but one picks the art, so each frame gets a different
                // one.
                Frame(p, 2, 30, 20, 26, 0, Tones.Wood);
                Frame(p, 74, 26, 20, 30, 1, Tones.White.Darker(0.08f));
                Frame(p, 34, 4, 28, 18, 2, Tones.Charcoal);
                // The lights are centred on the upper edge at y 0, so only their lower halves
                // show.
                for (var i = 0; i < 3; i++) p.FillSoft(Shape.Circle(12 + i * 36, 0, 10), Tones.Glow.WithAlpha(0.3f), 8);
                break;
            case Place.Deck:
                Sky(p, 0, 0, W, 78, light);
                Water(p, 0, 76, W, 52, light);
                p.Fill(Shape.Line(82, 0, 82, 128, 2.2f), Tones.WoodLight);
                p.Fill(Shape.Polygon(80, 2, 80, 90, 40, 90), Lit(Tones.White, light).WithAlpha(0.95f));
                p.Fill(Shape.Line(80, 88, 30, 92, 1.2f), Tones.Wood);
                // The rope, the sail and the mast keep to different depths only through this
                // order: mast, sail, boom, then rope in front.
                p.Fill(Shape.Polyline(0.7f, 2, 128, 6, 90, 20, 70), Tones.Cream);
                Boat(p, 14, 74, 5, Palette.PR, true);
                if (light == Light.Night) Stars(p, 0, 0, W, 70, 40);
                break;
            case Place.Library:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.WoodDark, light));
                Shelf(p, 2, 2, 92, 16, 7, light, 2);
                Lamp(p, 48, 0, 3, Tones.Forest);
                break;
            case Place.Train:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Stone, light));
                Window(p, 6, 10, 84, 70, light, Lit(Tones.Charcoal, light), q =>
                {
                    // At night the view is only streaks of light. Their heights come from i * 13 %
                    // 30, which scatters them the same way each time: 40, 53, 66, 49 and so on.
                    // The intersection cuts them at the window, so the streak from 83 to 107 stops
                    // at 90.
                    if (light == Light.Night)
                        for (var i = 0; i < 9; i++) q.Fill(Shape.Line(6 + i * 11, 40 + i * 13 % 30, 30 + i * 11, 40 + i * 13 % 30, 1.2f).Intersect(Shape.Box(6, 10, 84, 70)), Tones.Glow.WithAlpha(0.7f));
                    else
                    {
                        // The grass begins at 62 and follows the mountains, whose base is given as
                        // 66, so it hides their lower edge.
                        Mountains(q, 6, 66, 84, 40, Lit(Palette.Education.Darker(0.1f), light));
                        q.Fill(Shape.Box(6, 62, 84, 18), Lit(Tones.Grass, light));
                    }
                }, bars: false);
                p.Fill(Shape.Box(0, 80, W, 8), Lit(Tones.Wood, light));
                // The side strips fill x 0 to 6 and 90 to 96, exactly what the window leaves free.
                p.Fill(Shape.Box(0, 10, 6, 70).Union(Shape.Box(90, 10, 6, 70)), Lit(Palette.PR.Darker(0.2f), light));
                break;
            case Place.Harbour:
            case Place.Pier:
                Sky(p, 0, 0, W, 70, light);
                // The skyline's foot and the water's upper edge are both at 64, so the city rises
                // straight from the water.
                Skyline(p, 0, 64, W, light, 5, 0.5f);
                Water(p, 0, 64, W, 64, light);
                Boat(p, 16, 72, 6, Palette.Clothes, true);
                Boat(p, 80, 76, 7, Palette.Negative, false);
                // A pier gets posts, a plank laid over them and a bollard, with water showing
                // between; the harbour gets a solid quay from y 100 down.
                if (place == Place.Pier)
                {
                    for (var i = 0; i < 5; i++) p.Fill(Shape.Box(2 + i * 22, 80, 4, 48, 1), Tones.WoodDark);
                    p.Fill(Shape.Box(0, 100, W, 4), Tones.Wood);
                    p.Fill(Shape.Box(82, 90, 10, 14, 3).Union(Shape.Ellipse(87, 90, 7, 3)), Tones.Brick.Darker(0.3f));
                }
                else p.Fill(Shape.Box(0, 100, W, 28), Lit(Tones.StoneDark, light));
                break;
            case Place.Cafe:
                Sky(p, 0, 0, W, 90, light);
                Skyline(p, 0, 78, W, light, 4, 0.7f);
                Water(p, 0, 78, W, 20, light);
                Awning(p, 0, 0, W, 12, Lit(Palette.Negative, light), Lit(Tones.White, light));
                p.Fill(Shape.Box(0, 98, W, 30), Lit(Tones.Stone, light));
                // Table top and leg are one shape; the leg, 2 wide from x 11, is centred under the
                // top at 12.
                p.Fill(Shape.Ellipse(12, 96, 10, 2.5f).Union(Shape.Box(11, 96, 2, 30)), Lit(Tones.White, light));
                Plant(p, 88, 112, 14);
                break;
            case Place.Backstage:
                p.Fill(Shape.Box(0, 0, W, H), Tones.Black.Lighter(0.1f));
                // Each pass paints one fold on the left and its partner 72 units to the right.
                // Every second fold is darker (0.3 against 0.2), which makes the flat strips look
                // like hanging cloth.
                for (var i = 0; i < 4; i++) p.Fill(Shape.Box(i * 6, 0, 5, H, 2).Union(Shape.Box(72 + i * 6, 0, 5, H, 2)), Palette.PR.Darker(0.2f + i % 2 * 0.1f));
                p.FillSoft(Shape.Circle(48, 10, 22), Tones.Glow.WithAlpha(0.3f), 14);
                for (var i = 0; i < 4; i++) p.Fill(Shape.Box(26, 100 - i * 4, 14, 3, 1), Tones.Metal);
                break;
            case Place.Restaurant:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Burgundy.Lighter(0.1f), light));
                Window(p, 60, 8, 32, 50, light, Tones.WoodDark, q => Skyline(q, 60, 58, 32, light, 6, 0.8f));
                Lamp(p, 18, 0, 10, Tones.Mustard);
                p.Fill(Shape.Box(0, 100, W, 28), Tones.White);
                // Glow, candle and flame go on in this order so that the glow stays behind. The
                // candle runs from 92 to 100 and stands on the table's edge.
                p.FillSoft(Shape.Circle(14, 96, 5), Tones.Glow.WithAlpha(0.5f), 5);
                p.Fill(Shape.Box(12.5f, 92, 3, 8, 0.5f), Tones.Cream);
                p.Fill(Shape.Ellipse(14, 90, 1, 2), Palette.Orange);
                break;
            case Place.Balcony:
                Sky(p, 0, 0, W, 80, light);
                Water(p, 0, 70, W, 40, light);
                // The floor hides the water below 100, and the railing, from 84, then stands
                // across both.
                p.Fill(Shape.Box(0, 100, W, 28), Lit(Tones.Stone, light));
                Railing(p, 0, 84, W, 20, Lit(Tones.White, light));
                Plant(p, 8, 100, 16);
                if (light == Light.Night)
                {
                    StringLights(p, 0, 10, 96, 12, 8, 9);
                    for (var i = 0; i < 3; i++) p.Fill(Shape.Circle(86 + i % 2 * 4, 86 + i * 3, 2), Palette.Negative);
                    Plant(p, 88, 100, 14);
                }
                break;
            case Place.Stadium:
                Sky(p, 0, 0, W, 30, light);
                p.Fill(Shape.Box(0, 22, W, 106), Tones.Charcoal);
                // Ten rows of 20 heads, 5 units apart. Odd rows move by 2.5, half a space, so
                // heads sit between those of the next row, and the colour follows (i + r) % 3,
                // which gives diagonal bands.
                for (var r = 0; r < 10; r++)
                    for (var i = 0; i < 20; i++)
                        p.Fill(Shape.Circle(2 + i * 5 + r % 2 * 2.5f, 28 + r * 10, 1.8f), (i + r) % 3 == 0 ? Palette.Clothes : (i + r) % 3 == 1 ? Rgba.White : Palette.Negative);
                for (var r = 0; r < 10; r++) p.Fill(Shape.Box(0, 31 + r * 10, W, 1.5f), Tones.Metal.Darker(0.2f));
                p.Fill(Shape.Line(8, 0, 8, 22, 1.2f).Union(Shape.Box(2, 0, 12, 4, 1)), Tones.Metal);
                p.FillSoft(Shape.Box(2, 0, 12, 4, 1), Rgba.White.WithAlpha(0.5f), 4);
                break;
            case Place.Warehouse:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Brick, light));
                // Bricks take 7.4 by 3.4 of an 8 by 4 cell, so the darker wall shows as mortar.
                // Every second row starts 4 units in, half a brick, for a running bond.
                for (var y = 0; y < H; y += 4)
                    for (var x = (y / 4) % 2 * 4; x < W; x += 8) p.Fill(Shape.Box(x, y, 7.4f, 3.4f), Lit(Tones.Brick.Lighter(0.06f), light));
                for (var i = 0; i < 2; i++)
                {
                    var wx = i == 0 ? 2f : 70f;
                    Window(p, wx, 16, 24, 60, light, Tones.Charcoal);
                    // Only the upper half of the circle is kept, down to y 16 where the window
                    // begins, so the arch doesn't cover the panes. A smaller circle in the sky's
                    // colour then leaves a rim of 1.5.
                    p.Fill(Shape.Circle(wx + 12, 16, 12).Intersect(Shape.Box(wx - 1, 3, 26, 13)), Tones.Charcoal);
                    p.Fill(Shape.Circle(wx + 12, 16, 10.5f).Intersect(Shape.Box(wx, 4, 24, 12)), SkyColours(light).Top);
                }
                // The shaft of light falls over the finished wall and is much weaker at night,
                // 0.05 against 0.18.
                p.FillSoft(Shape.Polygon(26, 20, 40, 20, 60, 128, 20, 128), Tones.Glow.WithAlpha(light == Light.Night ? 0.05f : 0.18f), 6);
                break;
            case Place.LivingRoom:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Palette.Education.Lighter(0.55f), light));
                Frame(p, 70, 16, 20, 16, 3, Tones.Wood);
                Shelf(p, 2, 20, 22, 10, 2, light, 5);
                p.Fill(Shape.Box(0, 86, W, 42, 10), Lit(Tones.Mustard.Darker(0.1f), light));
                // The arms follow the sofa's body and start 4 units higher, so they stand out in
                // front of it at both sides.
                p.Fill(Shape.Box(0, 82, 16, 46, 6).Union(Shape.Box(80, 82, 16, 46, 6)), Lit(Tones.Mustard.Darker(0.2f), light));
                if (light == Light.Night) { Lamp(p, 84, 40, 20, Tones.Cream); }
                break;
            case Place.Studio:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Brick.Lighter(0.2f), light));
                StringLights(p, 0, 6, 96, 8, 8, 10);
                Easel(p, 10, 40, light, 0);
                Easel(p, 84, 46, light, 1);
                // The floor comes last because the easels' legs reach down to 110 and 116; it cuts
                // both off at 108, so they seem to stand behind its edge.
                p.Fill(Shape.Box(0, 108, W, 20), Lit(Tones.WoodLight, light));
                break;
            case Place.LectureHall:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.WoodLight, light));
                p.Fill(Shape.Box(24, 6, 48, 18, 1), Tones.Forest.Darker(0.2f));
                p.Fill(Shape.Polyline(0.7f, 30, 16, 38, 12, 46, 16, 54, 10).Union(Shape.Line(56, 18, 66, 18, 0.7f)), Rgba.White.WithAlpha(0.8f));
                for (var r = 0; r < 6; r++) p.Fill(Shape.Box(0, 30 + r * 16, W, 5, 1), Lit(Tones.Wood, light));
                // Each dark band begins at 35 + 16r, exactly where the lighter bench above it
                // ends, and reads as its shaded front.
                for (var r = 0; r < 6; r++) p.Fill(Shape.Box(0, 35 + r * 16, W, 3), Lit(Tones.WoodDark, light));
                break;
            case Place.Footbridge:
                Sky(p, 0, 0, W, 80, light);
                Tree(p, 8, 80, 22, Lit(Tones.Leaf, light));
                Tree(p, 90, 80, 26, Lit(Tones.Leaf.Darker(0.1f), light));
                Water(p, 0, 78, W, 50, light);
                // The arc's centre lies below the picture at y 150; with a radius of 86 its
                // highest point comes at y 64, in the middle of the width.
                p.Fill(Shape.Arc(48, 150, 86, 3, 230, 80), Lit(Tones.Wood, light));
                Railing(p, 0, 90, W, 38, Lit(Tones.Wood, light));
                break;
            case Place.DesignStudio:
            case Place.Classroom:
                p.Fill(Shape.Box(0, 0, W, H), wall);
                p.Fill(Shape.Box(2, 10, 30, 40, 1.5f).Union(Shape.Box(66, 14, 28, 36, 1.5f)), Lit(Tones.WoodLight, light));
                for (var i = 0; i < 6; i++)
                {
                    // Notes 0 to 2 go on the left board and 3 to 5 on the right, in three columns
                    // at two heights. For example, note 4 lies at x 76.5 and y 18.
                    var sx = (i < 3 ? 4 : 68) + i % 3 * 8.5f;
                    var sy = (i < 3 ? 14 : 18) + i % 2 * 14;
                    // Each note turns about the middle of its upper edge, close to where the pin
                    // goes, so it looks hung from the pin. The turn grows from -10 to 25 in steps
                    // of 7.
                    p.Fill(Shape.Box(sx, sy, 7, 9).Rotated(i * 7 - 10, sx + 3.5f, sy), Lit(i % 3 == 0 ? Tones.White : i % 3 == 1 ? Tones.Rose : Palette.Accent.Lighter(0.4f), light));
                    p.Fill(Shape.Circle(sx + 3.5f, sy + 0.8f, 0.8f), Palette.Negative);
                }
                for (var i = 0; i < 6; i++) p.Fill(Shape.Box(6 + i * 5, 60, 4, 8, 0.8f), Lit(new[] { Palette.Negative, Palette.Orange, Palette.Accent, Palette.Positive, Palette.Clothes, Palette.Education }[i], light));
                if (place == Place.Classroom) Window(p, 66, 56, 26, 30, light, Lit(Tones.White, light));
                Lamp(p, 80, 0, 4, Palette.Negative);
                break;
            case Place.StreetFood:
            case Place.Market:
                Sky(p, 0, 0, W, H, light);
                Skyline(p, 0, 60, W, light, 7, 1.2f);
                // The stall covers everything from y 40 down, including the foot of the skyline at
                // 60, so only the upper part of the city shows.
                p.Fill(Shape.Box(0, 40, W, 88), Lit(Tones.Wood, light));
                Awning(p, 0, 30, W, 10, Palette.Negative, Tones.White);
                for (var i = 0; i < 5; i++)
                {
                    p.FillSoft(Shape.Circle(10 + i * 19, 50, 4), Tones.Glow.WithAlpha(0.4f), 4);
                    p.Fill(Shape.Ellipse(10 + i * 19, 50, 3, 3.6f), i % 2 == 0 ? Palette.Negative : Palette.Orange);
                }
                // The string at y 46 passes just above the lanterns, whose tops are at 50 - 3.6 =
                // 46.4.
                p.Fill(Shape.Line(0, 46, 96, 46, 0.5f), Tones.Charcoal);
                for (var i = 0; i < 3; i++) p.Fill(Shape.Polyline(1.3f, 8 + i * 4, 92, 10 + i * 4, 84, 8 + i * 4, 76, 10 + i * 4, 68), Rgba.White.WithAlpha(0.35f));
                // Integer division puts three fruits in each of two rows, at y 70 and 77.
                if (place == Place.Market) for (var i = 0; i < 6; i++) p.Fill(Shape.Circle(70 + i % 3 * 8, 70 + i / 3 * 7, 3.4f), i % 2 == 0 ? Palette.Orange : Tones.Leaf);
                break;
            case Place.RecordShop:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Palette.Education.Darker(0.4f), light));
                // Sleeves are 10 by 20 in cells of 12 by 24. The colours move by two for each row,
                // so the same one doesn't stand above itself.
                for (var r = 0; r < 3; r++)
                    for (var i = 0; i < 8; i++)
                        p.Fill(Shape.Box(2 + i * 12, 4 + r * 24, 10, 20, 0.5f), Lit(new[] { Palette.Accent, Palette.Negative, Palette.Clothes, Tones.Mint, Tones.Cream, Palette.Orange }[(i + r * 2) % 6], light));
                // The discs are centred on the sleeves: 2 + 5 = 7 across and 4 + 10 = 14 down.
                for (var r = 0; r < 3; r++)
                    for (var i = 0; i < 8; i++) p.Fill(Shape.Circle(7 + i * 12, 14 + r * 24, 3), Tones.Black.WithAlpha(0.6f));
                break;
            case Place.JazzBar:
                p.Fill(Shape.Box(0, 0, W, H), Tones.Navy.Darker(0.3f));
                // The remainders scatter ten blurred lights over the upper 60 units without a
                // random source, so the picture is the same each time. The first three fall at (7,
                // 5), (38, 22) and (69, 39).
                for (var i = 0; i < 10; i++)
                    p.FillSoft(Shape.Circle((i * 31 + 7) % 96, (i * 17 + 5) % 60, 2.5f + i % 3), (i % 2 == 0 ? Tones.Glow : Palette.Negative.Lighter(0.3f)).WithAlpha(0.5f), 3);
                p.FillSoft(Shape.Polygon(40, 0, 56, 0, 80, 128, 16, 128), Tones.Glow.WithAlpha(0.1f), 6);
                p.Fill(Shape.Box(76, 60, 20, 30, 1), Tones.Black);
                for (var i = 0; i < 4; i++) p.Fill(Shape.Box(77 + i * 5, 84, 4, 6), Rgba.White);
                p.Fill(Shape.Polyline(2, 12, 40, 12, 70, 16, 76, 20, 72).Union(Shape.Circle(12, 38, 2.5f)), Palette.Accent.Darker(0.15f));
                break;
            case Place.Fair:
                Sky(p, 0, 0, W, H, light);
                p.Fill(Shape.Ring(72, 44, 30, 1.5f), Tones.White);
                for (var i = 0; i < 10; i++)
                {
                    // Ten spokes stand 36 degrees apart, turned into radians for the sine and
                    // cosine. At i = 5 the spoke ends at (42, 44).
                    var a = i * 36f * MathF.PI / 180f;
                    p.Fill(Shape.Line(72, 44, 72 + 30 * MathF.Cos(a), 44 + 30 * MathF.Sin(a), 0.7f), Tones.White.WithAlpha(0.7f));
                    // A cabin is centred across its rim point but starts at its height, so it
                    // hangs below: at (42, 44) it covers x 40 to 44 and y 44 to 48.
                    p.Fill(Shape.Box(70 + 30 * MathF.Cos(a), 44 + 30 * MathF.Sin(a), 4, 4, 1), i % 2 == 0 ? Palette.Negative : Palette.Accent);
                }
                p.Fill(Shape.Polygon(72, 44, 60, 100, 84, 100), Tones.White.WithAlpha(0.0f));
                p.Fill(Shape.Line(72, 44, 62, 100, 1.5f).Union(Shape.Line(72, 44, 82, 100, 1.5f)), Tones.White);
                StringLights(p, 0, 20, 50, 26, 8, 6);
                break;
            case Place.Bedroom:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Rose.Lighter(0.35f), light));
                Window(p, 64, 12, 28, 34, light, Lit(Tones.White, light));
                StringLights(p, 0, 8, 60, 10, 6, 7);
                Poster(p, 4, 24, 16, 22, Palette.Clothes, 2);
                p.Fill(Shape.Box(0, 96, W, 32, 6), Lit(Tones.White.Darker(0.05f), light));
                break;
            case Place.Auction:
                p.Fill(Shape.Box(0, 0, W, H), Lit(Tones.Navy.Lighter(0.15f), light));
                Frame(p, 64, 16, 28, 34, 2, Palette.Accent.Darker(0.15f));
                // The easel's legs start at y 50, the lower edge of the frame (16 + 34), and
                // spread by 4 units on each side.
                p.Fill(Shape.Line(70, 50, 66, 80, 1.5f).Union(Shape.Line(86, 50, 90, 80, 1.5f)), Tones.Wood);
                p.Fill(Shape.Polygon(2, 60, 24, 60, 22, 128, 4, 128), Tones.WoodDark);
                p.Fill(Shape.Box(0, 56, 26, 6, 1), Tones.Wood);
                p.FillSoft(Shape.Circle(78, 10, 16), Tones.Glow.WithAlpha(0.3f), 10);
                break;
        }
    }

    /// <summary>
    /// Here y is the top of the walls, not of the house: the roof rises 0.35 of the width above it,
    /// about 9 units for a width of 26, and juts out 2 on each side.
    /// </summary>
    private static void House(Pen p, float x, float y, float w, float h, Rgba body, Light light, bool snowRoof)
    {
        p.Fill(Shape.Box(x, y, w, h), body);
        p.Fill(Shape.Polygon(x - 2, y, x + w / 2, y - w * 0.35f, x + w + 2, y), body.Darker(0.25f));
        // The outline goes up over the ridge and returns 0.1 of the width lower, so the snow is
        // thickest at the ridge, 5 units for a width of 50, and thins to nothing at the eaves.
        if (snowRoof) p.Fill(Shape.Polygon(x - 2, y, x + w / 2, y - w * 0.35f, x + w + 2, y, x + w / 2, y - w * 0.25f), Tones.Snow);
        var lit = Dark(light) ? Tones.Glow : Palette.Clothes.Lighter(0.5f);
        // The limits leave room for a pane of 6 by 8 inside the walls: a house 26 wide gets two
        // columns, one 50 wide gets four. Panes whose position sum divides by 3 are faint, such as
        // (0, 60), so the pattern is uneven but the same each time.
        for (var wy = y + 6; wy < y + h - 8; wy += 14)
            for (var wx = x + 4; wx < x + w - 6; wx += 10)
                p.Fill(Shape.Box(wx, wy, 6, 8, 1), lit.WithAlpha(((int)(wx + wy) % 3 == 0) ? 0.4f : 0.95f));
    }

    private static void Poster(Pen p, float x, float y, float w, float h, Rgba colour, int art)
    {
        p.Fill(Shape.Box(x, y, w, h, 1), colour);
        // Art 0 and 1 have colours of their own, and every other number falls to the last one; the
        // bedroom's poster passes 2.
        p.Fill(Shape.Circle(x + w / 2, y + h * 0.4f, w * 0.28f), art == 0 ? Palette.Accent : art == 1 ? Palette.PR : Palette.Negative);
        p.Fill(Shape.Box(x + 2, y + h * 0.78f, w - 4, 2).Union(Shape.Box(x + 4, y + h * 0.86f, w - 8, 1.4f)), Rgba.White);
    }

    private static void Easel(Pen p, float x, float y, Light light, int art)
    {
        // The point (x, y) is the top of the easel. The outer legs spread 8 units each way over
        // 70, and the picture, 20 wide from x - 10, hangs centred in front of them.
        p.Fill(Shape.Line(x, y, x - 8, y + 70, 1.5f).Union(Shape.Line(x, y, x + 8, y + 70, 1.5f)).Union(Shape.Line(x, y, x, y + 70, 1.2f)), Lit(Tones.Wood, light));
        Frame(p, x - 10, y + 6, 20, 24, art, Lit(Tones.Cream, light));
    }
}
