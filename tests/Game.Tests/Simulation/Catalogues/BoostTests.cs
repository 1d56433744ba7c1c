/*
 * Checks the boosts that raise the relationship or reputation meter: gain by age, price, cooldown
 * and the reset on scene load. A test sets age, money or a meter on the character built by the
 * base class, calls Accept on a catalogue row and reads the result back. Cooldowns run on the game
 * clock, which PassDays drives.
 */
namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class BoostTests : CatalogueTest
{
    private static Relationship Relationship(int id) => DictionaryLocator.Relationship.GetById(id)!;

    private static Reputation Reputation(int id) => DictionaryLocator.Happiness.GetById(id)!;

    /// <summary>
    /// The ages sit in pairs on the steps of row 0: 19 still gives 2 and 20 gives 1.4, while 38
    /// gives nothing.
    /// </summary>
    [Theory]
    [InlineData(19, 2f)]
    [InlineData(20, 1.4f)]
    [InlineData(23, 1.4f)]
    [InlineData(24, 0.9f)]
    [InlineData(37, 0.2f)]
    [InlineData(38, 0f)]
    public void TheGainShrinksWithAge(int age, float gain)
    {
        Data.Age = age;

        Assert.Equal(gain, Relationship(0).Value);
    }

    [Theory]
    [InlineData(StatType.Relationship, 6, 91, 10f)]
    [InlineData(StatType.Relationship, 6, 92, 8f)]
    [InlineData(StatType.Reputation, 12, 61, 61f)]
    public void PastTheLastThresholdTheBaseValueHolds(StatType type, int id, int age, float gain) =>
        Assert.Equal(gain, ((Modifier)DictionaryLocator.GetByType(type)!.GetStatById(id)!).GetValue(age));

    [Fact]
    public void BuyingPaysRaisesTheMeterAndStartsTheCooldown()
    {
        Money = 200;
        Current.Modifiers.Relationship = 50;
        using var log = Debug.Capture();

        Relationship(3).Accept();

        Assert.Equal(0, Money);
        // At age 18 row 3 adds 9, so the meter goes from 50 to 59.
        Assert.Equal(59f, Current.Modifiers.Relationship);
        Assert.Equal(7, Relationship(3).Cooldown);
        Assert.False(Relationship(3).IsAvailable);
        Assert.True(log.Contains("stat_accepted key=relationship_3 cost=200"));
    }

    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void ABoostIsAvailableWhenAffordable(int money, bool available)
    {
        Money = money;

        Assert.Equal(available, Relationship(3).IsAvailable);
        // The price of 200 is not part of IsAffordable here; IsAvailable is what turns false at
        // 199.
        Assert.True(Relationship(3).IsAffordable);
    }

    [Fact]
    public void TheCooldownCountsInGameDaysAndThenLetsGo()
    {
        Reputation(1).Accept();
        PassDays(2);
        Assert.Equal(1, Reputation(1).Cooldown);

        PassDays(2);
        Assert.Equal(0, Reputation(1).Cooldown);
        Assert.True(Reputation(1).IsAvailable);
    }

    [Fact]
    public void AnOldCharacterStillStartsTheCooldownOfAFreeBoost()
    {
        // At 40 the gain of row 0 is 0, so the meter stays at 70, but the cooldown still starts.
        Data.Age = 40;
        Current.Modifiers.Relationship = 70;

        Relationship(0).Accept();

        Assert.Equal(70f, Current.Modifiers.Relationship);
        Assert.Equal(2000, Money);
        Assert.Equal(1, Relationship(0).Cooldown);
    }

    [Fact]
    public void StartingTheGameplaySceneEndsEveryCooldown()
    {
        Reputation(7).Accept();
        Relationship(7).Accept();

        EngineStart.Run();
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 120));
        SceneController.LoadScene(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => !SceneController.IsSwapping, 1000));

        Assert.Equal(0, Reputation(7).Cooldown);
        Assert.Equal(0, Relationship(7).Cooldown);
    }

    // Runs the real clock in fast mode until that many in-game days have passed.
    private void PassDays(int days)
    {
        // Each call counts in its own variable, so a second call waits for that many further days.
        // The handler is attached before the clock starts, so the first day is counted.
        var passed = 0;
        TimeController.OnDayElapsed += () => passed++;
        TimeController.IsFastMode = true;
        TimeController.Activate();
        Assert.True(Loop.StepUntil(() => passed == days));
        TimeController.Deactivate();
    }
}
