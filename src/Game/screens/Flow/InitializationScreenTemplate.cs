/*
 * Assembles the start-up cover in code and registers that builder with Resources under Path, so
 * Register has to run before the path is loaded. Build places a loading group and a failure card
 * around the same centre, then hands both to InitializationScreen, which shows one and hides the
 * other. The ring is turned by a LoadingScreen component, used here only as a spinner.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>Builds the initialisation screen: the backdrop, the title, a spinning ring, and the failure card with Retry.</summary>
public static class InitializationScreenTemplate
{
    public const string Path = "Prefabs/Screens/InitializationScreen";

    /// <summary>Above every scene canvas, popups and the loading screen.</summary>
    public const int SortingOrder = 1000;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(InitializationScreen));

    private static GameObject Build(Transform? parent)
    {
        var root = UiKit.Root("InitializationScreen", SortingOrder, parent);
        UiKit.Backdrop(root);
        var title = UiKit.Centred(root, "Title", 960, 200, 0, 360);
        UiKit.CentredLabel(title, "Text", Application.ProductName, 112, Color.White, bold: true);

        var indicator = UiKit.Centred(root, "LoadingIndicator", 400, 300, 0, -200);
        // Hung from the top edge and dropped by half its height, the ring sits flush with the
        // group's top; of the 300 units, 160 for the ring and 80 for the caption leave a gap of
        // 60.
        var ring = Ui.Node("Ring", indicator.GameObject.Transform).Anchor(0.5f, 1f).Pivot(0.5f, 0.5f).Size(160, 160).Position(0, -80)
            .Image(SpriteUtility.Load("UI/Ring"), Color.White, raycastTarget: false);
        var caption = Ui.Node("Caption", indicator.GameObject.Transform).Anchor(0.5f, 0f).Pivot(0.5f, 0f).Size(400, 80);
        UiKit.CentredLabel(caption, "Text", "loading".Localize(), 40, Color.White);
        indicator.With<LoadingScreen>(spinner => spinner._indicator = ring.GameObject.Transform);

        var panel = UiKit.Panel(root, "MessagePanel", 900, 620, 0, -200);
        var message = UiKit.Centred(panel, "RetryMessage", 780, 300, 0, 110);
        var messageText = UiKit.CentredLabel(message, "Text", "", 40, Theme.Plum);
        var retry = UiKit.PillButton(panel, "RetryButton", "retry".Localize(), Theme.Teal, 480, 140, new Vector2(0, -170));

        // These must be set before InitializationScreen.Awake runs: its null-conditional calls
        // would otherwise skip hiding the card and hooking Retry without any error.
        root.With<InitializationScreen>(screen =>
        {
            screen._messagePanel = panel.GameObject;
            screen._retryButton = retry;
            screen._retryMessage = messageText;
            screen._loadingIndicator = indicator.GameObject;
        });
        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
