/*
 * Measures and places children in a single line for row and column groups, which pass isVertical
 * to say which way the line runs. CalcAlongAxis reduces the children's sizes to minimum, preferred
 * and flexible totals for one axis, and SetChildrenAlongAxis later divides the real size using
 * those totals. For each axis the first must therefore run before the second, with the same
 * isVertical. Both take child sizes from GetChildSizes and apply the same scale rule, which keeps
 * the totals in step with the space handed out.
 */
namespace Emberkite.Engine.UI;

/// <summary>Shared logic of the row and column groups: children in a line along one axis, each filling the other.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    /// <summary>
    /// With control and force expand both on by default, children stretch over spare room on both
    /// axes.
    /// </summary>
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childScaleWidth;
    private bool _childScaleHeight;
    private bool _reverseArrangement;

    /// <summary>Space between neighbouring children.</summary>
    public float Spacing { get => _spacing; set => Set(ref _spacing, value); }

    /// <summary>Children take a share of leftover space as if each had a flexible size of at least 1.</summary>
    public bool ChildForceExpandWidth { get => _childForceExpandWidth; set => Set(ref _childForceExpandWidth, value); }

    public bool ChildForceExpandHeight { get => _childForceExpandHeight; set => Set(ref _childForceExpandHeight, value); }

    /// <summary>The group sets the children's widths from their layout sizes; otherwise it only places them.</summary>
    public bool ChildControlWidth { get => _childControlWidth; set => Set(ref _childControlWidth, value); }

    public bool ChildControlHeight { get => _childControlHeight; set => Set(ref _childControlHeight, value); }

    /// <summary>Children's scale counts toward the space they take.</summary>
    public bool ChildScaleWidth { get => _childScaleWidth; set => Set(ref _childScaleWidth, value); }

    public bool ChildScaleHeight { get => _childScaleHeight; set => Set(ref _childScaleHeight, value); }

    /// <summary>The last child comes first.</summary>
    public bool ReverseArrangement { get => _reverseArrangement; set => Set(ref _reverseArrangement, value); }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var control = axis == 0 ? _childControlWidth : _childControlHeight;
        var useScale = axis == 0 ? _childScaleWidth : _childScaleHeight;
        var forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;

        var totalMin = padding;
        var totalPreferred = padding;
        var totalFlexible = 0f;
        // True when the axis runs across the line: width in a column, height in a row.
        var across = isVertical ^ (axis == 1);
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, control, forceExpand, out var min, out var preferred, out var flexible);
            if (useScale)
            {
                var scale = Axis(child.LocalScale, axis);
                min *= scale;
                preferred *= scale;
                // Flexible is scaled too, because placement multiplies the whole child size,
                // flexible share included, by the scale.
                flexible *= scale;
            }
            if (across)
            {
                // Across the line children don't add up; the largest one plus padding decides.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                // Every child adds a spacing and one is removed after the loop: three children of
                // 50 with spacing 10 and padding 20 total 20 + 180 - 10 = 190.
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && children.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        // Preferred is raised to the minimum if it came out lower, so the interpolation during
        // placement never runs backwards.
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = Axis(RectTransform.Size, axis);
        var control = axis == 0 ? _childControlWidth : _childControlHeight;
        var useScale = axis == 0 ? _childScaleWidth : _childScaleHeight;
        var forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var children = RectChildren;
        var count = children.Count;

        if (isVertical ^ (axis == 1))
        {
            // Across the line: every child fills the inner size within its own limits.
            var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (var i = 0; i < count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, control, forceExpand, out var min, out var preferred, out var flexible);
                var scale = useScale ? Axis(child.LocalScale, axis) : 1f;
                // The upper limit is at least min, since Math.Clamp throws when its bounds are
                // reversed. With size 200, padding 20 and preferred 120, a child gets 120 when not
                // flexible and the full inner 180 when flexible.
                var required = Math.Clamp(inner, min, MathF.Max(min, flexible > 0f ? size : preferred));
                var start = GetStartOffset(axis, required * scale);
                if (control) SetChildAlongAxis(child, axis, start, required, scale);
                else
                {
                    // A child whose size isn't controlled keeps it and is shifted inside its cell:
                    // a cell of 150, a child of 100 and an alignment of 0.5 give an offset of 25.
                    var offsetInCell = (required - Axis(child.Size, axis)) * alignment;
                    SetChildPositionAlongAxis(child, axis, start + offsetInCell, scale);
                }
            }
            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleMultiplier = 0f;
        // These totals already include padding and spacing, so they compare directly with the full
        // size.
        var totalPreferred = GetTotalPreferredSize(axis);
        var totalMin = GetTotalMinSize(axis);
        var totalFlexible = GetTotalFlexibleSize(axis);
        var surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            // When no child can grow, the whole block is aligned in the spare room; padding is
            // taken out because GetStartOffset is given the content size alone, as in the branch
            // above. Otherwise a surplus of 90 over a flexible total of 3 gives 30 per flexible
            // unit.
            if (totalFlexible == 0f) position = GetStartOffset(axis, totalPreferred - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else flexibleMultiplier = surplus / totalFlexible;
        }
        // How far children move from minimum to preferred: totals of 100 and 300 in a size of 200
        // give 0.5, so each child gets half its own range. Below the total minimum it stays 0 and
        // the children run past the end. The equality test avoids dividing by zero.
        var minToPreferred = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;

        for (var n = 0; n < count; n++)
        {
            // Reversal only changes which child is picked; positions still advance from the start.
            var child = children[_reverseArrangement ? count - 1 - n : n];
            GetChildSizes(child, axis, control, forceExpand, out var min, out var preferred, out var flexible);
            var scale = useScale ? Axis(child.LocalScale, axis) : 1f;
            // At most one of the two growth terms is partial: a surplus means the preferred size
            // has been reached, and without one the flexible multiplier is 0.
            var childSize = min + (preferred - min) * minToPreferred + flexible * flexibleMultiplier;
            if (control) SetChildAlongAxis(child, axis, position, childSize, scale);
            else
            {
                var offsetInCell = (childSize - Axis(child.Size, axis)) * alignment;
                SetChildPositionAlongAxis(child, axis, position + offsetInCell, scale);
            }
            // childSize is unscaled, so it is scaled here to match the totals.
            position += childSize * scale + _spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool control, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // An uncontrolled child counts with its current size as both minimum and preferred, so
            // it can't be squeezed.
            min = Axis(child.Size, axis);
            preferred = min;
            flexible = 0f;
        }
        // Applies to uncontrolled children too: their cell grows although their rectangle doesn't.
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
    }
}
