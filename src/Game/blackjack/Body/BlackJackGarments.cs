using System.Globalization;

namespace Emberkite;

/// <summary>
/// What each partner wears at the card table, innermost first: two swim layers that always stay on, then
/// the garments the table takes off from the last. Each name is a garment skin of the figure.
/// </summary>
public static class BlackJackGarments
{
    public const string SkinFormat = "blackjack/girl_{0}/{1}";

    /// <summary>The garments that never come off: the first entries of every list.</summary>
    public const int FixedCount = 2;

    private static readonly string[] _girl1 =
        ["swim_shorts", "swim_top", "leggings", "flats", "blouse", "skirt", "sweater", "necklace", "cardigan", "boots", "coat", "scarf", "sunglasses", "beret"];

    private static readonly string[] _girl2 =
        ["swim_shorts", "swim_top", "jeans", "sneakers", "tee", "shirt", "bow", "headband", "hoodie", "denim_jacket", "boots", "scarf", "leather_jacket", "beanie", "sunglasses"];

    private static readonly string[] _girl3 =
        ["swim_shorts", "swim_top", "trousers", "flats", "camisole", "blouse", "pearls", "sweater", "heels", "blazer", "scarf", "headband", "coat", "boots", "sun_hat", "sunglasses"];

    /// <summary>The garment skins of the partner, in wearing order; none for a type without a figure.</summary>
    public static List<string> For(PartnerType type)
    {
        var names = type switch
        {
            PartnerType.Girl1 => _girl1,
            PartnerType.Girl2 => _girl2,
            PartnerType.Girl3 => _girl3,
            _ => [],
        };
        var number = ((int)type).ToString(CultureInfo.InvariantCulture);
        return [.. names.Select(n => string.Format(CultureInfo.InvariantCulture, SkinFormat, number, n))];
    }

    /// <summary>Every partner's list, by type.</summary>
    public static Dictionary<PartnerType, List<string>> All() => new()
    {
        [PartnerType.Girl1] = For(PartnerType.Girl1),
        [PartnerType.Girl2] = For(PartnerType.Girl2),
        [PartnerType.Girl3] = For(PartnerType.Girl3),
    };
}
