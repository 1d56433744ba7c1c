using System.Diagnostics;
using System.Globalization;
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;
using Emberkite.Tests.Simulation.Catalogues;

namespace Emberkite.Tests.Story.Cutscenes;

/// <summary>
/// With the real ffmpeg and the bundled clips: however a film is left, no decoder process outlives it, not even
/// one for a clip that was about to come, and nothing starts one afterwards.
/// </summary>
public sealed class FilmProcessTests : CatalogueTest
{
    public enum Leave
    {
        SkipCutsceneMidClip,
        SkipCutsceneWhileTheNextClipPrepares,
        SkipVideoThenSkipCutscene,
        PlayedToTheEnd,
    }

    private CutSceneVideoController Controller => CutSceneVideoController.GetOrCreate();

    private void PumpUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(60)) Assert.Fail("Timed out waiting for " + what);
            Step();
            Thread.Sleep(1);
        }
    }

    private int Busy => Controller.Pool.Count(p => p.Player.IsPreparing || p.Player.IsPrepared);

    [FfmpegTheory]
    [InlineData(Leave.SkipCutsceneMidClip)]
    [InlineData(Leave.SkipCutsceneWhileTheNextClipPrepares)]
    [InlineData(Leave.SkipVideoThenSkipCutscene)]
    [InlineData(Leave.PlayedToTheEnd)]
    public void No_decoder_process_outlives_a_film_however_it_is_left(Leave leave)
    {
        VideoPlayer.IsSupportedCheck = static () => true;
        var done = 0;
        CutSceneVideoController.Play(1, () => done++);
        PumpUntil(() => Controller.Pool.Any(p => p.Player.IsPlaying), "the first clip to play");
        Assert.NotEmpty(ChildProcesses());

        switch (leave)
        {
            case Leave.SkipCutsceneMidClip:
                Step(30);
                Controller.SkipCutscene();
                break;
            case Leave.SkipCutsceneWhileTheNextClipPrepares:
                PumpUntil(() => Busy == 2, "the next clip to prepare");
                Controller.SkipCutscene();
                break;
            case Leave.SkipVideoThenSkipCutscene:
                Controller.SkipVideo();
                PumpUntil(() => Controller.Pool.Count(p => p.Player.IsPlaying) == 1 && Controller.Pool.All(p => !p.Player.IsPlaying || p.Player.Url!.EndsWith("clip2.webm", StringComparison.Ordinal)),
                    "the second clip to play");
                Controller.SkipCutscene();
                break;
            case Leave.PlayedToTheEnd:
                break;
        }
        PumpUntil(() => done > 0, "the film to end");
        Step(60); // nothing may start a decoder after the end

        Assert.Equal(1, done);
        Assert.Equal(0, Busy);
        Assert.Equal(0, FfmpegProcesses.LiveCount);
        Assert.Empty(ChildProcesses());
    }

    /// <summary>The ids of this process's children, read from the kernel: a helper the decoder forgot shows here too.</summary>
    private static List<int> ChildProcesses()
    {
        var children = new List<int>();
        var self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        if (!Directory.Exists($"/proc/{self}/task")) return children;
        foreach (var task in Directory.GetDirectories($"/proc/{self}/task"))
        {
            string text;
            try
            {
                text = File.ReadAllText(Path.Combine(task, "children"));
            }
            catch (IOException)
            {
                continue; // the thread ended meanwhile
            }
            foreach (var id in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var pid = int.Parse(id, CultureInfo.InvariantCulture);
                if (IsHelper(pid)) children.Add(pid);
            }
        }
        return children;
    }

    // Only ffmpeg and ffprobe count: the test host may run children of its own.
    private static bool IsHelper(int pid)
    {
        try
        {
            var name = File.ReadAllText($"/proc/{pid}/comm").Trim();
            return name is "ffmpeg" or "ffprobe";
        }
        catch (IOException)
        {
            return false;
        }
    }
}
