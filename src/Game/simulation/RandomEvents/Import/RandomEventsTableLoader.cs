using System.Globalization;
using static Emberkite.RandomEventModifier;

namespace Emberkite;

/// <summary>
/// Reads the random-events table from its comma-separated source, for the import tool; play never calls
/// it. Columns: event key, choice key, result key, effect ("Type:number"). A line may open an event, a
/// choice and an effect at once; further choices and effects follow on lines whose earlier cells are empty.
/// </summary>
public static class RandomEventsTableLoader
{
    public const string NewlineTag = "[Newline]";

    public static List<RandomEvent> Load(string path) =>
        Parse(File.ReadAllText(path, System.Text.Encoding.UTF8), path);

    /// <summary>The events of the text; the first failure stops the reading, naming the line and cell.</summary>
    public static List<RandomEvent> Parse(string text, string source)
    {
        text = CSVTable.StripByteOrderMark(text).Replace(NewlineTag, "\n", StringComparison.Ordinal);
        var records = QuotedCsvReader.Read(text, source);
        if (records.Count == 0) throw new TableImportException(source, 0, 0, "the table has no lines");

        var events = new List<RandomEvent>();
        RandomEvent? current = null;
        RandomEventChoice? choice = null;
        foreach (var (line, cells) in records.Skip(1))
        {
            if (cells.Count < 4)
                throw new TableImportException(source, line, 0, $"a line needs four cells, this one has {cells.Count}");
            if (!string.IsNullOrWhiteSpace(cells[0]))
            {
                current = new RandomEvent(cells[0]);
                choice = null;
                events.Add(current);
            }
            if (!string.IsNullOrWhiteSpace(cells[1]) && cells[2].Length > 0)
            {
                if (current == null) throw new TableImportException(source, line, 2, "a choice before any event");
                choice = new RandomEventChoice(cells[1], cells[2]);
                current.Choices.Add(choice);
            }
            if (!string.IsNullOrWhiteSpace(cells[3]))
            {
                if (choice == null) throw new TableImportException(source, line, 4, "an effect before any choice");
                choice.Modifiers.Add(ParseEffect(cells[3], source, line));
            }
        }
        return events;
    }

    private static RandomEventModifier ParseEffect(string cell, string source, int line)
    {
        var colon = cell.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0) throw new TableImportException(source, line, 4, $"the effect \"{cell}\" has no ':'");
        var name = cell[..colon].Trim();
        RandomEventModifierType type = name switch
        {
            "Money" => RandomEventModifierType.Money,
            "Relationship" => RandomEventModifierType.Relationship,
            "Reputation" => RandomEventModifierType.Reputation,
            _ => throw new TableImportException(source, line, 4, $"unknown effect type \"{name}\" (Money, Relationship or Reputation)"),
        };
        var number = cell[(colon + 1)..].Trim();
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new TableImportException(source, line, 4, $"\"{number}\" is not a number");
        return new RandomEventModifier(type, value);
    }
}
