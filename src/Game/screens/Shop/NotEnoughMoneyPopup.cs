namespace Emberkite;

/// <summary>Tells the player the wallet cannot pay and offers the shop.</summary>
public class NotEnoughMoneyPopup : Popup
{
    public const string MessageKey = "popup_not_enough_money_message";

    internal Button? _shopButton;

    protected override void Awake()
    {
        base.Awake();
        _shopButton?.OnClick.AddListener(OpenShop);
    }

    /// <summary>Shows the popup where the scene has one; says so in the log where it has not.</summary>
    public static void ShowIfPossible()
    {
        try
        {
            PopupController.Show<NotEnoughMoneyPopup>();
        }
        catch (KeyNotFoundException)
        {
            Debug.LogWarning("No shop offer in this scene: not enough money.");
        }
    }

    private void OpenShop()
    {
        if (!PopupController.CanClose(this)) return;
        Close();
        PopupController.Show<ShopPopup>();
    }
}
