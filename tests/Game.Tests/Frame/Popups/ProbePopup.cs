/*
 * Gives popup tests a popup whose life can be read back: each overridden hook appends a word to
 * Hooks, in the order the base class calls them. Template builds the prefab, and its name doubles
 * as the last part of the resource path.
 */
namespace Emberkite.Tests.Frame;

/// <summary>A popup that records its hooks, built on the stock popup layout.</summary>
public sealed class ProbePopup : Popup
{
    public List<string> Hooks { get; } = [];

    public bool HandsOver { get; set; }

    public override bool ShowsFollowUpOnClose => HandsOver;

    protected override void OnFullAppear() => Hooks.Add("full");

    protected override void OnSecondFrame() => Hooks.Add("second");

    protected override void OnClose() => Hooks.Add("close");

    public static Prefab Template(string name, bool animated = true, bool pause = false) =>
        new($"{UIController.PopupsPath}/{name}", parent =>
        {
            var root = PopupLayout.Root(name, parent);
            PopupLayout.Backdrop(root);
            var window = PopupLayout.Window(root, 800, 500);
            PopupLayout.PillButton(window, CloseButtonName, "ok", Theme.Teal, 0, 300);
            root.With<ProbePopup>(out var popup);
            popup._pause = pause;
            var built = PopupLayout.Finish(root, popup);
            // One argument drives both the show and the hide animation, so a probe is either
            // animated both ways or not at all.
            popup._haveOnShowAnimation = popup._haveOnHideAnimation = animated;
            return built;
        }, typeof(ProbePopup));
}
