using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The random-event popup: the event text at the top of a window that grows with its choice buttons.</summary>
public static class RandomEventPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(RandomEventPopup);
    public const float WindowWidth = 936f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(RandomEventPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(RandomEventPopup), parent);
        PopupLayout.Backdrop(root);
        var window = GrowingWindow(root);
        var message = SizedText(window, "Message", PopupLayout.BodySize);
        root.With<RandomEventPopup>(out var popup);
        popup._pause = true;
        popup._message = message;
        popup._choiceButtonTemplate = RandomEventChoiceButtonTemplate.Build;
        return PopupLayout.Finish(root, popup);
    }

    /// <summary>A popup window whose height follows what is stacked in it, with the layout's margins.</summary>
    internal static UiNode GrowingWindow(UiNode root)
    {
        var window = PopupLayout.Window(root, WindowWidth, 400f);
        UiKit.GrowingList(window, 40f, new RectOffset(PopupLayout.Margin, PopupLayout.Margin, 64f, PopupLayout.Margin));
        return window;
    }

    /// <summary>A text in the stack whose own height follows its lines.</summary>
    internal static Text SizedText(UiNode window, string name, float size)
    {
        var node = PopupLayout.Label(window, name, "", size).Size(WindowWidth - 2 * PopupLayout.Margin, size * 1.5f);
        node.Get<Text>(out var text);
        text.RichText = true;
        node.With<TextSizer>(s => s._text = text).With<SizeToText>();
        return text;
    }
}
