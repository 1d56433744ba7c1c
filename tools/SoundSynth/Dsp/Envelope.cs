namespace Emberkite.Tools.SoundSynth.Dsp;

/// <summary>Amplitude shapes over time in seconds.</summary>
internal static class Envelope
{
    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double Pluck(double t, double attack, double decay)
    {
        if (t < 0) return 0;
        return t < attack ? t / attack : Math.Exp(-(t - attack) / decay);
    }

    /// <summary>A note held for <paramref name="held"/> seconds: rise, fall towards <paramref name="sustain"/>, then release.</summary>
    public static double Note(double t, double held, double attack, double decay, double sustain, double release)
    {
        if (t < 0) return 0;
        double Level(double time) => time < attack
            ? time / attack
            : sustain + (1.0 - sustain) * Math.Exp(-(time - attack) / decay);
        return t < held ? Level(t) : Level(held) * Math.Exp(-(t - held) / release);
    }

    /// <summary>A smooth rise and fall over <paramref name="length"/> seconds, peaking at <paramref name="peakAt"/> (0..1).</summary>
    public static double Swell(double t, double length, double peakAt)
    {
        if (t < 0 || t > length) return 0;
        var x = t / length;
        var y = x < peakAt ? x / peakAt : 1.0 - (x - peakAt) / (1.0 - peakAt);
        return y * y * (3.0 - 2.0 * y);
    }
}
