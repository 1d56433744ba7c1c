/*
 * Assembles the phone window from header, page title, page area and tab bar, and connects them to
 * one PagedWindowScreen. Build makes the five pages first, then lists them on the screen, then
 * creates the tabs, since a tab needs both the screen and its page. Tab adds page switching to the
 * plain button that TabNode lays out; the closing tab uses TabNode alone. The window is returned
 * inactive, with its components already wired. BuildOpenButton needs the finished screen, because
 * it takes its target from the page list.
 */
using System.Numerics;
using Emberkite.Cutscenes;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The phone window "PhoneScreen": the phone panel, the page title, the pages (chats, photos,
/// achievements, finances, cutscenes) and a tab bar that switches them and closes the phone.
/// </summary>
public static class PhoneScreenTemplate
{
    /// <summary>
    /// Taken from the notification button's constant, so the name used there and the name of this
    /// window cannot drift apart.
    /// </summary>
    public const string ScreenName = AchievementNotificationButton.PhoneScreenName;
    public const float WindowWidth = 984f;
    public const float WindowHeight = 1680f;
    public const float TabHeight = 150f;
    private const float Inset = 24f;
    /// <summary>
    /// Five pages plus the closing tab. TabNode divides the bar by this number, so a further tab
    /// means raising it; index 6 would otherwise start at 6/6, past the bar's right end.
    /// </summary>
    private const int TabCount = 6;

    /// <summary>Builds the phone window under <paramref name="parent"/>, inactive, as one of the scene's screens.</summary>
    public static PagedWindowScreen Build(Transform parent)
    {
        var root = Ui.Node(ScreenName, parent).Active(false).Stretch();
        var background = root.AddChild("Background").Stretch().Image(Theme.Dim);
        var window = root.AddChild("Window").Anchor(0.5f, 0.5f).Size(WindowWidth, WindowHeight).Position(0f, -40f);
        UiKit.Panel(window, Theme.Card, raycastTarget: true);
        // The header places itself 24 below the window's top with its own literal; the offsets
        // below count on that being equal to Inset.
        PhonePanelTemplate.Build(window);

        // Starts 2 * 24 + 200 = 248 below the top edge: an inset, the header and another inset.
        var title = window.AddChild("Title").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f)
            .Size(-2f * UiKit.Margin, 88f).Position(0f, -(2f * Inset + PhonePanelTemplate.Height));
        var titleText = UiKit.Label(title, "", 56f, Theme.Plum, HorizontalTextAlignment.Center, bold: true);

        // Comes to 48 + 200 + 88 + 24 = 360. The 88 repeats the title's height, so the two have to
        // change together.
        var top = 2f * Inset + PhonePanelTemplate.Height + 88f + Inset;
        // The insets are left, bottom, right and top. The bottom one, 150 + 48 = 198, keeps the
        // tab bar and a gap on both sides of it free, so the pages get 984 - 48 = 936 by 1680 -
        // 360 - 198 = 1122.
        var pages = window.AddChild("Pages").Stretch(Inset, TabHeight + 2f * Inset, Inset, top);
        var messenger = MessengerTemplate.Build(pages.GameObject.Transform);
        var gallery = GalleryPageTemplate.Build(pages.GameObject.Transform);
        var achievements = AchievementsPageTemplate.Build(pages.GameObject.Transform);
        var finances = FinancesPageTemplate.Build(pages.GameObject.Transform);
        var cutscenes = CutscenesPageTemplate.Build(pages.GameObject.Transform);

        root.With<PagedWindowScreen>(out var screen);
        screen._window = window.Rect;
        background.Get<Image>(out var backgroundImage);
        screen._background = backgroundImage;
        screen._haveOnShowAnimation = true;
        screen._haveOnHideAnimation = true;
        screen._pause = true;
        screen._title = titleText;
        // The order matters: PhoneDefaultPage falls back to the first page when none is current,
        // and BuildOpenButton takes entry 0. The tabs are handed their page directly, so their
        // order does not depend on this list.
        screen._pages = [messenger, gallery, achievements, finances, cutscenes];
        // PhoneDefaultPage does nothing in OnEnable without a screen, so the reference is set
        // here, while the root is still inactive.
        root.With<PhoneDefaultPage>(d => d._screen = screen);

        var tabs = window.AddChild("Tabs").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f)
            .Size(-2f * Inset, TabHeight).Position(0f, Inset);
        UiKit.Panel(tabs, Theme.Plum);
        Tab(tabs, 0, "phone_tab_chats", "UI/Icons/Phone", screen, messenger);
        var photos = Tab(tabs, 1, "phone_tab_photos", "UI/Icons/Heart", screen, gallery);
        GalleryBadge(photos);
        Tab(tabs, 2, "phone_tab_achievements", "UI/Icons/Achievements", screen, achievements);
        Tab(tabs, 3, "phone_tab_finances", "UI/Icons/Finances", screen, finances);
        Tab(tabs, 4, "phone_tab_cutscenes", "UI/Icons/Play", screen, cutscenes);
        // This tab closes instead of switching, so it is given neither a page nor the highlight's
        // image.
        var close = TabNode(tabs, 5, "phone_tab_close", "UI/Icons/Home");
        close.With<ShowMainScreenButton>(b => b._tween = true);
        // While she writes, the tabs step aside: the chat is the only way on.
        if (messenger.MessagesPage.IsAlive()) messenger.MessagesPage._disabledObjects = [tabs.GameObject];
        return screen;
    }

    /// <summary>The main screen's phone button: opens the phone on its chats, or closes it when open.</summary>
    public static ShowScreenButton BuildOpenButton(Transform parent, PagedWindowScreen phone, Vector2 position)
    {
        var node = Ui.Node("PhoneButton", parent).Active(false).Anchor(1f, 0f).Pivot(1f, 0f).Size(176f, 176f).Position(position.X, position.Y)
            .Image(SpriteUtility.Load("UI/Circle"), Theme.Pink).Button();
        UiKit.Icon(node.AddChild("Icon"), "UI/Icons/Phone", 104f, 36f);
        node.With<ShowScreenButton>(out var button);
        button._screen = phone;
        // Entry 0 is the messenger, as Build lists it; putting another page first there would
        // change the page this button is given.
        button._page = phone._pages[0];
        button._canCloseScreen = true;
        button._ignorePage = true;
        button._tween = true;
        node.Active(true);
        return button;
    }

    /// <summary>
    /// Returns the node so that the caller can add to it, as Build does with the badge on the
    /// photos tab.
    /// </summary>
    private static UiNode Tab(UiNode tabs, int index, string key, string icon, PagedWindowScreen screen, Screen page)
    {
        var node = TabNode(tabs, index, key, icon);
        node.With<ShowScreenButton>(out var button);
        button._screen = screen;
        button._page = page;
        button._tween = true;
        // Child 0 is the Selector because TabNode adds it before the icon and the caption; a child
        // inserted ahead of it would be taken for the highlight instead.
        button._selector = node.GameObject.Transform.GetChild(0).GameObject.GetComponent<Image>();
        return node;
    }

    // A pink dot on the photos tab that blinks while a photo of hers waits to be received.
    private static void GalleryBadge(UiNode tab)
    {
        // Created inactive, so no dot is seen until something turns it on; GalleryButton is handed
        // the object for that.
        var dot = tab.AddChild("BlinkingIcon").Anchor(0.5f, 1f).Size(32f, 32f).Position(40f, -24f)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Pink, ImageType.Simple, raycastTarget: false).Active(false);
        tab.With<GalleryButton>(b => b._blinkingIcon = dot.GameObject);
    }

    // A sixth of the bar: a highlight shown while its page is up, the icon and a caption.
    private static UiNode TabNode(UiNode tabs, int index, string key, string icon)
    {
        // The slot's edges are fractions of the bar: index 2 spans 2/6 to 3/6, about 0.333 to 0.5.
        // Without the float casts, integer division would make the left edge 0 for all six tabs.
        // The invisible image gives the button a surface across the slot, beyond the icon, which
        // takes no hits.
        var node = UiKit.Area(tabs.AddChild("Tab" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)), index / (float)TabCount, (index + 1) / (float)TabCount, 8f)
            .Image(Theme.Invisible).Button();
        node.AddChild("Selector").Stretch(0f, 12f, 0f, 12f)
            .Panel(Color.White.WithAlpha(0.16f)).Active(false);
        var iconNode = node.AddChild("Icon").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(64f, 64f).Position(0f, -20f)
            .Image(SpriteUtility.Load(icon), Color.White, ImageType.Simple, raycastTarget: false);
        iconNode.Get<Image>(out var iconImage);
        iconImage.PreserveAspect = true;
        var caption = node.AddChild("Caption").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f).Size(0f, 48f).Position(0f, 16f);
        var text = UiKit.LocalizedLabel(caption, key, 28f, Color.White, HorizontalTextAlignment.Center, bold: true);
        // The caption starts at 28, which is also the floor, so auto-sizing can only enlarge it,
        // up to 30.
        text.AutoSize = true;
        text.MinFontSize = 28f;
        text.MaxFontSize = 30f;
        return node;
    }
}
