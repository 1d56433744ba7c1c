/*
 * Covers how UIController moves between screens: by name, by instance or by class, at the end of
 * the frame or at once, and on the announcement of a scene swap. Tests build their screens under
 * one canvas, hand them to a controller through UiFixture and then use the static UIController
 * calls. CurrentScreen changes inside the call, while an ordinary change switches the objects only
 * with the next Step, so assertions before and after a Step check different things.
 */
namespace Emberkite.Tests.Frame;

public sealed class UIControllerTests : GameTest
{
    private readonly Transform _canvas;
    /// <summary>
    /// Both event handlers write to this one list, so it also proves the order in which they ran.
    /// </summary>
    private readonly List<string> _events = [];

    // After the base constructor, which starts this test's engine.
    public UIControllerTests() => _canvas = UiFixture.Canvas();

    /// <summary>
    /// The handlers are attached after the controller exists, so nothing raised during creation
    /// gets into _events. A change from no screen is logged as "before none&gt;MainScreen".
    /// </summary>
    private (UIController Controller, Screen Main, Screen Shop, Screen Phone) Scene()
    {
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        var shop = UiFixture.Screen<Screen>(_canvas, "ShopScreen");
        var phone = UiFixture.Screen<Screen>(_canvas, "PhoneScreen");
        var controller = UiFixture.Controller(main, shop, phone);
        UIController.OnBeforeScreenChanged += (from, to) => _events.Add($"before {from?.Name ?? "none"}>{to.Name}");
        UIController.OnScreenChanged += s => _events.Add($"changed {s.Name}");
        return (controller, main, shop, phone);
    }

    [Fact]
    public void Creation_runs_every_screen_and_page_once_and_leaves_them_inactive()
    {
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        var paged = UiFixture.PagedScreen(_canvas, "PhoneScreen", "Messages", "Achievements");

        var controller = UiFixture.Controller(main, paged);

        Assert.Equal(UIController.Tag, controller.GameObject.Tag);
        Assert.Same(controller, UIController.Instance);
        // Pages count as screens here: the creation pass must leave them inactive too, although
        // the controller was handed only their parent.
        Screen[] all = [main, paged, .. paged.Pages!];
        Assert.All(all, s => Assert.False(s.GameObject.ActiveSelf));
        Assert.Null(UIController.CurrentScreen);
        Assert.Null(paged.CurrentPage);
    }

    [Fact]
    public void A_change_takes_effect_at_the_end_of_the_frame()
    {
        var (_, main, shop, _) = Scene();
        UIController.ShowMainScreen();
        Step();
        // Drops the entries made by showing the main screen, so the list compared at the end holds
        // this one change.
        _events.Clear();
        Screen? called = null;

        var shown = UIController.ShowScreen("ShopScreen", s => called = s);

        Assert.Same(shop, shown);
        Assert.Same(shop, UIController.CurrentScreen);
        Assert.True(UIController.IsShowingScreen);
        // The old screen stays visible and the callback waits until the frame ends, even though
        // CurrentScreen already names the shop.
        Assert.True(main.GameObject.ActiveSelf);
        Assert.Null(called);
        Step();
        Assert.False(main.GameObject.ActiveSelf);
        Assert.True(shop.GameObject.ActiveSelf);
        Assert.Same(shop, called);
        Assert.False(UIController.IsShowingScreen);
        Assert.Equal(["before MainScreen>ShopScreen", "changed ShopScreen"], _events);
    }

    [Fact]
    public void Instantly_to_another_screen_is_done_before_the_call_returns()
    {
        var (_, main, shop, _) = Scene();
        UIController.ShowMainScreen();
        Step();
        Screen? called = null;

        // No Step follows this call, so the objects, the callback and the event must all be
        // finished when it returns.
        UIController.ShowScreen("ShopScreen", s => called = s, instantly: true);

        Assert.False(main.GameObject.ActiveSelf);
        Assert.True(shop.GameObject.ActiveSelf);
        Assert.Same(shop, called);
        Assert.Contains("changed ShopScreen", _events);
        Assert.False(UIController.IsShowingScreen);
    }

    [Fact]
    public void Instantly_has_no_effect_when_the_target_is_the_main_screen()
    {
        var (_, main, shop, _) = Scene();
        // The shop is shown at once so that it is fully in place, and what follows is down to the
        // main screen request alone.
        UIController.ShowScreen(shop, instantly: true);

        UIController.ShowMainScreen(instantly: true);

        // The request is still pending despite the flag: the shop gives way only after the Step
        // below.
        Assert.True(shop.GameObject.ActiveSelf);
        Assert.False(main.GameObject.ActiveSelf);
        Step();
        Assert.False(shop.GameObject.ActiveSelf);
        Assert.True(main.GameObject.ActiveSelf);
        Assert.True(UIController.IsOnMainScreen);
    }

    [Fact]
    public void The_current_screen_runs_the_callback_and_the_event_at_once_without_the_before_event()
    {
        var (_, _, shop, _) = Scene();
        UIController.ShowScreen(shop, instantly: true);
        _events.Clear();
        var calls = 0;

        var shown = UIController.ShowScreen("ShopScreen", _ => calls++);

        Assert.Same(shop, shown);
        Assert.Equal(1, calls);
        // Asking for the screen already shown raises only the changed event, as nothing is being
        // left. Listeners must therefore expect it without a before event.
        Assert.Equal(["changed ShopScreen"], _events);
        Assert.False(UIController.IsShowingScreen);
    }

    [Fact]
    public void An_unknown_name_logs_an_error_and_changes_nothing()
    {
        var (_, main, _, _) = Scene();
        UIController.ShowMainScreen();
        Step();
        _events.Clear();
        using var log = Debug.Capture();

        // The name differs from "ShopScreen" only in case, so this also pins the lookup as
        // case-sensitive.
        var shown = UIController.ShowScreen("shopscreen");
        Step();

        Assert.Null(shown);
        Assert.Contains("Screen with name \"shopscreen\" didn't found", log.Errors);
        Assert.Same(main, UIController.CurrentScreen);
        Assert.True(main.GameObject.ActiveSelf);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_change_requested_while_another_runs_replaces_it_in_the_same_call()
    {
        var (_, main, shop, phone) = Scene();
        UIController.ShowMainScreen();
        Step();

        UIController.ShowScreen(shop);
        // This comes while the change from main to shop still waits for its frame. The phone must
        // be active without a Step, and after the Step neither main nor the half-shown shop may
        // remain.
        UIController.ShowScreen(phone);

        Assert.Same(phone, UIController.CurrentScreen);
        Assert.True(phone.GameObject.ActiveSelf);
        Step();
        Assert.False(main.GameObject.ActiveSelf);
        Assert.False(shop.GameObject.ActiveSelf);
        Assert.True(phone.GameObject.ActiveSelf);
        Assert.False(UIController.IsShowingScreen);
    }

    [Fact]
    public void Show_by_class_returns_the_screen_as_that_class()
    {
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        // The object is named after its class, so the lookup succeeds whether it goes by type or
        // by name.
        var window = UiFixture.WindowScreen(_canvas, nameof(WindowScreen));
        UiFixture.Controller(main, window);

        Assert.Same(window, UIController.ShowScreen<WindowScreen>(instantly: true));
        // No paged screen was given to the controller, and the result is then null, not an
        // exception.
        Assert.Null(UIController.ShowScreen<PagedScreen>());
    }

    [Fact]
    public void A_scene_without_screens_warns_and_shows_nothing()
    {
        using var log = Debug.Capture();

        var controller = UiFixture.Controller();
        // The handler is called directly, standing in for the announcement that SceneController
        // would raise.
        controller.OnSceneSwappedHandler(SceneManager.ActiveScene, SceneIndex.MainMenu);

        Assert.Contains("No screens specified in the scene.", log.Warnings);
        Assert.Null(UIController.ShowMainScreen());
        Assert.False(UIController.IsOnMainScreen);
        Assert.False(Advertisement.IsInitialized);
    }

    [Fact]
    public void Reset_clears_the_scene_state()
    {
        var (_, _, shop, _) = Scene();
        // Leaves a change unfinished on purpose: the reset must drop it along with the current
        // screen and put CanSwapScreens back to true.
        UIController.ShowScreen(shop);
        UIController.CanSwapScreens = false;

        UIController.ResetInstance();

        Assert.Null(UIController.CurrentScreen);
        Assert.False(UIController.IsShowingScreen);
        Assert.True(UIController.CanSwapScreens);
    }

    /// <summary>
    /// Without stored consent the main menu opens on the consent screen and ads stay off. With it,
    /// the main screen opens and ads start. Gameplay skips the consent screen but does not start
    /// ads without consent.
    /// </summary>
    [Theory]
    [InlineData(false, SceneIndex.MainMenu, "ConsentScreen", false)]
    [InlineData(true, SceneIndex.MainMenu, "MainScreen", true)]
    [InlineData(false, SceneIndex.Gameplay, "MainScreen", false)]
    public void The_swap_into_a_scene_shows_the_consent_or_the_main_screen(bool consentStored, SceneIndex index, string expected, bool adsStarted)
    {
        // Consent has to be stored before the handler runs, since the handler picks the screen
        // from it.
        if (consentStored) Advertisement.Consent.Process(true);
        var main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        var consent = UiFixture.Screen<Screen>(_canvas, UIController.ConsentScreenName);
        var controller = UiFixture.Controller(main, consent);

        controller.OnSceneSwappedHandler(SceneManager.ActiveScene, index);
        Step();

        Assert.Equal(expected, UIController.CurrentScreen?.Name);
        Assert.Equal(adsStarted, Advertisement.IsInitialized);
    }

    [Fact]
    public void Each_controller_handles_only_the_swap_that_brought_its_scene_in()
    {
        var (_, main, shop, _) = Scene();
        // The first announcement belongs to this controller's scene and uses up its one reaction.
        // If it also answered the second Init below, it would replace the shop with the main
        // screen.
        SceneController.Init();
        Step();
        UIController.ShowScreen(shop, instantly: true);

        SceneController.Init();
        Step();

        Assert.Same(shop, UIController.CurrentScreen);
        Assert.False(main.GameObject.ActiveSelf);
    }
}
