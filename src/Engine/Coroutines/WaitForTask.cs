namespace Emberkite.Engine;

/// <summary>Lets a routine wait, a frame at a time, for a task to finish.</summary>
public sealed class WaitForTask(Task task) : CustomYieldInstruction
{
    public Task Task { get; } = task;

    public override bool KeepWaiting => !Task.IsCompleted;
}
