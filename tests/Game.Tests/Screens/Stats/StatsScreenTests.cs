/*
 * Creates the stats window on a bare canvas and checks its frame-by-frame build, which rows get
 * cards, its initialized event, when a page refreshes and where the job page scrolls to. The first
 * read of Screen runs Create, so each test sets DebugController.NoSmoothLoading before it touches
 * that property. Built does this for the tests that only need a finished window, and Page then
 * picks one page by its stat type. Card counts are compared with the dictionaries' own rows
 * through Expected, so adding game data does not break them.
 */
using Emberkite.Tests.Screens.Cards;

namespace Emberkite.Tests.Screens.Stats;

/// <summary>The stats window builds all its pages, card by card, and its pages follow the character while shown.</summary>
public sealed class StatsScreenTests : CardTest
{
    private StatsScreen? _screen;

    private StatsScreen Screen => _screen ??= Create();

    private StatsScreen Create()
    {
        var canvas = Engine.UI.Canvas.Create("Gameplay").Transform;
        Ui.Node("MainScreen", canvas).Active(false).Stretch().With<Screen>(out var main);
        var stats = StatsScreenTemplate.Build(canvas);
        var node = Ui.Node("UIController").Active(false).With<UIController>(out var controller);
        // The controller's node is still inactive here, so whatever it does on activation finds
        // both screens in the list.
        controller._screens = [main, stats];
        node.GameObject.SetActive(true);
        return stats;
    }

    /// <summary>The window built at once, as with smooth loading off.</summary>
    private StatsScreen Built()
    {
        DebugController.NoSmoothLoading = true;
        var screen = Screen;
        Step(2);
        Assert.True(screen.IsInitialized);
        return screen;
    }

    /// <summary>
    /// Counts the rows that should become cards: rows that are not a Property and clothes all
    /// count, while any other Property counts only with a non-zero Id. Ten jobs with Ids 0 to 9
    /// would give 9 cards, ten clothes with the same Ids 10.
    /// </summary>
    private static int Expected(StatType type) =>
        DictionaryLocator.GetByType(type)!.GetAll().Count(row => row is not Property p || p is Clothes || p.Id != 0);

    private StatPage Page(StatType type) => Screen._pages.OfType<StatPage>().Single(p => p.StatType == type);

    private bool AllBuilt() => Screen._pages.OfType<StatPage>().All(p => p.IsInitialized && p.Cards.Count == Expected(p.StatType));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_reports_itself_built_only_after_every_card_of_every_page(bool noSmoothLoading)
    {
        DebugController.NoSmoothLoading = noSmoothLoading;
        var pages = Screen._pages.OfType<StatPage>().ToList();
        var cards = pages.Sum(p => Expected(p.StatType));
        var frames = 0;
        // The limit of 1000 frames keeps a build that never ends from hanging the run; the
        // assertion after the loop then fails instead.
        while (!Screen.IsInitialized && frames < 1000)
        {
            Assert.False(AllBuilt() && pages.All(p => p.IsInitialized) && Screen.IsInitialized);
            Step();
            frames++;
        }
        Assert.True(Screen.IsInitialized);
        Assert.True(AllBuilt());
        Assert.Equal(9, pages.Count);
        // At once means one or two frames for the whole window. With smooth loading there must be
        // at least one frame per card, so 40 cards built in 25 frames would fail.
        if (noSmoothLoading) Assert.InRange(frames, 1, 2);
        else Assert.True(frames >= cards, $"{cards} cards in {frames} frames");
        // The build must finish without showing anything: the window and its pages are still
        // inactive.
        Assert.False(Screen.GameObject.ActiveSelf);
        Assert.All(pages, p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_none_rows_get_no_card_except_the_clothes_one()
    {
        Built();
        Assert.DoesNotContain(Page(StatType.Job).Cards, c => ((JobCard)c).Property!.Id == 0);
        Assert.Contains(Page(StatType.Clothes).Cards, c => ((ClothesCard)c).Property!.Id == 0);
        Assert.Equal(DictionaryLocator.Relationship.All.Count, Page(StatType.Relationship).Cards.Count);
    }

    [Fact]
    public void The_initialized_event_is_raised_once_when_the_build_ends()
    {
        DebugController.NoSmoothLoading = true;
        var raised = 0;
        // This read of Screen creates the window, and the handler is attached before the first
        // frame steps. Five frames leave room for a wrong second raise to be counted.
        Screen.OnInitialized += () => raised++;
        Step(5);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_shown_page_refreshes_on_stat_changes_and_a_hidden_one_does_not()
    {
        Character.ToggleEvents(true);
        Built();
        var page = Page(StatType.House);
        var upgrade = page.Cards.OfType<HouseCard>().Single(c => c.Property!.Id == 3);
        Screen.GameObject.SetActive(true);
        Screen.ShowPage(page);
        Assert.True(upgrade.IsIconDisabled);

        // No page is shown again and no frame is stepped after the change, so only the shown
        // page's own reaction to it can enable the icon.
        Character.Wallet.Money = 100000;
        Assert.False(upgrade.IsIconDisabled);

        // The house page is shown twice and hidden twice, so a subscription left behind by either
        // round would still refresh it. The icon must keep its outdated state after the money is
        // gone, until the page is shown again.
        Screen.ShowPage(Page(StatType.Vanity));
        Screen.ShowPage(page);
        Screen.ShowPage(Page(StatType.Vanity));
        Character.Wallet.Money = 0;
        Assert.False(upgrade.IsIconDisabled);
        Screen.ShowPage(page);
        Assert.True(upgrade.IsIconDisabled);
    }

    [Fact]
    public void The_job_page_opens_at_the_later_of_the_main_and_part_time_jobs()
    {
        Character.Properties.Job = DictionaryLocator.Job.GetById(5);
        Character.Properties.PartTimeJob = DictionaryLocator.Job.GetById(9);
        Built();
        var page = Page(StatType.Job);
        Screen.GameObject.SetActive(true);
        Screen.ShowPage(page);
        Step();
        var target = page.Cards.OfType<JobCard>().Single(c => c.Property!.Id == 9);
        Engine.UI.Canvas.ForceUpdateCanvases();
        var view = page._scroll!.RectTransform;
        var top = view.InverseTransformPoint(new System.Numerics.Vector2(target.Transform.Position.X, target.Transform.Position.Y)).Y;
        // The view's top edge in its own local space, measured from the pivot: a height of 1000
        // gives 500 for a pivot at 0.5 and 0 for a pivot at 1. The card's position is converted to
        // the same space, and the two must agree to one decimal.
        var viewTop = view.Size.Y * (1f - view.Pivot.Y);
        Assert.Equal(viewTop, top, 1);
    }
}
