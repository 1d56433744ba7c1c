/*
 * Registers a template for the question and builds it on the shared popup layout: backdrop,
 * window, title, message and two buttons, with the popup component added last and handed to
 * PopupLayout.Finish.
 */
namespace Emberkite;

/// <summary>The question before leaving the table with a garment off: a title, what leaving means, "Leave" and "Stay".</summary>
public static class BJExitConfirmationPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(BJExitConfirmationPopup);
    public const string TitleKey = "bj_exit_title";
    public const string MessageKey = "bj_exit_message";
    public const string YesKey = "bj_exit_yes";
    public const string NoKey = "bj_exit_no";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(BJExitConfirmationPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(BJExitConfirmationPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 640f);
        var title = PopupLayout.Title(window, TitleKey);
        // The insets keep the message clear of its neighbours: below, the buttons' height and two
        // margins; above, one and a half title sizes and two margins.
        PopupLayout.LocalizedLabel(window, "Message", MessageKey, PopupLayout.BodySize)
            .Stretch(PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin, PopupLayout.Margin, PopupLayout.TitleSize * 1.5f + 2 * PopupLayout.Margin);
        // The button names are the ones ConfirmationPopup defines, so they must stay in step with
        // it.
        PopupLayout.PillButton(window, ConfirmationPopup.YesButtonName, YesKey, Theme.Pink, -200f, 352f);
        PopupLayout.PillButton(window, ConfirmationPopup.NoButtonName, NoKey, Theme.Teal, 200f, 352f);
        root.With<BJExitConfirmationPopup>(out var popup);
        popup._title = title.GameObject.GetComponent<Text>();
        popup._pause = true;
        return PopupLayout.Finish(root, popup);
    }
}
