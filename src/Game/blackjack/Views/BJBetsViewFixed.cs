namespace Emberkite;

/// <summary>The bet panel that offers one bet, the one the round controller works out: "Bet $700".</summary>
public sealed class BJBetsViewFixed : BJBetsViewBase
{
    internal Button? _placeBetButton;
    internal FlickText? _betValueText;
    internal string _betTextKey = "bj_btn_bet";
    internal int _betValue;

    public override int BetValue => _betValue;

    /// <summary>The label for a bet: the localised bet word, " $", then the amount as money text.</summary>
    public string BetLabel(int amount) => _betTextKey.Localize() + " $" + amount.ToMoneyString();

    public override void SetBetValue(int amount)
    {
        _betValue = amount;
        _betValueText?.SetValue(BetLabel(amount));
    }

    public override void Restart()
    {
    }

    protected override void Awake()
    {
        base.Awake();
        _placeBetButton?.OnClick.AddListener(PlaceBet);
    }
}
