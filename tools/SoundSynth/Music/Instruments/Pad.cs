using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music.Instruments;

/// <summary>A warm pad: two slightly detuned voices of a few harmonics, slow to rise and to fade.</summary>
internal sealed class Pad : PitchedInstrument
{
    protected override double Tail => 1.6;

    protected override double Tone(double t, double frequency, double held, int rate)
    {
        var sum = 0.0;
        foreach (var detune in (ReadOnlySpan<double>)[0.9975, 1.0025])
        {
            var f = frequency * detune;
            sum += Partial(t, f, rate) + 0.35 * Partial(t, 2 * f, rate) + 0.15 * Partial(t, 3 * f, rate);
        }
        var tremolo = 1.0 + 0.06 * Math.Sin(2.0 * Math.PI * 0.5 * t);
        return sum * tremolo * Envelope.Note(t, held, 0.35, 1.0, 1.0, 0.45);
    }
}
