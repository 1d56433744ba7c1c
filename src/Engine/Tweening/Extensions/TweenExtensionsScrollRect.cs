/*
 * Builds tweens over a scroll view's normalized position, one axis at a time or both together.
 * Each shortcut passes a getter and setter over the live scroll view to Tweens.To, then sets the
 * target and returns the tweener for chaining.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tweening;

/// <summary>Tween shortcuts for scroll views (0 = bottom or left, 1 = top or right); each tween targets the scroll view.</summary>
public static class TweenExtensionsScrollRect
{
    public static Tweener<float> DOVerticalNormalizedPos(this ScrollRect scroll, float endValue, float duration) =>
        Tweens.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, endValue, duration).SetTarget(scroll);

    public static Tweener<float> DOHorizontalNormalizedPos(this ScrollRect scroll, float endValue, float duration) =>
        Tweens.To(() => scroll.HorizontalNormalizedPosition, v => scroll.HorizontalNormalizedPosition = v, endValue, duration).SetTarget(scroll);

    /// <summary>
    /// Moves both axes with one tween, so they share duration and ease; endValue is passed on
    /// unclamped.
    /// </summary>
    public static Tweener<Vector2> DONormalizedPos(this ScrollRect scroll, Vector2 endValue, float duration) =>
        Tweens.To(() => scroll.NormalizedPosition, v => scroll.NormalizedPosition = v, endValue, duration).SetTarget(scroll);
}
