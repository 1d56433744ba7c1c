using System.Text;

namespace Emberkite;

/// <summary>
/// Splits comma-separated text into records field by field. A field that opens with a double quote runs to
/// the closing quote: commas and line breaks inside it are kept as the "[comma]" and "[newline]" markers and
/// a doubled quote is one quote. Lines end at a line feed, with a carriage return before it dropped.
/// </summary>
internal static class QuotedCsvReader
{
    public const string CommaMarker = "[comma]";
    public const string NewlineMarker = "[newline]";

    /// <summary>The records with the 1-based line each starts on.</summary>
    public static List<(int Line, List<string> Cells)> Read(string text, string source)
    {
        var records = new List<(int, List<string>)>();
        var cells = new List<string>();
        var cell = new StringBuilder();
        var line = 1;
        var recordLine = 1;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '"' && cell.Length == 0)
            {
                var openedOn = line;
                i++;
                var closed = false;
                while (i < text.Length)
                {
                    c = text[i];
                    if (c == '"')
                    {
                        if (i + 1 < text.Length && text[i + 1] == '"')
                        {
                            cell.Append('"');
                            i += 2;
                            continue;
                        }
                        i++;
                        closed = true;
                        break;
                    }
                    if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                    {
                        i++;
                        continue;
                    }
                    if (c == '\n')
                    {
                        line++;
                        cell.Append(NewlineMarker);
                    }
                    else if (c == ',') cell.Append(CommaMarker);
                    else cell.Append(c);
                    i++;
                }
                if (!closed)
                    throw new TableImportException(source, openedOn, cells.Count + 1, "a quoted cell is never closed");
                continue;
            }
            if (c == ',')
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else if (c == '\n')
            {
                EndRecord();
                line++;
                recordLine = line;
            }
            else if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
            {
                // Dropped: the line feed after it ends the line.
            }
            else cell.Append(c);
            i++;
        }
        EndRecord();
        return records;

        void EndRecord()
        {
            cells.Add(cell.ToString());
            cell.Clear();
            // An empty line is no record.
            if (cells.Count > 1 || cells[0].Length > 0) records.Add((recordLine, cells));
            cells = [];
        }
    }
}
