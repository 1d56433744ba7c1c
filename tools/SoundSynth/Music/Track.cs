namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>One instrument playing one line of notation.</summary>
/// <param name="Space">How much of the track goes to the room ambience.</param>
internal sealed record Track(Instrument Instrument, string Notes, double Gain, double Space = 0.0, Echo? Echo = null);
