using System.Numerics;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>
/// Draws on a canvas through a placement (scale, then shift), so a figure or an object drawn in its own
/// units can sit anywhere in a picture and at any size.
/// </summary>
internal sealed class Pen(Canvas canvas, float scale = 1f, float dx = 0f, float dy = 0f)
{
    public Canvas Canvas => canvas;

    /// <summary>A pen whose units are <paramref name="factor"/> of this one's, with its origin at (x, y) here.</summary>
    public Pen At(float x, float y, float factor = 1f) => new(canvas, scale * factor, dx + x * scale, dy + y * scale);

    public Shape Place(Shape shape) => scale == 1f && dx == 0f && dy == 0f ? shape : shape.Scaled(scale, 0, 0).Moved(dx, dy);

    public void Fill(Shape shape, Rgba colour) => canvas.Fill(Place(shape), colour);

    /// <summary>Fills with a colour chosen per point, the point given in this pen's units.</summary>
    public void Fill(Shape shape, Func<Vector2, Rgba> paint) =>
        canvas.Fill(Place(shape), p => paint(new Vector2((p.X - dx) / scale, (p.Y - dy) / scale)));

    public void FillSoft(Shape shape, Rgba colour, float blur) => canvas.FillSoft(Place(shape), colour, blur);

    /// <summary>A vertical gradient over a box.</summary>
    public void Gradient(float x, float y, float w, float h, Rgba top, Rgba bottom) =>
        Fill(Shape.Box(x, y, w, h), p => top.Lerp(bottom, Math.Clamp((p.Y - y) / h, 0f, 1f)));
}
