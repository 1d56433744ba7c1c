/*
 * Paints reusable background pieces straight onto a Pen from a position, a size and often a Light.
 * It holds no state, so the order in which a caller invokes the pieces decides what lies in front.
 * Light reaches the colours through SkyColours, Lit and Dark; Window builds on Sky, which in turn
 * uses Cloud and Stars, and Water borrows the sky's colours to match it. Scattered details come
 * from remainders of the loop index and an optional seed instead of a random generator, so equal
 * arguments place them identically. Y grows downward, and baseY is the ground a piece stands on.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>The time of day a picture is taken at.</summary>
internal enum Light { Day, Morning, Golden, Dusk, Night }

/// <summary>Pieces the backgrounds and chat pictures are built from: skies, skylines, water, windows, frames, shelves, lights.</summary>
internal static class Scenery
{
    /// <summary>
    /// The last arm serves Night and also any value not listed, whereas Lit leaves the colour
    /// unchanged for unlisted values. A new Light therefore needs an arm in both, or it gets a
    /// night sky over daylight walls.
    /// </summary>
    public static (Rgba Top, Rgba Bottom) SkyColours(Light light) => light switch
    {
        Light.Day => (Palette.Clothes.Lighter(0.15f), Palette.Card),
        Light.Morning => (Palette.Education.Lighter(0.25f), Palette.Demands.Lighter(0.4f)),
        Light.Golden => (Palette.Orange.Lighter(0.2f), Palette.Accent.Lighter(0.55f)),
        Light.Dusk => (Palette.BackdropTop.Lighter(0.2f), Palette.Demands.Lighter(0.3f)),
        _ => (Palette.BackdropTop, Palette.PR.Darker(0.25f)),
    };

    /// <summary>
    /// Dusk counts as dark, so Skyline lights its windows then as well as at night.
    /// </summary>
    public static bool Dark(Light light) => light is Light.Night or Light.Dusk;

    /// <summary>A wall or floor colour as the light falls on it indoors.</summary>
    public static Rgba Lit(Rgba colour, Light light) => light switch
    {
        Light.Night => colour.Lerp(Palette.Plum, 0.35f),
        Light.Dusk => colour.Lerp(Palette.PR, 0.12f),
        Light.Golden => colour.Lerp(Palette.Orange, 0.14f),
        Light.Morning => colour.Lerp(Palette.Demands, 0.06f),
        _ => colour,
    };

    /// <summary>
    /// The sun flag covers whatever decorates the sky at that hour: clouds by day, the sun at
    /// morning, golden hour and dusk, the moon at night. With it off the gradient remains, and at
    /// night the stars too.
    /// </summary>
    public static void Sky(Pen p, float x, float y, float w, float h, Light light, bool sun = true)
    {
        var (top, bottom) = SkyColours(light);
        p.Gradient(x, y, w, h, top, bottom);
        // Sizes follow the width but heights follow h, so shapes can outgrow a wide, low sky. With
        // w = 100 and h = 40 the sun is centred 32.8 down with radius 10 and would reach 42.8; the
        // clip cuts it at 40.
        var clip = Shape.Box(x, y, w, h);
        switch (light)
        {
            case Light.Day when sun:
                Cloud(p, x + w * 0.25f, y + h * 0.25f, w * 0.09f, clip);
                Cloud(p, x + w * 0.75f, y + h * 0.45f, w * 0.06f, clip);
                break;
            // The when condition applies to all three alternatives, not just to Dusk.
            case Light.Morning or Light.Golden or Light.Dusk when sun:
                p.Fill(Shape.Circle(x + w * 0.78f, y + h * 0.82f, w * 0.1f).Intersect(clip), Palette.Orange.Lighter(0.25f).WithAlpha(0.9f));
                p.FillSoft(Shape.Circle(x + w * 0.78f, y + h * 0.82f, w * 0.12f).Intersect(clip), Palette.Accent.WithAlpha(0.25f), 8);
                break;
            case Light.Night:
                // Passing 0.8 of the height keeps the stars out of the lowest fifth, near the
                // horizon.
                Stars(p, x, y, w, h * 0.8f, 14);
                // Subtracting a slightly smaller circle shifted 2 to the right leaves a crescent
                // open on that side. The radius is a fixed 4, so the moon does not grow with the
                // sky.
                if (sun) p.Fill(Shape.Circle(x + w * 0.82f, y + h * 0.22f, 4).Subtract(Shape.Circle(x + w * 0.82f + 2, y + h * 0.2f, 3.6f)).Intersect(clip), Palette.Accent.Lighter(0.4f));
                break;
        }
    }

    public static void Cloud(Pen p, float x, float y, float r, Shape? clip = null)
    {
        // The puffs are joined into one shape before filling, because separate fills at 0.85 alpha
        // would show brighter patches where they overlap. The circles and the bar all bottom out
        // at y + 1.1 * r, which gives the flat base; the whole spans about 1.8 * r to either side
        // of x.
        var cloud = Shape.Circle(x, y, r).Union(Shape.Circle(x - r * 1.1f, y + r * 0.4f, r * 0.7f)).Union(Shape.Circle(x + r * 1.1f, y + r * 0.35f, r * 0.75f))
            .Union(Shape.Box(x - r * 1.8f, y + r * 0.2f, r * 3.6f, r * 0.9f, r * 0.45f));
        p.Fill(clip == null ? cloud : cloud.Intersect(clip), Rgba.White.WithAlpha(0.85f));
    }

    public static void Stars(Pen p, float x, float y, float w, float h, int count)
    {
        // The multipliers step through the remainders without an early repeat, so the stars look
        // scattered. The first three land at 0.11, 0.48 and 0.85 of the width and about 0.07, 0.62
        // and 0.16 of the height, with radii 0.45, 0.7 and 0.95.
        for (var i = 0; i < count; i++)
            p.Fill(Shape.Circle(x + w * ((i * 37 + 11) % 100) / 100f, y + h * ((i * 53 + 7) % 97) / 97f, 0.45f + i % 3 * 0.25f), Rgba.White.WithAlpha(0.85f));
    }

    /// <summary>A row of buildings standing on <paramref name="baseY"/>, their windows lit after dark.</summary>
    public static void Skyline(Pen p, float x, float baseY, float w, Light light, int seed = 0, float height = 1f)
    {
        var dark = Dark(light);
        var body = light == Light.Night ? Palette.BackdropTop.Lighter(0.12f) : Scenery.Lit(Palette.Education.Darker(0.1f), light).Lerp(Palette.House, 0.3f);
        var lit = dark ? Tones.Glow : Palette.Clothes.Lighter(0.55f);
        var cx = x;
        // The loop runs on position, not on a count: buildings are added while one can still start
        // before x + w, so the last may extend past that edge.
        for (var i = 0; cx < x + w; i++)
        {
            // Widths fall between 7 and 12, and heights between 12 and 31 before scaling. With
            // seed 0 the first three buildings are 7 by 12, 8 by 25 and 9 by 18. The seed should
            // be zero or more, since a negative remainder would shrink them below these ranges.
            var bw = 7f + (i * 7 + seed * 3) % 6;
            var bh = height * (12f + (i * 13 + seed * 5) % 20);
            // The 0.6 taken off the width leaves a gap between neighbours, and the extra unit of
            // height sinks the wall below baseY so no seam shows at the ground.
            p.Fill(Shape.Box(cx, baseY - bh, bw - 0.6f, bh + 1), body.Lighter(i % 2 * 0.07f));
            // Window rows are 4 apart and stop short of the ground, so a building 4.5 high or less
            // gets none. By day every window is painted; after dark those whose position hash
            // divides by 3 are skipped and read as unlit rooms.
            for (var wy = baseY - bh + 2.5f; wy < baseY - 2; wy += 4)
                for (var wx = cx + 1.5f; wx < cx + bw - 2.5f; wx += 3)
                    if (!dark || (int)(wx * 7 + wy * 3 + seed) % 3 != 0) p.Fill(Shape.Box(wx, wy, 1.4f, 2), lit.WithAlpha(dark ? 0.9f : 0.5f));
            cx += bw;
        }
    }

    public static void Water(Pen p, float x, float y, float w, float h, Light light)
    {
        var (top, bottom) = SkyColours(light);
        // Golden and Dusk mix in the sky's lower colour so the sea picks up the glow at the
        // horizon; Day and Morning keep the plain sea tone.
        var sea = light switch { Light.Night => Tones.SeaDeep.Darker(0.4f), Light.Dusk => Tones.Sea.Lerp(bottom, 0.3f).Darker(0.2f), Light.Golden => Tones.Sea.Lerp(bottom, 0.35f), _ => Tones.Sea };
        p.Gradient(x, y, w, h, sea.Lighter(0.15f), sea.Darker(0.2f));
        // The row factor i * 17 % 10 gives nine different values, so no two glints share a height.
        // Glints are 6 long whatever the width and start as far as 0.89 of the way across, so they
        // need a w of about 55 to stay inside.
        for (var i = 0; i < 9; i++)
            p.Fill(Shape.Line(x + w * ((i * 29 + 5) % 90) / 100f, y + 2 + (i * 17 % 10) * h / 11f, x + w * ((i * 29 + 5) % 90) / 100f + 6, y + 2 + (i * 17 % 10) * h / 11f, 0.9f),
                top.Lerp(Rgba.White, 0.5f).WithAlpha(0.6f));
    }

    public static void Mountains(Pen p, float x, float baseY, float w, float h, Rgba colour)
    {
        p.Fill(Shape.Polygon(x, baseY, x + w * 0.22f, baseY - h * 0.8f, x + w * 0.45f, baseY, x + w * 0.62f, baseY - h, x + w, baseY - h * 0.3f, x + w, baseY), colour);
        // The snow caps repeat the two summit points of the polygon above, at 0.22 and 0.62 of the
        // width, so moving a summit means changing both.
        p.Fill(Shape.Polygon(x + w * 0.17f, baseY - h * 0.6f, x + w * 0.22f, baseY - h * 0.8f, x + w * 0.27f, baseY - h * 0.6f).Union(
            Shape.Polygon(x + w * 0.56f, baseY - h * 0.75f, x + w * 0.62f, baseY - h, x + w * 0.68f, baseY - h * 0.75f)), Rgba.White);
    }

    public static void Tree(Pen p, float x, float baseY, float size, Rgba leaf)
    {
        // The trunk rises to 0.7 of size while the crown begins at 0.5, so the overlap hides its
        // top. The crown reaches 1.4 times size: a size of 20 gives a tree 28 high.
        p.Fill(Shape.Box(x - size * 0.08f, baseY - size * 0.7f, size * 0.16f, size * 0.7f), Tones.Wood);
        p.Fill(Shape.Circle(x, baseY - size * 0.95f, size * 0.45f).Union(Shape.Circle(x - size * 0.3f, baseY - size * 0.72f, size * 0.3f))
            .Union(Shape.Circle(x + size * 0.3f, baseY - size * 0.75f, size * 0.32f)), leaf);
        p.Fill(Shape.Circle(x - size * 0.12f, baseY - size * 1.08f, size * 0.2f), leaf.Lighter(0.15f));
    }

    /// <summary>A window with its frame and what is outside.</summary>
    public static void Window(Pen p, float x, float y, float w, float h, Light light, Rgba frame, Action<Pen>? outside = null, bool bars = true)
    {
        // The rectangle passed in is the glass; the frame adds 1.5 on each side of it.
        p.Fill(Shape.Box(x - 1.5f, y - 1.5f, w + 3, h + 3, 1.5f), frame);
        // A caller that supplies its own view gets a sky without sun, moon or clouds, which might
        // clash with it.
        Sky(p, x, y, w, h, light, sun: outside == null);
        // The view is painted over the sky and under the bars. It uses the pen's own coordinates,
        // not ones relative to the window, and no clip is set here, so the callback has to keep
        // within the glass.
        outside?.Invoke(p);
        if (bars) p.Fill(Shape.Box(x + w / 2 - 0.7f, y, 1.4f, h).Union(Shape.Box(x, y + h * 0.45f, w, 1.4f)), frame);
        p.Fill(Shape.Polygon(x + w * 0.1f, y + h, x + w * 0.35f, y, x + w * 0.5f, y, x + w * 0.25f, y + h).Intersect(Shape.Box(x, y, w, h)), Rgba.White.WithAlpha(0.1f));
    }

    /// <summary>A framed picture: a few flat shapes chosen by <paramref name="art"/>.</summary>
    public static void Frame(Pen p, float x, float y, float w, float h, int art, Rgba frame)
    {
        p.FillSoft(Shape.Box(x, y + 1.5f, w, h, 0.5f), Palette.Shadow, 3);
        p.Fill(Shape.Box(x, y, w, h, 0.5f), frame);
        // Taking a tenth of the shorter side gives a border of even thickness all round: 4 for a
        // frame of 60 by 40.
        var inset = MathF.Min(w, h) * 0.1f;
        float ix = x + inset, iy = y + inset, iw = w - 2 * inset, ih = h - 2 * inset;
        var inner = Shape.Box(ix, iy, iw, ih);
        var grounds = new[] { Palette.Clothes.Lighter(0.3f), Tones.Cream, Palette.Demands.Lighter(0.2f), Palette.Education.Lighter(0.3f), Palette.Positive.Lighter(0.4f), Palette.BackdropTop.Lighter(0.2f) };
        // There are six grounds but five motifs, so a pairing only recurs after 30 values of art;
        // 5 and 0 share a motif on different grounds. A negative art would give a negative index
        // and throw.
        p.Fill(inner, grounds[art % grounds.Length]);
        switch (art % 5)
        {
            case 0:
                p.Fill(Shape.Circle(ix + iw * 0.7f, iy + ih * 0.3f, iw * 0.16f), Palette.Orange);
                p.Fill(Shape.Polygon(ix, iy + ih, ix + iw * 0.4f, iy + ih * 0.45f, ix + iw, iy + ih).Intersect(inner), Palette.Positive.Darker(0.2f));
                break;
            case 1:
                p.Fill(Shape.Box(ix + iw * 0.15f, iy + ih * 0.2f, iw * 0.4f, ih * 0.5f), Palette.Negative);
                p.Fill(Shape.Circle(ix + iw * 0.65f, iy + ih * 0.62f, iw * 0.24f).Intersect(inner), Palette.Clothes);
                break;
            case 2:
                p.Fill(Shape.Box(ix, iy + ih * 0.55f, iw, ih * 0.45f), Tones.Sea);
                // The circle is centred on the waterline, and the box keeps only the part above
                // it, leaving a half disc on the horizon.
                p.Fill(Shape.Circle(ix + iw * 0.5f, iy + ih * 0.55f, iw * 0.2f).Intersect(Shape.Box(ix, iy, iw, ih * 0.55f)), Palette.Accent);
                break;
            case 3:
                // The thickness never drops below 1, so the strokes stay visible in small frames.
                // The start and end steps differ, 0.25 against 0.27, so each line has a slightly
                // different slope.
                for (var i = 0; i < 3; i++) p.Fill(Shape.Line(ix + iw * 0.15f, iy + ih * (0.25f + i * 0.25f), ix + iw * 0.85f, iy + ih * (0.2f + i * 0.27f), MathF.Max(1f, ih * 0.08f)), i == 1 ? Palette.PR : Tones.Navy);
                break;
            default:
                p.Fill(Shape.Ellipse(ix + iw * 0.5f, iy + ih * 0.55f, iw * 0.25f, ih * 0.32f), Tones.Skin);
                p.Fill(Shape.Ellipse(ix + iw * 0.5f, iy + ih * 0.38f, iw * 0.3f, ih * 0.2f).Intersect(inner), Tones.WoodDark);
                break;
        }
    }

    public static void Shelf(Pen p, float x, float y, float w, float rowHeight, int rows, Light light, int seed = 0)
    {
        var wood = Lit(Tones.Wood, light);
        var colours = new[] { Palette.PR, Palette.Clothes.Darker(0.2f), Tones.Mustard, Palette.Positive.Darker(0.1f), Tones.Cream, Palette.Education.Darker(0.1f), Tones.Burgundy, Tones.Navy };
        for (var r = 0; r < rows; r++)
        {
            var baseY = y + (r + 1) * rowHeight;
            // The counter i is a float only because both loop variables must share one type, hence
            // the casts back to int. Starting at seed + r * 3 makes neighbouring rows begin with
            // different books; the seed must not be negative, as i also picks the colour.
            for (float bx = x + 0.5f, i = seed + r * 3; bx < x + w - 2; i++)
            {
                // Books are 2 to 4 wide and stand 2.5 to 4.5 below the row's full height, so
                // rowHeight has to exceed 4.5. With seed 0 the top row starts with widths 2, 3 and
                // 4.
                var bw = 2f + (int)(i * 7) % 3;
                var bh = rowHeight - 2.5f - (int)(i * 5) % 3;
                p.Fill(Shape.Box(bx, baseY - bh, bw - 0.3f, bh), Lit(colours[(int)i % colours.Length], light));
                bx += bw;
            }
            p.Fill(Shape.Box(x - 1, baseY, w + 2, 1.8f), wood);
        }
    }

    /// <summary>A sagging wire of warm bulbs from (x1, y1) to (x2, y2).</summary>
    public static void StringLights(Pen p, float x1, float y1, float x2, float y2, float sag, int bulbs)
    {
        var points = new List<float>();
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            points.Add(x1 + (x2 - x1) * t);
            // The term sag * 4 * t * (1 - t) is 0 at both ends and exactly sag at the middle,
            // which bends the straight line into a parabola.
            points.Add(y1 + (y2 - y1) * t + sag * 4 * t * (1 - t));
        }
        p.Fill(Shape.Polyline(0.5f, [.. points]), Tones.Charcoal);
        // The ends carry no bulb, so bulbs counts the gaps: 8 gives 7 lights, and 1 or less gives
        // none.
        for (var i = 1; i < bulbs; i++)
        {
            var t = i / (float)bulbs;
            var bx = x1 + (x2 - x1) * t;
            // This repeats the wire's curve and adds 1.2 so the bulb hangs just beneath it; change
            // both formulas together.
            var by = y1 + (y2 - y1) * t + sag * 4 * t * (1 - t) + 1.2f;
            p.FillSoft(Shape.Circle(bx, by, 2), Tones.Glow.WithAlpha(0.35f), 4);
            p.Fill(Shape.Circle(bx, by, 1.1f), Tones.Glow);
        }
    }

    public static void Lamp(Pen p, float x, float y, float length, Rgba shade)
    {
        // The point (x, y) is where the cord meets the shade, with the cord running up by length
        // and the shade hanging 4 below. The glow is painted before the shade, so it spreads
        // behind it.
        p.Fill(Shape.Line(x, y - length, x, y, 0.6f), Tones.Charcoal);
        p.FillSoft(Shape.Circle(x, y + 4, 6), Tones.Glow.WithAlpha(0.3f), 6);
        p.Fill(Shape.Polygon(x - 2, y, x + 2, y, x + 5, y + 4, x - 5, y + 4), shade);
        p.Fill(Shape.Ellipse(x, y + 4, 2.5f, 1), Tones.Glow);
    }

    public static void Plant(Pen p, float x, float baseY, float size)
    {
        p.Fill(Shape.Polygon(x - size * 0.3f, baseY - size * 0.5f, x + size * 0.3f, baseY - size * 0.5f, x + size * 0.22f, baseY, x - size * 0.22f, baseY), Tones.Brick);
        // Five leaves turn from -36 to 36 degrees about the middle of the pot's rim, so they fan
        // out of one point. Every second leaf is set higher and darker to separate it from its
        // neighbours.
        for (var i = 0; i < 5; i++)
            p.Fill(Shape.Ellipse(x + (i - 2) * size * 0.18f, baseY - size * (0.85f + (i % 2) * 0.2f), size * 0.11f, size * 0.34f).Rotated((i - 2) * 18, x, baseY - size * 0.5f), Tones.Leaf.Darker(i % 2 * 0.15f));
    }

    public static void Railing(Pen p, float x, float y, float w, float h, Rgba colour)
    {
        p.Fill(Shape.Box(x, y, w, 2, 1), colour);
        // Posts start 2 in and repeat every 5, so a width of 20 has them at 2, 7, 12 and 17.
        for (var rx = x + 2; rx < x + w; rx += 5) p.Fill(Shape.Box(rx, y, 1, h), colour);
    }

    public static void Boat(Pen p, float x, float y, float size, Rgba hull, bool sail)
    {
        // Here size is half the hull's length, and y is the deck line from which the mast or cabin
        // rises.
        p.Fill(Shape.Polygon(x - size, y, x + size, y, x + size * 0.7f, y + size * 0.35f, x - size * 0.7f, y + size * 0.35f), hull);
        if (sail)
        {
            p.Fill(Shape.Line(x, y, x, y - size * 1.7f, 0.5f), Tones.Charcoal);
            p.Fill(Shape.Polygon(x + 0.6f, y - size * 1.6f, x + 0.6f, y - size * 0.15f, x + size * 0.9f, y - size * 0.15f), Rgba.White);
        }
        else p.Fill(Shape.Box(x - size * 0.4f, y - size * 0.4f, size * 0.7f, size * 0.4f, 0.5f), Tones.White.Darker(0.05f));
    }

    public static void Awning(Pen p, float x, float y, float w, float h, Rgba a, Rgba b)
    {
        for (var i = 0; i * 6 < w; i++)
        {
            var sx = x + i * 6;
            // Stripes are 6 wide with a rounded end hanging 3 below h. The clip trims the last one
            // to the awning's edge: at w = 20 the fourth starts at 18 and keeps 2 units.
            p.Fill(Shape.Box(sx, y, 6, h).Union(Shape.Circle(sx + 3, y + h, 3)).Intersect(Shape.Box(x, y, w, h + 3)), i % 2 == 0 ? a : b);
        }
    }

    public static void Snow(Pen p, float w, float h, int count)
    {
        // Flakes cover the area from the pen's origin to (w, h), with radii cycling through 0.6,
        // 0.9 and 1.2.
        for (var i = 0; i < count; i++)
            p.Fill(Shape.Circle(w * ((i * 41 + 3) % 100) / 100f, h * ((i * 67 + 13) % 101) / 101f, 0.6f + i % 3 * 0.3f), Rgba.White.WithAlpha(0.9f));
    }

    public static void Rain(Pen p, float w, float h, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The same position formula as in Snow, so equal indexes start at the same spots. Each
            // streak then falls 4 and drifts 1.2 to the left, which lets the lowest ones end below
            // h.
            var rx = w * ((i * 41 + 3) % 100) / 100f;
            var ry = h * ((i * 67 + 13) % 101) / 101f;
            p.Fill(Shape.Line(rx, ry, rx - 1.2f, ry + 4, 0.5f), Rgba.White.WithAlpha(0.5f));
        }
    }
}
