using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// Something drawn in the world through the main camera, before the UI and so behind it. Lower
/// sorting orders draw first; equal orders draw in the order they were enabled.
/// </summary>
public abstract class WorldRenderer : Behaviour
{
    private static readonly List<WorldRenderer> _renderers = [];
    private static bool _sortDirty;
    private static int _nextEnable;

    private int _sortingOrder;
    private int _enableOrder;

    /// <summary>World renderers drawn in the last frame; the bench and tests read it.</summary>
    public static int LastDrawn { get; private set; }

    public int SortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; _sortDirty = true; }
    }

    internal static void ResetAll()
    {
        _renderers.Clear();
        _sortDirty = false;
        _nextEnable = 0;
        LastDrawn = 0;
    }

    protected internal override void OnEnable()
    {
        _enableOrder = _nextEnable++;
        _renderers.Add(this);
        _sortDirty = true;
    }

    protected internal override void OnDisable() => _renderers.Remove(this);

    /// <summary>Draws with <paramref name="objectToWindow"/> taking the object's local space to window pixels.</summary>
    protected internal abstract void Draw(IGraphics graphics, in Matrix3x2 objectToWindow);

    /// <summary>Draws every enabled world renderer through the main camera; nothing without one.</summary>
    internal static void RenderAll(IGraphics graphics)
    {
        LastDrawn = 0;
        var camera = Camera.Main;
        if (camera == null) return;
        var view = camera.WorldToWindowMatrix(graphics.Width, graphics.Height);
        if (camera.BackgroundColor.A > 0f) graphics.FillRect(new RectF(0, 0, graphics.Width, graphics.Height), camera.BackgroundColor);
        if (_sortDirty)
        {
            _renderers.Sort(static (a, b) => a._sortingOrder != b._sortingOrder
                ? a._sortingOrder.CompareTo(b._sortingOrder)
                : a._enableOrder.CompareTo(b._enableOrder));
            _sortDirty = false;
        }
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (!renderer.IsActiveAndEnabled) continue;
            var matrix = renderer.Transform.LocalToWorldMatrix * view;
            renderer.Draw(graphics, matrix);
            LastDrawn++;
        }
    }
}
