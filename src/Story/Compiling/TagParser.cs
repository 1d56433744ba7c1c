using System.Globalization;
using System.Text;

namespace Emberkite.Story.Compiling;

/// <summary>Splits a line into its text and its tags, and reads the seven tags.</summary>
internal static class TagParser
{
    public const string Money = "money";
    public const string Relationship = "relationship";
    public const string Reputation = "reputation";
    public const string ShowImage = "show image";
    public const string ShowPartnerPhoto = "show partner photo";
    public const string Contact = "contact";
    public const string GivePartnerPhoto = "give partner photo";

    private static readonly string[] _contacts = ["Girl1", "Girl2", "Girl3"];

    /// <summary>The text before the first unescaped '#', unescaped and trimmed, and each tag's raw text with its column.</summary>
    public static (string Text, List<(string Raw, int Column)> Tags) Split(string line, int column)
    {
        var tags = new List<(string, int)>();
        var cut = FindHash(line, 0);
        var text = Unescape(line[..(cut < 0 ? line.Length : cut)]).Trim();
        while (cut >= 0)
        {
            var next = FindHash(line, cut + 1);
            var raw = line[(cut + 1)..(next < 0 ? line.Length : next)];
            var lead = raw.Length - raw.TrimStart().Length;
            tags.Add((raw.Trim(), column + cut + 1 + lead));
            cut = next;
        }
        return (text, tags);
    }

    /// <summary>The index of the first '#' from <paramref name="start"/> that no backslash escapes, or -1.</summary>
    public static int FindHash(string line, int start)
    {
        for (var i = start; i < line.Length; i++)
        {
            if (line[i] == '\\') i++;
            else if (line[i] == '#') return i;
        }
        return -1;
    }

    /// <summary>A backslash keeps the character after it plain: <c>\#</c> is '#', <c>\\</c> is '\', <c>\if</c> is "if".</summary>
    public static string Unescape(string text)
    {
        if (!text.Contains('\\')) return text;
        var builder = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 1 < text.Length) i++;
            builder.Append(text[i]);
        }
        return builder.ToString();
    }

    /// <summary>Reads one tag; null with the reason when it is not one of the seven or its value does not fit.</summary>
    public static ParsedTag? Parse(string raw, int column, out string? error)
    {
        error = null;
        var colon = raw.IndexOf(':');
        var name = colon < 0 ? raw : raw[..colon].Trim();
        var value = colon < 0 ? "" : raw[(colon + 1)..].Trim();
        TagKind kind;
        switch (name)
        {
            case Money or Relationship or Reputation:
                kind = TagKind.Resources;
                if (!double.TryParse(value, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount) || !double.IsFinite(amount))
                    error = $"'{name}:' takes a number, such as 50 or -2, not '{value}'";
                break;
            case ShowImage:
                kind = TagKind.Image;
                if (value.Length == 0) error = "'show image:' takes a picture's path, such as Story/Images/Scooter";
                break;
            case ShowPartnerPhoto or GivePartnerPhoto:
                kind = name == ShowPartnerPhoto ? TagKind.ShowPartnerPhoto : TagKind.Global;
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _))
                    error = $"'{name}:' takes a photo number, not '{value}'";
                break;
            case Contact:
                kind = TagKind.Global;
                if (Array.IndexOf(_contacts, value) < 0) error = $"'contact:' takes Girl1, Girl2 or Girl3, not '{value}'";
                break;
            default:
                error = raw.Length == 0
                    ? "an empty tag: write a tag after '#', or \\# for the character"
                    : $"unknown tag '{raw}': the tags are money:, relationship:, reputation:, show image:, show partner photo:, contact: and give partner photo:";
                return null;
        }
        if (colon < 0 && error == null) error = $"'{name}' needs a ':' and a value";
        return error == null ? new ParsedTag(name, value, kind, column) : null;
    }

    /// <summary>Null when the photo belongs to the contact, else why not.</summary>
    public static string? CheckPhoto(string photo, string? contact)
    {
        if (contact == null) return "a photo tag needs a 'contact:' tag in the head to check the photo against";
        var id = int.Parse(photo, NumberStyles.None, CultureInfo.InvariantCulture);
        var (first, last) = contact switch
        {
            "Girl1" => (0, 14),
            "Girl2" => (15, 40),
            _ => (41, 61),
        };
        return id >= first && id <= last ? null : $"photo {id} is not {contact}'s: her photos are {first} to {last}";
    }
}
