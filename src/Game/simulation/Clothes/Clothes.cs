using System.Globalization;

namespace Emberkite;

/// <summary>A clothes row: a monthly cost and the partner figure's skin for each partner.</summary>
public sealed class Clothes : Property<Clothes>
{
    private readonly SkinsOptions _skinsOptions;

    public Clothes(int id, float level, string key, int costPerMonth, SkinsOptions? skinsOptions = null)
        : base(id, level, key, null)
    {
        _skinsOptions = skinsOptions
            ?? new SkinsOptions(string.Format(CultureInfo.InvariantCulture, "clothes/Clothes_{0}", id));
        CostPerMonth = costPerMonth;
    }

    public override StatType Type => StatType.Clothes;

    /// <summary>Money charged every month while the row is held.</summary>
    public int CostPerMonth { get; }

    public override bool IsAvailable => true;

    public override bool IsAffordable => Character.Wallet.Money >= CostPerMonth;

    /// <summary>Takes the row; nothing is paid now, the monthly work charges it.</summary>
    public override void Accept()
    {
        if (IsCurrent)
        {
            Debug.LogWarning("Tried to assign the same clothes player already have.");
            return;
        }
        Character.Properties.Clothes = this;
        Analytics.LogStatAccepted(this, CostPerMonth);
    }

    /// <summary>The skin this row dresses the partner of that type in; empty when it has none for her.</summary>
    public string GetSkinName(PartnerType pt) => _skinsOptions.GetByPartnerType(pt);

    /// <summary>The skin names of one clothes row per partner; an empty name means no skin of its own.</summary>
    public sealed class SkinsOptions
    {
        public string girl1SkinName;
        public string girl2SkinName;
        public string girl3SkinName;

        public SkinsOptions(string girl1SkinName, string girl2SkinName, string girl3SkinName)
        {
            this.girl1SkinName = girl1SkinName;
            this.girl2SkinName = girl2SkinName;
            this.girl3SkinName = girl3SkinName;
        }

        public SkinsOptions(string value) : this(value, value, value)
        {
        }

        public string GetByPartnerType(PartnerType pt) => pt switch
        {
            PartnerType.Girl1 => girl1SkinName,
            PartnerType.Girl2 => girl2SkinName,
            PartnerType.Girl3 => girl3SkinName,
            _ => throw new ArgumentOutOfRangeException(nameof(pt), pt, null),
        };
    }
}
