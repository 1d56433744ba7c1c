/*
 * Encode builds the whole file in memory: a 44-byte header at fixed offsets, then the samples from
 * HeaderSize on. Numbers are written little-endian whatever the machine, as RIFF requires. The
 * sizes and rates in the header are derived from the sample count and the constants, so they stay
 * in step with the data.
 */
using System.Buffers.Binary;

namespace Emberkite.Tools.SoundSynth.Wav;

/// <summary>Writes mono 16-bit PCM WAV files: a RIFF header, a "fmt " chunk and a "data" chunk.</summary>
internal static class WavWriter
{
    public const int HeaderSize = 44;
    private const short Channels = 1;
    private const short BitsPerSample = 16;

    /// <param name="samples">Values from -1 to 1; anything beyond is clipped.</param>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        const int blockAlign = Channels * BitsPerSample / 8;
        var dataSize = samples.Length * blockAlign;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first 8 bytes, the tag and this field: 100 samples give 200
        // data bytes, a size of 236 and a file of 244.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        // Length of the format fields that follow, offsets 20 to 35.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping comes before the cast, which would otherwise wrap: 1.5 becomes 32767, not a
            // negative value. The lower limit is -32767, so both polarities have the same range.
            var value = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue + 1, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], value);
        }
        return bytes;
    }
}
