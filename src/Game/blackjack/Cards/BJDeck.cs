namespace Emberkite;

/// <summary>
/// The shoe: every catalogue card <c>decksCount</c> times, shuffled. A draw picks uniformly among the distinct
/// cards left whose rank the target hand does not hold, so copies do not weigh and the shuffled order does not lead.
/// </summary>
public sealed class BJDeck
{
    private readonly BJCardsTable _bjCardsTable;
    private readonly int _decksCount;
    private readonly List<BJCard> _deck = [];

    // Beside each shoe entry, the catalogue slot of its card, so a draw works on integers alone.
    private readonly List<int> _slots = [];
    private readonly Dictionary<BJCard, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<BJCard> _distinct = [];
    private bool[] _seen = [];
    private readonly List<int> _candidatePositions = [];

    public BJDeck(BJCardsTable bjCardsTable, int decksCount)
    {
        _bjCardsTable = bjCardsTable;
        _decksCount = decksCount;
        CreateDeck();
    }

    /// <summary>The entries still to be drawn, in shuffled order.</summary>
    public IReadOnlyList<BJCard> Cards => _deck;

    public int Count => _deck.Count;

    /// <summary>Raised after the shoe was built afresh.</summary>
    public event Action? OnRecreated;

    /// <summary>A fresh shoe when fewer entries are left than the catalogue has cards.</summary>
    public void CheckForRecreate()
    {
        if (_deck.Count < _bjCardsTable.BJCards.Count) CreateDeck();
    }

    /// <summary>
    /// Draws a card whose rank none of <paramref name="cards"/> has and takes its first entry out of the shoe.
    /// When none qualifies the shoe is rebuilt and the draw is made from the new one; null only for an empty catalogue.
    /// </summary>
    public BJCard? GetRandomCardExceptTypes(IReadOnlyList<BJCard> cards)
    {
        var excluded = 0;
        foreach (var card in cards) excluded |= 1 << (int)card.CardTypeValue;
        if (!CollectCandidates(excluded))
        {
            Debug.LogWarning($"No card in the shoe of {_deck.Count} fits the hand; the shoe is rebuilt.");
            CreateDeck();
            if (!CollectCandidates(excluded))
            {
                Debug.LogError("The card catalogue has no card that fits the hand.");
                return null;
            }
        }
        var position = _candidatePositions[RandomSource.Range(0, _candidatePositions.Count)];
        var drawn = _deck[position];
        _deck.RemoveAt(position);
        _slots.RemoveAt(position);
        return drawn;
    }

    /// <summary>The shoe's entries shuffled in place with the game's list shuffle.</summary>
    public void ShuffleDeck()
    {
        _deck.Shuffle();
        IndexSlots();
    }

    private void CreateDeck()
    {
        _deck.Clear();
        var catalogue = _bjCardsTable.BJCards;
        for (var i = 0; i < _decksCount; i++) _deck.AddRange(catalogue);
        _slotOf.Clear();
        _distinct.Clear();
        foreach (var card in catalogue)
        {
            if (_slotOf.TryAdd(card, _distinct.Count)) _distinct.Add(card);
        }
        if (_seen.Length < _distinct.Count) _seen = new bool[_distinct.Count];
        ShuffleDeck();
        OnRecreated?.Invoke();
    }

    private void IndexSlots()
    {
        _slots.Clear();
        foreach (var card in _deck) _slots.Add(_slotOf[card]);
    }

    // The first entry of each distinct card whose rank is not excluded, in shoe order.
    private bool CollectCandidates(int excludedRanks)
    {
        _candidatePositions.Clear();
        Array.Clear(_seen);
        for (var i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            if (_seen[slot]) continue;
            _seen[slot] = true;
            if ((excludedRanks & (1 << (int)_distinct[slot].CardTypeValue)) == 0) _candidatePositions.Add(i);
        }
        return _candidatePositions.Count > 0;
    }
}
