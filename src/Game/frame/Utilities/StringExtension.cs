using System.Text.RegularExpressions;

namespace Emberkite;

/// <summary>Text helpers used across the game.</summary>
public static partial class StringExtension
{
    /// <summary>Wraps the text in a rich-text colour tag; the colour is inserted unchanged (a name or "#RRGGBB").</summary>
    public static string Colorize(this string s, string hex) => "<color=" + hex + ">" + s + "</color>";

    /// <summary>Wraps the text in a rich-text colour tag of the colour's "#RRGGBB" form.</summary>
    public static string Colorize(this string s, Color color) => s.Colorize(ColorExtension.ToHex(color));

    /// <summary>Consecutive chunks of <paramref name="partLength"/> characters, the last one possibly shorter; produced lazily.</summary>
    public static IEnumerable<string> SplitInParts(this string s, int partLength)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(partLength);
        return Split(s, partLength);

        static IEnumerable<string> Split(string s, int partLength)
        {
            for (var i = 0; i < s.Length; i += partLength)
                yield return s.Substring(i, Math.Min(partLength, s.Length - i));
        }
    }

    /// <summary>The text with every run of white space (spaces, tabs, line breaks, Unicode separators) removed.</summary>
    public static string RemoveWhitespaces(this string s) => Whitespace().Replace(s, string.Empty);

    /// <summary>The localized text of a key; see <see cref="Localization.Localize"/>.</summary>
    public static string Localize(this string key, bool parse = false) => Localization.Localize(key, parse);

    /// <summary>
    /// The localized text of a key used as a composite format with <paramref name="args"/>; names of the
    /// player and partner are put in after formatting, so a typed name is never read as a format.
    /// </summary>
    public static string LocalizeFormat(this string key, bool parse, params object?[] args) => Localization.Format(key, parse, args);

    /// <summary>The text with the product title, the percent sign and the character's names put in.</summary>
    public static string PreProcess(this string s) => Localization.PreProcess(s);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
