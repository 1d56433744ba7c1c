using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Emberkite.Protocol;
using Emberkite.Server;
using Xunit.Abstractions;
using static Emberkite.Window.Tests.PlayerWindow;

namespace Emberkite.Window.Tests;

/// <summary>
/// With the game's server running where the game looks for it, a signed-in player presses the invite
/// button on the title screen: the link goes to the clipboard and the notice says so. A second account
/// accepts the link through the server's API, and within a pass of the sync loop the gift popup shows the
/// reward; collecting it marks the gift on the server. Screenshots: "screenshots/invite-*.png".
/// </summary>
public sealed class InvitationWindowTest(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;
    private const float Scale = Width / 1080f;

    // The invite button shows only once signed in, after the title's buttons were logged: its place on the
    // title's row, from the canvas centre in canvas units (y up).
    private static readonly (float X, float Y) _inviteButton = (252f, -790f);

    [Fact]
    public async Task A_signed_in_player_invites_a_friend_and_the_gift_popup_shows_the_reward()
    {
        RequireTools();
        var shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(shots);
        foreach (var old in Directory.GetFiles(shots, "invite-*.png")) File.Delete(old);
        var dataDir = Directory.CreateTempSubdirectory("emberkite-invite-").FullName;
        var serverDir = Directory.CreateTempSubdirectory("emberkite-invite-server-").FullName;

        await using var server = await LocalGameServer.StartAsync(serverDir);
        using var display = VirtualDisplay.Start(1024, 1280);
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        using var game = WatchedProcess.Start("dotnet",
            [PlayerPath(), "--dev", "--data-dir", dataDir, "--width", Width.ToString(CultureInfo.InvariantCulture), "--height", Height.ToString(CultureInfo.InvariantCulture),
                "--server", server.BaseUrl.ToString()],
            environment);
        try
        {
            Expect(game, "First frame drawn");
            var window = new PlayerWindow(game, environment);
            Expect(game, "Screen ConsentScreen shown");
            window.Click(ParsePoint(After(Expect(game, "Button AcceptButton at "), " at ")));
            Expect(game, "Main screen interactive");

            // The sign-in: the title screen's button, then the local account's name in its dialog.
            window.Click(ParsePoint(After(Expect(game, "Button SignInButton at "), " at ")));
            var ok = ParsePoint(After(Expect(game, "Dialog button OkButton at "), " at "));
            window.Type("Ann");
            window.Click(ok);
            Expect(game, "Authenticated");
            Expect(game, "Username: Ann");
            // The first sign-in's welcome gift comes first; collected, it leaves the title free.
            window.Click(GiftPopupCollectButton(game, after: 0));
            // The profile and the invite button side by side on the title's row.
            File.Copy(window.SettledScreenshot(), Path.Combine(shots, "invite-0-title.png"), overwrite: true);

            window.Click(WindowPoint(_inviteButton));
            var link = After(Expect(game, "Got short link: "), "Got short link: ");
            Expect(game, "ShareSheet: \"");
            File.Copy(window.Screenshot(), Path.Combine(shots, "invite-1-notice.png"), overwrite: true);

            var accepted = game.Lines.Count;
            Assert.Equal(HttpStatusCode.OK, await AcceptAsFriendAsync(server, link));

            // The sync loop's next pass pulls it: at most ten seconds.
            Expect(game, "Giving gifts");
            var collect = GiftPopupCollectButton(game, after: accepted);
            File.Copy(window.SettledScreenshot(), Path.Combine(shots, "invite-2-gift.png"), overwrite: true);
            window.Click(collect);
            Expect(game, "Gift claimed: applied");

            output.WriteLine($"Screenshots in {shots}");
            Assert.True(X11Client.RequestClose(display.Name, window.Handle), "Could not send WM_DELETE_WINDOW");
            Assert.True(game.Process.WaitForExit(Patience), "The player did not exit after its window was closed");
        }
        finally
        {
            output.WriteLine(game.Transcript());
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
            try { Directory.Delete(serverDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>A second account, as another device signs it in, opens the link with its bearer.</summary>
    private static async Task<HttpStatusCode> AcceptAsFriendAsync(LocalGameServer server, string link)
    {
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        var created = await http.PostAsync(WirePaths.LocalAccounts, new StringContent(WireJson.Write(new LocalAccountData.CreateRequest("Bob")), Encoding.UTF8, "application/json"));
        var account = WireJson.Read<LocalAccountData.Account>(await created.Content.ReadAsStringAsync())!;
        var login = new RemoteControllerData.Auth.Request(RemoteControllerData.Auth.Service, account.AccessToken, account.UserId, "", "emberkite");
        var answer = await http.PostAsync(WirePaths.Login, new StringContent(WireJson.Write(login), Encoding.UTF8, "application/json"));
        var bearer = WireJson.Read<RemoteControllerData.Auth.Response>(await answer.Content.ReadAsStringAsync())!.AuthToken;
        var accept = new HttpRequestMessage(HttpMethod.Get, link);
        accept.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return (await http.SendAsync(accept)).StatusCode;
    }

    /// <summary>The collect button of the first gift popup shown after line <paramref name="after"/>, once it has come to rest.</summary>
    private static (string X, string Y) GiftPopupCollectButton(WatchedProcess game, int after)
    {
        var shown = game.WaitForLineIndex(l => l == "Popup GiftPopup shown", Patience, after);
        Assert.True(shown >= 0, "No gift popup\n" + game.Transcript());
        // This popup's own button, not one an earlier popup logged.
        var line = game.WaitForLine("Popup button " + Popup.CloseButtonName + " at ", Patience, shown)
            ?? throw new Xunit.Sdk.XunitException("The gift popup logged no collect button\n" + game.Transcript());
        return ParsePoint(After(line, " at "));
    }

    private static string Expect(WatchedProcess game, string prefix) => WindowTest.Expect(game, prefix, Patience);

    private static string After(string line, string marker) => line[(line.LastIndexOf(marker, StringComparison.Ordinal) + marker.Length)..];

    private static (string X, string Y) WindowPoint((float X, float Y) canvas) =>
        (MathF.Round((540f + canvas.X) * Scale).ToString(CultureInfo.InvariantCulture),
            MathF.Round((960f - canvas.Y) * Scale).ToString(CultureInfo.InvariantCulture));
}
