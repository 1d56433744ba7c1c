/*
 * Builds the stats window from the Pages table: the frame first, then one page and one tab for
 * each entry. All pages sit inside the same scroll node and share its ScrollRect, and each tab
 * button is given the screen and the page it shows. The pages hold no stat cards yet; StatsScreen
 * runs each page's Build later to create them from the card template set here. A new life page
 * needs an entry in the table, a card template and a tab icon.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The stats window: a tall violet window under the heads-up bar with the page title, a close button,
/// one tab per life page and a shared scroll view whose content is the page shown.
/// </summary>
public static class StatsScreenTemplate
{
    public const string ScreenName = "StatsScreen";
    public const string Path = "Prefabs/Screens/" + ScreenName;
    public const float TopInset = 200f;
    public const float Margin = 48f;
    public const float TabSize = 104f;

    /// <summary>The pages in window order: catalogue, title key, card template.</summary>
    public static IReadOnlyList<(StatType Type, string Key, string CardPath)> Pages { get; } =
    [
        (StatType.Job, "stats_page_job", JobCardTemplate.Path),
        (StatType.Education, "stats_page_education", EducationCardTemplate.Path),
        (StatType.House, "stats_page_house", HouseCardTemplate.Path),
        (StatType.Vanity, "stats_page_vanity", VanityCardTemplate.Path),
        (StatType.Clothes, "stats_page_clothes", ClothesCardTemplate.Path),
        (StatType.Demands, "stats_page_demands", DemandsCardTemplate.Path),
        (StatType.PR, "stats_page_pr", PRCardTemplate.Path),
        (StatType.Relationship, "stats_page_relationship", ModifierCardTemplate.Path),
        (StatType.Reputation, "stats_page_reputation", ModifierCardTemplate.Path),
    ];


    /// <summary>
    /// Templates yield a GameObject while Build returns the screen component, hence the wrapping
    /// lambda.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(Path, parent => Build(parent).GameObject, typeof(StatsScreen));

    /// <summary>The page's object name, by which navigation buttons and the tutorial find it.</summary>
    public static string PageName(StatType type) => type + "Page";

    public static StatsScreen Build(Transform? parent)
    {
        // Inactive while it is put together: StatsScreen.Awake starts a routine that walks _pages,
        // so the pages must be in place before the window is first switched on.
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        root.With<StatsScreen>(out var screen);
        screen._key = "stats_title";
        screen._pause = true;

        var background = root.AddChild("Background").Stretch().Image(Theme.Dim);
        screen._background = background.GameObject.GetComponent<Image>();

        var window = root.AddChild("Window").Stretch(0f, 0f, 0f, TopInset)
            .Panel(Theme.Violet, raycastTarget: true);
        screen._window = window.Rect;

        window.AddChild("Title").TopBar(96f, Margin)
            .Label("", 64f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true)
            .Get<Text>(out var title);
        title.AutoSize = true;
        title.MinFontSize = 40f;
        title.MaxFontSize = 64f;
        screen._title = title;

        UiKit.CloseButton(window, screen.Close);

        // The top inset is 2 * 48 + 96 + 104 + 32 = 328. The tab bar below runs from 176 to 280,
        // which leaves 48 units between tabs and cards.
        var scroll = window.AddChild("Scroll").Stretch(0f, 0f, 0f, Margin * 2 + 96f + TabSize + 32f)
            .With<RectMask2D>().Image(Theme.Invisible);
        // Content stays unset here; StatPage.OnEnable points it at its own rect whenever a built
        // page is shown.
        scroll.With<ScrollRect>(out var scrollRect);
        scrollRect.Horizontal = false;
        scrollRect.Viewport = scroll.Rect;

        var tabs = window.AddChild("Tabs").TopBar(TabSize, Margin * 2 + 96f - 16f);
        // Splits a fixed width of 1080, less the margins, evenly: with nine pages (1080 - 96) / 9
        // is about 109.3. Each tab is drawn 12 narrower, which makes the gap.
        var tabWidth = (1080f - 2 * Margin) / Pages.Count;
        // Table order becomes both the tab order and the order of _pages, in which StatsScreen
        // builds them. It also opens the first one, the job page, when no page was chosen.
        for (var i = 0; i < Pages.Count; i++)
        {
            var (type, key, cardPath) = Pages[i];
            var page = BuildPage(scroll, type, key, cardPath, scrollRect);
            screen._pages.Add(page);
            // The half step gives the centre of the slot: about 102.7 for the first tab and 977.3
            // for the ninth.
            Tab(tabs, screen, page, type, Margin + tabWidth * (i + 0.5f), tabWidth - 12f);
        }
        return screen;
    }

    private static StatPage BuildPage(UiNode scroll, StatType type, string key, string cardPath, ScrollRect scrollRect)
    {
        // Anchored across the top edge with the pivot at the top, so the page is as wide as the
        // scroll view and grows downward as cards are added. StatPage.SnapTo relies on this when
        // it scrolls by the distance from the page's origin to a card.
        var node = scroll.AddChild(PageName(type)).Anchors(new Vector2(0f, 1f), new Vector2(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        UiKit.GrowingList(node, 24f, new RectOffset(Margin, Margin, 8, Margin));
        StatPage page;
        if (type == StatType.Clothes)
        {
            // The clothes page also needs a template for the skin cards it places between its
            // clothes cards.
            node.With<ClothesPage>(out var clothes);
            clothes._skinCardTemplate = Resources.Load<Prefab>(ClothesSkinCardTemplate.Path);
            page = clothes;
        }
        else
        {
            node.With<StatPage>(out page);
        }
        page._key = key;
        page._statType = type;
        page._scroll = scrollRect;
        page._cardTemplate = Resources.Load<Prefab>(cardPath);
        // These cards exist before any job card does, so they are remembered as last siblings;
        // StatPage.GenerateList moves them to the end, in this order, once the job cards are
        // added.
        if (type == StatType.Job)
            foreach (var (partner, jobId) in NextCheckpointCardTemplate.Stages)
                page._lastSiblings.Add(NextCheckpointCardTemplate.Build(node.GameObject.Transform, partner, jobId).GameObject);
        // Stays off until StatsScreen.Build switches it on for its turn, and goes off again once
        // its cards exist.
        node.GameObject.SetActive(false);
        return page;
    }

    private static void Tab(UiNode tabs, StatsScreen screen, StatPage page, StatType type, float x, float width)
    {
        // Held inactive until the button, its target page and its colours are set; the last line
        // switches it on.
        var tab = tabs.AddChild("Tab" + type).Anchor(0f, 0.5f).Size(width, TabSize).Position(x, 0f).Active(false)
            .Panel(Theme.Tab, raycastTarget: true);
        tab.Child("Icon", i => i.Stretch(18, 18, 18, 18).Image(SpriteUtility.Load("Stats/" + type), Color.White, ImageType.Simple, false)
            .Get<Image>(out var image));
        // Finds the icon by position, so it must remain the tab's first child.
        tab.GameObject.Transform.GetChild(0).GameObject.GetComponent<Image>()!.PreserveAspect = true;
        tab.With<Button>(out var button);
        tab.With<ShowScreenButton>(out var show);
        show.Button = button;
        show._screen = screen;
        show._page = page;
        show._colorSwapEnabled = true;
        show._color = Theme.Tab;
        show._activeColor = Theme.Pink;
        tab.GameObject.SetActive(true);
    }
}
