/*
 * Tests the music notation parser and the sequencer that renders songs to samples. Malformed bars
 * and tracks that are too short must throw FormatException, and a ring-out past the loop's end
 * must be heard at its start. Energy measures loudness in a window of the rendered samples.
 */
using Emberkite.Tools.SoundSynth.Music;
using Emberkite.Tools.SoundSynth.Music.Instruments;

namespace Emberkite.Tools.Tests;

public sealed class SequencerTests
{
    private const int Rate = 22050;

    [Fact]
    public void ANoteRingingPastTheLoopsEndSoundsAtItsStart()
    {
        // One bar at 120 a minute is 2 s; the last beat's note and its ring-out run past 2 s.
        var late = new Song("Late", 120, 1, [new Track(new Bass(), "r:3 C3:1", 1.0)]);
        // The control case: its note fills 0 to 0.5 s, so by 1 s, where the second half begins, it
        // must have died away.
        var early = new Song("Early", 120, 1, [new Track(new Bass(), "C3:1 r:3", 1.0)]);

        var wrapped = Sequencer.Render(late, Rate);
        var plain = Sequencer.Render(early, Rate);

        Assert.Equal(2 * Rate, wrapped.Length);
        Assert.True(Energy(wrapped, 0, Rate / 10) > 1e-3, "the ring-out did not wrap to the start");
        Assert.True(Energy(plain, Rate, Rate / 10) < 1e-9, "a note in the first beat leaks into the second half");
    }

    /// <summary>
    /// In order: a first bar of 2 beats, a last bar of 3, and a bar of 4.5, all against 4.
    /// </summary>
    [Theory]
    [InlineData("C4:1 C4:1 | C4:4")]
    [InlineData("C4:4 | C4:2 C4:1")]
    [InlineData("C4:4.5")]
    public void ABarThatIsNotFullIsRefused(string line) =>
        Assert.Throws<FormatException>(() => Notation.Parse(line, 4));

    [Fact]
    public void ATrackShorterThanTheSongIsRefused()
    {
        var song = new Song("Short", 120, 2, [new Track(new Bass(), "C3:4", 1.0)]);
        Assert.Throws<FormatException>(() => Sequencer.Render(song, Rate));
    }

    [Fact]
    public void ChordsRestsAndVelocitiesAreRead()
    {
        var (events, beats) = Notation.Parse("F3+A3+C4:2 r:1 C5:0.5@0.6 D5:0.5", 4);
        Assert.Equal(4, beats);
        // The rest makes no event but still takes beat 2, which is why C5 starts at 3.0. Velocity
        // is 1.0 unless given after @.
        Assert.Equal(
            [(0.0, 2.0, "F3+A3+C4", 1.0), (3.0, 0.5, "C5", 0.6), (3.5, 0.5, "D5", 1.0)],
            events.Select(e => (e.StartBeat, e.Beats, string.Join('+', e.Names), e.Velocity)));
    }

    private static double Energy(float[] samples, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++) sum += samples[i] * (double)samples[i];
        return sum / count;
    }
}
