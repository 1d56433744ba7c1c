using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Emberkite.Engine;

/// <summary>
/// A scripted component. Messages run in the phone engine's order: Awake on first activation,
/// OnEnable, Start before the first Update, Update, LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> _overrides = new();

    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledState; // OnEnable has run and OnDisable has not
    internal bool HasUpdate;
    internal bool HasLateUpdate;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed) return;
            if (value && GameObject.ActiveInHierarchy) World.Current.EnableBehaviour(this);
            else if (!value) World.Current.DisableBehaviour(this);
        }
    }

    public bool IsActiveAndEnabled => EnabledState && !IsDestroyed;

    internal override void OnAttached()
    {
        var flags = _overrides.GetOrAdd(GetType(), static t => (Overrides(t, nameof(Update)), Overrides(t, nameof(LateUpdate))));
        HasUpdate = flags.Update;
        HasLateUpdate = flags.LateUpdate;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType
            != typeof(Behaviour);

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a routine owned by this behaviour; its first step runs before this returns.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{Name}' is inactive");
            return null;
        }
        return World.Current.Coroutines.Start(routine, this);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null) World.Current.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines() => World.Current.Coroutines.StopAll(this);

    /// <summary>Calls a method after a delay in scaled seconds, as long as the behaviour lives.</summary>
    public void Invoke(Action action, float delay) => StartCoroutine(InvokeRoutine(action, delay));

    private static IEnumerator InvokeRoutine(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }
}
