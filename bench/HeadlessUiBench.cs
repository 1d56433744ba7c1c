/*
 * Builds the shared bench tree on a canvas and passes the loop to Measure twice, first with
 * nothing changing and then with one label rewritten before each step. Measure warms up, times
 * each frame into a FrameStats and prints the result against its goal. The backend counters
 * printed at the end come from the changing-label run, as it is the last to step the loop.
 */
using System.Diagnostics;
using Emberkite.Engine;
using Emberkite.Engine.UI;

namespace Emberkite.Bench;

/// <summary>Steps the 2,000-node tree headless: a still frame, and a frame where one label changes.</summary>
internal static class HeadlessUiBench
{
    private const int WarmUp = 200;
    private const int Frames = 2000;

    public static void Run()
    {
        Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "emberkite-bench");
        var host = new HeadlessHost(540, 960);
        var loop = GameLoop.Start(host);
        var canvas = Canvas.Create("Bench");
        var nodes = BenchTree.Build(canvas);
        var changing = canvas.GameObject.GetComponentsInChildren<Text>()[0];

        Console.WriteLine($"UI headless: {nodes} nodes, {BenchTree.Rows * BenchTree.Columns * 3} labels");
        Measure(loop, "still frame", null, "< 1 ms, 0 bytes");
        var counter = 0;
        // The text runs from 0 to 99 and wraps, so it differs from the previous frame's each time
        // yet stays within two digits.
        Measure(loop, "one label changes per frame", () => changing.Content = (counter++ % 100).ToString(System.Globalization.CultureInfo.InvariantCulture), "< 0.3 ms, 0 bytes");
        Console.WriteLine($"  draw calls per frame: {host.Graphics.DrawCalls} to the backend ({host.Graphics.Glyphs} of them glyphs), "
            + $"{host.Graphics.Batches} draws after batching, one per change of texture or clip (goal: one call per texture change, glyphs batched)");
        loop.Shutdown();
    }

    private static void Measure(GameLoop loop, string name, Action? perFrame, string goal)
    {
        for (var i = 0; i < WarmUp; i++)
        {
            perFrame?.Invoke();
            loop.Step();
        }
        // Created at full capacity before the allocation baseline, so neither the list nor its
        // growth counts as frame allocation.
        var stats = new FrameStats(Frames);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            perFrame?.Invoke();
            loop.Step();
            stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)Frames;
        Console.WriteLine($"  {name}: mean {stats.Mean:F3} ms, p99 {stats.Percentile(99):F3} ms, {allocated:F0} bytes allocated per frame (goal: {goal})");
    }
}
