/*
 * Filters one sample per call: Step updates two integrator states and sets all three outputs, and
 * LowPass, BandPass and HighPass each run Step and return one of them. The states carry over
 * between calls, so every signal needs its own instance, and two helper calls for one sample would
 * advance it twice.
 */
namespace Emberkite.Tools.SoundSynth.Dsp;

/// <summary>
/// A state-variable filter (trapezoidal, stable under fast cutoff changes) giving low-, band- and
/// high-pass outputs from one step.
/// </summary>
internal sealed class Filter(int sampleRate)
{
    private double _ic1;
    private double _ic2;

    public double Low { get; private set; }

    public double Band { get; private set; }

    public double High { get; private set; }

    public void Step(double input, double cutoff, double q = 0.707)
    {
        // Keeps the cutoff below half the rate, where the tangent blows up: 21600 Hz at most for
        // 48000.
        var g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10.0, sampleRate * 0.45) / sampleRate);
        var k = 1.0 / q;
        var a1 = 1.0 / (1.0 + g * (g + k));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - _ic2;
        var v1 = a1 * _ic1 + a2 * v3;
        var v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2.0 * v1 - _ic1;
        _ic2 = 2.0 * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = input - k * v1 - v2;
    }

    public double LowPass(double input, double cutoff, double q = 0.707)
    {
        Step(input, cutoff, q);
        return Low;
    }

    public double BandPass(double input, double cutoff, double q = 0.707)
    {
        Step(input, cutoff, q);
        return Band;
    }

    public double HighPass(double input, double cutoff, double q = 0.707)
    {
        Step(input, cutoff, q);
        return High;
    }
}
