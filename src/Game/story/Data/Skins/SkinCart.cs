using System.Globalization;

namespace Emberkite;

/// <summary>
/// One event skin in the special-event popup: the active partner wearing it, its title and its product
/// button; a grant of its product puts the skin on and hides the button.
/// </summary>
public sealed class SkinCart : Behaviour
{
    internal IAPPayoutButton? _productButton;
    internal Image? _background;
    internal Image? _body;
    internal Image? _clothes;
    internal Text? _title;

    private ClothesSkinIAP? _skin;
    private bool _subscribed;

    public ClothesSkinIAP? Skin => _skin;

    public IAPPayoutButton? ProductButton => _productButton;

    protected override void Start()
    {
        IAPController.OnPurchaseSucceeded += OnGranted;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) IAPController.OnPurchaseSucceeded -= OnGranted;
    }

    /// <summary>
    /// Shows the skin the product unlocks. A product whose payout data is not a number, or names no
    /// product-bought clothes skin, is a mistake in the popup's list: it is logged and the cart hides.
    /// </summary>
    public void Init(SpecialEventSkinsPopup.SkinInfo info)
    {
        if (_productButton.IsAlive()) _productButton.Init(info.ProductId);
        var data = SkinProductRows.GetPayoutData(info.ProductId);
        if (!int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || ClothesSkinsDictionary.GetById(id) is not ClothesSkinIAP skin)
        {
            Debug.LogError($"SkinCart: product \"{info.ProductId}\" unlocks no clothes skin (payout data \"{data}\")");
            GameObject.SetActive(false);
            return;
        }
        _skin = skin;
        if (_title.IsAlive()) _title.Content = skin.Key.Localize(false);
        if (_background.IsAlive()) _background.Sprite = info.Background;
        var partner = Player.Character?.Partners.Active?.Type ?? PartnerType.Girl1;
        if (_body.IsAlive()) _body.Sprite = SpriteUtility.Load(string.Format(CultureInfo.InvariantCulture, "Characters/{0}", partner));
        if (_clothes.IsAlive()) _clothes.Sprite = SpriteUtility.Load(string.Format(CultureInfo.InvariantCulture, "Clothes/Skins/{0}_{1}", skin.Key, partner));
        if (skin.IsOwned && _productButton.IsAlive()) _productButton.GameObject.SetActive(false);
    }

    private void OnGranted(IAPProduct product)
    {
        if (_skin == null || product.Id != _skin.IAPId) return;
        _skin.Equip();
        if (_productButton.IsAlive()) _productButton.GameObject.SetActive(false);
    }
}
