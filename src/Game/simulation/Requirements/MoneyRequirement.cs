namespace Emberkite;

/// <summary>The wallet holds at least this much; a threshold, never paid. Reads as the plain digits.</summary>
public sealed class MoneyRequirement(int value) : Requirement<int>(value)
{
    public override bool IsSatisfied => Character.Wallet.Money >= Value;

    public override string IconName => "Money";
}
