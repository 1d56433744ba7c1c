namespace Emberkite;

/// <summary>
/// What the round controller needs of the partner figure at the table: who she is, how many garments can come
/// off, her speech bubble, and leaving the table. The figure's partner body answers it.
/// </summary>
public interface IBlackJackPartnerBody
{
    PartnerType PartnerType { get; }

    /// <summary>The garments her blackjack body can take off: the maximum level.</summary>
    int BlackJackClothesCount { get; }

    /// <summary>Shows the line's key as her speech bubble, unless a bubble is still on screen.</summary>
    void ShowDialogueLine(string key);

    /// <summary>Hides the blackjack body and leaves the blackjack scene.</summary>
    void LeaveBlackJack();
}
