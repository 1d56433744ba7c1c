using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The cards' way to the store: asks the store of <see cref="PlatformServices"/> for a product and hears
/// of granted ones; <see cref="Grant"/> is where the store reports a grant.
/// </summary>
public static class ProductGrants
{
    /// <summary>A product was granted; the argument is its id.</summary>
    public static event Action<string> OnPurchaseSucceeded = static _ => { };

    public static void Purchase(string productId) => PlatformServices.Store.Purchase(productId);

    /// <summary>Reports the product as granted to everyone listening.</summary>
    public static void Grant(string productId) => OnPurchaseSucceeded(productId);

    internal static void ResetStatics() => OnPurchaseSucceeded = static _ => { };
}
