/*
 * Builds tweens that read and write a rectangle's anchored position or size delta through a getter
 * and setter pair. The closures hold the rectangle itself, so values are read when the tween asks
 * for them, not when the shortcut is called. SetTarget returns the tweener, so callers can go on
 * chaining settings.
 */
using System.Numerics;

namespace Emberkite.Engine.Tweening;

/// <summary>Tween shortcuts for UI rectangles; each tween targets the rectangle.</summary>
public static class TweenExtensionsRectTransform
{
    public static Tweener<Vector2> DOAnchorPos(this RectTransform rect, Vector2 endValue, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, endValue, duration).SetTarget(rect);

    /// <summary>
    /// The setter rereads the whole position on each write and replaces only X, so a DOAnchorPosY
    /// running at the same time keeps its Y.
    /// </summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform rect, float endValue, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, endValue, duration).SetTarget(rect);

    /// <summary>
    /// Mirror of DOAnchorPosX: X is taken from the current position at each write.
    /// </summary>
    public static Tweener<float> DOAnchorPosY(this RectTransform rect, float endValue, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, endValue, duration).SetTarget(rect);

    public static Tweener<Vector2> DOSizeDelta(this RectTransform rect, Vector2 endValue, float duration) =>
        Tweens.To(() => rect.SizeDelta, v => rect.SizeDelta = v, endValue, duration).SetTarget(rect);

    /// <summary>Swings the anchored position out by <paramref name="punch"/> and back.</summary>
    public static Tweener<Vector2> DOPunchAnchorPos(this RectTransform rect, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, punch, duration, vibrato, elasticity).SetTarget(rect);
}
