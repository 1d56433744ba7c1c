namespace Emberkite;

/// <summary>
/// A vanity row of the current life stage, or any higher row sold for real money; ordinary rows are paid
/// through the monthly charges only.
/// </summary>
public class VanityCard : ProductRowCard<Vanity>
{
    protected override string IconPath(Vanity row) => "Vanity/" + row.SpriteName;

    protected override (float Min, float Max) StageLevels(Checkpoint stage) => (stage.VanityMin.Level, stage.VanityMax.Level);

    protected override string Cost(Vanity row) => CardTexts.PerMonth(row.CostPerMonth);
}
