/*
 * Runs a sign-in from start to end: a local game server, a virtual display and the player in its
 * own process, which the test steers by log lines and mouse clicks. SeedAsync first stores a
 * foreign save on the account through the server's HTTP API, so that the later sign-in meets a
 * conflict and opens the sync popup. Each step waits for a log line, takes the button's position
 * from it and clicks there. CheckScreenshots then looks for expected colours in two of the saved
 * pictures, and the settings and log are read once the player has exited.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Emberkite.Protocol;
using Emberkite.SaveSystem;
using Emberkite.Server;
using Raylib_cs;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;
using static Emberkite.Window.Tests.Pixels;

namespace Emberkite.Window.Tests;

/// <summary>
/// The game in its window against the game's own server: signed in by clicking and typing, asked which
/// progress to keep when the account's save on the server is another one, and the title signed in.
/// </summary>
public sealed class OnlineWindowTest(ITestOutputHelper output)
{
    private static readonly TimeSpan _patience = PlayerWindow.Patience;

    /// <summary>
    /// Keeps raylib's informational messages about each loaded image out of the test output.
    /// </summary>
    static OnlineWindowTest() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    [Fact]
    public async Task Signing_in_by_clicking_asks_which_save_to_keep_and_shows_the_signed_in_title()
    {
        // Fails with an installation hint before any server, display or player is started.
        RequireTools();
        var shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(shots);
        var syncShot = Path.Combine(shots, "online-sync-popup.png");
        var titleShot = Path.Combine(shots, "online-signed-in-title.png");
        var signedOutShot = Path.Combine(shots, "online-signed-out-title.png");
        var dialogShot = Path.Combine(shots, "online-sign-in-dialog.png");
        var dataDir = Directory.CreateTempSubdirectory("emberkite-window-").FullName;
        var serverDir = Directory.CreateTempSubdirectory("emberkite-window-server-").FullName;
        await using var server = await LocalGameServer.StartAsync(serverDir);
        // Must finish before the sign-in: without a different save on the account there is no
        // choice to make, and the wait for SyncPopup would run out.
        await SeedAsync(server.BaseUrl, "Robin");

        // The display is larger than the 540x960 window, so the whole window fits on it.
        using var display = VirtualDisplay.Start(1024, 1280);
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        using var game = WatchedProcess.Start("dotnet",
            [PlayerPath(), "--dev", "--data-dir", dataDir, "--width", "540", "--height", "960", "--server", server.BaseUrl.ToString()],
            environment);
        try
        {
            Expect(game, "Screen ConsentScreen shown");
            var window = new PlayerWindow(game, environment);
            // Point takes what follows the last " at ": a line ending in " at 270,480" gives a
            // click at x 270, y 480 within the window.
            window.Click(Point(Expect(game, "Button AcceptButton at ")));
            Expect(game, "Main screen interactive");
            var signIn = Point(Expect(game, "Button SignInButton at "));
            // The F12 presses behind this screenshot also give the window keyboard focus, which
            // Type does not request itself.
            File.Copy(window.SettledScreenshot(), signedOutShot, overwrite: true);

            window.Click(signIn);
            // Waiting for the dialog's button ensures that the dialog is open before the name is
            // typed.
            var ok = Point(Expect(game, "Dialog button OkButton at "));
            window.Type("Robin");
            // SettledScreenshot needs two identical pictures in a row, which a blinking caret can
            // prevent, so a single one is taken.
            File.Copy(window.Screenshot(), dialogShot, overwrite: true); // its caret blinks
            window.Click(ok);

            // The account's save on the server is another line: the choice comes, each side summarised.
            Expect(game, "Popup SyncPopup shown");
            // Taken before the click, while the popup is still open and once it has stopped
            // moving.
            File.Copy(window.SettledScreenshot(), syncShot, overwrite: true);
            var keepLocal = Point(Expect(game, "Popup button NotSyncButton at "));
            window.Click(keepLocal);
            Expect(game, "Username: Robin");
            File.Copy(window.SettledScreenshot(), titleShot, overwrite: true);
            CheckScreenshots(syncShot, titleShot);

            output.WriteLine($"Screenshots: {signedOutShot}, {dialogShot}, {syncShot}, {titleShot}");
            // Asks the window to close instead of killing the process, so the player shuts down by
            // itself and its exit code means something.
            Assert.True(X11Client.RequestClose(display.Name, window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(_patience), "The player did not exit after its window was closed\n" + game.Transcript());
            Assert.Equal(0, game.Process.ExitCode);
            // The access token the sign-in keeps in the settings never reaches the log.
            var settings = File.ReadAllText(Path.Combine(dataDir, Emberkite.Engine.PlayerPrefs.FileName));
            // Captures the quoted text after the preference's key: an entry "key": "abc" yields
            // abc.
            var token = System.Text.RegularExpressions.Regex.Match(settings,
                "\"" + Emberkite.Platform.LocalAccountAuthProvider.AccessTokenPref + "\"\\s*:\\s*\"([^\"]+)\"").Groups[1].Value;
            // A failed match yields an empty group, so a missing token is reported here and not by
            // the log search below.
            Assert.NotEmpty(token);
            Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(dataDir, "Player.log")));
        }
        finally
        {
            output.WriteLine(game.Transcript());
            // A file still in use must not replace the test's own result with a cleanup error.
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Another device's save on the account: two lives, a version of its own.</summary>
    private static async Task SeedAsync(Uri baseUrl, string userName)
    {
        // Three calls build on each other: creating the account returns an access token and user
        // id, the login exchanges these for a bearer token, and the upload is authorised with
        // that.
        using var http = new HttpClient { BaseAddress = baseUrl };
        var created = await http.PostAsync(WirePaths.LocalAccounts, new StringContent(WireJson.Write(new LocalAccountData.CreateRequest(userName))));
        var account = WireJson.Read<LocalAccountData.Account>(await created.Content.ReadAsStringAsync())!;
        var login = await http.PostAsync(WirePaths.Login, new StringContent(WireJson.Write(
            new RemoteControllerData.Auth.Request(RemoteControllerData.Auth.Service, account.AccessToken, account.UserId, "", "emberkite"))));
        var bearer = WireJson.Read<RemoteControllerData.Auth.Response>(await login.Content.ReadAsStringAsync())!.AuthToken!;

        // This Guid identifies the save as another line than the one the player starts in its
        // fresh data directory.
        var save = new SaveData { Guid = "the-other-device", ApplicationVersion = "0.9.0", SaveVersion = SaveManager.SaveVersion };
        foreach (var (name, gender) in new[] { ("Ann", Gender.Female), ("Sam", Gender.Male) })
        {
            var life = new SaveData.CharacterData(name, gender, 18, 2000, 100, 100);
            life.Time = new DateTime(2031, 7, 1).Ticks;
            save.Characters.Add(life);
        }
        // The save travels as Base64 of its UTF-8 JSON inside the request's own JSON, with the
        // save's Guid beside it.
        var upload = new RemoteControllerData.Progress.Sync.Request(save.Guid, Convert.ToBase64String(Encoding.UTF8.GetBytes(SaveJson.ToJson(save))));
        using var request = new HttpRequestMessage(HttpMethod.Post, WirePaths.Progress) { Content = new StringContent(WireJson.Write(upload)) };
        // The status check after sending makes a refused upload fail here, not later as a popup
        // that never appears.
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        (await http.SendAsync(request)).EnsureSuccessStatusCode();
    }

    /// <summary>
    /// Boxes are in pixels of the 540x960 window, and Share counts a pixel when each channel is
    /// within 6 of the colour. The limits are low because text and other content share the boxes:
    /// the pill's box has 320 x 50 = 16,000 pixels, of which more than 4,800 must match.
    /// </summary>
    private static void CheckScreenshots(string syncShot, string titleShot)
    {
        var sync = Raylib.LoadImage(syncShot);
        var title = Raylib.LoadImage(titleShot);
        try
        {
            // The choice: a light card over a dimmed title screen, a teal and a pink button in its lower part.
            Assert.True(Share(sync, 40, 200, 460, 560, 0xF3, 0xEE, 0xFF) > 0.2f, "The sync popup's card is missing");
            // Starts at y 600, so teal higher up in the picture does not count as the button.
            Assert.True(Share(sync, 0, 600, 540, 300, 0x25, 0x98, 0x8A) > 0.01f, "The sync popup has no teal button");
            // Signed in: the play choices and, under them, the profile's light pill.
            Assert.True(Share(title, 0, 480, 540, 360, 0x25, 0x98, 0x8A) > 0.02f, "The title screen shows no play choice");
            // A narrow strip, y 850 to 899, below the 480 to 839 band searched for the play
            // choices, so the two checks cannot count the same pixels.
            Assert.True(Share(title, 110, 850, 320, 50, 0xF3, 0xEE, 0xFF) > 0.3f, "The profile and sign-out pill is missing");
        }
        finally
        {
            // Raylib images hold native memory that the garbage collector does not free, so they
            // are released even when a check fails.
            Raylib.UnloadImage(sync);
            Raylib.UnloadImage(title);
        }
    }

    private static string Expect(WatchedProcess game, string prefix) => WindowTest.Expect(game, prefix, _patience);

}
