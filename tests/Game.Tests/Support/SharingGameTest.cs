using System.Net.Http.Headers;
using System.Text;
using Emberkite.Platform;
using Emberkite.Protocol;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests;

/// <summary>
/// The real game, started as the program starts it, beside the game's own server on loopback: signs in
/// at the game-server level, stands in for the sign-in service's answer, and starts later runs on this
/// or another data folder as a second start or another device would.
/// </summary>
public abstract class SharingGameTest : OnlineTest
{
    private readonly Dictionary<string, string> _otherFolders = [];

    protected SharingGameTest() => RecordedAnalytics = UseRecordingAnalytics();

    private protected RecordingAnalytics RecordedAnalytics { get; private set; }

    protected static string Money(params string[] values) =>
        WireJson.Write(new RemoteControllerData.Gifts.Get.Response.GiftData.ContentData
        {
            RewardsData = [.. values.Select(v => new RemoteControllerData.Gifts.Get.Response.GiftData.ContentData.RewardData { Type = "Money", Value = v })],
        });

    /// <summary>The game through its start to the title screen; with <paramref name="gameplay"/>, into a life with a second one saved.</summary>
    protected void StartGame(bool gameplay = false, Action? beforeStart = null, bool keepStartPopups = false)
    {
        UseLoopContext();
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        beforeStart?.Invoke();
        EngineStart.Run();
        // The channel connects to the server in real time.
        StepRealtimeUntil(() => InitializationController.IsInitialized && UIController.IsOnMainScreen, what: "the title screen");
        if (!gameplay) return;
        if (Player.Data.Characters.Count == 0)
        {
            Character.CreateNew("Robin", Gender.Female);
            Player.SetCharacter(Character.CreateNew("Sam", Gender.Male));
        }
        else Player.SetCharacter(Player.GetAliveCharacters()[^1]);
        SceneController.LoadScene(SceneIndex.Gameplay);
        StepRealtimeUntil(() => !SceneController.IsSwapping, what: "the gameplay scene");
        if (!keepStartPopups)
        {
            // The scene offers its start popups a few frames in; the tests want the screen to themselves.
            Step(20);
            PopupController.CloseAll();
            Step(2);
        }
    }

    /// <summary>Logs the game in to the server as the account, and has the sign-in service say so.</summary>
    protected LocalAccountData.Account SignIn(LocalAccountData.Account account, bool raiseSignIn = false)
    {
        UseLoopContext();
        Await(RemoteController.RetrieveAuthToken(account.UserId!, account.AccessToken!));
        Assert.True(RemoteController.Authenticated);
        SignInState.Override = true;
        if (raiseSignIn) RaiseSignIn();
        return account;
    }

    /// <summary>The sign-in service's completed sign-in; the first-sign-in reward counts as dealt with, so no popup of its own comes.</summary>
    protected static void RaiseSignIn()
    {
        SignInState.Override = true;
        Player.Auth!.Data.WasAuthenticated = true;
        Player.Auth.RaiseAuthStatusChanged(true);
    }

    /// <summary>Every character's money, in save order.</summary>
    protected static int[] Wallets() => [.. Player.Data.Characters.Select(c => c.Wallet.Money)];

    protected GiftPopup StepUntilGiftPopup()
    {
        GiftPopup? popup = null;
        StepRealtimeUntil(() => (popup = PopupController.Current as GiftPopup) != null, what: "a gift popup");
        StepUntilShown(popup!);
        return popup!;
    }

    /// <summary>Closes the popup with its button, as the player does.</summary>
    protected void Close(Popup popup)
    {
        StepUntilShown(popup);
        Host.Click(popup._closeButton!.GameObject);
        StepUntilClosed(popup);
    }

    /// <summary>A login of the account from elsewhere (another device): its own bearer token.</summary>
    protected string LoginElsewhere(LocalAccountData.Account account) => OffLoop(async () =>
    {
        using var http = new HttpClient { BaseAddress = Server.BaseUrl };
        var body = WireJson.Write(new RemoteControllerData.Auth.Request(RemoteControllerData.Auth.Service, account.AccessToken, account.UserId, "", "emberkite"));
        var response = await http.PostAsync(WirePaths.Login, new StringContent(body, Encoding.UTF8, "application/json"));
        return WireJson.Read<RemoteControllerData.Auth.Response>(await response.Content.ReadAsStringAsync())!.AuthToken!;
    });

    /// <summary>A GET or POST from elsewhere with a bearer: the status and the body.</summary>
    protected (int Status, string Body) SendElsewhere(HttpMethod method, string path, string bearer, string? body = null) => OffLoop(async () =>
    {
        using var http = new HttpClient { BaseAddress = Server.BaseUrl };
        var request = new HttpRequestMessage(method, path);
        if (body != null) request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        var response = await http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    });

    /// <summary>A new invitation link of the account, made from elsewhere.</summary>
    protected string LinkOf(LocalAccountData.Account account) =>
        WireJson.Read<RemoteControllerData.Invites.Create.Response>(SendElsewhere(HttpMethod.Post, WirePaths.CreateInvite, LoginElsewhere(account), "{}").Body)!.ShortLink!;

    /// <summary>The account's waiting gifts, as the server lists them.</summary>
    protected List<RemoteControllerData.Gifts.Get.Response.GiftData> GiftsOf(LocalAccountData.Account account) =>
        WireJson.Read<RemoteControllerData.Gifts.Get.Response>(SendElsewhere(HttpMethod.Get, WirePaths.Gifts, LoginElsewhere(account)).Body)!.GiftsData!;

    /// <summary>
    /// The next run pointed at the same server: on this test's folder (a second start of the game), or on the
    /// folder of the named other device, the same folder each time the name comes again.
    /// </summary>
    protected void StartNextRun(string? otherDevice = null)
    {
        string? path = null;
        if (otherDevice != null && !_otherFolders.TryGetValue(otherDevice, out path))
        {
            path = Path.Combine(Path.GetTempPath(), "emberkite-game-tests", Guid.NewGuid().ToString("N") + "-" + otherDevice);
            _otherFolders[otherDevice] = path;
        }
        StartNewRun(path ?? DataPath);
        PointAt(Server.BaseUrl.ToString(), Server.WebSocketUrl.ToString());
        WebSocketBehaviour.ServerChosen = true;
        RecordedAnalytics = UseRecordingAnalytics();
    }

    private static RecordingAnalytics UseRecordingAnalytics()
    {
        var analytics = new RecordingAnalytics();
        PlatformServices.Analytics = analytics;
        return analytics;
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var folder in _otherFolders.Values)
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }
}
