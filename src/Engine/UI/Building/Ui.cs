namespace Emberkite.Engine.UI;

/// <summary>Entry points of the fluent builder that template factories use to make UI trees in code.</summary>
public static class Ui
{
    /// <summary>A new UI object under a parent (or at the root of the scene being built).</summary>
    public static UiNode Node(string name, Transform? parent = null) => new(new GameObject(name, ui: true, parent));

    /// <summary>Wraps an existing UI object to keep building on it.</summary>
    public static UiNode Wrap(GameObject gameObject) => new(gameObject);

    /// <summary>A root canvas to build under.</summary>
    public static UiNode Canvas(string name, int sortingOrder = 0)
    {
        var canvas = UI.Canvas.Create(name, sortingOrder);
        return new UiNode(canvas.GameObject);
    }
}
