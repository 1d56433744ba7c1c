using System.Globalization;
using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// Plays a life through the real window: title, new game with a typed name, every tutorial step, the
/// first chat it hands over to (her typing, the answers coloured by the communication courses, granted
/// in the purchase ledger before the start, her photo and its popup), the daily reward, the photos and
/// chats pages, the life window, the day's special offer, a house ad watched for money, a money pack
/// bought in the shop, a month passing, the finances page, a random event and game over.
/// Positions come from the development run's log (buttons of each screen, tutorial targets, popup
/// buttons and the chat's answers and taps in canvas units); the development keys bring the event and
/// the end. A screenshot is saved at every stop as "screenshots/road-*.png". It ends on the continue
/// screen listing the ended life.
/// </summary>
public sealed class RoadTest(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;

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
        // The device owns the courses, as a grant recorded by an earlier run.
        new Emberkite.Platform.PurchaseLedger(dataDir).Append(Emberkite.CommunicationCoursesController.CommunicationCoursesIAP);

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
            Next("Popup AuthWarningPopup shown");
            Shot("guest-warning");
            Click(Point(Next("Popup button ContinueButton at ")));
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

            // The new life opens with its film from the bundled clips: mid-clip, the next clip after a skip,
            // then the film is skipped and the gameplay scene comes in.
            Next("Playing cutscene new_life");
            Next("Cutscene clip new_life/clip1.webm playing");
            Thread.Sleep(1500); // past the fade from black
            Shot("cutscene");
            Click(FromCanvas(540f + Emberkite.Cutscenes.CutSceneVideoController.SkipVideoX, Emberkite.Cutscenes.CutSceneVideoController.SkipButtonsY));
            Next("Cutscene clip new_life/clip1.webm: ");
            Next("Cutscene clip new_life/clip2.webm playing");
            Thread.Sleep(1500);
            Shot("cutscene-skipped");
            Click(FromCanvas(540f + Emberkite.Cutscenes.CutSceneVideoController.SkipCutsceneX, Emberkite.Cutscenes.CutSceneVideoController.SkipButtonsY));
            Next("Done playing cutscene");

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

            // The tutorial hands over to the first job's story: the phone opens on her chat.
            Next("Starting story Job_1");
            PlayFirstChat();

            // The daily reward waits behind the tutorial; collecting it pays day 1.
            Next("Development: popup DailyRewardPopup");
            var collect = CanvasPoint(Next("Development: popup button AcceptButton at "));
            Shot("daily-reward");
            Click(collect);

            // The day's special offer follows it; taking it pays through the desktop store, which says it charged nothing.
            // A development run rolls a new offer every 10 s and a roll closes the offer still waiting behind the
            // reward, so on a slow machine the main screen's offer button opens it instead.
            var offerShown = _game.WaitForLineIndex(l => l.StartsWith(OfferPopupShown, StringComparison.Ordinal), TimeSpan.FromSeconds(8), _cursor);
            if (offerShown >= 0) _cursor = offerShown + 1;
            else ClickUntil(Point(Last("Button SpecialOfferButton at ")), OfferPopupShown);
            var takeOffer = CanvasPoint(Next("Development: popup button BuyButton at "));
            Shot("special-offer");
            Click(takeOffer);
            Next("Product: ");
            Shot("offer-taken");
            SettledShot("main-screen", _figure);

            // Her selfie among the photos, her name among the chats.
            ClickUntil(Point(Last("Button PhoneButton at ")), "Screen PhoneScreen shown");
            Click(Point(Last("Button Tab1 at ")));
            SettledShot("gallery");
            Click(Point(Last("Button Tab0 at ")));
            SettledShot("contacts");
            Click(Point(Last("Button Tab4 at ")));
            SettledShot("cutscenes"); // the film of the new life unlocked, the others under their locks
            Click(Point(Last("Button Tab5 at ")));
            Next("Screen MainScreen shown");

            // A house ad from the watch-ad popup, watched to its end: the money lands after the close.
            PressFor("F8", "Development: popup WatchADPopup");
            Click(CanvasPoint(Next("Development: popup button watchADReward at ")));
            Next("House ad: clip started");
            Shot("house-ad"); // mid-clip: it breathes and counts down, so no settling
            Next("House ad: clip over, close button shown");
            Shot("house-ad-over");
            Click(FromCanvas(1080f - 72f, 1920f - 72f)); // the close button: 24 in from the corner, 96 wide
            Next("Rewarded video button closed. _isRewardRecieved: True");
            Next("RewardedVideoMoneyButton: "); // the money lands 1.4 s after the close
            SettledShot("house-ad-rewarded");

            // A money pack from the shop, with the desktop store's notice.
            PressFor("F9", "Development: popup ShopPopup");
            Next("Development: popup button BuyButton at "); // the offer card's
            var pack = CanvasPoint(Next("Development: popup button BuyButton at "));
            SettledShot("shop", new PixelBox(0, 0, Width, Height / 3)); // the offer card's countdown ticks
            Click(pack);
            Next("Product: com.emberkite.lifesim.money.0");
            Shot("shop-notice");
            SettledShot("shop-closed", _figure);

            // The life window on its job page, where the tutorial's job is now held.
            ClickUntil(Point(Last("Button JobButton at ")), "Screen StatsScreen shown");
            SettledShot("stats-window", _figure);
            Click(Point(Last("Button CloseButton at ")));
            Next("Screen MainScreen shown");

            // A month passes in fast mode; a random event that falls in it is answered on the way.
            PressFor("F6", "Development: fast mode on");
            Next("Development: month ");
            PressFor("F6", "Development: fast mode off");
            SettledShot("month-passed", _figure);

            // Finances, on the phone.
            ClickUntil(Point(Last("Button PhoneButton at ")), "Screen PhoneScreen shown");
            var financesTab = Point(Next("Button Tab3 at "));
            Click(financesTab);
            SettledShot("finances", _figure);
            Click(Point(Next("Button Tab5 at "))); // the home tab closes the phone
            Next("Screen MainScreen shown");
            _window.SettledScreenshot(_figure);

            // A random event and its result.
            PressFor("F5", "Development: random event forced");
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
            PressFor("F7", "Development: relationship set to 0");
            Next("Screen GameOverScreen shown");
            SettledShot("game-over");
            Click(Point(Next("Button MenuButton at ")));
            Next("Screen MainScreen shown");
            SettledShot("back-to-title");

            // The ended life is listed on the continue screen, without its load button.
            Click(guest);
            Next("Popup AuthWarningPopup shown");
            Click(Point(Next("Popup button ContinueButton at ")));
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

    /// <summary>
    /// Taps through the chat until it gives way to the main screen, taking the answer the courses colour
    /// right where there is one (it shows her photo), else the first. Stops: her typing, the first coloured
    /// answers, her photo and the popup a tap on it opens.
    /// </summary>
    private void PlayFirstChat()
    {
        var typingShot = false;
        var answersShot = false;
        var photoShot = false;
        for (var taps = 0; ; taps++)
        {
            Assert.True(taps < 200, "The first chat does not end");
            var afterTap = _cursor;
            var line = Next(l => l.StartsWith("Development: chat ", StringComparison.Ordinal) || l == "Screen MainScreen shown");
            if (line == "Screen MainScreen shown")
            {
                // The popup that waited behind the chat can come in before the main screen says it is shown.
                _cursor = afterTap;
                break;
            }
            if (line.StartsWith("Development: chat photo at ", StringComparison.Ordinal))
            {
                // Where the chat takes its next tap is told right after.
                var waits = Next("Development: chat waits for a tap ");
                if (!photoShot)
                {
                    photoShot = true;
                    SettledShot("chat-photo");
                    Click(CanvasPoint(line));
                    Next("Development: popup ImagePopup");
                    SettledShot("image-popup");
                    Click(FromCanvas(540, 1740)); // the backdrop above the picture (below the debug tap strip) closes it
                    _window.SettledScreenshot(); // the popup's exit
                }
                line = waits;
            }
            if (line.StartsWith("Development: chat offers ", StringComparison.Ordinal))
            {
                var count = int.Parse(line.Split(' ')[3], CultureInfo.InvariantCulture);
                var answers = Enumerable.Range(0, count).Select(_ => Next("Development: chat answer ")).ToList();
                var right = answers.FindIndex(a => a.Contains(" Right at ", StringComparison.Ordinal));
                if (right >= 0 && !answersShot)
                {
                    answersShot = true;
                    SettledShot("chat-answers");
                }
                Click(CanvasPoint(answers[Math.Max(right, 0)]));
                continue;
            }
            var before = _game.LineCount;
            Click(CanvasPoint(line));
            if (!typingShot) typingShot = TryTypingShot(before);
        }
        Assert.True(typingShot, "No screenshot caught her typing");
        Assert.True(answersShot, "No answers were coloured");
        Assert.True(photoShot, "Her photo never came");
    }

    /// <summary>When the tap set her typing, a screenshot kept if it was saved before her line replaced the indicator.</summary>
    private bool TryTypingShot(int from)
    {
        const string Bubble = "Chat bubble ";
        const string Typing = Bubble + "TypingMessage added";
        var added = _game.WaitForLineIndex(l => l.StartsWith(Bubble, StringComparison.Ordinal) || l.StartsWith("Chat answers shown", StringComparison.Ordinal), Patience, from);
        if (added < 0 || _game.Lines[added] != Typing) return false;
        var shot = _window.Screenshot();
        var saved = _game.WaitForLineIndex(l => l == "Screenshot saved " + shot, Patience, added);
        var replaced = _game.WaitForLineIndex(l => l.StartsWith(Bubble, StringComparison.Ordinal) && l != Typing, Patience, added + 1);
        if (saved < 0 || replaced < 0 || saved > replaced) return false;
        Keep("chat-typing", shot);
        return true;
    }

    /// <summary>The next line after the last one read that matches; later waits start after it.</summary>
    private string Next(Func<string, bool> match)
    {
        while (true)
        {
            var index = _game.WaitForLineIndex(l => match(l) || l == RandomEventShown, Patience, _cursor);
            if (index < 0) throw new Xunit.Sdk.XunitException($"No matching line from the player after line {_cursor}\n{_game.Transcript()}");
            _cursor = index + 1;
            var line = _game.Lines[index];
            if (match(line)) return line;
            // The clock runs between the stops, so a random event can come at any time: it is answered and the wait goes on.
            AnswerRandomEvent();
        }
    }

    private void AnswerRandomEvent()
    {
        Click(CanvasPoint(Next("Development: popup button ChoiceButton at ")));
        Next("Development: popup RandomEventResultPopup");
        Click(CanvasPoint(Next("Development: popup button CloseButton at ")));
    }

    private const string RandomEventShown = "Development: popup RandomEventPopup";

    private const string OfferPopupShown = "Development: popup SpecialOfferPopup";

    private string Next(string prefix) => Next(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// A development key and the line that answers it. The window's key queue keeps a press shorter than a
    /// frame, so one press is heard; a random event that comes first is answered on the way.
    /// </summary>
    private string PressFor(string key, string prefix)
    {
        _window.Press(key);
        return Next(prefix);
    }

    /// <summary>
    /// A click on the main screen, where the clock runs: a random event that comes up just before it takes the
    /// click on its backdrop. The event is answered and, unless the click's answer came meanwhile, it is made again.
    /// </summary>
    private string ClickUntil((string X, string Y) point, string prefix)
    {
        for (var clicks = 1; ; clicks++)
        {
            var from = _game.LineCount;
            Click(point);
            var index = _game.WaitForLineIndex(l => l.StartsWith(prefix, StringComparison.Ordinal) || l == RandomEventShown, Patience, _cursor);
            if (index < 0) throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line after the click\n{_game.Transcript()}");
            _cursor = index + 1;
            if (_game.Lines[index] != RandomEventShown) return _game.Lines[index];
            AnswerRandomEvent();
            var answered = _game.WaitForLineIndex(l => l.StartsWith(prefix, StringComparison.Ordinal), TimeSpan.FromSeconds(3), from);
            if (answered >= 0)
            {
                _cursor = Math.Max(_cursor, answered + 1);
                return _game.Lines[answered];
            }
            Assert.True(clicks < 5, $"Random events kept taking the click meant for \"{prefix}\"");
        }
    }

    /// <summary>The latest line so far with the prefix, read or not (a screen logs its buttons once).</summary>
    private string Last(string prefix) =>
        _game.Lines.LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new Xunit.Sdk.XunitException($"No \"{prefix}\" line from the player\n{_game.Transcript()}");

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
