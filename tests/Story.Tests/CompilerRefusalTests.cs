/*
 * Feeds short story sources to the compiler and checks what it refuses and what it lets through.
 * The refusal theory looks at the first error's message, line and column, and the second theory
 * lists sources close to those faults that must compile. Read together they mark the borders of
 * the format, so a changed rule usually needs a row on both sides.
 */
using Emberkite.Story.Compiling;

namespace Emberkite.Story.Tests;

/// <summary>Every fault the compiler refuses, each at its line and column.</summary>
public sealed class CompilerRefusalTests
{
    /// <summary>
    /// Lines and columns count from 1, and a tag's column is that of its first letter: in "hi #
    /// mood: happy" the # is at 4 and the m at 6. For the empty tag in "hi #" it is 5, just past
    /// the end. Photo limits depend on the contact, even when the contact tag comes after the
    /// photo: Girl1 is refused 15, which Girl2 may use below. A loop is refused both when it meets
    /// no choice and when its choices all lead back.
    /// </summary>
    [Theory]
    [InlineData("hi # mood: happy", 1, 6, "unknown tag 'mood: happy'")]
    [InlineData("hi # money: 5 # show image: Story/Images/Scooter", 1, 17, "two kinds of tag")]
    [InlineData("hi # relationship: 1 # show partner photo: 3", 1, 24, "two kinds of tag")]
    [InlineData("hi\n# contact: Girl1", 2, 3, "global tag")]
    [InlineData("# contact: Girl1\nhi # give partner photo: 3", 2, 6, "global tag")]
    [InlineData("# contact: Girl1\n# contact: Girl2\nhi", 2, 3, "a second 'contact:'")]
    [InlineData("# contact: Girl1\n# give partner photo: 1\n# give partner photo: 2\nhi", 3, 3, "a second 'give partner photo:'")]
    [InlineData("# contact: Girl1\n# give partner photo: 15\nhi", 2, 3, "photo 15 is not Girl1's")]
    [InlineData("# give partner photo: 44\n# contact: Girl2\nhi", 1, 3, "photo 44 is not Girl2's")]
    [InlineData("# contact: Girl3\nhi # show partner photo: 40", 2, 6, "photo 40 is not Girl3's")]
    [InlineData("# contact: Girl3\nhi # show partner photo: 62", 2, 6, "photo 62 is not Girl3's")]
    [InlineData("hi # show partner photo: 3", 1, 6, "needs a 'contact:' tag")]
    [InlineData("# contact: Girl4\nhi", 1, 3, "Girl1, Girl2 or Girl3")]
    [InlineData("hi # money: lots", 1, 6, "takes a number")]
    [InlineData("hi # money: 1 0", 1, 6, "takes a number")]
    [InlineData("hi # show partner photo", 1, 6, "needs a ':'")]
    [InlineData("hi #", 1, 5, "an empty tag")]
    [InlineData("hi\n-> nowhere", 2, 4, "no section 'nowhere'")]
    [InlineData("-> a\n== a\nhi\n-> a", 4, 4, "a loop that meets no choice")]
    [InlineData("-> a\n== a\n-> b\n== b\n-> a", 3, 4, "a loop that meets no choice")]
    [InlineData("VAR x = true\n-> a\n== a\nif x\n    hi\n-> a", 6, 4, "a loop that meets no choice")]
    [InlineData("* go\n    -> a\n== a\n* again\n    -> a", 1, 1, "never reaches an end")]
    [InlineData("hi\n* Yes # money: 5\n    ok", 2, 7, "an answer carries no tags")]
    [InlineData("hi\n  there", 2, 1, "indent by 4 spaces")]
    [InlineData("hi\n\tthere", 2, 1, "not tabs")]
    [InlineData("hi\n    there", 2, 5, "indented deeper")]
    [InlineData("* Yes\n        ok", 2, 9, "indented deeper")]
    [InlineData("VAR a = 1\nhi\n* {b > 1} x", 3, 4, "unknown variable 'b'")]
    [InlineData("hi\n~ b = 2", 2, 3, "unknown variable 'b'")]
    [InlineData("VAR a = 1\nif a >\n    hi", 2, 7, "ends too soon")]
    [InlineData("VAR a = 1\nif a\n    hi", 2, 4, "a condition is yes/no")]
    [InlineData("VAR a = 1\nif (a > 1\n    hi", 2, 10, "without its ')'")]
    [InlineData("VAR a = 1\nif a > 1 > 0\n    hi", 2, 10, "one comparison at a time")]
    [InlineData("VAR a = true\nif a > 1\n    hi", 2, 6, "takes whole numbers")]
    [InlineData("VAR a = true\n~ a += 1", 2, 5, "is yes/no")]
    [InlineData("VAR a = 1\n~ a = true", 2, 7, "takes a whole number")]
    [InlineData("VAR a = 1\nVAR a = 2\nhi", 2, 5, "declared twice")]
    [InlineData("VAR name = 1\nhi", 1, 5, "keeps for itself")]
    [InlineData("VAR a = lots\nhi", 1, 9, "a whole number, true or false")]
    [InlineData("hi\n* Yes\n    VAR a = 1", 3, 5, "VAR belongs at the top level")]
    [InlineData("hi\n-> END\nbye", 3, 1, "never runs")]
    [InlineData("hi\n== a\nx\n== a\ny", 4, 4, "a second section 'a'")]
    [InlineData("hi\n    == a", 2, 5, "indented deeper")]
    [InlineData("hi\nelse\n    no", 2, 1, "without an 'if'")]
    [InlineData("hi\n* {a b", 2, 3, "no '}'")]
    public void Refuses_a_fault_at_its_line_and_column(string source, int line, int column, string message)
    {
        var compilation = StorySourceCompiler.Compile(source, "Job_1.story", "Job_1");
        Assert.False(compilation.Succeeded);
        Assert.Null(compilation.Json);
        // Only the first error is checked, so a source may raise others after it, and their order
        // matters.
        var error = compilation.Errors[0];
        Assert.Contains(message, error.Message);
        Assert.Equal((line, column), (error.Line, error.Column));
        // The error's text starts with the file name given to Compile, then line and column, the
        // form many editors can jump to.
        Assert.StartsWith($"Job_1.story:{line}:{column}: ", error.ToString());
    }

    /// <summary>
    /// Several rows mirror a refusal above. Girl1 may use photo 14, one below the refused 15.
    /// Different tags of the money kind may share a line, and so may two money tags. An escaped #
    /// is text, and a sentence that merely begins with "if" is not taken as a condition. In the
    /// last row "again" loops back as in the refused case, but "stop" gives the story a way to end.
    /// </summary>
    [Theory]
    [InlineData("hi # money: 5 # money: -2.5 # relationship: 1 # reputation: +3")]
    [InlineData("# contact: Girl1 # give partner photo: 14\nhi # show partner photo: 14")]
    [InlineData("# contact: Girl2\n# give partner photo: 15\nhi # show partner photo: 40")]
    [InlineData("cost \\# one # money: -1")]
    [InlineData("see https://example.org // a link, then a comment")]
    [InlineData("if you want to\nwe can")]
    [InlineData("* *sighs* fine\n* {name} you're funny\n    -> END")]
    [InlineData("VAR a = 1\n-> a\n== a\n* again\n    -> a\n* stop")]
    public void Accepts_what_the_format_allows(string source) =>
        Assert.True(StorySourceCompiler.Compile(source, "ok.story", "Ok").Succeeded);
}
