using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The ads service over the ad network of <see cref="PlatformServices"/>: started once the ad consent is
/// known, then it keeps the rewarded video loaded and creates the banner.
/// </summary>
public static partial class Advertisement
{
    /// <summary>Identifies the game to the ad network.</summary>
    public const string SdkKey = "Ek7_hs2Qv9Lr4mXw8Tn3Bc6Yd1Pf5Gj0Zk2Ua7Ve9Sx4Hq8Lw3Np6Rt1Mb5Cy0Dg2Fz7Jh4Ko9Wi3Xe6Qa8Ts1";

    private static bool _isInitialized;
    private static bool _isStarting;
    private static IAdNetwork? _network;
    private static RewardedVideoListener _rewardedVideo = new();

    /// <summary>Raised once the network reports itself initialised.</summary>
    public static event Action OnInitialized = static () => { };

    internal static void ResetStatics()
    {
        _isInitialized = false;
        _isStarting = false;
        _network = null;
        _rewardedVideo = new RewardedVideoListener();
        OnInitialized = static () => { };
    }

    public static bool IsInitialized => _isInitialized;

    /// <summary>The rewarded video; it holds a pause of the game clock while it plays.</summary>
    public static RewardedVideoListener RewardedVideo => _rewardedVideo;

    /// <summary>The network this run started; the platform's current one before the start.</summary>
    internal static IAdNetwork Network => _network ?? PlatformServices.Ads;

    /// <summary>Starts the ads once; later calls, also those made while the network is still starting, do nothing.</summary>
    public static void Init()
    {
        if (_isInitialized || _isStarting) return;
        _isStarting = true;
        var network = _network = PlatformServices.Ads;
        if (network is HouseAdNetwork house && Application.IsPlaying) HouseAdScreen.Attach(house);
        network.Initialized += OnNetworkInitialized;
        network.SetSdkKey(SdkKey);
        network.SetHasUserConsent(Consent.Result);
        network.SetIsAgeRestrictedUser(false);
        network.SetDoNotSell(true);
        network.Initialize();
        RewardedVideo.OnLoaded += static () => Analytics.LogAdLoaded(AdType.Rewarded);
    }

    public static void Log(string message) => Debug.Log("Advertisement: " + message);

    private static void OnNetworkInitialized()
    {
        Network.Initialized -= OnNetworkInitialized;
        _isInitialized = true;
        OnInitialized();
        RewardedVideo.Init();
        BannerListener.CreateMrec();
        Log("Initialized".Colorize("green"));
    }
}
