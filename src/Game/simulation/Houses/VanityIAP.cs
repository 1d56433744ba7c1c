namespace Emberkite;

/// <summary>A vanity row sold for real money.</summary>
public sealed class VanityIAP : Vanity, IPropertyIAP
{
    public VanityIAP(int id, float level, string key, int costPerMonth, string iapKey)
        : base(id, level, key, costPerMonth) =>
        IAPKey = Config.AppBundle + "." + iapKey;

    public object? Product => IAPController.GetProduct(IAPKey);

    public string IAPKey { get; }

    // Ownership is the store's answer for its product; the stand-in store has no products, so nothing is owned.
    public bool IsOwned => IAPController.IsInitialized && Product is not null;

    public void OnPurchased() => Character.Properties.Vanity = this;
}
