/*
 * Keeps a registry of scene builders, the loaded scenes in load order, and a queue of deferred
 * loads and unloads. LoadScene works at once through Create and Build, while the async calls queue
 * an entry that ProcessPending carries out before completing its AsyncOperation. Build and
 * UnloadNow move scenes in and out of the loaded list and pick a new active scene when needed. The
 * persistent scene stays outside that list, and AllScenes appends it for the searches. This state
 * is static, and Reset returns it to a fresh start.
 */
namespace Emberkite.Engine;

/// <summary>
/// Numbered scenes built in code. Loads are additive and finish on the next frame, unloads destroy
/// the scene's objects; the persistent scene holds what must survive both.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<int, (string Name, Action<Scene> Build)> _registry = [];
    private static readonly List<Scene> _loaded = [];
    /// <summary>
    /// Load true builds the scene, false unloads it; entries run in list order.
    /// </summary>
    private static readonly List<(Scene Scene, AsyncOperation Operation, bool Load)> _pending = [];
    private static Scene _persistent = new("DontDestroyOnLoad", -1);
    private static Scene? _active;
    /// <summary>
    /// Non-null just while a builder callback runs; SceneForNewObjects then prefers it to the
    /// active scene.
    /// </summary>
    private static Scene? _building;

    /// <summary>Raised after a scene's objects are built.</summary>
    public static event Action<Scene, LoadSceneMode> SceneLoaded = static (_, _) => { };

    /// <summary>Raised after a scene's objects are destroyed.</summary>
    public static event Action<Scene> SceneUnloaded = static _ => { };

    public static int SceneCount => _loaded.Count;

    /// <summary>
    /// Index 0 is the earliest loaded scene; a scratch scene counts, the persistent one does not.
    /// </summary>
    public static Scene GetSceneAt(int index) => _loaded[index];

    /// <summary>The scene new root objects go into; a scratch scene until one is loaded.</summary>
    public static Scene ActiveScene => _active ??= CreateScratch();

    public static Scene PersistentScene => _persistent;

    internal static Scene SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>
    /// Drops references without destroying objects or raising SceneUnloaded; replacing the events
    /// also drops their subscribers.
    /// </summary>
    internal static void Reset()
    {
        _registry.Clear();
        _loaded.Clear();
        _pending.Clear();
        _persistent = new Scene("DontDestroyOnLoad", -1) { IsLoaded = true };
        _active = null;
        _building = null;
        SceneLoaded = static (_, _) => { };
        SceneUnloaded = static _ => { };
    }

    private static Scene CreateScratch()
    {
        // Build recognises a scratch scene by the index -1.
        var scene = new Scene("Untitled", -1) { IsLoaded = true };
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>
    /// Registering an index again replaces its name and builder.
    /// </summary>
    public static void Register(int buildIndex, string name, Action<Scene> build) => _registry[buildIndex] = (name, build);

    public static bool IsRegistered(int buildIndex) => _registry.ContainsKey(buildIndex);

    /// <summary>
    /// Returns the earliest loaded match, since one index can be loaded twice, or null; the
    /// persistent scene is not searched.
    /// </summary>
    public static Scene? GetSceneByBuildIndex(int buildIndex)
    {
        foreach (var scene in _loaded)
            if (scene.BuildIndex == buildIndex) return scene;
        return null;
    }

    public static void SetActiveScene(Scene scene) => _active = scene;

    /// <summary>Builds a scene now. Single mode unloads every other scene first.</summary>
    public static Scene LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // UnloadNow removes from _loaded, so the loop walks a copy.
        if (mode == LoadSceneMode.Single)
            foreach (var scene in _loaded.ToArray()) UnloadNow(scene);
        var loaded = Create(buildIndex);
        Build(loaded, mode);
        return loaded;
    }

    /// <summary>Builds the scene on the next frame.</summary>
    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Additive)
    {
        // These unloads join the queue ahead of the load, so the batch destroys the old scenes
        // before it builds the new one; until then they stay loaded.
        if (mode == LoadSceneMode.Single)
            foreach (var scene in _loaded.ToArray()) UnloadSceneAsync(scene);
        var operation = new AsyncOperation();
        // Create throws here for an unregistered index, so the error reaches the caller at once
        // instead of surfacing in ProcessPending.
        _pending.Add((Create(buildIndex), operation, true));
        return operation;
    }

    /// <summary>Destroys the scene's objects on the next frame.</summary>
    public static AsyncOperation UnloadSceneAsync(Scene scene)
    {
        var operation = new AsyncOperation();
        _pending.Add((scene, operation, false));
        return operation;
    }

    private static Scene Create(int buildIndex)
    {
        if (!_registry.TryGetValue(buildIndex, out var entry))
            throw new ArgumentException($"Scene {buildIndex} is not registered", nameof(buildIndex));
        return new Scene(entry.Name, buildIndex);
    }

    /// <summary>Runs loads and unloads requested on earlier frames; called at the start of a frame.</summary>
    internal static void ProcessPending()
    {
        if (_pending.Count == 0) return;
        // Copying and clearing first lets builders and event handlers queue new work: it waits for
        // the next call and does not disturb this loop.
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var (scene, operation, load) in batch)
        {
            if (load) Build(scene, LoadSceneMode.Additive);
            else UnloadNow(scene);
            operation.Complete();
        }
    }

    private static void Build(Scene scene, LoadSceneMode mode)
    {
        _loaded.Add(scene);
        // Drop the scratch scene once a real one exists, keeping nothing in it.
        if (_active is { BuildIndex: -1 } scratch && scratch.RootCount == 0) _loaded.Remove(scratch);
        // A real, loaded active scene keeps its role: with scene 1 active, loading 2 leaves 1
        // active. A scratch scene gives way even if it still has roots, though it then stays in
        // the loaded list.
        if (_active == null || _active.BuildIndex == -1 || !_active.IsLoaded) _active = scene;
        // Saved so that nested loads work: if the builder of scene 1 calls LoadScene for 2, later
        // objects go into 1 again.
        var previous = _building;
        _building = scene;
        try
        {
            _registry[scene.BuildIndex].Build(scene);
        }
        catch (Exception e)
        {
            // The exception is logged and not rethrown, so the scene still becomes loaded with the
            // roots made so far, and SceneLoaded is raised.
            Debug.LogError($"Scene {scene.Name} failed to build: {e}");
        }
        finally
        {
            _building = previous;
        }
        scene.IsLoaded = true;
        SceneLoaded(scene, mode);
    }

    private static void UnloadNow(Scene scene)
    {
        // Removal doubles as the guard: a scene queued for unload twice is destroyed once and
        // raises SceneUnloaded once.
        if (!_loaded.Remove(scene)) return;
        foreach (var root in scene.GetRootGameObjects()) EngineObject.DestroyImmediate(root);
        scene.IsLoaded = false;
        // Falls back to the latest loaded scene: with 1, 2 and 3 loaded and 2 active, unloading 2
        // activates 3. Null makes the next read of ActiveScene create a scratch scene.
        if (ReferenceEquals(_active, scene)) _active = _loaded.Count > 0 ? _loaded[^1] : null;
        SceneUnloaded(scene);
    }

    /// <summary>Marks every object of the run destroyed without messages: the run is over, references to it read as null.</summary>
    internal static void ForgetAllObjects()
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootObjects) Forget(root);
    }

    /// <summary>
    /// Sets flags alone, children before their parent; root lists stay unchanged, so
    /// ForgetAllObjects can loop over the live ones.
    /// </summary>
    private static void Forget(GameObject gameObject)
    {
        foreach (var child in gameObject.Transform.Children) Forget(child.GameObject);
        foreach (var component in gameObject.Components) component.IsDestroyed = true;
        gameObject.IsDestroyed = true;
    }

    internal static void MoveToPersistentScene(GameObject gameObject)
    {
        // Scenes list just root objects, so the topmost ancestor is moved and takes its whole
        // hierarchy along.
        var root = gameObject.Transform;
        while (root.Parent != null) root = root.Parent;
        var go = root.GameObject;
        if (ReferenceEquals(go.Scene, _persistent)) return;
        // Must come before SetSceneRecursive, while go.Scene still refers to the old scene.
        go.Scene.RemoveRoot(go);
        root.SetSceneRecursive(_persistent);
        _persistent.AddRoot(go);
    }

    /// <summary>Every loaded scene, the persistent one last, in load order.</summary>
    internal static IEnumerable<Scene> AllScenes()
    {
        // Reads the live list lazily, so loading or unloading a scene during the enumeration makes
        // its next step throw.
        foreach (var scene in _loaded) yield return scene;
        yield return _persistent;
    }

    internal static GameObject? FindGameObject(Func<GameObject, bool> match)
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootObjects)
            {
                var found = FindIn(root, match);
                if (found != null) return found;
            }
        return null;
    }

    private static GameObject? FindIn(GameObject gameObject, Func<GameObject, bool> match)
    {
        // An inactive or destroyed object hides its whole subtree, even children that would match.
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed) return null;
        if (match(gameObject)) return gameObject;
        foreach (var child in gameObject.Transform.Children)
        {
            var found = FindIn(child.GameObject, match);
            if (found != null) return found;
        }
        return null;
    }

    internal static List<GameObject> FindGameObjects(Func<GameObject, bool> match)
    {
        var results = new List<GameObject>();
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootObjects) Collect(root, match, results);
        return results;
    }

    /// <summary>
    /// Depth first, so a parent lands in the results before its children.
    /// </summary>
    private static void Collect(GameObject gameObject, Func<GameObject, bool> match, List<GameObject> results)
    {
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed) return;
        if (match(gameObject)) results.Add(gameObject);
        foreach (var child in gameObject.Transform.Children) Collect(child.GameObject, match, results);
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootObjects)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found != null && (includeInactive || found is not Behaviour { Enabled: false })) return found;
            }
        return null;
    }

    internal static List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var results = new List<T>();
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootObjects) root.GetComponentsInChildren(includeInactive, results);
        // Drops disabled behaviours; components that are not a Behaviour stay.
        if (!includeInactive) results.RemoveAll(static c => c is Behaviour { Enabled: false });
        return results;
    }
}
