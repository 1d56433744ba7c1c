namespace Emberkite;

/// <summary>
/// The scene's owner of screens: switches between them by name, decides the first screen after a scene
/// swap, holds the popup templates and the loading overlay, and runs routines for other parts. Its state
/// is class-wide; <see cref="Instance"/> is the controller of the scene loaded now.
/// </summary>
public sealed partial class UIController : Behaviour
{
    public new const string Tag = "UIController";
    public const string PopupsPath = "Prefabs/Popups";

    private static UIController? _instance;

    internal List<Screen?> _screens = [];
    internal Prefab? _sceneLoadingScreen;
    internal Prefab? _loadingOverlay;
    internal readonly Dictionary<Type, Prefab> _popupsDictionary = [];

    public static UIController? Instance => _instance;

    /// <summary>Whether the controller in <see cref="Instance"/> exists.</summary>
    public static bool IsAlive => _instance;

    /// <summary>The screens of the loaded scene; the first is the main screen.</summary>
    public static IReadOnlyList<Screen?> Screens => _instance.IsAlive() ? _instance._screens : [];

    /// <summary>The template of the screen shown during a scene swap.</summary>
    public static Prefab? SceneLoadingScreen => _instance.IsAlive() ? _instance._sceneLoadingScreen : null;

    /// <summary>The template of exactly this popup class; a warning and an error when there is none.</summary>
    public static Prefab GetPopup(Type type)
    {
        if (_instance.IsAlive() && _instance._popupsDictionary.TryGetValue(type, out var template)) return template;
        Debug.LogWarning($"Popup of type {type.Name} not found");
        throw new KeyNotFoundException($"Popup of type {type.Name} not found");
    }

    /// <summary>Starts a routine on the loaded controller; it stops with that controller's scene.</summary>
    public static Coroutine? StartUIRoutine(System.Collections.IEnumerator routine)
    {
        if (_instance.IsAlive()) return _instance.StartCoroutine(routine);
        Debug.LogError("No UI controller to run the routine on");
        return null;
    }

    /// <summary>Plays the attracted money particles tagged so once the main screen is up.</summary>
    public static void StartGettingMoneyParticles(string particleSystemTag) => StartUIRoutine(WaitLoadingMainScreen(particleSystemTag));

    private static System.Collections.IEnumerator WaitLoadingMainScreen(string particleSystemTag)
    {
        while (true)
        {
            var main = MainScreen;
            if (main.IsAlive() && CurrentScreen == main && main.IsActiveAndEnabled)
            {
                AttractableParticleSystemController.Play(particleSystemTag);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Clears what belongs to one scene; the scene controller calls it after every swap.</summary>
    public static void ResetInstance()
    {
        CurrentScreen = null;
        SetScreenAnimation(null);
        _screenAnimationTerminated = false;
        IsShowingScreen = false;
        ClearScreenSwapLocks();
        // The overlay's holders outlive the swap: the overlay comes back in the new scene while any holds it.
        RefreshLoadingOverlay();
    }

    internal static void ResetStatics()
    {
        _instance = null;
        CurrentScreen = null;
        ClearScreenSwapLocks();
        IsShowingScreen = false;
        _screenAnimation = null;
        _screenAnimationTerminated = false;
        _loadingOverlayInstance = null;
        LoadingOverlayHolders.Clear();
        OnScreenChanged = static _ => { };
        OnBeforeScreenChanged = static (_, _) => { };
    }

    protected override void Awake()
    {
        GameObject.Tag = Tag;
        _instance = this;
        if (_loadingOverlayInstance) DestroyImmediate(_loadingOverlayInstance);
        _loadingOverlayInstance = null;
        SubscribeToSceneSwap();
        LoadPopupTemplates();
        if (_screens.Count == 0) Debug.LogWarning("No screens specified in the scene.");
        else
        {
            // Every screen and page runs its creation once, and all of them end inactive.
            foreach (var screen in _screens) SetScreenAndPagesActive(screen, true);
            foreach (var screen in _screens) SetScreenAndPagesActive(screen, false);
        }
        RefreshLoadingOverlay();
    }

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        UnsubscribeFromSceneSwap();
    }

    private static void SetScreenAndPagesActive(Screen? screen, bool active)
    {
        if (!screen.IsAlive()) return;
        screen.GameObject.SetActive(active);
        if (screen is not PagedScreen paged) return;
        foreach (var page in paged.Pages)
            if (page.IsAlive()) page.GameObject.SetActive(active);
    }

    private void LoadPopupTemplates()
    {
        _popupsDictionary.Clear();
        foreach (var template in Resources.LoadAll<Prefab>(PopupsPath))
        {
            if (template.MainComponent is not { } type)
            {
                Debug.LogError($"Popup template {template.Path} names no popup class");
                continue;
            }
            if (!_popupsDictionary.TryAdd(type, template))
                Debug.LogError($"Second template of popup {type.Name} refused: {template.Path}");
        }
    }
}
