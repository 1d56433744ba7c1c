namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>Repeats a track after <paramref name="Beats"/>, each repeat <paramref name="Feedback"/> times the one before.</summary>
internal sealed record Echo(double Beats, double Level, double Feedback, int Repeats = 4);
