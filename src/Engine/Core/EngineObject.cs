namespace Emberkite.Engine;

/// <summary>
/// Base of everything the engine owns. A destroyed object compares equal to null and
/// converts to false, so game code can test references the way it always has.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    public virtual string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the object has really been destroyed (not merely scheduled).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsPendingDestroy { get; set; }

    public static implicit operator bool(EngineObject? value) => value is not null && !value.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = a is null || a.IsDestroyed;
        var bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroying an asset (not an object in the tree): it frees what it holds and compares equal to null.</summary>
    internal virtual void DestroyAsset() => IsDestroyed = true;

    /// <summary>Destroys a game object or component at the end of the frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f) => World.Current.Destroy(target, delay);

    /// <summary>Destroys at once; used where the next line must not see the object any more.</summary>
    public static void DestroyImmediate(EngineObject? target) => World.Current.DestroyImmediate(target);

    public static void DontDestroyOnLoad(GameObject target) => SceneManager.MoveToPersistentScene(target);

    public static GameObject Instantiate(Prefab template, Transform? parent = null) => template.Instantiate(parent);

    public static T Instantiate<T>(Prefab template, Transform? parent = null) where T : Component =>
        template.Instantiate(parent).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template {template.Path} has no {typeof(T).Name}");

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => SceneManager.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class => SceneManager.FindObjectsOfType<T>(includeInactive);
}
