using System.Numerics;

namespace Emberkite;

/// <summary>The gameplay scene's main screen, empty until the gameplay screens come, with Menu to swap back.</summary>
public static class GameplayMainScreenTemplate
{
    public const string ScreenName = "MainScreen";

    public static Screen Build(Transform parent)
    {
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        FlowUi.Backdrop(root);
        var note = FlowUi.Centred(root, "Placeholder", 900, 200, 0, 0);
        FlowUi.Label(note, "Text", "gameplay_placeholder".Localize(), 48, Color.White);
        var menu = FlowUi.PillButton<LoadSceneButton>(root, "MenuButton", "gameplay_menu".Localize(), FlowUi.Pink, 320, 120, Vector2.Zero);
        menu._scene = SceneIndex.MainMenu;
        // Top left, a margin in from both edges.
        var rect = menu.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(48, -48);
        root.With<Screen>(out var screen);
        return screen;
    }
}
