/*
 * Tests the label that announces money gains beside a running counter, for a wallet that starts at
 * 2000. The constructor puts both animations on one text node and turns live updates off, so
 * wallet changes gather in DelayedValue until a flush. A net gain then shows a label before the
 * counter moves, while a loss or zero only updates the counter.
 */
namespace Emberkite.Tests.Screens.Hud;

public sealed class MoneyChangeAnimationTests : HudTest
{
    private readonly MoneyChangeAnimation _label;
    private readonly Text _counter;

    public MoneyChangeAnimationTests()
    {
        // The node stays inactive until the template, counter and flag are set, so the components
        // wake up fully wired.
        var node = Ui.Node("Money", Canvas).Active(false).Size(400, 80).Label("", 48, Color.White);
        node.Get<Text>(out _counter);
        node.With<NumericTextAnimation>(out var numbers);
        node.With<MoneyChangeAnimation>(out _label);
        _label.animatedText = numbers;
        _label._labelTemplate = Resources.Load<Prefab>(StatsPanelTemplate.LabelPath);
        _label.updateWhenValueChanged = false;
        node.Active(true);
        Step();
    }

    [Fact]
    public void HeldBackChangesFlushAsOneGainEndingOnTheWallet()
    {
        Character.Wallet.AddMoney(200L);
        Character.Wallet.AddMoney(300L);
        Character.Wallet.AddMoney(-100L);
        // Spends count against gains in the same sum: 200 + 300 - 100 = 400. The counter still
        // shows the old 2000.
        Assert.Equal(400, _label.DelayedValue);
        Assert.Equal("2000", _counter.Content);

        _label.FlushDelayedValue();
        Assert.Equal("+$400", _label.LastLabel);
        Assert.Equal(1, _label.RunningCount);
        Assert.Equal(0, _label.DelayedValue);
        // The counter has not moved at 0.9 seconds and has its new target by 1.1, so the delay
        // ends between the two.
        StepSeconds(0.9f);
        Assert.Equal("2000", _counter.Content);
        // After the flick delay the counter starts counting to the wallet's money.
        StepSeconds(0.2f);
        Assert.Equal(2400, _label.animatedText is NumericTextAnimation n ? n.FinalValue : 0);
        StepSeconds(5f);
        Assert.Equal(0, _label.RunningCount);
        Assert.Equal("2400", _counter.Content);
    }

    [Theory]
    [InlineData(-300)]
    [InlineData(0)]
    public void NoGainFlushesAsAPlainUpdate(int change)
    {
        Character.Wallet.AddMoney((long)change);
        _label.FlushDelayedValue();
        Assert.Null(_label.LastLabel);
        Assert.Equal(0, _label.RunningCount);
        // There is no label to wait for, so the counter arrives within 0.6 seconds; a change of
        // -300 ends on 1700.
        StepSeconds(0.6f);
        Assert.Equal((2000 + change).ToString(System.Globalization.CultureInfo.InvariantCulture), _counter.Content);
    }

    [Fact]
    public void LiveLabelShowsGainsButNotSpends()
    {
        _label.updateWhenValueChanged = true;
        Character.Wallet.AddMoney(-500L);
        Assert.Null(_label.LastLabel);
        Character.Wallet.AddMoney(1500L);
        // The label shows this one gain of 1500, shortened to 1.5K, and not the net 1000 of both
        // changes.
        Assert.Equal("+$1.5K", _label.LastLabel);
    }

    [Fact]
    public void UpdateAllFlushesActiveLabels()
    {
        Character.Wallet.AddMoney(250L);
        MoneyChangeAnimation.UpdateAll();
        Assert.Equal("+$250", _label.LastLabel);
    }
}
