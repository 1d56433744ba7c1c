using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music.Instruments;

/// <summary>A round bass: a sine with a little of its second and third harmonics.</summary>
internal sealed class Bass : PitchedInstrument
{
    protected override double Tail => 0.3;

    protected override double Tone(double t, double frequency, double held, int rate) =>
        (Partial(t, frequency, rate) + 0.3 * Partial(t, 2 * frequency, rate) + 0.08 * Partial(t, 3 * frequency, rate))
        * Envelope.Note(t, held, 0.006, 0.25, 0.6, 0.06);
}
