using System.Collections;

namespace Emberkite;

/// <summary>
/// Swaps the two scenes behind a loading screen that survives the swap: loads the new scene next to
/// the old one, unloads the old one, stands game time still for at least <see cref="MinLoadingTime"/>
/// of real time and until the gameplay window has built its pages, then raises the swap events and
/// takes the loading screen away. Lives on the kernel object, so its routines run across swaps.
/// </summary>
public sealed class SceneController : Behaviour
{
    public const float MinLoadingTime = 1.0f;

    /// <summary>
    /// Frame rate while the loading screen covers a swap: the stats window builds one card a frame, so
    /// more frames a second let it finish within the minimum loading time.
    /// </summary>
    public const int LoadingFrameRate = 240;

    private static int? _frameRateBeforeSwap;

    private const string MainCameraTag = "MainCamera";

    private static SceneController? _instance;
    private static SceneIndex? _sceneBeingLoaded;

    private GameObject? _loadingScreen;
    private AsyncOperation? _sceneOperation;
    private bool _isSwapping;
    private float _endTime;
    private Scene? _previousScene;
    private IInitializingScreen? _statsScreen;

    internal static void ResetStatics()
    {
        _instance = null;
        _sceneBeingLoaded = null;
        _frameRateBeforeSwap = null;
        OnNewGameStarted = static () => { };
        OnSceneSwapped = static (_, _) => { };
    }

    /// <summary>Raised at the end of every swap into the gameplay scene.</summary>
    public static event Action OnNewGameStarted = static () => { };

    /// <summary>Raised at the end of every swap, and once at start-up for the first scene.</summary>
    public static event Action<Scene, SceneIndex> OnSceneSwapped = static (_, _) => { };

    /// <summary>The build index of the active scene; before the first scene has loaded, the scene about to load.</summary>
    public static SceneIndex CurrentSceneIndex =>
        _sceneBeingLoaded ?? (SceneIndex)SceneManager.ActiveScene.BuildIndex;

    /// <summary>A swap is running, from <see cref="LoadScene"/> until its loading screen is gone.</summary>
    public static bool IsSwapping => _instance != null && _instance._isSwapping;

    /// <summary>The loading screen of the running swap, if any.</summary>
    public static GameObject? LoadingScreen => _instance != null ? _instance._loadingScreen : null;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>The start hook after the first scene has loaded: announces that scene, without any loading screen.</summary>
    public static void Init() => RaiseSceneSwapped();

    /// <summary>Starts a swap to <paramref name="index"/>; <paramref name="callback"/> runs at its end.</summary>
    public static void LoadScene(SceneIndex index, Action? callback = null)
    {
        if (_instance == null)
        {
            Debug.LogError($"No scene controller: cannot load scene \"{index}\"");
            return;
        }
        if (_instance._isSwapping)
        {
            // Two swaps at once would each unload a scene and restore the other's sound switch.
            Debug.LogWarning($"Scene \"{index}\" requested while a swap is running; ignored");
            return;
        }
        _instance.BeginSwap(index, callback);
    }

    /// <summary>Runs a routine on the scene controller's object, so it keeps running across a swap.</summary>
    public static Coroutine? StartGlobalRoutine(IEnumerator routine)
    {
        if (_instance != null) return _instance.StartCoroutine(routine);
        Debug.LogError("No scene controller to run the routine on");
        return null;
    }

    /// <summary>Set by the engine's start-up while the first scene is being loaded.</summary>
    internal static void SetSceneBeingLoaded(SceneIndex? index) => _sceneBeingLoaded = index;

    private void BeginSwap(SceneIndex index, Action? callback)
    {
        _isSwapping = true;
        Player.Character?.ToggleEvents(false);
        TimeController.Deactivate();
        TimeController.ResetEvents();
        _loadingScreen = null;
        if (UIController.SceneLoadingScreen is { } template)
        {
            _loadingScreen = template.Instantiate();
            DontDestroyOnLoad(_loadingScreen);
        }
        else Debug.LogWarning("The scene has no loading screen template; swapping without one");
        if (StartCoroutine(SwapRoutine(index, callback)) == null) EndSwap();
    }

    private IEnumerator SwapRoutine(SceneIndex index, Action? callback)
    {
        _endTime = Time.RealtimeSinceStartup + MinLoadingTime;
        _frameRateBeforeSwap ??= Application.TargetFrameRate;
        Application.TargetFrameRate = LoadingFrameRate;
        Debug.Log($"Scene \"{CurrentSceneIndex}\": Pre-initialized");
        _previousScene = SceneManager.ActiveScene;

        RemoveMainCameraListener();
        // A transient mute: the player's stored switch is left alone, so a quit mid-swap keeps it.
        AudioController.IsSoundSuppressed = true;

        _sceneOperation = SceneManager.LoadSceneAsync((int)index, LoadSceneMode.Additive);
        while (!_sceneOperation.IsDone) yield return null;
        var newScene = FindNewestScene((int)index);

        if (_previousScene is { IsLoaded: true } && !ReferenceEquals(_previousScene, newScene))
        {
            _sceneOperation = SceneManager.UnloadSceneAsync(_previousScene);
            while (!_sceneOperation.IsDone) yield return null;
        }
        _sceneOperation = null;
        _previousScene = null;
        if (newScene != null) SceneManager.SetActiveScene(newScene);

        Time.TimeScale = 0f;
        while (Time.RealtimeSinceStartup < _endTime) yield return null;

        UIController.ResetInstance();
        _statsScreen = FindStatsScreen();
        while (_statsScreen != null && !_statsScreen.IsInitialized) yield return null;
        _statsScreen = null;
        Time.TimeScale = 1f;

        RaiseSceneSwapped();
        if (index == SceneIndex.Gameplay) Raise(OnNewGameStarted, static handler => handler());

        EndSwap();
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        Debug.Log($"Scene \"{CurrentSceneIndex}\": Initialized");
    }

    private void EndSwap()
    {
        if (_loadingScreen != null) Destroy(_loadingScreen);
        _loadingScreen = null;
        AudioController.IsSoundSuppressed = false;
        if (_frameRateBeforeSwap is { } frameRate) Application.TargetFrameRate = frameRate;
        _frameRateBeforeSwap = null;
        _isSwapping = false;
    }

    private static void RaiseSceneSwapped()
    {
        var scene = SceneManager.ActiveScene;
        var index = CurrentSceneIndex;
        Raise(OnSceneSwapped, handler => handler(scene, index));
    }

    /// <summary>Calls every subscriber, so one that throws cannot leave the loading screen up for good.</summary>
    private static void Raise<T>(T handlers, Action<T> call) where T : Delegate
    {
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                call((T)handler);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private static Scene? FindNewestScene(int buildIndex)
    {
        for (var i = SceneManager.SceneCount - 1; i >= 0; i--)
        {
            var scene = SceneManager.GetSceneAt(i);
            if (scene.BuildIndex == buildIndex) return scene;
        }
        return null;
    }

    /// <summary>Two listeners must never hear at once while both scenes are loaded; the kernel's is the one kept.</summary>
    private static void RemoveMainCameraListener()
    {
        var camera = GameObject.FindWithTag(MainCameraTag);
        var listener = camera?.GetComponent<AudioListener>();
        if (listener != null) DestroyImmediate(listener);
    }

    private static IInitializingScreen? FindStatsScreen()
    {
        foreach (var screen in UIController.Screens)
            if (screen && screen is IInitializingScreen initializing) return initializing;
        return null;
    }
}
