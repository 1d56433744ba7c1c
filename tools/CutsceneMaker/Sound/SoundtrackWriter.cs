/*
 * Renders a clip's song to samples in memory, then scales and fades them in place in one pass
 * before writing the file.
 */
using Emberkite.Tools.CutsceneMaker.Script;
using Emberkite.Tools.SoundSynth.Music;
using Emberkite.Tools.SoundSynth.Wav;

namespace Emberkite.Tools.CutsceneMaker.Sound;

/// <summary>Renders a clip's music with the synthesizer's sequencer, exactly the clip long, faded in and out, to a WAV file.</summary>
internal static class SoundtrackWriter
{
    public const int SampleRate = 48000;
    private const float Peak = 0.6f;
    private const double FadeSeconds = 0.6;

    public static void Write(ClipScript clip, string name, string path)
    {
        var samples = Sequencer.Render(clip.Music.ToSong(name, clip.Seconds), SampleRate);
        var loudest = samples.Max(MathF.Abs);
        // Silence gets gain 0 instead of a division by zero; a loudest sample of 0.3 gives 2.
        var gain = loudest > 0f ? Peak / loudest : 0f;
        var fade = (int)(FadeSeconds * SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            // Distance to the nearer end, so one ramp serves both: 14400 samples in, of 28800,
            // gives 0.5.
            var edge = Math.Min(i, samples.Length - 1 - i);
            var envelope = edge >= fade ? 1f : (float)edge / fade;
            samples[i] *= gain * envelope;
        }
        File.WriteAllBytes(path, WavWriter.Encode(samples, SampleRate));
    }
}
