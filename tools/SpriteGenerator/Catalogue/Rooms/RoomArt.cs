/*
 * Paints the two large backdrops of a room, the wall with its window and the floor, from one
 * RoomStyle. DrawRoom works from back to front: wall surface, window, curtains, then cornice and
 * skirting, and it calls Outside through a callback to fill the window opening. DrawFloor paints a
 * separate canvas whose top edge is y 0. Both pass the style's colours through Scenery.Lit with
 * the same light, which keeps wall, view and floor in one mood.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>
/// The room's wall with its window (540x960, shown at twice its size behind the whole screen) and its floor
/// (540x430). The wall meets the floor at y 530 of the room sprite, the floor sprite's top edge.
/// </summary>
internal static class RoomArt
{
    public const int RoomWidth = 540;
    public const int RoomHeight = 960;
    public const int FloorHeight = 430;
    /// <summary>
    /// FloorLine and FloorHeight must add up to RoomHeight (530 + 430 = 960), or wall and floor no
    /// longer meet.
    /// </summary>
    public const float FloorLine = 530;

    public static void DrawRoom(Canvas c, RoomStyle room)
    {
        var wall = Scenery.Lit(room.Wall, room.Light);
        // The blend reaches 1 at the floor line; the part below is painted over at the end of the
        // method.
        c.Fill(Shape.Box(0, 0, RoomWidth, RoomHeight), p => wall.Lighter(0.08f).Lerp(wall.Darker(0.06f), p.Y / FloorLine));
        // Bricks of 52 x 18 on a 56 x 22 grid leave joints of 4 pixels. Odd rows shift by half a
        // brick, so columns start at -1 to fill the gap at their left edge. The remainder by 5
        // varies the shade: row 1, column 0 gives 0.04 + 2 * 0.015 = 0.07.
        if (room.Brick)
            for (var row = 0; row * 22 < FloorLine; row++)
                for (var col = -1; col * 56 < RoomWidth; col++)
                    c.Fill(Shape.Box(col * 56 + (row % 2) * 28 + 2, row * 22 + 2, 52, 18, 3), wall.Darker(0.04f + (row * 7 + col * 3) % 5 * 0.015f));
        if (room.Panels)
        {
            c.Fill(Shape.Box(0, 400, RoomWidth, 8), wall.Lighter(0.25f));
            // Six panels 88 apart leave 14 pixels free at both ends (the last runs from 454 to
            // 526). The window, drawn later, covers part of them.
            for (var i = 0; i < 6; i++) c.Fill(Shape.Box(14 + i * 88, 424, 72, 90, 4), wall.Darker(0.06f));
        }
        // Window, centred behind her head, with what lies outside.
        const float wx = 110, wy = 150, ww = 320, wh = 290;
        c.FillSoft(Shape.Box(wx - 6, wy + 4, ww + 12, wh + 12, 6), Palette.Shadow, 10);
        // The pen scales by 4, so window and view are given in quarter units: 320 x 290 pixels
        // become 80 x 72.5.
        var pen = new Pen(c, 4f);
        Scenery.Window(pen, wx / 4, wy / 4, ww / 4, wh / 4, room.Light, Scenery.Lit(Rgba.White, room.Light).Darker(0.05f),
            p => Outside(p, wx / 4, wy / 4, ww / 4, wh / 4, room));
        c.Fill(Shape.Box(wx - 16, wy + wh, ww + 32, 14, 4), Scenery.Lit(Rgba.White, room.Light).Darker(0.08f));
        // Curtains either side.
        var curtain = Scenery.Lit(room.Wall.Darker(0.25f).Lerp(Palette.PR, 0.25f), room.Light);
        c.Fill(Shape.Polygon(wx - 40, wy - 24, wx + 20, wy - 24, wx + 4, wy + wh + 40, wx - 50, wy + wh + 40), curtain);
        // Mirrors the left curtain about x 270, the middle of the room; change both together.
        c.Fill(Shape.Polygon(wx + ww + 40, wy - 24, wx + ww - 20, wy - 24, wx + ww - 4, wy + wh + 40, wx + ww + 50, wy + wh + 40), curtain);
        c.Fill(Shape.Box(wx - 60, wy - 32, ww + 120, 10, 5), Tones.WoodDark);
        // Cornice and skirting.
        c.Fill(Shape.Box(0, 0, RoomWidth, 26), wall.Lighter(0.2f));
        c.Fill(Shape.Box(0, 26, RoomWidth, 6), wall.Darker(0.1f));
        c.Fill(Shape.Box(0, FloorLine - 18, RoomWidth, 18), wall.Lighter(0.3f));
        c.Fill(Shape.Box(0, FloorLine - 3, RoomWidth, 3), wall.Darker(0.18f));
        c.Fill(Shape.Box(0, FloorLine, RoomWidth, RoomHeight - FloorLine), Scenery.Lit(room.FloorColour, room.Light).Darker(0.1f));
    }

    /// <summary>
    /// Takes the opening in pen units, not canvas pixels.
    /// </summary>
    private static void Outside(Pen p, float x, float y, float w, float h, RoomStyle room)
    {
        // The garden hills are ellipses centred on the opening's bottom edge, so their lower
        // halves would spill below it without this clip.
        var clip = Shape.Box(x, y, w, h);
        var light = room.Light;
        switch (room.View)
        {
            case View.City:
                // The remainder picks one of five skyline variants; rooms 0 and 5 both get 0.
                Scenery.Skyline(p, x, y + h, w, light, room.Id % 5);
                break;
            case View.HighCity:
                Scenery.Skyline(p, x, y + h, w, light, room.Id % 5, 0.7f);
                break;
            case View.Sea:
            case View.Lake:
                // The tree comes before the water, which starts at the height of its foot.
                if (room.View == View.Lake) Scenery.Tree(p, x + w * 0.82f, y + h * 0.6f, 14, Scenery.Lit(Tones.Leaf, light));
                Scenery.Water(p, x, y + h * 0.6f, w, h * 0.4f, light);
                if (room.View == View.Sea) Scenery.Boat(p, x + w * 0.3f, y + h * 0.64f, 10, Palette.PR, true);
                break;
            case View.Mountains:
                Scenery.Mountains(p, x, y + h, w, h * 0.6f, Palette.House.Lighter(0.4f));
                p.Fill(Shape.Box(x, y + h * 0.86f, w, h * 0.14f), Rgba.White);
                break;
            case View.Garden:
                p.Fill(Shape.Ellipse(x + w * 0.3f, y + h, w * 0.6f, h * 0.25f).Intersect(clip), Scenery.Lit(Tones.Grass, light));
                p.Fill(Shape.Ellipse(x + w * 0.85f, y + h, w * 0.5f, h * 0.18f).Intersect(clip), Scenery.Lit(Tones.Grass.Darker(0.1f), light));
                Scenery.Tree(p, x + w * 0.2f, y + h * 0.86f, 16, Scenery.Lit(Tones.Leaf, light));
                Scenery.Tree(p, x + w * 0.78f, y + h * 0.9f, 12, Scenery.Lit(Tones.Leaf.Darker(0.1f), light));
                break;
        }
    }

    public static void DrawFloor(Canvas c, RoomStyle room)
    {
        var floor = Scenery.Lit(room.FloorColour, room.Light);
        const float w = RoomWidth, h = FloorHeight;
        c.Fill(Shape.Box(0, 0, w, h), p => floor.Darker(0.08f).Lerp(floor.Lighter(0.06f), p.Y / h));
        var line = floor.Darker(0.14f);
        // Rows get deeper towards the viewer; lines run to a point far above the room.
        float Row(int i) => 24 * i + 3.2f * i * i;
        switch (room.Floor)
        {
            case FloorKind.Planks:
            case FloorKind.Parquet:
                // Row gives 27.2, 60.8, 100.8 and so on; row 8 at 396.8 is the last above 430.
                for (var i = 1; Row(i) < h; i++)
                {
                    c.Fill(Shape.Box(0, Row(i), w, 2.5f), line);
                    var step = room.Floor == FloorKind.Parquet ? 70f : 130f;
                    // The start shifts with each row, so joints don't line up: planks begin at 53,
                    // 106, then 159 % 130 = 29.
                    for (var x = (i * 53) % step; x < w; x += step)
                        c.Fill(Shape.Box(x, Row(i - 1), 2, Row(i) - Row(i - 1)), line.WithAlpha(0.6f));
                }
                break;
            case FloorKind.Tiles:
            case FloorKind.Marble:
                for (var i = 1; Row(i) < h; i++) c.Fill(Shape.Box(0, Row(i), w, 2), line.WithAlpha(0.7f));
                // Spacing grows from 40 at the top to 120 at the bottom, so the lines would meet
                // 215 pixels above the floor's top edge.
                for (var k = -8; k <= 8; k++)
                    c.Fill(Shape.Line(w / 2 + k * 40, 0, w / 2 + k * 120, h, 2), line.WithAlpha(0.7f));
                if (room.Floor == FloorKind.Marble)
                    for (var v = 0; v < 7; v++)
                        c.Fill(Shape.Polyline(1.5f, 40 + v * 80, 20 + v * 9 % 40, 70 + v * 80, 90 + v * 13 % 50, 50 + v * 80, 200 + v * 17 % 60), Rgba.White.WithAlpha(0.5f));
                break;
            default:
                // Carpet lands here. Multiplying and wrapping scatters the flecks the same way on
                // each run: i = 6 gives x 42, y 366.
                for (var i = 0; i < 90; i++)
                    c.Fill(Shape.Circle((i * 97) % w, (i * 61) % h, 1.5f), floor.Darker(0.05f));
                break;
        }
        // A shadow along the wall fades from 0.16 to nothing at y 14.
        c.Fill(Shape.Box(0, 0, w, 14), p => Rgba.Black.WithAlpha(0.16f * (1 - p.Y / 14)));
    }
}
