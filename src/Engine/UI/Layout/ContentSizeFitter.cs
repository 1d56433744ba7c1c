/*
 * Writes the size that LayoutUtility reports for this object into its own rectangle, one axis per
 * layout pass, and asks for a new rebuild when a fit mode or the enabled state changes.
 */
namespace Emberkite.Engine.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred size of the layout elements on its object.</summary>
public class ContentSizeFitter : Behaviour, ILayoutSelfController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode HorizontalFit { get => _horizontalFit; set { if (_horizontalFit != value) { _horizontalFit = value; SetDirty(); } } }

    public FitMode VerticalFit { get => _verticalFit; set { if (_verticalFit != value) { _verticalFit = value; SetDirty(); } } }

    public void SetLayoutHorizontal() => Fit(0, _horizontalFit);

    public void SetLayoutVertical() => Fit(1, _verticalFit);

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable() => SetDirty();

    private void Fit(int axis, FitMode mode)
    {
        // An unconstrained axis keeps the size it already has, so the two axes can be fitted
        // independently.
        if (mode == FitMode.Unconstrained) return;
        var rect = RectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        // Sizing through the current anchors leaves the anchors themselves as they are.
        rect.SetSizeWithCurrentAnchors(axis == 0 ? RectAxis.Horizontal : RectAxis.Vertical, size);
    }

    private void SetDirty()
    {
        // The destroyed check comes first so that GameObject isn't read on a dead component.
        if (!IsDestroyed && GameObject.Transform is RectTransform rect) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }
}
