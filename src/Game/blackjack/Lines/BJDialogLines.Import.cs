using System.Text;
using System.Text.Json;

namespace Emberkite;

/// <summary>The line tables' import from their tab-separated sheet, and the resource's JSON as it is committed.</summary>
public sealed partial class BJDialogLines
{
    public const int KeyCell = 0;
    public const int ExpressionCell = 3;

    /// <summary>
    /// Clears the six tables, then places every row after the header that has at least four cells: the key of
    /// its first cell, the expression named by its fourth (Neutral when blank), in the first table whose
    /// prefix the key starts with. Rows with no known prefix are dropped.
    /// </summary>
    public override void OnTableParsed(int sheetId, SheetCSVTable table)
    {
        foreach (var (_, lines) in Tables) lines.Clear();
        var placed = 0;
        for (var row = 1; row < table.Table.Count; row++)
        {
            var cells = table.Table[row];
            if (cells.Count < 4) continue;
            var key = cells[KeyCell];
            var expression = ParseExpression(cells[ExpressionCell], table.Path, row + 1);
            var target = TableFor(key);
            if (target == null) continue;
            target.Add(new DialogueLine(key, expression));
            placed++;
        }
        Debug.Log($"Loaded {placed} lines");
    }

    /// <summary>The asset made from one local sheet.</summary>
    public static BJDialogLines Import(string path)
    {
        var lines = new BJDialogLines { tableID = path };
        lines.Parse();
        return lines;
    }

    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, RandomEventsTableJson.Options(2)))
        {
            json.WriteStartObject();
            // The committed order: the fail lines before the milestone lines.
            foreach (var (name, table) in new[]
            {
                ("_startLines", _startLines), ("_wonLines", _wonLines), ("_loseLines", _loseLines),
                ("_pushLines", _pushLines), ("_failLines", _failLines), ("_offLines", _offLines),
            })
            {
                json.WriteStartObject(name);
                json.WriteStartArray("items");
                foreach (var line in table.Items)
                {
                    json.WriteStartObject();
                    json.WriteString("_key", line.Key);
                    json.WriteString("_expression", line.Expression.ToString());
                    json.WriteEndObject();
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static FacialExpression ParseExpression(string cell, string source, int line)
    {
        var name = cell.Trim();
        if (name.Length == 0) return FacialExpression.Neutral;
        if (!char.IsDigit(name[0]) && name[0] != '-' && Enum.TryParse<FacialExpression>(name, false, out var expression)
            && Enum.IsDefined(expression))
            return expression;
        throw new TableImportException(source, line, ExpressionCell + 1,
            $"unknown expression \"{name}\" ({string.Join(", ", Enum.GetNames<FacialExpression>())})");
    }
}
