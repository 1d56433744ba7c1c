using System.Globalization;

namespace Emberkite;

/// <summary>
/// The money counter's floating "+$" label. It shows each gain as it comes, or, with
/// <see cref="updateWhenValueChanged"/> off, sums the changes until its owner flushes them.
/// </summary>
public class MoneyChangeAnimation : PropertyChangeLabelAnimation
{
    internal bool updateWhenValueChanged = true;
    internal int testMoneyAmount = 100;
    internal int _delayedValue;

    private WalletDataManager? _wallet;

    /// <summary>The text of the last floating label; for tests.</summary>
    internal string? LastLabel { get; private set; }

    /// <summary>The sum held back; for tests.</summary>
    internal int DelayedValue => _delayedValue;

    private static WalletDataManager? Wallet => Player.Character?.Wallet;

    /// <summary>Flushes every active money label of the loaded scenes.</summary>
    public static void UpdateAll()
    {
        foreach (var label in FindObjectsOfType<MoneyChangeAnimation>())
            if (label.IsActiveAndEnabled) label.FlushDelayedValue();
    }

    protected override void Start()
    {
        _wallet = Wallet;
        if (_wallet != null) _wallet.OnMoneyChangedDifference += OnDifference;
    }

    protected override void OnEnable() => UpdateMoneyText();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_wallet != null) _wallet.OnMoneyChangedDifference -= OnDifference;
        _wallet = null;
    }

    public void UpdateMoneyText()
    {
        var wallet = Wallet;
        if (wallet != null && animatedText.IsAlive()) animatedText.SetValue(wallet.Money.ToString(CultureInfo.InvariantCulture));
    }

    public void AnimateMoneyText(int i)
    {
        var wallet = Wallet;
        if (i > 0 && wallet != null) AnimateMoneyText(i, wallet.Money);
        else UpdateMoneyText();
    }

    public void AnimateMoneyText(int i, int finalMoney)
    {
        LastLabel = "+$" + i.ToMoneyString();
        AnimateValue(LastLabel, finalMoney.ToString(CultureInfo.InvariantCulture));
    }

    public void FlushDelayedValue()
    {
        var wallet = Wallet;
        if (_delayedValue > 0 && wallet != null) AnimateMoneyText(_delayedValue, wallet.Money);
        else UpdateMoneyText();
        _delayedValue = 0;
    }

    public void DebugAddMoney()
    {
        var wallet = Wallet;
        if (wallet != null) wallet.AddMoney((long)testMoneyAmount);
    }

    private void OnDifference(int difference)
    {
        if (updateWhenValueChanged) AnimateMoneyText(difference);
        else _delayedValue = (int)Math.Clamp((long)_delayedValue + difference, int.MinValue, int.MaxValue);
    }
}
