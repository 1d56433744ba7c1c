using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>Keeps its rectangle at a width-to-height ratio, deriving one side or fitting the parent.</summary>
public class AspectRatioFitter : Behaviour, ILayoutSelfController
{
    private AspectMode _aspectMode;
    private float _aspectRatio = 1f;

    public AspectMode AspectMode { get => _aspectMode; set { if (_aspectMode != value) { _aspectMode = value; SetDirty(); } } }

    /// <summary>Width divided by height.</summary>
    public float AspectRatio
    {
        get => _aspectRatio;
        set
        {
            var clamped = float.IsFinite(value) ? Math.Clamp(value, 0.001f, 1000f) : 1f;
            if (_aspectRatio == clamped) return;
            _aspectRatio = clamped;
            SetDirty();
        }
    }

    // Both passes apply the mode: by the vertical pass the parent's height is final too.
    public void SetLayoutHorizontal() => UpdateRect();

    public void SetLayoutVertical() => UpdateRect();

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable() => SetDirty();

    internal override void OnTransformParentChanged() => SetDirty();

    private void UpdateRect()
    {
        var rect = RectTransform;
        switch (_aspectMode)
        {
            case AspectMode.WidthControlsHeight:
                rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, rect.Size.X / _aspectRatio);
                break;
            case AspectMode.HeightControlsWidth:
                rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, rect.Size.Y * _aspectRatio);
                break;
            case AspectMode.FitInParent:
            case AspectMode.EnvelopeParent:
                FitParent(rect, envelope: _aspectMode == AspectMode.EnvelopeParent);
                break;
        }
    }

    private void FitParent(RectTransform rect, bool envelope)
    {
        if (rect.Parent is not RectTransform parent) return;
        var parentSize = parent.Size;
        // The parent is wider than the ratio: fitting is bound by its height, enveloping by its width.
        var wider = parentSize.Y * _aspectRatio < parentSize.X;
        var size = wider != envelope
            ? new Vector2(parentSize.Y * _aspectRatio, parentSize.Y)
            : new Vector2(parentSize.X, parentSize.X / _aspectRatio);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size - parentSize;
    }

    private void SetDirty()
    {
        if (!IsDestroyed && GameObject.Transform is RectTransform rect) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }
}
