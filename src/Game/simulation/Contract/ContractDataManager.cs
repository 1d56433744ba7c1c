using System.Globalization;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The employment contract that doubles job income while it runs. Dates are in-game dates of the
/// game clock. Each change raises <see cref="OnAnyChanged"/>, and a published state change raises <see cref="OnStateChanged"/>
/// and then <see cref="OnAnyChanged"/> again: signing from no contract raises it twice.
/// </summary>
public sealed class ContractDataManager : DataManager<SaveData.ContractData>
{
    private ContractState _state;

    public ContractDataManager(SaveData.ContractData data)
    {
        Data = data;
        _state = ComputeState();
    }

    public event Action OnAnyChanged = static () => { };

    public event Action OnStateChanged = static () => { };

    /// <summary>The state last published.</summary>
    public ContractState State => _state;

    /// <summary>Computed from the dates on every call, so income stops doubling the moment a contract ends.</summary>
    public bool HaveContract => ComputeState() == ContractState.Exist;

    public bool PopupWasShown
    {
        get => Data.WasPopupShown;
        set
        {
            Data.WasPopupShown = value;
            Player.Save();
        }
    }

    public TimeSpan Term
    {
        get => new(Data.termTicks);
        internal set
        {
            Data.termTicks = value.Ticks;
            Player.Save();
        }
    }

    public DateTime SignDate
    {
        get => new(Math.Clamp(Data.dateTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
        internal set
        {
            Data.dateTicks = value.Ticks;
            Player.Save();
        }
    }

    /// <summary>The sign date plus the term; setting it changes the term, not the sign date.</summary>
    public DateTime EndDate
    {
        get => new(Math.Clamp(SignDate.Ticks + Data.termTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
        internal set => Term = value - SignDate;
    }

    /// <summary>Calendar months from today to the end date; days of the month are ignored.</summary>
    public int MonthLeft
    {
        get
        {
            var today = Today;
            var end = EndDate;
            return end.Month - today.Month + 12 * (end.Year - today.Year);
        }
    }

    /// <summary>Whole days from today to the end date, truncated towards zero.</summary>
    public int DaysLeft => (int)(EndDate - Today).TotalDays;

    private static DateTime Today => TimeController.InGameDateTime;

    /// <summary>Signs a contract of that many calendar months from today; a new state raises a second change.</summary>
    public void CreateNew(int month)
    {
        SignDate = Today;
        EndDate = SignDate.AddMonths(month);
        OnAnyChanged();
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "New contract created, end date: {0:D}", EndDate));
        UpdateState();
    }

    /// <summary>Extends the running contract by that many months, or signs a new one.</summary>
    public void Prolong(int month)
    {
        if (_state == ContractState.Exist)
        {
            EndDate = EndDate.AddMonths(month);
            OnAnyChanged();
        }
        else CreateNew(month); // its own changes are the ones raised
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Contract prolonged, end date: {0:D}", EndDate));
    }

    /// <summary>Publishes the computed state when it differs; called once per in-game day.</summary>
    public void UpdateState()
    {
        if (Publish(ComputeState())) OnAnyChanged();
    }

    private bool Publish(ContractState state)
    {
        if (state == _state) return false;
        _state = state;
        OnStateChanged();
        return true;
    }

    private ContractState ComputeState()
    {
        if (Data.termTicks == 0) return ContractState.NeverExits;
        return EndDate <= Today ? ContractState.Expired : ContractState.Exist;
    }
}
