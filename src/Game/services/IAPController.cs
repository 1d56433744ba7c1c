namespace Emberkite;

/// <summary>The purchase service.</summary>
public sealed class IAPController : Singleton<IAPController>
{
    /// <summary>Whether the store has finished its initialisation; the stand-in store never does.</summary>
    public static bool IsInitialized => false;

    public static void Init() => Debug.Log("IAPController: started");

    /// <summary>The store product with that store-specific id; null before initialisation or when the store lacks it.</summary>
    public static object? GetProduct(string id)
    {
        if (!IsInitialized)
        {
            Debug.Log("IAPController wasn't initialized.");
            return null;
        }
        Debug.Log($"IAPController: product \"{id}\" wasn't found.");
        return null;
    }

    /// <summary>Whether the product was ever granted on this device; the stand-in store has granted nothing.</summary>
    public static bool IsGranted(string id) => false;
}
