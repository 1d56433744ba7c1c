/*
 * Supplies fixed colours by name, some parsed from hex strings and others given as red, green,
 * blue and alpha fractions from 0 to 1.
 */
namespace Emberkite;

/// <summary>The game's named palette. Every read builds the colour anew.</summary>
public static class Colors
{
    public static Color White => new(1f, 1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f, 1f);

    public static Color PositiveBright => Color.FromHex("#B2FFC3");

    public static Color Positive => Color.FromHex("#25988A");

    public static Color Negative => Color.FromHex("#FF7B91");

    public static Color DimGreen => Color.FromHex("#00A6A6");

    public static Color BrightGreen => Color.FromHex("#ADFD6E");

    public static Color Accent => Color.FromHex("#FFEB34");

    public static Color PushNotification => Color.FromHex("#ED1438");

    public static Color DarkText => Color.FromHex("#343438");

    /// <summary>
    /// White with zero alpha, so a blend to White changes only the opacity and the tint stays put.
    /// </summary>
    public static Color HiddenWhite => new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Shares its red, green and blue with Black, so fading between the two passes through no other
    /// hue.
    /// </summary>
    public static Color HiddenBlack => new(0f, 0f, 0f, 0f);

    public static Color Orange => new(1.0f, 0.7f, 0.3f, 1f);

    public static Color Education => new(0.68f, 0.6f, 0.98f, 1f);

    public static Color House => new(0.44f, 0.39f, 0.44f, 1f);

    public static Color PR => new(0.71f, 0.29f, 0.39f, 1f);

    public static Color Vanity => new(0.99f, 0.4f, 0.49f, 1f);

    public static Color Clothes => new(0.3f, 0.67f, 0.98f, 1f);

    public static Color Demands => new(0.98f, 0.63f, 0.44f, 1f);
}
