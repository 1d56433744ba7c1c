/*
 * Checks the judge that tries out a chat answer and tells whether it leads to a photo. Each case
 * supplies the body of the first answer; the test compiles it into a small story, steps to the
 * choices and judges both answers. The story must be unchanged afterwards, which is checked
 * through its saved state and its open choices.
 */
using Emberkite.Story;
using Emberkite.Story.Compiling;

namespace Emberkite.Tests.Story;

public sealed class ChoiceJudgeTests
{
    private const string Photo = "# show partner photo: 1";

    /// <summary>
    /// A photo on any line of the branch is Right, and a branch that ends without one is Wrong.
    /// None means undecided: a further choice comes first, or the photo lies beyond MaxSteps lines.
    /// </summary>
    public static TheoryData<string, ChoiceVerdict> Branches => new()
    {
        { $"    a\n    b\n    last {Photo}\n", ChoiceVerdict.Right },
        { $"    a\n    middle {Photo}\n    c\n", ChoiceVerdict.Right },
        { "    a\n    b\n", ChoiceVerdict.Wrong },
        { "    a\n    * X\n        x\n    * Y\n        y\n", ChoiceVerdict.None },
        { string.Concat(Enumerable.Repeat("    line\n", ChoiceJudge.MaxSteps + 1)) + $"    end {Photo}\n", ChoiceVerdict.None },
    };

    [Theory]
    [MemberData(nameof(Branches))]
    public void The_trial_judges_every_line_of_the_branch_and_leaves_the_story_as_it_was(string branch, ChoiceVerdict verdict)
    {
        // The line before the choices carries a photo: it must not count for either answer.
        var story = Load($"# contact: Girl1\nbefore {Photo}\n* Judged\n{branch}* Other\n    o\n");
        // Reads the line before the choices, after which both answers are open. The state is saved
        // only then, so it describes the point where judging starts.
        story.Continue();
        var state = story.SaveState();

        Assert.Equal(verdict, ChoiceJudge.Judge(story, 0, IsPhoto));
        Assert.Equal(ChoiceVerdict.Wrong, ChoiceJudge.Judge(story, 1, IsPhoto));
        Assert.Equal(state, story.SaveState());
        Assert.Equal(["Judged", "Other"], story.CurrentChoices.Select(c => c.Text));
    }

    /// <summary>
    /// Receives the tag without its leading # sign, so the prefix differs from the Photo constant.
    /// </summary>
    private static bool IsPhoto(string tag) => tag.StartsWith("show partner photo:", StringComparison.Ordinal);

    /// <summary>
    /// A compile failure stops the test with the compiler's errors, so a badly written branch is
    /// not mistaken for a wrong verdict.
    /// </summary>
    private static ChatStory Load(string source)
    {
        var compiled = StorySourceCompiler.Compile(source, "Judge.story", "Judge");
        Assert.True(compiled.Succeeded, string.Join("\n", compiled.Errors));
        return ChatStory.Load(compiled.Json!);
    }
}
