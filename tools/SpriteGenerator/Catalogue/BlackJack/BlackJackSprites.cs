namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>Everything of the card table: the cards, the table's pieces and its room.</summary>
internal static class BlackJackSprites
{
    public static IEnumerable<SpriteDefinition> All() => [.. CardSprites.All(), .. TableSprites.All(), .. SceneSprites.All()];
}
