/*
 * Checks how random events are counted, drawn, remembered and applied to the character. The
 * service tests hand one save section to a manager with a generated table, add days until the
 * drawn interval is reached, then read the remembered ids back from that same section. The effect
 * tests need no manager: they run modifiers and choices directly against the current character
 * that the base class sets up. Seeds make a run repeatable, but the assertions hold on ranges and
 * memory rules rather than on a particular draw.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

public sealed class RandomEventsTests : ServiceTest
{
    /// <summary>
    /// The manager under test receives this same instance, so a test can fill LastEvents before the
    /// manager is built and watch it change afterwards.
    /// </summary>
    private readonly SaveData.RandomEventsData _data = new();

    [Fact]
    public void TheShippedTableHasEnoughDistinctEventsWithTwoOrThreeChoices()
    {
        var table = RandomEventsTable.Load();

        Assert.NotNull(table);
        var events = table!.RandomEvents;
        Assert.True(events.Count >= 30);
        Assert.Equal(events.Count, events.Select(e => e.Id).Distinct().Count());
        Assert.All(events, e =>
        {
            Assert.InRange(e.Choices.Count, 2, 3);
            Assert.All(e.Choices, c => Assert.False(string.IsNullOrWhiteSpace(c.TextKey) || string.IsNullOrWhiteSpace(c.ResultTextKey)));
        });
        // At least one choice in the table must cost money, so a table holding only gains fails
        // here.
        Assert.Contains(events.SelectMany(e => e.Choices).SelectMany(c => c.Modifiers),
            m => m.Type == RandomEventModifier.RandomEventModifierType.Money && m.Value < 0);
    }

    /// <summary>
    /// An interval of 30 means 29 quiet days and an event on the 30th. That same call sets the
    /// count back to 0 and leaves an interval that is again within 30 to 59.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void AnEventComesWhenTheCountReachesTheInterval(int seed)
    {
        var service = Service(25, seed);
        var interval = service.CurrentInterval;
        Assert.InRange(interval, 30, 59);

        // Starts at 1 so that the loop adds interval - 1 days and stops just short of the event.
        for (var day = 1; day < interval; day++) service.AddDay();
        Assert.Empty(_data.LastEvents);

        service.AddDay();
        Assert.Single(_data.LastEvents);
        Assert.Equal(0, service.CurrentDays);
        Assert.InRange(service.CurrentInterval, 30, 59);
    }

    /// <summary>
    /// Ten days lie below the shortest interval of 30, so no event can be due yet. The 100 days
    /// under the cheat would pass even the longest interval of 59, which shows that they are not
    /// counted. After the second toggle the count goes on from 10 to 11 instead of starting again.
    /// </summary>
    [Fact]
    public void TheCheatStopsTheCountWhereItStands()
    {
        var service = Service(25, 3);
        for (var i = 0; i < 10; i++) service.AddDay();
        CheatsController.ToggleRandomEvents();
        for (var i = 0; i < 100; i++) service.AddDay();
        Assert.Equal(10, service.CurrentDays);
        Assert.Empty(_data.LastEvents);

        CheatsController.ToggleRandomEvents();
        service.AddDay();
        Assert.Equal(11, service.CurrentDays);
    }

    [Fact]
    public void TheRollPicksOnlyAmongEventsNotShownLately()
    {
        // With 25 events and 20 remembered, five stay available. Each roll adds one id and drops
        // one, so both numbers hold through all 40 rolls.
        _data.LastEvents.AddRange(Enumerable.Range(0, 20).Select(i => "e" + i));
        var service = Service(25, 5);
        // RandomSource is seeded apart from the Random given to the manager, so both sources are
        // fixed for this test.
        RandomSource.Seed(11);

        var picked = new HashSet<string>();
        for (var roll = 0; roll < 40; roll++)
        {
            // The list must be taken before the roll, because the roll itself moves the picked id
            // into the memory and out of the available events.
            var available = service.GetAvailableEvents().Select(e => e.Id).ToList();
            Assert.Equal(5, available.Count);
            RollOnce(service);
            var id = _data.LastEvents[^1];
            Assert.Contains(id, available);
            picked.Add(id);
            Assert.Equal(20, _data.LastEvents.Count);
        }
        Assert.True(picked.Count > 5); // ids drop out of the memory and come back
    }

    /// <summary>
    /// Of 21 events e0 to e19 are remembered, so e20 is the only possible pick and the seed does
    /// not matter. Adding it drops e0 from the front, which makes e0 available again.
    /// </summary>
    [Fact]
    public void TheTwentyFirstEventPushesTheOldestOut()
    {
        _data.LastEvents.AddRange(Enumerable.Range(0, 20).Select(i => "e" + i));
        var service = Service(21, 5);

        RollOnce(service);

        Assert.Equal([.. Enumerable.Range(1, 19).Select(i => "e" + i), "e20"], _data.LastEvents);
        Assert.Contains(service.GetAvailableEvents(), e => e.Id == "e0");
    }

    /// <summary>
    /// All 20 events are remembered here, so the roll finds nothing to pick. The memory must stay
    /// untouched, with e0 still first, and the count must return to 0 so that another full interval
    /// passes before the next attempt.
    /// </summary>
    [Fact]
    public void ARollWithNoEventLeftWarnsShowsNothingAndStartsTheCountAgain()
    {
        _data.LastEvents.AddRange(Enumerable.Range(0, 20).Select(i => "e" + i));
        var service = Service(20, 9);
        using var log = Debug.Capture();

        RollOnce(service);

        Assert.Contains(log.Warnings, w => w.Contains("no event left", StringComparison.Ordinal));
        Assert.Equal(20, _data.LastEvents.Count);
        Assert.Equal("e0", _data.LastEvents[0]);
        Assert.Equal(0, service.CurrentDays);
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("RandomEventPopup", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null table is allowed. The 200 days pass the longest interval of 59 several times, so due
    /// days are covered as well as plain counting.
    /// </summary>
    [Fact]
    public void AMissingTableNeverFails()
    {
        var service = new RandomEventsDataManager(_data, null, new Random(1));
        for (var i = 0; i < 200; i++) service.AddDay();
        Assert.Empty(_data.LastEvents);
    }

    /// <summary>
    /// The change is the salary times the factor, rounded towards minus infinity: 300 × -0.005 =
    /// -1.5 gives -2. The -0.1f row also depends on float precision, since the product with 200
    /// kept in double is slightly below -20 and would round down to -21.
    /// </summary>
    [Theory]
    [InlineData(6, 0.25f, 250)] // salary 1000
    [InlineData(1, -0.1f, -20)] // salary 200
    [InlineData(3, -0.005f, -2)] // salary 300: -1.5 rounds down
    [InlineData(0, 0.3f, 0)] // no salary
    public void AMoneyEffectIsAFactorOfTheSalaryRoundedDown(int jobId, float factor, int change)
    {
        var modifier = new RandomEventModifier(RandomEventModifier.RandomEventModifierType.Money, factor);
        Character.Properties.Job = DictionaryLocator.Job.GetById(jobId)!;
        Character.Wallet.Money = 1000;

        modifier.Process();

        Assert.Equal(1000 + change, Character.Wallet.Money);
        // Zero takes the plus sign, so a character without salary reads "+0".
        Assert.Equal($"<sprite=\"Money\" name=\"Money\"> {(change >= 0 ? "+" : "")}{change}", modifier.ToString());
    }

    [Theory]
    [InlineData(RandomEventModifier.RandomEventModifierType.Relationship, -2.5f, "<sprite=\"Relationship\" name=\"Relationship\"> -2.5")]
    [InlineData(RandomEventModifier.RandomEventModifierType.Reputation, 3f, "<sprite=\"Reputation\" name=\"Reputation\"> +3")]
    [InlineData(RandomEventModifier.RandomEventModifierType.Reputation, 0f, "<sprite=\"Reputation\" name=\"Reputation\"> +0")]
    public void AMeterEffectReadsAsItsIconAndSignedAmount(RandomEventModifier.RandomEventModifierType type, float value, string entry)
    {
        Assert.Equal(entry, new RandomEventModifier(type, value).ToString());
    }

    /// <summary>
    /// The effects add up in turn: 32 - 20 = 12, then 12 + 5 = 17. The drop also requests the death
    /// alert, which shows in the log because this test builds no popup UI.
    /// </summary>
    [Fact]
    public void AChoiceAppliesItsEffectsOneByOne()
    {
        Character.Modifiers.Relationship = 32f;
        var choice = new RandomEventChoice("choice", "result");
        choice.Modifiers.Add(new RandomEventModifier(RandomEventModifier.RandomEventModifierType.Relationship, -20f));
        choice.Modifiers.Add(new RandomEventModifier(RandomEventModifier.RandomEventModifierType.Relationship, 5f));
        using var log = Debug.Capture();

        choice.Process();

        Assert.Equal(17f, Character.Modifiers.Relationship);
        Assert.True(log.Contains("Show DeathAlertPopup from Relationship"));
    }

    /// <summary>
    /// One below the maximum leaves room for a gain of 1, so the huge product must stop at
    /// int.MaxValue instead of turning negative.
    /// </summary>
    [Fact]
    public void TheMoneyOfAnEventNeverWraps()
    {
        Character.Properties.Job = DictionaryLocator.Job.All.MaxBy(j => j.Salary)!;
        Character.Wallet.Money = int.MaxValue - 1;
        new RandomEventModifier(RandomEventModifier.RandomEventModifierType.Money, 1e6f).Process();
        Assert.Equal(int.MaxValue, Character.Wallet.Money);
    }

    /// <summary>
    /// Builds a table with ids e0 to e(events - 1), the same naming the tests use to fill the
    /// memory beforehand. The events carry no choices, as these tests only look at counting and
    /// picking.
    /// </summary>
    private RandomEventsDataManager Service(int events, int seed)
    {
        var table = new RandomEventsTable(Enumerable.Range(0, events).Select(i => new RandomEvent("e" + i)));
        return new RandomEventsDataManager(_data, table, new Random(seed));
    }

    /// <summary>
    /// Adds just the days still missing, so exactly one roll takes place. The interval is read once
    /// beforehand because the last AddDay replaces it, and a loop that compared with the new value
    /// could run on into a second interval.
    /// </summary>
    private static void RollOnce(RandomEventsDataManager service)
    {
        var interval = service.CurrentInterval;
        for (var day = service.CurrentDays; day < interval; day++) service.AddDay();
    }
}
