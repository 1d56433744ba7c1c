namespace Emberkite;

/// <summary>What granting a product pays out: money or contract months, an item, or something else.</summary>
public enum IAPPayoutType
{
    Other = 0,
    Currency = 1,
    Item = 2,
}
