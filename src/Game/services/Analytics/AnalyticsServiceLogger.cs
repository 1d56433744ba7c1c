/*
 * Forwards game events to the analytics service held by PlatformServices. A Log method picks an
 * event name and hands it to one of the Send overloads, chosen by the shape of its arguments: a
 * bare name, one text value, one integer, or a list of EventParameter built by P. Values taken
 * from the game state, such as the current age or a job key, are read through AnalyticsSubjects,
 * which supplies defaults when something is absent. The class keeps no state of its own, so Init
 * and OnPause are empty.
 */
using Emberkite.Platform;

namespace Emberkite;

/// <summary>Sends the catalogue's events to the analytics service, one call per event, shaped by its parameters.</summary>
public sealed class AnalyticsServiceLogger : IAnalyticsLogger
{
    /// <summary>
    /// Looked up again on each use, so a service replaced in PlatformServices takes effect with the
    /// next event.
    /// </summary>
    private static IAnalyticsService Service => PlatformServices.Analytics;

    private static void Send(string name) => Service.LogEvent(name);

    private static void Send(string name, string parameter, string value) => Service.LogEvent(name, parameter, value);

    /// <summary>
    /// Widening int to long loses nothing, and the value goes out as a number instead of text.
    /// </summary>
    private static void Send(string name, string parameter, int value) => Service.LogEvent(name, parameter, (long)value);

    /// <summary>
    /// Taken when P values follow the name; a call with the name alone binds to the first overload,
    /// because C# prefers a form without an expanded params array.
    /// </summary>
    private static void Send(string name, params EventParameter[] parameters) => Service.LogEvent(name, parameters);

    private static EventParameter P(string name, string value) => EventParameter.Text(name, value);

    private static EventParameter P(string name, int value) => EventParameter.Integer(name, value);

    public void Init()
    {
    }

    public void OnPause(bool pause)
    {
    }

    public void LogCharacterJob(Job job) => Send("character_job", "key", job.Key);

    /// <summary>
    /// Reports age 0 when there is no current character.
    /// </summary>
    public void LogCharacterAge() => Send("character_age", "age", AnalyticsSubjects.CurrentAge);

    /// <summary>
    /// The enum member's name is what gets sent, "Rewarded" or "Banner", so renaming a member
    /// changes the reported value.
    /// </summary>
    public void LogAdImpression(AdType type) => Send("ad_impression", "type", type.ToString());

    public void LogStatAccepted(Stat stat, int cost) => Send("stat_accepted", P("key", stat.Key), P("cost", cost));

    public void LogAchievementUnlocked(Achievement achievement) => Send("achievement_unlocked", "achievement", achievement.Key);

    /// <summary>
    /// Sends the active partner's name, or an empty text when the character has no active partner.
    /// </summary>
    public void LogCharacterCreated(Character character) =>
        Send("character_created", "partner_type", AnalyticsSubjects.ActivePartner(character)?.Name ?? "");

    public void LogTutorialCompleted(Tutorial tutorial) => Send("tutorial_completed", "identifier", tutorial.Id.ToString());

    public void LogContentViewed(string key, string version) => Send("content_viewed", P("content_type", key), P("content_id", version));

    public void LogAdLoaded(AdType type) => Send("ad_loaded", "type", type.ToString());

    public void LogAdClicked(AdType type) => Send("ad_clicked", "type", type.ToString());

    public void LogRewardedVideoButtonClicked(string placement) => Send("rewarded_video_button_clicked", "placement", placement);

    public void LogRewardedVideoRewardReceived() => Send("rewarded_video_reward_received");

    public void LogRewardedVideoRewardReceived30Times() => Send("rewarded_video_reward_received_30_times");

    public void LogRewardedVideoRewardReceived100Times() => Send("rewarded_video_reward_received_100_times");

    /// <summary>
    /// The "level" parameter carries the key of the character's job, empty without a job; age and
    /// money go as integers.
    /// </summary>
    public void LogCharacterDeath(Character character) =>
        Send("character_death", P("age", character.Age), P("money", character.Wallet.Money), P("level", AnalyticsSubjects.JobKey(character)));

    public void LogDailyBonusReceived(int day, string type, string value) =>
        Send("daily_bonus_received", P("day", day), P("type", type), P("value", value));

    public void LogJobCategoryChanged(int value)
    {
        // Category 3 gives two events: "job_category_changed_3" without parameters, then
        // "job_category_changed" with category 3. The invariant culture keeps the suffix the same
        // on every device.
        Send("job_category_changed_" + AnalyticsSubjects.Text(value));
        Send("job_category_changed", "category", value);
    }

    public void LogSignInWithFacebook() => Send("fb_login");

    public void LogGiftReceived(GiftType type) => Send("receive_gift_from_server", "type", type.ToString());

    public void LogInviteShared() => Send("try_share_invite_from_game");

    public void LogBJStart(PartnerType partner) => Send("bj_start", "partner", partner.ToString());

    public void LogBJBankrupt(int money) => Send("bj_bankrupt", "money", money);

    public void LogBJWin(PartnerType partner, int itemIndex) => Send("bj_win", P("partner", partner.ToString()), P("item_index", itemIndex));

    public void LogBJTotalWin(PartnerType partner) => Send("bj_total_win", "partner", partner.ToString());

    /// <summary>
    /// Money goes as text here, whereas LogBJBankrupt sends it as an integer under the same
    /// parameter name.
    /// </summary>
    public void LogBJMoneyResult(int money) => Send("bj_result", "money", AnalyticsSubjects.Text(money));
}
