namespace Emberkite.Engine;

/// <summary>A load or unload that finishes on a later frame; yield it to wait.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    public event Action<AsyncOperation> Completed = static _ => { };

    public override bool KeepWaiting => !IsDone;

    internal void Complete()
    {
        IsDone = true;
        Completed(this);
    }
}
