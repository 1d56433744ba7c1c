using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The stacked charges bar: a pill track, the segments inside it and the total beside it.</summary>
public static class ChargesBarTemplate
{
    public const string SegmentPath = "Prefabs/Finances/ChargeSegment";

    public static void Register() => Resources.RegisterTemplate(SegmentPath, BuildSegment, typeof(Image));

    /// <summary>Builds the bar into <paramref name="node"/>: the track on the left, the total on the right.</summary>
    public static ChargesBar Build(UiNode node, float valueWidth)
    {
        node.With<ChargesBar>(out var bar);
        var track = node.AddChild("Track").Stretch(0f, 0f, valueWidth + 24f, 0f).Track(Theme.Pink);
        bar._foregroundsContainer = track.AddChild("Foregrounds").Stretch().GameObject.Transform;
        bar._foregroundTemplate = Resources.Load<Prefab>(SegmentPath);
        var value = node.AddChild("Value").Anchors(new(1f, 0f), new(1f, 1f)).Pivot(1f, 0.5f).Size(valueWidth, 0f);
        bar._value = UiKit.Label(value, "", 40f, Theme.Pink, HorizontalTextAlignment.Right, bold: true);
        return bar;
    }

    private static GameObject BuildSegment(Transform? parent)
    {
        var root = Ui.Node("ChargeSegment", parent);
        UiKit.Fill(root, Color.White);
        return root.GameObject;
    }
}
