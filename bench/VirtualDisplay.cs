using System.Diagnostics;

namespace Emberkite.Bench;

/// <summary>
/// One virtual X server for a whole bench, so every launch it times starts against a display that is
/// already up and no run pays for starting the server. Uses the display there is when there is one.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        _server = server;
    }

    /// <summary>The DISPLAY value for programs started on it.</summary>
    public string Name { get; }

    public bool IsVirtual => _server != null;

    /// <summary>The current display, else a new Xvfb; null when there is neither.</summary>
    public static VirtualDisplay? Open(string screen = "1024x1280x24")
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) return new VirtualDisplay(current, null);
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // -displayfd picks a free display and writes its number once the server accepts clients.
        foreach (var argument in (string[])["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp"]) start.ArgumentList.Add(argument);
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(line.Result))
        {
            try { server.Kill(); } catch (InvalidOperationException) { }
            server.Dispose();
            return null;
        }
        return new VirtualDisplay(":" + line.Result.Trim(), server);
    }

    public void Dispose()
    {
        if (_server == null) return;
        try { _server.Kill(); } catch (InvalidOperationException) { }
        _server.WaitForExit();
        _server.Dispose();
    }
}
