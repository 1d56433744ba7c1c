using System.Collections;

namespace Emberkite;

/// <summary>
/// A start-up service that takes time and may fail: it reports once, from its routine on a later
/// frame, that it is ready or that it failed. The initialisation controller waits for all of them.
/// </summary>
public abstract class WaitableBehaviour : Behaviour
{
    private Coroutine? _routine;

    public event Action<WaitableBehaviour> OnWaited = static _ => { };

    /// <summary>Raised with a message that is shown to the player unchanged, so it is already localized.</summary>
    public event Action<WaitableBehaviour, string> OnWaitingFailed = static (_, _) => { };

    public virtual void AfterWaiting() { }

    protected virtual void OnWaitingAborted() { }

    protected abstract IEnumerator WaitingRoutine();

    public void Wait() => _routine = StartCoroutine(WaitingRoutine());

    public void AbortWaiting()
    {
        if (_routine != null)
        {
            StopCoroutine(_routine);
            _routine = null;
        }
        OnWaitingAborted();
    }

    protected void CompleteWaiting() => OnWaited(this);

    protected void FailWaiting(string message) => OnWaitingFailed(this, message);

    public void ResetWaitingEvents()
    {
        OnWaited = static _ => { };
        OnWaitingFailed = static (_, _) => { };
    }
}
