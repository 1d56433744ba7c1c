namespace Emberkite;

/// <summary>The round star button below the contract button that shows while a reward waits.</summary>
public static class AchievementNotificationButtonTemplate
{
    public const float Size = 144f;

    /// <summary>Builds the button's holder over <paramref name="parent"/>; only the button itself takes touches.</summary>
    public static AchievementNotificationButton Build(Transform parent)
    {
        var holder = Ui.Node(nameof(AchievementNotificationButton), parent).Active(false).Stretch();
        var button = holder.AddChild("Button").Anchor(1f, 1f).Pivot(0.5f, 0.5f).Size(Size, Size)
            .Position(-UiKit.Margin - ShowContractPopupButtonTemplate.Width / 2f,
                -(3f * UiKit.Margin + StatsPanelTemplate.Height + ShowContractPopupButtonTemplate.Height + Size / 2f))
            .Image(SpriteUtility.Load("UI/Circle"), Theme.Yellow).Button();
        UiKit.Icon(button.AddChild("Star"), "UI/Icons/Star", 88f, 28f).Color = Theme.Plum;
        button.With<CommonButton>(b => b._tween = true);
        holder.With<AchievementNotificationButton>(out var notification);
        button.Get<Button>(out var engineButton);
        notification._button = engineButton;
        holder.Active(true);
        return notification;
    }
}
