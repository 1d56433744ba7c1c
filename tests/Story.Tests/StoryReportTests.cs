/*
 * Compiles small sources and checks the counts in the report, both as properties and as the
 * tab-separated line that ToLine makes of them.
 */
using Emberkite.Story.Compiling;

namespace Emberkite.Story.Tests;

/// <summary>The report's counts: her lines only, the shortest way with every condition possible, choice points of two or more.</summary>
public sealed class StoryReportTests
{
    /// <summary>
    /// In the third row a, b, c and d make 4 lines, but answering "two" ends after a, so the
    /// shortest way is 1. Echoed answers are not counted, while lines in a section nobody jumps to
    /// are.
    /// </summary>
    [Theory]
    [InlineData("VAR x = false\na\n* {x} b\n    c\nd", 3, 2, 0)]
    [InlineData("VAR x = false\na\n* {x} b\n    c\n* d\n    e\nf", 4, 3, 1)]
    [InlineData("a\n* one\n    b\n    c\n* two\n    -> END\nd", 4, 1, 1)]
    [InlineData("VAR x = true\nif x\n    a\n    b\nelse\n    c", 3, 1, 0)]
    [InlineData("VAR x = true\nif x\n    a\nb", 2, 1, 0)]
    [InlineData("# money: 5\n* x\n    -> END", 0, 0, 0)]
    [InlineData("a\n-> s\n== t\nunused\n== s\nb\nc", 4, 3, 0)]
    [InlineData("", 0, 0, 0)]
    public void Counts_her_lines_the_shortest_way_and_the_choice_points(string source, int lines, int shortest, int choicePoints)
    {
        var report = StorySourceCompiler.Compile(source, "r.story", "Job_9").Report!;
        Assert.Equal((lines, shortest, choicePoints), (report.PartnerLines, report.ShortestPath, report.ChoicePoints));
        // A dash stands where the source names no contact or photo.
        Assert.Equal($"Job_9\t-\t{lines}\t{shortest}\t{choicePoints}\t-", report.ToLine());
    }
}
