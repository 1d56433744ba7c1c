namespace Emberkite.Tools.SoundSynth.Dsp;

/// <summary>A phase accumulator, so the pitch can glide without clicks.</summary>
internal sealed class Oscillator(int sampleRate)
{
    private double _phase;

    /// <summary>Advances by one sample at <paramref name="frequency"/>; returns the phase in turns (0..1).</summary>
    public double Advance(double frequency)
    {
        var phase = _phase;
        _phase += frequency / sampleRate;
        _phase -= Math.Floor(_phase);
        return phase;
    }

    public double Sine(double frequency) => Math.Sin(2.0 * Math.PI * Advance(frequency));

    /// <summary>A band-limited square made of its first odd harmonics below the Nyquist frequency.</summary>
    public double SoftSquare(double frequency, int harmonics = 4)
    {
        var phase = 2.0 * Math.PI * Advance(frequency);
        var sum = 0.0;
        for (var k = 1; k <= 2 * harmonics - 1; k += 2)
        {
            if (k * frequency >= sampleRate * 0.45) break;
            sum += Math.Sin(k * phase) / k;
        }
        return sum;
    }
}
