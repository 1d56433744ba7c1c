using Emberkite.Engine;
using Emberkite.Engine.Tweening;

namespace Emberkite.Platform;

/// <summary>
/// The desktop's ad network: it plays the game's own house ads. A load answers after the stored latency
/// (or fails with <see cref="NoFillCode"/> by the stored fill rate); a show opens a clip on the house ad
/// screen, reports a tap as a click, the reward at the clip's end (or after the close, or never, as
/// stored) and the close when the player closes it. It is ready as soon as it is started; the ad
/// callbacks come later, on real time, never inside the call that caused them.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public const int NoFillCode = 204;
    public const int DisplayFailureCode = -23;
    public const int NotReadyCode = -24;
    public const int SponsorCount = 3;
    private const float DisplayDelay = 0.05f;

    private bool _rewardedLoaded;
    private bool _rewardedLoading;
    private HouseAdShow? _show;
    private int _shows;
    private int _banners;
    private bool _rewardSent;

    public event Action Initialized = static () => { };

    public event Action<string> RewardedLoaded = static _ => { };

    public event Action<string, int> RewardedLoadFailed = static (_, _) => { };

    public event Action<string> RewardedDisplayed = static _ => { };

    public event Action<string> RewardedClicked = static _ => { };

    public event Action<string> RewardedHidden = static _ => { };

    public event Action<string, int> RewardedDisplayFailed = static (_, _) => { };

    public event Action<string, AdReward> RewardedRewardReceived = static (_, _) => { };

    public event Action<string> BannerLoaded = static _ => { };

    public event Action<string, int> BannerLoadFailed = static (_, _) => { };

    /// <summary>Where clips and the banner are drawn; without one a clip closes itself at its end.</summary>
    public IHouseAdScreen? Screen { get; set; }

    public string? SdkKey { get; private set; }

    public bool HasUserConsent { get; private set; }

    public bool IsAgeRestrictedUser { get; private set; }

    public bool DoNotSell { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsRewardedPlaying => _show != null;

    /// <summary>The clip on screen, if one plays.</summary>
    public HouseAdShow? CurrentShow => _show;

    public void SetSdkKey(string key) => SdkKey = key;

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    public void SetIsAgeRestrictedUser(bool restricted) => IsAgeRestrictedUser = restricted;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    /// <summary>There is nothing to fetch on the desktop: the network is ready within the call.</summary>
    public void Initialize()
    {
        if (IsInitialized) return;
        Debug.Log("Advertisement: started");
        IsInitialized = true;
        Initialized();
    }

    public void LoadRewarded(string adUnitId)
    {
        if (_rewardedLoaded || _rewardedLoading) return;
        _rewardedLoading = true;
        var filled = RandomSource.Value < HouseAdSettings.FillRate || HouseAdSettings.FillRate >= 1f;
        Later(HouseAdSettings.Latency, () =>
        {
            _rewardedLoading = false;
            if (!filled)
            {
                RewardedLoadFailed(adUnitId, NoFillCode);
                return;
            }
            _rewardedLoaded = true;
            RewardedLoaded(adUnitId);
        });
    }

    public bool IsRewardedReady(string adUnitId) => _rewardedLoaded && _show == null;

    public void ShowRewarded(string adUnitId)
    {
        if (_show != null) return;
        if (!_rewardedLoaded || HouseAdSettings.DisplayFailure)
        {
            var code = _rewardedLoaded ? DisplayFailureCode : NotReadyCode;
            _rewardedLoaded = false;
            Later(DisplayDelay, () => RewardedDisplayFailed(adUnitId, code));
            return;
        }
        _rewardedLoaded = false;
        _rewardSent = false;
        var clipLength = HouseAdSettings.ClipLength;
        var order = HouseAdSettings.RewardOrder;
        var show = _show = new HouseAdShow(this, _shows++ % SponsorCount, clipLength) { UnitId = adUnitId, Order = order };
        Screen?.Open(show);
        Later(DisplayDelay, () =>
        {
            if (!show.IsClosed) RewardedDisplayed(adUnitId);
        });
        Later(clipLength, () => OnClipOver(show));
    }

    public void CreateBanner(string adUnitId)
    {
        var filled = RandomSource.Value < HouseAdSettings.FillRate || HouseAdSettings.FillRate >= 1f;
        Later(HouseAdSettings.Latency, () =>
        {
            if (filled) BannerLoaded(adUnitId);
            else BannerLoadFailed(adUnitId, NoFillCode);
        });
    }

    public void ShowBanner(string adUnitId) => Screen?.ShowBanner(_banners++ % SponsorCount);

    public void HideBanner(string adUnitId) => Screen?.HideBanner();

    internal void OnClicked(HouseAdShow show)
    {
        if (ReferenceEquals(show, _show)) RewardedClicked(show.UnitId);
    }

    internal void OnClosed(HouseAdShow show)
    {
        if (!ReferenceEquals(show, _show)) return;
        show.IsClosed = true;
        _show = null;
        RewardedHidden(show.UnitId);
        if (show.IsClipOver && show.Order == HouseAdRewardOrder.AfterClose) SendReward(show);
    }

    private void OnClipOver(HouseAdShow show)
    {
        if (show.IsClosed) return;
        show.IsClipOver = true;
        if (show.Order == HouseAdRewardOrder.BeforeClose) SendReward(show);
        // Nobody to press the close button: the clip closes itself.
        if (Screen == null) Later(DisplayDelay, show.Close);
    }

    private void SendReward(HouseAdShow show)
    {
        if (_rewardSent) return;
        _rewardSent = true;
        RewardedRewardReceived(show.UnitId, new AdReward("Reward", 1));
    }

    private static void Later(float seconds, Action action) => Tweens.DelayedCall(seconds, action, ignoreTimeScale: true);
}
