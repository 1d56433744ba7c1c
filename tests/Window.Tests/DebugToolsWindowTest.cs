using System.Globalization;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;

namespace Emberkite.Window.Tests;

/// <summary>
/// A development run unlocks the debug tools on the title screen: the access code tapped on the hidden
/// areas across the top edge, the cheat panel opened and its money button pressed, then the log console
/// opened and "help" and "bjstart" typed into it. Positions come from the run's "Development: " lines;
/// a screenshot is saved at every stop as "screenshots/debug-*.png".
/// </summary>
public sealed class DebugToolsWindowTest(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;

    // The configured code, newest tap first: the taps go in from its end.
    private const string Code = "1213212123";

    /// <summary>
    /// The open console in window pixels: its log shows every line, the screenshots' own among them, and its
    /// caret blinks, so it never rests.
    /// </summary>
    private static readonly PixelBox _console = new(0, 70, Width, 540);

    private WatchedProcess _game = null!;
    private PlayerWindow _window = null!;
    private string _shotDir = "";
    private int _cursor;
    private int _stop;

    [Fact]
    public void TheAccessCodeUnlocksThePanelAndTheConsoleRunsCommands()
    {
        RequireTools();
        _shotDir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(_shotDir);
        foreach (var old in Directory.GetFiles(_shotDir, "debug-*.png")) File.Delete(old);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-debug-").FullName;

        using var display = VirtualDisplay.Start(1024, 1280);
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        using var game = WatchedProcess.Start("dotnet",
            [PlayerPath(), "--dev", "--data-dir", dataDir, "--width", Width.ToString(CultureInfo.InvariantCulture), "--height", Height.ToString(CultureInfo.InvariantCulture)],
            environment);
        _game = game;
        try
        {
            Next("First frame drawn");
            _window = new PlayerWindow(game, environment);
            Next("Screen ConsentScreen shown");
            Click(ParsePoint(After(Next("Button AcceptButton at "), " at ")));
            Next("Screen MainScreen shown");
            // The title scene's tap areas, reported when its debug tools start.
            var areas = Enumerable.Range(0, 3).Select(_ => CanvasPoint(Last("Development: debug tap area ", 3))).ToArray();
            SettledShot("title");

            foreach (var digit in Code.Reverse()) Click(areas[digit - '1']);
            // The panel and the console report where they are as the unlock shows them.
            var toggle = CanvasPoint(Next("Development: debug panel toggle "));
            var input = CanvasPoint(Next("Development: debug console input "));
            Next("Debug panel unlocked");
            SettledShot("unlocked", _console);

            // The panel's console button hides the console the unlock opened, and shows it again.
            Click(toggle);
            var money = CanvasPoint(Next(l => l.StartsWith("Development: debug panel button Money at ", StringComparison.Ordinal)));
            var console = CanvasPoint(Next(l => l.StartsWith("Development: debug panel button Console at ", StringComparison.Ordinal)));
            Click(console);
            SettledShot("panel");
            Click(money);
            Next("Money cheat: ");
            SettledShot("money");
            Click(console);
            Click(toggle);
            SettledShot("console", _console);

            Click(input);
            _window.Type("help");
            _window.Press("Return");
            Next("Commands:");
            SettledShot("help", _console);
            _window.Type("bjstart");
            _window.Press("Return");
            Next("Can't enter black jack from here");
            SettledShot("bjstart", _console);

            output.WriteLine($"Debug screenshots in {_shotDir}");
            Assert.True(X11Client.RequestClose(display.Name, _window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(Patience), "The player did not exit after its window was closed");
            Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(dataDir, "Player.log")));
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private string Next(Func<string, bool> match)
    {
        var index = _game.WaitForLineIndex(match, Patience, _cursor);
        if (index < 0) throw new Xunit.Sdk.XunitException($"No matching line from the player after line {_cursor}\n{_game.Transcript()}");
        _cursor = index + 1;
        return _game.Lines[index];
    }

    private string Next(string prefix) => Next(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The first of the last <paramref name="count"/> lines with the prefix not yet taken, in log order.</summary>
    private string Last(string prefix, int count)
    {
        var lines = _game.Lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).TakeLast(count).ToList();
        if (lines.Count < count) throw new Xunit.Sdk.XunitException($"Fewer than {count} \"{prefix}\" lines\n{_game.Transcript()}");
        return lines[_taken++ % count];
    }

    private int _taken;

    private static string After(string line, string marker) => line[(line.LastIndexOf(marker, StringComparison.Ordinal) + marker.Length)..];

    private void Click((string X, string Y) point) => _window.Click(point);

    private void SettledShot(string name, params PixelBox[] restless)
    {
        var path = Path.Combine(_shotDir, string.Create(CultureInfo.InvariantCulture, $"debug-{++_stop:D2}-{name}.png"));
        File.Copy(_window.SettledScreenshot(restless), path, overwrite: true);
    }
}
