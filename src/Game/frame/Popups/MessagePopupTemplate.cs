/*
 * Registers a builder under Path that leaves the text open: MessagePopup.Awake puts in the default
 * message, and SetMessage overwrites it.
 */
namespace Emberkite;

/// <summary>The stock message popup: the message, and an "OK" button that closes it.</summary>
public static class MessagePopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(MessagePopup);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(MessagePopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(MessagePopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 600f);
        var message = PopupLayout.Body(window, "Message", PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin);
        // Popup.Editor_GetReferences looks the close button up by this name, and Popup.Awake makes
        // the referenced button call Close.
        PopupLayout.PillButton(window, Popup.CloseButtonName, "ok", Theme.Teal, 0f, 420f);
        root.With<MessagePopup>(out var popup);
        popup._pause = true;
        // SetMessage does nothing without this reference.
        popup._message = message.GameObject.GetComponent<Text>();
        return PopupLayout.Finish(root, popup);
    }
}
