/*
 * Registers builders for the gallery's photo cell and its filler under the paths that
 * GalleryPageTemplate loads. Register has to run before those loads, or the paths have no template
 * behind them.
 */
namespace Emberkite;

/// <summary>A gallery cell: the photo on a white card, a lock badge over a locked one, a waiting badge over one not received; and the empty filler cell.</summary>
public static class PartnerPhotoButtonTemplate
{
    public const string Path = "Prefabs/Gallery/PartnerPhotoButton";
    public const string FillerPath = "Prefabs/Gallery/FillerCell";
    public const string WaitingSprite = "UI/Gallery/Waiting";

    public static void Register()
    {
        Resources.RegisterTemplate(Path, Build, typeof(PartnerPhotoButton));
        Resources.RegisterTemplate(FillerPath, BuildFiller);
    }

    /// <summary>
    /// The cell stays inactive while its parts are wired and is switched on last;
    /// PartnerPhotoButton then skips its refresh until Init gives it a photo.
    /// </summary>
    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node(nameof(PartnerPhotoButton), parent).Active(false).Size(280f, 373f);
        var card = UiKit.PictureCard(root, 96f);
        // Not a raycast target, so a tap on the badge still reaches the cell.
        var waiting = root.AddChild("Waiting").Anchor(0.5f, 0.5f).Size(96f, 96f)
            .Image(SpriteUtility.Load(WaitingSprite), Color.White, ImageType.Simple, raycastTarget: false);
        root.With<PartnerPhotoButton>(out var button);
        button._photoRenderer = card.Picture;
        button._aspectRatioFitter = card.Fitter;
        button._notReceivedContainer = waiting.GameObject;
        button._lock = card.Lock;
        button._background = card.Background;
        button._tween = true;
        root.Active(true);
        return root.GameObject;
    }

    /// <summary>
    /// Same size as a photo cell to keep the grid even, but with no PartnerPhotoButton.
    /// </summary>
    private static GameObject BuildFiller(Transform? parent) =>
        UiKit.Panel(Ui.Node("FillerCell", parent).Size(280f, 373f), Theme.Lilac.WithAlpha(0.5f)).GameObject;
}
