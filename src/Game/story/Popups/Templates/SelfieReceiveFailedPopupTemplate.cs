/*
 * Builds the missed-selfie popup and gives SelfieReceiveFailedPopup its button, which Awake ties
 * to the photo's purchase, and the courses panel, which OnEnable shows only while the courses are
 * not owned.
 */
namespace Emberkite;

/// <summary>The missed-selfie popup: what happened, the button that delivers the photo, the courses panel below, and a close button.</summary>
public static class SelfieReceiveFailedPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(SelfieReceiveFailedPopup);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(SelfieReceiveFailedPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(SelfieReceiveFailedPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 960f, 1160f);
        PopupLayout.Title(window, "selfie_receive_failed_title");
        var body = PopupLayout.Body(window, "Message", 176f, 2f * PopupLayout.Margin + PopupLayout.ButtonHeight + 360f);
        body.With<LocalizedText>(l => l._key = "selfie_receive_failed_message");
        var courses = CommunicationCoursesWindowTemplate.Build(window, 864f, 320f);
        // Measured from the window's centre: -580 is its bottom edge (1160 / 2) and 160 is half
        // the panel's height, so the panel stands on a strip of two margins and a button height.
        // The body's inset is the same strip plus 360, which leaves 40 above the panel of 320.
        courses.RectTransform.AnchoredPosition = new(0f, -580f + 2f * PopupLayout.Margin + PopupLayout.ButtonHeight + 160f);
        var get = PopupLayout.PillButton(window, "SelfieButton", "selfie_receive_failed_get", Theme.Teal, 0f, 560f);
        UiKit.CloseButton(window);
        root.With<SelfieReceiveFailedPopup>(out var popup);
        popup._pause = true;
        popup._communicationCoursesWindow = courses.GameObject;
        get.Get<Button>(out var getButton);
        popup._selfiePurchaseButton = getButton;
        return PopupLayout.Finish(root, popup);
    }
}
