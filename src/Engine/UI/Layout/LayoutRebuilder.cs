namespace Emberkite.Engine.UI;

/// <summary>Collects rectangles whose layout must be recomputed before the next draw.</summary>
public static class LayoutRebuilder
{
    public static void MarkLayoutForRebuild(RectTransform rect) { }

    public static void ForceRebuildLayoutImmediate(RectTransform rect) { }

    internal static void RebuildDirty() { }
}
