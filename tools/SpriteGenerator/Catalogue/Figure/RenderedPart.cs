using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>A part drawn onto its own tight canvas: its pixels and where its top-left corner sits in the frame.</summary>
internal sealed record RenderedPart(FigurePart Part, int Left, int Top, int Width, int Height, byte[] Rgba)
{
    public string Region => Part.Region;

    public static RenderedPart Render(FigurePart part)
    {
        var b = PartPen.Measure(part.Draw) ?? throw new InvalidOperationException($"{part.Region} draws nothing");
        var clip = new Bounds(0, 0, FigureFrame.Width, FigureFrame.Height + 20);
        b = b.Grow(2).Intersect(clip);
        int left = (int)MathF.Floor(b.MinX), top = (int)MathF.Floor(b.MinY);
        int width = (int)MathF.Ceiling(b.MaxX) - left, height = (int)MathF.Ceiling(b.MaxY) - top;
        var canvas = new Canvas(width, height);
        part.Draw(PartPen.Onto(canvas, left, top));
        return new(part, left, top, width, height, canvas.ToRgba());
    }
}
