/*
 * Measures two development tools one after the other: the on-screen log console and the
 * random-events table import. The console part fills the log to its limit, samples frames with the
 * console shown, toggles it and samples again, with one line counter running through both samples.
 * The loop is then shut down and the build kind put back before the import is timed on a generated
 * file in the same temporary folder.
 */
using Stopwatch = System.Diagnostics.Stopwatch;
using System.Text;
using Emberkite.Engine;
using static System.FormattableString;

namespace Emberkite.Bench;

/// <summary>
/// The development log console: the headless frame with the console shown over a full log while 100 lines
/// a second arrive, against the same frame with the console hidden; and the random-events import of a
/// generated 5,000-event table, from its file to the resource's text.
/// </summary>
internal static class ConsoleBench
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1200;
    private const double LinesPerSecond = 100;
    private const int Events = 5000;
    private const int ImportRuns = 7;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-console-").FullName;
        Application.PersistentDataPath = folder;
        var previousKind = Application.BuildKind;
        // Set before the console is built and put back after the loop's shutdown, because it is
        // global state that would otherwise outlast this bench.
        Application.BuildKind = BuildKind.Development;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        var canvas = UiKit.Root("BenchCanvas", 0, null);
        canvas.GameObject.SetActive(true);
        var console = DebugToolsTemplate.BuildConsole(canvas.GameObject.Transform).GetComponent<LogConsole>()!;
        // Fills the log to its limit first, so the shown sample is measured at full length from
        // its first frame.
        for (var i = 0; i < LogConsole.MaxLines; i++) Debug.Log(Line(i));

        var logged = LogConsole.MaxLines;
        var shown = Sample(loop, ref logged);
        // Toggle only flips the state, so the order is fixed: the shown sample comes before it and
        // the hidden one after.
        console.Toggle();
        var hidden = Sample(loop, ref logged);
        Console.WriteLine(Invariant($"Console frame, {LogConsole.MaxLines} lines kept, {LinesPerSecond:F0} lines/s arriving (headless, {MeasuredFrames} frames): ")
            + Invariant($"shown median {shown.Percentile(50):F3} ms, 99th percentile {shown.Percentile(99):F3} ms; ")
            + Invariant($"hidden median {hidden.Percentile(50):F3} ms, 99th percentile {hidden.Percentile(99):F3} ms; ")
            + Invariant($"{shown.Mean - hidden.Mean:F3} ms more per frame shown (goal: < 1 ms)"));
        loop.Shutdown();
        Application.BuildKind = previousKind;

        MeasureImport(folder);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Frame times while lines arrive at their rate on the virtual clock.</summary>
    private static FrameStats Sample(GameLoop loop, ref int logged)
    {
        var stats = new FrameStats(MeasuredFrames);
        var due = 0.0;
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            // Carries the fraction over between frames. At a delta of 1/60 s each frame adds 1.67:
            // the first logs one line and keeps 0.67, the second reaches 2.33, logs two and keeps
            // 0.33.
            due += LinesPerSecond * Time.UnscaledDeltaTime;
            for (; due >= 1.0; due -= 1.0) Debug.Log(Line(logged++));
            loop.Step();
            // The clock started before the lines were logged, so a sample includes the cost of
            // logging them as well as the frame.
            if (frame >= WarmUpFrames) stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return stats;
    }

    private static string Line(int i) => i % 10 == 0
        ? Invariant($"<color=#7FDBFF>Time</color>: day {i} of the bench, the money now {i * 37} and a line long enough to wrap once in the console")
        : Invariant($"Bench line {i}: an event of the frame");

    private static void MeasureImport(string folder)
    {
        var source = Path.Combine(folder, "random-events.csv");
        File.WriteAllText(source, GeneratedTable(), new UTF8Encoding(false));
        var times = new List<double>();
        var length = 0;
        for (var run = 0; run < ImportRuns; run++)
        {
            var start = Stopwatch.GetTimestamp();
            // Loading reads the file anew on each run, so the time covers disk read, parsing and
            // writing the text.
            length = RandomEventsTableJson.Write(RandomEventsTableLoader.Load(source)).Length;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // Sorting makes the first, middle and last entries the fastest, median and slowest; with
        // seven runs the median is entry 3.
        times.Sort();
        Console.WriteLine(Invariant($"Random-events import of a generated {Events}-event table ({new FileInfo(source).Length / 1024} KiB in, {length / 1024} KiB out, {ImportRuns} runs): ")
            + Invariant($"fastest {times[0]:F1} ms, median {times[ImportRuns / 2]:F1} ms, slowest {times[^1]:F1} ms (goal: < 200 ms)"));
    }

    /// <summary>Events of two choices with two effects each; every tenth result key quoted with a comma and a doubled quote.</summary>
    private static string GeneratedTable()
    {
        var text = new StringBuilder("event,choice,result,effect\n");
        for (var i = 0; i < Events; i++)
        {
            // For event 10 the quoted field reads back as bench_10_result_1, "quoted", which
            // exercises both the comma and the doubled quote.
            var result = i % 10 == 0 ? Invariant($"\"bench_{i}_result_1, \"\"quoted\"\"\"") : Invariant($"bench_{i}_result_1");
            text.Append(Invariant($"bench_{i},bench_{i}_choice_1,{result},Relationship:4\n"));
            // Empty leading columns make this row a further effect of the choice above it. Each
            // event takes four rows, so the table has 20,000 besides its header.
            text.Append(",,,Money:-0.1\n");
            text.Append(Invariant($",bench_{i}_choice_2,bench_{i}_result_2,Reputation:-2.5\n"));
            text.Append(",,,Money:0.25\n");
        }
        return text.ToString();
    }
}
