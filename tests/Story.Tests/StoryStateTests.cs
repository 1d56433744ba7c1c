/*
 * Checks SaveState and LoadState on the sample story from StoryPlayTests. PlaySteps brings a story
 * to a chosen point, and Stories.Play finishes it, so the two transcripts joined must equal one
 * played without a stop. MalformedStates feeds the refusal test, and the last test pins the valid
 * state its rows are variations of.
 */
namespace Emberkite.Story.Tests;

/// <summary>Saved states: a state saved anywhere gives the same rest once loaded; a bad one changes nothing.</summary>
public sealed class StoryStateTests
{
    [Theory]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 1 })]
    public void A_state_saved_at_any_step_gives_the_same_rest(int[] answers)
    {
        var json = Stories.CompileToJson(StoryPlayTests.Sample);
        var whole = Stories.Play(ChatStory.Load(json), answers);
        // Stop after every step (line given, answer taken), save, and play the rest in a fresh story.
        for (var stop = 0; stop <= whole.Count; stop++)
        {
            // The stops run from 0, before the first line, to the full count, where nothing is
            // left to play. A stop just after a choice leaves the answer taken but its echo still
            // to come, so the state has to carry that answer.
            var story = ChatStory.Load(json);
            var (before, taken) = PlaySteps(story, answers, stop);
            var loaded = ChatStory.Load(json);
            loaded.LoadState(story.SaveState());
            Assert.Equal(story.SaveState(), loaded.SaveState());
            // Compared directly because Play reads tags only after a Continue, so the transcript
            // would not show the tags of the line the story stopped on.
            Assert.Equal(story.CurrentTags, loaded.CurrentTags);
            // Only the answers not yet used go to the loaded story.
            Assert.Equal(whole, [.. before, .. Stories.Play(loaded, answers[taken..])]);
        }
    }

    /// <summary>
    /// Most rows take the valid starting state and spoil one thing, paired with a piece of the
    /// message expected. With 16 nodes the positions are 0 to 15, so 16 is just outside. Position 2
    /// is a set, where a story cannot rest. Answer 0 is refused at position 0 because a line has no
    /// options, and answer 3 at position 1 because that choice has options 0 to 2.
    /// </summary>
    public static TheoryData<string, string> MalformedStates => new()
    {
        { "", "not valid JSON" },
        { "not json", "not valid JSON" },
        { "[]", "not a JSON object" },
        { "{}", "the format" },
        { """{"format":"other","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "the format" },
        { """{"format":"emberkite-story-state","version":2,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "the version" },
        { """{"format":"emberkite-story-state","version":1,"nodes":15,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "another story" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":16,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "not a node" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":2,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "not a line or a choice" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":0,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "not an option" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":1,"answer":3,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", "not an option" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":1,"score":1}}""", "wrong kind" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"score":1}}""", "missing or repeated" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1,"x":2}}""", "unknown variable" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1.5}}""", "wrong kind" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"variables":{"met":false,"score":1}}""", "'started'" },
        { """{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[1],"variables":{"met":false,"score":1}}""", "'tags'" },
    };

    [Theory]
    [MemberData(nameof(MalformedStates))]
    public void A_malformed_state_throws_and_changes_nothing(string state, string reason)
    {
        var json = Stories.CompileToJson(StoryPlayTests.Sample);
        var whole = Stories.Play(ChatStory.Load(json), 0, 0);
        var story = ChatStory.Load(json);
        // Mid-story, with an answer taken and not yet echoed.
        var (before, taken) = PlaySteps(story, [0, 0], 3);
        // Saved before the bad load, as the measure of "changes nothing".
        var saved = story.SaveState();
        // Only a part of the message is matched, so its wording may change around the reason.
        Assert.Contains(reason, Assert.Throws<StoryFormatException>(() => story.LoadState(state)).Message);
        Assert.Equal(saved, story.SaveState());
        // The three steps gave the first line, the choice and the echo "Hello" and used one
        // answer, so the second answer finishes the story. Equal states alone would not prove that
        // it still plays on.
        Assert.Equal(whole, [.. before, .. Stories.Play(story, new[] { 0, 0 }[taken..])]);
    }

    /// <summary>The sample has 16 nodes, its third a set, its first a line: the table above relies on it.</summary>
    [Fact]
    public void The_sample_state_is_what_the_table_expects()
    {
        // The text is compared exactly, so the order of the properties and the lack of spaces
        // count too. If the sample gains a node or a variable, this fails first and the rows of
        // MalformedStates need the same change.
        var state = Stories.Load(StoryPlayTests.Sample).SaveState();
        Assert.Equal("""{"format":"emberkite-story-state","version":1,"nodes":16,"position":0,"answer":-1,"started":false,"tags":[],"variables":{"met":false,"score":1}}""", state);
    }

    /// <summary>Plays <paramref name="steps"/> transcript entries; returns them and how many answers were taken.</summary>
    private static (List<string> Transcript, int Taken) PlaySteps(ChatStory story, int[] answers, int steps)
    {
        var transcript = new List<string>();
        var taken = 0;
        // With steps at 0 the story is left untouched, not yet started.
        while (transcript.Count < steps)
        {
            if (story.CanContinue)
            {
                var text = story.Continue();
                transcript.Add(string.Concat(text, string.Concat(story.CurrentTags.Select(t => " #" + t))));
            }
            else if (story.CurrentChoices.Count > 0 && taken < answers.Length)
            {
                // The choice point and its answer are one step. Stopping between them would make
                // the Play that follows list the same options again.
                transcript.Add("? " + string.Join(" | ", story.CurrentChoices.Select(c => c.Text)));
                story.ChooseChoiceIndex(answers[taken++]);
            }
            else
            {
                // The story has ended or the answers have run out: without this the loop would
                // spin for ever, as no more entries can come.
                break;
            }
        }
        return (transcript, taken);
    }
}
