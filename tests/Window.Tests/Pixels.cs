using Raylib_cs;

namespace Emberkite.Window.Tests;

/// <summary>A box of window pixels, from its top left corner.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    /// <summary>A square of the side centred on a point.</summary>
    public static PixelBox Around((string X, string Y) point, int side) =>
        new(int.Parse(point.X, System.Globalization.CultureInfo.InvariantCulture) - side / 2,
            int.Parse(point.Y, System.Globalization.CultureInfo.InvariantCulture) - side / 2, side, side);

    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>What the screenshots show, read pixel by pixel.</summary>
public static class Pixels
{
    /// <summary>The fraction of pixels in a box within a small distance of a colour.</summary>
    public static float Share(Image image, int x0, int y0, int width, int height, int r, int g, int b)
    {
        var hits = 0;
        var total = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(image.Height, y0 + height); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(image.Width, x0 + width); x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                total++;
                if (Math.Abs(c.R - r) <= 6 && Math.Abs(c.G - g) <= 6 && Math.Abs(c.B - b) <= 6) hits++;
            }
        return total == 0 ? 0f : hits / (float)total;
    }

    public static float Brightness(Image image, int x0, int y0, int width, int height)
    {
        double sum = 0;
        var count = 0;
        for (var y = y0; y < Math.Min(image.Height, y0 + height); y++)
            for (var x = x0; x < Math.Min(image.Width, x0 + width); x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                sum += (c.R + c.G + c.B) / 3.0;
                count++;
            }
        return count == 0 ? 0f : (float)(sum / count);
    }

    /// <summary>Whether two screenshots show the same pixels everywhere but inside the boxes left out.</summary>
    public static unsafe bool Same(string pathA, string pathB, params PixelBox[] leftOut)
    {
        var a = Raylib.LoadImage(pathA);
        var b = Raylib.LoadImage(pathB);
        try
        {
            if (a.Width != b.Width || a.Height != b.Height) return false;
            Raylib.ImageFormat(ref a, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFormat(ref b, PixelFormat.UncompressedR8G8B8A8);
            var pixelsA = (uint*)a.Data;
            var pixelsB = (uint*)b.Data;
            for (var y = 0; y < a.Height; y++)
                for (var x = 0; x < a.Width; x++)
                {
                    var i = y * a.Width + x;
                    if (pixelsA[i] != pixelsB[i] && !leftOut.Any(box => box.Contains(x, y))) return false;
                }
            return true;
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}
