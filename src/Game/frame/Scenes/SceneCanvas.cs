namespace Emberkite;

/// <summary>The screen canvas each scene is built on, carrying the scene's UI controller.</summary>
internal static class SceneCanvas
{
    /// <summary>Screens draw lowest; popups, the loading overlay and the loading screens lie above.</summary>
    public const int SortingOrder = 0;

    /// <summary>Above the screens, below the loading overlay.</summary>
    public const int PopupSortingOrder = 100;

    /// <summary>An inactive canvas, so the controller is created only once its screens are set.</summary>
    public static GameObject Create(string name)
    {
        var canvas = Canvas.Create(name, SortingOrder);
        canvas.GameObject.SetActive(false);
        return canvas.GameObject;
    }

    /// <summary>Adds the UI controller with its screens (the main screen first) and brings the scene to life.</summary>
    public static UIController Finish(GameObject canvas, List<Screen?> screens)
    {
        // The layer popups are put under; the popup controller finds it by its tag.
        var popups = Canvas.Create("PopupCanvas", PopupSortingOrder, canvas.Transform.Parent);
        popups.GameObject.Tag = PopupController.PopupCanvasTag;
        var controller = canvas.AddComponent<UIController>();
        controller._screens = screens;
        controller._sceneLoadingScreen = Resources.Load<Prefab>(LoadingScreenTemplate.Path);
        controller._loadingOverlay = Resources.Load<Prefab>(LoadingOverlayTemplate.Path);
        canvas.SetActive(true);
        return controller;
    }
}
