using System.Text.Json;
using Emberkite.Tools.SpriteGenerator.Catalogue.Figure;
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>
/// Every house scene put together from its scene file, in sorting order, with a partner standing at the
/// feet point at the main screen's first zoom (0.9): to see that the pieces meet and she stands on the floor.
/// </summary>
internal static class SceneSheet
{
    private const float Scale = 0.25f;
    private const int Columns = 10;
    private const float Left = -540, Top = 1220, Width = 1080, Height = 1920;

    public static void Write(string file)
    {
        int cellW = (int)(Width * Scale), cellH = (int)(Height * Scale);
        var rooms = RoomCatalogue.All;
        var sheetW = cellW * Columns;
        var sheet = new byte[sheetW * cellH * ((rooms.Count + Columns - 1) / Columns) * 4];
        var scenes = SceneWriter.Build();
        var sprites = SpriteCatalogue.All.Where(s => s.Path.StartsWith("House/Scenes/", StringComparison.Ordinal)).ToDictionary(s => s.Path);
        for (var n = 0; n < rooms.Count; n++)
        {
            using var doc = JsonDocument.Parse(scenes[$"Scene_{rooms[n].Id}.json"]);
            var items = doc.RootElement.GetProperty("sprites").EnumerateArray()
                .Select(e => (Order: e.GetProperty("order").GetInt32(), Item: (object)e.Clone())).ToList();
            items.Add((0, PartnerLook.All[n % 3]));
            foreach (var (_, item) in items.OrderBy(i => i.Order))
            {
                int ox = (n % Columns) * cellW, oy = (n / Columns) * cellH;
                if (item is JsonElement e)
                {
                    var sprite = sprites[e.GetProperty("sprite").GetString()!];
                    float x = e.GetProperty("x").GetSingle(), y = e.GetProperty("y").GetSingle(), w = e.GetProperty("width").GetSingle(), h = e.GetProperty("height").GetSingle();
                    Blit(sheet, sheetW, ox, oy, cellW, cellH, sprite.Render(), sprite.Width, sprite.Height, x - w / 2, y + h / 2, w, h);
                }
                else
                {
                    // The figure frame at 0.9, feet on the scene's origin.
                    var canvas = new Canvas(600, 900);
                    FigureComposer.Draw(PartPen.Onto(canvas), (PartnerLook)item, Outfits.All[n % Outfits.All.Count]);
                    const float zoom = 0.9f;
                    Blit(sheet, sheetW, ox, oy, cellW, cellH, canvas.ToRgba(), 600, 900, -300 * zoom, 880 * zoom, 600 * zoom, 900 * zoom);
                }
            }
        }
        File.WriteAllBytes(file, PngEncoder.Encode(sheetW, sheet.Length / 4 / sheetW, sheet));
    }

    /// <summary>Lays a picture over the cell: its top-left at scene (x, top), y up, sized w x h scene pixels; nearest sampling.</summary>
    private static void Blit(byte[] sheet, int sheetW, int ox, int oy, int cellW, int cellH, byte[] rgba, int pw, int ph, float x, float top, float w, float h)
    {
        int x0 = (int)((x - Left) * Scale), y0 = (int)((Top - top) * Scale), dw = (int)(w * Scale), dh = (int)(h * Scale);
        for (var dy = Math.Max(0, -y0); dy < dh && y0 + dy < cellH; dy++)
            for (var dx = Math.Max(0, -x0); dx < dw && x0 + dx < cellW; dx++)
            {
                var s = ((dy * ph / dh) * pw + dx * pw / dw) * 4;
                var a = rgba[s + 3] / 255f;
                if (a <= 0) continue;
                var d = ((oy + y0 + dy) * sheetW + ox + x0 + dx) * 4;
                for (var c = 0; c < 3; c++) sheet[d + c] = (byte)(rgba[s + c] * a + sheet[d + c] * (1 - a));
                sheet[d + 3] = 255;
            }
    }
}
