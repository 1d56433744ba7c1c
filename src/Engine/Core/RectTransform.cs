using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

public enum RectAxis
{
    Horizontal,
    Vertical,
}

public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>
/// A UI transform: a rectangle placed by anchors into its parent's rectangle. Units are canvas
/// reference pixels with y up, as in the phone engine.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private float _z;

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin != value) { _anchorMin = value; Changed(); } } }

    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax != value) { _anchorMax = value; Changed(); } } }

    public Vector2 Pivot { get => _pivot; set { if (_pivot != value) { _pivot = value; Changed(); } } }

    public Vector2 SizeDelta { get => _sizeDelta; set { if (_sizeDelta != value) { _sizeDelta = value; Changed(); } } }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { if (_anchoredPosition != value) { _anchoredPosition = value; OnTransformChanged(); } }
    }

    public float AnchoredX { get => _anchoredPosition.X; set => AnchoredPosition = _anchoredPosition with { X = value }; }

    public float AnchoredY { get => _anchoredPosition.Y; set => AnchoredPosition = _anchoredPosition with { Y = value }; }

    /// <summary>The parent's rectangle in its own local space, or a zero-origin rectangle of our size at the root.</summary>
    private RectF ParentRect => Parent is RectTransform parent ? parent.Rect : new RectF(0, 0, 0, 0);

    /// <summary>Size of the rectangle after anchors are applied.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            return new Vector2(
                parent.Width * (_anchorMax.X - _anchorMin.X) + _sizeDelta.X,
                parent.Height * (_anchorMax.Y - _anchorMin.Y) + _sizeDelta.Y);
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// <see cref="Rect"/> and <see cref="Transform.LocalMatrix"/> for a parent rectangle the caller already has,
    /// the same numbers without walking up the parents: the renderer hands each level's rectangle down.
    /// </summary>
    internal RectF RectWithin(in RectF parent)
    {
        var width = parent.Width * (_anchorMax.X - _anchorMin.X) + _sizeDelta.X;
        var height = parent.Height * (_anchorMax.Y - _anchorMin.Y) + _sizeDelta.Y;
        return new RectF(-_pivot.X * width, -_pivot.Y * height, width, height);
    }

    /// <inheritdoc cref="RectWithin"/>
    internal Matrix3x2 LocalMatrixWithin(in RectF parent) => MatrixAt(new Vector3(AnchorReference(parent) + _anchoredPosition, _z));

    public override Vector3 LocalPosition
    {
        get
        {
            var reference = AnchorReference(ParentRect);
            return new Vector3(reference + _anchoredPosition, _z);
        }
        set
        {
            var reference = AnchorReference(ParentRect);
            _z = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - reference;
        }
    }

    private Vector2 AnchorReference(RectF parent)
    {
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return new Vector2(parent.X + parent.Width * anchor.X, parent.Y + parent.Height * anchor.Y);
    }

    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            Changed();
        }
    }

    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            Changed();
        }
    }

    /// <summary>Anchors to all four edges of the parent with no offsets.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
        Changed();
    }

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentRect;
        var delta = _sizeDelta;
        if (axis == RectAxis.Horizontal) delta.X = size - parent.Width * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - parent.Height * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Places the rectangle at an inset from one parent edge with a given size (what layout groups do).</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var horizontal = edge is RectEdge.Left or RectEdge.Right;
        var fromEnd = edge is RectEdge.Right or RectEdge.Top;
        var anchor = fromEnd ? 1f : 0f;
        var pivot = horizontal ? _pivot.X : _pivot.Y;
        var position = fromEnd ? -inset - size * (1f - pivot) : inset + size * pivot;
        if (horizontal)
        {
            _anchorMin.X = anchor;
            _anchorMax.X = anchor;
            _sizeDelta.X = size;
            _anchoredPosition.X = position;
        }
        else
        {
            _anchorMin.Y = anchor;
            _anchorMax.Y = anchor;
            _sizeDelta.Y = size;
            _anchoredPosition.Y = position;
        }
        Changed();
    }

    /// <summary>Corners in canvas space, counter-clockwise from bottom-left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var rect = Rect;
        var m = LocalToWorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(rect.XMin, rect.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), m);
    }

    /// <summary>Whether a canvas-space point falls inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(InverseTransformPoint(world));

    private void Changed()
    {
        OnTransformChanged();
        LayoutRebuilder.MarkLayoutForRebuild(this);
    }

    // Switching a child on or off inside a layout group changes what the group arranges.
    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (!IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(this);
    }

    protected internal override void OnChildrenChanged()
    {
        if (!IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(this);
    }
}
