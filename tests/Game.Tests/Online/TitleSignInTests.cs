/*
 * Checks which parts of the title screen show for signed-in and signed-out players, using a
 * provider that answers at once in place of a server. StartWith writes a save file, sets the
 * provider to match and starts the game, so the screen is built from a known state. The tests then
 * click buttons or sign in, and step the loop until popups and views have followed. The guest's
 * path goes through a warning popup, and the last tests cover the Apple provider, which never
 * becomes available.
 */
using Emberkite.Platform;
using Emberkite.SaveSystem;
using Emberkite.Tests.Screens.Flow;

namespace Emberkite.Tests.Online;

/// <summary>The title screen's sign-in pieces without a server: which show when, and the guest's warning.</summary>
public sealed class TitleSignInTests : FlowTest
{
    /// <summary>Signed in at once, with no server to log in to.</summary>
    private sealed class ReadyProvider : AuthProvider
    {
        /// <summary>
        /// The one switch behind the provider. IsAuthenticated, AccessToken and UserId all follow
        /// it, so they cannot disagree.
        /// </summary>
        public bool SignedIn { get; set; }

        public override bool IsAuthenticated => SignedIn;

        public override string? AccessToken => SignedIn ? "token" : null;

        public override string? UserId => SignedIn ? "user" : null;

        public override Task Init() => Task.CompletedTask;

        /// <summary>
        /// The assignment is also the value returned, so this sets SignedIn and reports success in
        /// one go.
        /// </summary>
        public override Task<bool> SignIn() => Task.FromResult(SignedIn = true);

        /// <summary>
        /// Sets SignedIn to false and negates that value, so the result is true: the sign-out
        /// succeeded.
        /// </summary>
        public override Task<bool> SignOut() => Task.FromResult(!(SignedIn = false));

        public override Task<Sprite?> GetAvatar() => Task.FromResult<Sprite?>(null);

        public override Task<string?> GetUsername() => Task.FromResult<string?>("Robin");
    }

    private readonly ReadyProvider _provider = new();

    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for each one. Registering here puts the
    /// provider in place before StartGame looks for it.
    /// </summary>
    public TitleSignInTests() => AuthProvider.Register(AuthType.Facebook, _provider);

    /// <summary>
    /// The provider and the saved type are set together, since the game finds its provider through
    /// the type in the save. The file has to be written before StartGame, which loads it.
    /// </summary>
    private void StartWith(bool signedIn, bool wasAuthenticated)
    {
        _provider.SignedIn = signedIn;
        var save = new SaveData();
        save.Auth.AuthProviderType = signedIn ? AuthType.Facebook : AuthType.None;
        save.Auth.WasAuthenticated = wasAuthenticated;
        AtomicFile.WriteAllBytes(SaveManager.Path, SaveJson.ToUtf8(save));
        StartGame();
        Step(2);
    }

    /// <summary>
    /// The badge depends on wasAuthenticated: a player who has signed in before sees the button
    /// without its reward. A null badge means that it is not checked.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true, false)]
    [InlineData(false, true, true, false, false)]
    [InlineData(true, false, false, null, true)] // the badge goes with its hidden button
    [InlineData(true, true, false, null, true)]
    public void The_sign_in_button_shows_while_signed_out_with_its_reward_until_dealt_with_and_sign_out_while_signed_in(
        bool signedIn, bool wasAuthenticated, bool signInShown, bool? badgeShown, bool signOutShown)
    {
        StartWith(signedIn, wasAuthenticated);

        var signIn = FindIncludingInactive<SignInButton>();
        Assert.Equal(signInShown, signIn.GameObject.ActiveInHierarchy);
        if (badgeShown is { } badge)
        {
            Assert.Equal(badge, signIn._rewardContainer!.ActiveSelf);
            // The label is checked in both signed-out cases, even where its container is hidden.
            Assert.Equal("+$" + ApplicationConfig.RewardForLogin.ToMoneyString(), signIn._rewardLabel!.Content);
        }
        Assert.Equal(signOutShown, FindIncludingInactive<SignOutButton>().GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_sign_in_hides_the_sign_in_button_and_shows_the_profile_with_the_sign_out_button()
    {
        StartWith(signedIn: false, wasAuthenticated: false);

        Click(SignInButtonTemplate.ObjectName);
        // StepUntil gives up after 120 steps, and the assert turns that into a failure.
        Assert.True(Loop.StepUntil(() => Player.Auth!.IsAuthenticated && !UIController.IsLoadingOverlayShown, 120));
        Step(5);

        Assert.False(FindIncludingInactive<SignInButton>().GameObject.ActiveInHierarchy);
        var signOut = FindIncludingInactive<SignOutButton>();
        Assert.True(signOut.GameObject.ActiveInHierarchy);
        Assert.Equal("Robin", signOut.GetComponent<PlayerInfoView>()!._username!.Content);
        Assert.True(GameObject.Find("NewGameButton"));
    }

    [Fact]
    public void The_guest_choice_is_warned_and_only_its_continue_plays_on()
    {
        StartWith(signedIn: false, wasAuthenticated: false);

        Click("GuestButton");
        Assert.True(Loop.StepUntil(() => PopupController.Current is AuthWarningPopup, 120));
        // Kept in a variable, because PopupController.Current no longer points to this popup once
        // it has closed.
        var warning = PopupController.Current!;
        StepUntilShown(warning);
        Assert.False(GameObject.Find("NewGameButton"));

        Click(Popup.CloseButtonName); // thinking again
        StepUntilClosed(warning);
        Assert.True(GameObject.Find("GuestButton"));
        Assert.False(GameObject.Find("NewGameButton"));

        ContinueAsGuest();
        Assert.True(GameObject.Find("NewGameButton"));
        Assert.False(GameObject.Find("GuestButton"));
    }

    [Fact]
    public void A_sign_in_that_completes_while_the_warning_is_open_closes_it_without_going_on_as_a_guest()
    {
        StartWith(signedIn: false, wasAuthenticated: false);
        Click("GuestButton");
        Assert.True(Loop.StepUntil(() => PopupController.Current is AuthWarningPopup, 120));
        var warning = PopupController.Current!;
        StepUntilShown(warning);
        var screen = FindIncludingInactive<LogoScreen>();

        // Not awaited: the provider completes at once, and the steps taken while waiting for the
        // popup to close let the game react.
        _ = Player.Auth!.SignIn(AuthType.Facebook);
        StepUntilClosed(warning);

        // The popup closing must not be taken for the player choosing to continue as a guest.
        Assert.False(screen._continuedAsGuest);
        Assert.True(Player.Auth.IsAuthenticated);
    }

    [Fact]
    public void An_apple_sign_in_button_placed_in_a_scene_is_gone_as_it_loads()
    {
        StartWith(signedIn: false, wasAuthenticated: false);
        // Added to the running main screen, then given two steps in which to remove itself.
        var button = Ui.Node("AppleSignInButton", GameObject.Find("MainScreen")!.Transform).With<AppleSignInButton>(out _).GameObject;
        Step(2);
        Assert.False(button);
    }

    /// <summary>
    /// The stored user id decides which way the Apple provider starts, and the logged line shows
    /// which one was taken. Neither leads to a sign-in.
    /// </summary>
    [Theory]
    [InlineData(false, "Trying to sign in")]
    [InlineData(true, "Get is authorized")]
    public void Apple_sign_in_starts_unsupported_and_never_signs_in(bool storedUser, string line)
    {
        // The id and the log capture both come before the start, as the provider reads the one and
        // writes to the other while starting.
        if (storedUser) PlayerPrefs.SetString(AppleAuthProvider.AppleUserIdPrefName, "apple-user");
        using var log = Debug.Capture();

        StartWith(signedIn: false, wasAuthenticated: false);

        Assert.True(log.Contains(line));
        Assert.False(log.Contains("Apple auth provider initiated"));
        Assert.False(AppleAuthProvider.IsAuthenticated);
        Assert.False(AppleAuthProvider.IsAvailable);
    }

    /// <summary>
    /// Hidden buttons are inactive, so the search includes inactive children. What is not under
    /// MainScreen, such as LogoScreen, is looked for on the logo screen's own object. If it is in
    /// neither place the result is null, and the caller fails on its first use.
    /// </summary>
    private static T FindIncludingInactive<T>() where T : Component =>
        GameObject.Find("MainScreen")!.GetComponentInChildren<T>(includeInactive: true)
            ?? GameObject.Find(LogoScreenTemplate.ScreenName)!.GetComponent<T>()!;
}
