using Emberkite.Engine;
using StbImageSharp;
using StbImageWriteSharp;

namespace Emberkite.Platform;

/// <summary>JPEG pictures of the signed-in person, to and from textures.</summary>
public static class AvatarImage
{
    private const int Quality = 90;

    /// <summary>The picture as a texture; null when the bytes are not an image.</summary>
    public static Texture2D? Decode(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty) return null;
        try
        {
            var image = ImageResult.FromMemory(bytes.ToArray(), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return image.Width > 0 && image.Height > 0 ? Texture2D.FromPixels(name, image.Width, image.Height, image.Data) : null;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// The sprite's region as a JPEG; null when its pixels cannot be had (a file that is not an image).
    /// Textures loaded from a file keep no pixels in memory, so the file is read again.
    /// </summary>
    public static byte[]? EncodeJpeg(Sprite sprite)
    {
        var texture = sprite.Texture;
        var pixels = texture.Pixels;
        if (pixels == null && texture.FilePath is { } path)
        {
            try
            {
                pixels = Decode(texture.Name, File.ReadAllBytes(path))?.Pixels;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                pixels = null;
            }
        }
        if (pixels == null || pixels.Length != texture.Width * texture.Height * 4) return null;
        var rect = sprite.Rect;
        int x = (int)rect.X, y = (int)rect.Y, width = (int)rect.Width, height = (int)rect.Height;
        if (width <= 0 || height <= 0 || x < 0 || y < 0 || x + width > texture.Width || y + height > texture.Height) return null;
        var region = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            Array.Copy(pixels, ((y + row) * texture.Width + x) * 4, region, row * width * 4, width * 4);
        FlattenOnWhite(region);
        using var output = new MemoryStream();
        new ImageWriter().WriteJpg(region, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, output, Quality);
        return output.ToArray();
    }

    // JPEG has no transparency: what is see-through would come out black.
    private static void FlattenOnWhite(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            if (alpha == 255) continue;
            for (var c = 0; c < 3; c++) rgba[i + c] = (byte)((rgba[i + c] * alpha + 255 * (255 - alpha) + 127) / 255);
            rgba[i + 3] = 255;
        }
    }
}
