using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Icons;

/// <summary>A two-tone pictogram in the 96-unit square: the main shape in white, the detail in the badge's dark tone.</summary>
internal sealed record Glyph(Shape Main, Shape? Detail = null)
{
    public Glyph Scaled(float factor) =>
        new(Main.Scaled(factor, 48, 48), Detail?.Scaled(factor, 48, 48));
}
