using System.Collections;

namespace Emberkite;

/// <summary>
/// Hands work to the main thread: actions and routines queued from any thread start at the next
/// frame. Touch <see cref="Singleton{T}.Instance"/> on the main thread before dispatching from another
/// one; the kernel carries the dispatcher, so it exists from start-up.
/// </summary>
public sealed class Dispatcher : Singleton<Dispatcher>
{
    private readonly Queue<Action> _executionQueue = new();

    /// <summary>Queues the start of a routine on the dispatcher's object.</summary>
    public static void Dispatch(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var dispatcher = Resolve();
        dispatcher.Enqueue(() => dispatcher.StartCoroutine(routine));
    }

    /// <summary>Queues an action; it runs in a routine that then waits one frame.</summary>
    public static void Dispatch(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Dispatch(Wrap(action));
    }

    protected override void Awake()
    {
        // Registers this object as the instance while on the main thread.
        _ = Instance;
    }

    protected override void Update()
    {
        // Actions run outside the lock, so one that waits for a dispatching thread cannot dead-lock it;
        // an action queued meanwhile, also by a running action, runs in this same pass.
        while (true)
        {
            Action action;
            lock (_executionQueue)
            {
                if (!_executionQueue.TryDequeue(out action!)) return;
            }
            try
            {
                action();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private void Enqueue(Action action)
    {
        lock (_executionQueue) _executionQueue.Enqueue(action);
    }

    private static Dispatcher Resolve()
    {
        if (Existing is { } existing) return existing;
        // Finding or creating the instance walks the scene tree, which only the main thread may do.
        if (GameLoop.Current is not { SyncContext.IsMainThread: true })
            throw new InvalidOperationException("Dispatcher has no instance yet; access Dispatcher.Instance on the main thread first");
        return Instance ?? throw new InvalidOperationException("Dispatcher is not available while the application quits");
    }

    private static IEnumerator Wrap(Action action)
    {
        action();
        yield return null;
    }
}
