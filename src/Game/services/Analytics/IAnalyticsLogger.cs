/*
 * Defines the contract that lets game events go to several back ends through the same calls.
 * Implementers translate a call into their own event names and parameters, or leave the body empty
 * to ignore it. No member has a default body, so adding an event means adding a method to every
 * implementer.
 */
namespace Emberkite;

/// <summary>One analytics back end: every event of the facade, each turned into the back end's own events.</summary>
public interface IAnalyticsLogger
{
    void Init();

    void LogCharacterJob(Job job);

    void LogCharacterAge();

    void LogAdImpression(AdType type);

    void LogStatAccepted(Stat stat, int cost);

    void LogAchievementUnlocked(Achievement achievement);

    void LogCharacterCreated(Character character);

    void LogTutorialCompleted(Tutorial tutorial);

    void LogContentViewed(string key, string version);

    void LogAdLoaded(AdType type);

    void LogAdClicked(AdType type);

    void LogRewardedVideoButtonClicked(string placement);

    void LogRewardedVideoRewardReceived();

    /// <summary>
    /// The implementers keep no tally, so the caller decides when the thirtieth reward is reached.
    /// </summary>
    void LogRewardedVideoRewardReceived30Times();

    void LogRewardedVideoRewardReceived100Times();

    void LogCharacterDeath(Character character);

    void LogDailyBonusReceived(int day, string type, string value);

    void LogJobCategoryChanged(int value);

    void LogSignInWithFacebook();

    void LogGiftReceived(GiftType type);

    void LogInviteShared();

    void LogBJStart(PartnerType partner);

    void LogBJBankrupt(int money);

    void LogBJWin(PartnerType partner, int itemIndex);

    void LogBJTotalWin(PartnerType partner);

    void LogBJMoneyResult(int money);

    /// <summary>
    /// False means the game has resumed, which SocialAppEventsLogger uses to try its SDK start
    /// again.
    /// </summary>
    void OnPause(bool pause);
}
