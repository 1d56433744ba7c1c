/*
 * Holds hand-set layout sizes for its object and marks the layout for rebuild when one of them
 * really changes. Setters go through Set, which ends in SetDirty; enabling, disabling and changing
 * parent call SetDirty directly, because they can alter what a group reads without any value
 * changing.
 */
namespace Emberkite.Engine.UI;

/// <summary>Overrides the sizes a layout group reads for its object, or takes the object out of the group.</summary>
public class LayoutElement : Behaviour, ILayoutElement, ILayoutIgnorer
{
    private bool _ignoreLayout;
    /// <summary>
    /// Sizes start at -1, meaning not set, so a new element overrides nothing until a value of 0 or
    /// more is assigned.
    /// </summary>
    private float _minWidth = -1f;
    private float _minHeight = -1f;
    private float _preferredWidth = -1f;
    private float _preferredHeight = -1f;
    private float _flexibleWidth = -1f;
    private float _flexibleHeight = -1f;
    private int _layoutPriority = 1;

    public bool IgnoreLayout { get => _ignoreLayout; set => Set(ref _ignoreLayout, value); }

    /// <summary>Negative values leave the property to other elements on the object.</summary>
    public float MinWidth { get => _minWidth; set => Set(ref _minWidth, value); }

    public float MinHeight { get => _minHeight; set => Set(ref _minHeight, value); }

    public float PreferredWidth { get => _preferredWidth; set => Set(ref _preferredWidth, value); }

    public float PreferredHeight { get => _preferredHeight; set => Set(ref _preferredHeight, value); }

    public float FlexibleWidth { get => _flexibleWidth; set => Set(ref _flexibleWidth, value); }

    public float FlexibleHeight { get => _flexibleHeight; set => Set(ref _flexibleHeight, value); }

    public int LayoutPriority { get => _layoutPriority; set => Set(ref _layoutPriority, value); }

    /// <summary>
    /// The sizes are stored rather than measured, so neither pass has anything to compute.
    /// </summary>
    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable() => SetDirty();

    internal override void OnTransformParentChanged() => SetDirty();

    private void Set<T>(ref T field, T value)
    {
        // Assigning an equal value costs no rebuild. The default comparer also treats NaN as equal
        // to NaN, which the == operator would not.
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    private void SetDirty()
    {
        // An object without a RectTransform has no rectangle to lay out and is skipped.
        if (!IsDestroyed && GameObject.Transform is RectTransform rect) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }
}
