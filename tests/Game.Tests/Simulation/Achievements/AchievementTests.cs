/*
 * Follows achievements from the stat change that makes them collectable to the payout and the save
 * record. xUnit builds a new instance for each test case, so the constructor attaches the OnEarned
 * listener and switches events on before a test acts. A test then sets a property and reads the
 * shared catalogue row, the lists in Record, the wallet and _earned. Being available and being
 * collected are separate states: the first is recorded when a requirement is met, the second when
 * Activate pays.
 */
namespace Emberkite.Tests.Simulation.Services;

public sealed class AchievementTests : ServiceTest
{
    private readonly List<(int Id, int Reward)> _earned = [];

    public AchievementTests()
    {
        Character.Achievements.OnEarned += a => _earned.Add((a.Id, a.Reward));
        Character.ToggleEvents(true);
    }

    /// <summary>
    /// Indexing by position gives the row with Id 13 because the catalogue is kept in id order.
    /// </summary>
    private static Achievement HouseOne => AchievementDictionary.All[13];

    [Fact]
    public void TheCatalogueHoldsTwentyFourAchievementsInIdOrder()
    {
        Assert.Equal(Enumerable.Range(0, 24), AchievementDictionary.All.Select(a => a.Id));
        Assert.All(AchievementDictionary.All, a => Assert.Single(a.Requirements!));
    }

    [Fact]
    public void AnAchievementBecomesCollectableAtTheFirstStatChangeThatMeetsIt()
    {
        Assert.False(Achievement.CanActivateSomething);
        Character.Properties.SetByType(PropertyType.House, 1);

        Assert.True(HouseOne.CanBeActivated);
        Assert.Equal([13], Record.EverAvailableAchievements);
        Assert.True(Achievement.CanActivateSomething);
        Assert.Empty(_earned);
        // Meeting the requirement pays nothing yet: the starting 2000 stays until Activate is
        // called.
        Assert.Equal(2000, Character.Wallet.Money);
    }

    [Fact]
    public void AnAchievementStaysCollectableAfterItsRequirementIsLost()
    {
        Character.Properties.SetByType(PropertyType.House, 1);
        Character.Properties.SetByType(PropertyType.House, 0);

        Assert.False(HouseOne.IsFit);
        Assert.True(HouseOne.CanBeActivated);
        HouseOne.Activate(false);
        Assert.Equal(2000 + 200, Character.Wallet.Money);
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 400)]
    public void CollectingPaysTheRewardOnceAndRaisesTheEarnedEvent(bool doubled, int paid)
    {
        Character.Properties.SetByType(PropertyType.House, 1);

        HouseOne.Activate(doubled);
        // The second call asks for a doubled reward, yet the wallet ends at 2000 + 200 or 2000 +
        // 400: a collected row pays no more.
        HouseOne.Activate(true);

        Assert.Equal(2000 + paid, Character.Wallet.Money);
        Assert.Equal([(13, paid)], _earned);
        Assert.Equal([13], Record.Achievements);
        Assert.True(HouseOne.IsActivated);
        Assert.False(HouseOne.CanBeActivated);
    }

    [Fact]
    public void DoublingAppliesToThatCollectionOnly()
    {
        Character.Properties.SetByType(PropertyType.House, 1);
        HouseOne.Activate(true);

        // The catalogue row is shared by every character: its reward is the plain one again.
        Assert.Equal(200, HouseOne.Reward);
        Assert.Equal(200, HouseOne.BaseReward);
    }

    [Fact]
    public void AnAchievementThatCannotBeCollectedPaysNothing()
    {
        HouseOne.Activate(true);
        Assert.Empty(_earned);
        Assert.Equal(2000, Character.Wallet.Money);
        Assert.Empty(Record.Achievements);
    }

    [Fact]
    public void OlderSavesCountEveryCollectedAchievementAsOnceFit()
    {
        Record.Achievements.AddRange([0, 13]);
        var achievements = new AchievementsDataManager(Record);

        Assert.Equal([0, 13], Record.EverAvailableAchievements);
        // With one shared list, adding 22 as fit below would also mark it as collected.
        Assert.NotSame(Record.Achievements, Record.EverAvailableAchievements);
        achievements.AddFit(AchievementDictionary.All[22]);
        Assert.Equal([0, 13, 22], Record.EverAvailableAchievements);
        Assert.Equal([0, 13], Record.Achievements);
    }

    [Fact]
    public void ARowSoldForRealMoneyMeetsEveryHouseAchievement()
    {
        // Row 1000 carries house level 4, and this single change makes four achievements
        // available.
        Character.Properties.SetByType(PropertyType.House, 1000);
        Assert.Equal([13, 14, 15, 16], Record.EverAvailableAchievements);
    }

    [Fact]
    public void APartTimeJobCountsWhereTheMainJobFallsShort()
    {
        var partTime = DictionaryLocator.Job.GetById(37)!;
        Character.Properties.SetByType(PropertyType.Job, 12);
        Character.Properties.PartTimeJob = partTime;

        // Sorted first, since ids are recorded in the order they are met over the two assignments
        // above.
        Assert.Equal([0, 1, 2, 3, 4, 7, 8], Record.EverAvailableAchievements.Order());
    }
}
