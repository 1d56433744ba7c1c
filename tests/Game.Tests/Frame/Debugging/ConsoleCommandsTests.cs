/*
 * Follows a console line from text to effect: Parse splits it into a word and an optional
 * argument, and Run carries out the command that ConsoleMethods.Register added under that word.
 * Refusals are read from the captured log, other effects from the current character, the story
 * controller or the hooks. The hooks are static delegates on ConsoleMethods, which a test sets to
 * catch what a command passes on.
 */
using Emberkite.Tests.Simulation;

namespace Emberkite.Tests;

public sealed class ConsoleCommandsTests : LifeTest
{
    /// <summary>
    /// The word is lower-cased and trimmed, while the argument keeps its case. Quotes keep spaces
    /// and symbols together, and a doubled quote inside them becomes one. A trailing space alone
    /// gives a null argument, not an empty one.
    /// </summary>
    [Theory]
    [InlineData("bjstart", "bjstart", null)]
    [InlineData("  STORY  Job_1 ", "story", "Job_1")]
    [InlineData("cs \"a b&c=d\"", "cs", "a b&c=d")]
    [InlineData("cs \"say \"\"hi\"\"\"", "cs", "say \"hi\"")]
    [InlineData("cs ", "cs", null)]
    public void A_line_splits_into_its_word_and_argument(string line, string word, string? argument) =>
        Assert.Equal(new ConsoleCommandLine(word, argument), ConsoleCommandLine.Parse(line));

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_line_is_no_command(string line) => Assert.Null(ConsoleCommandLine.Parse(line));

    /// <summary>
    /// Each case lacks something the command needs: a known word, an argument, a running game, a
    /// marker or a known id. Ids with path characters get the same answer as an id that doesn't
    /// exist.
    /// </summary>
    [Theory]
    [InlineData("nosuch", "Unknown command \"nosuch\"")]
    [InlineData("story", "\"story\" needs an argument")]
    [InlineData("bjstart", "Can't enter black jack from here")]
    [InlineData("bjwin", "Enter black jack first!")]
    [InlineData("bjres", "Enter black jack first!")]
    [InlineData("bjad", "No \"watchADReward\" marker")]
    [InlineData("cs nosuch", "Unknown cutscene key \"nosuch\"")]
    [InlineData("story ../x", "Unknown story id \"../x\"")]
    [InlineData("story a/b", "Unknown story id \"a/b\"")]
    [InlineData("story NoSuchStory", "Unknown story id \"NoSuchStory\"")]
    public void A_command_answers_in_the_console(string line, string answer)
    {
        var commands = Registered();
        using var log = Debug.Capture();
        commands.Run(line);
        // On failure the message shows every captured line, so the actual answer can be read at
        // once.
        Assert.True(log.Contains(answer), string.Join("\n", log.Lines.Select(l => l.Message)));
    }

    [Fact]
    public void Help_lists_every_command_with_its_description()
    {
        var help = Registered().HelpText();
        // Each line is found by its description, and Single fails if that is missing or appears
        // twice; the line must then contain the word.
        foreach (var (word, description) in new[]
        {
            ("bjstart", "Enter black jack game screen"), ("bjpush", "End game (Draw)"), ("bjwin", "Win game"),
            ("bjlose", "Lose game"), ("bjres", "Reset black jack level"), ("bjad", "WatchADReward"),
            ("cs", "Play cutscene by key"), ("cslock", "Lock all cutscenes"), ("debugads", "Show mediation debugger"),
            ("story", "Start story by id"),
        })
            Assert.Contains($"{word}", help.Split('\n').Single(l => l.EndsWith(" - " + description, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_hooks_take_the_commands_once_set()
    {
        var marked = new GameObject("RewardButton");
        // The command looks for the marker's name, not the object's, so the object can be called
        // anything.
        marked.AddComponent<ObjectMarker>().MarkerName = ConsoleMethods.WatchAdRewardMarker;
        GameObject? rewarded = null;
        string? cutscene = null;
        var shown = false;
        ConsoleMethods.GrantAdReward = o => rewarded = o;
        ConsoleMethods.PlayCutscene = key => cutscene = key;
        ConsoleMethods.ShowHouseAdsDebugView = () => shown = true;
        var commands = Registered();

        commands.Run("bjad");
        commands.Run("cs \"a b&c=d\"");
        commands.Run("debugads");

        Assert.Same(marked, rewarded);
        Assert.Equal("a b&c=d", cutscene);
        Assert.True(shown);
    }

    [Fact]
    public void A_known_story_starts_even_when_completed()
    {
        var character = NewCurrentCharacter();
        // Ordinal order makes the pick the same on each run, whatever the culture or the order the
        // ids come in.
        var id = ConsoleMethods.KnownStoryIds().Order(StringComparer.Ordinal).First();
        // Completed beforehand, so the test fails if the command skips finished stories.
        character.Story.AddCompletedStory(id);

        Registered().Run("story " + id);

        Assert.Equal(id, StoryController.CurrentStoryId);
    }

    [Fact]
    public void Cslock_locks_every_cutscene_of_the_character()
    {
        var character = NewCurrentCharacter();
        // Without one unlocked cutscene the empty check below would pass even if the command did
        // nothing.
        character.Cutscenes.UnlockCutscene("0");
        Registered().Run("cslock");
        Assert.Empty(character.Cutscenes.UnlockedCutscenes);
    }

    private static ConsoleCommands Registered()
    {
        var commands = new ConsoleCommands();
        ConsoleMethods.Register(commands);
        return commands;
    }
}
