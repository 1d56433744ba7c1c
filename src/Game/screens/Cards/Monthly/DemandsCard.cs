/*
 * Shows one demands row while its id lies within the current stage's range. Init sets the icon and
 * name once; Refresh redoes visibility, cost text and the accept button.
 */
namespace Emberkite;

/// <summary>A demands row of the current life stage; a free row says so.</summary>
public class DemandsCard : PropertyCard<Demands>
{
    public override void Init(Stat stat)
    {
        base.Init(stat);
        if (Property == null) return;
        if (_icon) SetIcon("Demands/" + Property.SpriteName);
        SetName(Property.Key.Localize());
    }

    public override void Refresh()
    {
        if (Property == null) return;
        var stage = Checkpoint.Current;
        GameObject.SetActive(CardTexts.InWindow(Property.Id, stage.DemandsMin.Id, stage.DemandsMax.Id));
        base.Refresh();
        // Id 0 is tested before the cost, so that row stays blank even at zero cost instead of
        // reading as free.
        SetDescription(Property.Id == 0 ? ""
            : Property.CostPerMonth == 0 ? CardTexts.FreeKey.Localize()
            : CardTexts.PerMonth(Property.CostPerMonth));
        SetAcceptInteractable(Property.IsAvailable);
    }

    public override void Accept() => TryAccept();
}
