/*
 * Paints home pictures from code, at two sizes per home, using one set of proportions. A table
 * pairs each id with a kind of home and a sky, and All turns each row into two sprite definitions
 * whose callbacks lead to Draw. Draw works out the ground line and a scale unit, then either hands
 * over to DrawRoom or layers sky, distant land, ground and building. The helpers paint straight
 * onto the canvas, so the order of calls decides what covers what. No state changes between
 * pictures: the static fields are a read-only table and colours.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Houses;

/// <summary>
/// Each house row as a flat scene: "House/Backgrounds/House_{id}" (540x960, behind the main screen) and
/// "House/Backgrounds/thumbnails/House_{id}_thumbnail" (256x256, on the house card). The first homes are
/// rooms seen from inside; the rest are buildings under a sky that warms to dusk and night as they grow.
/// </summary>
internal static class HouseScenes
{
    /// <summary>
    /// Order matters here: Draw treats kinds up to and including Bedroom as interiors. A new room
    /// must go before Bedroom, and a new building after it, or it takes the wrong branch.
    /// </summary>
    private enum Kind { Sofa, SharedRoom, Studio, Bedroom, Block, Loft, Townhouse, FamilyHouse, Tower, LakeHouse, Villa, Mansion, Estate, Chateau, SkyPalace, Island, Palace, Houseboat, Chalet, SeaCastle }

    /// <summary>
    /// Picks the sky colours and what hangs in the sky. Night also changes the window colour of
    /// buildings, and the far hills with it. Rooms ignore it, so the Dusk on the Studio row has no
    /// effect on that picture.
    /// </summary>
    private enum Sky { Day, Dusk, Night }

    /// <summary>
    /// The ids become part of the sprite names, so changing one renames both of its pictures. They
    /// are not in numeric order: 1000, 1001 and 1002 sit among the others, and both Ids and All
    /// keep this order.
    /// </summary>
    private static readonly (int Id, Kind Kind, Sky Sky)[] _rows =
    [
        (0, Kind.Sofa, Sky.Day), (1, Kind.SharedRoom, Sky.Day), (2, Kind.Studio, Sky.Dusk), (3, Kind.Bedroom, Sky.Day),
        (1000, Kind.Houseboat, Sky.Dusk), (4, Kind.Block, Sky.Day), (5, Kind.Loft, Sky.Dusk), (6, Kind.Townhouse, Sky.Day),
        (1001, Kind.Chalet, Sky.Day), (7, Kind.FamilyHouse, Sky.Day), (8, Kind.Tower, Sky.Night), (9, Kind.LakeHouse, Sky.Dusk),
        (1002, Kind.SeaCastle, Sky.Dusk), (10, Kind.Villa, Sky.Day), (11, Kind.Mansion, Sky.Dusk), (12, Kind.Estate, Sky.Day),
        (13, Kind.Chateau, Sky.Dusk), (14, Kind.SkyPalace, Sky.Night), (15, Kind.Island, Sky.Day), (16, Kind.Palace, Sky.Night),
    ];

    /// <summary>
    /// A lazy query over the table, in row order, giving one id per home although All yields two
    /// sprites for it.
    /// </summary>
    public static IEnumerable<int> Ids => _rows.Select(r => r.Id);

    /// <summary>
    /// An iterator: definitions are made as the caller enumerates, and nothing is painted until a
    /// definition's callback is run with a canvas.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var (id, kind, sky) in _rows)
        {
            // The size is stated twice, once for the definition and once for Draw. The two must
            // agree, because Draw places everything from the width and height it is given and does
            // not ask the canvas. The lambda captures this row's own kind and sky, since foreach
            // variables are fresh in each pass.
            yield return new SpriteDefinition($"House/Backgrounds/House_{id}", 540, 960, c => Draw(c, 540, 960, kind, sky), Dither: true);
            yield return new SpriteDefinition($"House/Backgrounds/thumbnails/House_{id}_thumbnail", 256, 256,
                c => Draw(c, 256, 256, kind, sky), Dither: true);
        }
    }

    // Colours of the scenes, all taken from the palette.
    private static readonly Rgba _wall = Palette.Card;
    private static readonly Rgba _wallShade = Palette.Education.Lighter(0.55f);
    private static readonly Rgba _floor = Palette.House.Lighter(0.45f);
    /// <summary>
    /// The wall colour moved 18% of the way towards the house colour. It serves castles, blocks
    /// without their own facade and, darkened, the rock under the sea castle.
    /// </summary>
    private static readonly Rgba _stone = Palette.Card.Lerp(Palette.House, 0.18f);
    private static readonly Rgba _roof = Palette.PR;
    private static readonly Rgba _glass = Palette.Clothes.Lighter(0.45f);
    /// <summary>
    /// Replaces _glass in night scenes, so that windows look lit against the dark sky.
    /// </summary>
    private static readonly Rgba _glassNight = Palette.Accent.Lighter(0.3f);
    private static readonly Rgba _grass = Palette.Positive.Lighter(0.25f);
    private static readonly Rgba _water = Palette.Clothes.Lerp(Palette.Positive, 0.3f);

    /// <summary>
    /// Paints one whole scene from back to front. A square canvas counts as a thumbnail, so a
    /// square background would get thumbnail framing too.
    /// </summary>
    private static void Draw(Canvas c, float w, float h, Kind kind, Sky sky)
    {
        // A thumbnail frames the home closer than the tall background does.
        var thumbnail = w == h;
        // The horizon, with y growing downwards: 0.72 * 960 = 691.2 on the background and 0.8 *
        // 256 = 204.8 on the thumbnail.
        var groundY = h * (thumbnail ? 0.8f : 0.72f);
        // The scale unit for buildings and furniture. The background gives min(540, 595.2) = 540,
        // the full width; the thumbnail gives 256 * 0.92 = 235.52. Capping by height keeps a home
        // from outgrowing a wide, low canvas.
        var u = thumbnail ? w * 0.92f : MathF.Min(w, h * 0.62f);
        var cx = w / 2;
        // Relies on the order of Kind: Sofa, SharedRoom, Studio and Bedroom are drawn from inside
        // and return before any sky or ground is painted.
        if (kind <= Kind.Bedroom)
        {
            // Thumbnail rooms shrink by a further tenth, to about 212, which leaves more space
            // around the furniture.
            DrawRoom(c, w, h, groundY, thumbnail ? u * 0.9f : u, kind);
            return;
        }

        DrawSky(c, w, groundY, u, sky);
        var windows = sky == Sky.Night ? _glassNight : _glass;
        // Kinds whose foreground is water instead of grass with a path. The choice is separate
        // from the building switch below, so a new waterside home has to be added in both places.
        var water = kind is Kind.LakeHouse or Kind.Villa or Kind.Island or Kind.Houseboat or Kind.SeaCastle;
        // The distant land goes in before the ground, which then covers whatever reaches below the
        // horizon and leaves a clean edge.
        if (kind == Kind.Chalet) DrawMountains(c, w, groundY, u);
        else if (kind is Kind.Estate) c.Fill(Shape.Ellipse(cx, groundY + u * 0.05f, w * 0.75f, u * 0.22f), _grass.Darker(0.15f));
        else DrawHills(c, w, groundY, u, sky);

        if (water)
        {
            c.Fill(Shape.Box(0, groundY, w, h - groundY), _water);
            // Six short ripples, each 8% of the width long and starting 15% further right than the
            // last. The i % 3 term cycles them through 18, 40 and 62 pixels below the horizon, so
            // they do not form one line.
            for (var i = 0; i < 6; i++)
                c.Fill(Shape.Line(w * (0.1f + 0.15f * i), groundY + 18 + i % 3 * 22, w * (0.18f + 0.15f * i), groundY + 18 + i % 3 * 22, 3),
                    _water.Lighter(0.35f));
        }
        else
        {
            c.Fill(Shape.Box(0, groundY, w, h - groundY), _grass);
            // A path that narrows with distance: at u = 540 it is 86.4 wide at the bottom edge and
            // 43.2 at the horizon.
            c.Fill(Shape.Polygon(cx - u * 0.08f, h, cx + u * 0.08f, h, cx + u * 0.04f, groundY, cx - u * 0.04f, groundY), _floor);
        }

        // Each non-room kind has a case. There is no default, so a new kind without one would show
        // its landscape with no building.
        switch (kind)
        {
            case Kind.Block: DrawBlock(c, cx, groundY, u * 0.6f, u * 0.5f, 4, 3, windows); break;
            case Kind.Loft: DrawBlock(c, cx, groundY, u * 0.72f, u * 0.42f, 3, 4, windows, Palette.PR.Lighter(0.35f)); break;
            case Kind.Tower: DrawBlock(c, cx, groundY, u * 0.38f, u * 0.78f, 8, 2, windows, crown: true); break;
            case Kind.SkyPalace:
                // Two towers with a gap of 0.07u between them: the left one ends at cx - 0.05u and
                // the right one begins at cx + 0.02u.
                DrawBlock(c, cx - u * 0.2f, groundY, u * 0.3f, u * 0.7f, 8, 2, windows);
                DrawBlock(c, cx + u * 0.18f, groundY, u * 0.32f, u * 0.86f, 10, 2, windows, crown: true);
                break;
            case Kind.Townhouse:
                // Three houses 0.26u wide, set 0.26u apart, so their walls meet in a terrace.
                // Roofs overhang the walls, and each later house covers the edge of the one
                // before.
                DrawHouse(c, cx - u * 0.26f, groundY, u * 0.26f, u * 0.42f, windows, _roof.Lighter(0.3f), 3, 1);
                DrawHouse(c, cx, groundY, u * 0.26f, u * 0.46f, windows, _roof, 3, 1);
                DrawHouse(c, cx + u * 0.26f, groundY, u * 0.26f, u * 0.42f, windows, Palette.House, 3, 1);
                break;
            case Kind.FamilyHouse: DrawHouse(c, cx, groundY, u * 0.56f, u * 0.3f, windows, _roof, 2, 2); DrawTree(c, cx + u * 0.4f, groundY, u); break;
            case Kind.LakeHouse: DrawHouse(c, cx, groundY, u * 0.5f, u * 0.26f, windows, Palette.House, 1, 3); DrawTree(c, cx - u * 0.36f, groundY, u); break;
            case Kind.Villa: DrawHouse(c, cx, groundY, u * 0.7f, u * 0.28f, windows, Palette.Demands, 2, 3, flat: true); DrawPalm(c, cx + u * 0.42f, groundY, u); break;
            case Kind.Mansion:
                DrawHouse(c, cx, groundY, u * 0.84f, u * 0.34f, windows, Palette.House, 2, 4);
                // Four white columns and the gable above them go over the finished house front.
                // The columns run from cx - 0.1u to cx + 0.105u, and the gable reaches about 0.03u
                // past them on both sides.
                for (var i = 0; i < 4; i++) c.Fill(Shape.Box(cx - u * 0.1f + i * u * 0.06f, groundY - u * 0.2f, u * 0.025f, u * 0.2f), Rgba.White);
                c.Fill(Shape.Polygon(cx - u * 0.13f, groundY - u * 0.2f, cx, groundY - u * 0.27f, cx + u * 0.135f, groundY - u * 0.2f), Rgba.White);
                break;
            case Kind.Estate: DrawHouse(c, cx, groundY - u * 0.03f, u * 0.76f, u * 0.3f, windows, _roof, 2, 4); DrawTree(c, cx - u * 0.44f, groundY, u); DrawTree(c, cx + u * 0.44f, groundY, u); break;
            case Kind.Chalet: DrawHouse(c, cx, groundY, u * 0.52f, u * 0.24f, windows, Palette.PR.Darker(0.2f), 1, 2, steep: true); break;
            case Kind.Chateau: DrawCastle(c, cx, groundY, u * 0.8f, u * 0.36f, windows, Palette.Clothes.Darker(0.25f)); break;
            case Kind.Palace: DrawCastle(c, cx, groundY, u * 0.9f, u * 0.42f, windows, Palette.Accent.Darker(0.1f), domes: true); break;
            case Kind.SeaCastle:
                // The rock is painted first so that the castle stands in front of it, with its
                // lower part showing against the water.
                c.Fill(Shape.Ellipse(cx, groundY + 6, u * 0.55f, u * 0.1f), _stone.Darker(0.25f));
                DrawCastle(c, cx, groundY, u * 0.7f, u * 0.36f, windows, _roof);
                break;
            case Kind.Island:
                // The sand goes over the water. House and palm are then placed slightly below the
                // horizon, so they stand on the island and not at its far edge.
                c.Fill(Shape.Ellipse(cx, groundY + u * 0.06f, u * 0.5f, u * 0.12f), Palette.Accent.Lerp(Palette.Demands, 0.35f).Lighter(0.3f));
                DrawHouse(c, cx - u * 0.08f, groundY + u * 0.02f, u * 0.46f, u * 0.2f, windows, Palette.Demands, 1, 3, flat: true);
                DrawPalm(c, cx + u * 0.3f, groundY + u * 0.03f, u);
                break;
            case Kind.Houseboat:
                // The hull is 0.84u wide at deck level and 0.68u at the bottom. The cabin's base
                // uses the same groundY - 0.02u as the deck, so the two must move together.
                c.Fill(Shape.Polygon(cx - u * 0.42f, groundY - u * 0.02f, cx + u * 0.42f, groundY - u * 0.02f, cx + u * 0.34f, groundY + u * 0.1f,
                    cx - u * 0.34f, groundY + u * 0.1f), Palette.PR.Darker(0.1f));
                DrawHouse(c, cx, groundY - u * 0.02f, u * 0.5f, u * 0.18f, windows, Palette.Positive, 1, 3);
                break;
        }
    }

    /// <summary>
    /// Paints the backdrop down to the horizon and then adds the sun, moon, clouds or stars for the
    /// chosen sky.
    /// </summary>
    private static void DrawSky(Canvas c, float w, float groundY, float u, Sky sky)
    {
        var (top, bottom) = sky switch
        {
            Sky.Day => (Palette.Clothes.Lighter(0.15f), Palette.Card),
            Sky.Dusk => (Palette.BackdropTop.Lighter(0.2f), Palette.Demands.Lighter(0.3f)),
            _ => (Palette.BackdropTop, Palette.PR.Darker(0.2f)),
        };
        // The box runs two pixels past the horizon so that no seam shows where the ground begins.
        // There p.Y / groundY exceeds 1, and the clamp holds the colour at the bottom tone.
        c.Fill(Shape.Box(0, 0, w, groundY + 2), p => top.Lerp(bottom, Math.Clamp(p.Y / groundY, 0f, 1f)));
        switch (sky)
        {
            case Sky.Day:
                c.Fill(Shape.Circle(w * 0.8f, groundY * 0.2f, u * 0.08f), Palette.Accent);
                DrawCloud(c, w * 0.25f, groundY * 0.22f, u * 0.09f);
                DrawCloud(c, w * 0.62f, groundY * 0.42f, u * 0.06f);
                break;
            case Sky.Dusk:
                c.Fill(Shape.Circle(w * 0.24f, groundY * 0.78f, u * 0.12f), Palette.Orange.Lighter(0.2f).WithAlpha(0.85f));
                DrawCloud(c, w * 0.7f, groundY * 0.3f, u * 0.07f, Rgba.White.WithAlpha(0.55f));
                break;
            default:
                // A crescent moon: a slightly smaller circle, shifted right and up, is cut out of
                // the full disc.
                c.Fill(Shape.Circle(w * 0.78f, groundY * 0.18f, u * 0.07f).Subtract(Shape.Circle(w * 0.78f + u * 0.03f, groundY * 0.16f, u * 0.06f)), Palette.Accent.Lighter(0.4f));
                for (var i = 0; i < 12; i++)
                {
                    // Multiplying by 37 and wrapping at 100 scatters the stars without a random
                    // source, so each run gives the same sky. Star 2 lands at 74% of the width
                    // and, by the next line, at 0.06 + 0.46 = 52% of the way down to the horizon.
                    var x = w * ((i * 37 % 100) / 100f);
                    var y = groundY * (0.06f + (i * 53 % 60) / 100f);
                    c.Fill(Shape.Circle(x, y, 1.2f + i % 3 * 0.5f), Rgba.White.WithAlpha(0.8f));
                }
                break;
        }
    }

    /// <summary>
    /// The puffs and the flat base are joined into one shape and filled once. Separate fills of a
    /// translucent colour would show darker or denser patches where they overlap. Without a colour
    /// the cloud is white at 90% opacity.
    /// </summary>
    private static void DrawCloud(Canvas c, float x, float y, float r, Rgba? colour = null) =>
        c.Fill(Shape.Circle(x, y, r).Union(Shape.Circle(x - r * 1.1f, y + r * 0.35f, r * 0.7f)).Union(Shape.Circle(x + r * 1.1f, y + r * 0.3f, r * 0.75f))
            .Union(Shape.Box(x - r * 1.8f, y + r * 0.2f, r * 3.6f, r * 0.8f, r * 0.4f)), colour ?? Rgba.White.WithAlpha(0.9f));

    private static void DrawHills(Canvas c, float w, float groundY, float u, Sky sky)
    {
        // Dusk shares the daytime green; night switches to a tone near the sky so the hills stay
        // dim.
        var far = (sky == Sky.Night ? Palette.BackdropTop.Lighter(0.15f) : Palette.Positive.Lighter(0.55f));
        c.Fill(Shape.Ellipse(w * 0.15f, groundY + u * 0.05f, w * 0.5f, u * 0.2f), far);
        c.Fill(Shape.Ellipse(w * 0.9f, groundY + u * 0.05f, w * 0.45f, u * 0.16f), far.Darker(0.06f));
    }

    private static void DrawMountains(Canvas c, float w, float groundY, float u)
    {
        var rock = Palette.House.Lighter(0.35f);
        c.Fill(Shape.Polygon(-u * 0.1f, groundY, w * 0.3f, groundY - u * 0.55f, w * 0.7f, groundY), rock);
        c.Fill(Shape.Polygon(w * 0.35f, groundY, w * 0.75f, groundY - u * 0.45f, w * 1.1f, groundY), rock.Darker(0.1f));
        // Snow caps reach a fifth of the way down each peak: 0.11u of 0.55u here and 0.09u of
        // 0.45u on the next. Their corners follow the slopes closely, so changing a mountain's
        // outline means changing its cap.
        c.Fill(Shape.Polygon(w * 0.3f, groundY - u * 0.55f, w * 0.22f, groundY - u * 0.44f, w * 0.38f, groundY - u * 0.44f), Rgba.White);
        c.Fill(Shape.Polygon(w * 0.75f, groundY - u * 0.45f, w * 0.68f, groundY - u * 0.36f, w * 0.82f, groundY - u * 0.36f), Rgba.White);
    }

    private static void DrawTree(Canvas c, float x, float groundY, float u)
    {
        c.Fill(Shape.Box(x - u * 0.015f, groundY - u * 0.12f, u * 0.03f, u * 0.12f), Palette.House);
        // The crown hangs to 0.09u above the ground while the trunk rises to 0.12u, so the leaves
        // cover the trunk's end.
        c.Fill(Shape.Circle(x, groundY - u * 0.17f, u * 0.08f).Union(Shape.Circle(x - u * 0.05f, groundY - u * 0.12f, u * 0.06f))
            .Union(Shape.Circle(x + u * 0.05f, groundY - u * 0.12f, u * 0.06f)), Palette.Positive);
    }

    private static void DrawPalm(Canvas c, float x, float groundY, float u)
    {
        c.Fill(Shape.Polyline(u * 0.025f, x, groundY, x - u * 0.02f, groundY - u * 0.15f, x + u * 0.01f, groundY - u * 0.28f), Palette.House.Lighter(0.2f));
        // Repeats the last point of the trunk line, which is where the fronds join. Change both
        // together.
        var top = new System.Numerics.Vector2(x + u * 0.01f, groundY - u * 0.28f);
        Shape? fronds = null;
        foreach (var angle in new[] { -160f, -120f, -60f, -20f, 20f, 160f })
        {
            // Each frond is the same flat ellipse turned about the trunk's top. Its centre is
            // 0.08u out but it is 0.09u long to either side, so its inner end overlaps the join.
            var frond = Shape.Ellipse(top.X + u * 0.08f, top.Y, u * 0.09f, u * 0.022f).Rotated(angle, top.X, top.Y);
            fronds = fronds == null ? frond : fronds.Union(frond);
        }
        // The angle list is not empty, so fronds has been set by now and the null-forgiving
        // operator holds.
        c.Fill(fronds!, Palette.Positive);
    }

    /// <summary>A block of flats standing on the ground, centred on x, with a grid of windows.</summary>
    private static void DrawBlock(Canvas c, float x, float groundY, float width, float height, int floors, int columns, Rgba glass,
        Rgba? facade = null, bool crown = false)
    {
        var left = x - width / 2;
        var top = groundY - height;
        // The shadow peeks out four pixels to the right, because the body painted next covers the
        // rest. Walls and doors run two pixels into the ground to avoid a gap at the base.
        c.Fill(Shape.Box(left + 4, top + 4, width, height, 4), Rgba.Black.WithAlpha(0.12f));
        c.Fill(Shape.Box(left, top, width, height + 2, 4), facade ?? _stone);
        // Shades the right 40% of the front. Intersecting with the body keeps the shade inside the
        // rounded corners.
        c.Fill(Shape.Box(left + width * 0.6f, top, width * 0.4f, height + 2, 4).Intersect(Shape.Box(left, top, width, height + 2, 4)), (facade ?? _stone).Darker(0.08f));
        if (crown) c.Fill(Shape.Box(left + width * 0.2f, top - height * 0.06f, width * 0.6f, height * 0.06f + 2, 3), glass.Darker(0.1f));
        var cellW = width / columns;
        // The window grid starts 6% below the top and takes 86% of the height, leaving 8% at the
        // foot. For Kind.Block at u = 540 the front is 324 by 270, so a cell is 108 by 58.05 and a
        // window 64.8 by 34.83.
        var cellH = (height * 0.86f) / floors;
        for (var f = 0; f < floors; f++)
            for (var col = 0; col < columns; col++)
                c.Fill(Shape.Box(left + col * cellW + cellW * 0.2f, top + height * 0.06f + f * cellH + cellH * 0.18f, cellW * 0.6f, cellH * 0.6f, 2), glass);
        c.Fill(Shape.Box(x - width * 0.09f, groundY - height * 0.1f, width * 0.18f, height * 0.1f + 2, 3), Palette.House);
    }

    /// <summary>A house with walls, windows, a door and a roof (pitched, steep or flat), centred on x.</summary>
    private static void DrawHouse(Canvas c, float x, float groundY, float width, float wallHeight, Rgba glass, Rgba roof, int floors, int columns,
        bool flat = false, bool steep = false)
    {
        var left = x - width / 2;
        var top = groundY - wallHeight;
        c.Fill(Shape.Box(left, top, width, wallHeight + 2, 2), _wall);
        c.Fill(Shape.Box(left, top, width, wallHeight * 0.12f), _wallShade);
        if (flat) c.Fill(Shape.Box(left - width * 0.04f, top - wallHeight * 0.1f, width * 1.08f, wallHeight * 0.12f, 3), roof);
        else
        {
            // A normal roof rises by 0.38 of the width, limited to 0.85 of the wall height so that
            // wide, low houses are not swamped. The family house gets 0.2128u from its width; the
            // mansion would get 0.319u but is held to 0.289u. A steep roof skips the limit, and
            // flat takes precedence over both.
            var peak = steep ? width * 0.55f : MathF.Min(width * 0.38f, wallHeight * 0.85f);
            c.Fill(Shape.Polygon(left - width * 0.06f, top + 2, x, top - peak, left + width * 1.06f, top + 2).Inflate(1.5f), roof);
        }
        // One cell more than there are window columns, to make room for the door. With two columns
        // there are three cells: column 0 stays in the first and column 1 moves to the third.
        var cellW = width / (columns + 1);
        var cellH = wallHeight * 0.84f / floors;
        for (var f = 0; f < floors; f++)
            for (var col = 0; col < columns; col++)
            {
                // The middle cell is left free for the door.
                var wx = left + cellW * (col + 0.2f) + (col >= (columns + 1) / 2 ? cellW : 0);
                // Rows start 16% down the wall, below the shaded strip, and cellH shares out the
                // remaining 84%, so the lowest row of cells ends at the ground.
                var wy = top + wallHeight * 0.16f + f * cellH + cellH * 0.1f;
                c.Fill(Shape.Box(wx, wy, cellW * 0.62f, cellH * 0.62f, 2), glass);
            }
        var doorW = MathF.Min(cellW * 0.7f, wallHeight * 0.3f);
        // The smaller limit wins, which keeps the door within the ground floor. The two-storey
        // family house is limited by its cell, at about 0.107u; the single-storey lake house by
        // its wall, at about 0.109u.
        var doorH = MathF.Min(cellH * 0.85f, wallHeight * 0.42f);
        c.Fill(Shape.Box(x - doorW / 2, groundY - doorH, doorW, doorH + 2, 3), roof.Darker(0.2f));
    }

    /// <summary>A castle: a hall between two towers with pointed roofs (or domes), battlements and tall windows.</summary>
    private static void DrawCastle(Canvas c, float x, float groundY, float width, float height, Rgba glass, Rgba roof, bool domes = false)
    {
        var left = x - width / 2;
        var hall = Shape.Box(left + width * 0.15f, groundY - height * 0.7f, width * 0.7f, height * 0.7f + 2);
        // Six battlements joined to the hall before it is filled. Each starts at 0.78 of the
        // height and is 0.1 tall, so it sinks 0.02 into the hall's top at 0.7 and leaves no gap.
        for (var i = 0; i < 6; i++)
            hall = hall.Union(Shape.Box(left + width * (0.17f + i * 0.115f), groundY - height * 0.78f, width * 0.06f, height * 0.1f));
        c.Fill(hall, _stone);
        // Left edges of the two towers. Each is 0.22 of the width, so the second ends exactly at
        // the right edge, and both cover the ends of the hall painted before them.
        foreach (var tx in new[] { left, left + width * 0.78f })
        {
            c.Fill(Shape.Box(tx, groundY - height, width * 0.22f, height + 2), _stone.Darker(0.07f));
            var top = groundY - height;
            if (domes) c.Fill(Shape.Circle(tx + width * 0.11f, top, width * 0.11f).Union(Shape.Line(tx + width * 0.11f, top - width * 0.1f, tx + width * 0.11f, top - width * 0.17f, 2)), roof);
            else c.Fill(Shape.Polygon(tx - width * 0.02f, top + 1, tx + width * 0.11f, top - height * 0.42f, tx + width * 0.24f, top + 1), roof);
            c.Fill(Shape.Box(tx + width * 0.08f, top + height * 0.2f, width * 0.06f, height * 0.14f, width * 0.03f), glass);
        }
        // The central dome also covers part of the hall front, so the windows and door must come
        // after it to stay visible.
        if (domes) c.Fill(Shape.Circle(x, groundY - height * 0.7f, width * 0.15f), roof);
        for (var i = 0; i < 3; i++)
            c.Fill(Shape.Box(left + width * (0.3f + i * 0.16f), groundY - height * 0.5f, width * 0.07f, height * 0.16f, width * 0.035f), glass);
        c.Fill(Shape.Box(x - width * 0.07f, groundY - height * 0.26f, width * 0.14f, height * 0.26f + 2, width * 0.07f), Palette.House);
    }

    /// <summary>
    /// Draws an interior: wall and floor, then the window, then furniture in front. Here u sizes
    /// the window and furniture, while wall and floor fill the canvas.
    /// </summary>
    private static void DrawRoom(Canvas c, float w, float h, float floorY, float u, Kind kind)
    {
        var cx = w / 2;
        c.Fill(Shape.Box(0, 0, w, floorY + 2), p => _wall.Lerp(_wallShade, p.Y / floorY));
        c.Fill(Shape.Box(0, floorY, w, h - floorY), _floor);
        c.Fill(Shape.Box(0, floorY, w, 6), _floor.Darker(0.15f));
        for (var i = 1; i < 5; i++) c.Fill(Shape.Line(w * i / 5f, floorY + 8, w * i / 5f - (i - 2.5f) * 12, h, 2), _floor.Darker(0.07f));

        // A window onto a day sky, bigger as the home grows.
        var (winW, winH) = kind switch
        {
            Kind.Sofa => (u * 0.34f, u * 0.3f),
            Kind.SharedRoom => (u * 0.3f, u * 0.3f),
            Kind.Studio => (u * 0.42f, u * 0.38f),
            _ => (u * 0.6f, u * 0.44f),
        };
        // The studio's window moves off centre to 62% of the width, the same x the desk below is
        // placed from, so the two line up.
        var winX = kind == Kind.Studio ? w * 0.62f : cx;
        // Puts the window's middle 0.5u above the floor whatever its height. In the bedroom at
        // full size the top is at 691.2 - 270 - 118.8 = 302.4.
        var winY = floorY - u * 0.5f - winH / 2;
        var frame = Shape.Box(winX - winW / 2 - 5, winY - 5, winW + 10, winH + 10, 4);
        c.Fill(frame, Rgba.White);
        c.Fill(Shape.Box(winX - winW / 2, winY, winW, winH, 2), p => Palette.Clothes.Lighter(0.3f).Lerp(Palette.Card, (p.Y - winY) / winH));
        // The green hill outside is clipped to the pane, or it would spill onto the frame and
        // wall. The glazing bars follow so that they cross in front of it.
        c.Fill(Shape.Circle(winX - winW * 0.25f, winY + winH * 0.85f, winW * 0.3f).Intersect(Shape.Box(winX - winW / 2, winY, winW, winH)), Palette.Positive.Lighter(0.5f));
        c.Fill(Shape.Line(winX, winY, winX, winY + winH, 4).Union(Shape.Line(winX - winW / 2, winY + winH / 2, winX + winW / 2, winY + winH / 2, 4)), Rgba.White);

        var furniture = Palette.PR.Lighter(0.15f);
        switch (kind)
        {
            case Kind.Sofa:
                DrawSofa(c, cx, floorY, u * 0.7f, furniture);
                DrawLamp(c, cx + u * 0.44f, floorY, u);
                break;
            case Kind.SharedRoom:
                // Two beds 0.42u wide, centred 0.25u either side of the middle, leave an aisle of
                // 0.08u.
                DrawBed(c, cx - u * 0.25f, floorY, u * 0.42f, Palette.Clothes.Lighter(0.2f));
                DrawBed(c, cx + u * 0.25f, floorY, u * 0.42f, furniture);
                break;
            case Kind.Studio:
                DrawBed(c, cx - u * 0.18f, floorY, u * 0.56f, furniture);
                // The desk has a leg at its right end alone; its left end overlaps the foot of the
                // bed, which is painted earlier. The box drawn next has its base at 0.2u above the
                // floor, level with the desk top.
                c.Fill(Shape.Box(w * 0.62f - u * 0.18f, floorY - u * 0.2f, u * 0.36f, u * 0.04f, 2).Union(Shape.Box(w * 0.62f + u * 0.14f, floorY - u * 0.2f, u * 0.03f, u * 0.2f)),
                    Palette.House.Lighter(0.2f));
                c.Fill(Shape.Box(w * 0.62f - u * 0.08f, floorY - u * 0.3f, u * 0.14f, u * 0.1f, 3), Palette.Plum);
                break;
            default:
                DrawBed(c, cx, floorY, u * 0.7f, furniture);
                DrawPlant(c, cx - u * 0.46f, floorY, u);
                DrawLamp(c, cx + u * 0.46f, floorY, u);
                break;
        }
    }

    /// <summary>
    /// Sized from the width alone, with the height fixed at 0.42 of it. Back, seat, arms and feet
    /// are painted in that order, so the arms cover the seat's ends.
    /// </summary>
    private static void DrawSofa(Canvas c, float x, float floorY, float width, Rgba colour)
    {
        var h = width * 0.42f;
        c.Fill(Shape.Box(x - width / 2 + width * 0.08f, floorY - h, width * 0.84f, h * 0.6f, 10), colour.Darker(0.1f));
        c.Fill(Shape.Box(x - width / 2 + width * 0.1f, floorY - h * 0.5f, width * 0.8f, h * 0.32f, 8), colour);
        c.Fill(Shape.Box(x - width / 2, floorY - h * 0.66f, width * 0.14f, h * 0.56f, 8).Union(Shape.Box(x + width / 2 - width * 0.14f, floorY - h * 0.66f, width * 0.14f, h * 0.56f, 8)), colour.Darker(0.05f));
        c.Fill(Shape.Box(x - width * 0.4f, floorY - h * 0.12f, width * 0.04f, h * 0.12f + 2).Union(Shape.Box(x + width * 0.36f, floorY - h * 0.12f, width * 0.04f, h * 0.12f + 2)), Palette.House);
    }

    private static void DrawBed(Canvas c, float x, float floorY, float width, Rgba colour)
    {
        var h = width * 0.4f;
        c.Fill(Shape.Box(x - width / 2, floorY - h * 1.1f, width * 0.1f, h * 1.1f + 2, 4), Palette.House.Lighter(0.2f));
        c.Fill(Shape.Box(x - width / 2, floorY - h * 0.55f, width, h * 0.4f, 6), Rgba.White);
        // The cover starts at -0.12 of the width and ends at +0.5, flush with the foot. The pillow
        // ends at -0.16, so a strip of white sheet shows between them.
        c.Fill(Shape.Box(x - width * 0.12f, floorY - h * 0.62f, width * 0.62f, h * 0.5f, 8), colour);
        c.Fill(Shape.Box(x - width * 0.38f, floorY - h * 0.74f, width * 0.22f, h * 0.2f, 6), Palette.Card);
        c.Fill(Shape.Box(x - width / 2, floorY - h * 0.18f, width, h * 0.18f + 2, 3), Palette.House.Lighter(0.2f));
    }

    private static void DrawLamp(Canvas c, float x, float floorY, float u)
    {
        c.Fill(Shape.Line(x, floorY, x, floorY - u * 0.4f, 3), Palette.House);
        // The shade starts at 0.38u, just below the pole's top at 0.4u, and so hides the end of
        // the pole.
        c.Fill(Shape.Polygon(x - u * 0.07f, floorY - u * 0.38f, x + u * 0.07f, floorY - u * 0.38f, x + u * 0.045f, floorY - u * 0.5f, x - u * 0.045f, floorY - u * 0.5f), Palette.Accent);
        c.Fill(Shape.Ellipse(x, floorY, u * 0.06f, u * 0.012f), Palette.House);
    }

    private static void DrawPlant(Canvas c, float x, float floorY, float u)
    {
        // The side leaves tilt about the middle of the pot's rim, 0.1u above the floor. The pot is
        // painted last to cover leaf ends that reach below the rim.
        c.Fill(Shape.Ellipse(x - u * 0.04f, floorY - u * 0.18f, u * 0.035f, u * 0.09f).Rotated(-25, x, floorY - u * 0.1f)
            .Union(Shape.Ellipse(x + u * 0.04f, floorY - u * 0.18f, u * 0.035f, u * 0.09f).Rotated(25, x, floorY - u * 0.1f))
            .Union(Shape.Ellipse(x, floorY - u * 0.22f, u * 0.035f, u * 0.1f)), Palette.Positive);
        c.Fill(Shape.Polygon(x - u * 0.06f, floorY - u * 0.1f, x + u * 0.06f, floorY - u * 0.1f, x + u * 0.045f, floorY, x - u * 0.045f, floorY), Palette.Demands);
    }
}
