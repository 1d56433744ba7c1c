/*
 * Checks that activating an achievement adds a single entry to the event panel, with its title and
 * the doubled reward, and that the entry later removes itself. The panel is built and stepped once
 * before the activation, so it is already there to receive it.
 */
using Emberkite.Tests.Frame;
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Feed;

public sealed class EventPanelTests : HudTest
{
    public EventPanelTests() => UiFixture.Controller();

    [Fact]
    public void EachCollectedRewardAddsAFeedEntryWithTheRewardOfThatMoment()
    {
        var panel = EventPanelTemplate.Build(Canvas);
        Step();
        var achievement = AchievementDictionary.All[0];
        Record.EverAvailableAchievements.Add(achievement.Id);

        achievement.Activate(doubleReward: true);
        Step(3);

        var entries = panel.GetComponentsInChildren<AchievementLogEntry>();
        var entry = Assert.Single(entries);
        Assert.Equal(achievement.Key.Localize(), entry.Text!.Content);
        Assert.Contains("+$" + (2 * achievement.BaseReward).ToString(System.Globalization.CultureInfo.InvariantCulture), entry._reward!.Content);
        // Five seconds on show and two of fading make 7, so 7.2 is just past the end.
        StepSeconds(7.2f);
        Assert.Empty(panel.GetComponentsInChildren<AchievementLogEntry>());
    }
}
