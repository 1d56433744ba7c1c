using Emberkite.Platform;

namespace Emberkite;

/// <summary>The medium-rectangle banner, over the ad network of <see cref="PlatformServices"/>.</summary>
public static class BannerListener
{
    public static bool IsFailed { get; set; }

    internal static void ResetStatics() => IsFailed = false;

    public static void ShowMrec() => PlatformServices.Ads.ShowMrec();

    public static void HideMrec() => PlatformServices.Ads.HideMrec();
}
