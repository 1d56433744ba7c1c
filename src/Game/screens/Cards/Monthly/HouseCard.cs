namespace Emberkite;

/// <summary>
/// A house row of the current life stage, or any higher row sold for real money. Taking an ordinary row
/// pays its price at once; a product row is granted by the store and then moved into without payment.
/// </summary>
public class HouseCard : PropertyCard<House>
{
    public const string DescriptionHex = "#312D42";

    // The engine has no materials: an out-of-reach upgrade is drawn with this tint instead.
    internal Color _disabledMaterial = Color.FromHex("#8C8799");
    internal Sprite? _iapAcceptButtonSprite;
    internal GameObject? _iapContainer;
    internal Text? _iapDetails;
    internal float _commonSize = 130f;
    internal float _iapSize = 200f;
    internal RectTransform? _rect;
    internal Sprite? _defaultAcceptButtonSprite;
    internal Image? _acceptButtonImage;

    /// <summary>The icon is drawn as out of reach.</summary>
    public bool IsIconDisabled { get; private set; }

    public override void Init(Stat stat)
    {
        _rect = RectTransform;
        if (_acceptButton) _acceptButtonImage = _acceptButton!.GameObject.GetComponent<Image>();
        if (_acceptButtonImage) _defaultAcceptButtonSprite = _acceptButtonImage!.Sprite;
        base.Init(stat);
        if (Property == null) return;
        SetName(Property.Key.Localize());
        SetIcon("House/Backgrounds/thumbnails/" + Property.SpriteName + "_thumbnail");
        var isProduct = ProductRow != null;
        if (_iapContainer) _iapContainer!.SetActive(isProduct);
        if (isProduct && _iapDetails) _iapDetails!.Content = (Property.Key + "_details").Localize();
        _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, isProduct ? _iapSize : _commonSize);
    }

    public override void Refresh()
    {
        if (Property == null) return;
        var stage = Checkpoint.Current;
        var level = Property.Level;
        GameObject.SetActive(CardTexts.InWindow(level, stage.HouseMin.Level, stage.HouseMax.Level)
            || (ProductRow != null && level > stage.HouseMax.Level));

        if (ProductRow is { IsOwned: false })
        {
            RefreshSizer();
            var current = Property.IsCurrent;
            ShowAcceptButton(!current);
            ShowCheckmark(current);
            SetAcceptInteractable(true);
            SetAcceptSprite(_iapAcceptButtonSprite);
            SetDescription("");
            SetDescriptionColor(Colors.White);
            SetIconDisabled(false);
            return;
        }

        base.Refresh();
        SetAcceptInteractable(Property.IsAvailable);
        SetDescription(Property.Price.ToMoneyString() + " + " + CardTexts.PerMonth(Property.CostPerMonth));
        SetAcceptSprite(_defaultAcceptButtonSprite);
        SetDescriptionColor(Color.FromHex(DescriptionHex));
        SetIconDisabled(!Property.IsAffordable && Property.IsBelowCurrent);
    }

    public override void Accept()
    {
        if (Property == null) return;
        if (ProductRow is { IsOwned: false } row) ProductGrants.Purchase(row.IAPKey);
        else TryAccept();
    }

    private void SetAcceptSprite(Sprite? sprite)
    {
        if (_acceptButtonImage) _acceptButtonImage!.Sprite = sprite;
    }

    private void SetDescriptionColor(Color color)
    {
        if (_description) _description!.Color = color;
    }

    private void SetIconDisabled(bool disabled)
    {
        IsIconDisabled = disabled;
        if (_icon) _icon!.Color = disabled ? _disabledMaterial : Colors.White;
    }
}
