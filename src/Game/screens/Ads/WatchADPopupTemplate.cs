/*
 * Registers a builder for the watch-ad popup under its resource path and assembles the popup when
 * that builder runs. Build lays out the window from the top down, equips one pill as the money
 * video button, and gives that button and the close button to the popup component. From then on
 * the popup closes itself through the two references, while the video button drives its own label,
 * icon and cooldown text.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The watch-ad popup: its drawn picture, a line of text and the money video button with its cooldown.</summary>
public static class WatchADPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(WatchADPopup);
    public const string Placement = "watch_ad_popup";
    public const string ParticlesTag = "MoneyParticles";
    public const string CheatObjectName = "watchADReward";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(WatchADPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(WatchADPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 900f, 1100f);
        PopupLayout.Title(window, "watch_ad_title");
        window.AddChild("Picture").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(560f, 420f).Position(0f, -180f)
            .Image(SpriteUtility.Load("IAP/watch_ad"), Color.White, ImageType.Simple, raycastTarget: false);
        // The vertical insets leave a strip 1100 - 340 - 620 = 140 high for the message, so a
        // change to the window height or to the picture changes what fits here.
        PopupLayout.LocalizedLabel(window, "Message", "watch_ad_message", PopupLayout.BodySize)
            .Stretch(PopupLayout.Margin, 340f, PopupLayout.Margin, 620f);

        var button = window.AddChild(CheatObjectName).Anchor(0.5f, 0f).Size(620f, PopupLayout.ButtonHeight)
            .Position(0f, PopupLayout.Margin + PopupLayout.ButtonHeight / 2f + 80f).Pill(Theme.Pink).Button();
        var icon = button.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(96f, 96f).Position(24f, 0f)
            .Image(SpriteUtility.Load("UI/Icons/Play"), Color.White, ImageType.Simple, raycastTarget: false);
        // The left inset of 120 clears the icon, which starts at 24 and is 96 wide.
        var label = UiKit.Label(button.AddChild("Label").Stretch(120f, 0f, 24f, 0f), "", PopupLayout.BodySize, Color.White,
            HorizontalTextAlignment.Center, bold: true);
        // This takes the same rectangle as the label above, so the two texts would overlap if both
        // were shown with content.
        var cooldown = UiKit.Label(button.AddChild("Cooldown").Stretch(120f, 0f, 24f, 0f), "", PopupLayout.BodySize, Color.White,
            HorizontalTextAlignment.Center, bold: true);
        // The debug console's "bjad" finds the button by this marker.
        button.With<ObjectMarker>(out var marker);
        marker.MarkerName = CheatObjectName;
        button.With<RewardedVideoMoneyButton>(out var money);
        money.Button = button.GameObject.GetComponent<Button>();
        money._placement = Placement;
        money._particleSystemTag = ParticlesTag;
        money._label = label;
        money._icon = icon.GameObject.GetComponent<Image>();
        money._cooldownLabel = cooldown;
        money._tween = true;

        var close = UiKit.CloseButton(window, name: "WatchCloseButton");

        root.With<WatchADPopup>(out var popup);
        popup._pause = true;
        // The popup's Awake reads both button references once to attach its close handlers, so
        // they have to be set before it runs; a missing one is skipped there without an error.
        popup.closeButton = close.GameObject.GetComponent<Button>();
        popup.watchADButton = money;
        return PopupLayout.Finish(root, popup);
    }
}
