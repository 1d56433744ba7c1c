/*
 * Runs the exchange of the player's save with a test server and checks the outcome of a sync, the
 * NeedSync flag, the one-time sign-in reward and the handling of server copies from other save
 * versions. The tests start the game, sign in as "Robin", start syncs and then compare the data in
 * memory, the saved file and the server's copy. Signing in starts a sync of its own, so a test
 * that needs a sync to itself calls SettleSyncs first. A server fault stays set until ClearAll,
 * which the tests that go on to a good sync call in between.
 */
using Emberkite.SaveSystem;
using Emberkite.Server.Faults;
using Emberkite.Tests.SaveSystem;

namespace Emberkite.Tests.Online;

public sealed class SaveSyncTests : OnlineGameTest
{
    /// <summary>
    /// Looks the manager up again at each use. The ! only quiets the compiler, so a use while
    /// Player.Saves is null throws.
    /// </summary>
    private static SaveManager Saves => Player.Saves!;

    [Fact]
    public void The_server_s_word_that_it_took_the_upload_changes_nothing_and_clears_the_need_to_sync()
    {
        StartGame();
        SignIn("Robin");
        // A sync still running from the sign-in would make the one below end as Busy instead of
        // Copy.
        SettleSyncs();
        Character.CreateNew("Ann", Gender.Female);
        // The new character is written by a later step, not by CreateNew itself, and that write is
        // what raises NeedSync.
        Step(2);
        // Taken before the sync, so the comparison at the end shows that a Copy outcome leaves the
        // local data as it was.
        var before = SaveJson.ToJson(Player.Data);
        Assert.True(Saves.NeedSync);

        var result = Await(Saves.SyncWithOutcome(Player.Data));

        Assert.Equal((SyncOutcome.Copy, true), (result.Outcome, result.UploadKept));
        Assert.False(Saves.NeedSync);
        // Gives a sync popup that opens late the time to appear before the test says there is
        // none.
        Step(5);
        Assert.IsNotType<SyncPopup>(PopupController.Current);
        Assert.Equal(before, SaveJson.ToJson(Player.Data));
        Assert.Equal("Ann", ServerCopy("Robin").Characters.Single().Name);
    }

    [Fact]
    public void A_write_while_the_upload_is_on_its_way_keeps_the_need_to_sync_for_the_next_pass()
    {
        StartGame();
        SignIn("Robin");
        SettleSyncs();
        // Half a second keeps the upload open long enough for the write below to land between its
        // start and its answer.
        Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.Stall(TimeSpan.FromSeconds(0.5)));

        var sync = Saves.SyncWithOutcome(Player.Data);
        Character.CreateNew("Ann", Gender.Female);
        Step(2); // the late step writes it
        // The upload itself succeeds, but the write came after the sync began. Clearing NeedSync
        // on this answer would leave Ann without a later upload.
        Assert.Equal(SyncOutcome.Copy, Await(sync).Outcome);

        Assert.True(Saves.NeedSync);
        Server.Faults.ClearAll();
        SettleSyncs();
        Await(Saves.SyncWithOutcome(Player.Data));
        Assert.False(Saves.NeedSync);
    }

    [Fact]
    public void Two_syncs_started_together_send_one_upload()
    {
        StartGame();
        SignIn("Robin");
        SettleSyncs();
        // The sign-in has already caused requests, so the test compares with this count and not
        // with zero.
        var uploads = Server.Activity.Requests(ServerEndpoint.Progress);

        var first = Saves.SyncWithOutcome(Player.Data);
        var second = Saves.SyncWithOutcome(Player.Data);

        // A call that finds another sync in flight ends as Busy and does not queue, which is why
        // the count below rises by one and not two.
        Assert.Equal(SyncOutcome.Busy, Await(second).Outcome);
        Assert.Equal(SyncOutcome.Copy, Await(first).Outcome);
        Assert.Equal(uploads + 1, Server.Activity.Requests(ServerEndpoint.Progress));
    }

    [Fact]
    public void The_first_sign_in_with_no_server_save_pays_every_life_once()
    {
        StartGame();
        Character.CreateNew("Ann", Gender.Female);
        Character.CreateNew("Bea", Gender.Female);
        Step(2);
        var reward = ApplicationConfig.RewardForLogin;
        // With a reward of 0 the wallet checks below would hold even if nothing were paid.
        Assert.True(reward > 0);

        SignIn("Robin");
        CollectGiftIfShown();
        // Reads the saved file, not memory, so the payment must also have been written. Both
        // characters must reach 2000 plus the reward.
        StepRealtimeUntil(() => SavedFile().Characters.All(c => c.Wallet.Money == 2000 + reward), what: "the reward paid");
        Assert.True(SavedFile().Auth.WasAuthenticated);

        // Later syncs of this record pay nothing more.
        SettleSyncs();
        Assert.Equal(SyncOutcome.Copy, Await(Player.Instance!.SyncSave()).Outcome);
        // Leaves time for a second payment to show up, which would make it 2000 plus twice the
        // reward.
        Step(30);
        Assert.All(SavedFile().Characters, c => Assert.Equal(2000 + reward, c.Wallet.Money));
    }

    /// <summary>
    /// One case gets an error answer, the other gets no answer before the client's time limit.
    /// </summary>
    public static TheoryData<string> FailedFirstSyncs => new() { "500", "timeout" };

    [Theory]
    [MemberData(nameof(FailedFirstSyncs))]
    public void A_first_sync_that_fails_pays_no_reward(string failure)
    {
        StartGame();
        Character.CreateNew("Ann", Gender.Female);
        Step(2);
        if (failure == "500") Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.ServerError());
        else
        {
            // This stall has no duration, so the short client limit is what ends the request and
            // keeps the test quick.
            Client.RequestTimeout = TimeSpan.FromMilliseconds(300);
            Server.Faults.Set(ServerEndpoint.Progress, EndpointFault.Stall());
        }

        SignIn("Robin");
        SettleSyncs();

        // A failed sync does not tell whether the server holds a save. Wallet and WasAuthenticated
        // therefore keep their values, and the reward can still be paid by a later sync.
        Assert.Equal(2000, SavedFile().Characters.Single().Wallet.Money);
        Assert.False(SavedFile().Auth.WasAuthenticated);
        Assert.True(Saves.NeedSync);

        // The first sync that the server confirms as "no save yet" pays it.
        Server.Faults.ClearAll();
        // Puts back the normal limit, since under 300 ms a slow but good answer would fail as
        // well.
        Client.RequestTimeout = TimeSpan.FromSeconds(Client.Timeout);
        SettleSyncs();
        Assert.Equal(SyncOutcome.NoServerSave, Await(Player.Instance!.SyncSave()).Outcome);
        CollectGiftIfShown();
        StepRealtimeUntil(() => SavedFile().Characters.Single().Wallet.Money == 2000 + ApplicationConfig.RewardForLogin, what: "the reward paid");
    }

    [Fact]
    public void A_server_copy_of_save_version_1_is_migrated_before_it_is_taken()
    {
        var old = SaveSamples.Full();
        old.SaveVersion = 1;
        // Emptied here so that the photo numbers checked at the end can only come from the
        // migration, not from the uploaded data.
        foreach (var partner in old.Characters[0].Partners.All) partner.ReceivedPhotos = [];
        Assert.Null(Upload("Robin", old.Guid!, SaveJson.ToJson(old)));
        StartGame();

        SignIn("Robin");
        var popup = ShownPopup<SyncPopup>();
        Click(SyncPopup.SyncButtonName);
        // Taking the server's save swaps the scene, so the saved Guid alone is not enough: the
        // swap must have ended and the main screen be back before the file is checked.
        StepRealtimeUntil(() => !SceneController.IsSwapping && UIController.IsOnMainScreen && SavedFile().Guid == old.Guid, what: "the server's save taken");

        var taken = SavedFile();
        Assert.Equal(SaveManager.SaveVersion, taken.SaveVersion);
        Assert.Equal([3, 5, 8], taken.Characters[0].Partners.All[0].ReceivedPhotos);
        Assert.Equal([1], taken.Characters[0].Partners.All[1].ReceivedPhotos);
        Assert.False(popup);
    }

    [Fact]
    public void A_server_copy_made_by_a_newer_version_is_left_alone_and_the_local_save_kept()
    {
        var newer = SaveSamples.Full();
        // One above the current number, so the copy stays newer when SaveVersion is raised.
        newer.SaveVersion = SaveManager.SaveVersion + 1;
        Upload("Robin", newer.Guid!, SaveJson.ToJson(newer));
        StartGame();
        var guid = Player.Data.Guid;
        using var log = Debug.Capture();

        SignIn("Robin");
        Step(10);

        Assert.True(log.Contains("made by a newer version"));
        Assert.IsNotType<SyncPopup>(PopupController.Current);
        Assert.Equal(guid, SavedFile().Guid);
        // Shows the other direction too: the local save was not uploaded over the newer copy.
        Assert.Equal(newer.SaveVersion, ServerCopy("Robin").SaveVersion);
    }

    /// <summary>Until no sync is in flight: the loop's first pass runs as soon as the sign-in starts it.</summary>
    private void SettleSyncs() => StepRealtimeUntil(() => !Saves.IsSyncing, what: "the sync in flight");

    private void CollectGiftIfShown()
    {
        CollectSignInReward();
    }
}
