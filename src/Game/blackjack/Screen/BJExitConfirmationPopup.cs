namespace Emberkite;

/// <summary>Asks before leaving the card table while a garment is off: she will be dressed again next time.</summary>
public sealed class BJExitConfirmationPopup : ConfirmationPopup
{
}
