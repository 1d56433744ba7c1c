/*
 * Reports ad impressions, ad clicks and the thirty-rewards milestone to the attribution service,
 * and ignores the rest of the catalogue. The three active methods go through Track, which builds
 * an event from a token, attaches the ad type and submits it. The other interface members have
 * empty bodies, so a caller can treat this logger like any other back end.
 */
using Emberkite.Platform;

namespace Emberkite;

/// <summary>Sends three events to the attribution service, each by its token with the callback parameter "type".</summary>
public sealed class AttributionLogger : IAnalyticsLogger
{
    /// <summary>
    /// A token takes the place of an event name in the call, so changing one changes which event is
    /// reported.
    /// </summary>
    public const string AdImpressionToken = "rm7tbu";
    public const string AdClickToken = "kp3vze";
    public const string RewardedVideo30Token = "qz2hnj";

    private static void Track(string token, string type)
    {
        // A new event object is built for each call, so parameters from one report cannot carry
        // over into the next.
        var attributionEvent = new AttributionEvent(token);
        attributionEvent.AddCallbackParameter("type", type);
        PlatformServices.Attribution.TrackEvent(attributionEvent);
    }

    public void LogAdImpression(AdType type) => Track(AdImpressionToken, type.ToString());

    public void LogAdClicked(AdType type) => Track(AdClickToken, type.ToString());

    /// <summary>
    /// The milestone arrives without an ad type, so "Rewarded" is fixed here; nameof yields the
    /// same text as ToString on that enum member.
    /// </summary>
    public void LogRewardedVideoRewardReceived30Times() => Track(RewardedVideo30Token, nameof(AdType.Rewarded));

    /// <summary>
    /// The interface gives no default bodies, so events without a token still need these empty
    /// methods for the class to compile.
    /// </summary>
    public void Init() { }
    public void OnPause(bool pause) { }
    public void LogCharacterJob(Job job) { }
    public void LogCharacterAge() { }
    public void LogStatAccepted(Stat stat, int cost) { }
    public void LogAchievementUnlocked(Achievement achievement) { }
    public void LogCharacterCreated(Character character) { }
    public void LogTutorialCompleted(Tutorial tutorial) { }
    public void LogContentViewed(string key, string version) { }
    public void LogAdLoaded(AdType type) { }
    public void LogRewardedVideoButtonClicked(string placement) { }
    public void LogRewardedVideoRewardReceived() { }
    public void LogRewardedVideoRewardReceived100Times() { }
    public void LogCharacterDeath(Character character) { }
    public void LogDailyBonusReceived(int day, string type, string value) { }
    public void LogJobCategoryChanged(int value) { }
    public void LogSignInWithFacebook() { }
    public void LogGiftReceived(GiftType type) { }
    public void LogInviteShared() { }
    public void LogBJStart(PartnerType partner) { }
    public void LogBJBankrupt(int money) { }
    public void LogBJWin(PartnerType partner, int itemIndex) { }
    public void LogBJTotalWin(PartnerType partner) { }
    public void LogBJMoneyResult(int money) { }
}
