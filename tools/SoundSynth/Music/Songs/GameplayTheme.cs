/*
 * Builds one Song when the type is initialised, for Sequencer to render as a loop. The chord list
 * from Bars sets the number of bars, and the pad, piano, bass and drum lines are generated from
 * it. Melody alone is written out, so it must be kept at the same length by hand, or Sequencer
 * throws a FormatException.
 */
using Emberkite.Tools.SoundSynth.Music.Instruments;

namespace Emberkite.Tools.SoundSynth.Music.Songs;

/// <summary>A lighter loop for the life simulation: G major, 108 beats a minute, twelve bars (about 27 s).</summary>
internal static class GameplayTheme
{
    // The bars' chords, named as a musician writes them.
    private static readonly Chord[] _bars = Bars();

    /// <summary>
    /// Every bar must add up to 4 beats, rests included; the closing "r:1" is what brings the line
    /// to the full 48.
    /// </summary>
    private const string Melody = """
        D5:0.5 B4:0.5 G4:0.5 B4:0.5 D5:1 E5:1 | D5:0.5 B4:0.5 G4:1 E4:1 G4:1 |
        E5:0.5 D5:0.5 C5:0.5 E5:0.5 G5:1.5 E5:0.5 | D5:1.5 A4:0.5 F#4:1 A4:1 |
        B4:0.5 D5:0.5 G5:1 F#5:0.5 E5:0.5 D5:1 | D5:1 B4:0.5 F#4:0.5 B4:1 D5:1 |
        E5:1 G5:0.5 E5:0.5 C5:1 E5:1 | D5:2 r:1 A4:1 |
        B4:0.5 E5:0.5 G5:1 F#5:0.5 E5:0.5 B4:1 | C5:0.5 E5:0.5 G5:1 E5:1 C5:1 |
        D5:1 B4:0.5 D5:0.5 G5:1.5 D5:0.5 | F#5:1 E5:0.5 D5:0.5 A4:1 r:1
        """;

    /// <summary>
    /// The spaces around the bar line matter: Notation splits on white space and knows only a lone
    /// "|" as a bar line.
    /// </summary>
    private static string EveryBar(string bar) => string.Join(" | ", Enumerable.Repeat(bar, _bars.Length));

    /// <summary>
    /// Must stay below _bars, since static initialisers run in textual order. Space is set per
    /// track, so kick, snare and hat are separate tracks and only the snare reaches the room.
    /// </summary>
    public static Song Song { get; } = new("GameplayTheme", 108, _bars.Length,
    [
        new Track(new Pad(), Chord.Progression("P:4", _bars), 0.055, Space: 0.5),
        new Track(new ElectricPiano(), Chord.Progression("X:0.5@0.8 r:0.5 X:0.5@0.6 r:0.5 X:0.5@0.8 r:0.5 X:0.5@0.6 X:0.5@0.5", _bars), 0.11, Space: 0.35),
        new Track(new Bass(), Chord.Progression("R:1 r:0.5 R:0.5@0.7 V:1 O:1@0.7", _bars), 0.27),
        new Track(new Mallet(0.35), Melody, 0.3, Space: 0.4, Echo: new Echo(0.5, 0.22, 0.4, 3)),
        new Track(new DrumKit(), EveryBar("K:1 r:0.5 K:0.5@0.6 K:1 r:1"), 0.38),
        new Track(new DrumKit(), EveryBar("r:1 S:1 r:1 S:1"), 0.42, Space: 0.3),
        new Track(new DrumKit(), EveryBar("H:0.5 H:0.5@0.7 H:0.5@0.9 H:0.5@0.7 H:0.5 H:0.5@0.7 H:0.5@0.9 H:0.5@0.7"), 0.45),
    ]);

    private static Chord[] Bars()
    {
        var g = new Chord("G3 B3 D4", "B3 D4 G4", "G2 D3 G3");
        var em = new Chord("G3 B3 E4", "B3 E4 G4", "E2 B2 E3");
        var c = new Chord("G3 C4 E4", "C4 E4 G4", "C2 G2 C3");
        var d = new Chord("F#3 A3 D4", "A3 D4 F#4", "D2 A2 D3");
        var bm = new Chord("F#3 B3 D4", "B3 D4 F#4", "B1 F#2 B2");
        return [g, em, c, d, g, bm, c, d, em, c, g, d];
    }
}
