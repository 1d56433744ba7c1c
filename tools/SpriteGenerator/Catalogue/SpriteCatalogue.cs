/*
 * Gathers the sprite definitions of all the listed families into one list, in the order written
 * here. A family's sprites are in the list only if it has a line below.
 */
namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>Every sprite the generator makes, family by family.</summary>
internal static class SpriteCatalogue
{
    /// <summary>
    /// Built once, when the type is initialised; this collects definitions without drawing, which
    /// waits for Render.
    /// </summary>
    public static IReadOnlyList<SpriteDefinition> All { get; } =
    [
        .. UiFrameSprites.All(),
        .. IconSprites.All(),
        .. TextSprites.All(),
        .. FaultSprites.All(),
        .. Icons.KindIcons.All(),
        .. Icons.RowIcons.All(),
        .. Houses.HouseScenes.All(),
        .. PortraitSprites.All(),
        .. TutorialSprites.All(),
        .. Story.ChatPictures.All(),
        .. Story.MessengerSprites.All(),
        .. Story.PartnerPhotos.Sprites(),
        .. Title.TitleSprites.All(),
        .. Events.EventPictures.All(),
        .. BlackJack.BlackJackSprites.All(),
        .. Figure.FigureSprites.All(),
        .. Rooms.SceneSprites.All(),
        .. Shop.ShopSprites.All(),
        .. Shop.HouseAdSprites.All(),
        .. Online.OnlineSprites.All(),
    ];
}
