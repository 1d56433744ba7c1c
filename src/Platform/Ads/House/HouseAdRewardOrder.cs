namespace Emberkite.Platform;

/// <summary>When a house ad reports its reward: at the clip's end, after the close, or never.</summary>
public enum HouseAdRewardOrder
{
    BeforeClose = 0,
    AfterClose = 1,
    None = 2,
}
