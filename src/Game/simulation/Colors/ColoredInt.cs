namespace Emberkite;

/// <summary>A number with a colour, one segment of a bar of coloured segments.</summary>
public readonly struct ColoredInt(int value, Color color)
{
    public readonly int value = value;

    public readonly Color color = color;

    /// <summary>The plain sum of the values; the colours take no part.</summary>
    public static int operator +(ColoredInt a, ColoredInt b) => a.value + b.value;
}
