/*
 * Renders the catalogue's sprites and lays them out in rows on one PNG, for checking by eye. Write
 * collects pixel arrays as items: plain renders, then NineSlice stretches, then Tint copies. It
 * works out a place for each item, sizes the sheet from the last row, and blends the items in with
 * Blit. A zoom below -1 goes to WriteShrunk instead, which shows just the plain sprites, reduced.
 * Items and places are matched by index, so both lists must keep the same order.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.SpriteGenerator;

/// <summary>
/// One PNG with every sprite on a grey ground, for looking at them together: each at its own size,
/// then the sliced ones stretched wide through their borders, then the white ones tinted pink and teal.
/// </summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1400;
    private const int Gap = 16;
    private static readonly byte[] _ground = [128, 128, 132];

    /// <param name="filter">Only sprites whose path starts with this.</param>
    /// <param name="zoom">Whole-number magnification, to see the edges; a negative one shrinks, to see many big sprites at once.</param>
    public static void Write(string file, string filter = "", int zoom = 1)
    {
        // Zooms of -1 and 0 pass this test and are raised to 1 below, giving a sheet at natural
        // size.
        if (zoom < -1)
        {
            WriteShrunk(file, filter, -zoom);
            return;
        }
        var sprites = SpriteCatalogue.All.Where(s => s.Path.StartsWith(filter, StringComparison.Ordinal)).ToList();
        zoom = Math.Max(1, zoom);
        // The layout is done in unmagnified pixels, so the finished sheet stays near SheetWidth:
        // zoom 3 lays out 466 pixels and writes 1398.
        var sheetWidth = SheetWidth / zoom;
        var items = new List<(int Width, int Height, byte[] Rgba)>();
        foreach (var sprite in sprites) items.Add((sprite.Width, sprite.Height, sprite.Render()));
        foreach (var sprite in sprites.Where(s => s.Border != null))
        {
            var pixels = sprite.Render();
            // At the sprite's own height and 360 wide, the stretch shows in the horizontal middle
            // band.
            items.Add((360, sprite.Height, NineSlice(sprite, pixels, 360, sprite.Height)));
            // A little over half size tests borders that may not fit: UI/Panel becomes 88 by 72,
            // less than its 40 + 40 border in height, so NineSlice has to scale the corners down.
            items.Add((sprite.Width / 2 + 24, sprite.Height / 2 + 8, NineSlice(sprite, pixels, sprite.Width / 2 + 24, sprite.Height / 2 + 8)));
        }
        // Chosen by path and width, not by colour: UI/Background is left out at 270 wide, while
        // UI/Badge is tinted over its own red.
        foreach (var sprite in sprites.Where(s => s.Path.StartsWith("UI/", StringComparison.Ordinal) && s.Width <= 160))
        {
            items.Add((sprite.Width, sprite.Height, Tint(sprite.Render(), Palette.Negative)));
            items.Add((sprite.Width, sprite.Height, Tint(sprite.Render(), Palette.Positive)));
        }

        // Flow layout, left to right, wrapping.
        var places = new List<(int X, int Y)>();
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var item in items)
        {
            // The gap on the right counts too, so an item needs its width plus a gap on both sides
            // to fit a row.
            if (x + item.Width + Gap > sheetWidth)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            places.Add((x, y));
            x += item.Width + Gap;
            rowHeight = Math.Max(rowHeight, item.Height);
        }
        // With no matching sprite this is 16 + 0 + 16, and a blank strip 32 pixels high is
        // written.
        var height = y + rowHeight + Gap;
        var sheet = new byte[sheetWidth * height * 4];
        for (var i = 0; i < sheet.Length; i += 4)
        {
            sheet[i] = _ground[0];
            sheet[i + 1] = _ground[1];
            sheet[i + 2] = _ground[2];
            sheet[i + 3] = 255;
        }
        for (var n = 0; n < items.Count; n++) Blit(sheet, sheetWidth, items[n], places[n]);
        if (zoom > 1) sheet = Magnify(sheet, sheetWidth, height, zoom);
        File.WriteAllBytes(file, PngEncoder.Encode(sheetWidth * zoom, height * zoom, sheet));
    }

    /// <summary>Every matching sprite shrunk by a whole factor (box filter), flowed on the grey ground.</summary>
    private static void WriteShrunk(string file, string filter, int factor)
    {
        var sprites = SpriteCatalogue.All.Where(s => s.Path.StartsWith(filter, StringComparison.Ordinal)).ToList();
        // Rendering runs in parallel; AsOrdered keeps the catalogue's order, so the sheet looks
        // the same on each run.
        var items = sprites.AsParallel().AsOrdered().Select(s => Shrink(s.Width, s.Height, s.Render(), factor)).ToList();
        var places = new List<(int X, int Y)>();
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var item in items)
        {
            if (x + item.Width + Gap > SheetWidth) { x = Gap; y += rowHeight + Gap; rowHeight = 0; }
            places.Add((x, y));
            x += item.Width + Gap;
            rowHeight = Math.Max(rowHeight, item.Height);
        }
        var height = y + rowHeight + Gap;
        var sheet = new byte[SheetWidth * height * 4];
        for (var i = 0; i < sheet.Length; i += 4) (sheet[i], sheet[i + 1], sheet[i + 2], sheet[i + 3]) = (_ground[0], _ground[1], _ground[2], 255);
        for (var n = 0; n < items.Count; n++) Blit(sheet, SheetWidth, items[n], places[n]);
        File.WriteAllBytes(file, PngEncoder.Encode(SheetWidth, height, sheet));
    }

    private static (int Width, int Height, byte[] Rgba) Shrink(int width, int height, byte[] rgba, int factor)
    {
        // Whole division drops the leftover pixels at the right and bottom: 270 wide by 4 gives
        // 67, reading 268 columns. A side shorter than the factor becomes 0, and the item then
        // draws nothing.
        int w = width / factor, h = height / factor;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                for (var c = 0; c < 4; c++)
                {
                    // Each channel is averaged alone, without weighting colour by alpha, and the
                    // result is cut down: 255, 255, 0, 0 gives 510 / 4 = 127.
                    var sum = 0;
                    for (var dy = 0; dy < factor; dy++)
                        for (var dx = 0; dx < factor; dx++) sum += rgba[((y * factor + dy) * width + x * factor + dx) * 4 + c];
                    result[(y * w + x) * 4 + c] = (byte)(sum / (factor * factor));
                }
        return (w, h, result);
    }

    private static byte[] Magnify(byte[] sheet, int sheetWidth, int height, int zoom)
    {
        var width = sheetWidth * zoom;
        var result = new byte[width * height * zoom * 4];
        // Each source pixel becomes a zoom by zoom block, with no smoothing, so edge pixels can be
        // told apart.
        for (var y = 0; y < height * zoom; y++)
            for (var x = 0; x < width; x++)
                Array.Copy(sheet, ((y / zoom) * sheetWidth + x / zoom) * 4, result, (y * width + x) * 4, 4);
        return result;
    }

    /// <summary>
    /// Multiplies colour by colour, so white turns into the tint and darker pixels stay darker in
    /// proportion. Alpha is kept, and the caller's array is left as it was because the work is done
    /// on a clone.
    /// </summary>
    private static byte[] Tint(byte[] rgba, Drawing.Rgba color)
    {
        var result = (byte[])rgba.Clone();
        for (var i = 0; i < result.Length; i += 4)
        {
            result[i] = (byte)(result[i] * color.R);
            result[i + 1] = (byte)(result[i + 1] * color.G);
            result[i + 2] = (byte)(result[i + 2] * color.B);
        }
        return result;
    }

    /// <summary>Stretches the middle bands as the engine's sliced images do (nearest sample: the bands are uniform).</summary>
    private static byte[] NineSlice(SpriteDefinition sprite, byte[] pixels, int width, int height)
    {
        // Border is read as left, bottom, right, top, and must not be null; Write filters for
        // that.
        var b = sprite.Border!;
        int left = b[0], bottom = b[1], right = b[2], top = b[3];
        // Shrinks all the borders by one factor when opposite ones don't fit, so corners keep
        // their proportions: 88 by 72 with borders of 40 gives min(1, 1.1, 0.9) = 0.9.
        var fit = Math.Min(1f, Math.Min(width / (float)(left + right), height / (float)(top + bottom)));
        var result = new byte[width * height * 4];
        for (var ty = 0; ty < height; ty++)
        {
            // Rows run downwards from the top, so the top border is the start and the bottom one
            // the end.
            var sy = Map(ty, height, top, bottom, sprite.Height, fit);
            for (var tx = 0; tx < width; tx++)
            {
                var sx = Map(tx, width, left, right, sprite.Width, fit);
                Array.Copy(pixels, (sy * sprite.Width + sx) * 4, result, (ty * width + tx) * 4, 4);
            }
        }
        return result;
    }

    /// <summary>
    /// Finds the source pixel for a target pixel along one axis. With a 128 source, borders of 40
    /// and a target of 360, pixels 0 to 39 map to themselves, 320 to 359 map to 88 to 127, and 200
    /// in the middle maps to 40 + 160 * 48 / 280 = 67.
    /// </summary>
    private static int Map(int target, int targetSize, int start, int end, int sourceSize, float scale)
    {
        var startPx = (int)(start * scale);
        var endPx = (int)(end * scale);
        if (target < startPx) return Math.Min(sourceSize - 1, (int)(target / scale));
        // Counted back from the far edge, so the last target pixel lands on the last source pixel
        // at whatever scale.
        if (target >= targetSize - endPx) return Math.Clamp(sourceSize - 1 - (int)((targetSize - 1 - target) / scale), 0, sourceSize - 1);
        var middle = sourceSize - start - end;
        var span = targetSize - startPx - endPx;
        return start + Math.Min(middle - 1, (target - startPx) * middle / Math.Max(1, span));
    }

    /// <summary>
    /// Blends straight-alpha pixels over the sheet. It does no clipping, so the item has to lie
    /// within the sheet.
    /// </summary>
    private static void Blit(byte[] sheet, int sheetWidth, (int Width, int Height, byte[] Rgba) item, (int X, int Y) at)
    {
        for (var y = 0; y < item.Height; y++)
            for (var x = 0; x < item.Width; x++)
            {
                var s = (y * item.Width + x) * 4;
                var d = ((at.Y + y) * sheetWidth + at.X + x) * 4;
                var a = item.Rgba[s + 3] / 255f;
                // Adding 0.5 rounds to nearest, as the cast cuts down. The sheet's own alpha is
                // not touched and stays 255.
                for (var c = 0; c < 3; c++) sheet[d + c] = (byte)(item.Rgba[s + c] * a + sheet[d + c] * (1f - a) + 0.5f);
            }
    }
}
