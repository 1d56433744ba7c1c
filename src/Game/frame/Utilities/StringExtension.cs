namespace Emberkite;

/// <summary>Text helpers used across the game.</summary>
public static class StringExtension
{
    /// <summary>Wraps the text in a rich-text colour tag; the colour is inserted unchanged (a name or "#RRGGBB").</summary>
    public static string Colorize(this string s, string hex) => "<color=" + hex + ">" + s + "</color>";
}
