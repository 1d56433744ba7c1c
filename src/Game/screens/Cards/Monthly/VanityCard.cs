namespace Emberkite;

/// <summary>
/// A vanity row of the current life stage, or any higher row sold for real money; ordinary rows are paid
/// through the monthly charges only.
/// </summary>
public class VanityCard : PropertyCard<Vanity>
{
    public const string DescriptionHex = "#312D42";

    internal Color _disabledMaterial = Color.FromHex("#8C8799");
    internal Sprite? _iapAcceptButtonSprite;
    internal GameObject? _iapContainer;
    internal Text? _iapDetails;
    internal float _commonSize = 130f;
    internal float _iapSize = 180f;
    internal RectTransform? _rect;
    internal Sprite? _defaultAcceptButtonSprite;
    internal Image? _acceptButtonImage;

    protected override void Awake()
    {
        if (_acceptButton) _acceptButtonImage = _acceptButton!.GameObject.GetComponent<Image>();
        if (_acceptButtonImage) _defaultAcceptButtonSprite = _acceptButtonImage!.Sprite;
        base.Awake();
    }

    public override void Init(Stat stat)
    {
        _rect = RectTransform;
        base.Init(stat);
        if (Property == null) return;
        SetName(Property.Key.Localize());
        if (_icon) SetIcon("Vanity/" + Property.SpriteName);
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
        GameObject.SetActive(CardTexts.InWindow(level, stage.VanityMin.Level, stage.VanityMax.Level)
            || (ProductRow != null && level > stage.VanityMax.Level));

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
            return;
        }

        base.Refresh();
        SetAcceptInteractable(Property.IsAvailable);
        SetDescription(CardTexts.PerMonth(Property.CostPerMonth));
        SetAcceptSprite(_defaultAcceptButtonSprite);
        SetDescriptionColor(Color.FromHex(DescriptionHex));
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
}
