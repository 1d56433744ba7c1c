using System.Globalization;

namespace Emberkite;

/// <summary>Copies of colours with one channel changed, and their hexadecimal text.</summary>
public static class ColorExtension
{
    public static Color WithR(this Color color, float r) => color with { R = Clamp01(r) };

    public static Color WithG(this Color color, float g) => color with { G = Clamp01(g) };

    public static Color WithB(this Color color, float b) => color with { B = Clamp01(b) };

    public static Color WithA(this Color color, float a) => color with { A = Clamp01(a) };

    /// <summary>
    /// "#RRGGBB" in upper case; each channel times 255, rounded half to even, clamped; alpha is left out.
    /// Call it as <c>ColorExtension.ToHex(color)</c>: the engine's own <c>Color.ToHex()</c> (no '#') wins over
    /// an extension called on the value.
    /// </summary>
    public static string ToHex(this Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}");

    private static int ToByte(float channel)
    {
        if (float.IsNaN(channel)) return 0;
        return (int)Math.Clamp(MathF.Round(channel * 255f, MidpointRounding.ToEven), 0f, 255f);
    }

    private static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
