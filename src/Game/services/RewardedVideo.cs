namespace Emberkite;

/// <summary>The rewarded video the ads show.</summary>
public sealed class RewardedVideo
{
    public bool IsPlaying { get; internal set; }
}
