namespace Emberkite;

/// <summary>Thanks the player for a low rating; its template holds the text and the close button.</summary>
public class RateGameBadRatingPopup : Popup
{
}
