namespace Emberkite;

/// <summary>A demands row: the standard of living the partner expects, charged monthly.</summary>
public sealed class Demands : Property<Demands>
{
    public Demands(int id, float level, string key, int costPerMonth) : base(id, level, key, null) =>
        CostPerMonth = costPerMonth;

    public override StatType Type => StatType.Demands;

    /// <summary>Money charged every month while the row is held.</summary>
    public int CostPerMonth { get; }

    public override bool IsAvailable => true;

    public override bool IsAffordable => Character.Wallet.Money >= CostPerMonth;

    /// <summary>Takes the row; nothing is paid now, the monthly work charges it.</summary>
    public override void Accept()
    {
        if (IsCurrent)
        {
            Debug.LogWarning("Tried to assign the same demands player already have.");
            return;
        }
        Character.Properties.Demands = this;
        Analytics.LogStatAccepted(this, CostPerMonth);
    }
}
