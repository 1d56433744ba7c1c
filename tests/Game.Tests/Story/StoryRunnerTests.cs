/*
 * Takes StoryController through its states: idle, a story running, and idle again after an end or
 * an abort. Serve compiles a source and puts it behind the resource path that StartStory looks up
 * for Job_1, so it has to come before the start. The constructor listens to the controller's two
 * events and writes them into _events, where the tests' callbacks write too, so the list shows the
 * order in which things were called. The other results are read from the controller's properties,
 * the character's saved story data and the captured log.
 */
using Emberkite.Tests.Simulation.Catalogues;

namespace Emberkite.Tests.Story;

/// <summary>Starting, ending and aborting stories, with Girl1 the character's active partner.</summary>
public sealed class StoryRunnerTests : CatalogueTest
{
    private const string Id = "Job_1";
    private const string Path = "Stories/Job_1_English";

    private readonly List<string> _events = [];

    public StoryRunnerTests()
    {
        // The argument is the story's contact, so the entry shows whom the story talks with, not
        // which story it is.
        StoryController.OnStoryStarted += c => _events.Add("started " + c.Id);
        // The state is read inside the handler, so the entry tells whether the runner was already
        // cleared when the event went out.
        StoryController.OnStoryEnded += () => _events.Add("ended " + StoryController.IsStoryProceeding);
    }

    private static void Serve(string source, string path = Path) =>
        StoryFixtures.Serve(new Dictionary<string, string> { [path] = StoryFixtures.Compile(source) });

    /// <summary>
    /// This is the save data's own list; a test adds an id to it to pose as an earlier reading.
    /// </summary>
    private List<string> Completed => Current.Story.Data.CompletedStories;

    public enum Gate { None, Tutorial, Completed }

    /// <summary>
    /// ignoreCompleted lifts only the completed gate. With a tutorial running, the story is refused
    /// whether the flag is set or not.
    /// </summary>
    [Theory]
    [InlineData(Gate.None, false, true)]
    [InlineData(Gate.Tutorial, false, false)]
    [InlineData(Gate.Tutorial, true, false)]
    [InlineData(Gate.Completed, false, false)]
    [InlineData(Gate.Completed, true, true)]
    public void A_story_starts_unless_a_tutorial_runs_or_it_was_read_before(Gate gate, bool ignoreCompleted, bool starts)
    {
        Serve(StoryFixtures.OneLine);
        // The component exists in every row, but only Begin makes it block: in the None row the
        // story starts beside it.
        var tutorial = new GameObject("Tutorial").AddComponent<Emberkite.Tutorial>();
        if (gate == Gate.Tutorial) TutorialController.Begin(tutorial);
        if (gate == Gate.Completed) Completed.Add(Id);

        StoryController.StartStory(Id, null, null, ignoreCompleted);

        Assert.Equal(starts, StoryController.IsStoryProceeding);
        Assert.Equal(starts ? ["started Girl1"] : [], _events);
        // A completed row put the id there itself, and a restart must not add it a second time.
        Assert.Equal(gate == Gate.Tutorial ? [] : [Id], Completed); // marked once, from the start
        if (starts) Assert.Equal("hi", StoryController.CurrentStory!.Continue());
        if (gate != Gate.Tutorial) return;

        // The refused start was neither queued nor marked as read, so the same call without
        // ignoreCompleted works once the tutorial is over.
        TutorialController.End();
        StoryController.StartStory(Id, null, null, false);
        Assert.True(StoryController.IsStoryProceeding);
    }

    [Theory]
    [InlineData(true, true, "russian")]
    [InlineData(true, false, "russian")]
    [InlineData(false, true, "english")]
    [InlineData(false, false, null)]
    public void A_story_is_read_in_the_current_language_else_in_english_else_not_at_all(bool russian, bool english, string? firstLine)
    {
        Localization.CurrentLanguage = SystemLanguage.Russian;
        // Job_2 is served in every row, so when Job_1 has no file at all, the runner must not
        // settle for another story.
        var stories = new Dictionary<string, string> { ["Stories/Job_2_English"] = StoryFixtures.Compile("other\n") };
        if (russian) stories["Stories/Job_1_Russian"] = StoryFixtures.Compile("russian\n");
        if (english) stories[Path] = StoryFixtures.Compile("english\n");
        StoryFixtures.Serve(stories);

        StoryController.StartStory(Id, null, null, false);

        Assert.Equal(firstLine != null, StoryController.IsStoryProceeding);
        // With nothing started CurrentStory is null, which matches the null first line of the last
        // row.
        Assert.Equal(firstLine, StoryController.CurrentStory?.Continue());
        Assert.Equal(firstLine != null ? [Id] : [], Completed);
        Assert.Equal(firstLine != null ? 1 : 0, _events.Count);
    }

    /// <summary>
    /// The rows are broken syntax, the right format with version 99, valid JSON that is an array,
    /// and empty text.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"format\":\"emberkite-story\",\"version\":99}")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_malformed_file_is_logged_and_starts_nothing(string text)
    {
        StoryFixtures.Serve(new Dictionary<string, string> { [Path] = text });
        using var log = Debug.Capture();

        StoryController.StartStory(Id, null, null, false);

        Assert.False(StoryController.IsStoryProceeding);
        // A failed load must leave nothing half set: no contact, no completed mark and no event.
        Assert.Null(StoryController.CurrentContact);
        Assert.Empty(Completed);
        Assert.Empty(_events);
        Assert.Contains(log.Errors, e => e.Contains(Id, StringComparison.Ordinal));
    }

    // Head tags, as a damaged or hand-made file may hold them: started or not, whom it talks with, the
    // saved contacts, the error logged, and the photo given even when another head tag is faulty.
    [Theory]
    [InlineData(new string[0], true, "Girl1", new string[0], null, false)]
    [InlineData(new[] { "contact: Girl1" }, true, "Girl1", new[] { "Girl1" }, null, false)]
    [InlineData(new[] { "contact: Girl1", "contact: Girl2" }, false, null, new[] { "Girl1" }, "Story cant have multiple \"Contact\" tags", false)]
    [InlineData(new[] { "contact: Nobody" }, true, "Girl1", new[] { "Girl1" }, "Failed to find contact with id: \"Nobody\". \"Unknown\" used", false)]
    [InlineData(new[] { "contact: Girl3" }, true, "Girl3", new[] { "Girl3" }, null, false)]
    [InlineData(new[] { "give partner photo: 12", "money: 5" }, false, null, new string[0], "Global tags list contains non global tag \"money: 5\"", true)]
    [InlineData(new[] { "colour: red", "give partner photo: 12" }, false, null, new string[0], "Can't find proper tag in dictionary", true)]
    [InlineData(new[] { "give partner photo: 12" }, true, "Girl1", new string[0], null, true)]
    [InlineData(new[] { "give partner photo: 20" }, true, "Girl1", new string[0], "Girl1 has no photo 20", false)]
    [InlineData(new[] { "give partner photo: x" }, true, "Girl1", new string[0], "is not a photo id", false)]
    public void The_head_names_the_contact_and_gives_the_photo(string[] head, bool starts, string? contact, string[] saved, string? error, bool photo12)
    {
        StoryFixtures.Serve(new Dictionary<string, string> { [Path] = StoryFixtures.WithHead(StoryFixtures.OneLine, head) });
        using var log = Debug.Capture();

        StoryController.StartStory(Id, null, null, false);

        Assert.Equal(starts, StoryController.IsStoryProceeding);
        Assert.Equal(contact, StoryController.CurrentContact?.Id);
        // Contacts are saved while the tags are read, so a refused start can leave one behind:
        // with Girl1 and then Girl2 in the head, Girl1 is saved although no story runs.
        Assert.Equal(saved, Current.Story.Data.Contacts.Select(c => c.Id));
        // The completed mark follows the start, unlike contacts and photos, which can remain after
        // a refusal.
        Assert.Equal(starts ? [Id] : [], Completed);
        Assert.Equal(starts ? ["started " + contact] : [], _events);
        if (error == null) Assert.Empty(log.Errors);
        else Assert.Contains(log.Errors, e => e.Contains(error, StringComparison.Ordinal));
        // The order of the tags does not matter: photo 12 is unlocked both before the faulty
        // "money: 5" and after the faulty "colour: red".
        Assert.Equal(photo12, PartnerPhotosDictionary.GetById(12)!.IsUnlocked);
    }

    [Fact]
    public void A_story_without_a_contact_talks_with_the_active_partner()
    {
        Job(16).Accept(); // brings Girl2, active
        // A start is refused while another story runs, so any story the job brought with it is
        // ended first.
        StoryController.EndStory();
        Serve(StoryFixtures.OneLine);
        StoryController.StartStory(Id, null, null, false);
        Assert.Equal("Girl2", StoryController.CurrentContact!.Id);
    }

    [Fact]
    public void Starting_while_a_story_runs_warns_and_changes_nothing()
    {
        // Job_2 has a file as well, and the second start ignores completion, so only the running
        // story can be the reason for the refusal.
        StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);
        StoryController.StartStory(Id, null, null, false);
        var story = StoryController.CurrentStory;
        // Capturing begins after the first start, so the single warning belongs to the second.
        using var log = Debug.Capture();

        StoryController.StartStory("Job_2", null, () => _events.Add("second callback"), ignoreCompleted: true);

        Assert.Single(log.Warnings, w => w.Contains("Job_2", StringComparison.Ordinal));
        Assert.Same(story, StoryController.CurrentStory);
        Assert.Equal([Id], Completed);
        Assert.Equal([Id], StoryController.StartedStories);
        StoryController.EndStory();
        // The refused call's callback was not kept either, or "second callback" would stand before
        // the ended entry.
        Assert.Equal(["started Girl1", "ended False"], _events);
    }

    // The callback runs before the state is cleared; the ended event comes after, with the runner idle.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ending_or_aborting_calls_back_then_clears_then_tells(bool abort)
    {
        Serve(StoryFixtures.OneLine);
        // The callback notes the state it sees: True means the story still counted as running when
        // it was called.
        StoryController.StartStory(Id, null, () => _events.Add("callback " + StoryController.IsStoryProceeding), false);
        using var log = Debug.Capture();

        if (abort) StoryController.AbortStory("test");
        else StoryController.EndStory();

        Assert.Equal(["started Girl1", "callback True", "ended False"], _events);
        Assert.Null(StoryController.CurrentStory);
        Assert.Null(StoryController.CurrentContact);
        Assert.Equal(abort, StoryController.WasLastStoryAborted);
        // Only an abort writes to the log that the story was aborted; a normal end does not.
        Assert.Equal(abort, log.Contains("aborted"));

        // Idle, neither does anything; the callback was dropped.
        StoryController.EndStory();
        StoryController.AbortStory("again");
        // The count stays at three, so the idle calls raised no second ended event and did not run
        // the callback again.
        Assert.Equal(3, _events.Count);
    }

    [Fact]
    public void A_callback_that_throws_still_leaves_the_runner_idle()
    {
        Serve(StoryFixtures.OneLine);
        StoryController.StartStory(Id, null, () => throw new InvalidOperationException("boom"), false);
        using var log = Debug.Capture();
        // The exception must not reach this caller. It goes to the error log, and the clearing and
        // the ended event still follow.
        StoryController.EndStory();
        Assert.False(StoryController.IsStoryProceeding);
        Assert.Contains(log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
        Assert.Equal("ended False", _events[^1]);
    }

    [Fact]
    public void The_characters_events_going_off_abort_the_story()
    {
        Serve(StoryFixtures.OneLine);
        // Events are switched on first, so that switching them off below is a real change.
        Current.ToggleEvents(true);
        StoryController.StartStory(Id, null, () => _events.Add("callback"), false);
        using var log = Debug.Capture();

        Current.ToggleEvents(false);

        Assert.False(StoryController.IsStoryProceeding);
        Assert.True(StoryController.WasLastStoryAborted);
        // The order is the same as for a direct abort, with the story's callback still called.
        Assert.Equal(["started Girl1", "callback", "ended False"], _events);
        Assert.True(log.Contains("aborted"));
    }

    [Fact]
    public void Without_a_character_nothing_starts()
    {
        Serve(StoryFixtures.OneLine);
        Player.ResetCharacter();
        // The file is served and ignoreCompleted is true, so neither a missing story nor an
        // earlier reading explains why nothing starts.
        StoryController.StartStory(Id, null, null, true);
        Assert.False(StoryController.IsStoryProceeding);
        Assert.Empty(_events);
    }
}
