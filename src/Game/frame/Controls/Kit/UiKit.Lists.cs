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
        node.With<ScrollRect>(out var scroll);
        var viewport = node.AddChild("Viewport").Stretch().With<RectMask2D>().Image(Theme.Invisible);
        var content = viewport.AddChild("Content").Anchors(new Vector2(0f, 1f), new Vector2(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        GrowingList(content, spacing, padding);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        return scroll;
    }
}
