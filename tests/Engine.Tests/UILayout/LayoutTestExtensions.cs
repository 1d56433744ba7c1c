using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.UILayout;

internal static class LayoutTestExtensions
{
    /// <summary>A child of fixed layout sizes (−1 leaves a size unset).</summary>
    public static RectTransform Element(this Transform parent, string name, float width = -1, float height = -1, float flexibleWidth = -1, float flexibleHeight = -1)
    {
        var node = new GameObject(name, ui: true, parent);
        var element = node.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        element.FlexibleWidth = flexibleWidth;
        element.FlexibleHeight = flexibleHeight;
        return node.RectTransform;
    }

    /// <summary>A rectangle anchored and pivoted at its parent's top-left corner.</summary>
    public static RectTransform TopLeftBox(this Transform parent, string name, float width, float height)
    {
        var rect = new GameObject(name, ui: true, parent).RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>Distance of the rectangle's left edge from its parent's left edge.</summary>
    public static float Left(this RectTransform rect) => rect.LocalPosition.X + rect.Rect.XMin - ParentRect(rect).XMin;

    /// <summary>Distance of the rectangle's top edge below its parent's top edge.</summary>
    public static float Top(this RectTransform rect) => ParentRect(rect).YMax - (rect.LocalPosition.Y + rect.Rect.YMax);

    private static RectF ParentRect(RectTransform rect) => ((RectTransform)rect.Parent!).Rect;
}
