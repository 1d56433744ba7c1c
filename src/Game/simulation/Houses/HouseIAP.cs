namespace Emberkite;

/// <summary>A house sold for real money; once owned it is taken like any house and then pays its price.</summary>
public sealed class HouseIAP : House, IPropertyIAP
{
    public HouseIAP(int id, float level, string key, int price, int costPerMonth, string iapKey)
        : base(id, level, key, price, costPerMonth) =>
        IAPKey = Config.AppBundle + "." + iapKey;

    public object? Product => IAPController.GetProduct(IAPKey);

    public string IAPKey { get; }

    // Owned once granted on this device, for every character.
    public bool IsOwned => IAPController.IsGranted(IAPKey);

    public void OnPurchased() => Character.Properties.House = this;
}
