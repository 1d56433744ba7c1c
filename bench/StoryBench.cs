/*
 * Times the story compiler and the story runtime separately and prints both against their goals.
 * The compile part takes the repository's stories, or writes generated ones to a temporary folder,
 * and compiles the whole folder repeatedly. The step part compiles one long generated story in
 * memory, loads it once and plays it to its end several times, resetting it between passes.
 */
using System.Diagnostics;
using Emberkite.Story;
using Emberkite.Story.Compiling;

namespace Emberkite.Bench;

/// <summary>
/// The story compiler over all the stories in-process (the repository's, or 63 generated ones of
/// their size while there are none), and the runtime stepping line by line through a 10,000-line story.
/// </summary>
internal static class StoryBench
{
    private const int CompileRuns = 20;
    private const int LongLines = 10_000;
    private const int Passes = 5;

    public static void Run()
    {
        Compile();
        Step();
    }

    private static void Compile()
    {
        // Null means there are no stories to use, and this choice also decides at the end whether
        // the folder may be deleted: only a generated one is, never the repository's.
        var folder = RepositoryStories();
        var generated = folder == null;
        if (generated)
        {
            folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-stories");
            var english = Path.Combine(folder, "English");
            // Files left by an interrupted run would otherwise be compiled and counted too.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(english);
            for (var job = 0; job < 63; job++) File.WriteAllText(Path.Combine(english, $"Job_{job}.story"), GeneratedStories.Chat(job));
        }
        var start = Stopwatch.GetTimestamp();
        // The first run is timed apart because it includes JIT work; its entries also supply the
        // counts printed below.
        var entries = StoryFolderCompiler.CompileAll(folder!);
        var first = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var refused = entries.Count(e => !e.Compilation.Succeeded);
        var samples = new double[CompileRuns];
        for (var i = 0; i < CompileRuns; i++)
        {
            start = Stopwatch.GetTimestamp();
            StoryFolderCompiler.CompileAll(folder!);
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        // Refused stories are filtered out before their report is read, as only a successful
        // compilation is relied on to have one.
        var lines = entries.Where(e => e.Compilation.Succeeded).Sum(e => e.Compilation.Report!.PartnerLines);
        Console.WriteLine($"Story compile: {entries.Count} {(generated ? "generated" : "repository")} stories, {lines} partner lines, {refused} refused");
        Console.WriteLine($"  all stories: first run {first:F1} ms (JIT included), then median {samples[CompileRuns / 2]:F2} ms (goal: < 500)");
        if (generated) Directory.Delete(folder!, recursive: true);
    }

    private static void Step()
    {
        var compilation = StorySourceCompiler.Compile(GeneratedStories.Long(LongLines), "long.story", "Long");
        if (!compilation.Succeeded) throw new InvalidOperationException(string.Join("\n", compilation.Errors));
        var story = ChatStory.Load(compilation.Json!);
        Play(story); // warm-up, to the optimised tier
        // Time and bytes keep their own minimum, so the two figures may come from different
        // passes.
        double bestMicros = double.MaxValue;
        long bestBytes = long.MaxValue;
        var count = 0;
        for (var pass = 0; pass < Passes; pass++)
        {
            // The previous play left the story at its end, so without the reset a pass would have
            // no lines to give.
            story.Reset();
            // Holds the thread's running total first and the pass's difference afterwards. The
            // counter covers this thread only, and it is read outside the timed span.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            count = Play(story);
            var elapsed = Stopwatch.GetElapsedTime(start);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            bestMicros = Math.Min(bestMicros, elapsed.TotalMicroseconds / count);
            bestBytes = Math.Min(bestBytes, bytes);
        }
        // The lines' texts are the compiled file's strings: a step makes none, so every byte counted is beyond them.
        Console.WriteLine($"Story step: {count} lines given (answers echoed included) through a story of {compilation.Report!.PartnerLines} partner lines, a choice point every 50");
        // Microseconds times 1000 give nanoseconds. The bytes are a whole pass's total, divided
        // here by the last pass's line count, which relies on every pass giving the same number of
        // lines.
        Console.WriteLine($"  per line: {bestMicros * 1000:F0} ns (goal: < 5 us); {(double)bestBytes / count:F2} bytes allocated (goal: < 256)");
    }

    /// <summary>Steps to the end taking the first answer at every choice point; returns the lines given.</summary>
    private static int Play(ChatStory story)
    {
        var lines = 0;
        var length = 0;
        while (true)
        {
            while (story.CanContinue)
            {
                // Text lengths and tag counts are summed so that each step's results are really
                // read; KeepAlive then stops the JIT from treating the sum as unused.
                length += story.Continue().Length + story.CurrentTags.Count;
                lines++;
            }
            if (story.CurrentChoices.Count == 0) break;
            // The remainder keeps the index within the offered answers: after 50 lines with 3
            // answers, 50 % 3 picks index 2. It depends only on the line count, so a replay makes
            // the same choices.
            story.ChooseChoiceIndex(lines % story.CurrentChoices.Count);
        }
        GC.KeepAlive(length);
        return lines;
    }

    /// <summary>
    /// Climbs from the program's folder to the first one holding the solution file and looks only
    /// there; a missing stories folder, or one without any .story file at any depth, gives null.
    /// </summary>
    private static string? RepositoryStories()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Emberkite.slnx"))) continue;
            var stories = Path.Combine(dir.FullName, "stories");
            return Directory.Exists(stories) && Directory.EnumerateFiles(stories, "*.story", SearchOption.AllDirectories).Any() ? stories : null;
        }
        return null;
    }
}
