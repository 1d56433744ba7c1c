using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;
using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>
/// Starts the desktop program in a window (under a virtual X server when there is no display) and
/// times process start to the first frame on which the main screen takes input. Consent is stored
/// beforehand, so the main screen is what comes first.
/// </summary>
internal static class StartupBench
{
    private const int Runs = 5;
    private const string Interactive = "Main screen interactive";
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(60);

    public static void Run()
    {
        var player = Path.Combine(AppContext.BaseDirectory, "Emberkite.Desktop.dll");
        if (!File.Exists(player))
        {
            Console.WriteLine($"Start-up: skipped, no desktop program at {player}");
            return;
        }
        var useXvfb = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var outside = new List<double>();
        var inside = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var result = Once(player, useXvfb);
            if (result == null)
            {
                Console.WriteLine("Start-up: the program did not reach its main screen (is xvfb-run installed? tools/install-deps)");
                return;
            }
            outside.Add(result.Value.Outside);
            inside.Add(result.Value.Inside);
        }
        // The first run also pays for cold disk caches; the median speaks for a usual start.
        var where = useXvfb ? ", under Xvfb" : "";
        Console.WriteLine(Invariant($"Start-up to the interactive main screen ({Runs} runs{where}): median {Median(outside):F0} ms ")
            + Invariant($"from launching the process (min {outside.Min():F0}, max {outside.Max():F0}); the program reports {Median(inside):F0} ms ")
            + "after its own start (goal: under 1000 ms)");
    }

    private static (double Outside, double Inside)? Once(string player, bool useXvfb)
    {
        var dataDir = Directory.CreateTempSubdirectory("emberkite-bench-start-").FullName;
        try
        {
            SeedConsent(dataDir);
            var start = new ProcessStartInfo(useXvfb ? "xvfb-run" : "dotnet")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (useXvfb)
                foreach (var argument in (string[])["-a", "-s", "-screen 0 1024x1280x24", "dotnet"]) start.ArgumentList.Add(argument);
            foreach (var argument in (string[])[player, "--data-dir", dataDir, "--frames", "600"]) start.ArgumentList.Add(argument);

            var seen = new TaskCompletionSource<(double, string)>();
            var clock = Stopwatch.StartNew();
            using var process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data?.StartsWith(Interactive, StringComparison.Ordinal) == true) seen.TrySetResult((clock.Elapsed.TotalMilliseconds, e.Data));
            };
            process.ErrorDataReceived += static (_, _) => { };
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
            var arrived = seen.Task.Wait(_timeout);
            try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            process.WaitForExit();
            if (!arrived) return null;
            var (outside, line) = seen.Task.Result;
            return (outside, ReportedMilliseconds(line));
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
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

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
