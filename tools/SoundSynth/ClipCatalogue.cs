/*
 * Joins interface sounds and music into one list, built once, which ClipWriter.WriteAll takes by
 * default.
 */
using Emberkite.Tools.SoundSynth.Music;
using Emberkite.Tools.SoundSynth.Sounds;

namespace Emberkite.Tools.SoundSynth;

/// <summary>Every clip the synthesizer makes.</summary>
internal static class ClipCatalogue
{
    public static IReadOnlyList<ClipDefinition> All { get; } = [.. UiSounds.All(), .. MusicTracks.All()];
}
