/*
 * Turns raw pixels into a complete PNG in memory. Encode checks the sizes and writes the signature
 * and the chunks; for the pixel chunk, Filter first rewrites each row as differences from its
 * neighbours, which Compress then packs with zlib. WriteChunk frames each part with its length and
 * checksum. Nothing is kept between calls, and SpriteWriter depends on that when it encodes in
 * parallel.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Emberkite.Tools.SpriteGenerator.Png;

/// <summary>Writes 8-bit RGBA images as PNG: IHDR, one IDAT, IEND. Same pixels give the same bytes.</summary>
internal static class PngEncoder
{
    private const int BytesPerPixel = 4;
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="rgba">Rows top to bottom, four bytes per pixel, straight (not premultiplied) alpha.</param>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs at least one pixel.");
        if (rgba.Length != width * height * BytesPerPixel) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));

        using var output = new MemoryStream();
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        // compression, filter method and interlace stay 0
        WriteChunk(output, "IHDR"u8, header);
        WriteChunk(output, "IDAT"u8, Compress(Filter(width, height, rgba)));
        WriteChunk(output, "IEND"u8, []);
        return output.ToArray();
    }

    private static byte[] Compress(byte[] scanlines)
    {
        using var buffer = new MemoryStream();
        // Closes the zlib stream before the buffer is read, as the last compressed bytes and the
        // checksum are written on disposal; leaveOpen keeps the buffer usable afterwards.
        using (var zlib = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true))
            zlib.Write(scanlines);
        return buffer.ToArray();
    }

    /// <summary>Each row gets the filter with the smallest sum of absolute residuals (the usual heuristic).</summary>
    private static byte[] Filter(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var stride = width * BytesPerPixel;
        // One extra byte per row holds its filter type, so an image 2 pixels wide takes 9 bytes a
        // row.
        var result = new byte[height * (stride + 1)];
        var candidate = new byte[stride];
        var best = new byte[stride];
        var zeros = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * stride, stride);
            var previous = y > 0 ? rgba.Slice((y - 1) * stride, stride) : zeros;
            var bestType = 0;
            var bestScore = long.MaxValue;
            for (var type = 0; type < 5; type++)
            {
                ApplyFilter(type, row, previous, candidate);
                long score = 0;
                // Residuals are bytes that wrap, so 255 stands for -1 and scores 1, not 255.
                foreach (var b in candidate) score += b < 128 ? b : 256 - b;
                // On a tie the lower filter type stays.
                if (score >= bestScore) continue;
                bestScore = score;
                bestType = type;
                candidate.CopyTo(best, 0);
            }
            var offset = y * (stride + 1);
            result[offset] = (byte)bestType;
            best.CopyTo(result, offset + 1);
        }
        return result;
    }

    private static void ApplyFilter(int type, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> output)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= BytesPerPixel ? row[i - BytesPerPixel] : 0;
            int up = above[i];
            int upLeft = i >= BytesPerPixel ? above[i - BytesPerPixel] : 0;
            var predictor = type switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) >> 1,
                _ => Paeth(left, up, upLeft),
            };
            // Wraps modulo 256, and a decoder undoes it by adding the same predictor: 3 - 5 is
            // stored as 254.
            output[i] = (byte)(row[i] - predictor);
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b, then c; decoders repeat
    /// this choice, so the order must not change. With a = 10, b = 20 and c = 12, p is 18 and the
    /// gaps are 8, 2 and 6, so b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        output.Write(type);
        output.Write(data);
        // The checksum covers type and data but not the length, and the buffer can be reused since
        // the length is already written.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Finish(Crc32.Update(Crc32.Update(Crc32.Start, type), data)));
        output.Write(number);
    }
}
