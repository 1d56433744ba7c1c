namespace Emberkite;

/// <summary>A vanity row sold for real money.</summary>
public sealed class VanityIAP : Vanity, IPropertyIAP
{
    public VanityIAP(int id, float level, string key, int costPerMonth, string iapKey)
        : base(id, level, key, costPerMonth) =>
        IAPKey = Config.AppBundle + "." + iapKey;

    public object? Product => IAPController.GetProduct(IAPKey);

    public string IAPKey { get; }

    // Owned once granted on this device, for every character.
    public bool IsOwned => IAPController.IsGranted(IAPKey);

    public void OnPurchased() => Character.Properties.Vanity = this;
}
