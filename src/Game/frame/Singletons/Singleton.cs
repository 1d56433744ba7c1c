namespace Emberkite;

/// <summary>
/// One instance of a component type: found among the loaded scenes or created on first use and kept
/// across scene loads. A scene's own instance goes with its scene, so the next scene's is found; once
/// the application quits every access answers null, so calls during shut-down create nothing.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static bool _isShuttingDown;
    private static bool _isTracked;

    public static T? Instance
    {
        get
        {
            if (_isShuttingDown)
            {
                Debug.LogWarning($"[Singleton] Instance '{typeof(T)}' already destroyed. Returning null.");
                return null;
            }
            lock (_lock)
            {
                if (_instance == null)
                {
                    _instance = FindObjectOfType<T>();
                    if (_instance == null)
                    {
                        var gameObject = new GameObject($"{typeof(T).Name}(Singleton)");
                        DontDestroyOnLoad(gameObject);
                        _instance = gameObject.AddComponent<T>();
                    }
                    Track();
                }
                return _instance;
            }
        }
    }

    public static bool IsAlive => !_isShuttingDown;

    /// <summary>The instance if there is one now, without finding or creating it.</summary>
    protected static T? Existing => _instance == null ? null : _instance;

    protected override void OnDestroy()
    {
        lock (_lock)
        {
            if (Application.IsQuitting)
            {
                _isShuttingDown = true;
                Track();
            }
            else if (ReferenceEquals(_instance, this)) _instance = null;
        }
    }

    // Called under the lock whenever this type's statics leave their start values.
    private static void Track()
    {
        if (_isTracked) return;
        _isTracked = true;
        SingletonRegistry.Track(Forget);
    }

    private static void Forget()
    {
        lock (_lock)
        {
            _instance = null;
            _isShuttingDown = false;
            _isTracked = false;
        }
    }
}
