using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>"Error": what a missing image shows instead; plain and calm, clearly not art.</summary>
internal static class FaultSprites
{
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new SpriteDefinition("Error", 128, 128, canvas =>
        {
            canvas.Fill(Shape.Box(4, 4, 120, 120, UiFrameSprites.CardRadius), Palette.Fault);
            canvas.Fill(Glyphs.Exclamation(64, 24, 80, 16), Rgba.White);
        });
    }
}
