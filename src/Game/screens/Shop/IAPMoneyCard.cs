namespace Emberkite;

/// <summary>A money pack of the shop: its picture, title, amount and buy button, and its badges.</summary>
public sealed class IAPMoneyCard : Behaviour
{
    internal Image? _icon;
    internal IAPPayoutButton? _buyButton;
    internal GameObject? _popularBadge;
    internal GameObject? _bestOfferBadge;

    public IAPPayoutButton? BuyButton => _buyButton;

    public void Init(string id, bool popular, bool bestOffer)
    {
        var key = IAPProduct.TextKey(id);
        _buyButton?.Init(id);
        if (_icon.IsAlive()) _icon.Sprite = SpriteUtility.Load("IAP/" + key);
        _popularBadge?.SetActive(popular);
        _bestOfferBadge?.SetActive(bestOffer);
    }
}
