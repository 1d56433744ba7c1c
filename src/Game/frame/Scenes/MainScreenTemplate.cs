using System.Numerics;

namespace Emberkite;

/// <summary>The plain main screen of the main menu: the title, a tagline and Play, which swaps to the gameplay scene.</summary>
public static class MainScreenTemplate
{
    public const string ScreenName = "MainScreen";

    public static Screen Build(Transform parent)
    {
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        FlowUi.Backdrop(root);
        var title = FlowUi.Centred(root, "Title", 1000, 200, 0, 420);
        FlowUi.Label(title, "Text", Application.ProductName, 128, Color.White, bold: true);
        var tagline = FlowUi.Centred(root, "Tagline", 900, 160, 0, 240);
        FlowUi.Label(tagline, "Text", "main_menu_tagline".Localize(), 48, Color.White);
        var play = FlowUi.PillButton<LoadSceneButton>(root, "PlayButton", "main_menu_play".Localize(), FlowUi.Teal, 560, 160, new Vector2(0, -360));
        play._scene = SceneIndex.Gameplay;
        root.With<Screen>(out var screen);
        return screen;
    }
}
