using System.Numerics;
using Emberkite.Engine;

namespace Emberkite.Tools.Tests;

/// <summary>
/// Paints a posed engine skeleton into an RGBA image the way the drawer's quads would show it: each
/// slot's attachment, in draw order, sampled from its page's pixels and tinted by the slot colour.
/// </summary>
internal sealed class SkeletonRaster(int width, int height, float scale, Vector2 origin)
{
    private readonly float[] _pixels = new float[width * height * 4];

    /// <summary>Skeleton point (x right, y up) to image pixel (y down).</summary>
    public Vector2 ToPixel(Vector2 p) => new(origin.X + p.X * scale, origin.Y - p.Y * scale);

    public void Paint(Skeleton skeleton, Func<SkeletonAtlasPage, byte[]> pagePixels)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not { } attachment || slot.Color.A <= 0f) continue;
            attachment.ComputeWorldVertices(slot.Bone, corners);
            for (var i = 0; i < 4; i++) corners[i] = ToPixel(corners[i]);
            var page = attachment.Region.Page;
            var texels = pagePixels(page);
            // A region quad is a parallelogram: p = c0 + s (c1 - c0) + t (c3 - c0), s along u, t from v1 up to v0.
            Vector2 c0 = corners[0], e1 = corners[1] - c0, e2 = corners[3] - c0;
            var det = e1.X * e2.Y - e1.Y * e2.X;
            int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X))));
            int x1 = Math.Min(width, (int)MathF.Ceiling(MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X))));
            int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(MathF.Min(corners[0].Y, corners[1].Y), MathF.Min(corners[2].Y, corners[3].Y))));
            int y1 = Math.Min(height, (int)MathF.Ceiling(MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y))));
            var region = attachment.Region;
            for (var y = y0; y < y1; y++)
                for (var x = x0; x < x1; x++)
                {
                    var d = new Vector2(x + 0.5f, y + 0.5f) - c0;
                    var s = (d.X * e2.Y - d.Y * e2.X) / det;
                    var t = (e1.X * d.Y - e1.Y * d.X) / det;
                    if (s < 0 || s >= 1 || t < 0 || t >= 1) continue;
                    var tx = region.X + (int)(s * region.Width);
                    var ty = region.Y + region.Height - 1 - (int)(t * region.Height);
                    var j = (ty * page.Width + tx) * 4;
                    var alpha = texels[j + 3] / 255f * slot.Color.A;
                    if (alpha <= 0f) continue;
                    var i = (y * width + x) * 4;
                    var keep = 1f - alpha;
                    for (var c = 0; c < 3; c++) _pixels[i + c] = texels[j + c] / 255f * alpha + _pixels[i + c] * keep;
                    _pixels[i + 3] = alpha + _pixels[i + 3] * keep;
                }
        }
    }

    /// <summary>Straight-alpha bytes over an opaque ground colour.</summary>
    public byte[] ToRgba((byte R, byte G, byte B)? ground = null)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var a = _pixels[i * 4 + 3];
            for (var c = 0; c < 3; c++)
            {
                var value = ground is { } g ? _pixels[i * 4 + c] + (c == 0 ? g.R : c == 1 ? g.G : g.B) / 255f * (1 - a) : a > 0 ? _pixels[i * 4 + c] / a : 0;
                bytes[i * 4 + c] = (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
            }
            bytes[i * 4 + 3] = ground != null ? (byte)255 : (byte)Math.Clamp((int)MathF.Round(a * 255f), 0, 255);
        }
        return bytes;
    }
}
