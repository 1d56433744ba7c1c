namespace Emberkite.Engine;

/// <summary>
/// A template: a factory that builds a fresh object tree each time it is instantiated, doing what
/// the phone engine's editor did (children by name, components, serialized fields).
/// </summary>
public sealed class Prefab : EngineObject
{
    private readonly Func<Transform?, GameObject> _build;

    public Prefab(string path, Func<Transform?, GameObject> build, Type? mainComponent = null)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        _build = build;
        MainComponent = mainComponent;
    }

    public string Path { get; }

    /// <summary>The component the template is known by (a popup's class), when declared.</summary>
    public Type? MainComponent { get; }

    /// <summary>Builds the tree under a parent; the root is active unless the factory says otherwise.</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var root = _build(parent);
        root.Name = Name;
        return root;
    }
}
