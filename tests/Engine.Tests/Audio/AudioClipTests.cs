/*
 * Checks what AudioClip.FromFile learns from a file: length, channel count, sample rate, and
 * whether the clip should stream. Each test writes a small file under DataPath, loads it and
 * compares the properties. Unreadable or absent files must still yield a clip, with a length of
 * zero.
 */
namespace Emberkite.Engine.Tests.Audio;

public sealed class AudioClipTests : HeadlessTest
{
    [Theory]
    [InlineData(8000, 1, 8000, 1.0)]
    [InlineData(22050, 2, 11025, 0.5)]
    [InlineData(44100, 1, 0, 0.0)]
    public void WavLengthComesFromTheHeader(int sampleRate, int channels, int frames, double seconds)
    {
        var path = AudioTestFiles.Wav(Path.Combine(DataPath, "clip.wav"), sampleRate, channels, frames);
        var clip = AudioClip.FromFile(path, "clip");

        Assert.Equal(seconds, clip.Length, 4);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(sampleRate, clip.Frequency);
    }

    [Fact]
    public void OggLengthIsTheLastGranuleOverTheSampleRate()
    {
        // 88200 + 22050 = 110250 samples per channel, over 44100 Hz, is 2.5 s. The reader must
        // also pass over a page with granule -1 and an "OggS" decoy inside the last packet.
        var path = AudioTestFiles.OggVorbis(Path.Combine(DataPath, "theme.ogg"), 44100, 2, 88200 + 22050);
        var clip = AudioClip.FromFile(path, "theme");

        Assert.Equal(2.5, clip.Length, 4);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(44100, clip.Frequency);
    }

    [Fact]
    public void UnreadableFilesHaveNoLength()
    {
        var path = Path.Combine(DataPath, "noise.mp3");
        File.WriteAllBytes(path, [0xFF, 0xFB, 0x90, 0x00, 1, 2, 3]);

        Assert.Equal(0f, AudioClip.FromFile(path, "noise").Length);
        Assert.Equal(0f, AudioClip.FromFile(Path.Combine(DataPath, "absent.wav"), "absent").Length);
    }

    [Theory]
    [InlineData("Audio/Music/Theme.wav", 1f, true)]
    [InlineData("Audio/Sounds/Long.wav", 12f, true)]
    [InlineData("Audio/Sounds/Click.wav", 0.2f, false)]
    public void MusicAndLongClipsStream(string relativePath, float seconds, bool streams)
    {
        // Theme.wav lasts only 1 s, so its Music folder decides; Long.wav streams by its 12 s.
        var clip = AudioTestFiles.WavClip(Path.Combine(DataPath, "Resources", relativePath), seconds);

        Assert.Equal(streams, clip.Streaming);
    }
}
