namespace Emberkite.Engine;

/// <summary>A wait that is asked once per frame whether it still holds.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
