/*
 * Reads a sprite's optional settings, falling back to defaults when the file is absent. Rect stays
 * null, which makes Sprite cover the whole texture.
 */
using System.Numerics;
using System.Text.Json;

namespace Emberkite.Engine;

/// <summary>Optional sidecar "name.png.meta.json": {"border":[l,b,r,t],"pixelsPerUnit":100}.</summary>
internal readonly record struct SpriteMeta(RectF? Rect, Vector4 Border, float PixelsPerUnit)
{
    public static SpriteMeta Read(string file, string path)
    {
        var meta = new SpriteMeta(null, default, 100f);
        if (!File.Exists(file)) return meta;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var root = document.RootElement;
            // A border without exactly four numbers is skipped; a non-array throws and lands in
            // the catch.
            if (root.TryGetProperty("border", out var border) && border.GetArrayLength() == 4)
                meta = meta with { Border = new Vector4(border[0].GetSingle(), border[1].GetSingle(), border[2].GetSingle(), border[3].GetSingle()) };
            if (root.TryGetProperty("pixelsPerUnit", out var ppu)) meta = meta with { PixelsPerUnit = ppu.GetSingle() };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or FormatException)
        {
            // Values read before the failure are kept: a good border survives a bad pixelsPerUnit.
            Debug.LogWarning($"Sprite settings for {path} are damaged and were ignored: {e.Message}");
        }
        return meta;
    }
}
