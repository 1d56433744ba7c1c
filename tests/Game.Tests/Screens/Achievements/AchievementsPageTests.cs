/*
 * Checks the order of the achievements page in two ways. The theory feeds plain rows to the page's
 * Order function, which takes selectors and so needs no cards or catalogue. The fact then builds
 * the real page from the character's record and reads order, captions and button states from the
 * children of its scroll content.
 */
using Emberkite.Tests.Screens.Hud;

namespace Emberkite.Tests.Screens.Achievements;

public sealed class AchievementsPageTests : HudTest
{
    public sealed record Row(string Name, bool Claimable, bool Collected, int Reward);

    /// <summary>
    /// Group outranks reward: in the first case "c" with 200 still follows "b" with 1000, because
    /// it is locked. In the second, the locked 5000 stays ahead of the collected 50.
    /// </summary>
    public static TheoryData<Row[], string[]> Orders => new()
    {
        {
            [new("a", true, false, 500), new("b", true, false, 1000), new("c", false, false, 200), new("d", false, true, 300)],
            ["a", "b", "c", "d"]
        },
        {
            [new("collected", false, true, 50), new("locked", false, false, 5000), new("claim", true, false, 10)],
            ["claim", "locked", "collected"]
        },
        {
            // Equal keys come out in reverse catalogue order.
            [new("first", true, false, 100), new("second", true, false, 100), new("third", false, false, 100), new("fourth", false, false, 100)],
            ["second", "first", "fourth", "third"]
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void ClaimableThenLockedThenCollectedEachByRewardFromLowToHigh(Row[] rows, string[] order)
    {
        var sorted = AchievementsPage.Order(rows, r => r.Claimable, r => r.Collected, r => r.Reward);
        Assert.Equal(order, sorted.Select(r => r.Name));
    }

    [Fact]
    public void PageListsEveryAchievementInThatOrderWithTheRightButtons()
    {
        var all = AchievementDictionary.All;
        // Taken from the middle of the catalogue, so sorting has to move it: index 1 must become
        // the first child, and the collected one the last.
        var claimable = all[1];
        var collected = all[2];
        // The record is filled before the page is built, since the page isn't refreshed
        // afterwards.
        Record.EverAvailableAchievements.Add(claimable.Id);
        Record.Achievements.Add(collected.Id);

        var page = AchievementsPageTemplate.Build(Canvas);
        page.GameObject.SetActive(true);

        Assert.Equal(all.Count, page.Cards.Count);
        var content = page._scroll!.Content!;
        Assert.Equal(claimable.Key, content.GetChild(0).GameObject.Name);
        Assert.Equal(collected.Key, content.GetChild(content.ChildCount - 1).GameObject.Name);

        var first = content.GetChild(0).GameObject.GetComponent<AchievementCard>()!;
        Assert.True(first._activateButton!.GameObject.ActiveSelf);
        Assert.True(first._activateButton.Interactable);
        Assert.False(first._collectedContainer!.ActiveSelf);
        Assert.Equal("collect".Localize() + " $" + claimable.Reward.ToMoneyString(), first._activateButtonText!.Content);

        var last = content.GetChild(content.ChildCount - 1).GameObject.GetComponent<AchievementCard>()!;
        Assert.False(last._activateButton!.GameObject.ActiveSelf);
        Assert.True(last._collectedContainer!.ActiveSelf);

        // With just one claimable achievement, child 1 is the first locked card. Its button stays
        // visible but can't be pressed, whereas a collected card hides the button altogether.
        var locked = content.GetChild(1).GameObject.GetComponent<AchievementCard>()!;
        Assert.True(locked._activateButton!.GameObject.ActiveSelf);
        Assert.False(locked._activateButton.Interactable);
    }
}
