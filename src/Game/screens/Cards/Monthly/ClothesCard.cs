/*
 * Shows one clothes row while its id lies within the current stage's range. Init and a change of
 * active partner set the name and icon, which depend on the partner; Refresh updates visibility,
 * monthly cost and the accept button.
 */
namespace Emberkite;

/// <summary>A clothes row: icon per active partner, two rows named per partner.</summary>
public class ClothesCard : PropertyCard<Clothes>
{
    public override void Init(Stat stat)
    {
        base.Init(stat);
        SetNameAndIcon();
    }

    public override void Refresh()
    {
        if (Property == null) return;
        GameObject.SetActive(IsInWindow);
        base.Refresh();
        SetDescription(CardTexts.PerMonth(Property.CostPerMonth));
        SetAcceptInteractable(Property.IsAvailable);
    }

    public override void Accept() => TryAccept();

    protected override void OnActivePartnerChanged()
    {
        base.OnActivePartnerChanged();
        SetNameAndIcon();
    }

    private bool IsInWindow
    {
        get
        {
            var stage = Checkpoint.Current;
            return CardTexts.InWindow(Property!.Id, stage.ClothesMin.Id, stage.ClothesMax.Id);
        }
    }

    private void SetNameAndIcon()
    {
        // The null test must come first, as IsInWindow reads Property without checking it.
        if (Property == null || !IsInWindow) return;
        var partner = ActivePartnerType.ToString();
        // Ids 5 and 10 have a name per partner, such as the key plus "_Girl1"; other rows share
        // one.
        SetName(Property.Id is 5 or 10 ? (Property.Key + "_" + partner).Localize() : Property.Key.Localize());
        SetIcon("Clothes/Icons/" + Property.Key + "_" + partner);
    }
}
