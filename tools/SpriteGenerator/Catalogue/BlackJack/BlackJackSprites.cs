namespace Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack;

/// <summary>Everything of the card table: the cards, then the table's pieces.</summary>
internal static class BlackJackSprites
{
    public static IEnumerable<SpriteDefinition> All() => [.. CardSprites.All(), .. TableSprites.All()];
}
