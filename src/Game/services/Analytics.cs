using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The analytics facade over the analytics and attribution back ends of <see cref="PlatformServices"/>.
/// Starting it also starts the social-network SDK the start-up waits for.
/// </summary>
public sealed class Analytics : Singleton<Analytics>
{
    public static void Init()
    {
        PlatformServices.Analytics.Init();
        PlatformServices.Attribution.Init();
        if (!PlatformServices.Social.IsInitialized) PlatformServices.Social.Init();
    }

    /// <summary>A catalogue row was taken, with its price or monthly cost.</summary>
    public static void LogStatAccepted(Stat stat, int cost) => Log("stat_accepted", ("key", stat.Key), ("cost", cost));

    /// <summary>A main or part-time job was accepted.</summary>
    public static void LogCharacterJob(Job job) => Log("character_job", ("key", job.Key));

    /// <summary>The character reached a new job category.</summary>
    public static void LogJobCategoryChanged(int value) => Log("job_category_changed", ("category", value));

    /// <summary>The current character's age, after a birthday.</summary>
    public static void LogCharacterAge() => Log("character_age", ("age", Player.Character?.Age ?? 0));

    /// <summary>A character's life ended.</summary>
    public static void LogCharacterDeath(Character character) => Log("character_death", ("name", character.Name), ("age", character.Age));

    /// <summary>A collected achievement.</summary>
    public static void LogAchievementUnlocked(Achievement achievement) =>
        Log("achievement_unlocked", ("key", achievement.Key), ("reward", achievement.Reward));

    /// <summary>A collected daily reward: its day, the kind of gift and the amount as text.</summary>
    public static void LogDailyBonusReceived(int day, string type, string value) =>
        Log("daily_bonus_received", ("day", day), ("type", type), ("value", value));

    /// <summary>A tutorial was completed.</summary>
    public static void LogTutorialCompleted(Tutorial tutorial) => Log("tutorial_completed", ("id", tutorial.Id));

    /// <summary>A blackjack bet was placed against the partner.</summary>
    public static void LogBJStart(PartnerType partner) => Log("bj_start", ("partner", partner));

    /// <summary>After a blackjack round the money no longer covers the next bet.</summary>
    public static void LogBJBankrupt(int money) => Log("bj_bankrupt", ("money", money));

    /// <summary>A blackjack win took the partner's garment level to <paramref name="itemIndex"/> (the tenth garment).</summary>
    public static void LogBJWin(PartnerType partner, int itemIndex) => Log("bj_win", ("partner", partner), ("item", itemIndex));

    /// <summary>A blackjack win took the partner's last garment.</summary>
    public static void LogBJTotalWin(PartnerType partner) => Log("bj_total_win", ("partner", partner));

    /// <summary>The blackjack screen closed: money won minus money bet in that visit.</summary>
    public static void LogBJMoneyResult(int money) => Log("bj_money_result", ("money", money));

    private static void Log(string name, params ReadOnlySpan<(string Key, object Value)> parameters) =>
        PlatformServices.Analytics.LogEvent(name, parameters);
}
