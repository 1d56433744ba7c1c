namespace Emberkite;

/// <summary>
/// The catalogue of the 52 cards, each with its face picture. The pictures come rank by rank, Two to Ace,
/// each rank in suit order: picture index = rank index × 4 + suit.
/// </summary>
public sealed class BJCardsTable
{
    public const int CardsCount = 52;
    public const string CardsFolder = "BlackJack/Cards/";
    public const string BackSpritePath = CardsFolder + "Back";

    private Sprite?[] _sprites = [];
    private List<BJCard> _bjCards = [];

    public IReadOnlyList<Sprite?> Sprites => _sprites;

    public IReadOnlyList<BJCard> BJCards => _bjCards;

    /// <summary>A catalogue over the given pictures, in picture order; missing pictures leave the face empty.</summary>
    public static BJCardsTable FromSprites(IReadOnlyList<Sprite?> sprites)
    {
        var table = new BJCardsTable { _sprites = [.. sprites] };
        table.Parse2();
        return table;
    }

    /// <summary>A catalogue of the given card objects in that order, for authoring and tests.</summary>
    public static BJCardsTable FromCards(IEnumerable<BJCard> cards)
    {
        var table = new BJCardsTable { _bjCards = [.. cards] };
        table._sprites = [.. table._bjCards.Select(c => c.Sprite)];
        return table;
    }

    /// <summary>The game's catalogue over the card sprites "BlackJack/Cards/{type}_{suit}".</summary>
    public static BJCardsTable Load() => FromSprites([.. Enumerable.Range(0, CardsCount).Select(i => SpriteUtility.Load(SpritePath(i)))]);

    /// <summary>The sprite path of the picture at <paramref name="index"/>, e.g. "BlackJack/Cards/Queen_Hearts".</summary>
    public static string SpritePath(int index) => $"{CardsFolder}{TypeAt(index)}_{SuitAt(index)}";

    public static CardType TypeAt(int index) => (CardType)(index / 4 + 2);

    public static Suit SuitAt(int index) => (Suit)(index % 4);

    /// <summary>Fills the catalogue from the pictures, one card per picture slot of the 52.</summary>
    public void Parse2()
    {
        _bjCards = new List<BJCard>(CardsCount);
        for (var i = 0; i < CardsCount; i++)
            _bjCards.Add(new BJCard(SuitAt(i), TypeAt(i), i < _sprites.Length ? _sprites[i] : null));
    }
}
