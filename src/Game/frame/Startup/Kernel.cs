namespace Emberkite;

/// <summary>
/// The game's entry point. The engine calls <see cref="InitBeforeSceneLoad"/> before the first scene
/// loads and <see cref="InitAfterSceneLoad"/> after it; nothing in the game calls either. The kernel
/// object it creates carries the services that live for the whole run.
/// </summary>
public sealed class Kernel : Behaviour
{
    public const string ObjectName = "Kernel";

    private static Kernel? _instance;

    internal InitializationController? _initializationController;

    internal static void ResetStatics() => _instance = null;

    /// <summary>The kernel object of this run, once created.</summary>
    public static Kernel? Instance => _instance;

    public InitializationController? InitializationController => _initializationController;

    public static void InitBeforeSceneLoad()
    {
        var template = ApplicationConfig.KernelTemplate;
        if (template == null)
        {
            Debug.LogError("ApplicationConfig names no kernel template; the game cannot start");
            return;
        }
        var kernelObject = template.Instantiate();
        kernelObject.Name = ObjectName;
        DontDestroyOnLoad(kernelObject);
        _instance = kernelObject.GetComponent<Kernel>();
        if (_instance == null) Debug.LogError($"The kernel template {template.Path} has no Kernel component");

        // Only a development start straight into the gameplay scene: there is no main menu to start these.
        // (Tested as "is the gameplay scene", so a start with no scene known yet counts as a normal one.)
        if (SceneController.CurrentSceneIndex == SceneIndex.Gameplay)
        {
            Advertisement.Init();
            Player.Character?.ToggleEvents(true);
            TimeController.Activate();
        }

        Analytics.Init();
        IAPController.Init();
        SpecialOfferController.Init();
        AudioController.Init();
        PushNotifications.Init();
        CloudMessaging.Init();

        // The engine cannot tell the graphics memory; the log keeps the line's shape.
        Debug.Log($"RAM: {Application.SystemMemorySize.ToString(System.Globalization.CultureInfo.InvariantCulture)} Video memory: unknown");
        Debug.Log("Kernel initialized");
    }

    public static void InitAfterSceneLoad()
    {
        ApplicationConfig.Apply();
        if (_instance == null || _instance._initializationController == null)
        {
            Debug.LogError("No kernel with an initialisation controller; start-up cannot wait for its services");
            return;
        }
        _instance._initializationController.Init();
    }
}
