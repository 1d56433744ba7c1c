using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>One generated sprite: its path under Sprites/ (no extension), size, nine-slice border and drawing.</summary>
/// <param name="Border">Left, bottom, right, top in texture pixels; null for a simple sprite.</param>
/// <param name="Dither">Ordered dithering for smooth gradients.</param>
internal sealed record SpriteDefinition(
    string Path,
    int Width,
    int Height,
    Action<Canvas> Draw,
    int[]? Border = null,
    float Scale = 1f,
    bool Dither = false)
{
    public byte[] Render()
    {
        var canvas = new Canvas(Width, Height, Scale);
        Draw(canvas);
        return canvas.ToRgba(Dither);
    }
}
