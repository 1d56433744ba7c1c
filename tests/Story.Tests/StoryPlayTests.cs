/*
 * Compiles short sources through Stories.Load and plays them with Stories.Play, which turns lines,
 * tags and choice points into a list of strings to compare. Sample is the long source behind
 * Paths, and the state and folder tests use it too, so a change to it also changes the numbers
 * they expect. The remaining tests each pin one rule of the format or of the runtime.
 */
namespace Emberkite.Story.Tests;

/// <summary>Stories played through the runtime: lines, tags, choices and the echoed answers, on every path.</summary>
public sealed class StoryPlayTests
{
    /// <summary>
    /// Answer 0 sets met and raises score from 1 to 3, so "met and score &gt;= 3" holds and the
    /// coffee line follows. Answer 1 jumps to cold and skips both the if and the coffee section.
    /// </summary>
    internal const string Sample = """
        // The sample every path below plays.
        # contact: Girl2
        # give partner photo: 20
        VAR met = false
        VAR score = 1

        hi {name}
        * {score > 0} Hello
            ~ met = true
            ~ score += 2
            nice to meet you   # relationship: 2
        * Go away
            rude   # reputation: -1
            -> cold
        * {score > 5} Never shown
            never
        if met and score >= 3
            so, coffee?
        elif met
            hm
        else
            no
        -> coffee

        == coffee
        * Yes
            great   # show partner photo: 20
        * {not met} Hidden
            no
        * No
            -> cold

        == cold
        fine. \# sad   # money: -2.5 # money: 1
        """;

    /// <summary>
    /// Each row pairs the answers with the whole transcript. An answer appears twice, once among
    /// the options and once as the echoed line, and "{name}" stays as written.
    /// </summary>
    public static TheoryData<int[], string[]> Paths => new()
    {
        {
            [0, 0],
            [
                "hi {name} #contact: Girl2 #give partner photo: 20", "? Hello | Go away", "Hello", "nice to meet you #relationship: 2",
                "so, coffee?", "? Yes | No", "Yes", "great #show partner photo: 20",
            ]
        },
        {
            [0, 1],
            [
                "hi {name} #contact: Girl2 #give partner photo: 20", "? Hello | Go away", "Hello", "nice to meet you #relationship: 2",
                "so, coffee?", "? Yes | No", "No", "fine. # sad #money: -2.5 #money: 1",
            ]
        },
        {
            [1],
            ["hi {name} #contact: Girl2 #give partner photo: 20", "? Hello | Go away", "Go away", "rude #reputation: -1", "fine. # sad #money: -2.5 #money: 1"]
        },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_path_gives_its_lines_tags_choices_and_answers(int[] answers, string[] expected)
    {
        var story = Stories.Load(Sample);
        // Global tags can be read before the first Continue, and the first line then carries them
        // as well.
        Assert.Equal(["contact: Girl2", "give partner photo: 20"], story.GlobalTags);
        Assert.Empty(story.CurrentTags);
        Assert.Equal(expected, Stories.Play(story, answers));
        Assert.False(story.CanContinue);
        Assert.Empty(story.CurrentChoices);
        // At the end Continue throws instead of returning an empty line.
        Assert.Throws<InvalidOperationException>(() => story.Continue());

        story.Reset();
        Assert.Equal(expected, Stories.Play(story, answers));
    }

    /// <summary>
    /// The rows show that a section is not entered by running into it, that a choice point with no
    /// visible option is passed over, and that tags on their own become a line with empty text.
    /// Sums are clamped: 2147483600 + 100 stops at 2147483647. In the fourth row n is 2 + 3 - -1 =
    /// 6.
    /// </summary>
    [Theory]
    [InlineData("a\n== s\nb", new[] { "a" })]
    [InlineData("VAR x = false\nbefore\n* {x} hidden\n    no\nafter", new[] { "before", "after" })]
    [InlineData("* first\n    body\nafter", new[] { "? first", "first", "body", "after" })]
    [InlineData("VAR n = 2\n~ n = n + 3 - -1\nif n == 6 and not (n < 0 or false)\n    six", new[] { "six" })]
    [InlineData("# money: 5\nx", new[] { " #money: 5", "x" })]
    [InlineData("VAR n = 2147483600\n~ n += 100\nif n == 2147483647\n    clamped", new[] { "clamped" })]
    public void Flow_runs_as_the_format_says(string source, string[] expected) =>
        Assert.Equal(expected, Stories.Play(Stories.Load(source), 0));

    [Fact]
    public void A_story_without_global_tags_has_none()
    {
        var story = Stories.Load("hi # money: 1");
        // A tag at the end of a line belongs to that line only, and the absence of global tags is
        // null, not an empty list.
        Assert.Null(story.GlobalTags);
        Assert.Equal("hi", story.Continue());
        Assert.Equal(["money: 1"], story.CurrentTags);
    }

    [Fact]
    public void A_choice_index_out_of_range_is_refused_and_changes_nothing()
    {
        var story = Stories.Load(Sample);
        story.Continue();
        // Index 2 is one past the end: the source has three options here, but score is 1, so the
        // third is hidden.
        Assert.Throws<ArgumentOutOfRangeException>(() => story.ChooseChoiceIndex(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => story.ChooseChoiceIndex(-1));
        Assert.Equal(2, story.CurrentChoices.Count);
    }
}
