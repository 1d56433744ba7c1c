/*
 * Registers and builds the popup that pays out an achievement. Register ties Build to Path in
 * Resources. Build stacks title, star, subtitle and two pill buttons in a window, then hands the
 * parts to AchievementRewardPopup, whose Init fills the empty texts and hooks both buttons.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The reward popup: a title, the achievement's name, a plain collect button and a doubled one.</summary>
public static class AchievementRewardPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(AchievementRewardPopup);
    /// <summary>
    /// Reaches the popup as _particleSystemTag, which CollectRewards passes on to start the money
    /// particles.
    /// </summary>
    public const string ParticlesTag = "MoneyParticles";
    public const string DoublePlacement = "achievement_x2";
    private const float Width = 900f;
    private const float Height = 960f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(AchievementRewardPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(AchievementRewardPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, Width, Height);
        // Clear of the close button in the corner.
        var title = PopupLayout.LocalizedLabel(window, "Title", "achievement_reward_title", PopupLayout.TitleSize, bold: true)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * 144f, 96f).Position(0f, -PopupLayout.Margin);
        // The title is anchored to both sides, so its width is the window's less 2 × 144: 900 -
        // 288 = 612. A longer translation shrinks to fit, down to 40.
        title.Get<Text>(out var titleText);
        titleText.AutoSize = true;
        titleText.MinFontSize = 40f;
        titleText.MaxFontSize = PopupLayout.TitleSize;
        var star = window.AddChild("Star").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(160f, 160f).Position(0f, -200f)
            .Image(SpriteUtility.Load("UI/Icons/Star"), Theme.Yellow, ImageType.Simple, raycastTarget: false);
        star.Get<Image>(out var starImage);
        starImage.PreserveAspect = true;
        // The star ends 200 + 160 = 360 below the window's top, so the subtitle at 392 starts 32
        // under it. Its negative width is again an inset from the window's sides.
        var subtitle = PopupLayout.Label(window, "Subtitle", "", PopupLayout.BodySize, bold: true)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * PopupLayout.Margin, 120f).Position(0f, -392f);

        // The two offsets differ by one button height plus one margin, so a margin's gap stays
        // between the buttons, the plain one above the doubled one.
        var collect = Pill(window, "CollectButton", Theme.Teal, 2f * PopupLayout.Margin + 2f * PopupLayout.ButtonHeight);
        var doubled = Pill(window, "X2CollectButton", Theme.Pink, PopupLayout.Margin + PopupLayout.ButtonHeight);
        doubled.Node.With<DoubleAchievementRewardButton>(out var x2);
        // The doubled button's own component holds the Button; the popup keeps that component and
        // gives it the collect callback in Init.
        x2.Button = doubled.Node.GameObject.GetComponent<Button>();
        x2._tween = true;
        x2._placement = DoublePlacement;

        UiKit.CloseButton(window).With<CommonButton>();

        root.With<AchievementRewardPopup>(out var popup);
        popup._pause = true;
        popup._subtitle = subtitle.GameObject.GetComponent<Text>();
        popup._collectButton = collect.Node.GameObject.GetComponent<Button>();
        popup._collectButtonText = collect.Label;
        popup._x2CollectButton = x2;
        popup._x2CollectButtonText = doubled.Label;
        popup._particleSystemTag = ParticlesTag;
        return PopupLayout.Finish(root, popup);
    }

    /// <summary>
    /// Returns the label beside the node because the caption is still empty here; the popup keeps
    /// the label and writes the text in Init.
    /// </summary>
    private static (UiNode Node, Text Label) Pill(UiNode window, string name, Color fill, float centreFromBottom)
    {
        var node = window.AddChild(name).Anchor(0.5f, 0f).Size(620f, PopupLayout.ButtonHeight).Position(0f, centreFromBottom)
            .Pill(fill).PressButton();
        var label = UiKit.Label(node.AddChild("Label").Stretch(24f, 0f, 24f, 0f), "", PopupLayout.BodySize, Color.White,
            HorizontalTextAlignment.Center, bold: true);
        return (node, label);
    }
}
