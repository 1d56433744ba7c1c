using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>What the room's window looks out on.</summary>
internal enum View { City, Sea, Mountains, Garden, Lake, HighCity }

internal enum FloorKind { Carpet, Planks, Tiles, Marble, Parquet }

internal enum PropKind { Sofa, Armchair, Plant, FloorLamp, Bookshelf, Bed, Table, Tv, Fireplace, Chandelier, Piano, Rug, Dresser, Boxes, Painting, Palm }

/// <summary>A prop in the scene: its kind and colour, where its base stands (scene pixels, feet at 0, y up), and whether it stands in front of her.</summary>
internal sealed record PropPlace(PropKind Kind, Rgba Colour, float X, float Y, bool Front = false, bool HiddenForGirl1 = false)
{
    public string Name => "Prop_" + Kind;
}

/// <summary>One house row's room: wall, window view and light, floor, and the props.</summary>
internal sealed record RoomStyle(int Id, Rgba Wall, View View, Light Light, FloorKind Floor, Rgba FloorColour, PropPlace[] Props, bool Panels = false, bool Brick = false);
