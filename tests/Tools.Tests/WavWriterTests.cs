/*
 * Checks WAV output byte by byte at fixed offsets, so a header field that moves or changes size
 * fails. One test sends a silent clip through ClipWriter to a real file and reads its header back;
 * the other encodes a single sample in memory and reads the value just past the header.
 */
using System.Buffers.Binary;
using System.Text;
using Emberkite.Tools.SoundSynth;
using Emberkite.Tools.SoundSynth.Wav;

namespace Emberkite.Tools.Tests;

public sealed class WavWriterTests
{
    [Theory]
    [InlineData(44100, 0.5, 22050)]
    [InlineData(22050, 1.0, 22050)]
    [InlineData(22050, 0.1, 2205)]
    public void HeaderDescribesMonoSixteenBitPcmOfTheClipsLength(int rate, double seconds, int frames)
    {
        var clip = new ClipDefinition("Sounds/Test", rate, seconds, c => new float[c.SampleCount], 0.5);
        using var folder = new TempFolder();
        ClipWriter.WriteAll(folder.Path, [clip]);
        // The slash in the clip's name becomes a subfolder, which the writer has to create because
        // the temp folder starts empty.
        var bytes = File.ReadAllBytes(Path.Combine(folder.Path, "Sounds", "Test.wav"));

        Assert.Equal("RIFF", Ascii(bytes, 0));
        // The RIFF size leaves out its own tag and size field: 22050 frames give 44100 data bytes,
        // a 44144-byte file and 44136 here.
        Assert.Equal(bytes.Length - 8, Int32(bytes, 4));
        Assert.Equal("WAVE", Ascii(bytes, 8));
        Assert.Equal("fmt ", Ascii(bytes, 12));
        Assert.Equal(16, Int32(bytes, 16));
        Assert.Equal(1, Int16(bytes, 20)); // PCM
        Assert.Equal(1, Int16(bytes, 22)); // mono
        Assert.Equal(rate, Int32(bytes, 24));
        Assert.Equal(rate * 2, Int32(bytes, 28)); // bytes per second
        Assert.Equal(2, Int16(bytes, 32)); // block align
        Assert.Equal(16, Int16(bytes, 34));
        Assert.Equal("data", Ascii(bytes, 36));
        Assert.Equal(frames * 2, Int32(bytes, 40));
        Assert.Equal(44 + frames * 2, bytes.Length);
    }

    /// <summary>
    /// Full scale is 32767 both ways, so -1 gives -32767, not -32768. Half scale is 16383.5 and
    /// must round to 16384, not truncate; 3 and -3 must clip rather than wrap.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    public void SamplesAreScaledAndClipped(float sample, short expected)
    {
        var bytes = WavWriter.Encode([sample], 22050);
        Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(WavWriter.HeaderSize)));
    }

    private static string Ascii(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);

    private static int Int32(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    private static short Int16(byte[] bytes, int offset) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(offset));
}
