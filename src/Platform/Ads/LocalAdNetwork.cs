using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>The desktop stand-in: no ads to load or show, so it logs what it is asked.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public bool IsRewardedVideoPlaying => false;

    public void Init() => Debug.Log("Advertisement: started");

    public void ShowMrec() => Debug.Log("BannerListener: show MRec requested (no banner yet)");

    public void HideMrec() => Debug.Log("BannerListener: hide MRec requested (no banner yet)");
}
