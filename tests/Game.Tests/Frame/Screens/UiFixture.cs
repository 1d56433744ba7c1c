using System.Numerics;

namespace Emberkite.Tests.Frame;

/// <summary>Small interface trees for the screen, popup and navigation tests.</summary>
internal static class UiFixture
{
    public static Transform Canvas(string name = "UI") => Engine.UI.Canvas.Create(name).Transform;

    /// <summary>A screen object, inactive until the controller's creation pass switches it on and off.</summary>
    public static T Screen<T>(Transform parent, string name, Action<T>? configure = null) where T : Screen, new()
    {
        Ui.Node(name, parent).Active(false).Stretch().With<T>(out var screen);
        configure?.Invoke(screen);
        return screen;
    }

    /// <summary>A window screen whose window rests at (0, 0) over a backdrop at 60%.</summary>
    public static WindowScreen WindowScreen(Transform parent, string name)
    {
        var node = Ui.Node(name, parent).Active(false).Stretch();
        node.Child("Background", n => n.Stretch().Image(Color.Black.WithAlpha(0.6f)));
        node.Child("Window", n => n.Anchor(0.5f, 0.5f).Size(800, 600));
        node.With<WindowScreen>(out var screen);
        screen._window = node.GameObject.Transform.GetChild(1).GameObject.RectTransform;
        screen._background = node.GameObject.Transform.GetChild(0).GameObject.GetComponent<Image>();
        screen._haveOnShowAnimation = screen._haveOnHideAnimation = true;
        return screen;
    }

    public static PagedScreen PagedScreen(Transform parent, string name, params string[] pages)
    {
        var screen = Screen<PagedScreen>(parent, name);
        screen._title = Ui.Node("Title", screen.Transform).Label("", 64, Color.White).GameObject.GetComponent<Text>();
        foreach (var page in pages) screen._pages.Add(Screen<Screen>(screen.Transform, page, p => p._key = page.ToLowerInvariant()));
        return screen;
    }

    /// <summary>The scene's controller, created once its screens are set, as a scene builds it.</summary>
    public static UIController Controller(params Screen[] screens)
    {
        var node = Ui.Node("UIController").Active(false).With<UIController>(out var controller);
        controller._screens = [.. screens];
        node.GameObject.SetActive(true);
        return controller;
    }

    public static Transform PopupCanvas() => Ui.Canvas("Popups", 100).Tag(PopupController.PopupCanvasTag).GameObject.Transform;

    public static Vector2 Shown => Vector2.Zero;
}
