using System.Numerics;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Draws a figure part in figure pixels (y down). Run once to measure what the part covers, then again
/// onto a canvas of just that size, so every atlas region is cut tight around its picture.
/// </summary>
internal sealed class PartPen
{
    private readonly Canvas? _canvas;
    private readonly float _x;
    private readonly float _y;

    private PartPen(Canvas? canvas, float x, float y)
    {
        _canvas = canvas;
        _x = x;
        _y = y;
    }

    /// <summary>The box of everything drawn, in figure pixels; null when nothing was.</summary>
    public Bounds? Covered { get; private set; }

    /// <summary>A pen onto <paramref name="canvas"/> whose figure point (x, y) is the canvas's top-left corner.</summary>
    public static PartPen Onto(Canvas canvas, float x = 0f, float y = 0f) => new(canvas, x, y);

    public static Bounds? Measure(Action<PartPen> draw)
    {
        var pen = new PartPen(null, 0, 0);
        draw(pen);
        return pen.Covered;
    }

    public void Fill(Shape shape, Rgba colour)
    {
        if (colour.A <= 0f) return;
        Note(shape);
        _canvas?.Fill(shape.Moved(-_x, -_y), colour);
    }

    /// <summary>Fills with a colour chosen per figure point (gradients, shading).</summary>
    public void Fill(Shape shape, Func<Vector2, Rgba> paint)
    {
        Note(shape);
        _canvas?.Fill(shape.Moved(-_x, -_y), p => paint(new Vector2(p.X + _x, p.Y + _y)));
    }

    /// <summary>The shape with a darker crescent down its right side, the figure's soft shading.</summary>
    public void Shaded(Shape shape, Rgba colour, float depth = 9f, float amount = 0.1f)
    {
        Fill(shape, colour);
        Fill(shape.Subtract(shape.Moved(-depth, 0)), colour.Darker(amount));
    }

    private void Note(Shape shape)
    {
        var b = shape.Bounds ?? throw new InvalidOperationException("A figure part must have bounds.");
        Covered = Covered is { } c ? c.Union(b) : b;
    }
}
