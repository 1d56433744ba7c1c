using System.Globalization;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>The analytics facade. Starting it also starts the social-network SDK the start-up waits for.</summary>
public sealed class Analytics : Singleton<Analytics>
{
    public static void Init()
    {
        Debug.Log("Analytics: started");
        if (!PlatformServices.Social.IsInitialized) PlatformServices.Social.Init();
    }

    /// <summary>A catalogue row was taken, with its price or monthly cost.</summary>
    public static void LogStatAccepted(Stat stat, int cost) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: stat_accepted key={0} cost={1}", stat.Key, cost));

    /// <summary>A main or part-time job was accepted.</summary>
    public static void LogCharacterJob(Job job) => Debug.Log("Analytics: character_job key=" + job.Key);

    /// <summary>The character reached a new job category.</summary>
    public static void LogJobCategoryChanged(int value) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: job_category_changed category={0}", value));

    /// <summary>The current character's age, after a birthday.</summary>
    public static void LogCharacterAge() =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: character_age age={0}", Player.Character?.Age ?? 0));

    /// <summary>A character's life ended.</summary>
    public static void LogCharacterDeath(Character character) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: character_death name={0} age={1}", character.Name, character.Age));

    /// <summary>A collected achievement.</summary>
    public static void LogAchievementUnlocked(Achievement achievement) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: achievement_unlocked key={0} reward={1}", achievement.Key, achievement.Reward));

    /// <summary>A collected daily reward: its day, the kind of gift and the amount as text.</summary>
    public static void LogDailyBonusReceived(int day, string type, string value) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: daily_bonus_received day={0} type={1} value={2}", day, type, value));
}
