/*
 * Registers and builds the popup that sets the server's save beside this device's. Register ties
 * Build to Path in Resources; Build makes the window, one panel per save through Side, and a
 * button under each. The panels' texts stay empty until SyncPopup.Describe fills them.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The save choice: a title and a line of explanation, the server's and this device's saves side by side, one button under each.</summary>
public static class SyncPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(SyncPopup);

    private const float SideWidth = 400f;
    /// <summary>
    /// Half the distance between the two columns: 216 - 400 / 2 = 16 from the centre line to each
    /// panel, so a gap of 32, with the outer edges at 416 inside the window's half width of 490.
    /// </summary>
    private const float SideX = 216f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(SyncPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(SyncPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 980f, 1040f);
        PopupLayout.Title(window, "sync_popup_title");
        PopupLayout.LocalizedLabel(window, "Message", "sync_popup_message", PopupLayout.BodySize)
            .Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(884, 160).Position(0, -176);

        var server = Side(window, "Server", "sync_popup_server", -SideX);
        var local = Side(window, "Local", "sync_popup_local", SideX);
        // The buttons must carry SyncPopup's name constants: Editor_GetReferences finds them by
        // name, and Build itself assigns just the summaries.
        PopupLayout.PillButton(window, SyncPopup.SyncButtonName, "sync_popup_take_server", Theme.Teal, -SideX, SideWidth);
        PopupLayout.PillButton(window, SyncPopup.NotSyncButtonName, "sync_popup_keep_local", Theme.Pink, SideX, SideWidth);

        root.With<SyncPopup>(out var popup);
        popup._pause = true;
        popup._serverSummary = server;
        popup._localSummary = local;
        return PopupLayout.Finish(root, popup);
    }

    /// <summary>A panel with its heading and the three summary lines below.</summary>
    private static Text Side(UiNode window, string name, string headingKey, float x)
    {
        var panel = UiKit.Centred(window, name, SideWidth, 380f, x, -40f).Image(SpriteUtility.Load(UiKit.PanelSprite), Theme.Lilac, ImageType.Sliced, raycastTarget: false);
        PopupLayout.LocalizedLabel(panel, "Heading", headingKey, 44, bold: true).TopBar(80f, 20f);
        // The 110 inset keeps the summary below the heading bar.
        var summary = panel.AddChild("Summary").Stretch(28, 20, 28, 110);
        var text = UiKit.Label(summary, "", 36, Theme.Plum, HorizontalTextAlignment.Left, wrap: true);
        return text;
    }
}
