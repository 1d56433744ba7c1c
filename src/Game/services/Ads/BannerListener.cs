/*
 * Wraps the ad network's banner unit in create, show and hide calls, each of which does nothing in
 * the editor. Advertisement calls CreateMrec once the network reports itself initialised, and
 * MRecOverlay then drives ShowMrec and HideMrec. The network's load callbacks write IsFailed,
 * which MRecOverlay reads to choose between its countdown and an early close.
 */
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The one medium-rectangle banner of the ad network, centred; it remembers whether its last load
/// failed, which decides how the banner overlay behaves.
/// </summary>
public static class BannerListener
{
    public const string AdUnitIdMrec = "c48f1a6d92e07b35";
    public const AdType AdType = Emberkite.AdType.Banner;

    /// <summary>
    /// Keeps a repeated CreateMrec from subscribing the load handlers twice.
    /// </summary>
    private static bool _failEventInitialized;

    /// <summary>
    /// False until a failure arrives, so a banner still loading counts as healthy.
    /// </summary>
    public static bool IsFailed { get; set; }

    public static event Action OnCreated = static () => { };

    public static event Action OnShown = static () => { };

    public static event Action OnHidden = static () => { };

    internal static void ResetStatics()
    {
        IsFailed = false;
        _failEventInitialized = false;
        OnCreated = static () => { };
        OnShown = static () => { };
        OnHidden = static () => { };
    }

    /// <summary>
    /// Looked up on each use, so it follows the network that Advertisement.Init picks.
    /// </summary>
    private static IAdNetwork Network => Advertisement.Network;

    public static void CreateMrec()
    {
        if (Application.IsEditor) return;
        Network.CreateBanner(AdUnitIdMrec);
        if (!_failEventInitialized)
        {
            _failEventInitialized = true;
            Network.BannerLoadFailed += HandleLoadFailed;
            Network.BannerLoaded += HandleLoaded;
        }
        OnCreated();
    }

    public static void ShowMrec()
    {
        if (Application.IsEditor) return;
        Debug.Log("Show MRec");
        Network.ShowBanner(AdUnitIdMrec);
        OnShown();
        Analytics.LogAdImpression(AdType.Banner);
    }

    public static void HideMrec()
    {
        if (Application.IsEditor) return;
        Debug.Log("Hide MRec");
        Network.HideBanner(AdUnitIdMrec);
        OnHidden();
    }

    private static void HandleLoadFailed(string reason, int code)
    {
        IsFailed = true;
        Debug.LogWarning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "MRec load failed: reason: {0} id: {1}", reason, code));
    }

    /// <summary>
    /// A successful load lifts an earlier failure, so the next overlay shows its countdown again.
    /// </summary>
    private static void HandleLoaded(string unitId) => IsFailed = false;
}
