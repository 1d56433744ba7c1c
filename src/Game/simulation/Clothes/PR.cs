namespace Emberkite;

/// <summary>A PR row: the character's public image, charged monthly. Keeps its key in a field of its own.</summary>
public sealed class PR : Property<PR>
{
    private string _key = "";

    public PR(int id, float level, string key, int costPerMonth) : base(id, level, key, null) =>
        CostPerMonth = costPerMonth;

    public override StatType Type => StatType.PR;

    public override string Key
    {
        get => _key;
        protected set => _key = value;
    }

    /// <summary>Money charged every month while the row is held.</summary>
    public int CostPerMonth { get; }

    public override bool IsAvailable => true;

    public override bool IsAffordable => Character.Wallet.Money >= CostPerMonth;

    /// <summary>Takes the row; nothing is paid now, the monthly work charges it.</summary>
    public override void Accept()
    {
        if (IsCurrent)
        {
            Debug.LogWarning("Tried to assign the same pr player already have.");
            return;
        }
        Character.Properties.PR = this;
        Analytics.LogStatAccepted(this, CostPerMonth);
    }
}
