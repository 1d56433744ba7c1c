namespace Emberkite;

/// <summary>
/// Builds the kernel object: the kernel, the scene controller and the dispatcher on the root, the
/// invitation handler beside the initialisation controller beneath it, and under that one object per
/// waitable service.
/// </summary>
public static class KernelTemplate
{
    public const string Path = "Prefabs/Kernel";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(Kernel));

    private static GameObject Build(Transform? parent)
    {
        var root = new GameObject(Kernel.ObjectName, ui: false, parent);
        root.SetActive(false); // fields first, then creation
        var kernel = root.AddComponent<Kernel>();
        root.AddComponent<SceneController>();
        root.AddComponent<Dispatcher>();
        new GameObject(nameof(InvitationHandler), ui: false, root.Transform).AddComponent<InvitationHandler>();

        var controllerObject = new GameObject(nameof(InitializationController), ui: false, root.Transform);
        var controller = controllerObject.AddComponent<InitializationController>();
        controller._initializationScreenTemplate = Resources.Load<Prefab>(InitializationScreenTemplate.Path);
        kernel._initializationController = controller;

        new GameObject(nameof(Player), ui: false, controllerObject.Transform).AddComponent<Player>();
        // The desktop starts offline when the server is away and keeps trying in the background.
        var channel = new GameObject(nameof(WebSocketBehaviour), ui: false, controllerObject.Transform).AddComponent<WebSocketBehaviour>();
        channel._canThrowFailure = false;
        channel._maxAttempts = 1;
        new GameObject(nameof(AppleAuthProvider), ui: false, controllerObject.Transform).AddComponent<AppleAuthProvider>();

        root.SetActive(true);
        return root;
    }
}
