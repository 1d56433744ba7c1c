namespace Emberkite;

/// <summary>Builds the scene-swap loading screen: the backdrop and a spinning ring above a caption.</summary>
public static class LoadingScreenTemplate
{
    public const string Path = "Prefabs/Screens/LoadingScreen";

    /// <summary>Above the scene canvases, popups and the loading overlay; below the initialisation screen.</summary>
    public const int SortingOrder = 950;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(LoadingScreen));

    private static GameObject Build(Transform? parent)
    {
        var root = UiKit.Root("LoadingScreen", SortingOrder, parent);
        UiKit.Backdrop(root);
        var ring = UiKit.Centred(root, "Indicator", 180, 180, 0, 0).Image(SpriteUtility.Load("UI/Ring"), Color.White, raycastTarget: false);
        var caption = UiKit.Centred(root, "Caption", 800, 80, 0, -170);
        UiKit.CentredLabel(caption, "Text", "loading".Localize(), 40, Color.White);
        root.With<LoadingScreen>(screen => screen._indicator = ring.GameObject.Transform);
        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
