using Emberkite.SaveSystem;
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online;

/// <summary>One account on two data folders, each a device of its own, against one server.</summary>
public sealed class TwoDevicesTests : OnlineGameTest
{
    private static SaveManager Saves => Player.Saves!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_device_is_asked_which_progress_to_keep_and_both_answers_hold(bool takeServer)
    {
        var first = StartWithLife("Ann");
        SignIn("Robin");
        SettleSyncs();

        RestartGame(NewDevice());
        StartWithLifeHere("Bea");
        SignIn("Robin");
        var popup = ShownPopup<SyncPopup>();
        Step(2); // the late step writes the record
        Assert.True(SavedFile().Auth.WasAuthenticated); // before any button is pressed
        Assert.Contains("Ann", popup._serverSummary!.Content);
        Assert.Contains("Bea", popup._localSummary!.Content);

        // Nothing goes up while the choice waits, however long and whatever changes.
        var uploads = Server.Activity.Requests(ServerEndpoint.Progress);
        Player.Save();
        Step(60 * 25);
        Assert.Equal(uploads, Server.Activity.Requests(ServerEndpoint.Progress));
        Assert.Same(popup, PopupController.Current);

        Click(takeServer ? SyncPopup.SyncButtonName : SyncPopup.NotSyncButtonName);
        StepUntilClosed(popup);
        if (takeServer)
        {
            StepRealtimeUntil(() => !SceneController.IsSwapping && UIController.IsOnMainScreen, what: "the main menu with the server's save");
            var taken = SavedFile();
            Assert.Equal(first, taken.Guid);
            Assert.Equal(["Ann"], taken.Characters.Select(c => c.Name));
            Assert.True(taken.Auth.WasAuthenticated);
            Assert.Equal(Emberkite.Platform.AuthType.Facebook, taken.Auth.AuthProviderType);
        }
        else
        {
            Assert.Equal(first, SavedFile().Guid);
            Assert.Equal(["Bea"], SavedFile().Characters.Select(c => c.Name));
            // The next pass sends this device's lives under the server's identity, and the server takes them.
            StepRealtimeUntil(() => !Saves.NeedSync && !Saves.IsSyncing, what: "the upload of the kept save");
            Assert.Equal(["Bea"], ServerCopy("Robin").Characters.Select(c => c.Name));
        }
    }

    [Fact]
    public void Two_devices_on_one_save_line_never_overwrite_each_other_blindly()
    {
        StartWithLife("Ann");
        var firstDevice = DataPath;
        SignIn("Robin");
        SettleSyncs();

        // The second device takes the line and adds a life of its own, which goes up.
        RestartGame(NewDevice());
        SignIn("Robin");
        ShownPopup<SyncPopup>();
        Click(SyncPopup.SyncButtonName);
        StepRealtimeUntil(() => !SceneController.IsSwapping && UIController.IsOnMainScreen, what: "the main menu");
        Character.CreateNew("Bea", Gender.Female);
        StepRealtimeUntil(() => !Saves.NeedSync && !Saves.IsSyncing, what: "the second device's upload");
        Assert.Equal(["Ann", "Bea"], ServerCopy("Robin").Characters.Select(c => c.Name));

        // Back on the first device, whose save is of the same line but older: it is asked, and nothing is lost.
        RestartGame(firstDevice);
        var popup = ShownPopup<SyncPopup>();
        Assert.Equal(["Ann", "Bea"], ServerCopy("Robin").Characters.Select(c => c.Name));
        Click(SyncPopup.SyncButtonName);
        StepUntilClosed(popup);
        StepRealtimeUntil(() => !SceneController.IsSwapping && UIController.IsOnMainScreen && SavedFile().Characters.Count == 2,
            what: "the newer save taken");
    }

    [Fact]
    public void Sign_in_play_a_month_restart_still_signed_in_and_a_second_device_takes_the_save()
    {
        StartGame();
        SignIn("Robin");
        var character = Character.CreateNew("Ann", Gender.Female);
        Player.SetCharacter(character);
        SceneController.LoadScene(SceneIndex.Gameplay);
        StepRealtimeUntil(() => !SceneController.IsSwapping && SceneController.CurrentSceneIndex == SceneIndex.Gameplay, what: "the gameplay scene");
        var start = TimeController.InGameDateTime;

        // A month of play, popups answered by closing them.
        Host.Clock.Step = 0.2;
        TimeController.Activate();
        TimeController.IsFastMode = true;
        StepRealtimeUntil(() =>
        {
            if (PopupController.Current is { IsClosing: false } shown) shown.Close();
            return TimeController.InGameDateTime >= start.AddMonths(1).AddDays(1);
        }, seconds: 60, what: "a month of play");
        Host.Clock.Step = 1.0 / 60;
        TimeController.Deactivate();
        Player.WriteSaveData();
        StepRealtimeUntil(() => !Saves.IsSyncing && (Saves.NeedSync ? StartSync() : true), what: "the month uploaded");
        var played = SavedFile().Characters.Single();
        Assert.True(played.Time >= start.AddMonths(1).Ticks);

        RestartGame();
        Assert.True(Player.Auth!.IsAuthenticated);
        Assert.True(RemoteController.Authenticated);
        Assert.Equal(played.Time, Player.Data.Characters.Single().Time);

        RestartGame(NewDevice());
        SignIn("Robin");
        ShownPopup<SyncPopup>();
        Click(SyncPopup.SyncButtonName);
        StepRealtimeUntil(() => !SceneController.IsSwapping && UIController.IsOnMainScreen, what: "the main menu with the server's save");
        var taken = SavedFile().Characters.Single();
        Assert.Equal(("Ann", played.Time, played.Wallet.Money), (taken.Name, taken.Time, taken.Wallet.Money));
    }

    /// <summary>Starts the game on a folder of its own and makes a life there; the save's identity.</summary>
    private string StartWithLife(string name)
    {
        StartGame();
        StartWithLifeHere(name);
        return Player.Data.Guid!;
    }

    private void StartWithLifeHere(string name)
    {
        Character.CreateNew(name, Gender.Female);
        Step(2);
    }

    private bool StartSync()
    {
        _ = Player.Instance!.SyncSave();
        return false;
    }

    private void SettleSyncs() => StepRealtimeUntil(() => !Saves.IsSyncing, what: "the sync in flight");
}
