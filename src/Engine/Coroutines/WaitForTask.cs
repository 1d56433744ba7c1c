namespace Emberkite.Engine;

/// <summary>
/// Lets a routine wait, a frame at a time, for a task to finish. Once it has, in any way, the completion
/// callback runs, then the cancelled or the faulted one as the task ended.
/// </summary>
public sealed class WaitForTask(Task task, Action? onCompleted = null, Action? onCancelled = null, Action? onFaulted = null)
    : CustomYieldInstruction
{
    private readonly Task _task = task;
    private readonly Action? _onCompleted = onCompleted;
    private readonly Action? _onCancelled = onCancelled;
    private readonly Action? _onFaulted = onFaulted;
    private bool _reported;

    public Task Task => _task;

    public override bool KeepWaiting
    {
        get
        {
            if (!_task.IsCompleted) return true;
            if (_reported) return false;
            _reported = true;
            _onCompleted?.Invoke();
            if (_task.IsCanceled) _onCancelled?.Invoke();
            if (_task.IsFaulted) _onFaulted?.Invoke();
            return false;
        }
    }
}
