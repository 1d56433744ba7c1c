using System.Text;

namespace Emberkite;

/// <summary>A typed line split into its command word and an optional argument, which is quoted when it holds spaces.</summary>
public readonly record struct ConsoleCommandLine(string Word, string? Argument)
{
    /// <summary>None for a blank line. The word is lower-cased; the argument keeps its case.</summary>
    public static ConsoleCommandLine? Parse(string line)
    {
        var text = line.Trim();
        if (text.Length == 0) return null;
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        if (space < 0) return new ConsoleCommandLine(text.ToLowerInvariant(), null);
        var word = text[..space].ToLowerInvariant();
        var rest = text[(space + 1)..].Trim();
        return new ConsoleCommandLine(word, rest.Length == 0 ? null : Unquote(rest));
    }

    private static string Unquote(string rest)
    {
        if (rest[0] != '"') return rest;
        var value = new StringBuilder();
        for (var i = 1; i < rest.Length; i++)
        {
            if (rest[i] == '"')
            {
                if (i + 1 < rest.Length && rest[i + 1] == '"')
                {
                    value.Append('"');
                    i++;
                    continue;
                }
                break;
            }
            value.Append(rest[i]);
        }
        return value.ToString();
    }
}
