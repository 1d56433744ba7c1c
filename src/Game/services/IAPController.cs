using Emberkite.Platform;

namespace Emberkite;

/// <summary>The purchase service, over the store of <see cref="PlatformServices"/>.</summary>
public sealed class IAPController : Singleton<IAPController>
{
    /// <summary>Whether the store has finished its initialisation.</summary>
    public static bool IsInitialized => PlatformServices.Store.IsInitialized;

    public static void Init() => PlatformServices.Store.Init();

    /// <summary>The store product with that store-specific id; null before initialisation or when the store lacks it.</summary>
    public static object? GetProduct(string id) => PlatformServices.Store.GetProduct(id);

    /// <summary>Whether the product was ever granted on this device.</summary>
    public static bool IsGranted(string id) => PlatformServices.Store.IsGranted(id);
}
