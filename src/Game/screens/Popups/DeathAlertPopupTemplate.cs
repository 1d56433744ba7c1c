/*
 * Registers a builder for the warning popup under a path made from the popup's class name. Build
 * wires the body text into DeathAlertPopup._text, and DeathAlertPopup.Init writes the warning
 * there once the popup exists.
 */
namespace Emberkite;

/// <summary>The warning popup: a title, the warning and OK.</summary>
public static class DeathAlertPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(DeathAlertPopup);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(DeathAlertPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(DeathAlertPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 700f);
        PopupLayout.Title(window, "popup_death_alert_title");
        var text = PopupLayout.Body(window, "Text", PopupLayout.TitleSize * 1.5f + 2 * PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin);
        PopupLayout.PillButton(window, Popup.CloseButtonName, "ok", Theme.Pink, 0f, 420f);
        root.With<DeathAlertPopup>(out var popup);
        popup._pause = true;
        // Without this reference Init would still record the string in Calls but show nothing.
        popup._text = text.GameObject.GetComponent<Text>();
        return PopupLayout.Finish(root, popup);
    }
}
