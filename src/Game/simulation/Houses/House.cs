namespace Emberkite;

/// <summary>A house: bought for its price when taken, then charged every month. Houses have no requirements.</summary>
public class House : Property<House>
{
    public House(int id, float level, string key, int price, int costPerMonth) : base(id, level, key, null)
    {
        Price = price;
        CostPerMonth = costPerMonth;
    }

    public override StatType Type => StatType.House;

    /// <summary>Money paid once when the house is taken.</summary>
    public int Price { get; }

    /// <summary>Money charged every month while the house is held.</summary>
    public int CostPerMonth { get; }

    public override bool IsAvailable => true;

    /// <summary>The wallet covers the price and the first month.</summary>
    public override bool IsAffordable => Character.Wallet.Money >= (long)Price + CostPerMonth;

    /// <summary>Pays the price and moves in; callers check <see cref="IsAffordable"/> first.</summary>
    public override void Accept()
    {
        if (IsCurrent)
        {
            Debug.Log("Tried to assign the same house player already have.");
            return;
        }
        Character.Wallet.AddMoney(-(long)Price);
        Character.Properties.House = this;
        Analytics.LogStatAccepted(this, Price);
    }
}
