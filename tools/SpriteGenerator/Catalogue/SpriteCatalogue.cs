namespace Emberkite.Tools.SpriteGenerator.Catalogue;

/// <summary>Every sprite the generator makes, family by family.</summary>
internal static class SpriteCatalogue
{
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
        .. Figure.FigureSprites.All(),
        .. Rooms.SceneSprites.All(),
    ];
}
