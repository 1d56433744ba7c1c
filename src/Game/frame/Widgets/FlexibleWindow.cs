using System.Numerics;

namespace Emberkite;

/// <summary>Sets a window's height to the box around its active descendants, plus a margin.</summary>
public class FlexibleWindow : Behaviour
{
    internal float _additionalSize;
    internal RectTransform? _rect;

    protected override void Awake() => _rect ??= RectTransform;

    public void Refresh()
    {
        Canvas.ForceUpdateCanvases();
        _rect ??= RectTransform;
        // The box starts empty at the window's pivot, so it always reaches the pivot.
        var min = Vector2.Zero;
        var max = Vector2.Zero;
        foreach (var rect in GetComponentsInChildren<RectTransform>())
        {
            if (ReferenceEquals(rect, _rect)) continue;
            var local = rect.Rect;
            var centre = _rect.InverseTransformPoint(rect.TransformPoint(local.Center));
            var half = local.Size / 2f;
            min = Vector2.Min(min, centre - half);
            max = Vector2.Max(max, centre + half);
        }
        _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, max.Y - min.Y + _additionalSize);
    }
}
