/*
 * Re-runs the table import on the committed sources and compares the result with the committed
 * resources, then checks that a failed import changes nothing on disk.
 */
using Emberkite.Tools.TableImport;

namespace Emberkite.Tools.Tests;

/// <summary>The committed table resources are exactly what the import makes of the committed sources.</summary>
public sealed class TableImportResourcesTests
{
    public static TheoryData<string, string> Tables => new()
    {
        { TableImporter.RandomEventsSource, TableImporter.RandomEventsOutput },
        { TableImporter.BlackJackLinesSource, TableImporter.BlackJackLinesOutput },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_committed_resource_is_what_its_table_makes(string source, string output)
    {
        var path = Path.Combine(RepositoryPaths.Root, source);
        // The source's extension picks the importer, so a further .csv table would go to
        // RandomEvents.
        var made = source.EndsWith(".csv", StringComparison.Ordinal)
            ? TableImporter.RandomEvents(path)
            : TableImporter.BlackJackLines(path);
        var committed = File.ReadAllBytes(Path.Combine(RepositoryPaths.Root, output));
        // Compared as UTF-8 bytes without a byte order mark, so a mark or changed line endings in
        // the committed file also fail.
        Assert.True(committed.AsSpan().SequenceEqual(new System.Text.UTF8Encoding(false).GetBytes(made)),
            $"{output} is not what {source} makes; run: dotnet run --project tools/TableImport -- all");
    }

    [Fact]
    public void A_failed_import_leaves_the_output_as_it_was()
    {
        using var folder = new TempFolder();
        var source = Path.Combine(folder.Path, "bad.csv");
        var output = Path.Combine(folder.Path, "out.json");
        File.WriteAllText(source, "event,choice,result,effect\nev,a,r,Money:1\n,,,Luck:2\n");
        File.WriteAllText(output, "old");

        var error = Assert.Throws<TableImportException>(() => TableImporter.WriteOutput(output, TableImporter.RandomEvents(source)));

        Assert.Equal(3, error.Line);
        Assert.Equal("old", File.ReadAllText(output));
        // The exact listing also proves that no temporary file stays behind.
        Assert.Equal(["bad.csv", "out.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }
}
