/*
 * Registers the builder of the result popup, which borrows its growing window and self-sizing text
 * from RandomEventPopupTemplate. RandomEventPopup shows this popup after a choice and passes the
 * finished text to Init, which writes it to the _message wired here.
 */
namespace Emberkite;

/// <summary>The result popup: the result text with its effects, and OK.</summary>
public static class RandomEventResultPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(RandomEventResultPopup);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(RandomEventResultPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(RandomEventResultPopup), parent);
        PopupLayout.Backdrop(root);
        var window = RandomEventPopupTemplate.GrowingWindow(root);
        var message = RandomEventPopupTemplate.SizedText(window, "Message", PopupLayout.BodySize);
        var close = PopupLayout.PillButton(window, Popup.CloseButtonName, "ok", Theme.Teal, 0f, 420f);
        // Tells the window's layout how much height to keep for the button.
        close.With<LayoutElement>(l => l.PreferredHeight = PopupLayout.ButtonHeight);
        root.With<RandomEventResultPopup>(out var popup);
        popup._pause = true;
        popup._message = message;
        return PopupLayout.Finish(root, popup);
    }
}
