/*
 * Registers a builder under Path that assembles the popup in code; the caller's question and yes
 * action come later, through SetQuestion and Init on the instance.
 */
namespace Emberkite;

/// <summary>The stock yes/no popup: a title, then "Yes" and "No" side by side.</summary>
public static class ConfirmationPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(ConfirmationPopup);
    public const string TitleKey = "confirmation_title";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ConfirmationPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(ConfirmationPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 560f);
        var title = PopupLayout.LocalizedLabel(window, "Title", TitleKey, PopupLayout.TitleSize, bold: true).Stretch(PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin, PopupLayout.Margin, PopupLayout.Margin);
        // Centres at -200 and 200 with width 352 leave a gap of 48: Yes ends at -24, No starts at
        // 24.
        PopupLayout.PillButton(window, ConfirmationPopup.YesButtonName, "yes", Theme.Teal, -200f, 352f);
        PopupLayout.PillButton(window, ConfirmationPopup.NoButtonName, "no", Theme.Pink, 200f, 352f);
        root.With<ConfirmationPopup>(out var popup);
        // SetQuestion does nothing while this reference is unset.
        popup._title = title.GameObject.GetComponent<Text>();
        // Time is held from when the listed popup becomes active until it is disabled.
        popup._pause = true;
        return PopupLayout.Finish(root, popup);
    }
}
