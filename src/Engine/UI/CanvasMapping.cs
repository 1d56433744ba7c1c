/*
 * Converts points between canvas units and window pixels using one uniform scale plus centring
 * offsets: For derives them from a window size, Current applies For to the running game loop, and
 * ToWindow and ToCanvas are inverses that flip y about ReferenceHeight.
 */
using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>Maps canvas units (y up, origin bottom-left) to window pixels (y down), with letterboxing.</summary>
public readonly record struct CanvasMapping(float Scale, float OffsetX, float OffsetY, float ReferenceHeight)
{
    public static CanvasMapping For(Vector2 reference, int windowWidth, int windowHeight)
    {
        // The smaller ratio keeps the whole reference visible: 1000x500 in a 2000x1200 window
        // gives min(2, 2.4) = 2, leaving offsets 0 and 100.
        var scale = MathF.Min(windowWidth / reference.X, windowHeight / reference.Y);
        return new CanvasMapping(scale, (windowWidth - reference.X * scale) / 2f, (windowHeight - reference.Y * scale) / 2f, reference.Y);
    }

    public static CanvasMapping Current
    {
        get
        {
            var graphics = GameLoop.Current?.Host.Graphics;
            return graphics == null
                ? new CanvasMapping(1f, 0f, 0f, Canvas.DefaultReferenceResolution.Y)
                : For(Canvas.DefaultReferenceResolution, graphics.Width, graphics.Height);
        }
    }

    public Vector2 ToWindow(Vector2 canvas) => new(OffsetX + canvas.X * Scale, OffsetY + (ReferenceHeight - canvas.Y) * Scale);

    public Vector2 ToCanvas(Vector2 window) => new((window.X - OffsetX) / Scale, ReferenceHeight - (window.Y - OffsetY) / Scale);

    /// <summary>The window rectangle covering canvas-space corners a and b.</summary>
    public RectF ToWindowRect(Vector2 a, Vector2 b)
    {
        var p = ToWindow(a);
        var q = ToWindow(b);
        // The y flip swaps top and bottom, so the corners are sorted again.
        return RectF.FromMinMax(Vector2.Min(p, q), Vector2.Max(p, q));
    }
}
