using System.Diagnostics;

namespace Emberkite.Window.Tests;

/// <summary>A child process whose output lines are collected and can be waited for.</summary>
public sealed class WatchedProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = [];
    private readonly object _gate = new();

    private WatchedProcess(Process process) => _process = process;

    public Process Process => _process;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate) return [.. _lines];
        }
    }

    public static WatchedProcess Start(string fileName, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(fileName)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (environment != null)
            foreach (var (key, value) in environment) start.Environment[key] = value;
        var process = new Process { StartInfo = start };
        var watched = new WatchedProcess(process);
        process.OutputDataReceived += (_, e) => watched.Add(e.Data);
        process.ErrorDataReceived += (_, e) => watched.Add(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return watched;
    }

    public int LineCount
    {
        get
        {
            lock (_gate) return _lines.Count;
        }
    }

    /// <summary>
    /// The index of the first line from <paramref name="from"/> on that matches, waiting up to the timeout
    /// for it to come; -1 when none came or the process ended first.
    /// </summary>
    public int WaitForLineIndex(Func<string, bool> match, TimeSpan timeout, int from = 0)
    {
        var clock = Stopwatch.StartNew();
        lock (_gate)
        {
            for (var i = from; ; i++)
            {
                // Woken by each new line; the timed wait only notices the process ending.
                while (i >= _lines.Count)
                {
                    var left = timeout - clock.Elapsed;
                    if (left <= TimeSpan.Zero || _process.HasExited) return -1;
                    Monitor.Wait(_gate, left < TimeSpan.FromMilliseconds(200) ? left : TimeSpan.FromMilliseconds(200));
                }
                if (match(_lines[i])) return i;
            }
        }
    }

    /// <summary>The first line matching, waiting up to the timeout; null when none came or the process ended first.</summary>
    public string? WaitForLine(Func<string, bool> match, TimeSpan timeout, int from = 0)
    {
        var index = WaitForLineIndex(match, timeout, from);
        return index < 0 ? null : Lines[index];
    }

    public string? WaitForLine(string prefix, TimeSpan timeout, int from = 0) =>
        WaitForLine(line => line.StartsWith(prefix, StringComparison.Ordinal), timeout, from);

    public string Transcript()
    {
        lock (_gate) return string.Join('\n', _lines);
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
            // Never started or already reaped.
        }
        _process.Dispose();
    }

    private void Add(string? line)
    {
        if (line == null) return;
        lock (_gate)
        {
            _lines.Add(line);
            Monitor.PulseAll(_gate);
        }
    }
}
