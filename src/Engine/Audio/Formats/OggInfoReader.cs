using System.Buffers.Binary;

namespace Emberkite.Engine;

/// <summary>
/// Length of an Ogg Vorbis or Opus file: the granule position (a sample count) of the stream's last page
/// divided by the rate from the identification header on the first page.
/// </summary>
internal static class OggInfoReader
{
    private const int PageHeaderSize = 27;
    private const int MaxPageSize = PageHeaderSize + 255 + 255 * 255;
    private const int OpusGranuleRate = 48_000;

    public static AudioFileInfo Read(Stream stream)
    {
        Span<byte> page = stackalloc byte[PageHeaderSize];
        if (!TryRead(stream, page) || !page[..4].SequenceEqual("OggS"u8)) return default;
        var serial = BinaryPrimitives.ReadUInt32LittleEndian(page[14..]);
        Span<byte> lacing = stackalloc byte[page[26]];
        if (!TryRead(stream, lacing)) return default;
        var packetLength = 0;
        foreach (var segment in lacing)
        {
            packetLength += segment;
            if (segment < 255) break;
        }
        Span<byte> packet = stackalloc byte[Math.Min(packetLength, 64)];
        if (!TryRead(stream, packet)) return default;

        int channels, sampleRate, granuleRate, preSkip = 0;
        if (packet.Length >= 16 && packet[0] == 1 && packet[1..7].SequenceEqual("vorbis"u8))
        {
            channels = packet[11];
            sampleRate = granuleRate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..]);
        }
        else if (packet.Length >= 16 && packet[..8].SequenceEqual("OpusHead"u8))
        {
            channels = packet[9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(packet[10..]);
            sampleRate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..]);
            granuleRate = OpusGranuleRate;
        }
        else return default;
        if (granuleRate <= 0) return default;

        var granule = LastGranule(stream, serial);
        var samples = Math.Max(0, granule - preSkip);
        return new AudioFileInfo(channels, sampleRate, samples / (double)granuleRate);
    }

    /// <summary>The last page starts within the file's final maximum page size; search back for its capture pattern.</summary>
    private static long LastGranule(Stream stream, uint serial)
    {
        var tailLength = (int)Math.Min(stream.Length, MaxPageSize + PageHeaderSize);
        var tail = new byte[tailLength];
        stream.Position = stream.Length - tailLength;
        if (stream.ReadAtLeast(tail, tailLength, throwOnEndOfStream: false) != tailLength) return 0;
        for (var i = tailLength - PageHeaderSize; i >= 0; i--)
        {
            var header = tail.AsSpan(i, PageHeaderSize);
            if (!header[..4].SequenceEqual("OggS"u8) || header[4] != 0) continue;
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[14..]) != serial) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(header[6..]);
            if (granule >= 0) return granule; // -1 marks a page on which no packet ends
        }
        return 0;
    }

    private static bool TryRead(Stream stream, Span<byte> buffer) =>
        stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;
}
