/*
 * Holds the event and parameter names that the other part of SocialAppEventsLogger passes to the
 * social SDK. Some game events are reported under standard names with a different literal meaning,
 * so the constant alone does not tell which game event it stands for. A few events use literals in
 * the Log methods instead.
 */
namespace Emberkite;

public sealed partial class SocialAppEventsLogger
{
    /// <summary>The social network's standard and custom event names the catalogue uses.</summary>
    public static class EventName
    {
        /// <summary>
        /// Sent when the character's job is logged, with the job key as the level.
        /// </summary>
        public const string AchievedLevel = "fb_mobile_level_achieved";
        /// <summary>
        /// Sent for the thirty-rewards milestone.
        /// </summary>
        public const string AddedToCart = "fb_mobile_add_to_cart";
        /// <summary>
        /// Sent for a single rewarded-video reward.
        /// </summary>
        public const string AddedToWishlist = "fb_mobile_add_to_wishlist";
        public const string CompletedTutorial = "fb_mobile_tutorial_completion";
        public const string SpentCredits = "fb_mobile_spent_credits";
        public const string UnlockedAchievement = "fb_mobile_achievement_unlocked";
        public const string ViewedContent = "fb_mobile_content_view";
        public const string AdImpression = "AdImpression";
        public const string AdClick = "AdClick";
        public const string CharacterCreated = "CharacterCreated";
        public const string CharacterAge = "CharacterAge";
        public const string CharacterDeath = "CharacterDeath";
        public const string AdLoaded = "AdLoaded";
        public const string RewardedVideoButtonClicked = "RewardedVideoButtonClicked";
        public const string DailyBonusRewardReceived = "DailyBonusRewardReceived";
        /// <summary>
        /// Used whole and also as a prefix, with an underscore and the category number added.
        /// </summary>
        public const string JobCategoryChanged = "job_category_changed";
    }

    /// <summary>The social network's parameter names the catalogue uses.</summary>
    public static class ParameterName
    {
        public const string ContentId = "fb_content_id";
        public const string ContentType = "fb_content_type";
        public const string Currency = "fb_currency";
        /// <summary>
        /// Holds the stat's cost in one event and the achievement key in another.
        /// </summary>
        public const string Description = "fb_description";
        public const string Level = "fb_level";
        /// <summary>
        /// Shares its name with the AdType enum, but must be qualified outside this nested class,
        /// so the logger's method signatures still mean the enum.
        /// </summary>
        public const string AdType = "ad_type";
        public const string PartnerType = "PartnerType";
        public const string Age = "Age";
        public const string Placement = "Placement";
        public const string Money = "Money";
        public const string DailyBonusDay = "DailyBonusDay";
        public const string DailyBonusType = "DailyBonusType";
        public const string DailyBonusValue = "DailyBonusValue";
        public const string JobCategory = "Category";
    }
}
