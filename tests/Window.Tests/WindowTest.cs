using System.Globalization;
using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// Runs the desktop player on a virtual X display: the UI sample, whose button it clicks, and the game
/// from its initialisation screen through the consent screen to the title screen with a popup over it, then into a new life.
/// Clicks and keys go through xdotool; screenshots are saved under "screenshots/" beside the tests;
/// the window is closed like a window manager would.
/// </summary>
public sealed class WindowTest(ITestOutputHelper output)
{
    private static readonly TimeSpan _patience = PlayerWindow.Patience;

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
            Expect(game, "First frame drawn", _patience);
            var buttonLine = Expect(game, "Sample button at ", _patience);
            var (x, y) = ParsePoint(buttonLine["Sample button at ".Length..]);

            var window = new PlayerWindow(game, environment);
            // A press and release inside one frame would be seen as no press at all; the click holds the button a little.
            window.Click((x, y));
            Expect(game, "Button clicked 1", _patience);
            Expect(game, "Screenshot saved ", _patience);

            output.WriteLine($"Screenshot: {screenshot}");
            Console.WriteLine($"Window sample screenshot: {screenshot}");
            CheckScreenshot(screenshot, int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture));

            Assert.True(X11Client.RequestClose(display.Name, window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(_patience), "The player did not exit after its window was closed\n" + game.Transcript());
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
            Expect(game, $"Screenshot saved {initShot}", _patience);
            var window = new PlayerWindow(game, environment);

            // A first start asks for ad consent before the main screen.
            Expect(game, "Screen ConsentScreen shown", _patience);
            window.Click(ParsePoint(Expect(game, "Button AcceptButton at ", _patience)["Button AcceptButton at ".Length..]));
            Expect(game, "Main screen interactive", _patience);
            // The title screen's first choices; the play choices take the same places.
            var newGame = ParsePoint(Expect(game, "Button SignInButton at ", _patience)["Button SignInButton at ".Length..]);
            var guest = ParsePoint(Expect(game, "Button GuestButton at ", _patience)["Button GuestButton at ".Length..]);
            File.Copy(window.Screenshot(), mainShot, overwrite: true);

            window.Press("Escape");
            Expect(game, "Quit prompt shown", _patience);
            File.Copy(window.SettledScreenshot(), popupShot, overwrite: true); // once the window's entrance has rung out
            CheckGameScreenshots(initShot, mainShot, popupShot);

            // Escape takes the question away; a new life swaps to the gameplay scene behind the loading screen.
            window.Press("Escape");
            Expect(game, "Quit prompt closed", _patience);
            window.SettledScreenshot(); // the window's exit
            window.Click(guest);
            // Going on as a guest is warned first; its continue brings the play choices.
            window.Click(ParsePoint(Expect(game, "Popup button ContinueButton at ", _patience)["Popup button ContinueButton at ".Length..]));
            window.SettledScreenshot(); // the play choices in place
            window.Click(newGame);
            var create = ParsePoint(Expect(game, "Button CreateCharacterButton at ", _patience)["Button CreateCharacterButton at ".Length..]);
            window.Click(("270", "325")); // the name field
            window.Type("Ann");
            var beforeSwap = game.LineCount;
            window.Click(create);
            // The swap logs its start as it puts the loading screen up, which stays at least a second.
            var swapStart = game.WaitForLineIndex(l => l.EndsWith(": Pre-initialized", StringComparison.Ordinal), _patience, beforeSwap);
            Assert.True(swapStart >= 0, "No scene swap started\n" + game.Transcript());
            File.Copy(window.Screenshot(), loadingShot, overwrite: true);
            var swapEnd = game.WaitForLineIndex(l => l.EndsWith(": Initialized", StringComparison.Ordinal), _patience, swapStart);
            var shotLine = game.WaitForLineIndex(l => l.StartsWith("Screenshot saved ", StringComparison.Ordinal), _patience, swapStart);
            Assert.True(shotLine < swapEnd, "The loading screen was gone before its screenshot was taken\n" + game.Transcript());
            Expect(game, "Button MenuButton at ", _patience);
            File.Copy(window.Screenshot(), gameplayShot, overwrite: true);
            CheckSwapScreenshots(loadingShot, gameplayShot);

            output.WriteLine($"Screenshots in {shots}");
            Console.WriteLine($"Window game screenshots: {shots}");

            Assert.True(X11Client.RequestClose(display.Name, window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(_patience), "The player did not exit after its window was closed\n" + game.Transcript());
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

    internal static string Expect(WatchedProcess game, string prefix, TimeSpan timeout) =>
        game.WaitForLine(prefix, timeout) ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player\n{game.Transcript()}");
}
