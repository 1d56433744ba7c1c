using System.Numerics;

namespace Emberkite;

public static partial class UiKit
{
    /// <summary>A vertical list that grows with its children, for the inside of a scroll view or a feed.</summary>
    public static VerticalLayoutGroup List(UiNode node, float spacing, RectOffset padding)
    {
        node.With<VerticalLayoutGroup>(out var layout);
        layout.Spacing = spacing;
        layout.Padding = padding;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = true;
        layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        return layout;
    }

    /// <summary>A vertical scroll view over the node with a list as its content.</summary>
    public static ScrollRect Scroll(UiNode node, float spacing, RectOffset padding)
    {
        node.With<ScrollRect>(out var scroll);
        var viewport = node.AddChild("Viewport").Stretch().With<RectMask2D>().Image(Theme.Invisible);
        var content = viewport.AddChild("Content").Anchors(new Vector2(0f, 1f), new Vector2(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        List(content, spacing, padding);
        content.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        return scroll;
    }
}
