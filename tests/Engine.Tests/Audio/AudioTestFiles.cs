using System.Buffers.Binary;
using System.Text;

namespace Emberkite.Engine.Tests.Audio;

/// <summary>Writes small, silent audio files for the tests.</summary>
internal static class AudioTestFiles
{
    /// <summary>A 16-bit PCM WAV with an odd-sized chunk before the data, to exercise chunk padding.</summary>
    public static string Wav(string path, int sampleRate, int channels, int frames)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var blockAlign = channels * 2;
        var dataBytes = frames * blockAlign;
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(4 + 8 + 16 + 8 + 4 + 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write((short)16);
        writer.Write("LIST"u8);
        writer.Write(3);
        writer.Write("abc\0"u8); // three bytes and the pad byte
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(new byte[dataBytes]);
        return path;
    }

    public static AudioClip WavClip(string path, float seconds, int sampleRate = 8000) =>
        AudioClip.FromFile(Wav(path, sampleRate, 1, (int)Math.Round(seconds * sampleRate)), Path.GetFileNameWithoutExtension(path));

    /// <summary>An Ogg Vorbis skeleton: the identification header on the first page, then a last page with the sample count.</summary>
    public static string OggVorbis(string path, int sampleRate, int channels, long totalSamples)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var identification = new byte[30];
        identification[0] = 1;
        "vorbis"u8.CopyTo(identification.AsSpan(1));
        identification[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(identification.AsSpan(12), sampleRate);
        var last = new byte[60];
        "OggS"u8.CopyTo(last.AsSpan(3)); // a capture pattern inside packet data must not fool the reader
        using var stream = File.Create(path);
        WritePage(stream, 0, 0, identification);
        WritePage(stream, -1, 1, new byte[300]); // no packet ends here
        WritePage(stream, totalSamples, 2, last);
        return path;
    }

    private static void WritePage(Stream stream, long granule, int sequence, byte[] packet)
    {
        var header = new byte[27];
        "OggS"u8.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(14), 0x1234);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(18), sequence);
        var lacing = new List<byte>();
        var left = packet.Length;
        while (left >= 255)
        {
            lacing.Add(255);
            left -= 255;
        }
        lacing.Add((byte)left);
        header[26] = (byte)lacing.Count;
        stream.Write(header);
        stream.Write(lacing.ToArray());
        stream.Write(packet);
    }
}
