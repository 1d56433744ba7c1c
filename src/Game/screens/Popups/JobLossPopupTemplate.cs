/*
 * Registers the builder of the job-loss popup and wires what it builds to JobLossPopup. Build
 * stacks the title, the message, an empty Entries container and the OK button in a growing window.
 * It hands the popup the container and BuildEntry as a delegate, which JobLossPopup.Init calls
 * once per requirement, so the rows come into being only when the popup is filled.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The job-loss popup: a title, the warning, the requirement rows and OK, in a window that grows with them.</summary>
public static class JobLossPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(JobLossPopup);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(JobLossPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(JobLossPopup), parent);
        PopupLayout.Backdrop(root);
        var window = RandomEventPopupTemplate.GrowingWindow(root);
        var title = PopupLayout.LocalizedLabel(window, "Title", "popup_job_loss_title", PopupLayout.TitleSize, bold: true);
        title.With<LayoutElement>(l => l.PreferredHeight = PopupLayout.TitleSize * 1.5f).Size(0, PopupLayout.TitleSize * 1.5f);
        var message = RandomEventPopupTemplate.SizedText(window, "Message", PopupLayout.BodySize);
        // Starts at zero size because the fitter takes the height from the rows. The group leaves
        // each row its own height, so two rows of 72 with the spacing of 16 make 160.
        var entries = window.AddChild("Entries").Size(0, 0)
            .With<VerticalLayoutGroup>(g =>
            {
                g.Spacing = 16f;
                g.ChildControlWidth = true;
                g.ChildControlHeight = false;
                g.ChildForceExpandHeight = false;
            }).With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        PopupLayout.PillButton(window, Popup.CloseButtonName, "ok", Theme.Teal, 0f, 420f).Size(0, PopupLayout.ButtonHeight);
        root.With<JobLossPopup>(out var popup);
        popup._pause = true;
        popup._message = message;
        popup._entries = entries.GameObject.Transform;
        popup._entryTemplate = BuildEntry;
        return PopupLayout.Finish(root, popup);
    }

    /// <summary>A requirement row: a green check or a pink cross, then the requirement's text.</summary>
    private static RequirementEntry BuildEntry(Transform parent)
    {
        // Kept inactive while it is put together, so the entry starts only once its images and
        // text are set. No icon or TextSizer is given; RequirementEntry checks for both and does
        // without them.
        var node = Ui.Node("RequirementEntry", parent).Active(false).Size(840f, 72f);
        var check = node.AddChild("Check").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(56f, 56f)
            .Image(SpriteUtility.Load("UI/Icons/Check"), Theme.Teal, raycastTarget: false);
        var cross = node.AddChild("Cross").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(56f, 56f)
            .Image(SpriteUtility.Load("UI/Icons/Close"), Theme.Pink, raycastTarget: false);
        // The left inset of 80 clears the 56-wide mark and leaves a gap of 24.
        var text = node.AddChild("Text").Stretch(80f, 0f, 0f, 0f)
            .Label("", 36f, Theme.Plum, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle);
        text.Get<Text>(out var label);
        label.RichText = true;
        node.With<RequirementEntry>(out var entry);
        entry._check = check.GameObject.GetComponent<Image>();
        entry._cross = cross.GameObject.GetComponent<Image>();
        entry._text = label;
        node.GameObject.SetActive(true);
        return entry;
    }
}
