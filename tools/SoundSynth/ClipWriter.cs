using Emberkite.Tools.SoundSynth.Wav;

namespace Emberkite.Tools.SoundSynth;

/// <summary>Writes each clip as "path.wav" under the output folder (the game's Audio folder).</summary>
internal static class ClipWriter
{
    /// <summary>Writes every clip; returns the relative file paths.</summary>
    public static IReadOnlyList<string> WriteAll(string outputDir, IEnumerable<ClipDefinition>? clips = null)
    {
        var written = new List<string>();
        foreach (var clip in clips ?? ClipCatalogue.All)
        {
            var relative = clip.Path + ".wav";
            var file = Path.Combine(outputDir, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var bytes = WavWriter.Encode(clip.Render(), clip.SampleRate);
            // Unchanged files keep their time stamps, so builds do not copy them again.
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(file, bytes);
            written.Add(relative);
        }
        return written;
    }
}
