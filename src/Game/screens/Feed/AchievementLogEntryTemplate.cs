/*
 * Builds the feed entry for a collected achievement and registers it under Path. The name reuses
 * the top-hung text of LogEntryTemplate, and the entry's sizer follows that text, while the reward
 * has its own label.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The event feed's entry: a white card with the achievement's name, a star and the reward on the right.</summary>
public static class AchievementLogEntryTemplate
{
    public const string Path = "Prefabs/Feed/AchievementLogEntry";
    public const float RewardWidth = 200f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(AchievementLogEntry));

    public static Prefab Load() => Resources.Load<Prefab>(Path)!;

    private static GameObject Build(Transform? parent)
    {
        // Kept inactive until the end, so the entry's fields are set before it is switched on.
        var root = Ui.Node(nameof(AchievementLogEntry), parent).Active(false).Size(640f, 96f);
        UiKit.Panel(root, Color.White, raycastTarget: true);
        var star = root.AddChild("Star");
        UiKit.Icon(star, "UI/Icons/Star", 56f, 24f).Color = Theme.Yellow;
        star.Anchors(new(0f, 1f), new(0f, 1f)).Pivot(0f, 1f).Position(24f, -LogEntryTemplate.Padding);
        // The right inset covers the reward's width and its 24 margin: on a 640 card the name gets
        // 640 - 96 - 224 = 320.
        var text = LogEntryTemplate.TopText(root, "Text", 96f, RewardWidth + 24f);
        text.FontSize = 36f;
        text.Bold = true;
        // Anchored to the middle of the right edge, so it stays centred when a long name makes the
        // card taller.
        var reward = root.AddChild("Reward").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(RewardWidth, 64f).Position(-24f, 0f);
        root.With<AchievementLogEntry>(out var entry);
        entry._text = text;
        entry._reward = UiKit.Label(reward, "", 36f, Theme.Plum, HorizontalTextAlignment.Right, bold: true);
        entry._sizer = UiKit.Sizer(root, text, LogEntryTemplate.Padding, 48f);
        root.Active(true);
        return root.GameObject;
    }
}
