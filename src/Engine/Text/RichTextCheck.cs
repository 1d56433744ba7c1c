namespace Emberkite.Engine.Text;

/// <summary>Tells, without the parser's warning, whether a text's markup would parse cleanly.</summary>
public static class RichTextCheck
{
    [ThreadStatic] private static RichTextDocument? _document;

    /// <summary>Whether every '&lt;' in the text opens a tag the parser knows.</summary>
    public static bool IsWellFormed(string text)
    {
        if (!text.Contains('<')) return true;
        var document = _document ??= new RichTextDocument();
        RichTextParser.Parse(text, richText: true, document, logWarnings: false);
        var wellFormed = document.MalformedTagCount == 0;
        document.Clear();
        return wellFormed;
    }
}
