namespace Emberkite;

/// <summary>
/// The cards' way to the store: asks for a product and hears of granted ones. The store of this build
/// sells nothing, so a request is recorded and logged; <see cref="Grant"/> reports a grant as the store would.
/// </summary>
public static class ProductGrants
{
    /// <summary>A product was granted; the argument is its id.</summary>
    public static event Action<string> OnPurchaseSucceeded = static _ => { };

    /// <summary>Product ids asked for, oldest first.</summary>
    internal static List<string> Requests { get; } = [];

    public static void Purchase(string productId)
    {
        Requests.Add(productId);
        Debug.Log($"ProductGrants: purchase of \"{productId}\" asked; this build has no store.");
    }

    /// <summary>Reports the product as granted to everyone listening.</summary>
    public static void Grant(string productId) => OnPurchaseSucceeded(productId);

    internal static void ResetStatics()
    {
        Requests.Clear();
        OnPurchaseSucceeded = static _ => { };
    }
}
