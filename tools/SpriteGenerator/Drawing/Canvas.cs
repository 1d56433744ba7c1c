using System.Numerics;

namespace Emberkite.Tools.SpriteGenerator.Drawing;

/// <summary>
/// An RGBA drawing surface in premultiplied floats. Shapes are drawn with anti-aliased edges taken
/// from their signed distance (coverage = 0.5 - distance in pixels), composited "over".
/// </summary>
internal sealed class Canvas
{
    private static readonly int[] _bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
    private readonly float[] _pixels;

    public Canvas(int width, int height, float scale = 1f)
    {
        Width = width;
        Height = height;
        Scale = scale;
        _pixels = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per design unit: shapes are given in design units.</summary>
    public float Scale { get; }

    public void Fill(Shape shape, Rgba color) => Fill(shape, _ => color);

    /// <summary>Fills the shape with a colour chosen per point (design units), e.g. a gradient.</summary>
    public void Fill(Shape shape, Func<Vector2, Rgba> paint) =>
        Paint(shape, paint, distance => Math.Clamp(0.5f - distance, 0f, 1f), 0f);

    /// <summary>Fills with an edge that fades over <paramref name="blur"/> pixels either side (shadows, glows).</summary>
    public void FillSoft(Shape shape, Rgba color, float blur) =>
        Paint(shape, _ => color, distance => 1f - SmoothStep(-blur, blur, distance), blur);

    /// <summary>The pixels as 8-bit straight RGBA, rows top to bottom.</summary>
    /// <param name="dither">Ordered dithering against banding in smooth gradients.</param>
    public byte[] ToRgba(bool dither = false)
    {
        var bytes = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * 4;
                var offset = dither ? (_bayer[(y & 3) * 4 + (x & 3)] - 7.5f) / 16f : 0f;
                var a = _pixels[i + 3];
                var alpha = Quantize(a, offset);
                bytes[i + 3] = alpha;
                if (alpha == 0) continue;
                for (var c = 0; c < 3; c++) bytes[i + c] = Quantize(_pixels[i + c] / a, offset);
            }
        BleedIntoTransparent(bytes);
        return bytes;
    }

    private void Paint(Shape shape, Func<Vector2, Rgba> paint, Func<float, float> coverage, float reach)
    {
        // Only the pixels near the shape's bounds can be touched; the margin covers the anti-aliased or soft edge.
        int x0 = 0, y0 = 0, x1 = Width, y1 = Height;
        if (shape.Bounds is { } b)
        {
            var margin = reach + 2f;
            x0 = Math.Max(0, (int)MathF.Floor(b.MinX * Scale - margin));
            y0 = Math.Max(0, (int)MathF.Floor(b.MinY * Scale - margin));
            x1 = Math.Min(Width, (int)MathF.Ceiling(b.MaxX * Scale + margin));
            y1 = Math.Min(Height, (int)MathF.Ceiling(b.MaxY * Scale + margin));
            if (x0 >= x1 || y0 >= y1) return;
        }
        // Rows are independent, so painting them in parallel gives the same pixels.
        Parallel.For(y0, y1, y =>
        {
            for (var x = x0; x < x1; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) / Scale;
                var cover = coverage(shape.Distance(point) * Scale);
                if (cover <= 0f) continue;
                var color = paint(point);
                var alpha = color.A * cover;
                if (alpha <= 0f) continue;
                var i = (y * Width + x) * 4;
                var keep = 1f - alpha;
                _pixels[i] = color.R * alpha + _pixels[i] * keep;
                _pixels[i + 1] = color.G * alpha + _pixels[i + 1] * keep;
                _pixels[i + 2] = color.B * alpha + _pixels[i + 2] * keep;
                _pixels[i + 3] = alpha + _pixels[i + 3] * keep;
            }
        });
    }

    /// <summary>
    /// Gives fully transparent pixels the colour of their nearest visible neighbours, so bilinear
    /// filtering at the edges blends towards the shape's colour instead of a dark fringe.
    /// </summary>
    private void BleedIntoTransparent(byte[] bytes)
    {
        var known = new bool[Width * Height];
        var any = false;
        for (var i = 0; i < known.Length; i++) any |= known[i] = bytes[i * 4 + 3] != 0;
        if (!any)
        {
            for (var i = 0; i < known.Length; i++) bytes[i * 4] = bytes[i * 4 + 1] = bytes[i * 4 + 2] = 255;
            return;
        }
        var next = new bool[known.Length];
        for (var pass = 0; pass < Math.Max(Width, Height); pass++)
        {
            Array.Copy(known, next, known.Length);
            var changed = false;
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                {
                    if (known[y * Width + x]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (var dy = -1; dy <= 1; dy++)
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= Width || ny >= Height || !known[ny * Width + nx]) continue;
                            var j = (ny * Width + nx) * 4;
                            r += bytes[j];
                            g += bytes[j + 1];
                            b += bytes[j + 2];
                            n++;
                        }
                    if (n == 0) continue;
                    var i = (y * Width + x) * 4;
                    bytes[i] = (byte)((r + n / 2) / n);
                    bytes[i + 1] = (byte)((g + n / 2) / n);
                    bytes[i + 2] = (byte)((b + n / 2) / n);
                    next[y * Width + x] = true;
                    changed = true;
                }
            Array.Copy(next, known, known.Length);
            if (!changed) break;
        }
    }

    private static byte Quantize(float value, float offset) =>
        (byte)Math.Clamp((int)MathF.Floor(value * 255f + 0.5f + offset), 0, 255);

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
