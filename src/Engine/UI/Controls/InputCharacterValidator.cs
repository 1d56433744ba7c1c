using System.Globalization;

namespace Emberkite.Engine.UI;

/// <summary>Decides whether a typed character may go into a text at a position, and in which case.</summary>
internal static class InputCharacterValidator
{
    /// <summary>The character to insert, or null to reject it.</summary>
    public static int? Validate(InputFieldContentType type, string text, int position, int codepoint)
    {
        if (codepoint < 0x20 || codepoint == 0x7F || codepoint is >= 0xD800 and <= 0xDFFF || codepoint > 0x10FFFF) return null;
        // Invisible format characters (the right-to-left override, zero-width joiners...) go like control characters.
        if (CharUnicodeInfo.GetUnicodeCategory(codepoint) == UnicodeCategory.Format) return null;
        return type switch
        {
            InputFieldContentType.Alphanumeric => codepoint is >= '0' and <= '9' or >= 'a' and <= 'z' or >= 'A' and <= 'Z' ? codepoint : null,
            InputFieldContentType.IntegerNumber => ValidateInteger(text, position, codepoint),
            InputFieldContentType.Name => codepoint > 0xFFFF ? null : ValidateName(text, position, (char)codepoint),
            _ => codepoint,
        };
    }

    private static int? ValidateInteger(string text, int position, int codepoint)
    {
        var negative = text.Length > 0 && text[0] == '-';
        if (codepoint is >= '0' and <= '9') return position == 0 && negative ? null : codepoint;
        return codepoint == '-' && position == 0 && !negative ? codepoint : null;
    }

    private static int? ValidateName(string text, int position, char c)
    {
        var previous = position > 0 ? text[position - 1] : '\0';
        var next = position < text.Length ? text[position] : '\0';
        if (char.IsLetter(c))
        {
            // Words start upper case; the rest of a word is lower case, except after an apostrophe (O'Neil).
            if (position == 0 || previous == ' ') return char.ToUpperInvariant(c);
            return previous == '\'' ? c : char.ToLowerInvariant(c);
        }
        var besideSeparator = previous is ' ' or '\'' || next is ' ' or '\'';
        if (c == '\'') return position > 0 && !besideSeparator && !text.Contains('\'') ? c : null;
        if (c == ' ') return position > 0 && !besideSeparator ? c : null;
        return null;
    }
}
