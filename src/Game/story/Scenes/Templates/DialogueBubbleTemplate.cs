using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The partner's speech bubble: a white card with her line, sized to the text, that fades away by itself or on a tap.</summary>
public static class DialogueBubbleTemplate
{
    public const string Path = "Prefabs/Representation/DialogueBubble";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(LogEntry));

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node("DialogueBubble", parent).Active(false).Anchor(0.5f, 0f).Pivot(0.5f, 0f).Size(640f, 96f);
        UiKit.Panel(root, Color.White);
        root.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var text = LogEntryTemplate.TopText(root, "Text", 32f, 32f);
        text.Alignment = HorizontalTextAlignment.Center;
        root.With<LogEntry>(out var entry);
        entry._text = text;
        entry._sizer = UiKit.Sizer(root, text, LogEntryTemplate.Padding, 48f);
        entry._lifeTime = 4f;
        entry._fadeTime = 1f;
        root.Active(true);
        return root.GameObject;
    }
}
