using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>A plain list line: a light card holding one wrapped text that the card's height follows.</summary>
public static class LogEntryTemplate
{
    public const string Path = "Prefabs/Feed/LogEntry";
    public const float TextSize = 40f;
    public const float Padding = 24f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(LogEntry));

    public static Prefab Load() => Resources.Load<Prefab>(Path)!;

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node(nameof(LogEntry), parent).Active(false).Size(900f, 96f);
        UiKit.Panel(root, Color.White);
        var text = TopText(root, "Text", 32f, 32f);
        root.With<LogEntry>(out var entry);
        entry._text = text;
        entry._sizer = UiKit.Sizer(root, text, Padding, 48f);
        root.Active(true);
        return root.GameObject;
    }

    /// <summary>A wrapped text hanging from the top of its card, inset from both sides.</summary>
    internal static Text TopText(UiNode root, string name, float left, float right)
    {
        var node = root.AddChild(name).Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f)
            .Size(-(left + right), 48f).Position((left - right) / 2f, -Padding);
        var text = UiKit.Label(node, "", TextSize, Theme.Plum, HorizontalTextAlignment.Left, wrap: true);
        text.VerticalAlignment = VerticalTextAlignment.Top;
        return text;
    }
}
