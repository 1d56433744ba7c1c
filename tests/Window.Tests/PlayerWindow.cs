using System.Diagnostics;
using System.Globalization;
using Xunit.Sdk;

namespace Emberkite.Window.Tests;

/// <summary>
/// The player's window on a virtual display, driven as a person would through xdotool, and the
/// screenshots the player saves on F12. Every wait is on the player's output or on its pixels, with a
/// deadline long enough for a machine whose cores are all kept busy by other work.
/// </summary>
public sealed class PlayerWindow
{
    /// <summary>How long any one thing may take to happen; only a failing run waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const string Saved = "Screenshot saved ";

    private readonly WatchedProcess _game;
    private readonly IReadOnlyDictionary<string, string> _environment;
    private readonly HashSet<string> _taken = [];

    /// <summary>Waits for the player's window to be mapped on the display.</summary>
    public PlayerWindow(WatchedProcess game, IReadOnlyDictionary<string, string> environment)
    {
        _game = game;
        _environment = environment;
        Id = Run("xdotool", environment, "search", "--sync", "--name", "Emberkite").Split('\n')[0].Trim();
    }

    /// <summary>The X window id, as xdotool prints it.</summary>
    public string Id { get; }

    public ulong Handle => ulong.Parse(Id, CultureInfo.InvariantCulture);

    /// <summary>A press held over a few frames, so the player sees it go down.</summary>
    public void Click((string X, string Y) point) =>
        Run("xdotool", _environment, "mousemove", "--window", Id, point.X, point.Y, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1");

    /// <summary>A key held over a few frames, so the player sees it go down.</summary>
    public void Press(string key) => Run("xdotool", _environment, "windowfocus", "--sync", Id, "keydown", key, "sleep", "0.2", "keyup", key);

    public void Type(string text) => Run("xdotool", _environment, "type", "--delay", "60", text);

    /// <summary>Takes a screenshot with F12 and returns the new file the player saved.</summary>
    public string Screenshot()
    {
        Press("F12");
        var line = _game.WaitForLine(l => l.StartsWith(Saved, StringComparison.Ordinal) && l.Contains("shot-", StringComparison.Ordinal)
            && !_taken.Contains(l[Saved.Length..]), Patience)
            ?? throw new XunitException($"No F12 screenshot from the player\n{_game.Transcript()}");
        _taken.Add(line[Saved.Length..]);
        return line[Saved.Length..];
    }

    /// <summary>
    /// Takes screenshots until two in a row show the same pixels, so whatever was moving has come to rest,
    /// and returns the last. The boxes left out hold what never rests, such as a pulsing tap mark or a caret.
    /// </summary>
    public string SettledScreenshot(params PixelBox[] restless)
    {
        var clock = Stopwatch.StartNew();
        var last = Screenshot();
        while (clock.Elapsed < Patience)
        {
            var next = Screenshot();
            if (Pixels.Same(last, next, restless)) return next;
            last = next;
        }
        throw new XunitException($"The window was still changing after {Patience.TotalSeconds:F0} s; last screenshot {last}\n{_game.Transcript()}");
    }

    public static void RequireTools()
    {
        foreach (var tool in new[] { "Xvfb", "xdotool" })
            Assert.True(OnPath(tool), $"{tool} is not on PATH; install it with: apt-get install -y xvfb xdotool fonts-dejavu-core");
    }

    public static string PlayerPath()
    {
        var player = Path.Combine(AppContext.BaseDirectory, "Emberkite.Desktop.dll");
        Assert.True(File.Exists(player), $"Desktop player not found at {player}");
        return player;
    }

    /// <summary>The window point at the end of a log line: "... at x,y".</summary>
    public static (string X, string Y) Point(string line) => ParsePoint(line[(line.LastIndexOf(" at ", StringComparison.Ordinal) + 4)..]);

    /// <summary>The canvas position (1080x1920, y up) at the end of a log line as a point of a window showing the canvas at <paramref name="scale"/>.</summary>
    public static (string X, string Y) CanvasPoint(string line, float scale = HalfSize)
    {
        var (x, y) = Point(line);
        return FromCanvas(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture), scale);
    }

    /// <summary>A canvas position (1080x1920, y up) as a point of a window showing the canvas at <paramref name="scale"/>.</summary>
    public static (string X, string Y) FromCanvas(float x, float y, float scale = HalfSize) =>
        (MathF.Round(x * scale).ToString(CultureInfo.InvariantCulture), MathF.Round((1920f - y) * scale).ToString(CultureInfo.InvariantCulture));

    /// <summary>The scale of a 540x960 window, which shows the canvas at half size without letterboxing.</summary>
    public const float HalfSize = 0.5f;

    /// <summary>A window point logged as "x,y".</summary>
    public static (string X, string Y) ParsePoint(string text)
    {
        var parts = text.Split(',');
        Assert.Equal(2, parts.Length);
        return (parts[0].Trim(), parts[1].Trim());
    }

    public static string Run(string tool, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        using var process = WatchedProcess.Start(tool, args, environment);
        Assert.True(process.Process.WaitForExit(Patience), $"{tool} {string.Join(' ', args)} did not finish");
        process.Process.WaitForExit(); // drains the output
        Assert.True(process.Process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {process.Transcript()}");
        return process.Transcript();
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));
}
