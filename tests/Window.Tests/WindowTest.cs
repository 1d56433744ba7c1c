using System.Globalization;
using Raylib_cs;
using Xunit.Abstractions;

namespace Emberkite.Window.Tests;

/// <summary>
/// Runs the desktop player on a virtual X display: the UI sample, whose button it clicks, and the game
/// from its initialisation screen through the consent screen to the title screen with a popup over it, then into a new life.
/// Clicks and keys go through xdotool; screenshots are saved under "screenshots/" beside the tests;
/// the window is closed like a window manager would.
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
    public void GameStartsThroughInitialisationToTheMainScreenAndShowsAPopup()
    {
        RequireTools();
        var shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(shots);
        var initShot = Path.Combine(shots, "window-initialisation.png");
        var mainShot = Path.Combine(shots, "window-main-screen.png");
        var popupShot = Path.Combine(shots, "window-popup.png");
        var loadingShot = Path.Combine(shots, "window-loading-screen.png");
        var gameplayShot = Path.Combine(shots, "window-gameplay.png");
        foreach (var shot in new[] { initShot, mainShot, popupShot, loadingShot, gameplayShot })
            if (File.Exists(shot)) File.Delete(shot);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-window-").FullName;

        using var display = VirtualDisplay.Start(1024, 1280);
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        // Frame 1 is drawn while the initialisation screen still covers the game.
        using var game = WatchedProcess.Start("dotnet",
            [PlayerPath(), "--dev", "--data-dir", dataDir, "--width", "540", "--height", "960", "--screenshot", initShot, "--screenshot-frame", "1"],
            environment);
        try
        {
            Expect(game, $"Screenshot saved {initShot}", StartTimeout);
            var window = Run("xdotool", environment, "search", "--sync", "--name", "Emberkite").Split('\n')[0].Trim();

            // A first start asks for ad consent before the main screen.
            Expect(game, "Screen ConsentScreen shown", StepTimeout);
            var (x, y) = ParsePoint(Expect(game, "Button AcceptButton at ", StepTimeout)["Button AcceptButton at ".Length..]);
            Run("xdotool", environment, "mousemove", "--window", window, x, y, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
            Expect(game, "Main screen interactive", StepTimeout);
            // The title screen's first choices; the play choices take the same places.
            var (newGameX, newGameY) = ParsePoint(Expect(game, "Button SignInButton at ", StepTimeout)["Button SignInButton at ".Length..]);
            var (guestX, guestY) = ParsePoint(Expect(game, "Button GuestButton at ", StepTimeout)["Button GuestButton at ".Length..]);
            var taken = new HashSet<string>();
            File.Copy(Screenshot(game, environment, window, taken), mainShot, overwrite: true);

            Press(environment, window, "Escape");
            Expect(game, "Quit prompt shown", StepTimeout);
            Thread.Sleep(1500); // the window's entrance animation
            File.Copy(Screenshot(game, environment, window, taken), popupShot, overwrite: true);
            CheckGameScreenshots(initShot, mainShot, popupShot);

            // Escape takes the question away; a new life swaps to the gameplay scene behind the loading screen.
            Press(environment, window, "Escape");
            Expect(game, "Quit prompt closed", StepTimeout);
            Thread.Sleep(1000); // the window's exit animation
            Click(environment, window, guestX, guestY);
            Thread.Sleep(300);
            Click(environment, window, newGameX, newGameY);
            var (createX, createY) = ParsePoint(Expect(game, "Button CreateCharacterButton at ", StepTimeout)["Button CreateCharacterButton at ".Length..]);
            Click(environment, window, "270", "325"); // the name field
            Run("xdotool", environment, "type", "--delay", "60", "Ann");
            Click(environment, window, createX, createY);
            Thread.Sleep(300); // well inside the swap's one second
            File.Copy(Screenshot(game, environment, window, taken), loadingShot, overwrite: true);
            Expect(game, "Button MenuButton at ", StartTimeout);
            File.Copy(Screenshot(game, environment, window, taken), gameplayShot, overwrite: true);
            CheckSwapScreenshots(loadingShot, gameplayShot);

            output.WriteLine($"Screenshots in {shots}");
            Console.WriteLine($"Window game screenshots: {shots}");

            Assert.True(X11Client.RequestClose(display.Name, ulong.Parse(window, CultureInfo.InvariantCulture)), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(StepTimeout), "The player did not exit after its window was closed\n" + game.Transcript());
            Assert.Equal(0, game.Process.ExitCode);
            Assert.Contains("Quit", game.Lines);
            var log = File.ReadAllText(Path.Combine(dataDir, "Player.log"));
            Assert.Contains("All behaviours initialized", log);
            Assert.DoesNotContain("[error]", log);
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Takes a screenshot with F12 and returns the new file the player saved, remembering it in <paramref name="taken"/>.</summary>
    internal static string Screenshot(WatchedProcess game, IReadOnlyDictionary<string, string> environment, string window, HashSet<string> taken)
    {
        const string saved = "Screenshot saved ";
        Press(environment, window, "F12");
        var line = game.WaitForLine(l => l.StartsWith(saved, StringComparison.Ordinal) && l.Contains("shot-", StringComparison.Ordinal)
            && !taken.Contains(l[saved.Length..]), StepTimeout)
            ?? throw new Xunit.Sdk.XunitException($"No F12 screenshot from the player\n{game.Transcript()}");
        taken.Add(line[saved.Length..]);
        return line[saved.Length..];
    }

    /// <summary>A press held over a few frames, so the player sees it go down.</summary>
    internal static void Click(IReadOnlyDictionary<string, string> environment, string window, string x, string y) =>
        Run("xdotool", environment, "mousemove", "--window", window, x, y, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1");

    /// <summary>A key held over a few frames, so the player sees it go down.</summary>
    internal static void Press(IReadOnlyDictionary<string, string> environment, string window, string key) =>
        Run("xdotool", environment, "windowfocus", "--sync", window, "keydown", key, "sleep", "0.2", "keyup", key);

    private static void CheckGameScreenshots(string initShot, string mainShot, string popupShot)
    {
        var init = Raylib.LoadImage(initShot);
        var main = Raylib.LoadImage(mainShot);
        var popup = Raylib.LoadImage(popupShot);
        try
        {
            foreach (var image in new[] { init, main, popup }) Assert.Equal((540, 960), (image.Width, image.Height));
            // White title text over the violet-to-pink backdrop on both screens.
            Assert.True(Share(init, 0, 0, 540, 480, 0xFF, 0xFF, 0xFF) > 0.005f, "The initialisation screen shows no title");
            Assert.True(Share(main, 0, 0, 540, 480, 0xFF, 0xFF, 0xFF) > 0.005f, "The main screen shows no title");
            // The teal first choice sits in the lower half of the title screen.
            Assert.True(Share(main, 0, 480, 540, 480, 0x25, 0x98, 0x8A) > 0.02f, "The title screen shows no button");
            // The popup dims what lies behind it: its top edge is darker than the main screen's.
            Assert.True(Brightness(popup, 0, 0, 540, 60) < 0.75f * Brightness(main, 0, 0, 540, 60), "No dimmed backdrop behind the popup");
        }
        finally
        {
            Raylib.UnloadImage(init);
            Raylib.UnloadImage(main);
            Raylib.UnloadImage(popup);
        }
    }

    private static void CheckSwapScreenshots(string loadingShot, string gameplayShot)
    {
        var loading = Raylib.LoadImage(loadingShot);
        var gameplay = Raylib.LoadImage(gameplayShot);
        try
        {
            // The loading screen is the backdrop alone around its spinner: no teal Play button any more.
            Assert.True(Share(loading, 0, 480, 540, 480, 0x25, 0x98, 0x8A) < 0.001f, "The loading screen does not cover the main menu");
            // The gameplay scene's teal life button sits at the bottom left.
            Assert.True(Share(gameplay, 0, 820, 270, 140, 0x25, 0x98, 0x8A) > 0.1f, "The gameplay scene shows no life button");
        }
        finally
        {
            Raylib.UnloadImage(loading);
            Raylib.UnloadImage(gameplay);
        }
    }

    internal static float Brightness(Raylib_cs.Image image, int x0, int y0, int width, int height)
    {
        double sum = 0;
        var count = 0;
        for (var y = y0; y < Math.Min(image.Height, y0 + height); y++)
            for (var x = x0; x < Math.Min(image.Width, x0 + width); x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                sum += (c.R + c.G + c.B) / 3.0;
                count++;
            }
        return count == 0 ? 0f : (float)(sum / count);
    }

    internal static void RequireTools()
    {
        foreach (var tool in new[] { "Xvfb", "xdotool" })
            Assert.True(OnPath(tool), $"{tool} is not on PATH; install it with: apt-get install -y xvfb xdotool fonts-dejavu-core");
    }

    internal static string PlayerPath()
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
    internal static float Share(Raylib_cs.Image image, int x0, int y0, int width, int height, int r, int g, int b)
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

    internal static string Expect(WatchedProcess game, string prefix, TimeSpan timeout) =>
        game.WaitForLine(prefix, timeout) ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player\n{game.Transcript()}");

    internal static (string X, string Y) ParsePoint(string text)
    {
        var parts = text.Split(',');
        Assert.Equal(2, parts.Length);
        return (parts[0].Trim(), parts[1].Trim());
    }

    internal static string Run(string tool, IReadOnlyDictionary<string, string> environment, params string[] args)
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
