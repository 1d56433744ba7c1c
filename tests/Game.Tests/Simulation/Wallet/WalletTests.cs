/*
 * Checks the wallet's limits, its rounding and the timing of its events. Every test starts from a
 * balance of 100 with handlers that write each event into one list. Setting or adding money stores
 * a value between 0 and int.MaxValue and raises money, difference and a general event, in that
 * order. With a second argument to SetMoney the money event comes later than the others, and tests
 * step frames to wait for it.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

public sealed class WalletTests : GameTest
{
    private readonly WalletDataManager _wallet = new(new SaveData.WalletData(100));
    private readonly List<string> _events = [];

    public WalletTests()
    {
        _wallet.OnMoneyChanged += m => _events.Add("money " + m);
        _wallet.OnMoneyChangedDifference += d => _events.Add("difference " + d);
        _wallet.OnAnyChanged += () => _events.Add("any");
    }

    /// <summary>
    /// The difference is taken from the stored value, not the requested one: -5 on a balance of 100
    /// stores 0 and reports -100.
    /// </summary>
    [Theory]
    [InlineData(100, -5L, 0)]
    [InlineData(100, 2_500L, 2_500)]
    [InlineData(100, 3_000_000_000L, int.MaxValue)]
    [InlineData(100, long.MinValue, 0)]
    public void SetMoneyClampsToTheMoneyRange(int start, long value, int stored)
    {
        _wallet.Money = start;
        // Drops whatever setting the start balance may have raised, so only SetMoney is compared.
        _events.Clear();
        _wallet.SetMoney(value);
        Assert.Equal(stored, _wallet.Money);
        Assert.Equal(["money " + stored, "difference " + (stored - start), "any"], _events);
    }

    /// <summary>
    /// The row with long.MaxValue matters most: 2000 plus that amount overflows even a long, so a
    /// plain sum clamped afterwards would end at 0 instead of the maximum.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 100L, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(50, -80L, 0)]
    [InlineData(50, 0L, 50)]
    [InlineData(2000, long.MaxValue, int.MaxValue)]
    [InlineData(2000, long.MinValue, 0)]
    public void AddingNeverWraps(int start, long amount, int expected)
    {
        _wallet.Money = start;
        _wallet.AddMoney(amount);
        Assert.Equal(expected, _wallet.Money);
    }

    /// <summary>
    /// Rounding goes towards minus infinity, so a loss of 0.5 costs a whole unit: 10 becomes 9.
    /// Amounts of 1e30 do not fit a long either and must still end at the limits.
    /// </summary>
    [Theory]
    [InlineData(10, -0.5, 9)]
    [InlineData(10, 2.9, 12)]
    [InlineData(10, 1e30, int.MaxValue)]
    [InlineData(10, -1e30, 0)]
    public void FractionalAmountsAreRoundedDown(int start, double amount, int expected)
    {
        _wallet.Money = start;
        _wallet.AddMoney(amount);
        Assert.Equal(expected, _wallet.Money);
    }

    /// <summary>
    /// The delayed form is covered too: an unchanged balance raises nothing at once.
    /// </summary>
    [Fact]
    public void SettingTheSameBalanceRaisesNothing()
    {
        _wallet.Money = 100;
        _wallet.SetMoney(100, 1.6f);
        Assert.Empty(_events);
    }

    /// <summary>
    /// The difference and general events come at once, while the money event waits and reads the
    /// balance when it fires. By then the balance is 700, so "money 700" appears twice, and 500 is
    /// never reported.
    /// </summary>
    [Fact]
    public void ADelayedMoneyEventReportsTheBalanceOfItsMoment()
    {
        _wallet.SetMoney(500, 1.6f);
        Assert.Equal(["difference 400", "any"], _events);

        _wallet.Money = 700;
        Assert.Equal(["difference 400", "any", "money 700", "difference 200", "any"], _events);

        Step(60); // one second: the delayed event still waits
        Assert.DoesNotContain("money 500", _events);
        Step(30);
        Assert.Equal("money 700", _events[^1]);
        Assert.Equal(2, _events.Count(e => e == "money 700"));
    }

    /// <summary>
    /// With a time scale of 0 scaled time stands still, so a wait based on it would never end.
    /// </summary>
    [Fact]
    public void TheDelayedEventRunsInRealTimeWhileTheGameIsStopped()
    {
        Time.TimeScale = 0f;
        _wallet.SetMoney(300, 0f);
        Step(90);
        Assert.Contains("money 300", _events);
    }

    /// <summary>
    /// The 120 steps are longer than the delayed event needs in the tests above, so it too must
    /// have found no subscriber.
    /// </summary>
    [Fact]
    public void ResetEventsDropsEverySubscriber()
    {
        _wallet.ResetEvents();
        _wallet.Money = 1;
        _wallet.SetMoney(2, 1f);
        Step(120);
        Assert.Empty(_events);
    }
}
