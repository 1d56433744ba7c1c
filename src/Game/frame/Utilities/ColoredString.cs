namespace Emberkite;

/// <summary>A finished rich-text string: a text wrapped in a colour tag.</summary>
public sealed class ColoredString
{
    private readonly string _value;

    public ColoredString(string s, Color color) => _value = s.Colorize(color);

    public ColoredString(string s, string hex) => _value = s.Colorize(hex);

    public override string ToString() => _value;

    public static implicit operator string(ColoredString? coloredString) => coloredString?._value ?? string.Empty;
}
