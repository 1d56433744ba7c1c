using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>Keeps whether the last banner request was a show; no video ever plays.</summary>
internal sealed class RecordingAdNetwork : IAdNetwork
{
    public bool IsMrecShown { get; private set; }

    public bool IsRewardedVideoPlaying => false;

    public void Init()
    {
    }

    public void ShowMrec() => IsMrecShown = true;

    public void HideMrec() => IsMrecShown = false;
}
