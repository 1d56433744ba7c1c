using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The stored settings "HouseAds.*" that shape the desktop's house ads, read afresh at each load and show,
/// so a developer can change them while the game runs.
/// </summary>
public static class HouseAdSettings
{
    public const string FillRateKey = "HouseAds.FillRate";
    public const string LatencyKey = "HouseAds.Latency";
    public const string ClipLengthKey = "HouseAds.ClipLength";
    public const string DisplayFailureKey = "HouseAds.DisplayFailure";
    public const string RewardOrderKey = "HouseAds.RewardOrder";

    public const float DefaultLatency = 0.8f;
    public const float DefaultClipLength = 10f;

    /// <summary>The share of loads that find an ad, 0 to 1; always one by default.</summary>
    public static float FillRate => Math.Clamp(PlayerPrefs.GetFloat(FillRateKey, 1f), 0f, 1f);

    /// <summary>Seconds from a load request to its answer.</summary>
    public static float Latency => Math.Max(0f, PlayerPrefs.GetFloat(LatencyKey, DefaultLatency));

    /// <summary>Seconds a clip plays before it can be closed with its reward.</summary>
    public static float ClipLength => Math.Max(0.1f, PlayerPrefs.GetFloat(ClipLengthKey, DefaultClipLength));

    /// <summary>When set, every show fails to display.</summary>
    public static bool DisplayFailure => PlayerPrefs.GetInt(DisplayFailureKey, 0) != 0;

    /// <summary>When the reward arrives, relative to the close; a text that names no order counts as the default.</summary>
    public static HouseAdRewardOrder RewardOrder =>
        Enum.TryParse<HouseAdRewardOrder>(PlayerPrefs.GetString(RewardOrderKey, nameof(HouseAdRewardOrder.BeforeClose)), out var order)
        && Enum.IsDefined(order) ? order : HouseAdRewardOrder.BeforeClose;
}
