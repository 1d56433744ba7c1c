namespace Emberkite.Tools.SoundSynth;

/// <summary>One generated clip: its path under Audio/ (no extension), rate, length and synthesis.</summary>
/// <param name="Peak">The loudest sample after normalising, 0..1.</param>
/// <param name="Loop">Loops are left as rendered at their ends (the sequencer wraps them); one-shots get a short fade-out.</param>
internal sealed record ClipDefinition(string Path, int SampleRate, double Seconds, Func<ClipDefinition, float[]> Synthesize, double Peak, bool Loop = false)
{
    private const double FadeSeconds = 0.004;

    public int SampleCount => (int)Math.Round(Seconds * SampleRate);

    public float[] Render()
    {
        var samples = Synthesize(this);
        if (samples.Length != SampleCount) throw new InvalidOperationException($"{Path} rendered {samples.Length} samples, not {SampleCount}.");
        var loudest = 0f;
        foreach (var s in samples) loudest = MathF.Max(loudest, MathF.Abs(s));
        var gain = loudest > 0f ? (float)(Peak / loudest) : 0f;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        if (!Loop)
        {
            var fade = Math.Min(samples.Length, (int)(FadeSeconds * SampleRate));
            for (var i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        }
        return samples;
    }
}
