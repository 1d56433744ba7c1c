using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Emberkite.Window.Tests;

/// <summary>An Xvfb server on the first free display number from :90 to :99, stopped on dispose.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int SigTerm = 15;
    private static readonly TimeSpan _readyTimeout = TimeSpan.FromSeconds(10);

    private readonly Process _server;

    private VirtualDisplay(Process server, int number)
    {
        _server = server;
        Number = number;
    }

    public int Number { get; }

    /// <summary>The value for DISPLAY.</summary>
    public string Name => $":{Number}";

    public static VirtualDisplay Start(int width, int height)
    {
        for (var number = 90; number <= 99; number++)
        {
            if (IsInUse(number)) continue;
            var start = new ProcessStartInfo("Xvfb")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // -displayfd prints the display number once the server accepts connections.
            foreach (var arg in new[] { $":{number}", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" })
                start.ArgumentList.Add(arg);
            var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
            server.ErrorDataReceived += static (_, _) => { };
            server.BeginErrorReadLine();
            var ready = server.StandardOutput.ReadLineAsync();
            if (ready.Wait(_readyTimeout) && ready.Result?.Trim() == number.ToString(System.Globalization.CultureInfo.InvariantCulture))
                return new VirtualDisplay(server, number);
            // Lost a race for this number, or the server failed: try the next one.
            Stop(server);
        }
        throw new InvalidOperationException("No free X display between :90 and :99");
    }

    public void Dispose() => Stop(_server);

    /// <summary>A lock file whose process still runs; a stale one Xvfb clears by itself.</summary>
    private static bool IsInUse(int number)
    {
        try
        {
            var text = File.ReadAllText($"/tmp/.X{number}-lock").Trim();
            return int.TryParse(text, out var pid) && Kill(pid, 0) == 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return File.Exists($"/tmp/.X{number}-lock");
        }
    }

    /// <summary>Terminates politely so the server removes its lock file and socket; killing it would leave them behind.</summary>
    private static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited)
            {
                Kill(server.Id, SigTerm);
                if (!server.WaitForExit(5000)) server.Kill();
                server.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
