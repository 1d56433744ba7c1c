using System.Numerics;

namespace Emberkite;

public static partial class UiKit
{
    /// <summary>
    /// A vertical list of full-width children, top down. The children keep their own heights unless
    /// <paramref name="controlHeight"/> hands them their preferred ones.
    /// </summary>
    public static VerticalLayoutGroup List(UiNode node, float spacing, RectOffset padding = default, bool controlHeight = false)
    {
        node.With<VerticalLayoutGroup>(out var layout);
        layout.Spacing = spacing;
        layout.Padding = padding;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = controlHeight;
        layout.ChildForceExpandWidth = true;
        layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        return layout;
    }

    /// <summary>A list whose own height grows with its children, for the inside of a scroll view, a feed or a window.</summary>
    public static VerticalLayoutGroup GrowingList(UiNode node, float spacing, RectOffset padding = default, bool controlHeight = false)
    {
        var layout = List(node, spacing, padding, controlHeight);
        node.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        return layout;
    }

    /// <summary>A vertical scroll view over the node with a list as its content.</summary>
    public static ScrollRect Scroll(UiNode node, float spacing, RectOffset padding)
    {
        var scroll = VerticalScroll(node, out var content);
        GrowingList(content, spacing, padding);
        return scroll;
    }

    /// <summary>
    /// A vertical scroll view over the node with a grid of equal cells as its content: so many columns,
    /// centred, the rows growing downwards.
    /// </summary>
    public static ScrollRect ScrollGrid(UiNode node, Vector2 cellSize, float spacing, int columns, RectOffset padding)
    {
        var scroll = VerticalScroll(node, out var content);
        content.With<GridLayoutGroup>(grid =>
        {
            grid.CellSize = cellSize;
            grid.Spacing = new(spacing, spacing);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = columns;
            grid.Padding = padding;
            grid.ChildAlignment = TextAnchor.UpperCenter;
        });
        content.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        return scroll;
    }

    private static ScrollRect VerticalScroll(UiNode node, out UiNode content)
    {
        node.With<ScrollRect>(out var scroll);
        var viewport = node.AddChild("Viewport").Stretch().With<RectMask2D>().Image(Theme.Invisible);
        content = viewport.AddChild("Content").Anchors(new Vector2(0f, 1f), new Vector2(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        return scroll;
    }
}
