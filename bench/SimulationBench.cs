using System.Diagnostics;
using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>
/// A life with a job, a house, a course and a vanity row lived headless on the real clock in fast mode, one
/// in-game day a frame: the daily and monthly work and the deferred saves to the file, timed per in-game year.
/// </summary>
internal static class SimulationBench
{
    private const int WarmUpYears = 1;
    private const int Years = 5;
    private const double FrameSeconds = 0.2; // fast mode wants 0.1 s of play for a day; at most one day passes a frame

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-simulation");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Application.PersistentDataPath = folder;
        var host = new HeadlessHost(540, 960) { Clock = { Step = FrameSeconds } };
        var loop = GameLoop.Start(host);
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Bench", Gender.Female);
        Player.SetCharacter(character);
        var properties = character.Properties;
        properties.Vanity = DictionaryLocator.Vanity.GetById(1)!;
        properties.Job = DictionaryLocator.Job.GetById(1)!;
        properties.House = DictionaryLocator.House.GetById(1)!;
        properties.AddEducation(DictionaryLocator.Education.GetById(2)!); // 36 months: charged every month measured
        character.ToggleEvents(true);
        TimeController.Activate();
        TimeController.IsFastMode = true;

        for (var year = 0; year < WarmUpYears; year++) LiveYear(loop, character);
        var samples = new double[Years];
        var frames = 0;
        for (var year = 0; year < Years; year++)
        {
            var start = Stopwatch.GetTimestamp();
            frames = LiveYear(loop, character);
            samples[year] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        Console.WriteLine($"Simulation: one in-game year = {frames} frames (a day a frame), 12 monthly works and saves");
        Console.WriteLine($"  median {samples[Years / 2]:F2} ms per in-game year, best {samples[0]:F2} ms, worst {samples[^1]:F2} ms (goal: < 50 ms)");
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Steps frames until the date is a year on; the meters are topped up first so the life never ends.</summary>
    private static int LiveYear(GameLoop loop, Character character)
    {
        character.Modifiers.Relationship = 100f;
        character.Modifiers.Reputation = 100f;
        loop.Step(); // the top-up's own save is not the year's
        var end = TimeController.InGameDateTime.AddYears(1);
        var frames = 0;
        while (TimeController.InGameDateTime < end)
        {
            loop.Step();
            frames++;
        }
        return frames;
    }
}
