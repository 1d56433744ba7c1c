namespace Emberkite.Tests.BlackJack;

/// <summary>Random sources that make the shoe predictable: no shuffle, and every draw the first card that fits.</summary>
internal static class ScriptedRandom
{
    /// <summary>Fisher-Yates swapping each element with itself: the shoe stays in catalogue order.</summary>
    public sealed class NoShuffle : Random
    {
        public override int Next(int maxValue) => maxValue - 1;
    }

    /// <summary>Every range gives its lowest value: the draw takes the first distinct card that fits.</summary>
    public sealed class Lowest : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }

    /// <summary>
    /// With both in place, cards come in the catalogue's order, a card a hand cannot take staying first in line.
    /// </summary>
    public static void StackTheShoe()
    {
        ListExtension.Random = new NoShuffle();
        RandomSource.Use(new Lowest());
    }

    /// <summary>A catalogue of the ranks in dealing order, each its own card object.</summary>
    public static BJCardsTable Catalogue(params CardType[] ranks) =>
        BJCardsTable.FromCards(ranks.Select((rank, i) => new BJCard((Suit)(i % 4), rank)));
}
