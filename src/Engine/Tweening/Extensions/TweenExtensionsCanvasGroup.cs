using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tweening;

/// <summary>Tween shortcuts for canvas groups; each tween targets the group.</summary>
public static class TweenExtensionsCanvasGroup
{
    public static Tweener<float> DOFade(this CanvasGroup group, float endValue, float duration) =>
        Tweens.To(() => group.Alpha, a => group.Alpha = a, endValue, duration).SetTarget(group);
}
