namespace Emberkite;

/// <summary>
/// A plain table of text cells: rows split at line feeds, cells at the separator, with no trimming and no
/// quotes. A leading byte-order mark goes, and so does a carriage return before a line feed.
/// </summary>
public class CSVTable
{
    public const char NEWLINE_SEPARATOR = '\n';

    public CSVTable()
    {
    }

    public CSVTable(string s, char separator, bool header)
    {
        Parse(s, separator, header);
    }

    /// <summary>The rows in source order; a text ending in a line feed gives a last row of one empty cell.</summary>
    public List<List<string>> Table { get; private set; } = [];

    /// <summary>Fills the table. The header flag is accepted for the callers' sake: the first line stays the first row.</summary>
    public CSVTable Parse(string s, char separator, bool header)
    {
        _ = header;
        Table = [];
        var text = StripByteOrderMark(s);
        foreach (var piece in text.Split(NEWLINE_SEPARATOR))
        {
            var line = piece.EndsWith('\r') ? piece[..^1] : piece;
            Table.Add([.. line.Split(separator)]);
        }
        return this;
    }

    internal static string StripByteOrderMark(string s) => s.Length > 0 && s[0] == '\uFEFF' ? s[1..] : s;
}
