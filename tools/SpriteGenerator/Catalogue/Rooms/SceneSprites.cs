using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>
/// The house scenes behind the partner figure, one folder per house row: "House/Scenes/{id}/Room",
/// ".../Floor" and ".../Prop_{kind}". Where each stands is in the scene file beside the figure (Scenes/Scene_{id}.json).
/// </summary>
internal static class SceneSprites
{
    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var room in RoomCatalogue.All)
        {
            var folder = $"House/Scenes/{room.Id}/";
            yield return new(folder + "Room", RoomArt.RoomWidth, RoomArt.RoomHeight, c => RoomArt.DrawRoom(c, room), Dither: true);
            yield return new(folder + "Floor", RoomArt.RoomWidth, RoomArt.FloorHeight, c => RoomArt.DrawFloor(c, room), Dither: true);
            foreach (var prop in room.Props)
            {
                var (w, h) = PropArt.Size(prop.Kind);
                yield return new(folder + prop.Name, w, h, c => PropArt.Draw(c, prop.Kind, prop.Colour));
            }
        }
    }
}
