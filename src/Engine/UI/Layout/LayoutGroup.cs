using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>
/// Base of the groups that place their children: padding, alignment of the children inside the
/// space they leave, the list of children that take part, and the sizes the group reports upwards.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup
{
    private readonly List<RectTransform> _rectChildren = [];
    private RectOffset _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private Vector2 _totalMin;
    private Vector2 _totalPreferred;
    private Vector2 _totalFlexible;

    public RectOffset Padding { get => _padding; set => Set(ref _padding, value); }

    public TextAnchor ChildAlignment { get => _childAlignment; set => Set(ref _childAlignment, value); }

    /// <summary>Active children that do not ignore layout, as of the last rebuild.</summary>
    protected List<RectTransform> RectChildren => _rectChildren;

    public virtual void CalculateLayoutInputHorizontal() => CollectChildren();

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    public float MinWidth => _totalMin.X;

    public float PreferredWidth => _totalPreferred.X;

    public float FlexibleWidth => _totalFlexible.X;

    public float MinHeight => _totalMin.Y;

    public float PreferredHeight => _totalPreferred.Y;

    public float FlexibleHeight => _totalFlexible.Y;

    public int LayoutPriority => 0;

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable() => SetDirty();

    internal override void OnTransformParentChanged() => SetDirty();

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.X : _totalMin.Y;

    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.X : _totalPreferred.Y;

    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.X : _totalFlexible.Y;

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0)
        {
            _totalMin.X = min;
            _totalPreferred.X = preferred;
            _totalFlexible.X = flexible;
        }
        else
        {
            _totalMin.Y = min;
            _totalPreferred.Y = preferred;
            _totalFlexible.Y = flexible;
        }
    }

    /// <summary>0 for left or top, 0.5 for centre, 1 for right or bottom.</summary>
    protected float GetAlignmentOnAxis(int axis)
    {
        var index = (int)_childAlignment;
        return axis == 0 ? index % 3 * 0.5f : index / 3 * 0.5f;
    }

    /// <summary>The inset from the left or top edge that aligns content of the given size.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? _padding.Horizontal : _padding.Vertical);
        var available = Axis(RectTransform.Size, axis);
        var surplus = available - required;
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child at an inset from the left (axis 0) or top (axis 1) with a size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size, float scale = 1f)
    {
        // Shift the inset so the scaled rectangle, not the unscaled one, starts at the position.
        var pivot = axis == 0 ? child.Pivot.X : 1f - child.Pivot.Y;
        var inset = position + size * pivot * (scale - 1f);
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, inset, size);
    }

    /// <summary>Places a child at an inset keeping its size.</summary>
    protected static void SetChildPositionAlongAxis(RectTransform child, int axis, float position, float scale = 1f) =>
        SetChildAlongAxis(child, axis, position, Axis(child.Size, axis), scale);

    protected static float Axis(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    protected static float Axis(Vector3 value, int axis) => axis == 0 ? value.X : value.Y;

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    protected void SetDirty()
    {
        if (!IsDestroyed && GameObject.Transform is RectTransform rect) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }

    private void CollectChildren()
    {
        _rectChildren.Clear();
        var children = RectTransform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child || !child.GameObject.ActiveInHierarchy || child.IsDestroyed) continue;
            if (!IgnoresLayout(child)) _rectChildren.Add(child);
        }
    }

    internal static bool IgnoresLayout(RectTransform rect)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && LayoutUtility.IsActive(components[i])) return true;
        return false;
    }
}
