using Emberkite.Tools.SoundSynth.Music;
using Emberkite.Tools.SoundSynth.Music.Instruments;

namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>
/// A clip's music in the synthesizer's notation: one chord a bar under a mallet tune, with keys and bass
/// in the given patterns (see <see cref="Chord.Apply"/>). The tempo follows from the clip: the bars fill it exactly.
/// </summary>
internal sealed record Soundtrack(IReadOnlyList<Chord> Bars, string Melody, int BeatsPerBar = 4)
{
    public string Keys { get; init; } = "r:0.5 X:1@0.7 X:0.5@0.5 r:0.5 X:1@0.7 X:0.5@0.5";

    public string Bass { get; init; } = "R:2 V:1@0.7 O:1@0.6";

    public Song ToSong(string name, double seconds) =>
        new(name, Bars.Count * BeatsPerBar * 60.0 / seconds, Bars.Count,
        [
            new Track(new Pad(), Chord.Progression("P:" + BeatsPerBar, Bars), 0.07, Space: 0.5),
            new Track(new ElectricPiano(), Chord.Progression(Keys, Bars), 0.1, Space: 0.35),
            new Track(new Bass(), Chord.Progression(Bass, Bars), 0.22),
            new Track(new Mallet(), Melody, 0.28, Space: 0.45, Echo: new Echo(0.75, 0.25, 0.4, 3)),
        ], BeatsPerBar);
}
