namespace Emberkite;

/// <summary>A clothes skin unlocked by granting its product; unlocking is device-wide.</summary>
public sealed class ClothesSkinIAP : ClothesSkin
{
    /// <param name="iapId">The product key; the full product id puts the application identifier before it.</param>
    public ClothesSkinIAP(int id, string key, string iapId, SkinsOptions options)
        : base(id, key, options, null)
    {
        IAPId = Config.AppBundle + "." + iapId;
    }

    /// <summary>The full product id.</summary>
    public string IAPId { get; }

    public bool IsOwned => IAPController.IsGranted(IAPId);

    public void OnPurchased() => Equip();
}
