namespace Emberkite;

/// <summary>The kinds of ad analytics tells apart.</summary>
public enum AdType
{
    Rewarded = 0,
    Banner = 1,
}
