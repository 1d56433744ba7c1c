/*
 * Builds the sign-in dialog's node tree in code and returns its wired LocalAccountDialog. Build
 * lays out the dimmed background, the card, the name field, the problem line and the buttons, then
 * adds the component to the root and fills its references before switching the root on. The
 * dialog's opener calls it for each ask and afterwards stores the submit callback on the result.
 */
using Emberkite.Engine.Text;
using Emberkite.Protocol;

namespace Emberkite;

/// <summary>The sign-in dialog: a framed card with the title, a short text, the name field, the problem line, OK and Cancel.</summary>
public static class LocalAccountDialogTemplate
{
    /// <summary>Above the loading overlay, below the scene-loading screen.</summary>
    public const int SortingOrder = 950;

    public const string NameInputName = "NameInput";
    public const string OkButtonName = "OkButton";
    public const string CancelButtonName = "CancelButton";

    public static LocalAccountDialog Build()
    {
        var root = UiKit.Root(nameof(LocalAccountDialog), SortingOrder, null);
        root.AddChild("Background").Stretch().Image(Theme.Dim);
        var window = UiKit.Centred(root, "Window", 900, 860, 0, 120)
            .Image(SpriteUtility.Load("UI/PopupFrame"), Theme.Card, ImageType.Sliced);
        PopupLayout.LocalizedLabel(window, "Title", LocalAccountDialog.TitleKey, PopupLayout.TitleSize, bold: true)
            .TopBar(PopupLayout.TitleSize * 1.5f, PopupLayout.Margin);
        PopupLayout.LocalizedLabel(window, "Text", "sign_in_dialog_text", PopupLayout.BodySize)
            .Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(804, 200).Position(0, -176);

        // The card's top is 430 above its centre, so the 200-high text set 176 down ends at 54;
        // this field's top edge is at -30 + 65 = 35, which leaves 19 between them.
        var field = UiKit.Centred(window, NameInputName, 804, 130, 0, -30).Pill(Color.White);
        var text = Ui.Node("Text", field.GameObject.Transform).Stretch(48, 0, 48, 0)
            .Label("", 48, Theme.Plum, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle);
        var placeholder = Ui.Node("Placeholder", field.GameObject.Transform).Stretch(48, 0, 48, 0)
            .Label("sign_in_dialog_placeholder".Localize(), 48, Theme.Plum.WithAlpha(0.45f), HorizontalTextAlignment.Left, VerticalTextAlignment.Middle);
        field.With<InputField>(out var input);
        input.TextComponent = text.GameObject.GetComponent<Text>();
        input.Placeholder = placeholder.GameObject.GetComponent<Text>();
        // Typing stops at the limit the account data sets; a blank name can still be entered, and
        // ConfirmAsync turns it down.
        input.CharacterLimit = LocalAccountData.MaxUserNameLength;
        input.CaretColor = Theme.Plum;

        // Starts empty because the dialog writes it: Show puts a problem here, SetWaiting the
        // waiting text or nothing.
        var problem = PopupLayout.Label(window, "Problem", "", 34).Anchor(0.5f, 0.5f).Size(804, 110).Position(0, -160);
        var problemText = problem.GameObject.GetComponent<Text>()!;
        problemText.Color = Theme.Pink;

        var ok = PopupLayout.PillButton(window, OkButtonName, "ok", Theme.Teal, -200f, 352f);
        var cancel = PopupLayout.PillButton(window, CancelButtonName, "cancel", Theme.Pink, 200f, 352f);

        root.With<LocalAccountDialog>(out var dialog);
        dialog._nameInput = input;
        dialog._problem = problemText;
        dialog._okButton = ok.GameObject.GetComponent<Button>();
        dialog._cancelButton = cancel.GameObject.GetComponent<Button>();
        // Switched on after the references are set, since Awake hooks the buttons through
        // null-conditional calls and would silently skip one still missing.
        root.GameObject.SetActive(true);
        return dialog;
    }
}
