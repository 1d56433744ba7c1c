/*
 * Assembles the menu song once, at type initialisation, from a hand-written melody and patterns
 * repeated over the chords of Bars. Notation checks that each bar holds 4 beats, and Sequencer
 * that each track lasts the song's 48, so a change to the chord count needs a matching change in
 * Melody. The drum lines follow the count by themselves and can end on a different bar.
 */
using Emberkite.Tools.SoundSynth.Music.Instruments;

namespace Emberkite.Tools.SoundSynth.Music.Songs;

/// <summary>The main-menu loop: F major, 96 beats a minute, twelve bars (30 s), mallet tune over pad and keys.</summary>
internal static class MainTheme
{
    // The bars' chords, named as a musician writes them.
    private static readonly Chord[] _bars = Bars();

    private const string Melody = """
        A4:0.5 C5:0.5 F5:1 E5:0.5 D5:0.5 C5:1 | D5:1.5 C5:0.5 A4:1 F4:1 |
        F4:0.5 G4:0.5 A4:0.5 Bb4:0.5 D5:1 C5:1 | C5:1 G4:1 E4:1 G4:1 |
        A4:0.5 C5:0.5 F5:1 G5:0.5 F5:0.5 E5:0.5 C5:0.5 | E5:1.5 D5:0.5 C5:1 A4:1 |
        Bb4:0.5 D5:0.5 F5:1 D5:0.5 C5:0.5 Bb4:1 | C5:2 r:1 G4:1 |
        F5:1 E5:0.5 D5:0.5 A4:1 D5:1 | D5:1.5 C5:0.5 Bb4:1 F4:1 |
        A4:1 C5:1 F5:1.5 E5:0.5 | E5:1 D5:0.5 C5:0.5 G4:1 r:1
        """;

    /// <summary>
    /// Repeats bar for all but the final bar: with twelve chords, eleven copies and then lastBar.
    /// </summary>
    private static string Drums(string bar, string lastBar) => string.Join(" | ", Enumerable.Repeat(bar, _bars.Length - 1).Append(lastBar));

    /// <summary>
    /// Reads _bars, so it must come after that field. The snare's last bar splits its final beat
    /// into two half-beat hits, which still totals 4 beats.
    /// </summary>
    public static Song Song { get; } = new("MainTheme", 96, _bars.Length,
    [
        new Track(new Pad(), Chord.Progression("P:4", _bars), 0.06, Space: 0.5),
        new Track(new ElectricPiano(), Chord.Progression("r:0.5 X:1@0.8 X:0.5@0.6 r:0.5 X:1@0.8 X:0.5@0.6", _bars), 0.12, Space: 0.35),
        new Track(new Bass(), Chord.Progression("R:1.5 R:0.5@0.7 V:1 O:0.5@0.6 V:0.5@0.7", _bars), 0.27),
        new Track(new Mallet(), Melody, 0.3, Space: 0.4, Echo: new Echo(0.75, 0.28, 0.45, 3)),
        new Track(new DrumKit(), Drums("K:1 r:1 K:1 r:1", "K:1 r:1 K:1 r:1"), 0.4),
        new Track(new DrumKit(), Drums("r:1 S:1 r:1 S:1", "r:1 S:1 r:1 S:0.5 S:0.5@0.6"), 0.45, Space: 0.3),
        new Track(new DrumKit(), Drums(HatBar, HatBar), 0.5),
    ]);

    /// <summary>
    /// Being a constant, this can stand below Song; a static readonly field here would still be
    /// null when Song is built.
    /// </summary>
    private const string HatBar = "H:0.5 H:0.5@0.6 H:0.5@0.8 H:0.5@0.6 H:0.5 H:0.5@0.6 H:0.5@0.8 H:0.5@0.6";

    private static Chord[] Bars()
    {
        // Neighbouring chords share notes, so the harmony moves in small steps: from f to dm the
        // first voicing only changes C4 to D4.
        var f = new Chord("F3 A3 C4", "A3 C4 F4", "F2 C3 F3");
        var dm = new Chord("F3 A3 D4", "A3 D4 F4", "D2 A2 D3");
        var bb = new Chord("F3 Bb3 D4", "Bb3 D4 F4", "Bb1 F2 Bb2");
        var c = new Chord("E3 G3 C4", "G3 C4 E4", "C2 G2 C3");
        var am = new Chord("E3 A3 C4", "A3 C4 E4", "A1 E2 A2");
        return [f, dm, bb, c, f, am, bb, c, dm, bb, f, c];
    }
}
