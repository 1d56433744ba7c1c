using System.Globalization;
using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// The new life's film in the real window, from the bundled clips: mid-clip, the next clip after a skip,
/// then the film skipped and the gameplay scene; then the phone's films page plays it again. Each stop is
/// saved as "screenshots/window-cutscene-*.png".
/// </summary>
public sealed class CutsceneWindowTest(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;

    // Past the fade from black, with the camera on her.
    private static readonly TimeSpan _intoClip = TimeSpan.FromMilliseconds(2500);

    /// <summary>The partner figure on the main screen never rests; left out of the settled-screen check.</summary>
    private static readonly PixelBox _figure = new(130, 80, 400, 840);

    private static readonly (float X, float Y) _skipVideo = (540f + Cutscenes.CutSceneVideoController.SkipVideoX, Cutscenes.CutSceneVideoController.SkipButtonsY);
    private static readonly (float X, float Y) _skipFilm = (540f + Cutscenes.CutSceneVideoController.SkipCutsceneX, Cutscenes.CutSceneVideoController.SkipButtonsY);

    private readonly Dictionary<string, string> _shots = [];
    private WatchedProcess _game = null!;
    private PlayerWindow _window = null!;
    private string _shotDir = "";
    private int _cursor;
    private int _events;

    static CutsceneWindowTest() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    [Fact]
    public void A_new_life_plays_its_film_from_the_bundled_clips_then_the_gameplay_scene_and_the_films_page_plays_it_again()
    {
        RequireTools();
        _shotDir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(_shotDir);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-window-cutscene-").FullName;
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
            Click(Point(Next("Button AcceptButton at ")));
            Next("Screen MainScreen shown");
            var newGame = Point(Next("Button SignInButton at ")); // the play choices take the sign-in choices' places
            Click(Point(Next("Button GuestButton at ")));
            Next("Popup AuthWarningPopup shown");
            Click(Point(Next("Popup button ContinueButton at ")));
            Thread.Sleep(500);
            Click(newGame);
            Next("Screen NewGameScreen shown");
            var create = Point(Next("Button CreateCharacterButton at "));
            Click(FromCanvas(540f, 1270f)); // the name field, in the card above the gender choice
            _window.Type("Ada");
            TurnTutorialOff();
            Click(create);

            Next("Playing cutscene new_life");
            Next("Cutscene clip new_life/clip1.webm playing");
            Thread.Sleep(_intoClip);
            Shot("playing");
            Click(FromCanvas(_skipVideo.X, _skipVideo.Y));
            Next("Cutscene clip new_life/clip1.webm: ");
            Next("Cutscene clip new_life/clip2.webm playing");
            Thread.Sleep(_intoClip);
            Shot("next-clip");
            Click(FromCanvas(_skipFilm.X, _skipFilm.Y));
            Next("Done playing cutscene");

            // The gameplay scene, once its start popups (the day's reward, the day's offer) are answered.
            var collect = CanvasPoint(Next("Development: popup button AcceptButton at "));
            Next("Screen MainScreen shown");
            Click(collect);
            Next("Development: popup SpecialOfferPopup");
            Click(CanvasPoint(Next("Development: popup button BuyButton at "))); // the desktop store grants it at once
            Next("Product: ");
            Keep("gameplay", _window.SettledScreenshot(_figure));

            // The phone's films page: the new life's card, the grid's first (top left), plays it again.
            ClickUntil(Point(Last("Button PhoneButton at ")), "Screen PhoneScreen shown");
            Click(Point(Next("Button Tab4 at "))); // the screen lists its buttons right after it shows
            Keep("page", _window.SettledScreenshot());
            ClickUntil(FromCanvas(374f, 1118f), "Playing cutscene new_life");
            Next("Cutscene clip new_life/clip1.webm playing");
            Thread.Sleep(_intoClip);
            Shot("replayed");
            Click(FromCanvas(_skipFilm.X, _skipFilm.Y));
            Next("Done playing cutscene");

            output.WriteLine($"Screenshots in {_shotDir}");
            CheckPictures();
            Assert.DoesNotContain(game.Lines, l => l.Contains("[error]", StringComparison.Ordinal));
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private void CheckPictures()
    {
        var images = _shots.ToDictionary(p => p.Key, p => Raylib.LoadImage(p.Value));
        try
        {
            foreach (var (name, image) in images)
            {
                Assert.Equal((Width, Height), (image.Width, image.Height));
                Assert.True(Brightness(image, 0, 0, Width, Height) > 10f, $"{name} is black");
            }
            // A film's frame fills the window: no violet of the letterbox or the menus shows at its edges.
            foreach (var name in (string[])["playing", "next-clip", "replayed"])
                Assert.True(Share(images[name], 0, 0, Width, 40, 0x2A, 0x1B, 0x3D) < 0.5f, $"{name} shows no film at its top");
            Assert.False(Same(_shots["playing"], _shots["next-clip"]), "The next clip shows what the first showed");
            Assert.False(Same(_shots["gameplay"], _shots["playing"]), "The gameplay scene did not come after the film");
        }
        finally
        {
            foreach (var image in images.Values) Raylib.UnloadImage(image);
        }
    }

    /// <summary>The tutorial switch at the new-game card's foot, clicked until it shows off (its track no longer teal).</summary>
    private void TurnTutorialOff()
    {
        var track = FromCanvas(884f, 790f);
        var (x, y) = (int.Parse(track.X, CultureInfo.InvariantCulture), int.Parse(track.Y, CultureInfo.InvariantCulture));
        var teal = Emberkite.Theme.Teal;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            Click(track);
            var image = Raylib.LoadImage(_window.SettledScreenshot(new PixelBox(0, 285, Width, 80))); // the name field's caret blinks
            try
            {
                var shown = Raylib.GetImageColor(image, x, y);
                var distance = Math.Abs(shown.R - teal.R * 255f) + Math.Abs(shown.G - teal.G * 255f) + Math.Abs(shown.B - teal.B * 255f);
                if (distance > 60f) return;
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        throw new Xunit.Sdk.XunitException("The tutorial switch did not turn off");
    }

    private void Shot(string name) => Keep(name, _window.Screenshot());

    private void Keep(string name, string screenshot)
    {
        var path = Path.Combine(_shotDir, $"window-cutscene-{name}.png");
        File.Copy(screenshot, path, overwrite: true);
        _shots[name] = path;
    }

    // On a loaded machine a frame can outlast a click, and the game then sees none: a click whose answer does not come is made again.
    private void ClickUntil((string X, string Y) point, string prefix)
    {
        for (var attempt = 0; ; attempt++)
        {
            Click(point);
            var index = _game.WaitForLineIndex(l => l.StartsWith(prefix, StringComparison.Ordinal), Patience / 6, _cursor);
            if (index >= 0)
            {
                _cursor = index + 1;
                return;
            }
            if (attempt == 3) throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line after {attempt + 1} clicks\n{_game.Transcript()}");
        }
    }

    private const string RandomEventShown = "Development: popup RandomEventPopup";

    /// <summary>The next line after the last one read that starts so; later waits start after it.</summary>
    private string Next(string prefix)
    {
        while (true)
        {
            var index = _game.WaitForLineIndex(l => l.StartsWith(prefix, StringComparison.Ordinal) || l == RandomEventShown, Patience, _cursor);
            if (index < 0) throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player after line {_cursor}\n{_game.Transcript()}");
            _cursor = index + 1;
            var line = _game.Lines[index];
            if (line.StartsWith(prefix, StringComparison.Ordinal)) return line;
            // The clock runs once the life has begun, so a random event can come between the stops: it is answered.
            Assert.True(++_events < 20, $"Random events came, and no \"{prefix}\" line\n{_game.Transcript()}");
            Click(CanvasPoint(Next("Development: popup button ChoiceButton at ")));
            Next("Development: popup RandomEventResultPopup");
            Click(CanvasPoint(Next("Development: popup button CloseButton at ")));
        }
    }

    /// <summary>The latest line so far with the prefix, read or not (a screen logs its buttons once).</summary>
    private string Last(string prefix) =>
        _game.Lines.LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player\n{_game.Transcript()}");

    private void Click((string X, string Y) point) => _window.Click(point);
}
