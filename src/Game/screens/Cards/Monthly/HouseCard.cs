namespace Emberkite;

/// <summary>
/// A house row of the current life stage, or any higher row sold for real money. Taking an ordinary row
/// pays its price at once; a product row is granted by the store and then moved into without payment.
/// </summary>
public class HouseCard : ProductRowCard<House>
{
    // The engine has no materials: an out-of-reach upgrade is drawn with this tint instead.
    internal Color _disabledMaterial = Theme.DisabledTint;

    /// <summary>The icon is drawn as out of reach.</summary>
    public bool IsIconDisabled { get; private set; }

    protected override string IconPath(House row) => "House/Backgrounds/thumbnails/" + row.SpriteName + "_thumbnail";

    protected override (float Min, float Max) StageLevels(Checkpoint stage) => (stage.HouseMin.Level, stage.HouseMax.Level);

    protected override string Cost(House row) => row.Price.ToMoneyString() + " + " + CardTexts.PerMonth(row.CostPerMonth);

    protected override void Refreshed(bool unboughtProduct)
    {
        IsIconDisabled = !unboughtProduct && !Property!.IsAffordable && Property.IsBelowCurrent;
        if (_icon.IsAlive()) _icon.Color = IsIconDisabled ? _disabledMaterial : Colors.White;
    }
}
