using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tweening;

/// <summary>Tween shortcuts for anything the UI draws (images, texts); each tween targets the graphic.</summary>
public static class TweenExtensionsGraphic
{
    public static Tweener<Color> DOColor(this Graphic graphic, Color endValue, float duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, endValue, duration).SetTarget(graphic);

    /// <summary>Tweens only the alpha of the colour.</summary>
    public static Tweener<float> DOFade(this Graphic graphic, float endValue, float duration) =>
        Tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, endValue, duration).SetTarget(graphic);
}
