namespace Emberkite;

/// <summary>
/// The parts of a picture card (<see cref="UiKit.PictureCard"/>) and its looks: the picture fitted to its
/// shape, and locked, where the lock shows, the picture greys and the card fades.
/// </summary>
public sealed record PictureCard(Image Picture, AspectRatioFitter Fitter, GameObject Lock, Image Background)
{
    public const float LockedCardAlpha = 0.7f;

    public static void ShowPicture(Image? picture, AspectRatioFitter? fitter, Sprite? sprite)
    {
        if (picture.IsAlive()) picture.Sprite = sprite;
        if (fitter.IsAlive() && sprite != null) fitter.AspectRatio = sprite.Rect.Width / sprite.Rect.Height;
    }

    public static void ShowLocked(bool locked, GameObject? lockBadge, Image? picture, Image? background)
    {
        if (lockBadge.IsAlive()) lockBadge.SetActive(locked);
        if (picture.IsAlive()) picture.Grey = locked;
        if (background.IsAlive()) background.Color = new Color(1f, 1f, 1f, locked ? LockedCardAlpha : 1f);
    }
}
