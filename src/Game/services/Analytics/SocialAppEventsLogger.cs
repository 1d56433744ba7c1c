/*
 * Reports game events to the social-network SDK and manages that SDK's start. Init and each resume
 * lead to TryInit, which starts the SDK or reports the app active, guarded by two flags. The Log
 * methods build parameter lists with P and pass them to the static Log, which checks the SDK's own
 * readiness, sends the event and then writes a readable line with the parameters as JSON. Events
 * raised before the SDK is ready are not queued, so the start has to finish before they count.
 */
using System.Text.Json;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// Sends the catalogue's app events through the social-network SDK. Its start is the one the start-up
/// waits for; until the SDK is ready its events are dropped without a trace.
/// </summary>
public sealed partial class SocialAppEventsLogger : IAnalyticsLogger
{
    /// <summary>
    /// Guards the branch of TryInit that finds the SDK ready, so repeated resumes through it call
    /// ActivateApp a single time.
    /// </summary>
    private bool _isActivated;
    /// <summary>
    /// True from the call to Sdk.Init until its callback, so a resume in between does not start the
    /// SDK a second time.
    /// </summary>
    private bool _initiating;

    private static ISocialSdk Sdk => PlatformServices.Social;

    public void Init() => TryInit();

    /// <summary>Starts the SDK, or reports the app active the first time it is found ready.</summary>
    public void TryInit()
    {
        if (Sdk.IsInitialized)
        {
            if (_isActivated) return;
            _isActivated = true;
            Sdk.ActivateApp();
            return;
        }
        if (_initiating) return;
        // Set before the call, because a callback that ran inside Init would clear the flag first
        // and a later assignment would leave it stuck at true.
        _initiating = true;
        Sdk.Init(() =>
        {
            _initiating = false;
            PlatformServices.Social.ActivateApp();
        });
    }

    public void OnPause(bool pause)
    {
        // Only a resume matters; going into pause leaves the SDK alone.
        if (!pause) TryInit();
    }

    /// <summary>Sends one app event and writes it to the log; nothing while the SDK is not ready.</summary>
    public static void Log(string name, List<EventParameter>? parameters, float? valueToSum = null)
    {
        // Tests the SDK itself and not the two flags, so this static method works without an
        // instance.
        if (!Sdk.IsInitialized) return;
        Sdk.LogAppEvent(name, valueToSum, parameters);
        // The pattern covers both a null and an empty list; "fb_login" then gives "Social event
        // triggered: fb_login: " with nothing after the last colon.
        Analytics.Log("Social event triggered: " + name + ": " + (parameters is { Count: > 0 } ? ToJson(parameters) : ""));
    }

    private static string ToJson(List<EventParameter> parameters)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending bytes into the buffer;
        // reading the buffer before that could give incomplete JSON. An age of 30 comes out as
        // {"Age":30}.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var parameter in parameters)
            {
                // Convert accepts a boxed integer of any width, where a direct unboxing cast needs
                // the exact type. A parameter not marked as integer must hold text, because the
                // string cast throws on other objects.
                if (parameter.IsInteger) json.WriteNumber(parameter.Name, Convert.ToInt64(parameter.Value, System.Globalization.CultureInfo.InvariantCulture));
                else json.WriteString(parameter.Name, (string)parameter.Value);
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static EventParameter P(string name, string value) => EventParameter.Text(name, value);

    private static EventParameter P(string name, int value) => new(name, value);

    public void LogCharacterJob(Job job) => Log(EventName.AchievedLevel, [P(ParameterName.Level, job.Key)]);

    public void LogCharacterAge() => Log(EventName.CharacterAge, [P(ParameterName.Age, AnalyticsSubjects.CurrentAge)]);

    public void LogAdImpression(AdType type) => Log(EventName.AdImpression, [P(ParameterName.AdType, type.ToString())]);

    /// <summary>
    /// The cost travels as an integer in the description parameter; no value to sum is passed.
    /// </summary>
    public void LogStatAccepted(Stat stat, int cost) =>
        Log(EventName.SpentCredits, [P(ParameterName.ContentId, stat.Key), P(ParameterName.Description, cost)]);

    public void LogAchievementUnlocked(Achievement achievement) =>
        Log(EventName.UnlockedAchievement, [P(ParameterName.Description, achievement.Key)]);

    /// <summary>
    /// Sends the partner's type, with PartnerType.None when nobody is active, whereas
    /// AnalyticsServiceLogger sends the partner's name.
    /// </summary>
    public void LogCharacterCreated(Character character) =>
        Log(EventName.CharacterCreated, [P(ParameterName.PartnerType, (AnalyticsSubjects.ActivePartner(character)?.Type ?? PartnerType.None).ToString())]);

    /// <summary>
    /// Uses the constructor directly, so the id is not turned into text first as it is in
    /// AnalyticsServiceLogger.
    /// </summary>
    public void LogTutorialCompleted(Tutorial tutorial) =>
        Log(EventName.CompletedTutorial, [new EventParameter(ParameterName.ContentId, tutorial.Id)]);

    public void LogContentViewed(string key, string version) =>
        Log(EventName.ViewedContent, [P(ParameterName.ContentType, key), P(ParameterName.ContentId, version), P(ParameterName.Currency, "USD")]);

    public void LogAdLoaded(AdType type) => Log(EventName.AdLoaded, [P(ParameterName.AdType, type.ToString())]);

    public void LogAdClicked(AdType type) => Log(EventName.AdClick, [P(ParameterName.AdType, type.ToString())]);

    public void LogRewardedVideoButtonClicked(string placement) =>
        Log(EventName.RewardedVideoButtonClicked, [P(ParameterName.Placement, placement)]);

    public void LogRewardedVideoRewardReceived() => Log(EventName.AddedToWishlist, null);

    /// <summary>
    /// Passes an explicit sum of 0, unlike the other events here, which leave it null; the currency
    /// and content values are fixed.
    /// </summary>
    public void LogRewardedVideoRewardReceived30Times() =>
        Log(EventName.AddedToCart, [P(ParameterName.Currency, "USD"), P(ParameterName.ContentType, "RewardedAd"), P(ParameterName.ContentId, "1")], 0f);

    public void LogRewardedVideoRewardReceived100Times() => Log("rewarded_video_reward_received_100_times", null);

    public void LogCharacterDeath(Character character) =>
        Log(EventName.CharacterDeath, [P(ParameterName.Age, character.Age), P(ParameterName.Money, character.Wallet.Money), P(ParameterName.Level, AnalyticsSubjects.JobKey(character))]);

    public void LogDailyBonusReceived(int day, string type, string value) =>
        Log(EventName.DailyBonusRewardReceived, [P(ParameterName.DailyBonusDay, day), P(ParameterName.DailyBonusType, type), P(ParameterName.DailyBonusValue, value)]);

    public void LogJobCategoryChanged(int value)
    {
        // Category 3 sends "job_category_changed_3" without parameters, then the plain name with
        // Category 3.
        Log(EventName.JobCategoryChanged + "_" + AnalyticsSubjects.Text(value), null);
        Log(EventName.JobCategoryChanged, [P(ParameterName.JobCategory, value)]);
    }

    public void LogSignInWithFacebook() => Log("fb_login", null);

    public void LogGiftReceived(GiftType type) => Log("receive_gift_from_server", [P("type", type.ToString())]);

    public void LogInviteShared() => Log("try_share_invite_from_game", null);

    public void LogBJStart(PartnerType partner) => Log("bj_start", [P("partner", partner.ToString())]);

    public void LogBJBankrupt(int money) => Log("bj_bankrupt", [P("money", AnalyticsSubjects.Text(money))]);

    /// <summary>
    /// The item index is sent as text here, while AnalyticsServiceLogger sends it as an integer.
    /// </summary>
    public void LogBJWin(PartnerType partner, int itemIndex) =>
        Log("bj_win", [P("partner", partner.ToString()), P("item_index", AnalyticsSubjects.Text(itemIndex))]);

    public void LogBJTotalWin(PartnerType partner) => Log("bj_total_win", [P("partner", partner.ToString())]);

    public void LogBJMoneyResult(int money) => Log("bj_result", [P("money", AnalyticsSubjects.Text(money))]);
}
