/*
 * Builds a tree node around a transform made in the constructor, which also places the node under
 * a parent or among its scene's roots. Components added later are attached first and then, if the
 * node is active in the hierarchy, handed to the World for activation; SetActive likewise leaves
 * the state change to the World. Component searches scan the node's own list and recurse through
 * the transform's children or climb its parents, while the static lookups pass a predicate to
 * SceneManager.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberkite.Engine;

/// <summary>A node of the object tree: a name, a tag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// The transform is at index 0, since the constructor adds it before anything else can be
    /// attached.
    /// </summary>
    internal readonly List<Component> Components = new(4);
    private bool _activeSelf = true;
    private string _tag = "Untagged";

    /// <summary>Creates a root object in the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, ui: false, parent: null) { }

    /// <summary>Creates an object under <paramref name="parent"/>, with a RectTransform when <paramref name="ui"/> is set.</summary>
    public GameObject(string name, bool ui, Transform? parent = null)
    {
        Name = name;
        Transform transform = ui ? new RectTransform() : new Transform();
        Transform = transform;
        transform.Attach(this);
        Components.Add(transform);
        transform.OnAttached();
        Scene = parent?.GameObject.Scene ?? SceneManager.SceneForNewObjects;
        if (parent != null) transform.SetParentRaw(parent);
        else Scene.AddRoot(this);
        // Set directly instead of through SetActive: only the transform is attached so far, so
        // there is no behaviour to notify.
        ActiveInHierarchy = parent == null || parent.GameObject.ActiveInHierarchy;
    }

    public Transform Transform { get; }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Name} has no RectTransform");

    public Scene Scene { get; internal set; }

    public string Tag
    {
        get => _tag;
        // A null or empty tag falls back to "Untagged", so the stored tag is never blank.
        set => _tag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Combines the object's own flag with its ancestors' state, so it can be false while
    /// ActiveSelf is true.
    /// </summary>
    public bool ActiveInHierarchy { get; internal set; }

    public bool CompareTag(string tag) => _tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        // Under an inactive parent, SetActive(true) records the flag but still passes false to the
        // World.
        var parentActive = Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy;
        World.Current.SetHierarchyActive(this, value && parentActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        // Also rejects types derived from Transform, such as RectTransform.
        if (typeof(Transform).IsAssignableFrom(typeof(T)))
            throw new InvalidOperationException("A game object has exactly one transform; create it with ui: true for a RectTransform");
        var component = new T();
        component.Attach(this);
        Components.Add(component);
        // OnAttached must run before activation, because a Behaviour records there whether it
        // overrides Update and LateUpdate. On an inactive object the behaviour is attached but not
        // activated here.
        component.OnAttached();
        if (component is Behaviour behaviour && ActiveInHierarchy) World.Current.ActivateBehaviour(behaviour);
        return component;
    }

    /// <summary>
    /// GetComponent skips destroyed components, so one that is destroyed but still listed leads to
    /// a new one being added.
    /// </summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        // IsDestroyed is checked explicitly because T is only known to be a class: comparing a T
        // with null tests the reference and does not use EngineObject's operator. The first match
        // in attachment order wins, and T may be an interface.
        foreach (var component in Components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in Components)
            if (type.IsInstanceOfType(component) && !component.IsDestroyed) return component;
        return null;
    }

    public bool TryGetComponent<T>([MaybeNullWhen(false)] out T component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    /// <summary>
    /// Appends without clearing the list, which lets the recursive child search gather a whole
    /// subtree into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in Components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Depth-first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, as nothing below it can be
        // active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list;
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children) child.GameObject.GetComponentsInChildren(includeInactive, results);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            // Skips the inactive object but keeps climbing, since an ancestor further up may still
            // be active. The search starts at this object itself.
            if (!includeInactive && !t.GameObject.ActiveInHierarchy) continue;
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first active object with this name, in hierarchy order across loaded scenes.</summary>
    public static GameObject? Find(string name) => SceneManager.FindGameObject(go => go.Name == name);

    /// <summary>
    /// Tags match exactly, including case; searching for "Untagged" matches objects that were never
    /// given a tag.
    /// </summary>
    public static GameObject? FindWithTag(string tag) => SceneManager.FindGameObject(go => go.CompareTag(tag));

    public static List<GameObject> FindGameObjectsWithTag(string tag) => SceneManager.FindGameObjects(go => go.CompareTag(tag));
}
