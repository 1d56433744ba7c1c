using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;
using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>
/// Starts the desktop program in a window and times launch to the first frame on which the main screen
/// takes input, phase by phase, with its resident memory there; beside it a bare raylib window started
/// the same way. All launches share one display that is already up. Consent is stored beforehand, so
/// the main screen is what comes first.
/// </summary>
internal static class StartupBench
{
    private const int Runs = 7;
    private const string Interactive = "Main screen interactive";
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(60);

    /// <summary>How long after the mark the resident memory is read: the frames after it settle the heap.</summary>
    private static readonly TimeSpan _memoryDelay = TimeSpan.FromSeconds(1);

    private static readonly string[] _gamePhases = ["runtime", "window", "fonts", "audio", "resources and templates", "kernel", "first scene", "first frame", "interactive"];
    private static readonly string[] _barePhases = ["runtime", "window", "first frame"];

    public static void Run()
    {
        // Another build of the program can be timed the same way, e.g. a published one.
        var other = Environment.GetEnvironmentVariable("EMBERKITE_BENCH_PLAYER");
        var player = !string.IsNullOrEmpty(other) ? ("dotnet", other) : PlayedBuild() is { } played ? ("dotnet", played) : Program("Emberkite.Desktop");
        var bench = Program("Emberkite.Bench");
        if (player == null || bench == null)
        {
            Console.WriteLine($"Start-up: skipped, no desktop program beside the bench in {AppContext.BaseDirectory}");
            return;
        }
        using var display = VirtualDisplay.Open();
        if (display == null)
        {
            Console.WriteLine("Start-up: skipped, no display and no Xvfb (tools/install-deps installs it)");
            return;
        }
        var game = new List<Launch>();
        var bare = new List<Launch>();
        // One bare launch first: the disk caches and the display warm up outside the figures.
        if (Once(bench.Value, ["bare-window"], display, null, "first frame") == null)
        {
            Console.WriteLine("Start-up: the bare raylib window did not draw");
            return;
        }
        for (var run = 0; run < Runs; run++)
        {
            // Alternated, so a busy moment of the machine falls on both alike.
            var launch = Once(player.Value, ["--frames", "600"], display, SeedConsent, "interactive");
            var baseline = Once(bench.Value, ["bare-window"], display, null, "first frame");
            if (launch == null || baseline == null)
            {
                Console.WriteLine("Start-up: the program did not reach its main screen");
                return;
            }
            game.Add(launch);
            bare.Add(baseline);
        }

        var where = display.IsVirtual ? "under Xvfb started once" : "on the display";
        var total = Median(game.Select(l => l.Ms("interactive")));
        var bareTotal = Median(bare.Select(l => l.Ms("first frame")));
        Console.WriteLine(Invariant($"Start-up to the interactive main screen ({Runs} runs, {where}): median {total:F0} ms from launching the process ")
            + Invariant($"(min {game.Min(l => l.Ms("interactive")):F0}, max {game.Max(l => l.Ms("interactive")):F0}); the program reports {Median(game.Select(l => l.Reported)):F0} ms ")
            + Invariant($"after its own start; a bare raylib window draws its first frame {bareTotal:F0} ms after launch, {total / bareTotal:F2}x (goal: under 400 ms)"));
        Console.WriteLine("  phases, median ms: " + Phases(game, _gamePhases) + Invariant($" (frames drawn by then: {Median(game.Select(l => (double)l.Frame)):F0})"));
        Console.WriteLine("  bare raylib window, median ms: " + Phases(bare, _barePhases));
        Console.WriteLine(Invariant($"Resident memory at the main screen: median {Median(game.Select(l => l.ResidentMb)):F0} MB, ")
            + Invariant($"a bare raylib window {Median(bare.Select(l => l.ResidentMb)):F0} MB ({_memoryDelay.TotalSeconds:F0} s after the mark; goal: under 150 MB)"));
    }

    private static string Phases(List<Launch> launches, string[] phases)
    {
        var parts = new List<string>();
        var previous = "launch";
        foreach (var phase in phases)
        {
            var ms = Median(launches.Select(l => l.Ms(phase) - (previous == "launch" ? 0 : l.Ms(previous))));
            parts.Add(Invariant($"{phase} {ms:F0}"));
            previous = phase;
        }
        return string.Join(", ", parts);
    }

    /// <summary>
    /// The desktop project's own Release build, which tools/play starts (compiled ahead of time; the copy
    /// beside the bench is not), when the bench runs from its place in the repository.
    /// </summary>
    private static string? PlayedBuild()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (!File.Exists(Path.Combine(folder.FullName, "Emberkite.slnx"))) continue;
            var dll = Path.Combine(folder.FullName, "src", "Desktop", "bin", "Release", "net10.0", "Emberkite.Desktop.dll");
            return File.Exists(dll) ? dll : null;
        }
        return null;
    }

    /// <summary>The program's dll beside the bench, started through the dotnet host as tools/play starts the game.</summary>
    private static (string File, string? Dll)? Program(string name)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        return File.Exists(dll) ? ("dotnet", dll) : null;
    }

    private static Launch? Once((string File, string? Dll) program, string[] arguments, VirtualDisplay display, Action<string>? seed, string lastMark)
    {
        var dataDir = Directory.CreateTempSubdirectory("emberkite-bench-start-").FullName;
        try
        {
            seed?.Invoke(dataDir);
            var start = new ProcessStartInfo(program.File)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (program.Dll != null) start.ArgumentList.Add(program.Dll);
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            if (seed != null) foreach (var argument in (string[])["--data-dir", dataDir]) start.ArgumentList.Add(argument);
            start.Environment["DISPLAY"] = display.Name;
            start.Environment[StartupTimeline.EnvironmentVariable] = "1";

            var marks = new Dictionary<string, long>();
            var done = new TaskCompletionSource();
            string? reported = null;
            using var process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data?.StartsWith(Interactive, StringComparison.Ordinal) == true) reported = e.Data;
            };
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data?.StartsWith(StartupTimeline.Prefix, StringComparison.Ordinal) != true) return;
                var text = e.Data[StartupTimeline.Prefix.Length..];
                var space = text.LastIndexOf(' ');
                lock (marks) marks[text[..space]] = long.Parse(text[(space + 1)..], CultureInfo.InvariantCulture);
                if (text[..space] == lastMark) done.TrySetResult();
            };
            var launched = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks / 10;
            try
            {
                process.Start();
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var arrived = done.Task.Wait(_timeout);
            var resident = 0.0;
            if (arrived)
            {
                Thread.Sleep(_memoryDelay);
                resident = ResidentMegabytes(process.Id);
            }
            try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            process.WaitForExit();
            if (!arrived) return null;
            lock (marks)
            {
                var ms = marks.ToDictionary(m => m.Key, m => (m.Value - launched) / 1000.0);
                return new Launch(ms, reported == null ? double.NaN : ReportedMilliseconds(reported), reported == null ? 0 : ReportedFrame(reported), resident);
            }
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>VmRSS of a running process, in MiB; 0 where /proc does not say.</summary>
    private static double ResidentMegabytes(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
                var kib = line["VmRSS:".Length..].Trim().Split(' ')[0];
                return long.Parse(kib, CultureInfo.InvariantCulture) / 1024.0;
            }
        }
        catch (IOException)
        {
        }
        return 0;
    }

    /// <summary>Writes the stored settings a player who has answered the consent screen has.</summary>
    private static void SeedConsent(string dataDir)
    {
        Application.PersistentDataPath = dataDir;
        PlayerPrefs.Reload();
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        PlayerPrefs.Save();
    }

    /// <summary>The figure in "Main screen interactive at frame N, M ms after the process started".</summary>
    private static double ReportedMilliseconds(string line)
    {
        var end = line.IndexOf(" ms after", StringComparison.Ordinal);
        var begin = line.LastIndexOf(' ', end - 1) + 1;
        return double.Parse(line[begin..end], CultureInfo.InvariantCulture);
    }

    private static int ReportedFrame(string line)
    {
        var begin = line.IndexOf("at frame ", StringComparison.Ordinal) + "at frame ".Length;
        var end = line.IndexOf(',', begin);
        return int.Parse(line[begin..end], CultureInfo.InvariantCulture);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private sealed record Launch(Dictionary<string, double> Marks, double Reported, int Frame, double ResidentMb)
    {
        public double Ms(string mark) => Marks.TryGetValue(mark, out var ms) ? ms : double.NaN;
    }
}
