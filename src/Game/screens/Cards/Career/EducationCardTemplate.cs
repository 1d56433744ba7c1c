/*
 * Registers and builds the education card on top of the shared card parts. The root stays inactive
 * while the progress bar, the video button and the requirements popup are wired into the card's
 * fields, and Finish switches it on last. After that the card's Refresh decides whether the
 * progress panel and the video button are visible.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The education card: a progress bar with its month count and the video button while a course runs.</summary>
public static class EducationCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(EducationCard);
    public const string AdKey = "card_education_ad";
    public const string Placement = "education_card";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(EducationCard));

    private static GameObject Build(Transform? parent)
    {
        // The extra 72 makes the card 292 high, which gives the progress bar and the video button
        // room below the shared parts.
        var root = CardLayout.Root(nameof(EducationCard), parent, CardLayout.Height + 72f);
        root.With<EducationCard>(out var card);
        CardLayout.Parts(root, card);
        card._requirementsPopup = Resources.Load<Prefab>(RequirementsPopupTemplate.Path);

        var panel = root.AddChild("ProgressPanel").Anchors(new Vector2(0f, 0f), new Vector2(1f, 0f)).Pivot(0.5f, 0f);
        panel.Rect.OffsetMin = new Vector2(CardLayout.TextLeft, CardLayout.Padding);
        // Both offsets count from the bottom edge, so the bar runs from 24 to 80 and is 56 high.
        panel.Rect.OffsetMax = new Vector2(-CardLayout.TextRight, CardLayout.Padding + 56f);
        panel.Track(Colors.Education);
        panel.Child("Fill", f => card._foreground = UiKit.Fill(f, Colors.Education));
        panel.Child("Progress", p => p.Stretch()
            .Label("", 28f, Theme.Plum, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
        // Index 1 relies on the order of creation, Fill first and Progress second; a child added
        // ahead of them would make this pick the wrong node.
        card._progress = panel.GameObject.Transform.GetChild(1).GameObject.GetComponent<Text>();
        card._progressPanel = panel.GameObject;

        // A month of the course for a video.
        var ad = CommonButtonBuilder.Pill(root.GameObject.Transform, "AdButton", AdKey.Localize(), Theme.Pink,
            new Vector2(CardLayout.ButtonWidth, 80f), Vector2.Zero);
        var caption = ad.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        caption.AutoSize = true;
        caption.MinFontSize = 28f;
        caption.MaxFontSize = 32f;
        var rect = ad.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        // The centre sits at 24 + 40 = 64 above the bottom, half the button's height of 80 plus
        // the padding, in the same column as the take button.
        rect.AnchoredPosition = new Vector2(-CardLayout.Padding - CardLayout.ButtonWidth / 2f, CardLayout.Padding + 40f);
        var video = ad.GameObject.AddComponent<RewardedVideoEducationButton>();
        video._placement = Placement;
        video._playSound = false; // the pill's own button plays the click
        card._videoButton = video;
        // Hidden until Refresh finds the course running.
        ad.GameObject.SetActive(false);
        card._adButton = ad.GameObject;
        return CardLayout.Finish(root);
    }
}
