namespace Emberkite;

/// <summary>A vanity row: costs only its monthly amount, charged by the monthly work. No requirements.</summary>
public class Vanity : Property<Vanity>
{
    public Vanity(int id, float level, string key, int costPerMonth) : base(id, level, key, null) =>
        CostPerMonth = costPerMonth;

    public override StatType Type => StatType.Vanity;

    /// <summary>Money charged every month while the row is held.</summary>
    public int CostPerMonth { get; }

    public override bool IsAvailable => true;

    public override bool IsAffordable => Character.Wallet.Money >= CostPerMonth;

    public override void Accept()
    {
        if (IsCurrent)
        {
            Debug.LogWarning("Tried to assign the same vanity player already have.");
            return;
        }
        Character.Properties.Vanity = this;
        Analytics.LogStatAccepted(this, CostPerMonth);
    }
}
