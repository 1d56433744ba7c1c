using System.Numerics;

namespace Emberkite.Tests;

/// <summary>A canvas to build widgets on, each built inactive and switched on once its fields are set.</summary>
public abstract class WidgetsTest : GameTest
{
    protected WidgetsTest() => Canvas = Canvas.Create("Canvas");

    protected Canvas Canvas { get; }

    protected UiNode Node(string name, Vector2 size, Transform? parent = null) =>
        Ui.Node(name, parent ?? Canvas.Transform).Anchor(0.5f, 0.5f).Size(size.X, size.Y);

    protected static T Activate<T>(UiNode node, Action<T> configure) where T : Component, new()
    {
        node.GameObject.SetActive(false);
        var component = node.GameObject.AddComponent<T>();
        configure(component);
        node.GameObject.SetActive(true);
        return component;
    }

    /// <summary>Steps until the given game time has passed since now.</summary>
    protected void Wait(float seconds)
    {
        var until = Time.Elapsed + seconds - 1e-4f;
        Loop.StepUntil(() => Time.Elapsed >= until);
    }
}
