/*
 * Connects the inherited click toggle to AudioController's sound flag, keeping no copy.
 */
namespace Emberkite;

/// <summary>The player's sound switch.</summary>
public sealed class SoundSwitch : Switch
{
    public override bool State
    {
        get => AudioController.IsSoundOn;
        set => AudioController.IsSoundOn = value;
    }
}
