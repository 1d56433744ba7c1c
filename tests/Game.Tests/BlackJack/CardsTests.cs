/*
 * Exercises the card layer without a round controller: hand values, the catalogue of 52 cards, the
 * shoe drawn from it and the events that hands and cards raise. Shoes hold references to the
 * catalogue's cards, so the catalogue is the common source of card objects. The constructor seeds
 * the random sources before every test, as xUnit builds a new instance for each, which makes draws
 * and shuffles repeatable.
 */
using static Emberkite.CardType;

namespace Emberkite.Tests.BlackJack;

public sealed class CardsTests : GameTest
{
    /// <summary>
    /// An empty sprite list still yields all 52 cards, so rank, suit and draw rules can be tested
    /// without loading pictures.
    /// </summary>
    private static readonly BJCardsTable _catalogue = BJCardsTable.FromSprites([]);

    public CardsTests()
    {
        // ListExtension holds a static generator of its own, so it gets a fixed sequence too; one
        // left by another test would change the order of draws.
        RandomSource.Seed(11);
        ListExtension.Random = RandomSource.CreateGenerator(11);
    }

    /// <summary>
    /// The ace is worth 11 where that fits within 21 and 1 otherwise. Nine, Five, Ace is 14 + 1 =
    /// 15, as 14 + 11 would be 25. Counted in place, Ace, Ten, Nine would reach 30; counted last it
    /// is 19 + 1 = 20.
    /// </summary>
    [Theory]
    [InlineData(21, King, Ace)]
    [InlineData(11, Ace)]
    [InlineData(15, Nine, Five, Ace)]
    [InlineData(20, Ten, Nine, Ace)]
    [InlineData(20, Ace, Ten, Nine)] // aces count last, whatever their place
    [InlineData(21, Two, Three, Four, Five, Six, Ace)]
    [InlineData(30, Jack, Queen, King)]
    [InlineData(0)]
    public void A_hand_is_worth_its_cards_with_the_ace_counted_last(int value, params CardType[] ranks)
    {
        var hand = new BJHand();
        foreach (var rank in ranks) hand.AddCard(new BJCard(Suit.Hearts, rank));
        Assert.Equal(value, hand.CountValue());
    }

    [Fact]
    public void A_card_type_outside_two_to_ace_is_refused_by_name()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => BJCard.GetCardValue((CardType)1, 0));
        Assert.Equal("cardType", error.ParamName);
    }

    [Fact]
    public void The_catalogue_takes_the_pictures_rank_by_rank_in_suit_order()
    {
        Assert.Equal(52, _catalogue.BJCards.Count);
        Assert.Equal(52, _catalogue.BJCards.Select(c => (c.CardTypeValue, c.CardSuit)).Distinct().Count());
        Assert.Equal("Two of Clubs", _catalogue.BJCards[0].ToString());
        // Index = rank steps above Two times four, plus the suit's place: Queen is 10 steps up and
        // Hearts has place 2, giving 42. SpritePath below uses the same index.
        Assert.Equal("Queen of Hearts", _catalogue.BJCards[10 * 4 + 2].ToString());
        Assert.Equal("Ace of Diamonds", _catalogue.BJCards[51].ToString());
        Assert.Equal("BlackJack/Cards/Queen_Hearts", BJCardsTable.SpritePath(42));
    }

    [Fact]
    public void The_game_catalogue_finds_every_face_and_the_back()
    {
        using var log = Debug.Capture();
        var catalogue = BJCardsTable.Load();
        // A face that was not found gives a null name here, so the comparison fails with the name
        // of the missing card.
        Assert.All(catalogue.BJCards, card => Assert.Equal($"{card.CardTypeValue}_{card.CardSuit}", card.Sprite?.Name));
        Assert.NotNull(SpriteUtility.Load(BJCardsTable.BackSpritePath, noDebug: true));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void The_draw_never_gives_a_rank_the_hand_holds()
    {
        var deck = new BJDeck(_catalogue, 3);
        for (var round = 0; round < 500; round++)
        {
            // Refills a shoe that has fallen under 52 before the next hand, so the 3,000 draws run
            // across many shoes. Each draw excludes the ranks already in the hand, which is why
            // six cards must show six ranks.
            deck.CheckForRecreate();
            var hand = new BJHand();
            for (var card = 0; card < 6; card++) hand.AddCard(deck.GetRandomCardExceptTypes(hand.Cards)!);
            Assert.Equal(6, hand.Cards.Select(c => c.CardTypeValue).Distinct().Count());
        }
    }

    [Fact]
    public void A_draw_from_a_fresh_shoe_takes_one_entry_of_a_shared_card()
    {
        var deck = new BJDeck(_catalogue, 3);
        Assert.Equal(156, deck.Count);
        // Three copies of the catalogue give 156 entries but only 52 objects. A draw removes one
        // entry and leaves two that point to the same card, so a flag set on the drawn card shows
        // on those as well.
        Assert.Equal(52, deck.Cards.Distinct(ReferenceEqualityComparer.Instance).Count());
        var drawn = deck.GetRandomCardExceptTypes([])!;
        Assert.Equal(155, deck.Count);
        Assert.Equal(2, deck.Cards.Count(c => ReferenceEquals(c, drawn)));
        Assert.Contains(drawn, _catalogue.BJCards);
    }

    [Theory]
    [InlineData(104, 52)] // 52 left: kept
    [InlineData(105, 156)] // 51 left: a fresh shoe
    public void The_shoe_is_rebuilt_below_the_catalogue_count(int draws, int countAfterCheck)
    {
        var deck = new BJDeck(_catalogue, 3);
        for (var i = 0; i < draws; i++) deck.GetRandomCardExceptTypes([]);
        // Copied before the check, to prove that a shoe left with exactly 52 keeps both its cards
        // and their order.
        var before = deck.Cards.ToList();
        deck.CheckForRecreate();
        Assert.Equal(countAfterCheck, deck.Count);
        if (countAfterCheck == before.Count) Assert.Equal(before, deck.Cards);
        else Assert.NotEqual(_catalogue.BJCards.Concat(_catalogue.BJCards).Concat(_catalogue.BJCards), deck.Cards); // shuffled
    }

    [Fact]
    public void A_draw_that_finds_no_fitting_card_rebuilds_the_shoe_and_draws_from_it()
    {
        var deck = new BJDeck(_catalogue, 1);
        // Holds the 48 cards that are not Sevens; only their count matters, as the number of draws
        // that leaves four Sevens in a single-copy shoe.
        var sevens = _catalogue.BJCards.Where(c => c.CardTypeValue != Seven).ToList();
        foreach (var _ in sevens) deck.GetRandomCardExceptTypes([new BJCard(Suit.Clubs, Seven)]);
        Assert.All(deck.Cards, c => Assert.Equal(Seven, c.CardTypeValue)); // only the four Sevens left

        using var log = Debug.Capture();
        // Every card left is excluded, so the draw itself refills the shoe to 52 and takes one,
        // leaving 51 and one warning.
        var card = deck.GetRandomCardExceptTypes([new BJCard(Suit.Clubs, Seven)]);
        Assert.NotNull(card);
        Assert.NotEqual(Seven, card.CardTypeValue);
        Assert.Equal(51, deck.Count);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_transfer_tells_the_giving_hand_first_and_then_the_taking_one()
    {
        var (first, second) = (new BJHand(), new BJHand());
        var events = new List<string>();
        first.OnCardRemoved += c => events.Add($"first removed {c}");
        first.OnValueChanged += v => events.Add($"first value {v}");
        second.OnCardTransferAccepted += c => events.Add($"second accepted {c}");
        second.OnValueChanged += v => events.Add($"second value {v}");
        second.OnCardAdded += c => events.Add($"second added {c}");
        first.AddCard(new BJCard(Suit.Spades, Nine));
        first.AddCard(new BJCard(Suit.Hearts, Ace));
        // Drops the events of the two additions, so the list holds only those of the transfer.
        events.Clear();

        first.TransferLastCardToHand(second);

        // The taking hand raises OnCardTransferAccepted in place of OnCardAdded, so a listener
        // that follows a hand's cards needs both. The ace is worth 11 again once it is alone.
        Assert.Equal(["first removed Ace of Hearts", "first value 9", "second accepted Ace of Hearts", "second value 11"], events);
    }

    [Fact]
    public void Hands_cards_and_their_flags_behave_as_shared_objects()
    {
        var hand = new BJHand();
        var events = 0;
        hand.OnCardRemoved += _ => events++;
        hand.OnValueChanged += _ => events++;
        hand.RemoveCard(new BJCard(Suit.Clubs, Two)); // not held: no event
        Assert.Equal(0, events);

        var two = new BJCard(Suit.Clubs, Two);
        var closedEvents = new List<bool>();
        two.OnClosedChanged += closedEvents.Add;
        two.Closed = false; // the same value still tells
        two.Closed = true;
        hand.AddCard(two);
        // Revealing sets Closed to false on the held card, which gives the third event.
        hand.RevealCards();
        Assert.Equal([false, true, false], closedEvents);

        // A split needs exactly two cards: one is too few and three are too many.
        Assert.False(hand.IsSplitAvailable());
        hand.AddCard(new BJCard(Suit.Clubs, King));
        Assert.True(hand.IsSplitAvailable()); // Two and King split like any pair of cards
        hand.AddCard(new BJCard(Suit.Clubs, Four));
        Assert.False(hand.IsSplitAvailable());
    }
}
