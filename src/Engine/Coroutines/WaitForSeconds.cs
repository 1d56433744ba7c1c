namespace Emberkite.Engine;

/// <summary>Waits scaled seconds; at time scale 0 it never ends.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
