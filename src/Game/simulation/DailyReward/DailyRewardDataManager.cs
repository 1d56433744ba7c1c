using System.Globalization;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The once-a-day money gift on the local clock: available more than 24 hours after the last
/// collection; 48 hours or more without one, or a clock set back, restarts the streak at day 1.
/// </summary>
public sealed class DailyRewardDataManager : DataManager<SaveData.DailyRewardData>
{
    public const int MaxDays = 15;
    public const int PerDayReward = 1000;

    private static readonly long _day = TimeSpan.FromHours(24).Ticks;
    private static readonly long _twoDays = TimeSpan.FromHours(48).Ticks;

    public DailyRewardDataManager(SaveData.DailyRewardData data)
    {
        Data = data;
    }

    /// <summary>Local-clock ticks of the last collection.</summary>
    public long TimeSinceLastReward
    {
        get => Data.TimeSinceLastReward;
        set
        {
            Data.TimeSinceLastReward = value;
            Player.Save();
        }
    }

    /// <summary>Days collected in the streak; a write after the longest streak starts it over at 0.</summary>
    public int DaysInARow
    {
        get => Data.DaysInARow;
        set
        {
            Data.DaysInARow = Data.DaysInARow > MaxDays ? 0 : value;
            Player.Save();
        }
    }

    /// <summary>Whether the gift can be collected now; breaks a lapsed streak as it answers.</summary>
    public bool IsAvailable
    {
        get
        {
            if (!(Application.IsEditor && DebugController.DebugDailyReward))
            {
                var elapsed = WallClock.Now.Ticks - Data.TimeSinceLastReward;
                if (elapsed < 0)
                {
                    DaysInARow = 0;
                    return true;
                }
                if (elapsed <= _day) return false;
                if (elapsed >= _twoDays)
                {
                    DaysInARow = 0;
                    return true;
                }
            }
            if (Data.DaysInARow > MaxDays) DaysInARow = 0;
            return true;
        }
    }

    /// <summary>The day the next collection pays.</summary>
    public int NextDay => Data.DaysInARow + 1;

    /// <summary>Pays day × 1000 into the wallet, starts the next 24-hour wait and records the day.</summary>
    public void Collect(int day)
    {
        var amount = (long)day * PerDayReward;
        Player.Character?.Wallet.AddMoney(amount);
        TimeSinceLastReward = WallClock.Now.Ticks;
        DaysInARow = day;
        Analytics.LogDailyBonusReceived(day, "Money", amount.ToString(CultureInfo.InvariantCulture));
    }
}
