/*
 * Exercises a phone screen with two pages, shown through PagedScreen directly and not through
 * UIController. A page switch finishes inside the call, so no test steps a frame, and _changes
 * records the names that OnPageChanged reports, in order.
 */
namespace Emberkite.Tests.Frame;

public sealed class PagedScreenTests : GameTest
{
    private readonly PagedScreen _phone;
    private readonly List<string> _changes = [];

    public PagedScreenTests()
    {
        var canvas = UiFixture.Canvas();
        _phone = UiFixture.PagedScreen(canvas, "PhoneScreen", "Messages", "Achievements");
        UiFixture.Controller(UiFixture.Screen<Screen>(canvas, "MainScreen"), _phone);
        _phone.OnPageChanged += p => _changes.Add(p.Name);
    }

    /// <summary>
    /// Single throws when a page is missing or its name occurs twice, so a broken setup fails here
    /// and not in a later assertion.
    /// </summary>
    private Screen Page(string name) => _phone.Pages.Single(p => p!.Name == name)!;

    [Fact]
    public void A_page_switch_is_immediate_and_titles_the_screen_with_the_page()
    {
        Screen? called = null;

        _phone.ShowPage("Messages");
        _phone.ShowPage(Page("Achievements"), p => called = p);

        Assert.Same(Page("Achievements"), _phone.CurrentPage);
        Assert.Same(called, _phone.CurrentPage);
        Assert.False(Page("Messages").GameObject.ActiveSelf);
        Assert.True(Page("Achievements").GameObject.ActiveSelf);
        Assert.Equal(["Messages", "Achievements"], _changes);
        // The fixture gives each page its lower-cased name as key, so the title must be the
        // localized text of "achievements", not the object's name.
        Assert.Equal("achievements".Localize(), _phone._title!.Content);
    }

    [Fact]
    public void An_unknown_page_logs_an_error_and_keeps_the_current_page()
    {
        _phone.ShowPage("Messages");
        // Capture starts after the valid switch, so the single error counted below can only come
        // from asking for "Shop".
        using var log = Debug.Capture();
        var called = false;

        _phone.ShowPage("Shop", _ => called = true);

        Assert.Single(log.Errors);
        Assert.Same(Page("Messages"), _phone.CurrentPage);
        Assert.True(Page("Messages").GameObject.ActiveSelf);
        Assert.False(called);
        Assert.Equal(["Messages"], _changes);
    }

    [Fact]
    public void A_paged_screen_without_pages_warns_and_has_no_page()
    {
        using var log = Debug.Capture();

        var empty = UiFixture.Screen<PagedScreen>(UiFixture.Canvas(), "Empty");
        // The fixture leaves the screen inactive and no controller is built here, so switching it
        // on by hand is what brings out the warning.
        empty.GameObject.SetActive(true);

        Assert.Contains("No pages specified for \"Empty\"", log.Warnings);
        Assert.Null(empty.CurrentPage);
    }
}
