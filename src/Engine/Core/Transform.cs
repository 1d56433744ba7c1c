/*
 * Keeps the scene tree and turns each node's position, rotation and scale into 2D matrices. World
 * matrices are not stored: they are multiplied up the parent chain on each read, so setters only
 * write a field and call OnTransformChanged. SetParent is the public way to move a node. It
 * relinks through SetParentRaw, which keeps parent, child list, scene roots and scene in step, and
 * then hands the new active state to World. A node without a parent is listed as a root of its
 * scene instead.
 */
using System.Numerics;

namespace Emberkite.Engine;

/// <summary>Position, rotation (degrees about z) and scale of an object, and its place in the tree.</summary>
public class Transform : Component
{
    /// <summary>
    /// List order is sibling order. World walks and edits this list directly, and code that changes
    /// it calls OnChildrenChanged on the owner.
    /// </summary>
    internal readonly List<Transform> ChildList = [];
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    public Transform GetChild(int index) => ChildList[index];

    /// <summary>
    /// Virtual because RectTransform derives its position from anchors; other code here therefore
    /// reads the property, not the field.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; OnTransformChanged(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; OnTransformChanged(); }
    }

    /// <summary>Rotation about the z axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; OnTransformChanged(); }
    }

    public Matrix3x2 LocalMatrix => MatrixAt(LocalPosition);

    /// <summary>The local matrix with the object at a local position.</summary>
    private protected Matrix3x2 MatrixAt(Vector3 position)
    {
        // Scale comes first, then rotation, and the translation is added last so neither affects
        // it. With scale 2 and position (10, 0), the local point (1, 0) lands on (12, 0).
        var m = Matrix3x2.CreateScale(_localScale.X, _localScale.Y);
        if (_localRotation != 0f) m *= Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f));
        m.M31 += position.X;
        m.M32 += position.Y;
        return m;
    }

    /// <summary>
    /// System.Numerics transforms row vectors, so the local matrix stands on the left and the
    /// parent's is applied after it.
    /// </summary>
    public Matrix3x2 LocalToWorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;

    /// <summary>
    /// A zero scale on the node or an ancestor makes the matrix singular; identity is returned
    /// then, so points pass through unchanged.
    /// </summary>
    public Matrix3x2 WorldToLocalMatrix => Matrix3x2.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>World position of the pivot.</summary>
    public Vector3 Position
    {
        get
        {
            var m = LocalToWorldMatrix;
            // Only x and y go through the parents; z is the local value both here and in the
            // setter.
            return new Vector3(m.M31, m.M32, LocalPosition.Z);
        }
        set
        {
            var target = new Vector2(value.X, value.Y);
            if (Parent != null) target = Vector2.Transform(target, Parent.WorldToLocalMatrix);
            LocalPosition = new Vector3(target, value.Z);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// Roots have no parent list to search, so the scene supplies their index.
    /// </summary>
    public int GetSiblingIndex() => Parent?.ChildList.IndexOf(this) ?? GameObject.Scene.RootIndexOf(GameObject);

    public void SetSiblingIndex(int index)
    {
        var parent = Parent;
        if (parent is null)
        {
            GameObject.Scene.SetRootIndex(GameObject, index);
            return;
        }
        var list = parent.ChildList;
        var current = list.IndexOf(this);
        // Clamping lets SetAsLastSibling pass int.MaxValue. The index is the final place: moving A
        // to 2 in A, B, C removes it first, then inserts after C.
        index = Math.Clamp(index, 0, list.Count - 1);
        // An unchanged order returns before the hook, so no layout work is triggered.
        if (current == index) return;
        list.RemoveAt(current);
        list.Insert(index, this);
        parent.OnChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a slash-separated path of child names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is matched against direct children only, and the first child with that name
        // wins; there is no backtracking into a later sibling of the same name.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.ChildList)
                if (child.GameObject.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of the subtree for a child with this name.</summary>
    public Transform? FindDeep(string name)
    {
        // A child is tested before its own subtree, and that subtree before the next sibling, so a
        // deep match under the first child beats a direct second child.
        foreach (var child in ChildList)
        {
            if (child.GameObject.Name == name) return child;
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this node, so a transform counts as its own child; SetParent relies
        // on that to refuse parenting a node to itself.
        for (var t = this; t != null; t = t.Parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (ReferenceEquals(parent, Parent)) return;
        // Checked before anything changes, since a cycle would keep the walks up the parents from
        // ending.
        if (parent != null && parent.IsChildOf(this)) throw new InvalidOperationException("Cannot parent an object under its own child");
        // Must be read before relinking, while the old parents still define it. Only the position
        // is preserved; local rotation and scale keep their values under the new parent.
        var world = worldPositionStays ? Position : default;
        SetParentRaw(parent);
        if (worldPositionStays) Position = world;
        // The node's own switch is unchanged by the move, but an inactive new parent turns it off
        // and an active one may turn it on.
        var active = GameObject.ActiveSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
        World.Current.SetHierarchyActive(GameObject, active);
    }

    /// <summary>Moves the node in the tree without lifecycle messages.</summary>
    internal void SetParentRaw(Transform? parent)
    {
        var old = Parent;
        if (old != null)
        {
            old.ChildList.Remove(this);
            old.OnChildrenChanged();
        }
        else GameObject.Scene.RemoveRoot(GameObject);

        Parent = parent;
        if (parent != null)
        {
            parent.ChildList.Add(this);
            // The whole subtree takes the parent's scene. A node moved to the root keeps its
            // current scene and joins that scene's root list.
            if (!ReferenceEquals(parent.GameObject.Scene, GameObject.Scene)) SetSceneRecursive(parent.GameObject.Scene);
            parent.OnChildrenChanged();
        }
        else GameObject.Scene.AddRoot(GameObject);

        // Components are told only after the links and scene are final, so they see the new tree.
        foreach (var component in GameObject.Components) component.OnTransformParentChanged();
        OnTransformChanged();
    }

    internal void SetSceneRecursive(Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var child in ChildList) child.SetSceneRecursive(scene);
    }

    /// <summary>Hook for layout: position, size or scale changed.</summary>
    protected internal virtual void OnTransformChanged() { }

    /// <summary>Hook for layout: children were added, removed or reordered.</summary>
    protected internal virtual void OnChildrenChanged() { }
}
