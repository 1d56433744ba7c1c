/*
 * Tests the buttons that open screens, pages, popups and the main screen, together with the time
 * pause and the selection highlight tied to them. The constructor builds a main, a shop, a pausing
 * and a two-page phone screen, registers them with the UI controller and shows the main one. Each
 * test then makes a button through the helpers, clicks it, steps frames for the change to finish,
 * and reads UIController, TimeController or the phone's current page.
 */
namespace Emberkite.Tests.Frame;

public sealed class NavigationButtonTests : GameTest
{
    private readonly Transform _canvas;
    private readonly Screen _main;
    private readonly Screen _shop;
    private readonly Screen _pausing;
    private readonly PagedScreen _phone;

    public NavigationButtonTests()
    {
        _canvas = UiFixture.Canvas();
        _main = UiFixture.Screen<Screen>(_canvas, "MainScreen");
        _shop = UiFixture.Screen<Screen>(_canvas, "ShopScreen");
        _pausing = UiFixture.Screen<Screen>(_canvas, "BlackjackScreen", s => s._pause = true);
        _phone = UiFixture.PagedScreen(_canvas, "PhoneScreen", "Messages", "Achievements");
        UiFixture.Controller(_main, _shop, _pausing, _phone);
        // Every test starts from the main screen with the opening change already finished.
        UIController.ShowMainScreen();
        Step();
    }

    /// <summary>
    /// Finds a phone page by name and throws unless exactly one matches.
    /// </summary>
    private Screen Page(string name) => _phone.Pages.Single(p => p!.Name == name)!;

    /// <summary>
    /// Creates a button of the given kind. The node stays inactive until configure has run, so the
    /// component starts up with its screen, page and flags already set; activating it earlier would
    /// let it start with empty fields.
    /// </summary>
    private T Button<T>(string name, Action<T> configure) where T : CommonButton, new()
    {
        var node = Ui.Node(name, _canvas).Active(false).Size(200, 120).Image(Color.White).Button().With<T>(out var button);
        button._playSound = false;
        configure(button);
        node.GameObject.SetActive(true);
        return button;
    }

    /// <summary>
    /// Adds a button for a screen and, optionally, one of its pages. The configure callback runs
    /// last, so it can override anything set here.
    /// </summary>
    private ShowScreenButton ScreenButton(Screen screen, Screen? page = null, Action<ShowScreenButton>? configure = null) =>
        Button<ShowScreenButton>($"To{screen.Name}{page?.Name}", b =>
        {
            b._screen = screen;
            b._page = page;
            configure?.Invoke(b);
        });

    [Fact]
    public void A_tap_opens_the_screen_on_its_page()
    {
        var tab = ScreenButton(_phone, Page("Achievements"));

        // This goes through the host's pointer input, whereas Click in the later tests calls the
        // button directly.
        Host.Click(tab.GameObject);
        Step(3);

        Assert.Same(_phone, UIController.CurrentScreen);
        Assert.Same(Page("Achievements"), _phone.CurrentPage);
        Assert.True(_phone.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tab_of_the_shown_paged_screen_only_switches_the_page_or_closes_when_told()
    {
        var messages = ScreenButton(_phone, Page("Messages"));
        var achievements = ScreenButton(_phone, Page("Achievements"), b => b._canCloseScreen = true);
        messages.Click();
        Step();

        // The second tap on the current page does nothing, because this tab may not close the
        // screen.
        messages.Click();
        Step();
        Assert.Same(_phone, UIController.CurrentScreen);
        Assert.Same(Page("Messages"), _phone.CurrentPage);

        // This tab may close the screen, but its page is not current yet, so the first tap just
        // switches; the next one finds the page current and closes.
        achievements.Click();
        Assert.Same(Page("Achievements"), _phone.CurrentPage);
        achievements.Click();
        Step();
        Assert.True(UIController.IsOnMainScreen);
    }

    [Fact]
    public void Ignoring_the_page_any_tab_of_the_shown_screen_closes_it()
    {
        var messages = ScreenButton(_phone, Page("Messages"));
        // With the page ignored, being on the right screen is enough to close it. The phone shows
        // Messages, yet the Achievements tab closes it and leaves the page as it was.
        var achievements = ScreenButton(_phone, Page("Achievements"), b => b._canCloseScreen = b._ignorePage = true);
        messages.Click();
        Step();

        achievements.Click();
        Step();

        Assert.True(UIController.IsOnMainScreen);
        Assert.Same(Page("Messages"), _phone.CurrentPage);
    }

    [Fact]
    public void A_button_without_a_page_opens_a_paged_screen_without_switching_pages()
    {
        using var log = Debug.Capture();
        var button = ScreenButton(_phone, configure: b => b._canCloseScreen = true);

        button.Click();
        Step();
        Assert.Same(_phone, UIController.CurrentScreen);
        // With no page given, none is selected, and that must not be logged as an error.
        Assert.Null(_phone.CurrentPage);
        button.Click();
        Step();

        Assert.True(UIController.IsOnMainScreen);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_pause_taken_for_a_screen_that_does_not_pause_is_released()
    {
        // The button pauses time before the shop opens. The shop does not pause by itself, so the
        // hold has to be dropped once it is shown, or the game would stay frozen.
        var button = ScreenButton(_shop, configure: b => b._pauseTimeInstantly = true);

        button.Click();
        Step();

        Assert.Same(_shop, UIController.CurrentScreen);
        Assert.Empty(TimeController.PauseObjects);
    }

    [Fact]
    public void A_pausing_screen_keeps_the_hold_while_shown_and_lets_go_when_closed()
    {
        var button = ScreenButton(_pausing, configure: b => b._pauseTimeInstantly = b._canCloseScreen = true);

        button.Click();
        // Checked before any frame is stepped, because the pause must start with the click itself.
        Assert.True(TimeController.IsPaused);
        Step();
        // After the change the screen is the sole holder; a hold left behind by the button would
        // keep time stopped after closing.
        Assert.Equal([_pausing], TimeController.PauseObjects);

        button.Click();
        Step();
        Assert.True(UIController.IsOnMainScreen);
        Assert.Empty(TimeController.PauseObjects);
    }

    [Fact]
    public void While_screens_may_not_swap_only_screen_buttons_do_nothing()
    {
        UiFixture.PopupCanvas();
        var screenButton = ScreenButton(_shop);
        var popupButton = Button<ShowPopupButton>("Popup", b => b._popup = ProbePopup.Template("Probe"));
        var mainButton = Button<ShowMainScreenButton>("Home", _ => { });
        UIController.ShowScreen(_phone, instantly: true);
        // The phone is opened before swapping is forbidden. The block then stops the shop button,
        // while the popup button and the main screen button still work.
        UIController.CanSwapScreens = false;

        screenButton.Button!.Press();
        popupButton.Button!.Press();
        Step(3);
        Assert.Same(_phone, UIController.CurrentScreen);
        Assert.True(PopupController.IsAnyPopupOpened);

        mainButton.Button!.Press();
        Step();
        Assert.True(UIController.IsOnMainScreen);
    }

    [Fact]
    public void The_selection_follows_the_screen_and_its_page()
    {
        var selector = Ui.Node("Selector", _canvas).Image(Color.White).GameObject.GetComponent<Image>()!;
        var achievements = ScreenButton(_phone, Page("Achievements"), b =>
        {
            b._selector = selector;
            b._colorSwapEnabled = true;
            b._activeColor = Color.Red;
        });
        // The main screen is showing, so the marker starts hidden.
        Assert.False(selector.GameObject.ActiveSelf);

        // Selection needs both the screen and the page to match. Changing either one must refresh
        // the marker and the colour, which is why the steps below alter them one at a time.
        _phone.ShowPage("Achievements");
        Assert.False(selector.GameObject.ActiveSelf); // the page is current, its screen is not

        UIController.ShowScreen(_phone, instantly: true);
        Assert.True(selector.GameObject.ActiveSelf);
        Assert.Equal(Color.Red, achievements._image!.Color);

        _phone.ShowPage("Messages");
        Assert.False(selector.GameObject.ActiveSelf);
        Assert.Equal(Color.White, achievements._image!.Color);
    }

    [Fact]
    public void Behind_the_flash_the_screen_changes_when_the_flash_is_opaque()
    {
        // The flash is created from a registered template, so registration has to come before the
        // click.
        FrameTemplates.Register();
        var button = ScreenButton(_shop, configure: b =>
        {
            b._showFlashImage = true;
            b._pauseTimeInstantly = true;
        });

        button.Click();
        Assert.True(TimeController.IsPaused);
        // After 27 frames the flash is not yet opaque and the main screen remains; by frame 33 the
        // shop has replaced it. The pause covers the wait and is gone at the end.
        Step(27);
        Assert.True(UIController.IsOnMainScreen);
        Step(6);
        Assert.Same(_shop, UIController.CurrentScreen);
        Assert.Empty(TimeController.PauseObjects);
    }
}
