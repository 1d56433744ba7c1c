/*
 * Tests the daily reward, whose availability and next day follow from the time since the last
 * collection and the streak in the save record. The tests steer that time through WallClock, a
 * static override that Dispose takes back after each test. Some build the service over a record of
 * their own, others use the character's, where Collect also pays into the wallet.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

public sealed class DailyRewardTests : ServiceTest
{
    private static readonly DateTime _collected = new(2024, 3, 10, 10, 0, 0);

    public override void Dispose()
    {
        WallClock.Restore();
        base.Dispose();
    }

    /// <summary>
    /// A reward opens after more than 24 hours, and exactly 24 is still too early. The streak goes
    /// on below 48 hours and restarts at day 1 from 48 on, as it does when the clock stands before
    /// the last collection. After day 16 it returns to day 1.
    /// </summary>
    [Theory]
    // hours after the last collection, streak before, available, day offered
    [InlineData(1.0, 3, false, 4)]
    [InlineData(24.0, 3, false, 4)]
    [InlineData(24.001, 3, true, 4)]
    [InlineData(47.99, 3, true, 4)]
    [InlineData(48.0, 3, true, 1)]
    [InlineData(50.0, 3, true, 1)]
    [InlineData(-1.0, 3, true, 1)]
    [InlineData(30.0, 15, true, 16)]
    [InlineData(30.0, 16, true, 1)]
    public void AvailabilityFollowsTheLocalClock(double hours, int streak, bool available, int day)
    {
        var rewards = new DailyRewardDataManager(new SaveData.DailyRewardData { TimeSinceLastReward = _collected.Ticks, DaysInARow = streak });
        WallClock.Override(() => _collected.AddHours(hours));

        Assert.Equal(available, rewards.IsAvailable);
        Assert.Equal(day, rewards.NextDay);
    }

    [Fact]
    public void ANewCharacterCollectsDayOneAtOnce()
    {
        var rewards = Character.DailyReward;
        Assert.True(rewards.IsAvailable);
        Assert.Equal(1, rewards.NextDay);

        rewards.Collect(rewards.NextDay);

        // A new character starts with 2000 and day one pays 1000.
        Assert.Equal(3000, Character.Wallet.Money);
        Assert.False(rewards.IsAvailable);
        Assert.Equal(1, Record.DailyReward.DaysInARow);
    }

    [Fact]
    public void TheStreakRunsToSixteenDaysAndStartsOver()
    {
        var now = _collected;
        // The lambda captures the variable, so assigning now moves the clock.
        WallClock.Override(() => now);
        var rewards = Character.DailyReward;
        Character.Wallet.Money = 0;
        var paid = new List<int>();
        for (var i = 0; i < 17; i++)
        {
            // 25 hours lies between the 24 that open a reward and the 48 that break the streak.
            now = now.AddHours(25);
            Assert.True(rewards.IsAvailable);
            var before = Character.Wallet.Money;
            rewards.Collect(rewards.NextDay);
            paid.Add(Character.Wallet.Money - before);
        }
        Assert.Equal([.. Enumerable.Range(1, 16).Select(d => d * 1000), 1000], paid);
    }

    [Fact]
    public void ThePaymentIsCappedByTheWallet()
    {
        Character.Wallet.Money = int.MaxValue - 10;
        // Day 16 would pay 16,000 where 10 fits; the sum stops at the maximum instead of wrapping
        // to a negative number.
        Character.DailyReward.Collect(16);
        Assert.Equal(int.MaxValue, Character.Wallet.Money);
    }

    [Fact]
    public void InTheEditorTheDebugSwitchMakesItAlwaysAvailable()
    {
        var rewards = new DailyRewardDataManager(new SaveData.DailyRewardData { TimeSinceLastReward = WallClock.Now.Ticks, DaysInARow = 2 });
        Assert.False(rewards.IsAvailable);
        DebugController.DebugDailyReward = true;
        Assert.False(rewards.IsAvailable); // only in the editor
        var buildKind = Application.BuildKind;
        Application.BuildKind = BuildKind.Editor;
        try
        {
            Assert.True(rewards.IsAvailable);
            // The switch changes availability alone: the day still follows the streak, 2 + 1.
            Assert.Equal(3, rewards.NextDay);
        }
        finally
        {
            // BuildKind is static, so it is put back even when an assertion fails.
            Application.BuildKind = buildKind;
        }
    }
}
