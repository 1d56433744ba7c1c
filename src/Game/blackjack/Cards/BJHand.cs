namespace Emberkite;

/// <summary>One hand, the dealer's or one of the player's: references to catalogue cards in the order received.</summary>
public sealed class BJHand
{
    private readonly List<BJCard> _cards = [];

    public event Action<BJCard>? OnCardAdded;

    public event Action<BJCard>? OnCardRemoved;

    /// <summary>A card moved in from another hand (a split).</summary>
    public event Action<BJCard>? OnCardTransferAccepted;

    /// <summary>The new value after a card came or went; counted only when someone listens.</summary>
    public event Action<int>? OnValueChanged;

    public IReadOnlyList<BJCard> Cards => _cards;

    /// <summary>Non-aces first, in hand order, then each ace as 11 or 1 against the total so far.</summary>
    public int CountValue()
    {
        var total = 0;
        var aces = 0;
        foreach (var card in _cards)
        {
            if (card.CardTypeValue == CardType.Ace) aces++;
            else total += card.GetCardValue(total);
        }
        for (var i = 0; i < aces; i++) total += BJCard.GetCardValue(CardType.Ace, total);
        return total;
    }

    public void AddCard(BJCard card)
    {
        _cards.Add(card);
        OnCardAdded?.Invoke(card);
        RaiseValueChanged();
    }

    public void AcceptCard(BJCard card)
    {
        _cards.Add(card);
        OnCardTransferAccepted?.Invoke(card);
        RaiseValueChanged();
    }

    /// <summary>Removes the first occurrence; a card the hand does not hold raises nothing.</summary>
    public void RemoveCard(BJCard card)
    {
        if (!_cards.Remove(card)) return;
        OnCardRemoved?.Invoke(card);
        RaiseValueChanged();
    }

    public void RevealCards()
    {
        foreach (var card in _cards) card.Closed = false;
    }

    /// <summary>Exactly two cards, whatever their ranks.</summary>
    public bool IsSplitAvailable() => _cards.Count == 2;

    /// <summary>Moves the last card into <paramref name="other"/>: this hand's removal events first, then the other's.</summary>
    public void TransferLastCardToHand(BJHand other)
    {
        if (_cards.Count == 0) return;
        var card = _cards[^1];
        RemoveCard(card);
        other.AcceptCard(card);
    }

    private void RaiseValueChanged()
    {
        if (OnValueChanged is { } listeners) listeners(CountValue());
    }
}
