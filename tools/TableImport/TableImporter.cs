namespace Emberkite.Tools.TableImport;

/// <summary>The two imports: a source table in, the resource's JSON text out, and the files they belong to.</summary>
public static class TableImporter
{
    public const string RandomEventsSource = "tools/TableImport/Tables/random-events.csv";
    public const string RandomEventsOutput = "src/Game/Resources/RandomEventsTable.json";
    public const string BlackJackLinesSource = "tools/TableImport/Tables/blackjack-lines.tsv";
    public const string BlackJackLinesOutput = "src/Game/Resources/BlackJack/DialogLines.json";

    public static string RandomEvents(string source) => RandomEventsTableJson.Write(RandomEventsTableLoader.Load(source));

    public static string BlackJackLines(string source) => BJDialogLines.Import(source).ToJson();

    /// <summary>Replaces the output only once the whole text is made: a temporary file beside it, then a rename.</summary>
    public static void WriteOutput(string path, string text)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        File.WriteAllText(temporary, text, new System.Text.UTF8Encoding(false));
        File.Move(temporary, path, overwrite: true);
    }
}
