namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>A looping song: tempo, length in bars and its tracks.</summary>
internal sealed record Song(string Name, double Bpm, int Bars, IReadOnlyList<Track> Tracks, int BeatsPerBar = 4)
{
    public double Beats => Bars * (double)BeatsPerBar;

    public double Seconds => Beats * 60.0 / Bpm;
}
