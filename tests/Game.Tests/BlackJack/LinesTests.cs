/*
 * Checks how dialogue tables hand out lines, what an empty one does, and that the game's own
 * tables are complete. A table gives its first lines in order and then shuffles, drawing on the
 * static ListExtension.Random.
 */
namespace Emberkite.Tests.BlackJack;

public sealed class LinesTests : GameTest
{
    [Fact]
    public void A_table_of_one_line_gives_it_every_time()
    {
        var table = new DialogueLinesQueueList([new DialogueLine("a", FacialExpression.Smile)]);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("a", table.GetLine()!.Key));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Three_lines_come_in_order_then_never_the_line_just_said(int seed)
    {
        // The opening order must hold for any seed; the seed affects only what follows it.
        ListExtension.Random = RandomSource.CreateGenerator(seed);
        var table = new DialogueLinesQueueList(new[] { "a", "b", "c" }.Select(k => new DialogueLine(k, FacialExpression.Neutral)));
        var keys = Enumerable.Range(0, 60).Select(_ => table.GetLine()!.Key).ToList();
        Assert.Equal(["a", "b"], keys[..2]);
        Assert.NotEqual("b", keys[2]);
        // Neighbouring pairs also span the border between two lots, which the chunks below cannot
        // see.
        Assert.All(keys.Zip(keys.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(keys.Chunk(2), pair => Assert.Equal(2, pair.Distinct().Count())); // each lot of n - 1 draws repeats nothing
    }

    [Fact]
    public void An_empty_table_stays_silent_and_names_itself()
    {
        var lines = new BJDialogLines();
        using var log = Debug.Capture();
        Assert.Null(lines.PushLines.GetLine());
        Assert.Contains(log.Warnings, w => w.Contains("bj_draw", StringComparison.Ordinal));
        lines.WonLines.Add(new DialogueLine("bj_win_x", FacialExpression.Smile));
        // A table that was filled and then cleared must be as silent as one never filled.
        lines.WonLines.Clear();
        Assert.Null(lines.WonLines.GetLine());
    }

    [Fact]
    public void The_game_has_its_six_tables_with_every_key_written_in_english()
    {
        var lines = BJDialogLines.Load()!;
        var english = Resources.Load<TextAsset>("Localization/english")!.Text;
        foreach (var (prefix, table) in lines.Tables)
        {
            // The off table needs a line for each of the three milestones, bj_off_0 to bj_off_2;
            // the others need at least eight.
            Assert.True(table.Items.Count >= (prefix == BJDialogLines.OffPrefix ? 3 : 8), prefix);
            Assert.All(table.Items, line =>
            {
                Assert.Same(table, lines.TableFor(line.Key));
                // Searches the raw JSON text, so the spacing around the colon must match too.
                Assert.Contains($"\"key\": \"{line.Key}\"", english, StringComparison.Ordinal);
            });
        }
        Assert.Null(lines.TableFor("bj_label_win"));
        Assert.Equal("Key: bj_off_0 Expression: Smile", lines.OffLines.Items[0].ToString());
    }
}
