namespace Emberkite;

/// <summary>One of the special offers: its discounted product and the key of its texts and picture.</summary>
public sealed class SpecialOfferProduct
{
    private string _id = "";

    public SpecialOfferProduct(string productKey, string key)
    {
        Id = productKey;
        Key = key;
        Sprite = SpriteUtility.Load("IAP/" + key);
    }

    /// <summary>The full product id; setting it puts the application identifier before the key.</summary>
    public string Id
    {
        get => _id;
        private set => _id = Config.AppBundle + "." + value;
    }

    public string Key { get; }

    public Sprite? Sprite { get; }
}
