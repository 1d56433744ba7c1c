using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The purchase service, over the store of <see cref="PlatformServices"/>: every grant, whoever asked for
/// it, comes back through the one event <see cref="OnPurchaseSucceeded"/>.
/// </summary>
public sealed class IAPController : Singleton<IAPController>
{
    internal static void ResetStatics() => OnPurchaseSucceeded = static _ => { };

    /// <summary>A product was granted; every handler has run when <see cref="Purchase(string)"/> returns for a store that grants at once.</summary>
    public static event Action<IAPProduct> OnPurchaseSucceeded = static _ => { };

    /// <summary>Whether the store has finished its initialisation.</summary>
    public static bool IsInitialized => PlatformServices.Store.IsInitialized;

    public static void Init() => PlatformServices.Store.Init();

    /// <summary>The store product with that store-specific id; null before initialisation or when the store lacks it.</summary>
    public static object? GetProduct(string id) => PlatformServices.Store.GetProduct(id);

    /// <summary>Whether the product was ever granted on this device, for any character.</summary>
    public static bool IsGranted(string id) => PlatformServices.Store.IsGranted(id);

    /// <summary>Asks the store for the product; its grant raises <see cref="OnPurchaseSucceeded"/>.</summary>
    public static void Purchase(string productId) => PlatformServices.Store.Purchase(productId, OnGranted);

    public static void Purchase(IAPProduct product) => Purchase(product.Id);

    private static void OnGranted(string productId)
    {
        Debug.Log("Product: " + productId + "\" processed");
        OnPurchaseSucceeded(new IAPProduct(productId));
    }
}
