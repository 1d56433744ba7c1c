using Emberkite.Platform;

namespace Emberkite;

/// <summary>The rewarded video the ads show.</summary>
public sealed class RewardedVideo
{
    public bool IsPlaying => PlatformServices.Ads.IsRewardedVideoPlaying;
}
