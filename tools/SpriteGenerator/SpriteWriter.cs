using System.Globalization;
using Emberkite.Tools.SpriteGenerator.Catalogue;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.SpriteGenerator;

/// <summary>Writes each sprite as "path.png" and, when sliced, its "path.png.meta.json" border.</summary>
internal static class SpriteWriter
{
    /// <summary>Writes every sprite of the catalogue under <paramref name="outputDir"/>; returns the relative file paths.</summary>
    public static IReadOnlyList<string> WriteAll(string outputDir, IEnumerable<SpriteDefinition>? sprites = null)
    {
        var written = new List<string>();
        // Sprites render side by side (most shapes touch a small part of a canvas), then are written in order.
        var rendered = (sprites ?? SpriteCatalogue.All).AsParallel().AsOrdered()
            .Select(sprite => (Sprite: sprite, Png: PngEncoder.Encode(sprite.Width, sprite.Height, sprite.Render())));
        foreach (var (sprite, png) in rendered)
        {
            written.Add(Write(outputDir, sprite.Path + ".png", png));
            if (sprite.Border is { } border)
                written.Add(Write(outputDir, sprite.Path + ".png.meta.json", System.Text.Encoding.UTF8.GetBytes(MetaJson(border))));
        }
        return written;
    }

    /// <summary>{"border":[l,b,r,t]} in texture pixels.</summary>
    public static string MetaJson(int[] border) =>
        "{\"border\":[" + string.Join(",", border.Select(b => b.ToString(CultureInfo.InvariantCulture))) + "]}\n";

    private static string Write(string outputDir, string relative, byte[] bytes)
    {
        var file = Path.Combine(outputDir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Unchanged files keep their time stamps, so builds do not copy them again.
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(file, bytes);
        return relative;
    }
}
