using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The random-event popup: the picture of the event's kind and its text at the top of a window that grows with its choice buttons.</summary>
public static class RandomEventPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(RandomEventPopup);
    public const float WindowWidth = 936f;

    /// <summary>The event's picture across the window inside its margins, in the banners' proportions.</summary>
    public const float PictureWidth = WindowWidth - 2 * PopupLayout.Margin;
    public const float PictureHeight = PictureWidth * 0.4f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(RandomEventPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(RandomEventPopup), parent);
        PopupLayout.Backdrop(root);
        var window = GrowingWindow(root);
        var picture = UiKit.Icon(window.AddChild("Picture"), RandomEventCategories.SpritePath(RandomEventCategory.Leisure), PictureWidth, 0f);
        picture.RectTransform.SizeDelta = new(PictureWidth, PictureHeight);
        var message = SizedText(window, "Message", PopupLayout.BodySize);
        root.With<RandomEventPopup>(out var popup);
        popup._pause = true;
        popup._message = message;
        popup._picture = picture;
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
