namespace Emberkite.Story.Compiling;

/// <summary>Splits a source into lines that say something: blank lines and comments go, indentation becomes a level.</summary>
internal static class SourceReader
{
    public const int IndentWidth = 4;

    public static List<SourceLine> Read(string source, Action<int, int, string> error)
    {
        var lines = new List<SourceLine>();
        var number = 0;
        foreach (var raw in source.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r');
            var spaces = 0;
            while (spaces < line.Length && line[spaces] == ' ') spaces++;
            var text = StripComment(line[spaces..]).TrimEnd();
            if (text.Length == 0) continue;
            if (text[0] == '\t' || char.IsWhiteSpace(text[0]))
            {
                error(number, spaces + 1, "indent with spaces only (four per level), not tabs");
                continue;
            }
            if (spaces % IndentWidth != 0)
            {
                error(number, 1, $"indentation of {spaces} spaces: indent by {IndentWidth} spaces per level");
                continue;
            }
            lines.Add(new SourceLine(number, spaces / IndentWidth, text, spaces + 1));
        }
        return lines;
    }

    /// <summary>A comment starts with // at the start of the text or after a space; a backslash keeps the next character plain.</summary>
    private static string StripComment(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\') i++;
            else if (text[i] == '/' && i + 1 < text.Length && text[i + 1] == '/' && (i == 0 || char.IsWhiteSpace(text[i - 1])))
                return text[..i];
        }
        return text;
    }
}
