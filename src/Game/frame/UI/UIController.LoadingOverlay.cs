namespace Emberkite;

public sealed partial class UIController
{
    private static GameObject? _loadingOverlayInstance;

    /// <summary>The objects that ask for the loading overlay now.</summary>
    public static List<object> LoadingOverlayHolders { get; } = [];

    public static bool IsLoadingOverlayShown => _loadingOverlayInstance;

    public static void InstantiateLoadingOverlay(object holder)
    {
        if (LoadingOverlayHolders.Contains(holder)) return;
        LoadingOverlayHolders.Add(holder);
        RefreshLoadingOverlay();
    }

    public static void DestroyLoadingOverlay(object holder)
    {
        if (!LoadingOverlayHolders.Remove(holder)) return;
        RefreshLoadingOverlay();
    }

    /// <summary>
    /// Shows the overlay of the loaded scene while any holder remains, and removes it when none does. A
    /// holder that is a destroyed scene object can never let go, so it is dropped.
    /// </summary>
    private static void RefreshLoadingOverlay()
    {
        LoadingOverlayHolders.RemoveAll(static holder => holder is EngineObject engineObject && !engineObject);
        if (LoadingOverlayHolders.Count > 0)
        {
            if (_loadingOverlayInstance || !_instance.IsAlive()) return;
            var template = _instance._loadingOverlay ?? Resources.Load<Prefab>(LoadingOverlayTemplate.Path);
            if (template != null) _loadingOverlayInstance = template.Instantiate();
        }
        else if (_loadingOverlayInstance)
        {
            Destroy(_loadingOverlayInstance);
            _loadingOverlayInstance = null;
        }
        else _loadingOverlayInstance = null;
    }
}
