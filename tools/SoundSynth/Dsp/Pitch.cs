using System.Globalization;

namespace Emberkite.Tools.SoundSynth.Dsp;

/// <summary>Note names such as "C4", "F#3" or "Bb1" (A4 = 440 Hz, equal temperament).</summary>
internal static class Pitch
{
    private static readonly int[] _semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Frequency(string name) => 440.0 * Math.Pow(2.0, (Midi(name) - 69) / 12.0);

    public static int Midi(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G') throw new FormatException($"Not a note: {name}");
        var semitone = _semitones[name[0] - 'A'];
        var index = 1;
        if (name[index] == '#') { semitone++; index++; }
        else if (name[index] == 'b') { semitone--; index++; }
        var octave = int.Parse(name.AsSpan(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + semitone;
    }
}
