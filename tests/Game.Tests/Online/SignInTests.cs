/*
 * Plays sign-in through the whole game against the loopback server: the dialog asks for a name,
 * the server makes an account, the game logs in with it and the profile follows. Being signed in
 * with the account provider (Player.Auth) and being logged in to the game server
 * (RemoteController) are separate states, and several tests depend on telling them apart. Faults
 * are set on one endpoint, LocalAccounts or Login, to break one stage alone. Results are read from
 * the events raised, the save file, PlayerPrefs and the server's request counts.
 */
using Emberkite.Platform;
using Emberkite.SaveSystem;
using Emberkite.Server.Faults;

namespace Emberkite.Tests.Online;

public sealed class SignInTests : OnlineGameTest
{
    [Fact]
    public void Signing_in_through_the_dialog_keeps_the_account_logs_in_and_tells_the_game_once()
    {
        StartGame();
        // Collects each value the event raises, so comparing with [true] also fails on a second
        // raise. The handler goes on after StartGame, which sets up Player.Auth, and before the
        // sign-in.
        var events = new List<bool>();
        Player.Auth!.OnAuthStatusChanged += events.Add;
        // Capturing starts before the sign-in, so the lines logged during it are part of the
        // search for secrets at the end.
        using var log = Debug.Capture();

        SignIn("Robin");

        Assert.Equal([true], events);
        Assert.True(RemoteController.Authenticated);
        Assert.Equal(AuthType.Facebook, SavedFile().Auth.AuthProviderType);
        var userId = PlayerPrefs.GetString(LocalAccountAuthProvider.UserIdPref);
        var accessToken = PlayerPrefs.GetString(LocalAccountAuthProvider.AccessTokenPref);
        Assert.False(string.IsNullOrEmpty(userId) || string.IsNullOrEmpty(accessToken));
        Assert.False(LocalAccountDialog.Current.IsAlive());
        Assert.False(UIController.IsLoadingOverlayShown);
        // The profile comes from the server: its name, and its picture cached beside the save.
        StepRealtimeUntil(() => Player.Info!.Username == "Robin", what: "the profile");
        Assert.True(File.Exists(PlayerInfo.CachedAvatarPath));
        Assert.Equal("Robin", PlayerPrefs.GetString(PlayerInfo.CachedUsernamePref));
        // Checks each captured line against the user id, the access token and the server's auth
        // token.
        Assert.All(log.Lines, line => Assert.All(new[] { userId, accessToken, RemoteController.AuthToken! },
            secret => Assert.DoesNotContain(secret, line.Message)));
    }

    [Fact]
    public void Cancelling_the_dialog_changes_nothing_and_takes_the_overlay_away()
    {
        StartGame();
        var events = new List<bool>();
        Player.Auth!.OnAuthStatusChanged += events.Add;
        // The task is kept and not awaited here, because it ends only once the dialog is answered.
        // Awaiting it before the click would never return.
        var signIn = Player.Auth.SignIn(AuthType.Facebook);
        StepUntil(() => LocalAccountDialog.Current.IsAlive());
        Step(2);
        Assert.True(UIController.IsLoadingOverlayShown);

        Click(LocalAccountDialogTemplate.CancelButtonName);

        Assert.False(Await(signIn));
        Assert.Empty(events);
        Assert.Equal(AuthType.None, Player.Auth.Data.AuthProviderType);
        Assert.False(Player.Auth.IsAuthenticated);
        Assert.False(UIController.IsLoadingOverlayShown);
        // A cancelled dialog ends before any account is asked for.
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.LocalAccounts));
    }

    /// <summary>
    /// A malformed answer is shown as Unreachable, just like a refused connection, while a 500 is
    /// shown as Refused. An empty first column sets no fault.
    /// </summary>
    public static TheoryData<string, string, LocalAccountProblem> Problems => new()
    {
        // what the server does, the name typed, the problem shown
        { "", "   ", LocalAccountProblem.InvalidName },
        { "", "\u200B", LocalAccountProblem.InvalidName }, // not blank here, but no printable character for the server
        { "refuse", "Robin", LocalAccountProblem.Unreachable },
        { "500", "Robin", LocalAccountProblem.Refused },
        { "malformed", "Robin", LocalAccountProblem.Unreachable },
    };

    [Theory]
    [MemberData(nameof(Problems))]
    public void A_name_the_server_will_not_take_is_told_in_the_dialog_which_stays_for_another_try(string fault, string userName, LocalAccountProblem problem)
    {
        StartGame();
        if (fault.Length > 0) Server.Faults.Set(ServerEndpoint.LocalAccounts, EndpointFault.Parse(fault)!);
        var dialog = OpenSignInDialog();

        Submit(userName);
        var expected = LocalAccountDialog.ProblemKey(problem).Localize();
        // Waits in real time, since the answer comes from a server outside the stepped loop. The
        // text is compared in its localized form, as the player sees it.
        StepRealtimeUntil(() => dialog._problem!.Content == expected, what: "the problem shown");
        // The button must work again after a failure, or the player could not try another name in
        // the same dialog.
        Assert.True(dialog._okButton!.Interactable);
        Assert.False(Player.Auth!.IsAuthenticated);

        // The same dialog takes a good name once the server does.
        Server.Faults.ClearAll();
        dialog._nameInput!.Text = "";
        Submit("Robin");
        StepRealtimeUntil(() => Player.Auth.IsAuthenticated && !UIController.IsLoadingOverlayShown, what: "the sign-in");
        // The dialog is tested as a bool, which is false once it has been destroyed.
        Assert.False(dialog);
    }

    [Fact]
    public void Without_a_server_the_dialog_says_the_game_plays_offline()
    {
        // Set before the start, so the game runs from the beginning with no server chosen.
        WebSocketBehaviour.ServerChosen = false;
        StartGame();
        var dialog = OpenSignInDialog();

        Submit("Robin");

        // Read straight after the submit, with no wait: no request is sent, so there is no answer
        // to wait for.
        Assert.Equal(LocalAccountDialog.ProblemKey(LocalAccountProblem.NoServer).Localize(), dialog._problem!.Content);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.LocalAccounts));
    }

    [Fact]
    public void A_refused_game_server_login_still_signs_in_but_nothing_is_synced()
    {
        StartGame();
        // Only the login fails. The account itself is still made, so the player ends up signed in
        // with the provider but without a token for the game server.
        Server.Faults.Set(ServerEndpoint.Login, EndpointFault.Answer(401, "{\"error\":\"no\",\"details\":null}"));
        var events = new List<bool>();
        Player.Auth!.OnAuthStatusChanged += events.Add;

        SignIn("Robin");

        Assert.Equal([true], events);
        Assert.False(RemoteController.Authenticated);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.Progress));
        // Asking for a sync directly reports NotSignedIn as its outcome, even though Player.Auth
        // counts as signed in.
        Assert.Equal(SyncOutcome.NotSignedIn, Await(new SaveManager().SyncWithOutcome(Player.Data)).Outcome);
    }

    [Fact]
    public void A_restart_is_still_signed_in_logs_in_again_and_raises_nothing()
    {
        StartGame();
        SignIn("Robin");
        // Counted after the first sign-in, so the restart must add exactly one login to it.
        var logins = Server.Activity.Requests(ServerEndpoint.Login);

        RestartGame();

        Assert.True(Player.Auth!.IsAuthenticated);
        Assert.True(RemoteController.Authenticated);
        Assert.Equal(logins + 1, Server.Activity.Requests(ServerEndpoint.Login));
        Assert.Equal("Robin", Player.Info!.Username); // the cached profile, before any answer
        Assert.False(GameObject.Find(SignInButtonTemplate.ObjectName));
        Assert.True(GameObject.Find(SignOutButtonTemplate.ObjectName));
    }

    [Fact]
    public void A_provider_that_does_not_start_within_the_limit_is_logged_and_the_game_plays_signed_out()
    {
        var slow = new SlowProvider();
        // Provider, limit and save file are all in place before StartGame, which reads the save,
        // finds Facebook in it and starts the provider registered for that type.
        AuthProvider.Register(AuthType.Facebook, slow);
        // Shortens the wait to 200 ms. The provider's start never completes, so this limit is the
        // only thing that ends it.
        AuthDataManager.ProviderStartLimit = TimeSpan.FromMilliseconds(200);
        PlayerPrefs.Save();
        var save = new SaveData();
        save.Auth.AuthProviderType = AuthType.Facebook;
        AtomicFile.WriteAllBytes(SaveManager.Path, SaveJson.ToUtf8(save));
        using var log = Debug.Capture();

        StartGame();

        Assert.True(log.Contains("did not start within"));
        // The provider itself claims to be authenticated, so this shows that one whose start did
        // not finish is not relied on.
        Assert.False(Player.Auth!.IsAuthenticated);
        Assert.Equal(0, Server.Activity.Requests(ServerEndpoint.Login));
    }

    /// <summary>Signed in, but its start never ends.</summary>
    private sealed class SlowProvider : AuthProvider
    {
        public override bool IsAuthenticated => true;

        public override string? AccessToken => "token";

        public override string? UserId => "user";

        /// <summary>
        /// Nobody holds the completion source, so the task stays pending for good.
        /// </summary>
        public override Task Init() => new TaskCompletionSource().Task;

        public override Task<bool> SignIn() => Task.FromResult(true);

        public override Task<bool> SignOut() => Task.FromResult(true);

        public override Task<Sprite?> GetAvatar() => Task.FromResult<Sprite?>(null);

        public override Task<string?> GetUsername() => Task.FromResult<string?>(null);
    }
}
