/*
 * Walks the stream chunk by chunk, gathering the format fields, the data size and the fact chunk's
 * frame count, then turns them into seconds without reading samples. Data may come before the
 * format: the walk ends at a data chunk that follows the format, or when no full chunk header is
 * left. The stream must be seekable, as Position and Length drive the walk.
 */
using System.Buffers.Binary;

namespace Emberkite.Engine;

/// <summary>Walks the RIFF chunks of a WAV file for its "fmt " and "data" chunks.</summary>
internal static class WavInfoReader
{
    private const int Pcm = 1;
    private const int IeeeFloat = 3;
    private const int Extensible = 0xFFFE;

    public static AudioFileInfo Read(Stream stream)
    {
        Span<byte> riff = stackalloc byte[12];
        if (!TryRead(stream, riff) || !riff[..4].SequenceEqual("RIFF"u8) || !riff[8..].SequenceEqual("WAVE"u8)) return default;

        int format = 0, channels = 0, sampleRate = 0, blockAlign = 0;
        long dataBytes = -1, factFrames = -1;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        while (TryRead(stream, chunk))
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var bodyStart = stream.Position;
            var id = chunk[..4];
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || !TryRead(stream, fmt)) return default;
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
            }
            else if (id.SequenceEqual("fact"u8))
            {
                // Reuses the header buffer, overwriting the chunk id; size was copied out earlier,
                // so the seek below still works.
                if (size >= 4 && TryRead(stream, chunk[..4])) factFrames = BinaryPrimitives.ReadUInt32LittleEndian(chunk);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Writers that stream a WAV leave the size unset; the rest of the file is then the data.
                dataBytes = Math.Min(size, stream.Length - bodyStart);
                if (channels > 0) break;
            }
            // Bodies are padded to an even length, so a 5-byte chunk advances 6. Counting from
            // bodyStart makes the bytes already read irrelevant.
            stream.Position = bodyStart + size + (size & 1);
        }

        if (channels <= 0 || sampleRate <= 0 || dataBytes < 0) return default;
        // 176,400 bytes in 4-byte blocks are 44,100 frames, 1 second at 44,100 Hz. Other formats
        // use the fact count, whose initial -1 yields length 0.
        var frames = format is Pcm or IeeeFloat or Extensible && blockAlign > 0 ? dataBytes / blockAlign : factFrames;
        return new AudioFileInfo(channels, sampleRate, frames > 0 ? frames / (double)sampleRate : 0);
    }

    private static bool TryRead(Stream stream, Span<byte> buffer) =>
        stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;
}
