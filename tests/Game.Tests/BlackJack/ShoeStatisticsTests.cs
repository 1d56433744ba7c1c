/*
 * Tests the dealing by numbers: draws from fresh shoes go through a chi-square test for equal
 * chances, a long run of play is checked against the shoe's three copies of a card, and logs of
 * equally seeded runs are compared. The runs share PlayScripted for one round and hang their card
 * listeners on hands through OnHandAdded. Cards are tallied by reference, so copies of a card must
 * be the same catalogue object.
 */
using static Emberkite.BlackJackManager;

namespace Emberkite.Tests.BlackJack;

public sealed class ShoeStatisticsTests : BlackJackTest
{
    private const int Draws = 200_000;
    private static readonly BJCardsTable _catalogue = BJCardsTable.FromSprites([]);

    [Theory]
    [InlineData(null, 52)]
    [InlineData(CardType.Seven, 48)]
    public void Fresh_shoes_give_every_card_that_fits_the_hand_the_same_chance(CardType? held, int fitting)
    {
        // A held seven rules out four of the 52 cards, so 48 remain and a fair draw gives about
        // 200,000 / 48 = 4,167 of each.
        List<BJCard> hand = held is { } rank ? [new BJCard(Suit.Clubs, rank)] : [];
        var counts = new Dictionary<BJCard, int>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < Draws; i++)
        {
            var card = new BJDeck(_catalogue, 3).GetRandomCardExceptTypes(hand)!;
            counts[card] = counts.GetValueOrDefault(card) + 1;
        }
        // Must hold before the sum below means anything: a card that was never drawn has no entry
        // in counts and would add nothing to chi-square.
        Assert.Equal(fitting, counts.Count);
        Assert.DoesNotContain(counts.Keys, c => c.CardTypeValue == held);
        var expected = (double)Draws / fitting;
        var chiSquare = counts.Values.Sum(n => (n - expected) * (n - expected) / expected);
        Assert.True(chiSquare < CriticalValue(fitting - 1), $"chi-square {chiSquare:F1} with {fitting - 1} degrees of freedom");
    }

    [Fact]
    public void A_long_run_of_rounds_never_deals_a_card_more_often_than_the_shoe_holds_it()
    {
        var manager = NewManager();
        Character.Wallet.Money = int.MaxValue;
        var dealt = new Dictionary<BJCard, int>(ReferenceEqualityComparer.Instance);
        var shoes = 0;
        manager.StartGame();
        manager.Deck!.OnRecreated += () =>
        {
            // A recreated shoe holds its copies again, so the tally restarts with it.
            dealt.Clear();
            shoes++;
        };
        manager.OnHandAdded += (_, hand, _) => hand.OnCardAdded += card =>
        {
            dealt[card] = dealt.GetValueOrDefault(card) + 1;
            Assert.True(dealt[card] <= 3, $"{card} dealt {dealt[card]} times from one shoe");
        };
        for (var round = 0; round < 3000; round++) PlayScripted(manager);
        // Without enough new shoes the limit of three would hardly be put to the test.
        Assert.True(shoes > 50, $"only {shoes} shoes");
    }

    [Fact]
    public void Two_controllers_with_the_same_seeds_deal_the_same_rounds()
    {
        Assert.Equal(Rounds(seed: 3), Rounds(seed: 3));
        Assert.NotEqual(Rounds(seed: 3), Rounds(seed: 4));
    }

    private List<string> Rounds(int seed)
    {
        // Both generators are seeded, since shuffling and drawing use separate sources.
        RandomSource.Seed(seed);
        ListExtension.Random = RandomSource.CreateGenerator(seed);
        var manager = NewManager();
        manager.ResetLevel(); // the same table as the other controller found: its partner dressed
        var log = new List<string>();
        manager.OnHandAdded += (user, hand, index) => hand.OnCardAdded += card => log.Add($"{user}{index} {card}");
        manager.OnEndGame += end => log.Add(end.ToString());
        for (var round = 0; round < 200; round++) PlayScripted(manager);
        manager.GameObject.SetActive(false);
        return log;
    }

    // The scripted player: bet, hit below 17, stand.
    internal static void PlayScripted(BlackJackManager manager)
    {
        manager.StartGame();
        manager.PlaceBet(100);
        while (manager.GameState == GameStates.Gameplay && manager.PlayerHands[0].CountValue() < 17) manager.Hit();
        manager.Stand();
    }

    // The 0.999 quantile of chi-square by the Wilson-Hilferty approximation (88.0 for 51 degrees, 82.8 for 47).
    private static double CriticalValue(int degrees)
    {
        const double z = 3.0902;
        var a = 2.0 / (9 * degrees);
        return degrees * Math.Pow(1 - a + z * Math.Sqrt(a), 3);
    }
}
