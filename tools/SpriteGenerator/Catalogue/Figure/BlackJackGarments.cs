using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// The garments each partner wears at the card table, one skin per garment ("blackjack/girl_{n}/{name}"),
/// innermost first: two modest swim layers that always stay on, then the garments the table takes off
/// from the last. A later garment of the same slot covers an earlier one, so every level changes what shows.
/// The game's list (BlackJackGarments in the game) names the same skins in the same order.
/// </summary>
internal static class BlackJackGarments
{
    internal sealed record Garment(string Name, FigureOutfit Layer);

    public static IReadOnlyList<IReadOnlyList<Garment>> ByPartner { get; } =
    [
        [
            G("swim_shorts", Bottom: new(BottomKind.Shorts, Palette.Positive.Darker(0.3f), Rgba.White)),
            G("swim_top", new Top(TopKind.Tank, Palette.Positive, Sleeves.None)),
            G("leggings", Bottom: new(BottomKind.Leggings, Tones.Charcoal)),
            G("flats", Shoes: new(ShoeKind.Flats, Tones.Camel)),
            G("blouse", new Top(TopKind.Blouse, Tones.Cream, Sleeves.Short, Tones.Coral)),
            G("skirt", Bottom: new(BottomKind.Skirt, Tones.Coral, Tones.Rose)),
            G("sweater", new Top(TopKind.Sweater, Tones.Mustard, Sleeves.Long)),
            G("necklace", Neck: new(NeckKind.Necklace, Palette.Accent)),
            G("cardigan", Outer: new(OuterKind.Cardigan, Tones.Emerald)),
            G("boots", Shoes: new(ShoeKind.Boots, Tones.Wood)),
            G("coat", Outer: new(OuterKind.Coat, Tones.Camel, Tones.Charcoal)),
            G("scarf", Neck: new(NeckKind.Scarf, Tones.Burgundy)),
            G("sunglasses", Head: new(HeadKind.Sunglasses, Tones.Black)),
            G("beret", Head: new(HeadKind.Beret, Tones.Burgundy)),
        ],
        [
            G("swim_shorts", Bottom: new(BottomKind.Shorts, Palette.PR.Darker(0.3f), Rgba.White)),
            G("swim_top", new Top(TopKind.Tank, Palette.PR, Sleeves.None)),
            G("jeans", Bottom: new(BottomKind.Jeans, Tones.Denim)),
            G("sneakers", Shoes: new(ShoeKind.Sneakers, Rgba.White)),
            G("tee", new Top(TopKind.Tee, Rgba.White, Sleeves.Short, Tones.Coral)),
            G("shirt", new Top(TopKind.Shirt, Tones.SkyBlue, Sleeves.Long, Tones.Navy)),
            G("bow", Neck: new(NeckKind.Bow, Tones.Navy)),
            G("headband", Head: new(HeadKind.Headband, Tones.Coral, Rgba.White)),
            G("hoodie", new Top(TopKind.Hoodie, Tones.Lavender, Sleeves.Long, Rgba.White)),
            G("denim_jacket", Outer: new(OuterKind.DenimJacket, Tones.Denim)),
            G("boots", Shoes: new(ShoeKind.Boots, Tones.WoodDark)),
            G("scarf", Neck: new(NeckKind.Scarf, Tones.Rose)),
            G("leather_jacket", Outer: new(OuterKind.LeatherJacket, Tones.Charcoal.Darker(0.3f))),
            G("beanie", Head: new(HeadKind.Beanie, Tones.Coral)),
            G("sunglasses", Head: new(HeadKind.Sunglasses, Tones.Black)),
        ],
        [
            G("swim_shorts", Bottom: new(BottomKind.Shorts, Tones.SeaDeep, Rgba.White)),
            G("swim_top", new Top(TopKind.Tank, Tones.Sea, Sleeves.None)),
            G("trousers", Bottom: new(BottomKind.Trousers, Tones.Beige)),
            G("flats", Shoes: new(ShoeKind.Flats, Tones.Wood)),
            G("camisole", new Top(TopKind.Tank, Rgba.White, Sleeves.None)),
            G("blouse", new Top(TopKind.Blouse, Tones.Lavender, Sleeves.Short, Tones.Violet)),
            G("pearls", Neck: new(NeckKind.Pearls, Rgba.White)),
            G("sweater", new Top(TopKind.Sweater, Tones.Linen, Sleeves.Long)),
            G("heels", Shoes: new(ShoeKind.Heels, Tones.Violet)),
            G("blazer", Outer: new(OuterKind.Blazer, Tones.Charcoal)),
            G("scarf", Neck: new(NeckKind.Scarf, Tones.Violet)),
            G("headband", Head: new(HeadKind.Headband, Tones.Violet, Rgba.White)),
            G("coat", Outer: new(OuterKind.Coat, Tones.Navy, Tones.Charcoal)),
            G("boots", Shoes: new(ShoeKind.Boots, Tones.Black)),
            G("sun_hat", Head: new(HeadKind.SunHat, Tones.Sand, Tones.Violet)),
            G("sunglasses", Head: new(HeadKind.Sunglasses, Tones.Black)),
        ],
    ];

    /// <summary>The skin of a garment of partner <paramref name="partner"/> (1 to 3).</summary>
    public static string SkinName(int partner, string garment) => $"blackjack/girl_{partner}/{garment}";

    /// <summary>One skin per garment, partner by partner, each partner's garments packed onto pages of her own.</summary>
    public static IEnumerable<FigureSkins.Skin> Skins() =>
        ByPartner.SelectMany((garments, i) => garments.Select(g =>
        {
            var name = SkinName(i + 1, g.Name);
            return new FigureSkins.Skin(name, $"bj_girl{i + 1}", false, [.. GarmentParts.For(g.Layer, name)]);
        }));

    private static Garment G(string name, Top? Top = null, Bottom? Bottom = null, Outer? Outer = null, Shoes? Shoes = null,
        Headwear? Head = null, Neckwear? Neck = null) =>
        new(name, new FigureOutfit(name, Top, Bottom, Outer, Shoes, Head, Neck));
}
