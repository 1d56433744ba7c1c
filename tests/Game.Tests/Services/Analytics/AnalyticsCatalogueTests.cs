/*
 * Calls each analytics operation listed in the catalogue and compares what the social, analytics
 * and attribution back ends wrote to their files. For each row Run makes the call, a flush
 * follows, and Read turns every JSON line of a file into the short text form used in the table.
 * Two further tests cover the mode that only logs and the social SDK's start, for which
 * ManualSocialSdk lets the test decide when it is ready. The constructor sets a character first,
 * because several operations take their values from the current one.
 */
using System.Globalization;
using System.Text.Json;
using Emberkite.Platform;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Services.Analytics;

/// <summary>
/// Every facade operation against what the three desktop back ends wrote: the social app events, the
/// analytics service and attribution, each line read back as "name param:type=value ...".
/// </summary>
public sealed class AnalyticsCatalogueTests : GameTest
{
    public AnalyticsCatalogueTests()
    {
        // The age of 31 and the money of 4200 come back in the CharacterAge and CharacterDeath
        // rows, so these must change together.
        var data = new SaveData.CharacterData("Alex", Gender.Male, 31, 4200, 100f, 100f);
        Player.SetCharacter(Character.Load(data));
        Emberkite.Analytics.Init();
    }

    private static Character Current => Player.Character!;

    /// <summary>
    /// The rows are built before a test's constructor has set a character, so values known only at
    /// run time stand as ACH, PTYPE, PNAME and JOB and are filled in later. The types are part of
    /// the check: the money of BJBankrupt is text for the social back end and an int for analytics.
    /// An empty column means that the back end must receive nothing. JobCategoryChanged expects two
    /// events from one call, one with the category in its name and one with it as a parameter.
    /// </summary>
    public static TheoryData<string, string, string, string> Catalogue() => new()
    {
        // operation, social lines, analytics lines, attribution lines (lines split by " | ")
        { "CharacterJob", "fb_mobile_level_achieved fb_level:text=job_0", "character_job key:text=job_0", "" },
        { "CharacterAge", "CharacterAge Age:int=31", "character_age age:int=31", "" },
        { "AdImpression", "AdImpression ad_type:text=Rewarded", "ad_impression type:text=Rewarded", "rm7tbu type:text=Rewarded" },
        { "StatAccepted", "fb_mobile_spent_credits fb_content_id:text=house_1 fb_description:int=2000", "stat_accepted key:text=house_1 cost:int=2000", "" },
        { "AchievementUnlocked", "fb_mobile_achievement_unlocked fb_description:text=ACH", "achievement_unlocked achievement:text=ACH", "" },
        { "CharacterCreated", "CharacterCreated PartnerType:text=PTYPE", "character_created partner_type:text=PNAME", "" },
        { "ContentViewed", "fb_mobile_content_view fb_content_type:text=shop fb_content_id:text=1 fb_currency:text=USD", "content_viewed content_type:text=shop content_id:text=1", "" },
        { "AdLoaded", "AdLoaded ad_type:text=Banner", "ad_loaded type:text=Banner", "" },
        { "AdClicked", "AdClick ad_type:text=Rewarded", "ad_clicked type:text=Rewarded", "kp3vze type:text=Rewarded" },
        { "RewardedVideoButtonClicked", "RewardedVideoButtonClicked Placement:text=p", "rewarded_video_button_clicked placement:text=p", "" },
        { "RewardedVideoRewardReceived", "fb_mobile_add_to_wishlist", "rewarded_video_reward_received", "" },
        { "RewardedVideoRewardReceived30Times", "fb_mobile_add_to_cart=0 fb_currency:text=USD fb_content_type:text=RewardedAd fb_content_id:text=1", "rewarded_video_reward_received_30_times", "qz2hnj type:text=Rewarded" },
        { "RewardedVideoRewardReceived100Times", "rewarded_video_reward_received_100_times", "rewarded_video_reward_received_100_times", "" },
        { "CharacterDeath", "CharacterDeath Age:int=31 Money:int=4200 fb_level:text=JOB", "character_death age:int=31 money:int=4200 level:text=JOB", "" },
        { "DailyBonusReceived", "DailyBonusRewardReceived DailyBonusDay:int=3 DailyBonusType:text=Money DailyBonusValue:text=500", "daily_bonus_received day:int=3 type:text=Money value:text=500", "" },
        { "JobCategoryChanged", "job_category_changed_3 | job_category_changed Category:int=3", "job_category_changed_3 | job_category_changed category:int=3", "" },
        { "SignIn", "fb_login", "fb_login", "" },
        { "GiftReceived", "receive_gift_from_server type:text=Invite", "receive_gift_from_server type:text=Invite", "" },
        { "InviteShared", "try_share_invite_from_game", "try_share_invite_from_game", "" },
        { "BJStart", "bj_start partner:text=Girl2", "bj_start partner:text=Girl2", "" },
        { "BJBankrupt", "bj_bankrupt money:text=150", "bj_bankrupt money:int=150", "" },
        { "BJWin", "bj_win partner:text=Girl2 item_index:text=10", "bj_win partner:text=Girl2 item_index:int=10", "" },
        { "BJTotalWin", "bj_total_win partner:text=Girl3", "bj_total_win partner:text=Girl3", "" },
        { "BJMoneyResult", "bj_result money:text=-40", "bj_result money:text=-40", "" },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_operation_reaches_the_back_ends_as_the_catalogue_names_it(string operation, string social, string analytics, string attribution)
    {
        Run(operation);
        // The files are read right after this, so pending lines have to be written out first.
        PlatformServices.Flush();
        var partner = Current.Partners.Active!;
        // The match is case-sensitive, so JOB is replaced while "job_0" is left alone. Without a
        // job the key becomes empty and the line ends in "level:text=". The attribution column
        // uses no placeholders and is compared as it stands.
        string Fill(string s) => s.Replace("ACH", AchievementDictionary.All[0].Key, StringComparison.Ordinal)
            .Replace("PTYPE", partner.Type.ToString(), StringComparison.Ordinal).Replace("JOB", Current.Properties.Job?.Key ?? "", StringComparison.Ordinal).Replace("PNAME", partner.Name, StringComparison.Ordinal);
        // Starting the social SDK writes activate_app to the same file, so that line is left out
        // before comparing.
        Assert.Equal(Expect(Fill(social)), Read(DesktopSocialSdk.FileName).Where(l => l != "activate_app"));
        Assert.Equal(Expect(Fill(analytics)), Read(DesktopAnalyticsService.FileName));
        Assert.Equal(Expect(attribution), Read(DesktopAttributionService.FileName));
    }

    [Fact]
    public void Logging_only_mode_writes_one_line_per_event_and_sends_nothing()
    {
        DebugController.ToggleAnalytics();
        using var log = Debug.Capture();
        Emberkite.Analytics.LogBJWin(PartnerType.Girl2, 10);
        // This operation sends two events to the back ends, yet it gives a single line in this
        // mode.
        Emberkite.Analytics.LogJobCategoryChanged(3);
        PlatformServices.Flush();
        Assert.Equal(["Analytics: Pretend to log event: BJWin Girl2, 10", "Analytics: Pretend to log event: JobCategoryChanged: 3"],
            log.Lines.Select(l => l.Message));
        // Read gives an empty list for a file that is missing as well as for one without lines, so
        // this holds whether or not the back end created it.
        Assert.Empty(Read(DesktopAnalyticsService.FileName));
    }

    [Fact]
    public void Social_events_before_the_sdk_is_ready_are_dropped_and_the_app_is_activated_once_more_on_the_first_resume()
    {
        // The constructor has already started analytics with the desktop services. They are reset,
        // and the manual SDK is set before Init runs again, so that Init starts this one.
        PlatformServices.Reset();
        var sdk = new ManualSocialSdk();
        PlatformServices.Social = sdk;
        Emberkite.Analytics.Init();
        // The SDK is not ready yet, so the social side loses this event for good, while the
        // analytics file checked at the end still has it.
        Emberkite.Analytics.LogInviteShared();
        sdk.Complete();
        Emberkite.Analytics.LogSignInWithFacebook();
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        // A second resume without a pause before it must not activate the app again. The two
        // activations expected are the one on completion and the one on the first resume.
        Application.NotifyPause(false);

        Assert.Equal(["activate_app", "fb_login", "activate_app"], sdk.Lines);
        PlatformServices.Flush();
        Assert.Equal(["try_share_invite_from_game", "fb_login"], Read(DesktopAnalyticsService.FileName));
    }

    /// <summary>
    /// Turns a row's operation name into the facade call, with the arguments that its expected
    /// lines repeat: BJWin passes 10 and the row expects "item_index:int=10". A new row needs a
    /// case here, or the test ends in an ArgumentException.
    /// </summary>
    private void Run(string operation)
    {
        switch (operation)
        {
            case "CharacterJob": Emberkite.Analytics.LogCharacterJob(DictionaryLocator.Job.GetById(0)!); break;
            case "CharacterAge": Emberkite.Analytics.LogCharacterAge(); break;
            case "AdImpression": Emberkite.Analytics.LogAdImpression(AdType.Rewarded); break;
            case "StatAccepted": Emberkite.Analytics.LogStatAccepted(DictionaryLocator.House.GetById(1)!, 2000); break;
            case "AchievementUnlocked": Emberkite.Analytics.LogAchievementUnlocked(AchievementDictionary.All[0]); break;
            case "CharacterCreated": Emberkite.Analytics.LogCharacterCreated(Current); break;
            case "ContentViewed": Emberkite.Analytics.LogContentViewed("shop"); break;
            case "AdLoaded": Emberkite.Analytics.LogAdLoaded(AdType.Banner); break;
            case "AdClicked": Emberkite.Analytics.LogAdClicked(AdType.Rewarded); break;
            case "RewardedVideoButtonClicked": Emberkite.Analytics.LogRewardedVideoButtonClicked("p"); break;
            case "RewardedVideoRewardReceived": Emberkite.Analytics.LogRewardedVideoRewardReceived(); break;
            case "RewardedVideoRewardReceived30Times": Emberkite.Analytics.LogRewardedVideoRewardReceived30Times(); break;
            case "RewardedVideoRewardReceived100Times": Emberkite.Analytics.LogRewardedVideoRewardReceived100Times(); break;
            case "CharacterDeath": Emberkite.Analytics.LogCharacterDeath(Current); break;
            case "DailyBonusReceived": Emberkite.Analytics.LogDailyBonusReceived(3, "Money", "500"); break;
            case "JobCategoryChanged": Emberkite.Analytics.LogJobCategoryChanged(3); break;
            case "SignIn": Emberkite.Analytics.LogSignInWithFacebook(); break;
            case "GiftReceived": Emberkite.Analytics.LogGiftReceived(GiftType.Invite); break;
            case "InviteShared": Emberkite.Analytics.LogInviteShared(); break;
            case "BJStart": Emberkite.Analytics.LogBJStart(PartnerType.Girl2); break;
            case "BJBankrupt": Emberkite.Analytics.LogBJBankrupt(150); break;
            case "BJWin": Emberkite.Analytics.LogBJWin(PartnerType.Girl2, 10); break;
            case "BJTotalWin": Emberkite.Analytics.LogBJTotalWin(PartnerType.Girl3); break;
            case "BJMoneyResult": Emberkite.Analytics.LogBJMoneyResult(-40); break;
            default: throw new ArgumentException(operation);
        }
    }

    /// <summary>
    /// An empty column has to become an empty array, because splitting an empty string gives one
    /// empty entry and the test would then expect a blank line.
    /// </summary>
    private static string[] Expect(string lines) => lines.Length == 0 ? [] : lines.Split(" | ");

    // Each line as "name[=value] parameter:type=value ...".
    private List<string> Read(string file)
    {
        var path = Path.Combine(DataPath, EventFile.Folder, file);
        // A back end that received nothing may have no file at all, and that counts as no events.
        if (!File.Exists(path)) return [];
        return [.. File.ReadAllLines(path).Select(line =>
        {
            // A line named bj_start with a null value and one text parameter partner becomes
            // "bj_start partner:text=Girl2". Parameters keep their order in the file, so a changed
            // order fails the comparison.
            var root = JsonDocument.Parse(line).RootElement;
            var text = root.GetProperty("name").GetString()!;
            // Only a number is appended, and zero counts as one: "fb_mobile_add_to_cart=0" differs
            // from an event without a value. The property has to be present even when it is null,
            // since GetProperty throws if it is missing.
            if (root.GetProperty("value").ValueKind == JsonValueKind.Number)
                text += "=" + root.GetProperty("value").GetDouble().ToString(CultureInfo.InvariantCulture);
            foreach (var p in root.GetProperty("parameters").EnumerateArray())
            {
                var value = p.GetProperty("value");
                // Numeric parameters are read as whole numbers, and GetInt64 throws on a fraction,
                // so an event with a fractional parameter would need another reading here.
                text += " " + p.GetProperty("name").GetString() + ":" + p.GetProperty("type").GetString() + "="
                    + (value.ValueKind == JsonValueKind.Number ? value.GetInt64().ToString(CultureInfo.InvariantCulture) : value.GetString());
            }
            return text;
        })];
    }

    /// <summary>
    /// A social SDK whose Init only stores the callback and stays unready until the test calls
    /// Complete, which gives the test a stretch of time before readiness.
    /// </summary>
    private sealed class ManualSocialSdk : ISocialSdk
    {
        private Action? _onInitialized;

        public List<string> Lines { get; } = [];

        public bool IsInitialized { get; private set; }

        public void Init(Action? onInitialized = null) => _onInitialized = onInitialized;

        public void Complete()
        {
            // The flag is set before the callback runs, so code called from it already sees a
            // ready SDK.
            IsInitialized = true;
            _onInitialized?.Invoke();
        }

        public void ActivateApp() => Lines.Add("activate_app");

        /// <summary>
        /// Only the name is kept; value and parameters are dropped, so the test compares bare event
        /// names in the order of the calls.
        /// </summary>
        public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyList<EventParameter>? parameters = null) => Lines.Add(name);
    }
}
