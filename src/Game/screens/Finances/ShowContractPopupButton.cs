using System.Globalization;

namespace Emberkite;

/// <summary>
/// The gameplay screen's contract button: there once the main job is good enough, and always while a
/// contract runs; it tells how long the contract still runs or that it has expired.
/// </summary>
public class ShowContractPopupButton : CommonButton
{
    /// <summary>Main jobs above this id earn the button.</summary>
    public const int MinJobId = 8;

    public const string ContractPopupPath = ContractPopupTemplate.Path;

    internal Text? _label;
    internal Image? _panel;
    internal Image? _panelFill;
    internal Color _activeColor = Colors.Positive;
    internal Color _expiredColor = Colors.Negative;

    private Character? _character;

    /// <summary>The current character's contract.</summary>
    public ContractDataManager? Contract => Player.Character?.Contract;

    protected override void Awake()
    {
        base.Awake();
        _character = Player.Character;
        if (_character != null)
        {
            _character.Properties.OnJobChanged += OnJobChanged;
            _character.Properties.OnPartTimeJobChanged += OnJobChanged;
            _character.Contract.OnAnyChanged += TurnIfContractExist;
        }
        OnConditionChanged();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_character == null) return;
        _character.Properties.OnJobChanged -= OnJobChanged;
        _character.Properties.OnPartTimeJobChanged -= OnJobChanged;
        _character.Contract.OnAnyChanged -= TurnIfContractExist;
        _character = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshLabels();
        TimeController.OnDayElapsed += RefreshLabels;
        if (_character != null) _character.Contract.OnAnyChanged += RefreshLabels;
        onClick = OnClick;
    }

    protected override void OnDisable()
    {
        TimeController.OnDayElapsed -= RefreshLabels;
        if (_character != null) _character.Contract.OnAnyChanged -= RefreshLabels;
        base.OnDisable();
        onClick = null;
    }

    /// <summary>Shown for a main job above <see cref="MinJobId"/>, and whatever the job while a contract runs.</summary>
    public void OnConditionChanged() => GameObject.SetActive(IsEarned(Player.Character));

    public static bool IsEarned(Character? character) =>
        character != null && ((character.Properties.Job?.Id ?? 0) > MinJobId || character.Contract.HaveContract);

    public void TurnIfContractExist()
    {
        if (Contract is { HaveContract: true } && !GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    public void RefreshLabels()
    {
        var contract = Contract;
        if (contract == null) return;
        switch (contract.State)
        {
            case ContractState.Exist:
                ShowPanel(true, _activeColor);
                var months = contract.MonthLeft;
                SetLabel(months > 0 ? Left("months", months) : Left("days", contract.DaysLeft));
                break;
            case ContractState.Expired:
                ShowPanel(true, _expiredColor);
                SetLabel("expired".Localize());
                break;
            default:
                ShowPanel(false, _activeColor);
                // Marked only once it really showed, so a missing popup does not use up the one offer.
                if (!contract.PopupWasShown && ShowPopup()) contract.PopupWasShown = true;
                break;
        }
    }

    public void OnClick() => _ = ShowPopup();

    private void OnJobChanged(Job? _) => OnConditionChanged();

    private static string Left(string key, int count) => key.Localize() + ": " + count.ToString(CultureInfo.InvariantCulture);

    private void ShowPanel(bool visible, Color color)
    {
        if (_panel.IsAlive()) _panel.GameObject.SetActive(visible);
        if (visible && _panelFill.IsAlive()) _panelFill.Color = color;
    }

    private void SetLabel(string text)
    {
        if (_label.IsAlive()) _label.Content = text;
    }

    // By its template under the popups path, named like its class, as every popup is.
    private static bool ShowPopup()
    {
        var template = Resources.Load<Prefab>(ContractPopupPath);
        return template != null && PopupController.Show(template) != null;
    }
}
