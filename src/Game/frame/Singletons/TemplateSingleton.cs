/*
 * The first access loads the template, instantiates it, keeps the object across scene loads and
 * caches its component, which later accesses return directly.
 */
namespace Emberkite;

/// <summary>A singleton whose object comes from the template stored under "Prefabs/" and its type name.</summary>
public abstract class TemplateSingleton<T> : Behaviour where T : TemplateSingleton<T>
{
    public const string DIR_IN_RESOURCES = "Prefabs/";

    private static T? _instance;


    /// <summary>
    /// Evaluated once per closed type from the name without namespace, so a class Foo gives
    /// "Prefabs/Foo".
    /// </summary>
    public static string PathInResources { get; } = DIR_IN_RESOURCES + typeof(T).Name;

    public static T Instance
    {
        get
        {
            if (_instance != null) return _instance;
            var template = Resources.Load<Prefab>(PathInResources);
            if (template == null)
            {
                Debug.LogError($"Template singleton not found at {PathInResources}");
                throw new InvalidOperationException($"No template at {PathInResources}");
            }
            var gameObject = template.Instantiate();
            DontDestroyOnLoad(gameObject);
            _instance = gameObject.GetComponent<T>() ?? throw new InvalidOperationException($"Template {PathInResources} has no {typeof(T).Name}");
            // Reached only once an instance is held; SingletonRegistry.ResetAll then clears this
            // type's field, so the next access instantiates the template again.
            SingletonRegistry.Track(static () => _instance = null);
            return _instance;
        }
    }
}
