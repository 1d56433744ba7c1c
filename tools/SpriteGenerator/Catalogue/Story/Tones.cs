/*
 * Derives the colours of the story pictures from Palette by mixing, darkening and lightening, so a
 * change to a Palette colour carries through to the tones built on it. The fields are computed
 * once, when the type is initialised, and no tone is built from another, so their order is free
 * and editing one leaves the rest alone. Drawing code such as TitleSprites passes these tones into
 * outfits. The number in Lerp is the share of the second colour, and chained steps run left to
 * right.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>The named shades of the story art: clothes, materials, skies, all mixed from the palette.</summary>
internal static class Tones
{
    /// <summary>
    /// Shares its two base colours with Cream and Linen: 38% of Demands here, 18% and 30% there. A
    /// nearer share brings clothes closer to the skin they lie on.
    /// </summary>
    public static readonly Rgba Skin = Palette.Card.Lerp(Palette.Demands, 0.38f);
    public static readonly Rgba Ink = Palette.Plum;
    public static readonly Rgba Lips = Palette.PR.Darker(0.2f);
    public static readonly Rgba Mouth = Palette.PR.Darker(0.45f);

    public static readonly Rgba White = Rgba.White;
    public static readonly Rgba Cream = Palette.Card.Lerp(Palette.Demands, 0.18f);
    public static readonly Rgba Linen = Palette.Card.Lerp(Palette.Demands, 0.3f).Lighter(0.2f);
    public static readonly Rgba Camel = Palette.Demands.Lerp(Palette.Orange, 0.3f).Darker(0.22f);
    public static readonly Rgba Beige = Palette.Demands.Lerp(Palette.Card, 0.45f).Darker(0.08f);
    public static readonly Rgba Grey = Palette.House.Lighter(0.45f);
    public static readonly Rgba Charcoal = Palette.House.Darker(0.45f);
    public static readonly Rgba Black = Palette.Plum.Darker(0.45f);
    /// <summary>
    /// Darkened before the mix, so the 20% of Plum goes in at its full strength.
    /// </summary>
    public static readonly Rgba Navy = Palette.Clothes.Darker(0.62f).Lerp(Palette.Plum, 0.2f);
    public static readonly Rgba Denim = Palette.Clothes.Darker(0.3f).Lerp(Palette.House, 0.15f);
    public static readonly Rgba SkyBlue = Palette.Clothes.Lighter(0.3f);
    public static readonly Rgba Emerald = Palette.Positive.Darker(0.2f);
    public static readonly Rgba Forest = Palette.Positive.Darker(0.5f);
    public static readonly Rgba Mint = Palette.PositiveBright.Darker(0.1f);
    public static readonly Rgba Burgundy = Palette.PR.Darker(0.35f);
    public static readonly Rgba Rose = Palette.Vanity.Lighter(0.35f);
    public static readonly Rgba Coral = Palette.Negative;
    public static readonly Rgba Mustard = Palette.Accent.Lerp(Palette.Orange, 0.5f).Darker(0.1f);
    public static readonly Rgba Lavender = Palette.Education.Lighter(0.2f);
    public static readonly Rgba Violet = Palette.Education.Darker(0.25f);

    public static readonly Rgba Wood = Palette.Orange.Lerp(Palette.PR, 0.3f).Darker(0.35f);
    public static readonly Rgba WoodLight = Palette.Orange.Lerp(Palette.Demands, 0.5f).Darker(0.1f);
    public static readonly Rgba WoodDark = Palette.Orange.Lerp(Palette.PR, 0.4f).Darker(0.6f);
    public static readonly Rgba Brick = Palette.PR.Lerp(Palette.Demands, 0.45f).Darker(0.1f);
    public static readonly Rgba Stone = Palette.Card.Lerp(Palette.House, 0.22f);
    public static readonly Rgba StoneDark = Palette.Card.Lerp(Palette.House, 0.5f);
    public static readonly Rgba Metal = Palette.House.Lighter(0.2f);
    /// <summary>
    /// Card unmixed; Stone and StoneDark step away from it with 22% and 50% of House.
    /// </summary>
    public static readonly Rgba Wall = Palette.Card;
    public static readonly Rgba Sea = Palette.Clothes.Lerp(Palette.Positive, 0.3f);
    public static readonly Rgba SeaDeep = Palette.Clothes.Lerp(Palette.Positive, 0.35f).Darker(0.35f);
    public static readonly Rgba Sand = Palette.Accent.Lerp(Palette.Demands, 0.55f).Lighter(0.35f);
    public static readonly Rgba Grass = Palette.Positive.Lighter(0.25f);
    public static readonly Rgba Leaf = Palette.Positive.Lerp(Palette.BrightGreen, 0.3f);
    public static readonly Rgba Glow = Palette.Accent.Lighter(0.35f);
    public static readonly Rgba Snow = Rgba.White;
    public static readonly Rgba Bread = Palette.Orange.Lerp(Palette.Demands, 0.4f);
    public static readonly Rgba Crust = Palette.Orange.Darker(0.3f);
}
