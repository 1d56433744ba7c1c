/*
 * Plays one life for two in-game years through the game loop, then starts a second loop from the
 * save file and plays one month more. The expected money and meters are worked out by hand in
 * Money and _meters, and AssertLived compares them with the character before and after the
 * restart. RunClock sets the pace and has to come before StepUntil, which gives up at its limit of
 * frames.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation;

public sealed class TwoYearLifeTests : LifeTest
{
    /// <summary>
    /// The course needs 6 months to finish but is paid 5 times, since the month that completes it
    /// costs nothing: 2000 + 480 - 830.
    /// </summary>
    private const int Money = 2000 + 24 * (200 - 120 - 60) - 5 * 166; // 1650: salary, vanity, house; the course costs until it ends

    // Equal meters at 100 under the first stage's coefficient 1 follow m(n) = 120 - 20 * 1.05^n.
    private static readonly float _meters = (float)(120 - 20 * Math.Pow(1.05, 24));

    [Fact]
    public void A_life_runs_two_years_on_the_clock_and_a_new_run_continues_it_from_the_file()
    {
        var character = NewCurrentCharacter("Robin");
        var properties = character.Properties;
        properties.Vanity = Row(DictionaryLocator.Vanity, 1); // 120 a month, and what job 1 asks for
        properties.Job = Row(DictionaryLocator.Job, 1); // 200 a month
        properties.House = Row(DictionaryLocator.House, 1); // 60 a month
        properties.AddEducation(Row(DictionaryLocator.Education, 1)); // 166 a month for 6 months
        var start = TimeController.InGameDateTime;
        Assert.Equal(new DateTime(2030, 4, 1), start);
        var end = start.AddYears(2);

        RunClock(Host);
        // 1 April 2030 to 1 April 2032 is 731 days, the leap day included, so at a day a frame 800
        // frames are enough.
        Assert.True(Loop.StepUntil(() => TimeController.InGameDateTime == end, 800));

        AssertLived(character);
        // The file is read while the first loop still runs, so play itself must have written it,
        // not the shutdown.
        var saved = SaveJson.FromUtf8(File.ReadAllBytes(SaveManager.Path)).Characters.Single();
        Assert.Equal(end.Ticks, saved.Time);
        Assert.Equal((Money, 20, 0, 1), (saved.Wallet.Money, saved.Age, saved.CreditMonths, saved.Properties.Job));
        // About 55.5. A month takes (600 - 5m) / 100 from a meter m, so its distance from 120
        // grows by 5%: 100 goes to 99, and the distance from 20 to 21.
        Assert.Equal(_meters, saved.Modifiers.Relationship, 0.01f);
        Assert.Equal(_meters, saved.Modifiers.Reputation, 0.01f);
        Assert.Equal(24, saved.Properties.JobExperience.Single(c => c.id == 1).value);
        Assert.Equal(6, saved.Properties.EducationExperience.Single(c => c.id == 1).value);
        // The default of -1 tells a missing key from a stored index 0.
        Assert.Equal(0, PlayerPrefs.GetInt(Player.LastPlayedCharacterPref, -1));

        Loop.Shutdown();
        var host = new HeadlessHost();
        var loop = GameLoop.Start(host);
        NewPlayer();
        var continued = Player.LastPlayedCharacter!;
        Player.SetCharacter(continued);
        continued.ToggleEvents(true);
        Assert.Equal(end, TimeController.InGameDateTime);
        AssertLived(continued);

        RunClock(host);
        Assert.True(loop.StepUntil(() => TimeController.InGameDateTime == end.AddMonths(1), 40));
        // One more month brings 200 - 120 - 60 = 20, as the finished course is no longer paid.
        Assert.Equal(Money + 20, continued.Wallet.Money);
        Assert.Equal(25, Row(DictionaryLocator.Job, 1).Experience);
        loop.Shutdown();
    }

    // Fast mode needs 0.1 s of play for a day; frames of 0.2 s make it one in-game day a frame.
    private static void RunClock(HeadlessHost host)
    {
        host.Clock.Step = 0.2;
        TimeController.Activate();
        TimeController.IsFastMode = true;
    }

    /// <summary>
    /// Experience and IsFinished are read through the dictionary rows, not the argument, so both
    /// calls come after that character was made the current one.
    /// </summary>
    private static void AssertLived(Character character)
    {
        Assert.Equal(Money, character.Wallet.Money);
        Assert.Equal(_meters, character.Modifiers.Relationship, 0.01f);
        Assert.Equal(_meters, character.Modifiers.Reputation, 0.01f);
        Assert.Equal(24, Row(DictionaryLocator.Job, 1).Experience);
        Assert.True(Row(DictionaryLocator.Education, 1).IsFinished);
        Assert.Equal(20, character.Age); // birthdays on 1 March 2031 and 2032
        Assert.Equal(0, character.CreditMonths);
        Assert.Equal(1, character.Properties.Job!.Id);
        Assert.False(character.IsDead);
    }
}
