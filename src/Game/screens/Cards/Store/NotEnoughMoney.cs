namespace Emberkite;

/// <summary>Tells the player the wallet cannot pay; the shop's own popup takes this place once there is a shop.</summary>
public static class NotEnoughMoney
{
    public const string MessageKey = "popup_not_enough_money_message";

    public static void Show()
    {
        try
        {
            PopupController.Show<MessagePopup>()?.SetMessage(MessageKey);
        }
        catch (KeyNotFoundException)
        {
            Debug.LogWarning("No message popup in this scene: not enough money.");
        }
    }
}
