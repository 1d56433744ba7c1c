/*
 * Creates the skins on the first read of All and keeps those instances, because
 * ClothesSkin.IsEquipped compares references and GetById must return the same object each time.
 */
namespace Emberkite;

/// <summary>The nine clothes skins: six regular ones and three of the seasonal event.</summary>
public static class ClothesSkinsDictionary
{
    private static List<ClothesSkin>? _all;

    public static List<ClothesSkin> All => _all ??=
    [
        Product(0, "skin.clothes.0"),
        Product(1, "skin.clothes.1"),
        Product(2, "skin.clothes.2"),
        Product(3, "skin.clothes.3"),
        Product(4, "skin.clothes.4"),
        Product(5, "skin.clothes.5"),
        Product(6, "skin.easter.1"),
        Product(7, "skin.easter.2"),
        Product(8, "skin.easter.3"),
    ];

    public static ClothesSkin? GetById(int id) => All.FirstOrDefault(s => s.Id == id);

    /// <summary>
    /// Id 6 gives the key Clothes_Skin_6 and the skeleton skin clothes/Clothes_Skin_6, the same for
    /// all three partners.
    /// </summary>
    private static ClothesSkinIAP Product(int id, string productKey)
    {
        var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new ClothesSkinIAP(id, key, productKey, new ClothesSkin.SkinsOptions("clothes/" + Skin.KeyPrefix + key));
    }
}
