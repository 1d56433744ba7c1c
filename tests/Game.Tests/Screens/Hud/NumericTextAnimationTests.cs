/*
 * Tests the counter that runs a text from one whole number to the next. The first AnimateToValue
 * call only sets the starting value; later calls start a tween whose length and punch count depend
 * on the rise, and whose callback runs at the end. SetValue writes a value directly, without a
 * count.
 */
namespace Emberkite.Tests.Screens.Hud;

public sealed class NumericTextAnimationTests : HudTest
{
    private readonly NumericTextAnimation _counter;
    private readonly Text _text;

    public NumericTextAnimationTests()
    {
        var node = Ui.Node("Counter", Canvas).Size(400, 80).Label("", 48, Color.White);
        node.Get<Text>(out _text);
        node.With<NumericTextAnimation>(out _counter);
    }

    [Fact]
    public void FirstValueShowsAtOnceWithoutCallbackAndLaterOnesCount()
    {
        var calls = 0;
        _counter.AnimateToValue(1000, () => calls++);
        Assert.Equal("1000", _text.Content);
        Assert.Null(_counter.AnimateTween);
        // One second of frames shows that the first call drops its callback and does not merely
        // delay it.
        Step(60);
        Assert.Equal(0, calls);

        _counter.AnimateToValue(1100, () => calls++);
        Assert.Equal("1000", _text.Content);
        Assert.NotNull(_counter.AnimateTween);
    }

    /// <summary>
    /// The rows fit a duration of rise / 200 seconds, kept between 0.5 and 5, with six punches a
    /// second: from 1000 to 1500 is 500 / 200 = 2.5 seconds and 15 punches. A fall or an unchanged
    /// value takes the shortest time.
    /// </summary>
    [Theory]
    [InlineData(1000, 1100, 0.5f, 3)]
    [InlineData(1000, 1500, 2.5f, 15)]
    [InlineData(1000, 3000, 5f, 30)]
    [InlineData(1000, 2000, 5f, 30)]
    [InlineData(3000, 1000, 0.5f, 3)]
    [InlineData(0, 500, 5f, 30)]
    [InlineData(0, 0, 0.5f, 3)]
    public void CountLastsByTheRiseAndPulsesThroughIt(int from, int to, float seconds, int punches)
    {
        var calls = 0;
        // Sets the starting value at once, so only the second call counts.
        _counter.AnimateToValue(from, null);
        _counter.AnimateToValue(to, () => calls++);

        Assert.Equal(seconds, _counter.LastDuration, 3);
        Assert.Equal(punches, _counter.LastPunchCount);
        // Looks 0.1 seconds before the end and 0.05 after it, so a callback that comes early, late
        // or twice fails.
        StepSeconds(seconds - 0.1f);
        Assert.Equal(0, calls);
        StepSeconds(0.15f);
        Assert.Equal(1, calls);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), _text.Content);
        Assert.Equal(to, _counter.GetIntValue());
    }

    [Fact]
    public void NewTargetReplacesTheRunningCount()
    {
        var first = 0;
        _counter.AnimateToValue(1000, null);
        _counter.AnimateToValue(3000, () => first++);
        StepSeconds(0.2f);
        _counter.AnimateToValue(1200, null);
        // Longer than the 5 seconds the replaced count would have taken, so its callback had time
        // to fire if it were still alive.
        StepSeconds(5.5f);
        Assert.Equal(0, first);
        Assert.Equal("1200", _text.Content);
    }

    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, the nearest even numbers; rounding halves upwards would
    /// give 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(1500f, 1500)]
    public void SetValueRoundsHalvesToEven(float value, int shown)
    {
        _counter.SetValue(value);
        Assert.Equal(shown, _counter.CurrentValue);
    }

    [Fact]
    public void MoneyStringsWhenAsked()
    {
        _counter._toMoneyString = true;
        _counter.SetValue(1500f);
        Assert.Equal("1.5K", _text.Content);
    }
}
