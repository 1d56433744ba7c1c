/*
 * Builds the guest warning's object tree in code. Register ties Build to Path, and Build lays out
 * the backdrop, window, title, message and buttons before it adds the popup component and passes
 * it to PopupLayout.Finish.
 */
namespace Emberkite;

/// <summary>The guest warning: what a guest does without, then "Play as guest" and the close button to think again.</summary>
public static class AuthWarningPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(AuthWarningPopup);
    public const string TitleKey = "guest_warning_title";
    public const string MessageKey = "guest_warning_message";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(AuthWarningPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(AuthWarningPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 820f);
        PopupLayout.Title(window, TitleKey);
        // The insets keep the message clear of its neighbours: one button height plus two margins
        // on one side, one and a half title sizes plus two margins on the other.
        PopupLayout.LocalizedLabel(window, "Message", MessageKey, PopupLayout.BodySize)
            .Stretch(PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin, PopupLayout.Margin, PopupLayout.TitleSize * 1.5f + 2 * PopupLayout.Margin);
        // Named by the constant that Editor_GetReferences searches for; under another name
        // Continue would get no click listener.
        PopupLayout.PillButton(window, AuthWarningPopup.ContinueButtonName, "title_guest", Theme.Pink, 0f, 560f);
        UiKit.CloseButton(window);
        root.With<AuthWarningPopup>(out var popup);
        popup._pause = true;
        return PopupLayout.Finish(root, popup);
    }
}
