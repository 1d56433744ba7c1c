using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music.Instruments;

/// <summary>A marimba-like mallet for melodies: a sine with the bright, short overtones of a struck bar.</summary>
internal sealed class Mallet(double decay = 0.5) : PitchedInstrument
{
    protected override double Tail => 0.5;

    protected override double Tone(double t, double frequency, double held, int rate)
    {
        var tone = Partial(t, frequency, rate)
            + 0.3 * Math.Exp(-t / 0.06) * Partial(t, 3.93 * frequency, rate)
            + 0.06 * Math.Exp(-t / 0.015) * Partial(t, 9.2 * frequency, rate);
        return tone * Envelope.Note(t, held, 0.003, decay, 0.0, 0.12);
    }
}
