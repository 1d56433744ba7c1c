/*
 * Covers signing out from the button's question to the title screen of an emptied device. After a
 * Yes the save is uploaded once more; if that fails, a second popup warns the player, and only
 * another Yes goes on. Signing out then replaces the local save with an empty one and leaves the
 * server's copy as it is. Uploads are judged by the request count of the Progress endpoint, so a
 * test that compares exact counts first waits until no sync is running.
 */
using Emberkite.Platform;
using Emberkite.SaveSystem;
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online;

public sealed class SignOutTests : OnlineGameTest
{
    [Fact]
    public void Signing_out_asks_sends_the_save_up_once_more_then_starts_this_device_afresh()
    {
        StartGame();
        SignIn("Robin");
        Character.CreateNew("Ann", Gender.Female);
        Step(2);
        var events = new List<bool>();
        Player.Auth!.OnAuthStatusChanged += events.Add;
        var uploads = Server.Activity.Requests(ServerEndpoint.Progress);

        Click(SignOutButtonTemplate.ObjectName);
        var question = ShownPopup<ConfirmationPopup>();
        Assert.Equal(SignOutButton.QuestionKey.Localize(), question._title!.Content);
        Click(ConfirmationPopup.YesButtonName);
        // Waits for all three: signed out, scene swap over and main screen up. Stopping at the
        // first would let the checks below read a half-finished sign-out.
        StepRealtimeUntil(() => !Player.Auth.IsAuthenticated && !SceneController.IsSwapping && UIController.IsOnMainScreen, what: "the sign-out");

        Assert.Equal([false], events);
        // At least one more, not exactly one, because no running sync was waited for before the
        // count was taken.
        Assert.True(Server.Activity.Requests(ServerEndpoint.Progress) > uploads);
        // The life made just before signing out is on the server, while the local save below no
        // longer has it.
        Assert.Equal(["Ann"], ServerCopy("Robin").Characters.Select(c => c.Name));
        var fresh = SavedFile();
        Assert.Empty(fresh.Characters);
        Assert.Equal(AuthType.None, fresh.Auth.AuthProviderType);
        Assert.False(fresh.Auth.WasAuthenticated);
        Assert.False(RemoteController.Authenticated);
        Assert.False(PlayerPrefs.HasKey(LocalAccountAuthProvider.AccessTokenPref));
        Assert.False(PlayerPrefs.HasKey(SaveManager.RevisionPref));
        Assert.False(File.Exists(PlayerInfo.CachedAvatarPath));
        Assert.Equal(PlayerInfo.DefaultUsername, Player.Info!.Username);
        Assert.True(GameObject.Find(SignInButtonTemplate.ObjectName));
    }

    [Fact]
    public void Declining_the_question_changes_nothing()
    {
        StartGame();
        SignIn("Robin");
        // A sync still running could add an upload after the count is taken and fail the
        // comparison at the end.
        StepRealtimeUntil(() => !Player.Saves!.IsSyncing, what: "the sync in flight");
        var uploads = Server.Activity.Requests(ServerEndpoint.Progress);

        Click(SignOutButtonTemplate.ObjectName);
        var question = ShownPopup<ConfirmationPopup>();
        Click(ConfirmationPopup.NoButtonName);
        StepUntilClosed(question);
        // Ten more steps give an unwanted upload time to show itself.
        Step(10);

        Assert.True(Player.Auth!.IsAuthenticated);
        Assert.Equal(uploads, Server.Activity.Requests(ServerEndpoint.Progress));
    }

    [Fact]
    public void When_the_last_upload_fails_the_player_is_told_plainly_and_decides()
    {
        StartGame();
        SignIn("Robin");
        Character.CreateNew("Ann", Gender.Female);
        Step(2);
        // Lets the ordinary syncs finish first, so the fault hits the upload made by signing out.
        StepRealtimeUntil(() => !Player.Saves!.IsSyncing, what: "the sync in flight");
        // Stays set to the end of the test, so the second attempt meets the same warning.
        Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.ServerError());

        Click(SignOutButtonTemplate.ObjectName);
        ShownPopup<ConfirmationPopup>();
        Click(ConfirmationPopup.YesButtonName);
        // The second popup of the same type. Its title is what tells the warning from the first
        // question.
        var warning = ShownPopup<ConfirmationPopup>();
        Assert.Equal(Player.SignOutUnsyncedKey.Localize(), warning._title!.Content);

        // No keeps everything as it was.
        Click(ConfirmationPopup.NoButtonName);
        StepUntilClosed(warning);
        Assert.True(Player.Auth!.IsAuthenticated);
        Assert.Equal(["Ann"], SavedFile().Characters.Select(c => c.Name));

        // Yes, the second time, signs out and this device's lives go.
        Click(SignOutButtonTemplate.ObjectName);
        ShownPopup<ConfirmationPopup>();
        Click(ConfirmationPopup.YesButtonName);
        ShownPopup<ConfirmationPopup>();
        Click(ConfirmationPopup.YesButtonName);
        StepRealtimeUntil(() => !Player.Auth!.IsAuthenticated && !SceneController.IsSwapping && UIController.IsOnMainScreen, what: "the sign-out");
        Assert.Empty(SavedFile().Characters);
    }

    [Fact]
    public void Signing_out_and_in_again_runs_one_sync_loop()
    {
        StartGame();
        SignIn("Robin");
        // Signs out directly, without the button and its question.
        Await(Player.Auth!.SignOut());
        StepRealtimeUntil(() => !SceneController.IsSwapping && UIController.IsOnMainScreen, what: "the title screen");
        SignIn("Robin");
        StepRealtimeUntil(() => !Player.Saves!.IsSyncing, what: "the syncs in flight");
        // The fresh device and the server hold different saves, so signing in asks which to keep.
        // It has to be answered, as uploads wait for the choice.
        ShownPopup<SyncPopup>().NotSync();

        // Over two passes of the loop, each pass sends one upload, not two.
        Player.Save();
        Step(2);
        var uploads = Server.Activity.Requests(ServerEndpoint.Progress);
        // At 60 steps a second this is one interval and half a second more, so a pass comes due
        // within it. With an interval of 10 it would be 630 steps.
        Step(60 * Player.SyncInterval + 30);
        StepRealtimeUntil(() => !Player.Saves!.IsSyncing, what: "the pass's upload");
        // A loop left over from the first sign-in could send an upload of its own here and push
        // the count past one.
        Assert.Equal(uploads + 1, Server.Activity.Requests(ServerEndpoint.Progress));
    }
}
