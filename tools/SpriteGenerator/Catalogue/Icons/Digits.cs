using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Icons;

/// <summary>Numbers drawn as round-ended segment strokes, for the level badges (no font is needed).</summary>
internal static class Digits
{
    // Segments a (top), b (upper right), c (lower right), d (bottom), e (lower left), f (upper left), g (middle).
    private static readonly string[] _segments = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    /// <summary>The digits of <paramref name="text"/> centred on (cx, cy), <paramref name="height"/> tall.</summary>
    public static Shape Text(string text, float cx, float cy, float height, float stroke)
    {
        var width = height * 0.5f;
        var gap = height * 0.28f;
        var total = text.Length * width + (text.Length - 1) * gap;
        Shape? shape = null;
        for (var i = 0; i < text.Length; i++)
        {
            var digit = Digit(text[i] - '0', cx - total / 2 + i * (width + gap), cy - height / 2, width, height, stroke);
            shape = shape == null ? digit : shape.Union(digit);
        }
        return shape!;
    }

    private static Shape Digit(int digit, float x, float y, float w, float h, float stroke)
    {
        Shape? shape = null;
        foreach (var segment in _segments[digit])
        {
            var line = segment switch
            {
                'a' => Shape.Line(x, y, x + w, y, stroke),
                'b' => Shape.Line(x + w, y, x + w, y + h / 2, stroke),
                'c' => Shape.Line(x + w, y + h / 2, x + w, y + h, stroke),
                'd' => Shape.Line(x, y + h, x + w, y + h, stroke),
                'e' => Shape.Line(x, y + h / 2, x, y + h, stroke),
                'f' => Shape.Line(x, y, x, y + h / 2, stroke),
                _ => Shape.Line(x, y + h / 2, x + w, y + h / 2, stroke),
            };
            shape = shape == null ? line : shape.Union(line);
        }
        return shape!;
    }
}
