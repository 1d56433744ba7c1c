/*
 * Checks the stats panel against the current character: what it shows when built, how it follows
 * changes, how a changed part twitches, and that it lets go of its events when destroyed. The
 * widget names differ from the data: the health widgets show Relationship and the happiness
 * widgets show Reputation. A meter's text changes at once, while money needs some frames to
 * arrive.
 */
using System.Reflection;

namespace Emberkite.Tests.Screens.Hud;

public sealed class StatsPanelTests : HudTest
{
    /// <summary>
    /// One decimal is kept unless it is zero: 45.5 stays, while 20.04 becomes 20.0 and so reads 20.
    /// </summary>
    [Theory]
    [InlineData(45.5f, "45.5")]
    [InlineData(45f, "45")]
    [InlineData(100f, "100")]
    [InlineData(0f, "0")]
    [InlineData(20.04f, "20")]
    public void MeterLabelDropsAWholeDecimal(float value, string label) => Assert.Equal(label, StatsPanel.MeterLabel(value));

    [Fact]
    public void ShowsTheMetersAndMoneyAndFollowsTheirChanges()
    {
        Character.Modifiers.Relationship = 45f;
        var panel = StatsPanelTemplate.Build(Canvas);
        Step();

        Assert.Equal("45", panel._healthValue!.Content);
        // The bar takes the value as a share of 100, so 45 fills 0.45.
        Assert.Equal(0.45f, panel._healthBar!._foreground!.FillAmount, 3);
        Assert.Equal("100", panel._happinessValue!.Content);
        Assert.Equal("2K", panel._moneyValue!.Content);

        Character.Modifiers.Reputation = 62.5f;
        Character.Wallet.Money = 2200;
        Assert.Equal("62.5", panel._happinessValue.Content);
        StepSeconds(0.6f);
        Assert.Equal("2.2K", panel._moneyValue.Content);
    }

    [Fact]
    public void AChangeMakesItsPartsTwitchAndComeBack()
    {
        var panel = StatsPanelTemplate.Build(Canvas);
        Step();
        Character.Modifiers.Relationship = 80f;
        // Six frames are 0.1 seconds, in the middle of the twitch; after 0.3 more the scale must
        // be back at exactly 1, or repeated changes would leave the icon enlarged.
        Step(6);
        Assert.True(panel._healthIcon!.Transform.LocalScale.X > 1.01f);
        StepSeconds(0.3f);
        Assert.Equal(1f, panel._healthIcon.Transform.LocalScale.X, 3);
        Assert.Equal(1f, panel._healthValue!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void StopsListeningWhenDestroyed()
    {
        int[] Listeners() =>
        [
            ListenerCount(Character.Modifiers, nameof(Character.Modifiers.OnRelationshipChanged)),
            ListenerCount(Character.Modifiers, nameof(Character.Modifiers.OnReputationChanged)),
            ListenerCount(Character.Wallet, nameof(Character.Wallet.OnMoneyChanged)),
        ];
        // ListenerCount needs at least one handler on each event already, because the backing
        // field of an event without handlers is null.
        var before = Listeners();
        var panel = StatsPanelTemplate.Build(Canvas);
        Step();
        // The panel adds exactly one handler to each of the three events; a double subscription
        // would fail here.
        Assert.Equal(before.Select(n => n + 1), Listeners());

        EngineObject.Destroy(panel.GameObject);
        // The step lets the destruction take effect before the handlers are counted again.
        Step();

        Assert.Equal(before, Listeners());
        // and later changes reach nothing destroyed
        Character.Modifiers.Relationship = 50f;
        Character.Wallet.Money = 10;
        Step(60);
    }

    // The handlers an event holds, read from its backing field: a panel left listening shows nowhere on screen.
    private static int ListenerCount(object source, string eventName) =>
        ((Delegate)source.GetType().GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(source)!)
        .GetInvocationList().Length;
}
