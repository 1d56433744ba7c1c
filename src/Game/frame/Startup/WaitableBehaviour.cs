using System.Collections;

namespace Emberkite;

/// <summary>
/// A start-up service that takes time and may fail: it reports once, from its routine on a later
/// frame, that it is ready or that it failed. The initialisation controller waits for all of them.
/// </summary>
public abstract class WaitableBehaviour : Behaviour
{
    private Coroutine? _routine;
    private bool _isWaiting;

    public event Action<WaitableBehaviour> OnWaited = static _ => { };

    /// <summary>Raised with a message that is shown to the player unchanged, so it is already localized.</summary>
    public event Action<WaitableBehaviour, string> OnWaitingFailed = static (_, _) => { };

    /// <summary>True from <see cref="Wait"/> until the service reports or is aborted.</summary>
    public bool IsWaiting => _isWaiting;

    public virtual void AfterWaiting() { }

    protected virtual void OnWaitingAborted() { }

    protected abstract IEnumerator WaitingRoutine();

    /// <summary>Starts the service's start-up from its beginning; a routine still running from before is stopped.</summary>
    public void Wait()
    {
        StopRoutine();
        _isWaiting = true;
        _routine = StartCoroutine(WaitingRoutine());
    }

    public void AbortWaiting()
    {
        StopRoutine();
        _isWaiting = false;
        OnWaitingAborted();
    }

    /// <summary>Reports success; only the first report of a wait counts, and none after an abort.</summary>
    protected void CompleteWaiting()
    {
        if (!_isWaiting) return;
        _isWaiting = false;
        OnWaited(this);
    }

    /// <summary>Reports failure with a localized message; only the first report of a wait counts, and none after an abort.</summary>
    protected void FailWaiting(string message)
    {
        if (!_isWaiting) return;
        _isWaiting = false;
        OnWaitingFailed(this, message);
    }

    public void ResetWaitingEvents()
    {
        OnWaited = static _ => { };
        OnWaitingFailed = static (_, _) => { };
    }

    private void StopRoutine()
    {
        if (_routine == null) return;
        StopCoroutine(_routine);
        _routine = null;
    }
}
