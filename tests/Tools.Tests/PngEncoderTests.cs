/*
 * Tests the PNG encoder and its CRC-32 from outside: known checksums, a round trip through
 * Raylib's decoder, repeatable output and refusal of a buffer of the wrong length. Pattern
 * supplies the pixels for the round trip and the repeatability test. Decoding with a separate
 * library means that a mistake in the encoder cannot be cancelled out by a matching one in a
 * reader of its own.
 */
using System.Text;
using Emberkite.Tools.SpriteGenerator.Png;
using Raylib_cs;

namespace Emberkite.Tools.Tests;

/// <summary>
/// The round trip needs Raylib's native library, but it only loads an image into memory and opens
/// no window.
/// </summary>
public sealed class PngEncoderTests
{
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("IEND", 0xAE426082u)]
    public void Crc32MatchesTheStandardCheckValues(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

    /// <summary>
    /// Sizes include a single pixel, a wide strip and a tall one, so edge cases in row and column
    /// handling are reached.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 5)]
    [InlineData(64, 3)]
    [InlineData(3, 40)]
    public unsafe void DecodesBackToTheSamePixels(int width, int height)
    {
        var pixels = Pattern(width, height);
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "pattern.png");
        File.WriteAllBytes(file, PngEncoder.Encode(width, height, pixels));

        var image = Raylib.LoadImage(file);
        try
        {
            Assert.Equal((width, height), (image.Width, image.Height));
            // The colour array is a second native allocation, separate from the image. Each has
            // its own finally, so both are released even when an assertion throws.
            var colors = Raylib.LoadImageColors(image);
            try
            {
                var decoded = new byte[width * height * 4];
                for (var i = 0; i < width * height; i++)
                {
                    decoded[i * 4] = colors[i].R;
                    decoded[i * 4 + 1] = colors[i].G;
                    decoded[i * 4 + 2] = colors[i].B;
                    decoded[i * 4 + 3] = colors[i].A;
                }
                Assert.Equal(pixels, decoded);
            }
            finally
            {
                Raylib.UnloadImageColors(colors);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void TheSamePixelsGiveTheSameBytes()
    {
        // The clone holds equal bytes in another array, so the output may depend only on the
        // content.
        var pixels = Pattern(33, 17);
        Assert.Equal(PngEncoder.Encode(33, 17, pixels), PngEncoder.Encode(33, 17, (byte[])pixels.Clone()));
    }

    [Fact]
    public void RefusesPixelDataOfTheWrongSize() =>
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(4, 4, new byte[4 * 4 * 4 - 1]));

    /// <summary>Gradients, noise and transparent pixels with colour, so every row filter gets used.</summary>
    private static byte[] Pattern(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // A fixed seed keeps the noise identical from run to run, and the multiplication below
        // relies on uint arithmetic wrapping round.
        var state = 12345u;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                state = state * 1664525u + 1013904223u;
                // The divisor is at least 1, so a width of 1 does not divide by zero. With width
                // 7, x = 3 gives 3 * 255 / 6 = 127.
                pixels[i] = (byte)(x * 255 / Math.Max(1, width - 1));
                pixels[i + 1] = (byte)(y * 255 / Math.Max(1, height - 1));
                pixels[i + 2] = (byte)(state >> 24);
                // Alpha is 0 wherever x + y divides by 3, while the colour bytes stay set, so an
                // encoder that cleared hidden colours would fail. Elsewhere it falls by 3 per
                // column, down to 66 at x = 63.
                pixels[i + 3] = (byte)((x + y) % 3 == 0 ? 0 : 255 - x * 3);
            }
        return pixels;
    }
}
