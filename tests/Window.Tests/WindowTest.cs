using System.Globalization;
using Raylib_cs;
using Xunit.Abstractions;

namespace Emberkite.Window.Tests;

/// <summary>
/// Opens the desktop player's UI sample on a virtual X display, clicks its button with xdotool and
/// checks the screenshot it saves, then closes the window like a window manager would.
/// </summary>
public sealed class WindowTest(ITestOutputHelper output)
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(20);

    static WindowTest() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning); // the PNG reads are not news

    [Fact]
    public void SampleButtonClickRedrawsAndWindowClosesCleanly()
    {
        RequireTools();
        var player = PlayerPath();
        var screenshot = Path.Combine(AppContext.BaseDirectory, "screenshots", "window-sample.png");
        if (File.Exists(screenshot)) File.Delete(screenshot);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-window-").FullName;

        using var display = VirtualDisplay.Start(1024, 1280);
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        using var game = WatchedProcess.Start("dotnet",
            [player, "--sample", "ui", "--data-dir", dataDir, "--width", "540", "--height", "960", "--screenshot", screenshot],
            environment);
        try
        {
            Expect(game, "First frame drawn", StartTimeout);
            var buttonLine = Expect(game, "Sample button at ", StepTimeout);
            var (x, y) = ParsePoint(buttonLine["Sample button at ".Length..]);

            var window = Run("xdotool", environment, "search", "--sync", "--name", "Emberkite").Split('\n')[0].Trim();
            // A press and release inside one frame would be seen as no press at all; hold the button a little.
            Run("xdotool", environment, "mousemove", "--window", window, x, y, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
            Expect(game, "Button clicked 1", StepTimeout);
            Expect(game, "Screenshot saved ", StepTimeout);

            output.WriteLine($"Screenshot: {screenshot}");
            Console.WriteLine($"Window sample screenshot: {screenshot}");
            CheckScreenshot(screenshot, int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture));

            Assert.True(X11Client.RequestClose(display.Name, ulong.Parse(window, CultureInfo.InvariantCulture)), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(StepTimeout), "The player did not exit after its window was closed\n" + game.Transcript());
            Assert.Equal(0, game.Process.ExitCode);
            Assert.Contains("Quit", game.Lines);
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    [Fact]
    public void FirstSceneScreenshotAtFrameThenQuitsAfterFrameBudget()
    {
        RequireTools();
        var screenshot = Path.Combine(AppContext.BaseDirectory, "screenshots", "window-first-scene.png");
        if (File.Exists(screenshot)) File.Delete(screenshot);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-window-").FullName;

        using var display = VirtualDisplay.Start(1024, 1280);
        using var game = WatchedProcess.Start("dotnet",
            [PlayerPath(), "--data-dir", dataDir, "--width", "300", "--height", "400", "--frames", "8", "--screenshot", screenshot, "--screenshot-frame", "5"],
            new Dictionary<string, string> { ["DISPLAY"] = display.Name });
        try
        {
            Assert.True(game.Process.WaitForExit(StartTimeout), "The player did not stop after its frame budget\n" + game.Transcript());
            Assert.Equal(0, game.Process.ExitCode);
            Assert.Equal(["First frame drawn", $"Screenshot saved {screenshot}", "Quit"],
                game.Lines.Where(l => l is "First frame drawn" or "Quit" || l.StartsWith("Screenshot", StringComparison.Ordinal)));
            Assert.Contains("First frame drawn", File.ReadAllText(Path.Combine(dataDir, "Player.log")));

            var image = Raylib.LoadImage(screenshot);
            try
            {
                Assert.Equal((300, 400), (image.Width, image.Height));
                // The portrait canvas letterboxes into this window; the backdrop fills all of it.
                Assert.True(Share(image, 0, 0, image.Width, image.Height, 0x2A, 0x1B, 0x3D) > 0.99f, "The first scene is not its violet backdrop");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static void RequireTools()
    {
        foreach (var tool in new[] { "Xvfb", "xdotool" })
            Assert.True(OnPath(tool), $"{tool} is not on PATH; install it with: apt-get install -y xvfb xdotool fonts-dejavu-core");
    }

    private static string PlayerPath()
    {
        var player = Path.Combine(AppContext.BaseDirectory, "Emberkite.Desktop.dll");
        Assert.True(File.Exists(player), $"Desktop player not found at {player}");
        return player;
    }

    private static void CheckScreenshot(string path, int buttonX, int buttonY)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}");
        Assert.True(new FileInfo(path).Length > 5 * 1024, "The screenshot is suspiciously small");
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.Equal((540, 960), (image.Width, image.Height));
            // The lavender panel covers a good part of the window, the violet backdrop most of the rest.
            Assert.True(Share(image, 0, 0, image.Width, image.Height, 0xF3, 0xEE, 0xFF) > 0.15f, "Panel colour missing");
            Assert.True(Share(image, 0, 0, image.Width, image.Height, 0x2A, 0x1B, 0x3D) > 0.3f, "Background colour missing");
            // Around the reported button centre the teal pill shows, with its white caption on it.
            Assert.True(Share(image, buttonX - 60, buttonY - 20, 120, 40, 0x25, 0x98, 0x8A) > 0.4f, "Button not where it was reported");
            Assert.True(Share(image, buttonX - 60, buttonY - 20, 120, 40, 0xFF, 0xFF, 0xFF) > 0.05f, "Button caption missing");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The fraction of pixels in a box within a small distance of a colour.</summary>
    private static float Share(Raylib_cs.Image image, int x0, int y0, int width, int height, int r, int g, int b)
    {
        var hits = 0;
        var total = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(image.Height, y0 + height); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(image.Width, x0 + width); x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                total++;
                if (Math.Abs(c.R - r) <= 6 && Math.Abs(c.G - g) <= 6 && Math.Abs(c.B - b) <= 6) hits++;
            }
        return total == 0 ? 0f : hits / (float)total;
    }

    private static string Expect(WatchedProcess game, string prefix, TimeSpan timeout) =>
        game.WaitForLine(prefix, timeout) ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player\n{game.Transcript()}");

    private static (string X, string Y) ParsePoint(string text)
    {
        var parts = text.Split(',');
        Assert.Equal(2, parts.Length);
        return (parts[0].Trim(), parts[1].Trim());
    }

    private static string Run(string tool, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        using var process = WatchedProcess.Start(tool, args, environment);
        Assert.True(process.Process.WaitForExit(StepTimeout), $"{tool} {string.Join(' ', args)} did not finish");
        process.Process.WaitForExit(); // drains the output
        Assert.True(process.Process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {process.Transcript()}");
        return process.Transcript();
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));
}
