namespace Emberkite;

/// <summary>
/// Registers the templates of the heads-up, feed, phone, finances and achievements screens: the list
/// entries, the floating money label, the charge segment, the achievement card and the reward popup.
/// Start-up calls it once, before the gameplay scene is built.
/// </summary>
public static class HudTemplates
{
    public static void Register()
    {
        LogEntryTemplate.Register();
        AchievementLogEntryTemplate.Register();
        StatsPanelTemplate.Register();
        ChargesBarTemplate.Register();
        AchievementCardTemplate.Register();
        AchievementRewardPopupTemplate.Register();
    }
}
