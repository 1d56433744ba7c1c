/*
 * Builds the picture popup and hands ImagePopup the parts it uses: its Awake makes the backdrop
 * button close the popup, and its Init sets the sprite and the frame's aspect ratio.
 */
namespace Emberkite;

/// <summary>The picture popup: the picture as large as fits over a dark backdrop that closes it when tapped.</summary>
public static class ImagePopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(ImagePopup);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ImagePopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(ImagePopup), parent);
        var backdrop = root.AddChild(Popup.BackgroundName).Stretch().Image(Color.Black.WithAlpha(0.85f)).Button();
        var window = root.AddChild(Popup.WindowName).Anchor(0.5f, 0.5f).Size(960f, 1600f);
        var frame = window.AddChild("Frame").Anchor(0.5f, 0.5f).Size(960f, 1280f).Panel(Theme.Card);
        // The frame becomes the largest of the sprite's ratio that fits the 960 by 1600 window:
        // 960 by 1280 at 0.75, 800 by 1600 at 0.5.
        frame.With<AspectRatioFitter>(f => f.AspectMode = AspectMode.FitInParent);
        var image = frame.AddChild("Image").Stretch(12f, 12f, 12f, 12f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        root.With<ImagePopup>(out var popup);
        image.Get<Image>(out var picture);
        // The inset of 12 shifts the ratio slightly (936 by 1256 in a 960 by 1280 frame); this
        // keeps the picture from being stretched to it.
        picture.PreserveAspect = true;
        popup._image = picture;
        frame.Get<AspectRatioFitter>(out var fitter);
        popup._imageContainer = fitter;
        backdrop.Get<Button>(out var close);
        popup._backgroundCloseButton = close;
        return PopupLayout.Finish(root, popup);
    }
}
