/*
 * Drives the achievement notification button and the reward popup through a headless main screen
 * and phone. The constructor builds both screens, hands them to the UI controller and shows the
 * main one; each test then makes an achievement claimable, builds its widget and clicks or
 * refreshes it. Frames have to be stepped between input and assertions, because screens and popups
 * open and close over time. The ad test also replaces the shared ad service, which Dispose resets.
 */
using Emberkite.Platform;
using Emberkite.Tests.Fakes;
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Achievements;

public sealed class AchievementButtonsTests : HudTest
{
    private readonly Screen _main;
    private readonly PagedWindowScreen _phone;

    /// <summary>
    /// The order matters: the controller is given screens that already exist, and the main screen
    /// is shown before the closing Step, so each test starts with it up.
    /// </summary>
    public AchievementButtonsTests()
    {
        _main = UiFixture.Screen<Screen>(Canvas, "MainScreen");
        _phone = PhoneScreenTemplate.Build(Canvas);
        UiFixture.Controller(_main, _phone);
        UiFixture.PopupCanvas();
        UIController.ShowMainScreen(true);
        Step();
    }

    /// <summary>
    /// Ads is set on the static PlatformServices, so without the reset a scripted network would
    /// leak into later tests.
    /// </summary>
    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Adds the first achievement to the ever-available ids but not to Record.Achievements, which
    /// is what leaves its reward waiting to be collected.
    /// </summary>
    private void MakeClaimable() => Record.EverAvailableAchievements.Add(AchievementDictionary.All[0].Id);

    [Fact]
    public void NotificationShowsWhileARewardWaitsAndPulsesWhenRefreshedAgain()
    {
        // Built while nothing is claimable, so it starts hidden. The first Refresh only shows it,
        // with 0 pulses; a Refresh while it is already visible brings the count to 1.
        var button = AchievementNotificationButtonTemplate.Build(Canvas);
        Assert.False(button.IsActive);
        MakeClaimable();
        button.Refresh();
        Assert.True(button.IsActive);
        Assert.Equal(0, button.PulseCount);
        button.Refresh();
        Assert.True(button.IsActive);
        Assert.Equal(1, button.PulseCount);
    }

    [Fact]
    public void Notification_hides_while_a_story_runs_and_comes_back_when_it_ends()
    {
        StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);
        MakeClaimable();
        var button = AchievementNotificationButtonTemplate.Build(Canvas);
        Assert.True(button.IsActive);

        // No Refresh follows the start or the end of the story, so the button has to react to both
        // by itself. The Refresh in between proves that a waiting reward can't bring it back
        // early.
        StoryController.StartStory("Job_2", null, null, false);
        Assert.False(button.IsActive);
        button.Refresh();
        Assert.False(button.IsActive);

        StoryController.EndStory();
        Assert.True(button.IsActive);
    }

    [Fact]
    public void NotificationOpensTheAchievementsPageAndClosesItAgain()
    {
        MakeClaimable();
        var button = AchievementNotificationButtonTemplate.Build(Canvas);
        Host.Click(button._button!.GameObject);
        StepUntilShown(_phone);
        Assert.Equal(AchievementNotificationButton.AchievementsPageName, _phone.CurrentPage!.Name);

        Step();
        Host.Click(button._button.GameObject);
        StepUntilShown(_main);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void RewardPopupCollectsAndRefreshesTheCardThatOpenedIt(bool doubled, int factor)
    {
        var ads = new ScriptedAdNetwork();
        PlatformServices.Ads = ads;
        Advertisement.Init();
        ads.ReportInitialized();
        MakeClaimable();
        var achievement = AchievementDictionary.All[0];
        var refreshed = 0;
        var popup = PopupController.Show<AchievementRewardPopup>()!;
        popup.Init(achievement, () => refreshed++);
        StepUntilShown(popup);
        Assert.Equal(achievement.Key.Localize(), popup._subtitle!.Content);

        Step(4); // the video button's first poll enables it
        Host.Click(doubled ? popup._x2CollectButton!.GameObject : popup._collectButton!.GameObject);
        if (doubled)
        {
            // The doubled reward comes once its video was watched to the end and closed.
            StepUntil(() => ads.Shows == 1);
            ads.Displayed();
            ads.Reward();
            ads.Hidden();
        }
        StepUntilClosed(popup);
        Assert.True(achievement.IsActivated);
        // 2000 is the balance before collecting. A base reward of 500, say, would give 2500 with
        // factor 1 and 3000 with factor 2.
        Assert.Equal(2000 + factor * achievement.BaseReward, Character.Wallet.Money);
        Assert.Equal(1, refreshed);
        Assert.False(ads.IsMrecShown);
    }

    [Fact]
    public void A_quick_second_click_on_the_closing_popup_collects_nothing_more()
    {
        MakeClaimable();
        var achievement = AchievementDictionary.All[0];
        var popup = PopupController.Show<AchievementRewardPopup>()!;
        popup.Init(achievement, null);
        StepUntilShown(popup);

        Host.Click(popup._collectButton!.GameObject);
        // Sent before the popup has finished closing, and to the other collect button, so the two
        // buttons must share one guard. The balance may rise by a single base reward.
        Host.Click(popup._x2CollectButton!.GameObject);
        StepUntilClosed(popup);
        Assert.Equal(2000 + achievement.BaseReward, Character.Wallet.Money);
    }
}
