using System.Globalization;

namespace Emberkite;

/// <summary>
/// The employment contract in its three states: an offer to sign for three months, the running contract
/// with its end, and the ended one; the video buttons extend or renew it by three months.
/// </summary>
public class ContractPopup : Popup
{
    public const int TermMonths = 3;
    public const string DateFormat = "dd.MM.yyyy";

    internal List<GameObject?> _group1 = [];
    internal List<GameObject?> _group2 = [];
    internal List<GameObject?> _group3 = [];
    internal Text? _state1DateText;
    internal Text? _state2DateText;
    internal Text? _state2YearsText;
    internal Text? _state3YearsText;
    internal Button? _state1SubscribeButton;
    internal Button? _state2AdButton;
    internal Button? _state3AdButton;
    internal RewardedVideoContractButton? _state2VideoButton;
    internal RewardedVideoContractButton? _state3VideoButton;

    private ContractDataManager? _contract;

    private readonly PressGuard _pressGuard = new();

    private static ContractDataManager? Contract => Player.Character?.Contract;

    protected override void Awake()
    {
        base.Awake();
        // Both videos give three more months; only the button whose video it was grants them.
        _state2VideoButton?.Init(OnAdReward);
        _state3VideoButton?.Init(OnAdReward);
    }

    protected override void OnEnable()
    {
        _pressGuard.Release();
        _contract = Contract;
        if (_contract != null) _contract.OnAnyChanged += Refresh;
        base.OnEnable();
        Refresh();
        _state1SubscribeButton?.OnClick.AddListener(Subscribe);
    }

    protected override void OnDisable()
    {
        if (_contract != null) _contract.OnAnyChanged -= Refresh;
        _contract = null;
        base.OnDisable();
        _state1SubscribeButton?.OnClick.RemoveListener(Subscribe);
    }

    internal void Refresh()
    {
        var contract = _contract;
        if (contract == null) return;
        ShowGroup(contract.State switch
        {
            ContractState.Expired => _group3,
            ContractState.Exist => _group2,
            _ => _group1,
        });
        var today = TimeController.InGameDateTime;
        var culture = CultureInfo.InvariantCulture;
        SetText(_state1DateText, "sign_until_months".LocalizeFormat(false, today.AddMonths(TermMonths).ToString(DateFormat, culture), TermMonths));
        var end = contract.EndDate.ToString(DateFormat, culture);
        SetText(_state2DateText, contract.MonthLeft < 1
            ? "extended_until_days".LocalizeFormat(false, end, contract.DaysLeft)
            : "extended_until_months".LocalizeFormat(false, end, contract.MonthLeft));
        SetText(_state2YearsText, string.Format(culture, "{0}: {1}", "until".Localize(), contract.EndDate.Year + 3));
        SetText(_state3YearsText, string.Format(culture, "{0}: {1}", "until".Localize(), today.Year + 3));
    }

    /// <summary>What a watched video grants: three more months, then the popup closes.</summary>
    internal void OnAdReward()
    {
        if (!_pressGuard.TryTake()) return;
        Contract?.Prolong(TermMonths);
        Close();
    }

    private void Subscribe()
    {
        // One contract per showing, however often the button is tapped while the popup closes.
        if (!_pressGuard.TryTake()) return;
        Contract?.CreateNew(TermMonths);
        Close();
        RateGameController.TryAsk();
    }

    private void ShowGroup(List<GameObject?> shown)
    {
        foreach (var group in new[] { _group1, _group2, _group3 })
            foreach (var item in group) item?.SetActive(false);
        foreach (var item in shown) item?.SetActive(true);
    }

    private static void SetText(Text? text, string content)
    {
        if (text.IsAlive()) text.Content = content;
    }
}
