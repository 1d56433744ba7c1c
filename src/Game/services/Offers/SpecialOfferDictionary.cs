/*
 * Builds the offers on first read and shares that one list until ResetStatics drops it; the next
 * read then makes new objects and loads their pictures again.
 */
namespace Emberkite;

/// <summary>The three special offers, discounted money packs 1 to 3.</summary>
public static class SpecialOfferDictionary
{
    private static List<SpecialOfferProduct>? _all;

    public static List<SpecialOfferProduct> All => _all ??=
    [
        new("money.1.discount", "iap_money_1"),
        new("money.2.discount", "iap_money_2"),
        new("money.3.discount", "iap_money_3"),
    ];

    internal static void ResetStatics() => _all = null;

    /// <summary>
    /// Compares full ids, so "money.1.discount" without the application identifier finds nothing.
    /// </summary>
    public static SpecialOfferProduct? GetById(string? id) => All.FirstOrDefault(o => o.Id == id);

    public static SpecialOfferProduct? GetRandom() => All.GetRandomItem();
}
