using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music.Instruments;

/// <summary>A soft electric piano: two-operator FM whose brightness fades quickly after the strike.</summary>
internal sealed class ElectricPiano : PitchedInstrument
{
    protected override double Tail => 0.6;

    protected override double Tone(double t, double frequency, double held, int rate)
    {
        var index = 1.1 * Math.Exp(-t / 0.25) + 0.12;
        var modulator = Math.Sin(2.0 * Math.PI * frequency * t);
        var carrier = Math.Sin(2.0 * Math.PI * frequency * t + index * modulator);
        return carrier * Envelope.Note(t, held, 0.004, 0.9, 0.0, 0.12);
    }
}
