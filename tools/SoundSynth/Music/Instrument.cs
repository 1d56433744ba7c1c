namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>Renders one note: a pitch name (or a drum name) held for some seconds, plus its ring-out.</summary>
internal abstract class Instrument
{
    public abstract float[] Render(string name, double held, double velocity, int rate);

    /// <summary>Ends a note softly: whatever is left at its end would otherwise click.</summary>
    protected static float[] FadeOut(float[] samples, int rate, double seconds = 0.02)
    {
        var fade = Math.Min(samples.Length, (int)(seconds * rate));
        for (var i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        return samples;
    }
}
