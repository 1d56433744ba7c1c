namespace Emberkite;

/// <summary>
/// Stand-in for the medium-rectangle banner, which comes with the ads work: it records and logs the
/// show and hide requests and shows nothing.
/// </summary>
public static class BannerListener
{
    internal static void ResetStatics()
    {
        IsShown = false;
        IsFailed = false;
    }

    /// <summary>Whether the last request was a show; for tests.</summary>
    public static bool IsShown { get; private set; }

    public static bool IsFailed { get; set; }

    public static void ShowMrec()
    {
        IsShown = true;
        Debug.Log("BannerListener: show MRec requested (no banner yet)");
    }

    public static void HideMrec()
    {
        IsShown = false;
        Debug.Log("BannerListener: hide MRec requested (no banner yet)");
    }
}
