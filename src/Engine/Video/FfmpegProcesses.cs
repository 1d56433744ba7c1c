using System.Collections.Concurrent;
using System.Diagnostics;

namespace Emberkite.Engine.Video;

/// <summary>
/// Starts ffmpeg and ffprobe as plain child processes (no shell; the clip's address is one argument) and
/// keeps every live one, so program exit kills what a player left behind.
/// </summary>
public static class FfmpegProcesses
{
    public const string ProtocolWhitelist = "file,http,https,tcp,tls";

    private static readonly ConcurrentDictionary<int, Process> _live = new();
    private static readonly Lazy<bool> _available = new(() => Find("ffmpeg") != null && Find("ffprobe") != null);

    static FfmpegProcesses() => AppDomain.CurrentDomain.ProcessExit += (_, _) => KillAll();

    /// <summary>Both ffmpeg and ffprobe are on the PATH.</summary>
    public static bool IsAvailable => _available.Value;

    /// <summary>Helper processes started and not yet ended or killed.</summary>
    public static int LiveCount => _live.Values.Count(p => !HasExited(p));

    /// <summary>The process ids of the live helpers, for tests and the bench.</summary>
    public static IReadOnlyList<int> LiveIds => [.. _live.Where(e => !HasExited(e.Value)).Select(e => e.Key)];

    public static Process Start(string program, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        var process = Process.Start(info) ?? throw new VideoDecodeException($"{program} did not start");
        _live[process.Id] = process;
        return process;
    }

    /// <summary>Kills the process and its children and forgets it; harmless on an ended one.</summary>
    public static void Kill(Process? process)
    {
        if (process == null) return;
        try
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit(1000);
        }
        catch (InvalidOperationException) { }
        catch (System.ComponentModel.Win32Exception) { }
        int id;
        try
        {
            id = process.Id;
        }
        catch (InvalidOperationException)
        {
            return;
        }
        if (_live.TryRemove(id, out var kept)) kept.Dispose();
    }

    public static void KillAll()
    {
        foreach (var process in _live.Values.ToArray()) Kill(process);
    }

    private static bool HasExited(Process process)
    {
        try
        {
            return process.HasExited;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    private static string? Find(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
            if (OperatingSystem.IsWindows() && File.Exists(candidate + ".exe")) return candidate + ".exe";
        }
        return null;
    }
}
