/*
 * Paints an avatar in memory and returns it as JPEG bytes. Paint picks a disc colour from a hash
 * of the user id and a glyph from the user name, then fills an RGB buffer pixel by pixel and
 * encodes it. It keeps no state between calls, so equal inputs give the same picture.
 */
using StbImageWriteSharp;

namespace Emberkite.Server.Avatars;

/// <summary>Draws an account's avatar: a disc in a colour of its own with the name's initial, as a small JPEG.</summary>
internal static class AvatarPainter
{
    public const int Size = 128;
    private const int Quality = 90;
    private const int DotSize = 10;

    private static readonly (byte R, byte G, byte B) _background = (0xF6, 0xF1, 0xEA);
    private static readonly (byte R, byte G, byte B) _letter = (0xFF, 0xFF, 0xFF);
    private static readonly (byte R, byte G, byte B)[] _discs =
    [
        (0xE0, 0x6C, 0x5A), (0xD9, 0x8E, 0x32), (0x4F, 0x9D, 0x8A), (0x5B, 0x7F, 0xC7),
        (0x9A, 0x6A, 0xC2), (0xC7, 0x5B, 0x8E), (0x6E, 0x9E, 0x45), (0x3F, 0x86, 0xA6),
    ];

    public static byte[] Paint(string userId, string userName)
    {
        // The unsigned remainder gives an index from 0 to 7; adding or removing a colour changes
        // the disc of many accounts.
        var disc = _discs[StableHash(userId) % (uint)_discs.Length];
        var glyph = PixelFont.InitialOf(userName);
        var pixels = new byte[Size * Size * 3];
        const double centre = (Size - 1) / 2.0;
        const double radius = Size / 2.0 - 4;
        const int glyphLeft = (Size - PixelFont.Width * DotSize) / 2;
        const int glyphTop = (Size - PixelFont.Height * DotSize) / 2;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // One pixel of soft edge, so the disc is round rather than stepped.
                var distance = Math.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre));
                // With radius 60, cover is 1 up to distance 59.5, 0.5 at 60 and 0 from 60.5.
                var cover = Math.Clamp(radius + 0.5 - distance, 0, 1);
                var colour = Mix(_background, disc, cover);
                // Integer division rounds toward zero, so a pixel just left of or above the glyph
                // also gets 0; the comparisons with glyphLeft and glyphTop below exclude it.
                int column = (x - glyphLeft) / DotSize, row = (y - glyphTop) / DotSize;
                if (x >= glyphLeft && y >= glyphTop && column < PixelFont.Width && row < PixelFont.Height && PixelFont.IsSet(glyph, column, row))
                    colour = _letter;
                var at = (y * Size + x) * 3;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = colour;
            }
        }
        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(pixels, Size, Size, ColorComponents.RedGreenBlue, jpeg, Quality);
        return jpeg.ToArray();
    }

    /// <summary>
    /// Expects an amount from 0 to 1, which keeps each channel within a byte.
    /// </summary>
    private static (byte, byte, byte) Mix((byte R, byte G, byte B) from, (byte R, byte G, byte B) to, double amount) =>
        ((byte)Math.Round(from.R + (to.R - from.R) * amount),
         (byte)Math.Round(from.G + (to.G - from.G) * amount),
         (byte)Math.Round(from.B + (to.B - from.B) * amount));

    /// <summary>FNV-1a: the same colour for an account in every run.</summary>
    private static uint StableHash(string text)
    {
        // Relies on uint multiplication wrapping, and mixes in whole UTF-16 units rather than
        // bytes.
        var hash = 2166136261u;
        foreach (var c in text) hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
