namespace Emberkite;

/// <summary>
/// A card whose catalogue also holds rows sold for real money: those show above the life stage's window,
/// get a taller card with a details block, and are bought through the store before they can be taken.
/// </summary>
public abstract class ProductRowCard<T> : PropertyCard<T> where T : Property<T>
{
    internal Sprite? _iapAcceptButtonSprite;
    internal GameObject? _iapContainer;
    internal Text? _iapDetails;
    internal float _commonSize = 130f;
    internal float _iapSize = 200f;
    internal RectTransform? _rect;
    internal Sprite? _defaultAcceptButtonSprite;
    internal Image? _acceptButtonImage;

    /// <summary>The sprite path of the row's icon.</summary>
    protected abstract string IconPath(T row);

    /// <summary>The lowest and highest levels of the current life stage's rows of this kind.</summary>
    protected abstract (float Min, float Max) StageLevels(Checkpoint stage);

    /// <summary>What an ordinary row costs, as the card's description.</summary>
    protected abstract string Cost(T row);

    /// <summary>After a refresh: whether the row is a product not yet bought.</summary>
    protected virtual void Refreshed(bool unboughtProduct) { }

    protected override void Awake()
    {
        // Taken once, before a product row swaps the button's sprite.
        if (_acceptButton.IsAlive()) _acceptButtonImage = _acceptButton.GameObject.GetComponent<Image>();
        if (_acceptButtonImage.IsAlive()) _defaultAcceptButtonSprite = _acceptButtonImage.Sprite;
        base.Awake();
    }

    public override void Init(Stat stat)
    {
        _rect = RectTransform;
        base.Init(stat);
        if (Property == null) return;
        SetName(Property.Key.Localize());
        if (_icon) SetIcon(IconPath(Property));
        var isProduct = ProductRow != null;
        if (_iapContainer.IsAlive()) _iapContainer.SetActive(isProduct);
        if (isProduct && _iapDetails.IsAlive()) _iapDetails.Content = (Property.Key + "_details").Localize();
        _rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, isProduct ? _iapSize : _commonSize);
    }

    public override void Refresh()
    {
        if (Property == null) return;
        var (min, max) = StageLevels(Checkpoint.Current);
        var level = Property.Level;
        GameObject.SetActive(CardTexts.InWindow(level, min, max) || (ProductRow != null && level > max));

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
            Refreshed(unboughtProduct: true);
            return;
        }

        base.Refresh();
        SetAcceptInteractable(Property.IsAvailable);
        SetDescription(Cost(Property));
        SetAcceptSprite(_defaultAcceptButtonSprite);
        SetDescriptionColor(Theme.Plum);
        Refreshed(unboughtProduct: false);
    }

    public override void Accept()
    {
        if (Property == null) return;
        if (ProductRow is { IsOwned: false } row) IAPController.Purchase(row.IAPKey);
        else TryAccept();
    }

    private void SetAcceptSprite(Sprite? sprite)
    {
        if (_acceptButtonImage.IsAlive()) _acceptButtonImage.Sprite = sprite;
    }

    private void SetDescriptionColor(Color color)
    {
        if (_description.IsAlive()) _description.Color = color;
    }
}
