namespace Emberkite;

/// <summary>The achievements page of the phone window: one card per achievement in a scroll view.</summary>
public static class AchievementsPageTemplate
{
    public const string PageName = AchievementNotificationButton.AchievementsPageName;

    /// <summary>A page filling <paramref name="parent"/>, inactive until its paged screen shows it.</summary>
    public static AchievementsPage Build(Transform parent)
    {
        var root = Ui.Node(PageName, parent).Active(false).Stretch();
        var scroll = root.AddChild("Scroll").Stretch();
        root.With<AchievementsPage>(out var page);
        page._key = "achievements";
        page._scroll = UiKit.Scroll(scroll, 16f, new RectOffset(UiKit.Margin, UiKit.Margin, UiKit.Margin, UiKit.Margin));
        page._cardTemplate = AchievementCardTemplate.Load();
        return page;
    }
}
