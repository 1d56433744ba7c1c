namespace Emberkite;

/// <summary>
/// One sheet of a table kept as a tab-separated file in the repository. The sheet is named by a path; a
/// path holding "{0}" is filled with the sheet id, so one pattern can name several sheets.
/// </summary>
public sealed class SheetCSVTable : CSVTable
{
    public const char Separator = '\t';

    public SheetCSVTable(string tableID, int sheetID, bool header)
    {
        Path = SheetPath(tableID, sheetID);
        SheetId = sheetID;
        Parse(GetText(Path), Separator, header);
    }

    /// <summary>A sheet parsed from text already read, named by <paramref name="source"/> in errors.</summary>
    public SheetCSVTable(string text, string source, int sheetID)
    {
        Path = source;
        SheetId = sheetID;
        Parse(text, Separator, false);
    }

    public string Path { get; }

    public int SheetId { get; }

    public static string SheetPath(string tableID, int sheetID) =>
        tableID.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, tableID, sheetID)
            : tableID;

    /// <summary>The whole file as UTF-8 text.</summary>
    public static string GetText(string uri) => File.ReadAllText(uri, System.Text.Encoding.UTF8);
}
