/*
 * Holds the fixed table of rooms that the scenes are built from; it contains data only and no
 * drawing. Each entry joins an id, wall colour, window view, light, floor and a list of placed
 * props, which RoomArt and PropArt turn into pictures. SceneSheet walks the list by position for
 * its grid but finds each scene by id, as in Scene_1000.json, so ids must stay unique. The id also
 * feeds RoomArt, where its remainder by 5 chooses the skyline of city views, so renumbering such a
 * room can change its window.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Rooms.PropKind;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Rooms;

/// <summary>
/// The room behind the partner for every house row, from a borrowed couch to a palace hall. Props behind
/// her stand near the wall (y about 160); those in front stand low and to the side, so they never hide her.
/// </summary>
internal static class RoomCatalogue
{
    public static IReadOnlyList<RoomStyle> All { get; } =
    [
        new(0, Tones.Grey.Lighter(0.4f), View.City, Light.Day, FloorKind.Carpet, Tones.Grey, [new(Sofa, Tones.Mustard.Darker(0.1f), -250, 170), new(Boxes, Tones.Camel, 330, 150), new(FloorLamp, Tones.Cream, -470, 180, HiddenForGirl1: true)]),
        new(1, Tones.Mint.Lighter(0.35f), View.City, Light.Day, FloorKind.Planks, Tones.WoodLight, [new(Bed, Tones.SkyBlue, -260, 170), new(Painting, Tones.Wood, 300, 760), new(Plant, Tones.Brick, 400, -260, Front: true, HiddenForGirl1: true)]),
        new(2, Tones.Cream, View.City, Light.Dusk, FloorKind.Planks, Tones.Wood, [new(Bed, Tones.Rose, 270, 170), new(Table, Tones.WoodLight, -320, 170), new(FloorLamp, Tones.Coral, -480, 180)]),
        new(3, Tones.Rose.Lighter(0.45f), View.Garden, Light.Day, FloorKind.Planks, Tones.WoodLight, [new(Bed, Tones.Lavender, -250, 170), new(Dresser, Tones.White, 320, 170), new(Plant, Tones.Brick, -420, -240, Front: true, HiddenForGirl1: true)]),
        new(1000, Tones.WoodLight.Lighter(0.35f), View.Sea, Light.Dusk, FloorKind.Planks, Tones.Wood, [new(Armchair, Tones.Navy.Lighter(0.2f), -300, 170), new(FloorLamp, Tones.Sand, 340, 180), new(Plant, Tones.Brick, 420, -250, Front: true)]),
        new(4, Tones.Lavender.Lighter(0.3f), View.City, Light.Day, FloorKind.Carpet, Tones.Beige, [new(Sofa, Tones.Violet, -250, 170), new(Tv, Tones.Charcoal, 330, 170), new(Plant, Tones.Brick, -440, -250, Front: true, HiddenForGirl1: true)]),
        new(5, Tones.Brick.Lighter(0.2f), View.City, Light.Dusk, FloorKind.Parquet, Tones.WoodDark.Lighter(0.2f), [new(Sofa, Tones.Charcoal, -240, 170), new(FloorLamp, Tones.Mustard, 330, 180), new(Bookshelf, Tones.WoodDark, 420, 170, HiddenForGirl1: true)], Brick: true),
        new(6, Tones.SkyBlue.Lighter(0.45f), View.Garden, Light.Day, FloorKind.Parquet, Tones.WoodLight, [new(Armchair, Tones.Coral, -300, 170), new(Bookshelf, Tones.Wood, 330, 170), new(Plant, Tones.Brick, 420, -250, Front: true, HiddenForGirl1: true)], Panels: true),
        new(1001, Tones.Wood.Lighter(0.3f), View.Mountains, Light.Day, FloorKind.Planks, Tones.Wood, [new(Fireplace, Tones.Stone, 300, 170), new(Armchair, Tones.Burgundy, -300, 170), new(Rug, Tones.Coral, 0, -40)]),
        new(7, Tones.Cream, View.Garden, Light.Day, FloorKind.Parquet, Tones.WoodLight, [new(Sofa, Tones.Emerald, -250, 170), new(Table, Tones.Wood, 320, 170), new(Plant, Tones.Brick, -440, -250, Front: true, HiddenForGirl1: true)], Panels: true),
        new(8, Tones.Grey.Lighter(0.2f), View.HighCity, Light.Night, FloorKind.Tiles, Tones.Charcoal.Lighter(0.3f), [new(Sofa, Tones.Cream, -250, 170), new(FloorLamp, Tones.Charcoal, 330, 180), new(Plant, Tones.Charcoal, 430, -250, Front: true, HiddenForGirl1: true)]),
        new(9, Tones.Linen, View.Lake, Light.Dusk, FloorKind.Planks, Tones.WoodLight, [new(Armchair, Tones.Forest, -300, 170), new(Bookshelf, Tones.Wood, 340, 170), new(Rug, Tones.Mustard, 0, -40)]),
        new(1002, Tones.Stone, View.Sea, Light.Dusk, FloorKind.Tiles, Tones.StoneDark, [new(Fireplace, Tones.StoneDark, -300, 170), new(Armchair, Tones.Burgundy, 320, 170), new(Chandelier, Palette.Accent, 0, 990)], Panels: true),
        new(10, Tones.White, View.Sea, Light.Day, FloorKind.Marble, Tones.Stone, [new(Sofa, Tones.SkyBlue, -250, 170), new(Palm, Tones.Sand, 400, 170, HiddenForGirl1: true), new(Table, Tones.White, -460, -260, Front: true)]),
        new(11, Tones.Rose.Lighter(0.3f), View.Garden, Light.Dusk, FloorKind.Parquet, Tones.Wood, [new(Piano, Tones.Black, -280, 170), new(Chandelier, Palette.Accent, 0, 990), new(Armchair, Tones.Burgundy, 330, 170)], Panels: true),
        new(12, Tones.Emerald.Lighter(0.6f), View.Garden, Light.Day, FloorKind.Parquet, Tones.WoodDark.Lighter(0.15f), [new(Bookshelf, Tones.WoodDark, -320, 170), new(Fireplace, Tones.Stone, 300, 170), new(Armchair, Tones.Camel, -450, -250, Front: true, HiddenForGirl1: true)], Panels: true),
        new(13, Tones.SkyBlue.Lighter(0.3f), View.Garden, Light.Dusk, FloorKind.Marble, Tones.Stone, [new(Piano, Tones.White, 290, 170), new(Chandelier, Palette.Accent, 0, 990), new(Painting, Palette.Accent, -300, 760)], Panels: true),
        new(14, Tones.Navy.Lighter(0.25f), View.HighCity, Light.Night, FloorKind.Marble, Tones.Charcoal, [new(Sofa, Tones.White, -250, 170), new(Chandelier, Tones.Glow, 0, 990), new(Plant, Tones.Charcoal, 420, -250, Front: true, HiddenForGirl1: true)]),
        new(15, Tones.Sand.Lighter(0.3f), View.Sea, Light.Day, FloorKind.Planks, Tones.WoodLight, [new(Armchair, Tones.Camel, -300, 170), new(Palm, Tones.Sand, 380, 170), new(Table, Tones.WoodLight, -460, -260, Front: true, HiddenForGirl1: true)]),
        new(16, Tones.Burgundy.Lighter(0.25f), View.Garden, Light.Night, FloorKind.Marble, Tones.Stone, [new(Armchair, Palette.Accent, -310, 170), new(Chandelier, Palette.Accent, 0, 990), new(Piano, Tones.Black, 300, 170), new(Rug, Tones.Burgundy, 0, -40)], Panels: true),
    ];
}
