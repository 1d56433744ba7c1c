using System.Globalization;

namespace Emberkite;

/// <summary>
/// The analytics facade: one operation per play event, each handed in order to the three back ends
/// (social app events, the analytics service, attribution). With analytics switched off for
/// development every event is one log line instead, and no back end hears it.
/// </summary>
public sealed class Analytics : Singleton<Analytics>
{
    private static List<IAnalyticsLogger> _loggers = NewLoggers();

    /// <summary>The back ends, in the order every event reaches them.</summary>
    public static IReadOnlyList<IAnalyticsLogger> Loggers => _loggers;

    internal static void ResetStatics() => _loggers = NewLoggers();

    private static List<IAnalyticsLogger> NewLoggers() => [new SocialAppEventsLogger(), new AnalyticsServiceLogger(), new AttributionLogger()];

    /// <summary>Makes the object that hears the application's pauses, then starts every back end.</summary>
    public static void Init()
    {
        _ = Instance;
        // The analytics and attribution services start here; the social network's start is its logger's.
        Emberkite.Platform.PlatformServices.Analytics.Init();
        Emberkite.Platform.PlatformServices.Attribution.Init();
        foreach (var logger in _loggers) logger.Init();
    }

    public static void Log(string message) => Debug.Log("Analytics: " + message);

    public static void LogCharacterJob(Job job) => Send("Character job", l => l.LogCharacterJob(job));

    public static void LogCharacterAge() => Send("Character age", static l => l.LogCharacterAge());

    public static void LogAdImpression(AdType type) => Send("Ad impression", l => l.LogAdImpression(type));

    public static void LogStatAccepted(Stat stat, int cost) => Send("Stat accepted", l => l.LogStatAccepted(stat, cost));

    public static void LogAchievementUnlocked(Achievement achievement) => Send("Achievement unlocked", l => l.LogAchievementUnlocked(achievement));

    public static void LogCharacterCreated(Character character) => Send("Character created", l => l.LogCharacterCreated(character));

    public static void LogTutorialCompleted(Tutorial tutorial) => Send("Tutorial completed", l => l.LogTutorialCompleted(tutorial));

    public static void LogContentViewed(string key) => Send("Content viewed", l => l.LogContentViewed(key, "1"));

    public static void LogAdLoaded(AdType type) => Send("Ad loaded", l => l.LogAdLoaded(type));

    public static void LogAdClicked(AdType type) => Send("Ad clicked", l => l.LogAdClicked(type));

    public static void LogRewardedVideoButtonClicked(string placement) =>
        Send("Rewarded video button clicked", l => l.LogRewardedVideoButtonClicked(placement));

    public static void LogRewardedVideoRewardReceived() =>
        Send("Rewarded video reward received", static l => l.LogRewardedVideoRewardReceived());

    public static void LogRewardedVideoRewardReceived30Times() =>
        Send("Rewarded video reward received 30 times", static l => l.LogRewardedVideoRewardReceived30Times());

    public static void LogRewardedVideoRewardReceived100Times() =>
        Send("Rewarded video reward received 100 times", static l => l.LogRewardedVideoRewardReceived100Times());

    public static void LogCharacterDeath(Character character) => Send("Character death", l => l.LogCharacterDeath(character));

    /// <summary>A collected daily reward: its day, the kind of gift and the amount as text.</summary>
    public static void LogDailyBonusReceived(int day, string type, string value) =>
        Send("Daily bonus received", l => l.LogDailyBonusReceived(day, type, value));

    public static void LogJobCategoryChanged(int value) =>
        Send("JobCategoryChanged: " + value.ToString(CultureInfo.InvariantCulture), l => l.LogJobCategoryChanged(value));

    public static void LogSignInWithFacebook() => Send("SignInWithFB", static l => l.LogSignInWithFacebook());

    public static void LogGiftReceived(GiftType type) => Send("GiftReceived: " + type, l => l.LogGiftReceived(type));

    public static void LogInviteShared() => Send("InviteShared", static l => l.LogInviteShared());

    public static void LogBJStart(PartnerType partner) => Send(Format("BJStart {0}", partner), l => l.LogBJStart(partner));

    public static void LogBJBankrupt(int money) => Send(Format("BJBankrupt ({0})", money), l => l.LogBJBankrupt(money));

    public static void LogBJWin(PartnerType partner, int itemIndex) =>
        Send(Format("BJWin {0}, {1}", partner, itemIndex), l => l.LogBJWin(partner, itemIndex));

    public static void LogBJTotalWin(PartnerType partner) => Send(Format("BJTotalWin {0}", partner), l => l.LogBJTotalWin(partner));

    public static void LogBJMoneyResult(int money) => Send(Format("BJMoneyResult {0}", money), l => l.LogBJMoneyResult(money));

    protected override void Awake() => Application.PauseChanged += OnApplicationPause;

    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnApplicationPause;
        base.OnDestroy();
    }

    // Forwarded whatever the development switch says.
    private static void OnApplicationPause(bool pause)
    {
        foreach (var logger in _loggers) logger.OnPause(pause);
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    private static void Send(string text, Action<IAnalyticsLogger> send)
    {
        if (DebugController.IsAnalyticsDisabled)
        {
            Log("Pretend to log event: " + text);
            return;
        }
        foreach (var logger in _loggers) send(logger);
    }
}
