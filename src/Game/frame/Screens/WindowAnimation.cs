using System.Collections;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// The sliding window shared by window screens, paged window screens and popups: an elastic slide in
/// from below while the backdrop fades in, a smooth slide out while it fades out. The tweens run in
/// real time, so a window still moves while a scene swap holds the time scale at 0.
/// </summary>
public static class WindowAnimation
{
    public const float DefaultShowSpeed = 1000f;
    public const float DefaultHideSpeed = 3000f;

    public static Vector2 HiddenPosition { get; } = new(0f, -1000f);

    /// <summary>Overshoots <paramref name="end"/> and rings back (period 0.7, decay 2^-25t); not clamped.</summary>
    public static float EaseOutElastic(float start, float end, float value)
    {
        if (value == 0f) return start;
        if (value == 1f) return end;
        var d = end - start;
        return start + d + d * MathF.Pow(2f, -25f * value) * MathF.Sin((value - 0.175f) * (2f * MathF.PI) / 0.7f);
    }

    public static float SmoothStep(float from, float to, float value)
    {
        var u = Math.Clamp(value, 0f, 1f);
        return from + (to - from) * (3f * u * u - 2f * u * u * u);
    }

    /// <summary>Seconds to cover the distance at the speed; a speed of 0 or less jumps at once.</summary>
    public static float Duration(Vector2 from, Vector2 to, float speed) =>
        speed > 0f ? Vector2.Distance(from, to) / speed : 0f;

    /// <summary>
    /// Starts the slide in from the hidden to the shown position and the backdrop fade from 0; null when
    /// there is nothing to play. A window or backdrop destroyed meanwhile is skipped.
    /// </summary>
    public static Tween? SlideIn(RectTransform? window, Image? background, Vector2 hidden, Vector2 shown, float shownAlpha, float speed)
    {
        var total = Duration(hidden, shown, speed);
        if (total <= 0f) return null;
        return Progress(total, t =>
        {
            if (window.IsAlive()) window.AnchoredPosition = new Vector2(EaseOutElastic(hidden.X, shown.X, t), EaseOutElastic(hidden.Y, shown.Y, t));
            if (background.IsAlive()) background.Alpha = EaseOutElastic(0f, shownAlpha, t);
        });
    }

    /// <summary>
    /// Starts the slide out from where the window is now to the hidden position, the backdrop fading
    /// from its current alpha to 0. It always takes the full distance's time, wherever it starts.
    /// </summary>
    public static Tween? SlideOut(RectTransform? window, Image? background, Vector2 shown, Vector2 hidden, float speed)
    {
        var total = Duration(shown, hidden, speed);
        if (total <= 0f) return null;
        var start = window.IsAlive() ? window.AnchoredPosition : hidden;
        var startAlpha = background.IsAlive() ? background.Alpha : 0f;
        return Progress(total, t =>
        {
            if (window.IsAlive()) window.AnchoredPosition = new Vector2(SmoothStep(start.X, hidden.X, t), SmoothStep(start.Y, hidden.Y, t));
            if (background.IsAlive()) background.Alpha = SmoothStep(startAlpha, 0f, t);
        });
    }

    /// <summary>Puts the window and backdrop in a final state, skipping what no longer exists.</summary>
    public static void Place(RectTransform? window, Image? background, Vector2 position, float alpha)
    {
        if (window.IsAlive()) window.AnchoredPosition = position;
        if (background.IsAlive()) background.Alpha = alpha;
    }

    /// <summary>
    /// The show animation of a window screen, one step a frame: switch the object on, put the window at the
    /// hidden position, then slide in until the tween ends. Stopping the routine early stops the tween too.
    /// </summary>
    public static IEnumerator Show(GameObject gameObject, RectTransform? window, Image? background, Vector2 hidden, Vector2 shown, float shownAlpha, float speed)
    {
        gameObject.SetActive(true);
        if (window.IsAlive()) window.AnchoredPosition = hidden;
        var tween = SlideIn(window, background, hidden, shown, shownAlpha, speed);
        try
        {
            while (tween is { IsActive: true }) yield return null;
        }
        finally
        {
            tween?.Kill();
        }
        Place(window, background, shown, shownAlpha);
    }

    /// <summary>The hide animation of a window screen: slide out, then switch the object off.</summary>
    public static IEnumerator Hide(GameObject gameObject, RectTransform? window, Image? background, Vector2 shown, Vector2 hidden, float speed)
    {
        var tween = SlideOut(window, background, shown, hidden, speed);
        try
        {
            while (tween is { IsActive: true }) yield return null;
        }
        finally
        {
            tween?.Kill();
        }
        Place(window, background, hidden, 0f);
        if (gameObject) gameObject.SetActive(false);
    }

    private static Tween Progress(float duration, Action<float> apply)
    {
        var progress = 0f;
        return Tweens.To(() => progress, t =>
            {
                progress = t;
                apply(t);
            }, 1f, duration)
            .SetEase(Ease.Linear)
            .SetUpdate(true);
    }
}
