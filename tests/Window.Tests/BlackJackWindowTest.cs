using System.Globalization;
using Emberkite.SaveSystem;
using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// A saved life with a paid job, continued from the title screen, sits down at the card table from the main
/// screen: it bets, plays rounds (hitting below 12, standing from there) until it has won one and lost one,
/// watches the curtains close over a garment coming off and open on her with one garment fewer, and leaves
/// through the exit question. A screenshot is saved at every stop as "screenshots/blackjack-*.png".
/// </summary>
public sealed class BlackJackWindowTest(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;
    private const int PaidJob = 13;

    /// <summary>She idles and blinks and may talk above her head: left out of the settled-screen checks.</summary>
    private static readonly PixelBox _figure = new(120, 60, 420, 620);

    private readonly Dictionary<string, string> _shots = [];
    private WatchedProcess _game = null!;
    private PlayerWindow _window = null!;
    private string _shotDir = "";
    private int _cursor;
    private int _stop;

    static BlackJackWindowTest() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    [Fact]
    public void A_paid_life_plays_the_card_table_to_a_win_and_a_loss_and_leaves_through_the_question()
    {
        RequireTools();
        _shotDir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(_shotDir);
        foreach (var old in Directory.GetFiles(_shotDir, "blackjack-*.png")) File.Delete(old);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-blackjack-").FullName;
        WriteSave(dataDir);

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
            var guest = Point(Next("Button GuestButton at "));
            Click(guest);
            Next("Popup AuthWarningPopup shown");
            Click(Point(Next("Popup button ContinueButton at ")));
            _window.SettledScreenshot();
            Click(guest); // Continue takes the guest choice's place
            Next("Screen ContinueGameScreen shown");
            Click(Point(Next("Button LoadButton at ")));

            // The saved life's main screen, with its start popups answered.
            Next("Screen MainScreen shown");
            var entry = Point(Next("Button BlackJackButton at "));
            CloseStartPopups();
            SettledShot("main-screen", _figure);

            Click(entry);
            Next("Screen BlackJackScreen shown");
            Next("Development: blackjack Bets");
            var bet = Point(Logged("Button PlaceBetButton at "));
            var hit = Point(Logged("Button HitButton at "));
            var stand = Point(Logged("Button StandButton at "));
            var close = Point(Logged("Button CloseButton at ")); // the screen's, logged before the banner overlay's
            Thread.Sleep(1500); // the curtains open on her
            SettledShot("bets", _figure);

            var won = false;
            var lost = false;
            for (var round = 1; !(won && lost); round++)
            {
                Assert.True(round <= 30, "Thirty rounds without both a win and a loss");
                Click(bet);
                Next("Development: blackjack Gameplay");
                string result;
                while (true)
                {
                    var line = Next(l => l.StartsWith("Development: blackjack hand ", StringComparison.Ordinal) || IsResult(l));
                    if (IsResult(line))
                    {
                        result = line;
                        break;
                    }
                    var value = int.Parse(line["Development: blackjack hand ".Length..], CultureInfo.InvariantCulture);
                    if (value > 21) continue;
                    if (round == 1 && value < 12) Shot("dealt");
                    Click(value < 12 ? hit : stand);
                }
                if (result == "Player won!")
                {
                    var first = !won;
                    won = true;
                    if (first) Shot("win");
                    Next("Show MRec"); // 3 s after the result: the curtains have closed
                    Thread.Sleep(900);
                    if (first) Shot("curtains-closed");
                    Thread.Sleep(2600); // the banner's countdown
                    if (first) SettledShot("banner");
                    else _window.SettledScreenshot();
                    Click(BannerClose);
                    Next("Development: blackjack Bets");
                    Thread.Sleep(1500);
                    if (first) SettledShot("garment-off", _figure);
                    continue;
                }
                if (result == "Dealer won!" && !lost)
                {
                    lost = true;
                    Shot("loss");
                }
                Next("Development: blackjack Bets");
            }

            // Leaving with a garment off asks first; leaving dressed goes at once.
            Thread.Sleep(1500);
            Click(close);
            var asked = Next(l => l == "Development: popup BJExitConfirmationPopup" || l == "Screen MainScreen shown");
            if (asked != "Screen MainScreen shown")
            {
                var yes = CanvasPoint(Next("Development: popup button YesButton at "));
                SettledShot("exit-question", _figure);
                Click(yes);
                Next("Screen MainScreen shown");
            }
            Thread.Sleep(1200);
            SettledShot("back-on-main", _figure);

            CheckShots();
            output.WriteLine($"Blackjack screenshots in {_shotDir}");
            Console.WriteLine($"Window blackjack screenshots: {_shotDir}");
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

    /// <summary>The banner overlay's close button, over the banner's top right corner.</summary>
    private static (string X, string Y) BannerClose => FromCanvas(540f + 405f - 40f, 960f + 337.5f + 90f);

    private static bool IsResult(string line) => line is "Player won!" or "Dealer won!" or "Push!";

    // A life with the 2400 salary, her first partner beside him and plenty of money; the daily reward already taken today.
    private static void WriteSave(string dataDir)
    {
        var character = new SaveData.CharacterData("Theo", Emberkite.Gender.Male, 26, 100_000, 100f, 100f);
        character.Properties.Job = PaidJob;
        character.Partners.All.Add(new SaveData.PartnerData(Emberkite.PartnerType.Girl1, Emberkite.Gender.Female));
        character.Partners.ActiveType = Emberkite.PartnerType.Girl1;
        character.Tutorials.isEnabled = false;
        character.DailyReward.TimeSinceLastReward = DateTime.Now.Ticks;
        var data = new SaveData();
        data.Characters.Add(character);
        var previous = Emberkite.Engine.Application.PersistentDataPath;
        Emberkite.Engine.Application.PersistentDataPath = dataDir;
        try
        {
            new SaveManager().Write(data, sync: false);
        }
        finally
        {
            Emberkite.Engine.Application.PersistentDataPath = previous;
        }
    }

    /// <summary>The popups a loaded life opens with (the day's offer, say), each closed once it rests.</summary>
    private void CloseStartPopups()
    {
        while (true)
        {
            var index = _game.WaitForLineIndex(l => l.StartsWith("Development: popup ", StringComparison.Ordinal) && !l.Contains(" button ", StringComparison.Ordinal),
                TimeSpan.FromSeconds(8), _cursor);
            if (index < 0) return;
            _cursor = index + 1;
            var button = Next(l => l.StartsWith("Development: popup button CloseButton at ", StringComparison.Ordinal)
                || l.StartsWith("Development: popup button AcceptButton at ", StringComparison.Ordinal));
            Click(CanvasPoint(button));
        }
    }

    private void CheckShots()
    {
        var images = _shots.ToDictionary(p => p.Key, p => Raylib.LoadImage(p.Value));
        try
        {
            foreach (var (name, image) in images)
            {
                Assert.Equal((Width, Height), (image.Width, image.Height));
                Assert.True(Brightness(image, 0, 0, Width, Height) > 10f, $"{name} is black");
            }
            // The table replaces the house: the room around her changes.
            Assert.True(Changed(images["main-screen"], images["bets"], 0, 0, 100, 600) > 0.3f, "The card room did not come in");
            // Closed curtains cover her; open again she stands there with a garment fewer.
            Assert.True(Changed(images["bets"], images["curtains-closed"], 200, 300, 140, 200) > 0.5f, "The curtains did not close over her");
            Assert.True(Changed(images["bets"], images["garment-off"], 180, 140, 180, 480) > 0.002f, "No garment came off");
            Assert.True(Changed(images["bets"], images["garment-off"], 0, 300, 80, 200) < 0.05f, "The room changed with the garment");
        }
        finally
        {
            foreach (var image in images.Values) Raylib.UnloadImage(image);
        }
    }

    private static float Changed(Image a, Image b, int x0, int y0, int width, int height)
    {
        var changed = 0;
        var total = 0;
        for (var y = y0; y < Math.Min(a.Height, y0 + height); y++)
            for (var x = x0; x < Math.Min(a.Width, x0 + width); x++)
            {
                var p = Raylib.GetImageColor(a, x, y);
                var q = Raylib.GetImageColor(b, x, y);
                total++;
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 40) changed++;
            }
        return total == 0 ? 0f : changed / (float)total;
    }

    private string Next(Func<string, bool> match)
    {
        var index = _game.WaitForLineIndex(match, Patience, _cursor);
        if (index < 0) throw new Xunit.Sdk.XunitException($"No matching line from the player after line {_cursor}\n{_game.Transcript()}");
        _cursor = index + 1;
        return _game.Lines[index];
    }

    private string Next(string prefix) => Next(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The first line with the prefix since the table's screen was shown; a screen logs its buttons in no set order.</summary>
    private string Logged(string prefix)
    {
        var shown = _game.Lines.ToList().FindLastIndex(l => l == "Screen BlackJackScreen shown");
        return _game.Lines.Skip(shown).FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line since the table was shown\n{_game.Transcript()}");
    }

    private void Click((string X, string Y) point) => _window.Click(point);

    private void Shot(string name) => Keep(name, _window.Screenshot());

    private void SettledShot(string name, params PixelBox[] restless) => Keep(name, _window.SettledScreenshot(restless));

    private void Keep(string name, string screenshot)
    {
        var path = Path.Combine(_shotDir, string.Create(CultureInfo.InvariantCulture, $"blackjack-{++_stop:D2}-{name}.png"));
        File.Copy(screenshot, path, overwrite: true);
        _shots[name] = path;
    }
}
