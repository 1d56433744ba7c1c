/*
 * Turns the stored ad settings into a list of captions and step actions that a view can show
 * without knowing the settings. The numeric switches step through fixed arrays, the reward order
 * through its enum's values, and the display failure flips between 0 and 1. Steps only write to
 * PlayerPrefs; saving and redrawing are left to the caller.
 */
using System.Globalization;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The house ads' stored settings as switches: each press steps a setting to its next value, the values a
/// tester wants most (the defaults first). A value set by hand that is not among them steps to the first.
/// </summary>
public static class HouseAdSwitches
{
    public static readonly float[] FillRates = [1f, 0.5f, 0f];
    public static readonly float[] Latencies = [HouseAdSettings.DefaultLatency, 0f, 3f];
    public static readonly float[] ClipLengths = [HouseAdSettings.DefaultClipLength, 3f, 30f];

    /// <summary>
    /// Captions are functions that read the setting at each call, so calling one again after a step
    /// gives the new value.
    /// </summary>
    public static IReadOnlyList<HouseAdSwitch> All { get; } =
    [
        new(HouseAdSettings.FillRateKey,
            () => "Fill rate " + Percent(HouseAdSettings.FillRate),
            () => Step(HouseAdSettings.FillRateKey, FillRates, HouseAdSettings.FillRate)),
        new(HouseAdSettings.LatencyKey,
            () => "Latency " + Seconds(HouseAdSettings.Latency),
            () => Step(HouseAdSettings.LatencyKey, Latencies, HouseAdSettings.Latency)),
        new(HouseAdSettings.ClipLengthKey,
            () => "Clip " + Seconds(HouseAdSettings.ClipLength),
            () => Step(HouseAdSettings.ClipLengthKey, ClipLengths, HouseAdSettings.ClipLength)),
        new(HouseAdSettings.DisplayFailureKey,
            () => "Display failure " + (HouseAdSettings.DisplayFailure ? "on" : "off"),
            () => PlayerPrefs.SetInt(HouseAdSettings.DisplayFailureKey, HouseAdSettings.DisplayFailure ? 0 : 1)),
        new(HouseAdSettings.RewardOrderKey,
            () => "Reward " + HouseAdSettings.RewardOrder,
            () => PlayerPrefs.SetString(HouseAdSettings.RewardOrderKey, NextOrder(HouseAdSettings.RewardOrder).ToString())),
    ];

    /// <summary>
    /// Matches the stored value exactly. With fill rates 1, 0.5, 0, a current 0.5 has index 1 and
    /// steps to 0; 0 has index 2 and wraps to 1; an unlisted 0.7 gives -1, so index 0.
    /// </summary>
    private static void Step(string key, float[] values, float current)
    {
        var index = Array.IndexOf(values, current);
        PlayerPrefs.SetFloat(key, values[(index + 1) % values.Length]);
    }

    private static HouseAdRewardOrder NextOrder(HouseAdRewardOrder order)
    {
        var orders = Enum.GetValues<HouseAdRewardOrder>();
        return orders[(Array.IndexOf(orders, order) + 1) % orders.Length];
    }

    private static string Percent(float share) => (share * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";

    private static string Seconds(float seconds) => seconds.ToString("0.##", CultureInfo.InvariantCulture) + " s";
}
