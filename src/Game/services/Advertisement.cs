using Emberkite.Platform;

namespace Emberkite;

/// <summary>The ads service: rewarded videos and the banner, over the ad network of <see cref="PlatformServices"/>.</summary>
public static partial class Advertisement
{
    private static bool _isInitialized;

    internal static void ResetStatics() => _isInitialized = false;

    public static bool IsInitialized => _isInitialized;

    /// <summary>The rewarded video; it holds a pause of the game clock while it shows.</summary>
    public static RewardedVideo RewardedVideo { get; } = new();

    /// <summary>Starts the ads once; later calls do nothing.</summary>
    public static void Init()
    {
        if (_isInitialized) return;
        _isInitialized = true;
        PlatformServices.Ads.Init();
    }
}
