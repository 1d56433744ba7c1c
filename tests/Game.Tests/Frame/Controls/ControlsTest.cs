using System.Numerics;

namespace Emberkite.Tests;

/// <summary>A canvas to build controls on, and click sounds long enough to count while they play.</summary>
public abstract class ControlsTest : GameTest
{
    private readonly TempResources _resources = new();

    protected ControlsTest()
    {
        _resources.WriteText("Audio/Mixers/Sound.json", """{ "groups": ["Master"] }""");
        _resources.WriteText("Audio/Mixers/Music.json", """{ "groups": ["Master"] }""");
        _resources.WriteWav("Audio/Sounds/Buttons/Button3", 5);
        _resources.WriteWav("Audio/Sounds/Button_Click", 5);
        Canvas = Canvas.Create("Canvas");
    }

    protected Canvas Canvas { get; }

    public override void Dispose()
    {
        _resources.Dispose();
        base.Dispose();
    }

    /// <summary>The sounds now playing with this clip name, as their volumes.</summary>
    protected float[] Playing(string clipName) =>
        Host.Audio.Voices.Where(v => !v.IsStream && v.Clip.Name == clipName).Select(v => v.Volume).ToArray();

    /// <summary>Builds an object inactive, lets the test set its fields, then activates it, as a template factory does.</summary>
    protected GameObject Build(string name, Vector2 position, Vector2 size, Action<GameObject> configure, Transform? parent = null)
    {
        var node = Ui.Node(name, parent ?? Canvas.Transform).Anchor(0, 0).Position(position.X, position.Y).Size(size.X, size.Y);
        node.GameObject.SetActive(false);
        configure(node.GameObject);
        node.GameObject.SetActive(true);
        return node.GameObject;
    }

    protected void Click(GameObject target)
    {
        Host.Click(target);
        Step(2);
    }

    protected void ClickAt(Vector2 windowPoint)
    {
        Host.Input.Click(windowPoint);
        Step(2);
    }
}
