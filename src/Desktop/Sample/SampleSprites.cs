using System.Numerics;

namespace Emberkite.Desktop.Sample;

/// <summary>White shapes drawn in code, antialiased, for the sample to tint.</summary>
public static class SampleSprites
{
    /// <summary>A 64x64 rounded rectangle with corner radius 28, nine-sliced at the radius.</summary>
    public static Sprite RoundedRectangle()
    {
        const int size = 64;
        const float radius = 28f;
        var pixels = Paint(size, (x, y) =>
        {
            // Distance outside the inner rectangle the corner circles are centred on, minus the radius.
            var dx = MathF.Max(MathF.Abs(x - size / 2f) - (size / 2f - radius), 0f);
            var dy = MathF.Max(MathF.Abs(y - size / 2f) - (size / 2f - radius), 0f);
            var coverage = Coverage(MathF.Sqrt(dx * dx + dy * dy) - radius);
            return (255, 255, 255, coverage);
        });
        var texture = Texture2D.FromPixels("RoundedRectangle", size, size, pixels);
        return new Sprite("RoundedRectangle", texture, border: new Vector4(radius));
    }

    /// <summary>A 64x64 gold coin: a yellow disc with a darker rim.</summary>
    public static Sprite Coin()
    {
        const int size = 64;
        const float radius = 31f;
        const float rim = 5f;
        var pixels = Paint(size, (x, y) =>
        {
            var distance = Vector2.Distance(new Vector2(x, y), new Vector2(size / 2f));
            var inner = Coverage(distance - (radius - rim)); // 1 inside the face, 0 on the rim
            var r = (byte)MathF.Round(0xC8 + (0xFF - 0xC8) * inner);
            var g = (byte)MathF.Round(0x9A + (0xEB - 0x9A) * inner);
            var b = (byte)MathF.Round(0x10 + (0x34 - 0x10) * inner);
            return (r, g, b, Coverage(distance - radius));
        });
        return new Sprite("Money", Texture2D.FromPixels("Money", size, size, pixels));
    }

    /// <summary>Fills RGBA pixels, sampling the shape at each pixel's centre.</summary>
    private static byte[] Paint(int size, Func<float, float, (byte R, byte G, byte B, float Alpha)> shade)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var (r, g, b, alpha) = shade(x + 0.5f, y + 0.5f);
                var i = (y * size + x) * 4;
                pixels[i] = r;
                pixels[i + 1] = g;
                pixels[i + 2] = b;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        return pixels;
    }

    /// <summary>Pixel coverage from a signed distance to the edge (negative inside).</summary>
    private static float Coverage(float signedDistance) => Math.Clamp(0.5f - signedDistance, 0f, 1f);
}
