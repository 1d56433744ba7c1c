using Emberkite.Platform;
using Emberkite.SaveSystem;

namespace Emberkite.Tests;

/// <summary>
/// The real game, started headless on the title screen with consent given, beside the game's own server:
/// sign-in through the dialog as a person does it, restarts, and further data folders as other devices.
/// </summary>
public abstract class OnlineGameTest : OnlineTest
{
    private readonly List<string> _folders = [];

    protected OnlineGameTest()
    {
        GiveConsent();
        _folders.Add(DataPath);
    }

    /// <summary>The save file as it is on disk now.</summary>
    protected static SaveData SavedFile() => SaveJson.FromUtf8(File.ReadAllBytes(SaveManager.Path));

    protected static void GiveConsent()
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
    }

    protected void StartGame()
    {
        UseLoopContext();
        EngineStart.Run();
        StepRealtimeUntil(() => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen,
            what: "the title screen");
    }

    /// <summary>A data folder of its own, as another device has.</summary>
    protected string NewDevice()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-game-tests", Guid.NewGuid().ToString("N"));
        _folders.Add(folder);
        return folder;
    }

    /// <summary>Closes the game and opens it again, on the same folder or on the one given.</summary>
    protected void RestartGame(string? folder = null)
    {
        Relaunch(folder);
        PointAt(Server.BaseUrl.ToString(), Server.WebSocketUrl.ToString());
        GiveConsent();
        StartGame();
    }

    protected void Click(string name)
    {
        var target = GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"No active \"{name}\"");
        Host.Click(target);
        Step(2);
    }

    /// <summary>Clicks the title screen's sign-in button and waits for the dialog.</summary>
    protected LocalAccountDialog OpenSignInDialog()
    {
        Click(SignInButtonTemplate.ObjectName);
        StepUntil(() => LocalAccountDialog.Current.IsAlive());
        Step(2);
        return LocalAccountDialog.Current!;
    }

    /// <summary>Types the name into the dialog and confirms with OK.</summary>
    protected void Submit(string userName)
    {
        Host.Input.Type(userName);
        Step(2);
        Click(LocalAccountDialogTemplate.OkButtonName);
    }

    /// <summary>Signs in through the title screen's dialog and waits until the sign-in's sync and profile are done.</summary>
    protected void SignIn(string userName, bool collectReward = true)
    {
        OpenSignInDialog();
        Submit(userName);
        StepRealtimeUntil(() => Player.Auth is { IsAuthenticated: true } && !UIController.IsLoadingOverlayShown, what: "the sign-in and its sync");
        if (collectReward) CollectSignInReward();
    }

    /// <summary>Collects the first sign-in reward when its gift popup comes, as the player would.</summary>
    protected void CollectSignInReward()
    {
        if (!Loop.StepUntil(() => PopupController.Current is GiftPopup, 30)) return;
        var gift = ShownPopup<GiftPopup>();
        Host.Click(gift._closeButton!.GameObject);
        StepUntilClosed(gift);
    }

    /// <summary>The current popup once it has come in, when it is a <typeparamref name="T"/>.</summary>
    protected T ShownPopup<T>() where T : Popup
    {
        StepRealtimeUntil(() => PopupController.Current is T { IsClosing: false }, what: typeof(T).Name);
        var popup = (T)PopupController.Current!;
        StepUntilShown(popup);
        return popup;
    }

    /// <summary>
    /// The account's stored copy on the server. Asked as an upload of a line of its own, which a stored copy
    /// answers without a write: only for an account that has a copy.
    /// </summary>
    protected SaveData ServerCopy(string userName) =>
        Upload(userName, "probe", "{}") ?? throw new Xunit.Sdk.XunitException($"{userName} has no copy on the server");

    /// <summary>An upload by another program on the account, as a device without the game's client would; the server's copy back.</summary>
    protected SaveData? Upload(string userName, string guid, string saveJson) => OffLoop(async () =>
    {
        using var http = new HttpClient { BaseAddress = Server.BaseUrl };
        var account = CreateAccount(userName);
        var login = new Protocol.RemoteControllerData.Auth.Request(Protocol.RemoteControllerData.Auth.Service, account.AccessToken,
            account.UserId, "", ApplicationConfig.GameSlug);
        var answer = await http.PostAsync(Protocol.WirePaths.Login, new StringContent(Protocol.WireJson.Write(login)));
        var bearer = Protocol.WireJson.Read<Protocol.RemoteControllerData.Auth.Response>(await answer.Content.ReadAsStringAsync())!.AuthToken!;
        var upload = new Protocol.RemoteControllerData.Progress.Sync.Request(guid, Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(saveJson)));
        using var request = new HttpRequestMessage(HttpMethod.Post, Protocol.WirePaths.Progress) { Content = new StringContent(Protocol.WireJson.Write(upload)) };
        request.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", bearer);
        var stored = Protocol.WireJson.Read<Protocol.RemoteControllerData.Progress.Sync.Response>(await (await http.SendAsync(request)).Content.ReadAsStringAsync());
        return stored?.State is { } state ? SaveJson.FromUtf8(Convert.FromBase64String(state)) : null;
    });

    public override void Dispose()
    {
        var current = DataPath;
        base.Dispose();
        foreach (var folder in _folders.Distinct().Where(f => f != current))
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }
}
