/*
 * Builds the requirements popup as a node tree in code and registers that build as a template
 * under Path. Build lays out the window from top to bottom and writes the nodes the popup works
 * with into its internal fields, so the component gets its references from here. Finish comes
 * last, once those fields are set.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The requirements popup: title, subtitle, the list of requirements and the accept button.</summary>
public static class RequirementsPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(RequirementsPopup);
    public const string AcceptKey = "popup_requirements_accept";
    public const float Width = 960f;
    public const float Height = 1280f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(RequirementsPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(RequirementsPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, Width, Height);
        root.With<RequirementsPopup>(out var popup);
        popup._pause = true;

        var title = PopupLayout.Label(window, "Title", "", PopupLayout.TitleSize, bold: true).TopBar(96f, PopupLayout.Margin);
        // Takes a further 96 units off each side of the title and leaves its vertical offsets as
        // TopBar set them. The right offset is negative because it counts inward from the right
        // edge.
        title.Rect.OffsetMin = new Vector2(PopupLayout.Margin + 96f, title.Rect.OffsetMin.Y);
        title.Rect.OffsetMax = new Vector2(-PopupLayout.Margin - 96f, title.Rect.OffsetMax.Y);
        popup._title = AutoSized(title, PopupLayout.TitleSize);
        var subtitle = PopupLayout.Label(window, "Subtitle", "", PopupLayout.BodySize).TopBar(64f, PopupLayout.Margin + 112f);
        popup._subtitle = AutoSized(subtitle, PopupLayout.BodySize);
        popup._subtitle.RichText = true;

        // The bottom inset leaves room for the accept button with a margin below and above it. At
        // the top, the subtitle ends at Margin + 112 + 64 = Margin + 176, so the list starts 48
        // units under it.
        var entries = window.AddChild("Entries")
            .Stretch(PopupLayout.Margin, PopupLayout.ButtonHeight + 2 * PopupLayout.Margin, PopupLayout.Margin, 224f + PopupLayout.Margin);
        UiKit.List(entries, 16f, controlHeight: true);
        popup._entriesContainer = entries.Rect;
        popup._entryTemplate = Resources.Load<Prefab>(RequirementEntryTemplate.Path);

        var accept = PopupLayout.PillButton(window, "AcceptButton", AcceptKey, Theme.Teal, 0f, 480f);
        accept.Get<Button>(out var button);
        popup._acceptButton = button;

        UiKit.CloseButton(window);
        return PopupLayout.Finish(root, popup);
    }

    /// <summary>
    /// The upper limit is the size the label was created with, so short text keeps its designed
    /// size and only long text shrinks, down to 28.
    /// </summary>
    private static Text AutoSized(UiNode node, float size)
    {
        node.Get<Text>(out var text);
        text.AutoSize = true;
        text.MinFontSize = 28f;
        text.MaxFontSize = size;
        return text;
    }
}
