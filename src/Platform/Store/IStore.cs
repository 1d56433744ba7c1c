namespace Emberkite.Platform;

/// <summary>What the game asks of the purchases SDK.</summary>
public interface IStore
{
    /// <summary>Whether the store has finished its initialisation.</summary>
    bool IsInitialized { get; }

    void Init();

    /// <summary>The store product with that store-specific id; null before initialisation or when the store lacks it.</summary>
    object? GetProduct(string id);

    /// <summary>Whether the product was ever granted on this device.</summary>
    bool IsGranted(string id);

    /// <summary>Sells the product; <paramref name="onGranted"/> runs with its id once it is granted, if it ever is.</summary>
    void Purchase(string productId, Action<string> onGranted);
}
