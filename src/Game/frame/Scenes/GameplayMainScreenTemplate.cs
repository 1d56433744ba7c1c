using System.Numerics;

namespace Emberkite;

/// <summary>
/// The gameplay scene's main screen over the partner figure in her house: the heads-up bar, the event feed, the contract and reward buttons,
/// and a bottom bar that opens the life window, the phone and the way back to the title. The parts the
/// tutorial points at carry its marker names.
/// </summary>
public static class GameplayMainScreenTemplate
{
    public const string ScreenName = "MainScreen";
    public const float BarHeight = 176f;

    public static Screen Build(Transform parent, StatsScreen? stats, Screen? phone)
    {
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        var transform = root.GameObject.Transform;
        // The house scene with the partner figure stands behind the screen, in the world; taps on her reach it.
        RepresentationTemplate.Build(transform);

        var hud = StatsPanelTemplate.Build(transform);
        Mark(hud._healthBar?.GameObject, StartTutorialTemplate.Markers.HealthBar);
        Mark(hud._happinessBar?.GameObject, StartTutorialTemplate.Markers.HappinessBar);
        Mark(hud._moneyValue?.GameObject.Transform.Parent?.GameObject, StartTutorialTemplate.Markers.Money);
        var feed = EventPanelTemplate.Build(transform);
        feed.GameObject.AddComponent<CanvasGroup>();
        Mark(feed.GameObject, StartTutorialTemplate.Markers.EventPanel);
        var contract = ShowContractPopupButtonTemplate.Build(transform);
        Mark(contract.GameObject, StartTutorialTemplate.Markers.ContractButton);
        AchievementNotificationButtonTemplate.Build(transform);
        SpecialOfferTemplates.BuildButton(transform);

        var bar = Ui.Node("BottomBar", transform).Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f)
            .Size(-2f * PopupLayout.Margin, BarHeight).Position(0f, PopupLayout.Margin);
        var life = BarButton<ShowScreenButton>(bar, "JobButton", "gameplay_life", Theme.Teal, -282f, 420f);
        life._screen = stats;
        life._page = stats?._pages.FirstOrDefault(p => p.IsAlive() && p.Name == StatsScreenTemplate.PageName(StatType.Job));
        Mark(life.GameObject, StartTutorialTemplate.Markers.JobButton);
        var phoneButton = BarButton<ShowScreenButton>(bar, "PhoneButton", "gameplay_phone", Theme.Pink, 112f, 320f);
        phoneButton._screen = phone;
        var menu = BarButton<LoadSceneButton>(bar, "MenuButton", "gameplay_menu", Theme.Plum, 394f, 196f);
        menu._scene = SceneIndex.MainMenu;
        menu._savePlayerBeforeLoad = true;
        menu._resetPlayerAfterLoad = true;

        root.With<Screen>(out var screen);
        return screen;
    }

    private static T BarButton<T>(UiNode bar, string name, string key, Color color, float x, float width) where T : CommonButton, new() =>
        UiKit.PillButton<T>(bar, name, key.Localize(), color, width, BarHeight - 32f, new Vector2(x, 0f));

    private static void Mark(GameObject? target, string name)
    {
        if (target == null) return;
        target.AddComponent<ObjectMarker>().MarkerName = name;
    }
}
