namespace Emberkite;

/// <summary>The card table's money button: the shop, and when nothing was bought there, the offer of money for a video.</summary>
public sealed class BJShopPopupsButton : Behaviour
{
    internal Button? _moneyButton;

    protected override void Awake() => _moneyButton?.OnClick.AddListener(OpenShop);

    public void OpenShop()
    {
        var shop = PopupController.Show<ShopPopup>(forced: true);
        shop?.Init(purchased =>
        {
            if (!purchased) PopupController.Show<WatchADPopup>();
        });
    }
}
