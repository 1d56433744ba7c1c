using Emberkite.Tools.SoundSynth.Dsp;

namespace Emberkite.Tools.SoundSynth.Music;

/// <summary>
/// Renders a song into a buffer exactly one loop long. Everything that rings past the loop's end
/// (note tails, echoes, ambience, filter state) wraps around to its start, so the clip loops
/// without a seam.
/// </summary>
internal static class Sequencer
{
    // Early reflections of a small, soft room: delay in milliseconds and level.
    private static readonly (double Milliseconds, double Level)[] _room =
        [(23, 0.3), (41, 0.26), (67, 0.22), (89, 0.18), (113, 0.15), (149, 0.12), (197, 0.09), (263, 0.06)];

    public static float[] Render(Song song, int rate)
    {
        var length = (int)Math.Round(song.Seconds * rate);
        var mix = new float[length];
        var space = new float[length];
        var samplesPerBeat = rate * 60.0 / song.Bpm;
        foreach (var track in song.Tracks)
        {
            var (events, written) = Notation.Parse(track.Notes, song.BeatsPerBar);
            if (Math.Abs(written - song.Beats) > 1e-9)
                throw new FormatException($"{song.Name}: a track is {written} beats long, the song {song.Beats}.");
            var buffer = new float[length];
            foreach (var note in events)
            {
                var start = (int)Math.Round(note.StartBeat * samplesPerBeat);
                var held = note.Beats * 60.0 / song.Bpm;
                foreach (var name in note.Names)
                    AddWrapped(buffer, track.Instrument.Render(name, held, note.Velocity, rate), start, (float)track.Gain);
            }
            if (track.Echo is { } echo) buffer = WithEcho(buffer, echo, samplesPerBeat);
            for (var i = 0; i < length; i++)
            {
                mix[i] += buffer[i];
                space[i] += buffer[i] * (float)track.Space;
            }
        }
        var room = Room(space, rate);
        for (var i = 0; i < length; i++) mix[i] += room[i];
        return LowPassWrapped(mix, rate, 7000);
    }

    private static void AddWrapped(float[] buffer, float[] note, int start, float gain)
    {
        for (var i = 0; i < note.Length; i++) buffer[(start + i) % buffer.Length] += note[i] * gain;
    }

    private static float[] WithEcho(float[] dry, Echo echo, double samplesPerBeat)
    {
        var result = (float[])dry.Clone();
        var delay = (int)Math.Round(echo.Beats * samplesPerBeat);
        var level = echo.Level;
        for (var repeat = 1; repeat <= echo.Repeats; repeat++, level *= echo.Feedback)
            for (var i = 0; i < dry.Length; i++)
                result[(i + repeat * delay) % dry.Length] += dry[i] * (float)level;
        return result;
    }

    private static float[] Room(float[] send, int rate)
    {
        var warm = LowPassWrapped(send, rate, 3000);
        var wet = new float[send.Length];
        foreach (var (milliseconds, level) in _room)
        {
            var delay = (int)Math.Round(milliseconds / 1000.0 * rate);
            for (var i = 0; i < send.Length; i++) wet[(i + delay) % send.Length] += warm[i] * (float)level;
        }
        return wet;
    }

    /// <summary>A low-pass run twice round the loop, keeping the second pass, so its state at the seam is the settled one.</summary>
    private static float[] LowPassWrapped(float[] input, int rate, double cutoff)
    {
        var filter = new Filter(rate);
        var output = new float[input.Length];
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < input.Length; i++)
                output[i] = (float)filter.LowPass(input[i], cutoff);
        return output;
    }
}
