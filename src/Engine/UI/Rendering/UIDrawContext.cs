using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>What a graphic needs to draw itself: the backend, the canvas-to-window mapping, its world matrix and inherited alpha.</summary>
public readonly struct UIDrawContext(IGraphics graphics, CanvasMapping mapping, Matrix3x2 world, float alpha)
{
    public IGraphics Graphics { get; } = graphics;

    public CanvasMapping Mapping { get; } = mapping;

    /// <summary>Local-to-canvas matrix of the graphic's rectangle.</summary>
    public Matrix3x2 World { get; } = world;

    public float Alpha { get; } = alpha;

    /// <summary>The graphic's rectangle in its local space, as <see cref="RectTransform.Rect"/> gives it.</summary>
    public RectF Rect { get; init; }

    public bool IsAxisAligned => MathF.Abs(World.M12) < 1e-5f && MathF.Abs(World.M21) < 1e-5f;

    /// <summary>Vertical scale of the world matrix, for text and borders.</summary>
    public float WorldScale => MathF.Sqrt(World.M21 * World.M21 + World.M22 * World.M22);

    public Vector2 ToWindow(Vector2 local) => Mapping.ToWindow(Vector2.Transform(local, World));

    /// <summary>The window rectangle of a local rectangle; exact when the matrix has no rotation.</summary>
    public RectF ToWindowRect(RectF local) =>
        Mapping.ToWindowRect(Vector2.Transform(local.Min, World), Vector2.Transform(local.Max, World));
}
