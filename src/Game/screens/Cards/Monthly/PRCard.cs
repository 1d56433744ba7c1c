/*
 * Shows one PR row while its id lies within the current stage's range. Init writes icon, name and
 * monthly cost once, so Refresh only has to update visibility and the accept button.
 */
namespace Emberkite;

/// <summary>A PR row of the current life stage.</summary>
public class PRCard : PropertyCard<PR>
{
    public override void Init(Stat stat)
    {
        base.Init(stat);
        if (Property == null) return;
        SetIcon("PR/" + Property.SpriteName);
        SetName(Property.Key.Localize());
        SetDescription(CardTexts.PerMonth(Property.CostPerMonth));
    }

    public override void Refresh()
    {
        if (Property == null) return;
        var stage = Checkpoint.Current;
        GameObject.SetActive(CardTexts.InWindow(Property.Id, stage.PRMin.Id, stage.PRMax.Id));
        base.Refresh();
        SetAcceptInteractable(Property.IsAvailable);
    }

    public override void Accept() => TryAccept();
}
