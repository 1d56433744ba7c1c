namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>One note or chord of a track: where it starts, how long it is held (in beats), what sounds, how hard.</summary>
internal sealed record NoteEvent(double StartBeat, double Beats, IReadOnlyList<string> Names, double Velocity);
