namespace Emberkite;

/// <summary>The four suits, in the order of the card pictures.</summary>
public enum Suit
{
    Clubs = 0,
    Spades = 1,
    Hearts = 2,
    Diamonds = 3,
}
