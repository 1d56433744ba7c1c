using System.Globalization;
using System.Text;

namespace Emberkite.Engine.Text;

/// <summary>
/// Parses the game's rich-text markup into a <see cref="RichTextDocument"/>. Unknown or malformed
/// tags stay as literal text and are reported by one warning per parse; parsing never throws.
/// </summary>
public static class RichTextParser
{
    // Tags are short; the cap keeps a stray '<' followed by an unmatched quote linear.
    private const int MaxTagLength = 256;
    private const string NoParseClose = "</noparse>";
    private const string EscapedLessThan = "<noparse><</noparse>";

    private static readonly (string Name, Color Color)[] _namedColors =
    [
        ("white", Color.White),
        ("black", Color.Black),
        ("red", Color.Red),
        ("green", Color.Green),
        ("blue", Color.Blue),
        ("yellow", new Color(1f, 1f, 0f)),
        ("orange", Color.FromBytes(0xFF, 0x80, 0x00)),
        ("purple", Color.FromBytes(0xA0, 0x20, 0xF0)),
        ("cyan", Color.FromBytes(0x00, 0xFF, 0xFF)),
        ("magenta", Color.FromBytes(0xFF, 0x00, 0xFF)),
        ("lime", Color.FromBytes(0x00, 0xFF, 0x00)),
        ("teal", Color.FromBytes(0x00, 0x80, 0x80)),
        ("brown", Color.FromBytes(0xA5, 0x2A, 0x2A)),
        ("silver", Color.FromBytes(0xC0, 0xC0, 0xC0)),
        ("grey", Color.FromBytes(0x80, 0x80, 0x80)),
        ("gray", Color.FromBytes(0x80, 0x80, 0x80)),
    ];

    [ThreadStatic] private static RichTextDocument? _stripDocument;

    public static RichTextDocument Parse(string text, bool richText = true)
    {
        var document = new RichTextDocument();
        Parse(text, richText, document);
        return document;
    }

    /// <summary>Parses into <paramref name="into"/>, replacing its content and reusing its storage.</summary>
    public static void Parse(string text, bool richText, RichTextDocument into) => Parse(text, richText, into, logWarnings: true);

    /// <summary>Parses with every glyph starting bold, for labels whose whole text is bold.</summary>
    public static void Parse(string text, bool richText, bool bold, RichTextDocument into) =>
        Parse(text, richText, into, logWarnings: true, bold);

    /// <summary>Makes user text literal: every '&lt;' is wrapped so it cannot open a tag.</summary>
    public static string Escape(string text) =>
        text.Contains('<') ? text.Replace("<", EscapedLessThan, StringComparison.Ordinal) : text;

    /// <summary>The text as displayed, without markup: sprites dropped, &lt;br&gt; as '\n'.</summary>
    public static string StripTags(string text)
    {
        if (!text.Contains('<')) return text;
        var document = _stripDocument ??= new RichTextDocument();
        Parse(text, richText: true, document, logWarnings: false);
        var builder = new StringBuilder(text.Length);
        foreach (ref readonly var element in document.Elements)
        {
            if (element.Kind == TextElementKind.LineBreak) builder.Append('\n');
            else if (element.Kind == TextElementKind.Glyph) builder.Append(new Rune(element.Codepoint));
        }
        document.Clear();
        return builder.ToString();
    }

    internal static void Parse(string text, bool richText, RichTextDocument into, bool logWarnings, bool bold = false)
    {
        ArgumentNullException.ThrowIfNull(text);
        into.Begin(text);
        into.State.Reset();
        if (bold)
        {
            into.State.Bold = 1;
            into.State.Changed();
        }
        if (!richText)
        {
            EmitLiteral(text, 0, text.Length, into);
            return;
        }

        int firstMalformed = -1, firstMalformedEnd = -1;
        var position = 0;
        while (position < text.Length)
        {
            var open = text.IndexOf('<', position);
            if (open < 0)
            {
                EmitLiteral(text, position, text.Length, into);
                break;
            }
            EmitLiteral(text, position, open, into);
            var close = FindTagEnd(text, open);
            if (close >= 0 && TryApplyTag(text, open, close, into, out position))
            {
                into.State.Changed();
                continue;
            }

            if (into.MalformedTagCount++ == 0) (firstMalformed, firstMalformedEnd) = (open, close);
            EmitLiteral(text, open, open + 1, into);
            position = open + 1;
        }

        if (logWarnings && into.MalformedTagCount > 0) LogMalformed(text, firstMalformed, firstMalformedEnd, into.MalformedTagCount);
    }

    private static void LogMalformed(string text, int start, int end, int count)
    {
        var length = end >= 0 ? end - start + 1 : Math.Min(32, text.Length - start);
        var more = count > 1 ? $" ({count - 1} more in the same text)" : "";
        Debug.LogWarning($"Malformed rich-text tag \"{text.Substring(start, length)}\" kept as literal text{more}");
    }

    /// <summary>The '>' closing the tag opened at <paramref name="open"/>, or -1 (another '&lt;' or a newline comes first).</summary>
    private static int FindTagEnd(string text, int open)
    {
        var limit = Math.Min(text.Length, open + MaxTagLength);
        var quoted = false;
        for (var i = open + 1; i < limit; i++)
        {
            var c = text[i];
            if (c == '"') quoted = !quoted;
            else if (c == '\n') return -1;
            else if (!quoted && c == '>') return i;
            else if (!quoted && c == '<') return -1;
        }
        return -1;
    }

    private static bool TryApplyTag(string text, int open, int close, RichTextDocument document, out int resumeAt)
    {
        resumeAt = close + 1;
        var body = text.AsSpan(open + 1, close - open - 1).TrimEnd();
        var closing = body.StartsWith('/');
        if (closing) body = body[1..];
        else if (body.EndsWith('/')) body = body[..^1]; // <br/>

        var reader = new RichTextTagReader(body);
        var name = reader.ReadName();
        var state = document.State;
        if (closing) return reader.AtEnd && TryClose(name, state);

        if (Is(name, "b")) return Open(ref state.Bold, reader.AtEnd);
        if (Is(name, "i")) return Open(ref state.Italic, reader.AtEnd);
        if (Is(name, "u")) return Open(ref state.Underline, reader.AtEnd);
        if (Is(name, "s")) return Open(ref state.Strikethrough, reader.AtEnd);
        if (Is(name, "br"))
        {
            if (!reader.AtEnd) return false;
            document.Add(state.Element(TextElementKind.LineBreak, '\n', open));
            return true;
        }
        if (Is(name, "noparse"))
        {
            if (!reader.AtEnd) return false;
            var end = text.AsSpan(resumeAt).IndexOf(NoParseClose, StringComparison.OrdinalIgnoreCase);
            var literalEnd = end < 0 ? text.Length : resumeAt + end;
            EmitLiteral(text, resumeAt, literalEnd, document);
            resumeAt = end < 0 ? text.Length : literalEnd + NoParseClose.Length;
            return true;
        }
        if (Is(name, "sprite")) return TryAddSprite(ref reader, open, document);

        if (!reader.TryReadValue(out var value, out _) || !reader.AtEnd) return false;
        if (Is(name, "color"))
        {
            if (!TryParseColor(value, out var color)) return false;
            state.Colors.Add(color);
            return true;
        }
        if (Is(name, "alpha"))
        {
            if (value.Length != 3 || value[0] != '#'
                || !byte.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var alpha))
                return false;
            state.Alphas.Add(alpha / 255f);
            return true;
        }
        if (Is(name, "size"))
        {
            if (!TryParseSize(value, out var size)) return false;
            state.Sizes.Add(size);
            return true;
        }
        if (Is(name, "link"))
        {
            state.Links.Add(document.AddLink(value));
            return true;
        }
        return false;
    }

    /// <summary>Pops the innermost tag of the kind; closing something not open is harmless and ignored.</summary>
    private static bool TryClose(ReadOnlySpan<char> name, RichTextParseState state)
    {
        if (Is(name, "color")) Pop(state.Colors);
        else if (Is(name, "alpha")) Pop(state.Alphas);
        else if (Is(name, "size")) Pop(state.Sizes);
        else if (Is(name, "link")) Pop(state.Links);
        else if (Is(name, "b")) state.Bold = Math.Max(0, state.Bold - 1);
        else if (Is(name, "i")) state.Italic = Math.Max(0, state.Italic - 1);
        else if (Is(name, "u")) state.Underline = Math.Max(0, state.Underline - 1);
        else if (Is(name, "s")) state.Strikethrough = Math.Max(0, state.Strikethrough - 1);
        else if (!Is(name, "noparse")) return false;
        return true;
    }

    /// <summary>&lt;sprite="Asset" name="Name"&gt;, &lt;sprite name=Name&gt;, &lt;sprite=3&gt;, with optional index, color and tint.</summary>
    private static bool TryAddSprite(ref RichTextTagReader reader, int open, RichTextDocument document)
    {
        string? asset = null, name = null;
        var index = -1;
        var alpha = document.State.Alphas.Count > 0 ? document.State.Alphas[^1] : (float?)null;
        var tint = new RichTextColor(default, false, alpha);

        if (reader.TryReadValue(out var value, out var quoted))
        {
            if (!quoted && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) index = number;
            else asset = document.Intern(value);
        }
        while (reader.TryReadAttribute(out var key, out var attribute))
        {
            if (Is(key, "name")) name = document.Intern(attribute);
            else if (Is(key, "index"))
            {
                if (!int.TryParse(attribute, NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
            }
            else if (Is(key, "color"))
            {
                if (!TryParseColor(attribute, out var color)) return false;
                tint = new RichTextColor(color, true, alpha);
            }
            else if (Is(key, "tint"))
            {
                if (attribute is "1" && document.State.Colors.Count > 0) tint = document.State.Color;
                else if (attribute is not ("0" or "1")) return false;
            }
            else return false;
        }
        if (!reader.AtEnd || (name == null && index < 0)) return false;

        document.Add(document.State.Element(TextElementKind.Sprite, 0, open) with
        {
            SpriteAsset = asset,
            SpriteName = name,
            SpriteIndex = index,
            Color = tint,
        });
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        foreach (var (name, named) in _namedColors)
        {
            if (!Is(value, name)) continue;
            color = named;
            return true;
        }
        color = default;
        return false;
    }

    /// <summary>"80%" and "1.5em" scale the font size, "+10"/"-10" offset it, "40" and "40px" replace it.</summary>
    private static bool TryParseSize(ReadOnlySpan<char> value, out (float Scale, float Offset) size)
    {
        size = default;
        var percent = value.EndsWith('%');
        var em = value.EndsWith("em", StringComparison.OrdinalIgnoreCase);
        var number = percent ? value[..^1] : em || value.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? value[..^2] : value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) || !float.IsFinite(amount))
            return false;
        var relative = number.Length > 0 && number[0] is '+' or '-';
        if (percent || em)
        {
            if (relative || amount < 0) return false;
            size = (percent ? amount / 100f : amount, 0f);
        }
        else size = relative ? (1f, amount) : (0f, amount);
        return true;
    }

    private static void EmitLiteral(string text, int start, int end, RichTextDocument document)
    {
        var state = document.State;
        for (var i = start; i < end; i++)
        {
            var c = text[i];
            if (c == '\r' && i + 1 < end && text[i + 1] == '\n') continue;
            if (c is '\n' or '\r')
            {
                document.Add(state.Element(TextElementKind.LineBreak, '\n', i));
                continue;
            }
            var source = i;
            int codepoint = c;
            if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(text[i + 1])) codepoint = char.ConvertToUtf32(c, text[++i]);
            else if (char.IsSurrogate(c)) codepoint = 0xFFFD;
            document.Add(state.Element(TextElementKind.Glyph, codepoint, source));
        }
    }

    private static bool Open(ref int depth, bool valid)
    {
        if (valid) depth++;
        return valid;
    }

    private static void Pop<T>(List<T> stack)
    {
        if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
    }

    private static bool Is(ReadOnlySpan<char> value, string name) => value.Equals(name, StringComparison.OrdinalIgnoreCase);
}
