namespace Emberkite.Engine.UI;

/// <summary>
/// Collects rectangles whose layout must be recomputed before the next draw, and recomputes them:
/// sizes asked bottom-up, then set top-down, width before height.
/// </summary>
public static class LayoutRebuilder
{
    private static readonly List<RectTransform> _dirty = [];
    private static readonly HashSet<RectTransform> _dirtySet = new(ReferenceEqualityComparer.Instance);
    private static readonly List<(RectTransform Root, int Depth)> _batch = [];
    private static bool _rebuilding;
    private static World? _world;

    /// <summary>Roots waiting for a rebuild.</summary>
    internal static int DirtyCount => _dirty.Count;

    /// <summary>
    /// Records the layout root above <paramref name="rect"/>: the outermost of the unbroken chain of
    /// enabled layout groups above it, else the rectangle itself when it or a child has a controller.
    /// Changes made by a rebuild itself are not recorded.
    /// </summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (_rebuilding || rect == null) return;
        if (!ReferenceEquals(_world, World.Current)) Reset(); // a new engine run drops the old one's roots
        var root = rect;
        for (var parent = rect.Parent as RectTransform; parent != null && HasActive<ILayoutGroup>(parent); parent = parent.Parent as RectTransform)
            root = parent;
        // A plain rectangle matters only when it sizes itself or a child fits into it.
        if (ReferenceEquals(root, rect) && !HasActive<ILayoutController>(rect) && !ChildHasController(rect)) return;
        if (_dirtySet.Add(root)) _dirty.Add(root);
    }

    /// <summary>Lays out the rectangle and everything it controls now, as one root.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        if (rect == null || _rebuilding) return;
        _rebuilding = true;
        try
        {
            Rebuild(rect);
        }
        finally
        {
            _rebuilding = false;
        }
    }

    /// <summary>Rebuilds every recorded root, outer roots first; nothing to do costs nothing.</summary>
    internal static void RebuildDirty()
    {
        if (_dirty.Count == 0 || _rebuilding) return;
        if (!ReferenceEquals(_world, World.Current))
        {
            Reset();
            return;
        }
        _rebuilding = true;
        try
        {
            for (var i = 0; i < _dirty.Count; i++) _batch.Add((_dirty[i], Depth(_dirty[i])));
            _dirty.Clear();
            _dirtySet.Clear();
            _batch.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            for (var i = 0; i < _batch.Count; i++)
            {
                var root = _batch[i].Root;
                if (root == null || !root.GameObject.ActiveInHierarchy) continue;
                try
                {
                    Rebuild(root);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
        finally
        {
            _batch.Clear();
            _rebuilding = false;
        }
    }

    internal static void Reset()
    {
        _world = World.Current;
        _dirty.Clear();
        _dirtySet.Clear();
        _batch.Clear();
        _rebuilding = false;
    }

    private static void Rebuild(RectTransform root)
    {
        Calculate(root, horizontal: true, reached: true);
        Control(root, horizontal: true, reached: true);
        Calculate(root, horizontal: false, reached: true);
        Control(root, horizontal: false, reached: true);
    }

    /// <summary>
    /// Children before parents, so groups read their children's fresh sizes. The walk goes one
    /// level past an object without layout parts, far enough for a stretched group inside a
    /// rectangle its parent's group sizes.
    /// </summary>
    private static void Calculate(RectTransform rect, bool horizontal, bool reached)
    {
        var gameObject = rect.GameObject;
        if (!gameObject.ActiveInHierarchy) return;
        var components = gameObject.Components;
        var relevant = false;
        for (var i = 0; i < components.Count && !relevant; i++)
            relevant = components[i] is ILayoutGroup || (components[i] is ILayoutElement && LayoutUtility.IsActive(components[i]));
        if (!relevant && !reached) return;

        var children = rect.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Calculate(child, horizontal, relevant);

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !LayoutUtility.IsActive(components[i])) continue;
            if (horizontal) element.CalculateLayoutInputHorizontal();
            else element.CalculateLayoutInputVertical();
        }
    }

    /// <summary>Parents before children, self controllers before groups; the walk reaches as far as <see cref="Calculate"/>'s.</summary>
    private static void Control(RectTransform rect, bool horizontal, bool reached)
    {
        var gameObject = rect.GameObject;
        if (!gameObject.ActiveInHierarchy) return;
        var components = gameObject.Components;
        var any = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutSelfController controller || !LayoutUtility.IsActive(components[i])) continue;
            any = true;
            Apply(controller, horizontal);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutController controller || controller is ILayoutSelfController || !LayoutUtility.IsActive(components[i])) continue;
            any = true;
            Apply(controller, horizontal);
        }
        if (!any && !reached) return;

        var children = rect.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, horizontal, any);
    }

    private static void Apply(ILayoutController controller, bool horizontal)
    {
        if (horizontal) controller.SetLayoutHorizontal();
        else controller.SetLayoutVertical();
    }

    private static bool HasActive<T>(RectTransform rect) where T : class
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && LayoutUtility.IsActive(components[i])) return true;
        return false;
    }

    private static bool ChildHasController(RectTransform rect)
    {
        var children = rect.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child && HasActive<ILayoutController>(child)) return true;
        return false;
    }

    private static int Depth(Transform transform)
    {
        var depth = 0;
        for (var t = transform.Parent; t != null; t = t.Parent) depth++;
        return depth;
    }
}
