using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>An instrument of pitched tones with a fixed ring-out after the note ends.</summary>
internal abstract class PitchedInstrument : Instrument
{
    /// <summary>Seconds the note still sounds after it is let go.</summary>
    protected abstract double Tail { get; }

    public override float[] Render(string name, double held, double velocity, int rate)
    {
        var frequency = Pitch.Frequency(name);
        var samples = new float[(int)Math.Ceiling((held + Tail) * rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(velocity * Tone(i / (double)rate, frequency, held, rate));
        return FadeOut(samples, rate);
    }

    /// <summary>The sample at <paramref name="t"/> seconds after the note starts.</summary>
    protected abstract double Tone(double t, double frequency, double held, int rate);

    /// <summary>A sine partial, silent when it would fold over the Nyquist frequency.</summary>
    protected static double Partial(double t, double frequency, int rate) =>
        frequency < rate * 0.45 ? Math.Sin(2.0 * Math.PI * frequency * t) : 0.0;
}
