/*
 * Checks that switching a character's events off and on leaves exactly one set of handlers. A
 * handler left behind by a swap would show up as a doubled stat event or a second game over, so
 * both tests swap first and count afterwards.
 */
namespace Emberkite.Tests.Simulation;

public sealed class CharacterEventsTests : LifeTest
{
    [Fact]
    public void One_contract_change_raises_one_stat_event_however_many_swaps_came_before()
    {
        var character = NewCurrentCharacter();
        // The contract is made before the counter is attached, so that only the prolonging is
        // counted.
        character.Contract.CreateNew(3);
        for (var swap = 0; swap < 3; swap++)
        {
            character.ToggleEvents(false);
            character.ToggleEvents(true);
        }
        var changes = 0;
        character.OnAnyStatChanged += () => changes++;

        character.Contract.Prolong(3); // one change of a running contract

        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Job 1 is held without its required vanity, so the month should cost the job in both cases.
    /// With the meters run out, death comes first: one game over, with Reputation as its reason,
    /// the clock stopped and no popup. Otherwise the life goes on and just the job-loss popup
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_life_ends_once_when_both_meters_run_out_and_no_job_loss_popup_follows(bool bothMetersRunOut)
    {
        BuildGameplayUi();
        var character = NewCurrentCharacter();
        character.Properties.Job = Row(DictionaryLocator.Job, 1); // asks for vanity 1, which the character lacks
        character.ToggleEvents(false); // a swap and back: the game-over handling comes back with the events
        character.ToggleEvents(true);
        TimeController.Activate();
        if (bothMetersRunOut)
        {
            character.Modifiers.Relationship = 2f;
            character.Modifiers.Reputation = 2f;
        }
        using var log = Debug.Capture();

        character.OnMonthElapsed();
        Step(5);

        Assert.Equal(bothMetersRunOut, character.IsDead);
        Assert.Equal(bothMetersRunOut ? ["GameOverScreen: Reputation"] : [], log.Lines.Select(l => l.Message).Where(m => m.StartsWith("GameOverScreen:", StringComparison.Ordinal)));
        Assert.Equal(bothMetersRunOut ? 1 : 0, log.Lines.Count(l => l.Message.Contains("character_death", StringComparison.Ordinal)));
        Assert.Equal(!bothMetersRunOut, TimeController.IsActivated);
        Assert.Equal(bothMetersRunOut ? [] : ["popup_job_loss_message_0".Localize()], EngineObject.FindObjectsOfType<JobLossPopup>(includeInactive: true).Select(p => p._message!.Content));
    }
}
