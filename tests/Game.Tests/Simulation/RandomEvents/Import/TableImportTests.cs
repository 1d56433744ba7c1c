using System.Globalization;
using static Emberkite.RandomEventModifier;

namespace Emberkite.Tests;

public sealed class TableImportTests
{
    private const string Header = "event,choice,result,effect\n";

    /// <summary>
    /// Writes an event as id{choice&gt;result[Type:value]}, with the invariant culture so that 0.5
    /// reads the same on any machine.
    /// </summary>
    private static string Describe(IEnumerable<RandomEvent> events) => string.Join(" | ", events.Select(e =>
        e.Id + "{" + string.Join("; ", e.Choices.Select(c =>
            $"{c.TextKey}>{c.ResultTextKey}[{string.Join(",", c.Modifiers.Select(m => $"{m.Type}:{m.Value.ToString(CultureInfo.InvariantCulture)}"))}]")) + "}"));

    /// <summary>
    /// A blank cell continues what is open above it. In the first row the second line has an effect
    /// alone, which joins choice a, and the third has no event id, so b joins ev. A quoted comma or
    /// line break comes back as the marker [comma] or [newline].
    /// </summary>
    [Theory]
    // One event, two choices, the first with two effects.
    [InlineData("ev,a,ra,Money:0.5\n,,,Reputation:-2\n,b,rb,Relationship:3",
        "ev{a>ra[Money:0.5,Reputation:-2]; b>rb[Relationship:3]}")]
    // Quoted cells: a comma, a line break and a doubled quote stay inside the one cell.
    [InlineData("\"e,v\",\"line\none\",\"say \"\"hi\"\"\",Money : 1",
        "e[comma]v{line[newline]one>say \"hi\"[Money:1]}")]
    // The marker text outside a quoted cell is left as written; "[Newline]" still breaks the line.
    [InlineData("x[comma]y,a,r,\n[Newline]z,b,r2,", "x[comma]y{a>r[]} | z{b>r2[]}")]
    // CRLF, a trailing line feed and empty lines; a byte-order mark before the header.
    [InlineData("\uFEFFh\r\nev,a,ra,Money:1\r\n\r\n,b,rb,\r\n", "ev{a>ra[Money:1]; b>rb[]}", false)]
    // A choice needs a result; blank cells of whitespace open nothing.
    [InlineData("ev,a,,\n  ,b,rb,  ", "ev{b>rb[]}")]
    public void The_comma_reader_builds_events_choices_and_effects(string body, string expected, bool withHeader = true) =>
        Assert.Equal(expected, Describe(RandomEventsTableLoader.Parse(withHeader ? Header + body : body, "t.csv")));

    [Fact]
    public void Numbers_are_read_the_same_under_a_comma_decimal_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German uses the point to group digits, so a parse under the current culture would
            // read 0.5 as 5.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var events = RandomEventsTableLoader.Parse(Header + "ev,a,ra,Money:0.5", "t.csv");
            Assert.Equal(0.5f, events[0].Choices[0].Modifiers[0].Value);
            Assert.Equal(RandomEventModifierType.Money, events[0].Choices[0].Modifiers[0].Type);
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even after a failure.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("", 0, 0, "no lines")]
    [InlineData(Header + "ev,a,ra", 2, 0, "four cells")]
    [InlineData(Header + ",a,ra,", 2, 2, "choice before any event")]
    [InlineData(Header + "ev,,,Money:1", 2, 4, "effect before any choice")]
    [InlineData(Header + "ev,a,ra,Money:1\n,,,Money1", 3, 4, "no ':'")]
    [InlineData(Header + "ev,a,ra,money:1", 2, 4, "unknown effect type")]
    [InlineData(Header + "ev,a,ra,Money:half", 2, 4, "not a number")]
    [InlineData(Header + "ev,a,ra,Money:\n", 2, 4, "not a number")]
    [InlineData(Header + "ev,\"a,ra,Money:1\n", 2, 2, "never closed")]
    public void Every_failure_names_its_line_and_cell(string text, int line, int cell, string reason)
    {
        var error = Assert.Throws<TableImportException>(() => RandomEventsTableLoader.Parse(text, "t.csv"));
        Assert.Equal((line, cell), (error.Line, error.Cell));
        Assert.Contains(reason, error.Message);
        Assert.StartsWith($"t.csv:{line}:", error.Message);
    }

    /// <summary>
    /// Rows are joined with a bar, so a bar alone stands for two empty cells and an empty string
    /// for a single one.
    /// </summary>
    [Theory]
    [InlineData("a\tb\nc", new[] { "a|b", "c" })]
    // A carriage return before a line feed goes; a trailing line feed gives one empty cell; no quoting.
    [InlineData("\uFEFFa\t\"b,c\"\r\n\t\n", new[] { "a|\"b,c\"", "|", "" })]
    public void The_tab_reader_keeps_plain_cells(string text, string[] rows) =>
        Assert.Equal(rows, new SheetCSVTable(text, "t.tsv", 0).Table.Select(r => string.Join("|", r)));

    /// <summary>
    /// The header comes back as the first row here, whereas the random event reader skips it.
    /// </summary>
    [Fact]
    public void The_plain_table_splits_at_its_separator_and_keeps_the_header_row() =>
        Assert.Equal(["h1|h2", "x|y"], new CSVTable("h1,h2\nx,y", ',', true).Table.Select(r => string.Join("|", r)));

    [Fact]
    public void Line_rows_go_to_the_table_of_their_prefix()
    {
        var lines = new BJDialogLines();
        // The old line is there to show that an import replaces the list instead of adding to it.
        lines.WonLines.Add(new DialogueLine("old", FacialExpression.Smile));
        var sheet = new SheetCSVTable(
            "key\twhen\tnote\texpression\n" +
            "bj_win_0\t\t\tSmile\n" +
            "bj_start_0\t\t\t \n" +
            "bj_off_0\t\t\tAngry\n" +
            "bj_other_0\t\t\tSmile\n" +
            "bj_fail_0\tshort\n" +
            "bj_draw_0\t\t\tNeutral\textra\n", "l.tsv", 0);
        using var log = Debug.Capture();

        // Four of the six rows are loaded. The unknown prefix bj_other and the bj_fail row, which
        // stops after two cells, are passed over without an error; a blank expression becomes
        // Neutral, a fifth cell is ignored, and bj_draw goes to PushLines.
        lines.OnTableParsed(0, sheet);

        Assert.Equal(["bj_win_0:Smile"], lines.WonLines.Items.Select(l => $"{l.Key}:{l.Expression}"));
        Assert.Equal(["bj_start_0:Neutral"], lines.StartLines.Items.Select(l => $"{l.Key}:{l.Expression}"));
        Assert.Equal(["bj_off_0:Angry"], lines.OffLines.Items.Select(l => $"{l.Key}:{l.Expression}"));
        Assert.Equal(["bj_draw_0:Neutral"], lines.PushLines.Items.Select(l => $"{l.Key}:{l.Expression}"));
        Assert.Empty(lines.FailLines.Items);
        Assert.Empty(lines.LoseLines.Items);
        Assert.True(log.Contains("Loaded 4 lines"));
    }

    /// <summary>
    /// Names must match in case, and a number is refused although enum parsing in .NET would accept
    /// one.
    /// </summary>
    [Theory]
    [InlineData("smile")]
    [InlineData("1")]
    [InlineData("Grin")]
    public void An_unknown_expression_names_its_line_and_cell(string expression)
    {
        var sheet = new SheetCSVTable($"h\nbj_win_0\t\t\tSmile\nbj_win_1\t\t\t{expression}", "l.tsv", 0);
        var error = Assert.Throws<TableImportException>(() => new BJDialogLines().OnTableParsed(0, sheet));
        Assert.Equal((3, 4), (error.Line, error.Cell));
    }
}
