using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Sounds;

/// <summary>A struck note with a few inharmonic partials that die away faster than the fundamental.</summary>
internal sealed class Bell(int rate, double frequency, double start, double decay, bool woody = false)
{
    // Partial ratios and levels: a bell's, or a marimba bar's (its strong fourth).
    private static readonly (double Ratio, double Level, double Decay)[] _bell = [(1, 1, 1), (2.76, 0.3, 0.4), (5.4, 0.1, 0.2)];
    private static readonly (double Ratio, double Level, double Decay)[] _bar = [(1, 1, 1), (3.93, 0.35, 0.25), (9.2, 0.08, 0.08)];

    private readonly Oscillator[] _partials = [new(rate), new(rate), new(rate)];

    public double Sample(double t)
    {
        var local = t - start;
        if (local < 0) return 0;
        var table = woody ? _bar : _bell;
        var sum = 0.0;
        for (var i = 0; i < table.Length; i++)
        {
            var (ratio, level, partialDecay) = table[i];
            var f = frequency * ratio;
            if (f >= rate * 0.45) continue;
            sum += _partials[i].Sine(f) * level * Envelope.Pluck(local, 0.002, decay * partialDecay);
        }
        return sum;
    }
}
