namespace Emberkite;

/// <summary>
/// The shared behaviour of the property cards: binding the row, the take button and check mark, the
/// product grant of rows sold for real money and the refresh on a change of the active partner.
/// </summary>
public abstract class PropertyCard<T> : PropertyCard where T : Property<T>
{
    private Character? _partnerSource;

    public T? Property { get; private set; }

    protected IPropertyIAP? ProductRow => Property as IPropertyIAP;

    public override bool IsCurrent => Property is { IsCurrent: true };

    public override void Init(Stat stat)
    {
        InitSizer();
        Property = stat as T;
        Refresh();
        if (Property != null) GameObject.Name = GameObject.Name + " (" + Property.Key + ")";
        if (ProductRow != null) IAPController.OnPurchaseSucceeded += OnPurchaseSucceeded;
        if (this is not EducationCard && Player.Character is { } character)
        {
            _partnerSource = character;
            character.Partners.OnActiveChanged += OnActivePartnerChanged;
        }
    }

    public override void Refresh()
    {
        if (Property == null) return;
        var current = Property.IsCurrent;
        ShowAcceptButton(!current && (ProductRow != null || Property.IsSuitableForCurrentJob));
        ShowCheckmark(current);
        RefreshSizer();
    }

    public override void Accept() => Property?.Accept();

    /// <summary>Takes the row when the wallet can pay for it; otherwise says there is not enough money.</summary>
    protected void TryAccept()
    {
        if (Property == null) return;
        if (Property.IsAffordable) Property.Accept();
        else NotEnoughMoneyPopup.ShowIfPossible();
    }

    /// <summary>The partner whose part of the game is shown now.</summary>
    protected static PartnerType ActivePartnerType => Character.Partners.Active?.Type ?? PartnerType.None;

    protected virtual void OnActivePartnerChanged() => Refresh();

    // A grant is applied even while the card is off screen: the product was paid for either way.
    private void OnPurchaseSucceeded(IAPProduct product)
    {
        if (ProductRow is { } row && product.Id == row.IAPKey) row.OnPurchased();
    }

    protected override void OnDestroy()
    {
        if (ProductRow != null) IAPController.OnPurchaseSucceeded -= OnPurchaseSucceeded;
        if (_partnerSource != null) _partnerSource.Partners.OnActiveChanged -= OnActivePartnerChanged;
        _partnerSource = null;
    }
}
