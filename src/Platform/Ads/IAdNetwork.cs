namespace Emberkite.Platform;

/// <summary>
/// What the game asks of the ads SDK: its start with the consent flags, one rewarded unit (load, is-ready,
/// show and seven callbacks) and one medium-rectangle banner. Callbacks arrive on the main thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Raised once the SDK reports itself initialised.</summary>
    event Action Initialized;

    void SetSdkKey(string key);

    void SetHasUserConsent(bool consent);

    void SetIsAgeRestrictedUser(bool restricted);

    void SetDoNotSell(bool doNotSell);

    bool IsInitialized { get; }

    void Initialize();

    // The rewarded unit.
    event Action<string> RewardedLoaded;

    event Action<string, int> RewardedLoadFailed;

    event Action<string> RewardedDisplayed;

    event Action<string> RewardedClicked;

    event Action<string> RewardedHidden;

    event Action<string, int> RewardedDisplayFailed;

    event Action<string, AdReward> RewardedRewardReceived;

    void LoadRewarded(string adUnitId);

    bool IsRewardedReady(string adUnitId);

    void ShowRewarded(string adUnitId);

    /// <summary>Whether a rewarded ad covers the game now.</summary>
    bool IsRewardedPlaying { get; }

    // The banner.
    event Action<string> BannerLoaded;

    event Action<string, int> BannerLoadFailed;

    void CreateBanner(string adUnitId);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);
}
