using System.Globalization;

namespace Emberkite.Tools.SpriteGenerator.Drawing;

/// <summary>A colour with straight alpha, channels 0..1.</summary>
internal readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1f, 1f, 1f);
    public static readonly Rgba Black = new(0f, 0f, 0f);

    /// <summary>Parses "#RRGGBB".</summary>
    public static Rgba FromHex(string hex, float alpha = 1f)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length != 6) throw new FormatException($"Not a six-digit colour: {hex}");
        var value = int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Rgba(((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f, alpha);
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves the colour towards <paramref name="other"/> by <paramref name="t"/> (0 keeps it).</summary>
    public Rgba Lerp(Rgba other, float t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);

    /// <summary>A lighter (t towards white) variant, alpha kept.</summary>
    public Rgba Lighter(float t) => Lerp(White.WithAlpha(A), t);

    /// <summary>A darker (t towards black) variant, alpha kept.</summary>
    public Rgba Darker(float t) => Lerp(Black.WithAlpha(A), t);
}
