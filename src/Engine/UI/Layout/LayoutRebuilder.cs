namespace Emberkite.Engine.UI;

/// <summary>
/// Collects rectangles whose layout inputs changed and lays out what that changes before the next draw:
/// sizes asked bottom-up, then set top-down, width before height. A change climbs through the layout
/// groups above it only while a group's own sizes change, and the placing pass goes down only where a
/// rectangle's size changed or a change lies below, so one label relays its own corner of the tree.
/// </summary>
public static class LayoutRebuilder
{
    private static readonly List<RectTransform> _dirty = [];
    private static readonly HashSet<RectTransform> _dirtySet = new(ReferenceEqualityComparer.Instance);
    private static readonly List<(RectTransform Root, int Depth)> _batch = [];
    private static readonly List<RectTransform> _roots = [];
    private static readonly List<RectTransform> _resized = [];
    private static readonly HashSet<RectTransform> _rootSet = new(ReferenceEqualityComparer.Instance);
    private static readonly HashSet<RectTransform> _path = new(ReferenceEqualityComparer.Instance);
    private static readonly List<float> _childSizes = [];
    private static bool _rebuilding;
    private static World? _world;

    /// <summary>Rectangles waiting for a rebuild.</summary>
    internal static int DirtyCount => _dirty.Count;

    /// <summary>
    /// Records a rectangle whose layout inputs changed: one inside a layout group, one that sizes itself,
    /// or one a child's controller fits into. Changes made by a rebuild itself are not recorded.
    /// </summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (_rebuilding || rect == null) return;
        if (!ReferenceEquals(_world, World.Current)) Reset(); // a new engine run drops the old one's roots
        // A plain rectangle matters only when a group places it, it sizes itself or a child fits into it.
        if (!(rect.Parent is RectTransform parent && HasActive<ILayoutGroup>(parent)) && !HasActive<ILayoutController>(rect) && !ChildHasController(rect)) return;
        if (_dirtySet.Add(rect)) _dirty.Add(rect);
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

    /// <summary>Lays out every recorded change; nothing to do costs nothing.</summary>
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
            for (var i = 0; i < _dirty.Count; i++)
            {
                var rect = _dirty[i];
                if (rect == null || rect.IsDestroyed) continue;
                // A child switched off changes what the group above it arranges.
                while (!rect.GameObject.ActiveInHierarchy && rect.Parent is RectTransform parent && HasActive<ILayoutGroup>(parent)) rect = parent;
                if (rect.GameObject.ActiveInHierarchy) _roots.Add(rect);
            }
            _dirty.Clear();
            _dirtySet.Clear();
            // A change inside another recorded rectangle is covered by that one's whole rebuild.
            Dedupe(_roots);
            try
            {
                Pass(horizontal: true);
                // Whatever changed width may change height (wrapped text): it is a root of the vertical pass.
                for (var i = 0; i < _resized.Count; i++) _roots.Add(_resized[i]);
                _resized.Clear();
                Dedupe(_roots);
                Pass(horizontal: false);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        finally
        {
            _batch.Clear();
            _roots.Clear();
            _resized.Clear();
            _rootSet.Clear();
            _path.Clear();
            _childSizes.Clear();
            _rebuilding = false;
        }
    }

    /// <summary>
    /// One axis: every root's sizes asked again, then each change climbs while the group above it reports
    /// new sizes, and the placing starts at the highest rectangle the climb reached.
    /// </summary>
    private static void Pass(bool horizontal)
    {
        var axis = horizontal ? 0 : 1;
        _rootSet.Clear();
        _path.Clear();
        for (var i = 0; i < _roots.Count; i++)
        {
            _rootSet.Add(_roots[i]);
            Calculate(_roots[i], horizontal, reached: true);
        }
        _batch.Clear();
        for (var i = 0; i < _roots.Count; i++)
        {
            var node = _roots[i];
            _path.Add(node);
            while (node.Parent is RectTransform parent && parent.GameObject.ActiveInHierarchy && HasActive<ILayoutGroup>(parent))
            {
                var (min, preferred, flexible) = Sizes(parent, axis);
                CalculateOwn(parent, horizontal);
                _path.Add(parent);
                node = parent;
                if (Sizes(parent, axis) == (min, preferred, flexible)) break;
            }
            _batch.Add((node, Depth(node)));
        }
        _batch.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        for (var i = 0; i < _batch.Count; i++) ControlChanged(_batch[i].Root, horizontal);
        _batch.Clear();
    }

    /// <summary>
    /// Places below a rectangle on the climb: a root is placed whole; elsewhere only children whose size
    /// changed (placed whole) and children on the way to a change are visited.
    /// </summary>
    private static void ControlChanged(RectTransform rect, bool horizontal)
    {
        var gameObject = rect.GameObject;
        if (!gameObject.ActiveInHierarchy) return;
        if (_rootSet.Contains(rect))
        {
            Control(rect, horizontal, reached: true);
            return;
        }
        var axis = horizontal ? 0 : 1;
        var children = rect.ChildList;
        var first = _childSizes.Count;
        var before = Axis(rect.Size, axis);
        for (var i = 0; i < children.Count; i++) _childSizes.Add(children[i] is RectTransform child ? Axis(child.Size, axis) : 0f);
        var any = ApplyControllers(rect, horizontal);
        if (Axis(rect.Size, axis) != before)
        {
            _childSizes.RemoveRange(first, _childSizes.Count - first);
            if (horizontal) _resized.Add(rect);
            for (var i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Control(child, horizontal, any);
            return;
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child) continue;
            if (Axis(child.Size, axis) != _childSizes[first + i])
            {
                if (horizontal) _resized.Add(child);
                Control(child, horizontal, any);
            }
            else if (_path.Contains(child)) ControlChanged(child, horizontal);
        }
        _childSizes.RemoveRange(first, _childSizes.Count - first);
    }

    private static (float Min, float Preferred, float Flexible) Sizes(RectTransform rect, int axis) =>
        (LayoutUtility.GetMinSize(rect, axis), LayoutUtility.GetPreferredSize(rect, axis), LayoutUtility.GetFlexibleSize(rect, axis));

    /// <summary>The rectangle's own sizes asked again from its children's current ones.</summary>
    private static void CalculateOwn(RectTransform rect, bool horizontal)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !LayoutUtility.IsActive(components[i])) continue;
            if (horizontal) element.CalculateLayoutInputHorizontal();
            else element.CalculateLayoutInputVertical();
        }
    }

    /// <summary>Keeps the outermost of nested roots, and each once.</summary>
    private static void Dedupe(List<RectTransform> roots)
    {
        _rootSet.Clear();
        _path.Clear(); // here: the roots kept so far
        for (var i = 0; i < roots.Count; i++) _rootSet.Add(roots[i]);
        var kept = 0;
        for (var i = 0; i < roots.Count; i++)
        {
            var rect = roots[i];
            var covered = false;
            for (var t = rect.Parent; t != null && !covered; t = t.Parent)
                covered = t is RectTransform ancestor && _rootSet.Contains(ancestor);
            if (covered || !rect.GameObject.ActiveInHierarchy || !_path.Add(rect)) continue;
            roots[kept++] = rect;
        }
        roots.RemoveRange(kept, roots.Count - kept);
    }

    private static float Axis(System.Numerics.Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    internal static void Reset()
    {
        _world = World.Current;
        _dirty.Clear();
        _dirtySet.Clear();
        _batch.Clear();
        _roots.Clear();
        _resized.Clear();
        _rootSet.Clear();
        _path.Clear();
        _childSizes.Clear();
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
        var any = ApplyControllers(rect, horizontal);
        if (!any && !reached) return;

        var children = rect.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, horizontal, any);
    }

    /// <summary>The rectangle's self controllers, then its other controllers; whether it has any.</summary>
    private static bool ApplyControllers(RectTransform rect, bool horizontal)
    {
        var components = rect.GameObject.Components;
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
        return any;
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
