/*
 * Captures the window's resting position and the backdrop's opacity on creation, then hands them
 * to WindowAnimation, which supplies the show and hide routines; paging stays with the base class.
 */
using System.Collections;
using System.Numerics;

namespace Emberkite;

/// <summary>A paged screen with the sliding window and fading backdrop of a window screen.</summary>
public class PagedWindowScreen : PagedScreen
{
    internal RectTransform? _window;
    internal Image? _background;
    internal float _showSpeed = WindowAnimation.DefaultShowSpeed;
    internal float _hideSpeed = WindowAnimation.DefaultHideSpeed;
    internal Vector2 _shownPosition;
    internal Vector2 _hiddenPosition = WindowAnimation.HiddenPosition;
    internal float _shownAlpha;

    public static float EaseOutElastic(float start, float end, float value) => WindowAnimation.EaseOutElastic(start, end, value);

    protected override void Awake()
    {
        base.Awake();
        // The laid-out position becomes the slide's end point, so it must be read before an
        // animation moves the window.
        if (_window.IsAlive()) _shownPosition = _window.AnchoredPosition;
        // Replaces any value assigned to this field before creation.
        _hiddenPosition = WindowAnimation.HiddenPosition;
        if (_background.IsAlive()) _shownAlpha = _background.Alpha;
    }

    public override IEnumerator OnShowAnimation() =>
        WindowAnimation.Show(GameObject, _window, _background, _hiddenPosition, _shownPosition, _shownAlpha, _showSpeed);

    /// <summary>
    /// Passes the two positions in the reverse order of showing, so the window travels back to the
    /// hidden position.
    /// </summary>
    public override IEnumerator OnHideAnimation() =>
        WindowAnimation.Hide(GameObject, _window, _background, _shownPosition, _hiddenPosition, _hideSpeed);
}
