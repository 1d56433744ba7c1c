using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tweening;

/// <summary>Tween shortcuts for images; each tween targets the image.</summary>
public static class TweenExtensionsImage
{
    /// <summary>Tweens the fill of a filled image (0..1).</summary>
    public static Tweener<float> DOFillAmount(this Image image, float endValue, float duration) =>
        Tweens.To(() => image.FillAmount, f => image.FillAmount = f, Math.Clamp(endValue, 0f, 1f), duration).SetTarget(image);
}
