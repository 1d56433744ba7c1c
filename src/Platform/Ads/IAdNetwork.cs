namespace Emberkite.Platform;

/// <summary>What the game asks of the ads SDK: starting it, the rewarded video's state and the medium-rectangle banner.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the SDK; the game calls it once, after the ad-consent answer is known.</summary>
    void Init();

    /// <summary>Whether a rewarded video covers the game now.</summary>
    bool IsRewardedVideoPlaying { get; }

    void ShowMrec();

    void HideMrec();
}
