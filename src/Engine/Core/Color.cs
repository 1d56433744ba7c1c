/*
 * Holds a colour as four floats that are not clamped on construction, so products and unclamped
 * blends can leave the 0 to 1 range until ToHex clamps them for output. Hex text enters through
 * TryParseHex, which packs it into one RGBA integer and hands the bytes to FromBytes; FromHex
 * wraps it to throw where it would return false.
 */
using System.Globalization;

namespace Emberkite.Engine;

/// <summary>A linear RGBA colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>
    /// A t outside 0 to 1 extrapolates: from 0 to 1 at t = 1.5, a component becomes 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length == 3)
        {
            // Doubling each digit turns "F80" into "FF8800", which the second call parses as the
            // six-digit form.
            Span<char> expanded = [text[0], text[0], text[1], text[1], text[2], text[2]];
            return TryParseHex(expanded, out color);
        }
        if (text.Length != 6 && text.Length != 8) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return false;
        // Appends an opaque alpha so both lengths share the same shifts: FF8800 becomes FF8800FF.
        if (text.Length == 6) value = (value << 8) | 0xFF;
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color FromHex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public string ToHex(bool withAlpha = false)
    {
        // Clamping first keeps each component at two hex digits; 0.5 gives 127.5, rounded to 128,
        // or "80".
        static int ToByte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return withAlpha
            ? string.Create(CultureInfo.InvariantCulture, $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}")
            : string.Create(CultureInfo.InvariantCulture, $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}");
    }

    /// <summary>Luminance-weighted grey, used by the grey material.</summary>
    public Color Greyscale()
    {
        // The weights add up to 1, so white stays 1 and existing greys keep their level.
        var l = R * 0.299f + G * 0.587f + B * 0.114f;
        return new Color(l, l, l, A);
    }
}
