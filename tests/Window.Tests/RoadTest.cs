using System.Globalization;
using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// Plays a life through the real window: title, new game with a typed name, every tutorial step, the
/// life window, the daily reward, a month passing, the finances page, a random event and game over.
/// Positions come from the development run's log (buttons of each screen, tutorial targets and popup
/// buttons in canvas units); the development keys bring the event and the end. A screenshot is saved at
/// every stop as "screenshots/road-*.png". It ends on the continue screen listing the ended life.
/// </summary>
public sealed class RoadTest(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>The window shows the 1080x1920 canvas at half size, without letterboxing.</summary>
    private const float Scale = Width / 1080f;

    /// <summary>The pulsing tap mark at a tutorial target fits in this square of window pixels.</summary>
    private const int TapMarkSide = 140;

    /// <summary>
    /// The partner figure on the main screen never rests: she idles and blinks, and may show hearts or say
    /// a line above her head. Left out of the settled-screen checks wherever the gameplay scene shows.
    /// </summary>
    private static readonly PixelBox _figure = new(130, 80, 400, 840);

    private readonly List<string> _shots = [];
    private WatchedProcess _game = null!;
    private PlayerWindow _window = null!;
    private string _shotDir = "";
    private int _cursor;
    private int _stop;

    [Fact]
    public void ALifeFromTheTitleScreenToGameOver()
    {
        RequireTools();
        _shotDir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(_shotDir);
        foreach (var old in Directory.GetFiles(_shotDir, "road-*.png")) File.Delete(old);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-road-").FullName;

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

            // Consent, then the title screen with its sign-in choices.
            Next("Screen ConsentScreen shown");
            Click(Point(Next("Button AcceptButton at ")));
            Next("Screen MainScreen shown");
            var newGame = Point(Next("Button SignInButton at ")); // the play choices take the sign-in choices' places
            var guest = Point(Next("Button GuestButton at "));
            Shot("title");
            Click(guest);
            SettledShot("title-play");

            // A new life with a name that carries markup, kept as typed.
            Click(newGame);
            Next("Screen NewGameScreen shown");
            var create = Point(Next("Button CreateCharacterButton at "));
            var nameField = FromCanvas(540, 960 + 120 + 190); // in the card above the gender choice
            Click(nameField);
            _window.Type("Zoe <b>");
            SettledShot("new-game", new PixelBox(0, int.Parse(nameField.Y, CultureInfo.InvariantCulture) - 40, Width, 80)); // the caret blinks
            Click(create);

            // Every tutorial step, tapped where it waits.
            Next("Tutorial began");
            for (var step = 1; ; step++)
            {
                var line = Next(l => l.StartsWith("Development: tutorial target ", StringComparison.Ordinal) || l == "Tutorial completed");
                if (line == "Tutorial completed") break;
                var target = CanvasPoint(line);
                SettledShot($"tutorial-{step}", PixelBox.Around(target, TapMarkSide), _figure); // the step's screen has come in; the mark pulses on
                Click(target);
                Assert.True(step < 20, "The tutorial does not end");
            }

            // The daily reward waits behind the tutorial; collecting it pays day 1.
            Next("Development: popup DailyRewardPopup");
            var collect = CanvasPoint(Next("Development: popup button AcceptButton at "));
            Shot("daily-reward");
            Click(collect);
            SettledShot("main-screen", _figure);

            // The life window on its job page, where the tutorial's job is now held.
            Click(Point(Last("Button JobButton at ")));
            Next("Screen StatsScreen shown");
            SettledShot("stats-window", _figure);
            Click(Point(Last("Button CloseButton at ")));
            Next("Screen MainScreen shown");

            // A month passes in fast mode.
            _window.Press("F6");
            Next("Development: month ");
            _window.Press("F6");
            Next("Development: fast mode off");
            SettledShot("month-passed", _figure);

            // Finances, on the phone.
            Click(Point(Last("Button PhoneButton at ")));
            Next("Screen PhoneScreen shown");
            var financesTab = Point(Next("Button Tab3 at "));
            Click(financesTab);
            SettledShot("finances", _figure);
            Click(Point(Next("Button Tab4 at "))); // the home tab closes the phone
            Next("Screen MainScreen shown");
            _window.SettledScreenshot(_figure);

            // A random event and its result.
            _window.Press("F5");
            Next("Development: popup RandomEventPopup");
            var choice = CanvasPoint(Next("Development: popup button ChoiceButton at "));
            Shot("random-event");
            Click(choice);
            Next("Development: popup RandomEventResultPopup");
            var ok = CanvasPoint(Next("Development: popup button CloseButton at "));
            Shot("random-event-result");
            Click(ok);
            _window.SettledScreenshot(_figure); // the result's window gone

            // Relationship falls to 0: the life ends.
            _window.Press("F7");
            Next("Screen GameOverScreen shown");
            SettledShot("game-over");
            Click(Point(Next("Button MenuButton at ")));
            Next("Screen MainScreen shown");
            SettledShot("back-to-title");

            // The ended life is listed on the continue screen, without its load button.
            Click(guest);
            _window.SettledScreenshot();
            Click(guest); // Continue takes the guest choice's place
            Next("Screen ContinueGameScreen shown");
            SettledShot("continue");

            foreach (var shot in _shots) CheckShot(shot);
            output.WriteLine($"Road screenshots in {_shotDir}");
            Console.WriteLine($"Window road screenshots: {_shotDir}");
            Assert.True(X11Client.RequestClose(display.Name, _window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(Patience), "The player did not exit after its window was closed");
            var log = File.ReadAllText(Path.Combine(dataDir, "Player.log"));
            Assert.DoesNotContain("[error]", log);
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The next line after the last one read that matches; later waits start after it.</summary>
    private string Next(Func<string, bool> match)
    {
        var index = _game.WaitForLineIndex(match, Patience, _cursor);
        if (index < 0) throw new Xunit.Sdk.XunitException($"No matching line from the player after line {_cursor}\n{_game.Transcript()}");
        _cursor = index + 1;
        return _game.Lines[index];
    }

    private string Next(string prefix) => Next(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The latest line so far with the prefix, read or not (a screen logs its buttons once).</summary>
    private string Last(string prefix) =>
        _game.Lines.LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player\n{_game.Transcript()}");

    private static (string X, string Y) Point(string line) => ParsePoint(line[(line.LastIndexOf(" at ", StringComparison.Ordinal) + 4)..]);

    /// <summary>A logged canvas position (y up) as a window position.</summary>
    private static (string X, string Y) CanvasPoint(string line)
    {
        var (x, y) = Point(line);
        return FromCanvas(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
    }

    private static (string X, string Y) FromCanvas(float x, float y) =>
        (MathF.Round(x * Scale).ToString(CultureInfo.InvariantCulture), MathF.Round((1920f - y) * Scale).ToString(CultureInfo.InvariantCulture));

    private void Click((string X, string Y) point) => _window.Click(point);

    private void Shot(string name) => Keep(name, _window.Screenshot());

    /// <summary>A stop once the window has come to rest, but for what never rests.</summary>
    private void SettledShot(string name, params PixelBox[] restless) => Keep(name, _window.SettledScreenshot(restless));

    private void Keep(string name, string screenshot)
    {
        var path = Path.Combine(_shotDir, string.Create(CultureInfo.InvariantCulture, $"road-{++_stop:D2}-{name}.png"));
        File.Copy(screenshot, path, overwrite: true);
        _shots.Add(path);
    }

    /// <summary>Every stop shows the whole window drawn: no blank or single-colour frame.</summary>
    private static void CheckShot(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.Equal((Width, Height), (image.Width, image.Height));
            Assert.True(Brightness(image, 0, 0, Width, Height) > 10f, $"{Path.GetFileName(path)} is black");
            var corner = Raylib.GetImageColor(image, Width / 2, Height / 2);
            Assert.True(Share(image, 0, 0, Width, Height, corner.R, corner.G, corner.B) < 0.9f, $"{Path.GetFileName(path)} is one colour");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
