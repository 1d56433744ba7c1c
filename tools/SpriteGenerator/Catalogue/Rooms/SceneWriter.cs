using Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>
/// Writes "Scene_{id}.json" for every house row: each sprite of the scene with its centre and size in
/// scene pixels (the partner's feet at 0, 0; x right, y up; 100 to a world unit) and its sorting order,
/// negative behind the figure and positive in front.
/// </summary>
internal static class SceneWriter
{
    public const float PixelsPerUnit = 100;

    /// <summary>The room and floor sprites are drawn at half the scene's pixels.</summary>
    public const float SpriteScale = 2;

    /// <summary>Props are shown a little larger, to stand to her size.</summary>
    public const float PropScale = 2.4f;

    public static IReadOnlyDictionary<string, byte[]> Build()
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var room in RoomCatalogue.All)
        {
            var folder = $"House/Scenes/{room.Id}/";
            var json = new JsonLines().Open(null, '{')
                .Member("houseId", room.Id).Member("pixelsPerUnit", PixelsPerUnit)
                .Open("sprites", '[');
            // The wall's foot (floor line) stands 160 above her feet; the room reaches up over the whole screen.
            const float floorLine = 160;
            float roomW = RoomArt.RoomWidth * SpriteScale, roomH = RoomArt.RoomHeight * SpriteScale;
            var roomTop = floorLine + RoomArt.FloorLine * SpriteScale;
            json.Line(null, ("name", "Room"), ("sprite", folder + "Room"), ("x", 0f), ("y", roomTop - roomH / 2), ("width", roomW), ("height", roomH), ("order", -30));
            var floorH = RoomArt.FloorHeight * SpriteScale;
            json.Line(null, ("name", "Floor"), ("sprite", folder + "Floor"), ("x", 0f), ("y", floorLine - floorH / 2), ("width", roomW), ("height", floorH), ("order", -20));
            foreach (var prop in room.Props)
            {
                var (w, h) = PropArt.Size(prop.Kind);
                var order = prop.Front ? 10 : prop.Kind == PropKind.Rug ? -15 : -10;
                json.Line(null, ("name", prop.Name), ("sprite", folder + prop.Name), ("x", prop.X), ("y", prop.Y + h * PropScale / 2),
                    ("width", w * PropScale), ("height", h * PropScale), ("order", order), ("girl1Disabled", prop.HiddenForGirl1 ? true : null));
            }
            files[$"Scene_{room.Id}.json"] = System.Text.Encoding.UTF8.GetBytes(json.Close(']').Close('}').ToString());
        }
        return files;
    }

    public static IReadOnlyList<string> WriteAll(string dir)
    {
        Directory.CreateDirectory(dir);
        var files = Build();
        foreach (var (name, bytes) in files)
        {
            var file = Path.Combine(dir, name);
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(file, bytes);
        }
        return [.. files.Keys];
    }
}
