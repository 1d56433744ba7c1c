/*
 * Drives behaviours through Awake, OnEnable, Start, the updates, OnDisable and OnDestroy.
 * Activation walks the object tree and ends in EnableBehaviour, which queues a behaviour for Start
 * or, once started, puts it straight into the update lists. RunUpdates empties the start queue
 * before updating. Disabling or destroying only clears flags and marks the lists dirty; the stale
 * entries are skipped and then removed after the late updates. Destroy queues its target until
 * FlushDestroys, while DestroyImmediate tears it down during the call.
 */
namespace Emberkite.Engine;

/// <summary>
/// Runs the lifecycle messages of every behaviour: activation, the update lists,
/// deferred and delayed destruction.
/// </summary>
internal sealed class World
{
    private static World? _current;

    /// <summary>
    /// Enabled behaviours whose Start has not run; they receive no updates until RunStarts
    /// registers them.
    /// </summary>
    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<Behaviour> _updates = [];
    private readonly List<Behaviour> _lateUpdates = [];
    private readonly List<EngineObject> _pendingDestroy = [];
    /// <summary>
    /// Due times are on the scaled Time.Elapsed clock, so a time scale of zero holds them back.
    /// </summary>
    private readonly List<(EngineObject Target, float Time)> _delayedDestroy = [];
    /// <summary>
    /// Set when the update lists may hold disabled or destroyed entries, which leaves removal to
    /// Compact, outside the update loops.
    /// </summary>
    private bool _updatesDirty;

    public static World Current => _current ??= new World();

    public CoroutineScheduler Coroutines { get; } = new();

    /// <summary>
    /// Replaces the whole instance, so queued starts, updates, destroys and routines are all
    /// dropped without messages.
    /// </summary>
    internal static void Reset() => _current = new World();

    // ---- activation ----

    /// <summary>Applies a new active-in-hierarchy state to an object and its subtree.</summary>
    public void SetHierarchyActive(GameObject root, bool active)
    {
        // Callers such as SetParent pass the state they computed without comparing; an unchanged
        // state sends no messages.
        if (root.ActiveInHierarchy == active) return;
        if (active) Activate(root);
        else Deactivate(root);
    }

    private void Activate(GameObject gameObject)
    {
        // Set before any message, so Awake and OnEnable already see the object as active.
        gameObject.ActiveInHierarchy = true;
        var components = gameObject.Components;
        // Indexed, with Count read on each pass, because a message may add components while the
        // loop runs.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            component.OnHierarchyActiveChanged(true);
            if (component is Behaviour behaviour) ActivateBehaviour(behaviour);
            if (!gameObject.ActiveInHierarchy) return; // a message switched it off again
        }
        var children = gameObject.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // Skips children switched off themselves and those a message already activated, and
            // stops descending if this object was switched off meanwhile.
            if (child.ActiveSelf && !child.ActiveInHierarchy && gameObject.ActiveInHierarchy) Activate(child);
        }
    }

    private void Deactivate(GameObject gameObject)
    {
        gameObject.ActiveInHierarchy = false;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            // Clears EnabledState but does not write Enabled, which ActivateBehaviour reads to
            // decide whether to enable the behaviour again later.
            if (component is Behaviour behaviour) DisableBehaviour(behaviour);
            component.OnHierarchyActiveChanged(false);
        }
        // Stopped routines are not resumed on reactivation. Children stop their own as the
        // recursion reaches them.
        Coroutines.StopAllOn(gameObject);
        var children = gameObject.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveInHierarchy) Deactivate(child);
        }
    }

    /// <summary>Awake on first activation, then OnEnable when enabled.</summary>
    public void ActivateBehaviour(Behaviour behaviour)
    {
        if (!behaviour.Awoken)
        {
            // Set before the call, so enabling the behaviour from within its own Awake cannot run
            // Awake twice.
            behaviour.Awoken = true;
            Invoke(behaviour, static b => b.Awake());
            // Awake may have destroyed the behaviour or switched its object off; OnEnable must not
            // follow then.
            if (behaviour.IsDestroyed || !behaviour.GameObject.ActiveInHierarchy) return;
        }
        if (behaviour.Enabled) EnableBehaviour(behaviour);
    }

    public void EnableBehaviour(Behaviour behaviour)
    {
        // EnabledState records that the behaviour is in force now, so a repeated enable sends no
        // second OnEnable.
        if (behaviour.EnabledState || behaviour.IsDestroyed) return;
        if (!behaviour.Awoken)
        {
            // Awake has to come first. ActivateBehaviour returns here if Enabled is set, and by
            // then Awoken is true, so the two do not loop.
            ActivateBehaviour(behaviour);
            return;
        }
        behaviour.EnabledState = true;
        if (!behaviour.Started) _pendingStart.Add(behaviour);
        else Register(behaviour);
        Invoke(behaviour, static b => b.OnEnable());
    }

    public void DisableBehaviour(Behaviour behaviour)
    {
        if (!behaviour.EnabledState) return;
        // The entries stay in the lists; the update loops test this flag and pass over them until
        // Compact.
        behaviour.EnabledState = false;
        _updatesDirty = true;
        Invoke(behaviour, static b => b.OnDisable());
    }

    private void Register(Behaviour behaviour)
    {
        if (behaviour.HasUpdate) _updates.Add(behaviour);
        if (behaviour.HasLateUpdate) _lateUpdates.Add(behaviour);
    }

    // ---- frame phases ----

    public void RunStarts()
    {
        // Starts may enable more behaviours; those start in the same pass.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var behaviour = _pendingStart[i];
            // A behaviour queued twice starts once. One disabled before its turn is dropped here
            // and queued again on its next enable, as Started is still false.
            if (behaviour.Started || !behaviour.EnabledState || behaviour.IsDestroyed) continue;
            behaviour.Started = true;
            // Registering here, before RunUpdates takes its count, gives the behaviour its first
            // Update in the same frame as Start.
            Register(behaviour);
            Invoke(behaviour, static b => b.Start());
        }
        _pendingStart.Clear();
    }

    public void RunUpdates()
    {
        RunStarts();
        // The count is fixed up front, so behaviours added by an Update wait for the next frame.
        // Indexing stays valid because the list only grows during the loop.
        var count = _updates.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _updates[i];
            if (behaviour.EnabledState && !behaviour.IsDestroyed) Invoke(behaviour, static b => b.Update());
        }
    }

    public void RunLateUpdates()
    {
        var count = _lateUpdates.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _lateUpdates[i];
            if (behaviour.EnabledState && !behaviour.IsDestroyed) Invoke(behaviour, static b => b.LateUpdate());
        }
        // Compacting after the loop keeps the indexes above from shifting.
        if (_updatesDirty) Compact();
    }

    private void Compact()
    {
        _updatesDirty = false;
        _updates.RemoveAll(static b => !b.EnabledState || b.IsDestroyed);
        _lateUpdates.RemoveAll(static b => !b.EnabledState || b.IsDestroyed);
    }

    private static void Invoke(Behaviour behaviour, Action<Behaviour> message)
    {
        try
        {
            message(behaviour);
        }
        catch (Exception e)
        {
            // One faulty script must not take the frame down, as on the phone.
            Debug.LogException(e);
        }
    }

    // ---- destruction ----

    public void Destroy(EngineObject? target, float delay)
    {
        if (target is null || target.IsDestroyed || target.IsPendingDestroy) return;
        if (target is Transform) throw new InvalidOperationException("Destroy the game object, not its transform");
        if (delay > 0f)
        {
            // The target is not marked pending, so a later Destroy without delay can still
            // overtake this one. With Elapsed at 10 and a delay of 2, it goes in the first flush
            // at 12 or later.
            _delayedDestroy.Add((target, Time.Elapsed + delay));
            return;
        }
        target.IsPendingDestroy = true;
        _pendingDestroy.Add(target);
    }

    public void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        switch (target)
        {
            case GameObject gameObject: DestroyGameObject(gameObject); break;
            // Must stand before the Component case, which would also match a transform.
            case Transform: throw new InvalidOperationException("Destroy the game object, not its transform");
            case Component component: DestroyComponent(component); break;
            default: target.DestroyAsset(); break;
        }
    }

    /// <summary>
    /// Moves due timed targets into the pending queue, then destroys that queue in order. A target
    /// already destroyed along with its object is ignored by DestroyImmediate.
    /// </summary>
    public void FlushDestroys()
    {
        if (_delayedDestroy.Count > 0)
        {
            var now = Time.Elapsed;
            // Runs backwards so RemoveAt does not shift entries still to be checked; targets due
            // together are therefore queued last added first.
            for (var i = _delayedDestroy.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroy[i].Time > now) continue;
                var target = _delayedDestroy[i].Target;
                _delayedDestroy.RemoveAt(i);
                if (!target.IsDestroyed && !target.IsPendingDestroy)
                {
                    target.IsPendingDestroy = true;
                    _pendingDestroy.Add(target);
                }
            }
        }
        // OnDestroy handlers may destroy more; those go in the same flush.
        for (var i = 0; i < _pendingDestroy.Count; i++) DestroyImmediate(_pendingDestroy[i]);
        _pendingDestroy.Clear();
    }

    private void DestroyGameObject(GameObject gameObject)
    {
        // Deactivating the whole tree first gives enabled behaviours OnDisable before any
        // OnDestroy of the teardown.
        if (gameObject.ActiveInHierarchy) Deactivate(gameObject);
        DestroyTree(gameObject);
        var transform = gameObject.Transform;
        // Only the top object is unlinked; its descendants stay in the child lists of the
        // destroyed tree.
        if (transform.Parent != null)
        {
            transform.Parent.ChildList.Remove(transform);
            transform.Parent.OnChildrenChanged();
        }
        else gameObject.Scene.RemoveRoot(gameObject);
    }

    private void DestroyTree(GameObject gameObject)
    {
        var children = gameObject.Transform.ChildList;
        // Children go first, so a parent's OnDestroy runs when its children are already destroyed.
        for (var i = children.Count - 1; i >= 0; i--) DestroyTree(children[i].GameObject);
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            // A behaviour that never woke gets no OnDestroy. IsDestroyed is set only after the
            // message, so the handler still sees itself as alive.
            if (component is Behaviour { Awoken: true } behaviour) Invoke(behaviour, static b => b.OnDestroy());
            Coroutines.StopAll(component as Behaviour);
            component.OnDestroyedInternal();
            component.IsDestroyed = true;
        }
        gameObject.IsDestroyed = true;
        _updatesDirty = true;
    }

    private void DestroyComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            // Sends OnDisable ahead of OnDestroy if the behaviour was enabled.
            DisableBehaviour(behaviour);
            Coroutines.StopAll(behaviour);
            if (behaviour.Awoken) Invoke(behaviour, static b => b.OnDestroy());
        }
        component.OnDestroyedInternal();
        component.IsDestroyed = true;
        // Removed here because the object lives on; DestroyTree leaves its component lists as they
        // are.
        component.GameObject.Components.Remove(component);
        _updatesDirty = true;
    }
}
