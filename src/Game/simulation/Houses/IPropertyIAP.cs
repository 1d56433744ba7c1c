namespace Emberkite;

/// <summary>A property row sold in the store for real money instead of from the wallet.</summary>
public interface IPropertyIAP
{
    /// <summary>The store product of <see cref="IAPKey"/>; null while the store is not initialised or lacks it.</summary>
    object? Product { get; }

    /// <summary>The product identifier: the application identifier, "." and the row's product suffix.</summary>
    string IAPKey { get; }

    /// <summary>Whether the store is initialised and reports the product as bought.</summary>
    bool IsOwned { get; }

    /// <summary>Grants the row to the character after a completed purchase, without payment or report.</summary>
    void OnPurchased();
}
