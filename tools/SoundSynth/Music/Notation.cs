using System.Globalization;

namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>
/// Reads a track written as tokens "name:beats" or "name:beats@velocity", separated by spaces.
/// A chord joins names with '+' ("F3+A3+C4:4"); "r" is a rest; '|' marks a bar line and checks
/// that the bar before it is full.
/// </summary>
internal static class Notation
{
    /// <returns>The notes, and the length of the whole line in beats.</returns>
    public static (IReadOnlyList<NoteEvent> Events, double Beats) Parse(string text, int beatsPerBar)
    {
        var events = new List<NoteEvent>();
        double beat = 0, barStart = 0;
        var bar = 1;
        foreach (var token in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                CheckBar(beat - barStart, beatsPerBar, bar);
                barStart = beat;
                bar++;
                continue;
            }
            var colon = token.IndexOf(':');
            if (colon <= 0) throw new FormatException($"Bar {bar}: \"{token}\" has no length.");
            var lengthText = token[(colon + 1)..];
            var velocity = 1.0;
            var at = lengthText.IndexOf('@');
            if (at >= 0)
            {
                velocity = double.Parse(lengthText[(at + 1)..], CultureInfo.InvariantCulture);
                lengthText = lengthText[..at];
            }
            var beats = double.Parse(lengthText, CultureInfo.InvariantCulture);
            var names = token[..colon];
            if (names != "r") events.Add(new NoteEvent(beat, beats, names.Split('+'), velocity));
            beat += beats;
        }
        if (beat > barStart) CheckBar(beat - barStart, beatsPerBar, bar);
        return (events, beat);
    }

    private static void CheckBar(double length, int beatsPerBar, int bar)
    {
        if (Math.Abs(length - beatsPerBar) > 1e-9)
            throw new FormatException($"Bar {bar} holds {length.ToString(CultureInfo.InvariantCulture)} beats, not {beatsPerBar}.");
    }
}
