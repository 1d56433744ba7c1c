namespace Emberkite;

/// <summary>The overlay shown while a sign-in, purchase or other wait asks for it: a dimmed, input-blocking layer with a spinner.</summary>
public static class LoadingOverlayTemplate
{
    public const string Path = "Prefabs/LoadingOverlay";

    /// <summary>Above screens and popups, below the scene-loading screen.</summary>
    public const int SortingOrder = 900;

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    private static GameObject Build(Transform? parent)
    {
        var canvas = Canvas.Create("LoadingOverlay", SortingOrder, parent);
        var root = Ui.Wrap(canvas.GameObject);
        root.Child("Backdrop", n => n.Stretch().Image(Theme.Dim));
        root.Child("Spinner", n =>
        {
            n.Anchor(0.5f, 0.5f).Size(160, 160).Image(SpriteUtility.Load("UI/Ring"), Color.White, raycastTarget: false);
            // Real time, so it turns while a scene swap holds game time still.
            n.Rect.DOLocalRotate(-360f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetUpdate(true);
        });
        return canvas.GameObject;
    }
}
