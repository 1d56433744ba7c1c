using Emberkite.Tools.SoundSynth.Music.Songs;

namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>The music clips: each song rendered as one seamless loop.</summary>
internal static class MusicTracks
{
    public const int SampleRate = 22050;

    public static IEnumerable<ClipDefinition> All()
    {
        foreach (var song in (Song[])[MainTheme.Song, GameplayTheme.Song])
            yield return new ClipDefinition("Music/" + song.Name, SampleRate, song.Seconds, clip => Sequencer.Render(song, clip.SampleRate), 0.8, Loop: true);
    }
}
