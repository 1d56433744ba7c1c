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

    /// <summary>Asks the store to sell the product; a grant is reported later, if at all.</summary>
    void Purchase(string productId);
}
