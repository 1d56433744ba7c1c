/*
 * Describes an outfit as plain data: a kind and colours for each piece, with FigureOutfit joining
 * up to six pieces. GarmentParts reads these records and picks shapes by kind, so a new enum
 * member also needs its drawing there.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

internal enum TopKind { Tee, Tank, Blouse, Sweater, Turtleneck, Shirt, Hoodie, Bodice, StripedTee, SportTop }

internal enum Sleeves { None, Short, Puff, Long }

internal enum BottomKind { Shorts, Skirt, MidiSkirt, Gown, Trousers, Jeans, Leggings, Overalls }

internal enum OuterKind { Jacket, DenimJacket, Blazer, Cardigan, Coat, LeatherJacket }

internal enum ShoeKind { Sneakers, Boots, Heels, Flats, Sandals }

/// <summary>
/// Sunglasses belong here but fill the eyewear slot, while the other kinds fill headwear.
/// </summary>
internal enum HeadKind { Beanie, Beret, SunHat, Headband, BunnyEars, FlowerCrown, Tiara, Sunglasses }

internal enum NeckKind { Scarf, Necklace, Pearls, Bow }

/// <summary>
/// A null Detail lets the drawing derive its own second tone, except for the tee's print, which is
/// left out. Tucked shortens the hem whatever the kind.
/// </summary>
internal sealed record Top(TopKind Kind, Rgba Main, Sleeves Sleeves, Rgba? Detail = null, bool Tucked = false);

internal sealed record Bottom(BottomKind Kind, Rgba Main, Rgba? Detail = null);

internal sealed record Outer(OuterKind Kind, Rgba Main, Rgba? Detail = null);

internal sealed record Shoes(ShoeKind Kind, Rgba Main);

internal sealed record Headwear(HeadKind Kind, Rgba Main, Rgba? Detail = null);

internal sealed record Neckwear(NeckKind Kind, Rgba Main);

/// <summary>A garment skin: two to four layers over the swimsuit.</summary>
internal sealed record FigureOutfit(string Name, Top? Top = null, Bottom? Bottom = null, Outer? Outer = null, Shoes? Shoes = null,
    Headwear? Head = null, Neckwear? Neck = null)
{
    /// <summary>
    /// Counts the pieces that are set, so a top with shoes gives 2.
    /// </summary>
    public int Layers => new object?[] { Top, Bottom, Outer, Shoes, Head, Neck }.Count(l => l != null);

    /// <summary>The skeleton skin's name, e.g. "clothes/Clothes_3".</summary>
    public string SkinName => "clothes/" + Name;
}
