namespace Emberkite;

/// <summary>
/// One playing card. The catalogue owns one object per card and everything else holds references,
/// so the closed flag and its listeners are shared by every hand, shoe and view that holds the card.
/// </summary>
public sealed class BJCard
{
    private Suit _suit;
    private CardType _cardType;
    private Sprite? _sprite;
    private bool _closed;

    public BJCard()
    {
    }

    public BJCard(Suit suit, CardType cardType, Sprite? sprite = null)
    {
        _suit = suit;
        _cardType = cardType;
        _sprite = sprite;
    }

    /// <summary>Raised on every assignment of <see cref="Closed"/>, even to the value it had.</summary>
    public event Action<bool>? OnClosedChanged;

    public Suit CardSuit => _suit;

    public CardType CardTypeValue => _cardType;

    /// <summary>The face picture.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        internal set => _sprite = value;
    }

    /// <summary>The card lies face down.</summary>
    public bool Closed
    {
        get => _closed;
        set
        {
            _closed = value;
            OnClosedChanged?.Invoke(value);
        }
    }

    /// <summary>What the card adds to a running total of <paramref name="points"/>.</summary>
    public int GetCardValue(int points) => GetCardValue(_cardType, points);

    /// <summary>Two to Nine their number, Ten to King 10, the ace 11 unless that passes 21, then 1.</summary>
    public static int GetCardValue(CardType cardType, int points) => cardType switch
    {
        >= CardType.Two and <= CardType.Nine => (int)cardType,
        >= CardType.Ten and <= CardType.King => 10,
        CardType.Ace => points + 11 <= 21 ? 11 : 1,
        _ => throw new ArgumentOutOfRangeException(nameof(cardType), cardType, "Not a card type."),
    };

    public override string ToString() => $"{_cardType} of {_suit}";
}
