namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>A chord's voicings: for the pad, for the keys, and the bass's root, fifth and octave.</summary>
internal sealed record Chord(string Pad, string Keys, string Bass)
{
    /// <summary>Fills a one-bar pattern: P = pad chord, X = keys chord, R/V/O = bass root, fifth, octave.</summary>
    public string Apply(string pattern)
    {
        var bass = Bass.Split(' ');
        return string.Join(' ', pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token =>
        {
            var colon = token.IndexOf(':');
            var rest = token[colon..];
            return token[..colon] switch
            {
                "P" => Pad.Replace(' ', '+') + rest,
                "X" => Keys.Replace(' ', '+') + rest,
                "R" => bass[0] + rest,
                "V" => bass[1] + rest,
                "O" => bass[2] + rest,
                _ => token,
            };
        }));
    }

    /// <summary>The pattern applied to each chord in turn, one bar each.</summary>
    public static string Progression(string pattern, IEnumerable<Chord> bars) =>
        string.Join(" | ", bars.Select(chord => chord.Apply(pattern)));
}
