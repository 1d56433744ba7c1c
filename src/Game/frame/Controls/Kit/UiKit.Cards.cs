namespace Emberkite;

public static partial class UiKit
{
    public const string LockSprite = "UI/Gallery/Lock";

    /// <summary>
    /// Makes the node a picture card that takes taps: the picture on a white card, fitted to its shape,
    /// and a lock badge of the given side over the centre. The cells of the phone's photo and film pages.
    /// </summary>
    public static PictureCard PictureCard(UiNode root, float lockSide)
    {
        Panel(root, Color.White, raycastTarget: true);
        root.Button();
        var photo = root.AddChild("Photo").Stretch(10f, 10f, 10f, 10f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        photo.With<AspectRatioFitter>(f => f.AspectMode = AspectMode.FitInParent);
        var lockBadge = root.AddChild("Lock").Anchor(0.5f, 0.5f).Size(lockSide, lockSide)
            .Image(SpriteUtility.Load(LockSprite), Color.White, ImageType.Simple, raycastTarget: false);
        photo.Get<Image>(out var picture);
        picture.PreserveAspect = true;
        photo.Get<AspectRatioFitter>(out var fitter);
        root.Get<Image>(out var background);
        return new PictureCard(picture, fitter, lockBadge.GameObject, background);
    }
}
