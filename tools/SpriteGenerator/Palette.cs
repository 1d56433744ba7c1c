using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator;

/// <summary>
/// The game's named colours (its Colors and Theme classes, and the art direction), the only colours sprites use.
/// Copies, so the tool builds without the game; the tools tests hold every shared one to the game's value.
/// </summary>
internal static class Palette
{
    // Accents, named as in the game's Colors.
    public static readonly Rgba Negative = Rgba.FromHex("#FF7B91");
    public static readonly Rgba Positive = Rgba.FromHex("#25988A");
    public static readonly Rgba PositiveBright = Rgba.FromHex("#B2FFC3");
    public static readonly Rgba BrightGreen = Rgba.FromHex("#ADFD6E");
    public static readonly Rgba Accent = Rgba.FromHex("#FFEB34");
    public static readonly Rgba DimGreen = Rgba.FromHex("#00A6A6");
    public static readonly Rgba PushNotification = Rgba.FromHex("#ED1438");
    public static readonly Rgba Orange = new(1.0f, 0.7f, 0.3f);

    // Text and surfaces.
    public static readonly Rgba DarkText = Rgba.FromHex("#343438");
    public static readonly Rgba Plum = Rgba.FromHex("#312D42");
    public static readonly Rgba Card = Rgba.FromHex("#F3EEFF");
    public static readonly Rgba BackdropTop = Rgba.FromHex("#2A1B3D");
    public static readonly Rgba BackdropBottom = Rgba.FromHex("#C8577A");

    // Charge categories.
    public static readonly Rgba Education = new(0.68f, 0.6f, 0.98f);
    public static readonly Rgba House = new(0.44f, 0.39f, 0.44f);
    public static readonly Rgba PR = new(0.71f, 0.29f, 0.39f);
    public static readonly Rgba Vanity = new(0.99f, 0.4f, 0.49f);
    public static readonly Rgba Clothes = new(0.3f, 0.67f, 0.98f);
    public static readonly Rgba Demands = new(0.98f, 0.63f, 0.44f);

    // Shades derived from the accents for two-tone glyphs.
    public static readonly Rgba NegativeLight = Negative.Lighter(0.45f);
    public static readonly Rgba Fault = House.Lighter(0.3f);

    /// <summary>The second tone of white glyphs: lets the tint show through.</summary>
    public static readonly Rgba WhiteSoft = Rgba.White.WithAlpha(0.5f);

    /// <summary>Shadows under cards and popups: black at 25%.</summary>
    public static readonly Rgba Shadow = Rgba.Black.WithAlpha(0.25f);
}
