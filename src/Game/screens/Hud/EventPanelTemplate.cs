namespace Emberkite;

/// <summary>The event feed: a column at the top left of the gameplay screen, below the heads-up bar.</summary>
public static class EventPanelTemplate
{
    public const float Width = 640f;

    /// <summary>Builds the feed under <paramref name="parent"/>; it takes no touches except on its entries.</summary>
    public static EventPanel Build(Transform parent)
    {
        var root = Ui.Node(nameof(EventPanel), parent).Active(false).Anchor(0f, 1f).Pivot(0f, 1f)
            .Size(Width, 900f).Position(UiKit.Margin, -(2f * UiKit.Margin + StatsPanelTemplate.Height));
        UiKit.List(root, 16f, new RectOffset(0f, 0f, 0f, 0f));
        root.With<EventPanel>(out var panel);
        panel._entryTemplate = AchievementLogEntryTemplate.Load();
        root.Active(true);
        return panel;
    }
}
