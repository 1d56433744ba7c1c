using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Writes JSON with one small object per line, so the files stay readable and diff well; numbers are
/// invariant and rounded, so the same art always gives the same bytes.
/// </summary>
internal sealed class JsonLines
{
    private readonly StringBuilder _text = new();
    private int _depth;
    private bool _first = true;

    public JsonLines Open(string? name, char bracket)
    {
        Item();
        if (name != null) _text.Append(Quote(name)).Append(": ");
        _text.Append(bracket);
        _depth++;
        _first = true;
        return this;
    }

    public JsonLines Close(char bracket)
    {
        _depth--;
        _text.Append('\n').Append(' ', _depth * 2).Append(bracket);
        _first = false;
        return this;
    }

    /// <summary>A member on its own line: "name": value.</summary>
    public JsonLines Member(string name, object? value)
    {
        Item();
        _text.Append(Quote(name)).Append(": ").Append(Value(value));
        return this;
    }

    /// <summary>A one-line object of members, skipping null values; a null name makes it an array item.</summary>
    public JsonLines Line(string? name, params (string Name, object? Value)[] members)
    {
        Item();
        if (name != null) _text.Append(Quote(name)).Append(": ");
        _text.Append("{ ").Append(string.Join(", ", members.Where(m => m.Value != null).Select(m => Quote(m.Name) + ": " + Value(m.Value)))).Append(" }");
        return this;
    }

    public override string ToString() => _text.ToString() + "\n";

    private void Item()
    {
        if (_depth > 0)
        {
            if (!_first) _text.Append(',');
            _text.Append('\n').Append(' ', _depth * 2);
        }
        _first = false;
    }

    public static string Value(object? value) => value switch
    {
        null => "null",
        NullValue => "null",
        string s => Quote(s),
        bool b => b ? "true" : "false",
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => Number(f),
        float[] list => "[" + string.Join(", ", list.Select(Number)) + "]",
        _ => throw new ArgumentException($"Cannot write {value.GetType().Name}"),
    };

    private static string Number(float f)
    {
        var rounded = Math.Round((double)f, 3);
        return (rounded == 0 ? 0 : rounded).ToString("R", CultureInfo.InvariantCulture);
    }

    private static string Quote(string s) => JsonSerializer.Serialize(s);

    /// <summary>Writes a literal null where a member must be present (an attachment key that hides).</summary>
    public sealed class NullValue
    {
        public static readonly NullValue Instance = new();
    }
}
