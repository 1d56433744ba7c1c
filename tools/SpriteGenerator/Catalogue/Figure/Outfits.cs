/*
 * A fixed table that describes clothing as data: it does no drawing itself, but names the garment
 * kinds and colours that make up each look. An entry starts with its skin name, followed by a top,
 * a bottom, an outer layer and shoes in that argument order, while head and neck pieces are given
 * by name. The inner constructors are target-typed, so a garment's position or argument name
 * decides which type is built. Colours come from the shared tones and palette, some darkened on
 * the spot, so a change to a shared colour reaches the outfits that use it.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Every garment skin: the clothes rows from cheap everyday wear up to gowns ("clothes/Clothes_0" to "_17"),
/// then the nine clothes skins ("clothes/Clothes_Skin_0" to "_8", the last three for the spring event).
/// </summary>
internal static class Outfits
{
    /// <summary>
    /// Built once, when the class is first initialised, and has no setter. When an entry skips a
    /// slot, the arguments after it must be named: "Clothes_1" has no outer layer and so writes
    /// Shoes:, while "Clothes_6" passes a jacket and can give its shoes by position.
    /// "Clothes_Skin_1" has no top and therefore names Bottom: straight after the skin name. Some
    /// garments take a trailing second colour, as the striped tee does with navy over white; others
    /// leave it out. The names carry no folder prefix, and their numbers are written by hand, so
    /// moving an entry does not renumber it.
    /// </summary>
    public static IReadOnlyList<FigureOutfit> All { get; } =
    [
        new("Clothes_0", new(TopKind.Tee, Tones.Grey, Sleeves.Short), new(BottomKind.Shorts, Tones.Denim)),
        new("Clothes_1", new(TopKind.StripedTee, Tones.White, Sleeves.Short, Tones.Navy), new(BottomKind.Jeans, Tones.Denim), Shoes: new(ShoeKind.Sneakers, Tones.White)),
        new("Clothes_2", new(TopKind.Hoodie, Tones.Lavender, Sleeves.Long, Rgba.White), new(BottomKind.Leggings, Tones.Charcoal), Shoes: new(ShoeKind.Sneakers, Tones.Rose)),
        new("Clothes_3", new(TopKind.Blouse, Tones.Cream, Sleeves.Short, Tones.Coral), new(BottomKind.Skirt, Tones.Coral), Shoes: new(ShoeKind.Flats, Tones.Camel)),
        new("Clothes_4", new(TopKind.Sweater, Tones.Mustard, Sleeves.Long), new(BottomKind.Jeans, Tones.Denim.Darker(0.15f)), Shoes: new(ShoeKind.Boots, Tones.Wood)),
        new("Clothes_5", new(TopKind.Bodice, Tones.SkyBlue, Sleeves.None, Rgba.White), new(BottomKind.Skirt, Tones.SkyBlue, Rgba.White),
            Shoes: new(ShoeKind.Sandals, Tones.Camel), Head: new(HeadKind.SunHat, Tones.Sand, Tones.SkyBlue)),
        new("Clothes_6", new(TopKind.Tee, Tones.White, Sleeves.Short, Palette.Negative), new(BottomKind.Skirt, Tones.Charcoal),
            new(OuterKind.DenimJacket, Tones.Denim), new(ShoeKind.Sneakers, Tones.White)),
        new("Clothes_7", new(TopKind.Blouse, Tones.White, Sleeves.Short, Tones.Emerald), new(BottomKind.Trousers, Tones.Beige),
            new(OuterKind.Cardigan, Tones.Emerald), new(ShoeKind.Flats, Tones.Wood)),
        new("Clothes_8", new(TopKind.Shirt, Tones.SkyBlue, Sleeves.Long, Tones.Navy, Tucked: true), new(BottomKind.MidiSkirt, Tones.Navy), Shoes: new(ShoeKind.Heels, Tones.Navy)),
        new("Clothes_9", new(TopKind.Turtleneck, Tones.Cream, Sleeves.Long, Tucked: true), new(BottomKind.Trousers, Tones.Camel),
            Shoes: new(ShoeKind.Boots, Tones.WoodDark), Head: new(HeadKind.Beret, Tones.Burgundy)),
        new("Clothes_10", new(TopKind.Tank, Tones.White, Sleeves.None, Tucked: true), new(BottomKind.Trousers, Tones.Charcoal),
            new(OuterKind.Blazer, Tones.Charcoal), new(ShoeKind.Heels, Tones.Black)),
        new("Clothes_11", new(TopKind.Bodice, Tones.Coral, Sleeves.Puff, Tones.Rose), new(BottomKind.Skirt, Tones.Coral, Tones.Rose),
            Shoes: new(ShoeKind.Heels, Tones.Rose), Neck: new(NeckKind.Necklace, Palette.Accent)),
        new("Clothes_12", new(TopKind.Sweater, Tones.Linen, Sleeves.Long), new(BottomKind.Jeans, Tones.Navy),
            new(OuterKind.Coat, Tones.Camel), new(ShoeKind.Boots, Tones.WoodDark)),
        new("Clothes_13", new(TopKind.Bodice, Tones.Violet, Sleeves.Short, Tones.Lavender), new(BottomKind.MidiSkirt, Tones.Violet, Tones.Lavender),
            Shoes: new(ShoeKind.Heels, Tones.Violet), Neck: new(NeckKind.Pearls, Tones.White)),
        new("Clothes_14", new(TopKind.Shirt, Tones.White, Sleeves.Long, Tones.Burgundy, Tucked: true), new(BottomKind.MidiSkirt, Tones.Burgundy),
            new(OuterKind.Blazer, Tones.Burgundy), new(ShoeKind.Heels, Tones.Black)),
        new("Clothes_15", new(TopKind.Bodice, Tones.Emerald, Sleeves.None, Palette.Accent), new(BottomKind.Gown, Tones.Emerald, Tones.Mint),
            Shoes: new(ShoeKind.Heels, Palette.Accent), Neck: new(NeckKind.Necklace, Palette.Accent)),
        new("Clothes_16", new(TopKind.Turtleneck, Tones.Black, Sleeves.Long, Tucked: true), new(BottomKind.MidiSkirt, Tones.Black),
            new(OuterKind.Coat, Tones.Stone, Tones.Charcoal), new(ShoeKind.Boots, Tones.Black)),
        new("Clothes_17", new(TopKind.Bodice, Tones.Navy, Sleeves.Puff, Palette.Accent), new(BottomKind.Gown, Tones.Navy, Tones.SkyBlue),
            Shoes: new(ShoeKind.Heels, Tones.SkyBlue), Head: new(HeadKind.Tiara, Palette.Accent, Tones.SkyBlue)),
        new("Clothes_Skin_0", new(TopKind.SportTop, Tones.Coral, Sleeves.None, Rgba.White), new(BottomKind.Leggings, Tones.Navy),
            Shoes: new(ShoeKind.Sneakers, Tones.White), Head: new(HeadKind.Headband, Tones.Coral, Rgba.White)),
        new("Clothes_Skin_1", Bottom: new(BottomKind.Skirt, Tones.Sea, Rgba.White), Shoes: new(ShoeKind.Sandals, Tones.Sand),
            Head: new(HeadKind.Sunglasses, Tones.Black)),
        new("Clothes_Skin_2", new(TopKind.Sweater, Tones.Burgundy, Sleeves.Long), new(BottomKind.Jeans, Tones.Charcoal),
            new(OuterKind.Coat, Tones.Navy, Tones.Charcoal), Head: new(HeadKind.Beanie, Tones.Coral)),
        new("Clothes_Skin_3", new(TopKind.Tee, Tones.Black, Sleeves.Short, Palette.Negative), new(BottomKind.Jeans, Tones.Charcoal),
            new(OuterKind.LeatherJacket, Tones.Charcoal.Darker(0.3f)), new(ShoeKind.Boots, Tones.Black)),
        new("Clothes_Skin_4", new(TopKind.Shirt, Tones.White, Sleeves.Long, Tones.Forest, Tucked: true), new(BottomKind.Skirt, Tones.Forest),
            Shoes: new(ShoeKind.Flats, Tones.Black), Neck: new(NeckKind.Bow, Tones.Forest)),
        new("Clothes_Skin_5", new(TopKind.Bodice, Tones.Rose, Sleeves.Puff, Rgba.White), new(BottomKind.Gown, Tones.Rose, Rgba.White),
            Shoes: new(ShoeKind.Heels, Rgba.White), Head: new(HeadKind.Tiara, Palette.Accent, Tones.Rose)),
        new("Clothes_Skin_6", new(TopKind.Bodice, Tones.Lavender, Sleeves.Short, Rgba.White), new(BottomKind.Skirt, Tones.Lavender, Rgba.White),
            Shoes: new(ShoeKind.Flats, Rgba.White), Head: new(HeadKind.BunnyEars, Rgba.White, Tones.Rose)),
        new("Clothes_Skin_7", new(TopKind.Bodice, Tones.Mint, Sleeves.Puff, Tones.Rose), new(BottomKind.MidiSkirt, Tones.Mint, Tones.Rose),
            Shoes: new(ShoeKind.Sandals, Tones.Rose), Head: new(HeadKind.FlowerCrown, Tones.Rose, Rgba.White)),
        new("Clothes_Skin_8", new(TopKind.Tee, Tones.Glow, Sleeves.Short), new(BottomKind.Overalls, Tones.SkyBlue),
            Shoes: new(ShoeKind.Sneakers, Tones.Coral), Head: new(HeadKind.BunnyEars, Tones.Sand, Tones.Rose)),
    ];
}
