namespace Emberkite;

/// <summary>Builds the flash: a canvas above screens and popups holding the backdrop gradient in a clear group.</summary>
public static class FlashImageTemplate
{
    public const string Path = TemplateSingleton<FlashImage>.DIR_IN_RESOURCES + nameof(FlashImage);

    /// <summary>Above screens and popups, below the loading and initialisation screens.</summary>
    public const int SortingOrder = 850;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(FlashImage));

    private static GameObject Build(Transform? parent)
    {
        var canvas = Canvas.Create(nameof(FlashImage), SortingOrder, parent);
        var root = canvas.GameObject;
        root.SetActive(false);
        var cover = Ui.Node("Flash", root.Transform).Stretch()
            .Image(SpriteUtility.Load("UI/Background"), Color.White)
            .CanvasGroup(alpha: 0f, blocksRaycasts: false);
        var flash = root.AddComponent<FlashImage>();
        flash.flashCanvasGroup = cover.GameObject.GetComponent<CanvasGroup>();
        root.SetActive(true);
        return root;
    }
}
