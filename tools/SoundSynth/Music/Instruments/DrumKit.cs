/*
 * Renders one drum hit per call: the name picks a voice, a function of time that Hit calls once
 * per sample in rising order. Voices keep state between samples, so each hit builds its own
 * oscillators and filters. The noise source alone is shared, so it runs on from one snare or hat
 * to the next.
 */
using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music.Instruments;

/// <summary>Soft drums by name: "K" kick, "S" snare (a light rim and clap), "H" closed hat.</summary>
internal sealed class DrumKit : Instrument
{
    private readonly Noise _noise = new(21);

    /// <summary>
    /// The held length is ignored: each drum has a fixed duration, so a hit may ring past its
    /// written beats.
    /// </summary>
    public override float[] Render(string name, double held, double velocity, int rate) => name switch
    {
        "K" => Hit(rate, 0.6, velocity, Kick(rate)),
        "S" => Hit(rate, 0.3, velocity, Snare(rate)),
        "H" => Hit(rate, 0.1, velocity, Hat(rate)),
        _ => throw new FormatException($"No drum called {name}."),
    };

    private static float[] Hit(int rate, double seconds, double velocity, Func<double, double> voice)
    {
        var samples = new float[(int)Math.Ceiling(seconds * rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(velocity * voice(i / (double)rate));
        return FadeOut(samples, rate, seconds * 0.25);
    }

    private static Func<double, double> Kick(int rate)
    {
        var tone = new Oscillator(rate);
        // The pitch falls from 128 Hz at the strike towards 48 Hz; after 0.035 s it is about 77
        // Hz.
        return t => tone.Sine(48 + 80 * Math.Exp(-t / 0.035)) * Envelope.Pluck(t, 0.002, 0.16);
    }

    private Func<double, double> Snare(int rate)
    {
        var tone = new Oscillator(rate);
        var band = new Filter(rate);
        return t => band.BandPass(_noise.Next(), 1800, 0.9) * 0.9 * Envelope.Pluck(t, 0.001, 0.07)
                    + tone.Sine(200) * 0.5 * Envelope.Pluck(t, 0.001, 0.04);
    }

    private Func<double, double> Hat(int rate)
    {
        var high = new Filter(rate);
        return t => high.HighPass(_noise.Next(), 7000) * Envelope.Pluck(t, 0.0005, 0.02);
    }
}
