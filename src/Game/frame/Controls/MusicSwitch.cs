/*
 * Connects the inherited click toggle to AudioController's music flag, keeping no copy.
 */
namespace Emberkite;

/// <summary>The player's music switch.</summary>
public sealed class MusicSwitch : Switch
{
    public override bool State
    {
        get => AudioController.IsMusicOn;
        set => AudioController.IsMusicOn = value;
    }
}
