namespace Emberkite;

public sealed partial class Gift
{
    /// <summary>The kinds of reward a gift holds.</summary>
    public enum RewardType
    {
        Money = 1,
    }
}
