/*
 * Tests the contract service, which keeps a signing date and a term in the save record and derives
 * the end date, the time left and the state from them and the in-game date. HaveContract follows
 * the clock at once, while State moves when the service is built, signed, prolonged or told to
 * UpdateState. Two counters filled by the service's events show how often a step raised them.
 * Tests that sign as part of their setup put the counters back to 0 before the step they measure.
 */
using System.Globalization;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

public sealed class ContractTests : GameTest
{
    private readonly SaveData.ContractData _data = new();
    private readonly ContractDataManager _contract;
    private int _anyChanged;
    private int _stateChanged;

    public ContractTests()
    {
        // The date is set before the service is built, because the constructor already works out
        // the state from it.
        TimeController.InGameDateTime = Date("2024-01-31");
        _contract = new ContractDataManager(_data);
        _contract.OnAnyChanged += () => _anyChanged++;
        _contract.OnStateChanged += () => _stateChanged++;
    }

    [Fact]
    public void ANewCharacterNeverSigned()
    {
        Assert.Equal(ContractState.NeverExits, _contract.State);
        Assert.False(_contract.HaveContract);
        // With nothing signed the end date falls in year 1, at the start of DateTime's range:
        // about 2023 x 12 = 24,276 months and 739,000 days before January 2024.
        Assert.True(_contract.MonthLeft < -20_000);
        Assert.True(_contract.DaysLeft < -700_000);
    }

    /// <summary>
    /// A day the target month lacks falls back to that month's last day: 31 January plus 3 months
    /// gives 30 April, and 30 November gives 29 February in a leap year.
    /// </summary>
    [Theory]
    [InlineData("2024-01-31", 3, "2024-04-30")]
    [InlineData("2024-01-15", 3, "2024-04-15")]
    [InlineData("2023-11-30", 3, "2024-02-29")]
    [InlineData("2024-05-20", 12, "2025-05-20")]
    public void SigningRunsForCalendarMonthsFromToday(string today, int months, string end)
    {
        TimeController.InGameDateTime = Date(today);
        _contract.CreateNew(months);

        Assert.Equal(Date(end), _contract.EndDate);
        Assert.Equal(Date(today), _contract.SignDate);
        Assert.Equal(ContractState.Exist, _contract.State);
        Assert.True(_contract.HaveContract);
        Assert.False(_contract.PopupWasShown);
        // The signing, then the state it brings.
        Assert.Equal(2, _anyChanged);
        Assert.Equal(1, _stateChanged);
    }

    /// <summary>
    /// MonthLeft is the difference of calendar months and ignores the day, while DaysLeft is a
    /// plain subtraction. From 31 December to 1 January is therefore 1 month and 1 day: 12 x (2025
    /// - 2024) + (1 - 12) = 1.
    /// </summary>
    [Theory]
    [InlineData("2024-05-20", "2024-06-02", 1, 13)]
    [InlineData("2024-06-01", "2024-06-20", 0, 19)]
    [InlineData("2024-03-15", "2024-04-01", 1, 17)]
    [InlineData("2024-12-31", "2025-01-01", 1, 1)]
    public void MonthsAndDaysLeft(string today, string end, int months, int days)
    {
        TimeController.InGameDateTime = Date(today);
        _contract.CreateNew(1);
        // The end is moved after the signing so that a row can use a span that is not a whole
        // number of months.
        _contract.EndDate = Date(end);
        Assert.Equal(months, _contract.MonthLeft);
        Assert.Equal(days, _contract.DaysLeft);
    }

    [Fact]
    public void TheContractExpiresOnItsEndDate()
    {
        TimeController.InGameDateTime = Date("2024-03-01");
        _contract.CreateNew(1);
        _anyChanged = _stateChanged = 0;

        // The end date itself is outside the contract: signed on 1 March for a month, it still
        // holds on 31 March and is over on 1 April.
        TimeController.InGameDateTime = Date("2024-03-31");
        _contract.UpdateState();
        Assert.Equal(ContractState.Exist, _contract.State);
        Assert.Equal(0, _anyChanged);

        TimeController.InGameDateTime = Date("2024-04-01");
        Assert.False(_contract.HaveContract); // computed at once, before the daily update
        _contract.UpdateState();
        Assert.Equal(ContractState.Expired, _contract.State);
        Assert.Equal((1, 1), (_stateChanged, _anyChanged));
    }

    [Fact]
    public void ProlongingARunningContractMovesItsEndOnly()
    {
        TimeController.InGameDateTime = Date("2024-03-10");
        _contract.CreateNew(3);
        _anyChanged = _stateChanged = 0;

        _contract.Prolong(3);

        // The new months are added to the old end, 10 June, and not to today, 10 March.
        Assert.Equal(Date("2024-09-10"), _contract.EndDate);
        Assert.Equal(Date("2024-03-10"), _contract.SignDate);
        Assert.Equal((1, 0), (_anyChanged, _stateChanged));
    }

    [Theory]
    [InlineData(3, "2024-09-02", true)]
    [InlineData(12, "2025-06-02", true)]
    [InlineData(3, "2024-09-02", false)]
    public void ProlongingAnExpiredContractOrNoneSignsAnewFromToday(int months, string end, bool signedBefore)
    {
        if (signedBefore)
        {
            TimeController.InGameDateTime = Date("2024-01-05");
            _contract.CreateNew(3);
        }
        TimeController.InGameDateTime = Date("2024-06-02");
        // The contract of 5 January ended on 5 April. Its expiry is published here, before the
        // counters are cleared, so that Prolong alone is measured.
        _contract.UpdateState();
        _anyChanged = _stateChanged = 0;

        _contract.Prolong(months);

        Assert.Equal(Date("2024-06-02"), _contract.SignDate);
        Assert.Equal(Date(end), _contract.EndDate);
        Assert.Equal(ContractState.Exist, _contract.State);
        // A new contract: the signing and the new state, and nothing more for the extension that became it.
        Assert.Equal((2, 1), (_anyChanged, _stateChanged));
    }

    [Fact]
    public void TheDatesLiveInTheSaveRecord()
    {
        TimeController.InGameDateTime = Date("2024-02-10");
        _contract.CreateNew(3);
        Assert.Equal(Date("2024-02-10").Ticks, _data.dateTicks);
        // The term is stored as an exact span, here 90 days, and not as a number of months, so the
        // end date stays fixed once signed.
        Assert.Equal((Date("2024-05-10") - Date("2024-02-10")).Ticks, _data.termTicks);

        // A service made later over the same record publishes the state at once.
        TimeController.InGameDateTime = Date("2024-06-01");
        Assert.Equal(ContractState.Expired, new ContractDataManager(_data).State);
    }

    private static DateTime Date(string text) => DateTime.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture);
}
