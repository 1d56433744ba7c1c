namespace Emberkite;

/// <summary>One entry of the product table: its full id and what granting it pays out.</summary>
public sealed class IAPProduct
{
    public IAPProduct(string id, IAPPayoutType payoutType = IAPPayoutType.Other, string payoutSubtype = "", double payoutQuantity = 0, string payoutData = "")
    {
        Id = id;
        PayoutType = payoutType;
        PayoutSubtype = payoutSubtype;
        PayoutQuantity = payoutQuantity;
        PayoutData = payoutData;
    }

    /// <summary>The full product id: the application identifier, a dot and the product key.</summary>
    public string Id { get; }

    public IAPPayoutType PayoutType { get; }

    public string PayoutSubtype { get; }

    /// <summary>Money for money packs, months for contract products.</summary>
    public double PayoutQuantity { get; }

    /// <summary>For items, the decimal id of the row or skin the product unlocks.</summary>
    public string PayoutData { get; }

    /// <summary>The product's text key: "iap_" and its key with every dot an underscore ("iap_money_2").</summary>
    public static string TextKey(string productId)
    {
        var prefix = Config.AppBundle + ".";
        var key = productId.StartsWith(prefix, StringComparison.Ordinal) ? productId[prefix.Length..] : productId;
        return "iap_" + key.Replace('.', '_');
    }

    public override string ToString() => Id;
}
