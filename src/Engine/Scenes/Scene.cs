/*
 * Keeps one scene's root objects in order, without duplicates, for SceneManager to build, search
 * and unload.
 */
namespace Emberkite.Engine;

/// <summary>A loaded scene: a numbered set of root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public int RootCount => _roots.Count;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>
    /// Returns a copy, so a caller can add or remove roots while looping over it; RootObjects is
    /// the live list.
    /// </summary>
    public GameObject[] GetRootGameObjects() => [.. _roots];

    internal void AddRoot(GameObject gameObject)
    {
        if (!_roots.Contains(gameObject)) _roots.Add(gameObject);
    }

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject);

    internal int RootIndexOf(GameObject gameObject) => _roots.IndexOf(gameObject);

    internal void SetRootIndex(GameObject gameObject, int index)
    {
        var current = _roots.IndexOf(gameObject);
        if (current < 0) return;
        _roots.RemoveAt(current);
        // Count is already one lower here: with 3 roots, index 9 clamps to 2, which puts the
        // object last.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), gameObject);
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
