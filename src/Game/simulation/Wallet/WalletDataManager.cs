using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The money section: every gain and loss of the game goes through its setter.</summary>
public sealed class WalletDataManager : DataManager<SaveData.WalletData>
{
    public const int MaxMoney = int.MaxValue;

    /// <summary>The wait of a delayed money event, in real seconds, whatever delay the caller asked for.</summary>
    public const float DelayedEventSeconds = 1.4f;

    public WalletDataManager(SaveData.WalletData data)
    {
        Data = data;
    }

    /// <summary>The new balance.</summary>
    public event Action<int> OnMoneyChanged = static _ => { };

    /// <summary>New balance minus old balance.</summary>
    public event Action<int> OnMoneyChangedDifference = static _ => { };

    public event Action OnAnyChanged = static () => { };

    public int Money
    {
        get => Data.Money;
        set => SetMoney(value);
    }

    /// <summary>A balance within 0..2147483647; sums are taken in 64 bits so they never wrap.</summary>
    public static int Clamp(long value) => (int)Math.Clamp(value, 0L, MaxMoney);

    /// <summary>
    /// Stores the clamped balance. With <paramref name="eventDelay"/> the money event comes
    /// <see cref="DelayedEventSeconds"/> later in real time and reports the balance of that moment.
    /// </summary>
    public void SetMoney(long value, float? eventDelay = null)
    {
        var clamped = Clamp(value);
        var old = Data.Money;
        if (clamped == old) return;
        Data.Money = clamped;
        if (eventDelay.HasValue) Tweens.DelayedCall(DelayedEventSeconds, () => OnMoneyChanged(Data.Money));
        else OnMoneyChanged(clamped);
        OnMoneyChangedDifference(clamped - old);
        OnAnyChanged();
    }

    /// <summary>Adds a gain or a loss (negative) without wrapping.</summary>
    public void AddMoney(long amount, float? eventDelay = null) =>
        SetMoney((long)Int128.Clamp((Int128)Data.Money + amount, long.MinValue, long.MaxValue), eventDelay);

    /// <summary>Adds an amount rounded down (-0.5 becomes -1); values beyond the money range are cut to it first.</summary>
    public void AddMoney(double amount, float? eventDelay = null)
    {
        if (double.IsNaN(amount)) return;
        var whole = Math.Clamp(Math.Floor(amount), -(double)MaxMoney - 1, MaxMoney);
        AddMoney((long)whole, eventDelay);
    }

    public void ResetEvents()
    {
        OnMoneyChanged = static _ => { };
        OnMoneyChangedDifference = static _ => { };
        OnAnyChanged = static () => { };
    }
}
