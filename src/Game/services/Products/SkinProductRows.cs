using System.Globalization;

namespace Emberkite;

/// <summary>
/// The product rows of the nine clothes skins: items of the "ClothesSkin" kind whose payout data is the
/// skin's id. Kept apart from the rest of the product table, which the shop reads.
/// </summary>
public static class SkinProductRows
{
    public const string ItemType = "Item";
    public const string ClothesSkinSubtype = "ClothesSkin";

    /// <summary>One row: the product key (the id without the application identifier), its payout kind and data.</summary>
    public sealed record Row(string Key, string PayoutType, string PayoutSubtype, string PayoutData)
    {
        public string Id => Config.AppBundle + "." + Key;
    }

    public static IReadOnlyList<Row> All { get; } =
    [
        Skin("skin.clothes.0", 0),
        Skin("skin.clothes.1", 1),
        Skin("skin.clothes.2", 2),
        Skin("skin.clothes.3", 3),
        Skin("skin.clothes.4", 4),
        Skin("skin.clothes.5", 5),
        Skin("skin.easter.1", 6),
        Skin("skin.easter.2", 7),
        Skin("skin.easter.3", 8),
    ];

    /// <summary>The row with that full product id, or none.</summary>
    public static Row? GetById(string productId) => All.FirstOrDefault(r => r.Id == productId);

    /// <summary>The payout data of the product with that full id, or none for a product without a row here.</summary>
    public static string? GetPayoutData(string productId) => GetById(productId)?.PayoutData;

    private static Row Skin(string key, int skinId) =>
        new(key, ItemType, ClothesSkinSubtype, skinId.ToString(CultureInfo.InvariantCulture));
}
