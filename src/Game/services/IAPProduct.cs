namespace Emberkite;

/// <summary>A product granted by the store, as the grant event carries it.</summary>
public sealed class IAPProduct
{
    public IAPProduct(string id)
    {
        Id = id;
    }

    /// <summary>The full product id: the application identifier, a dot and the product key.</summary>
    public string Id { get; }

    public override string ToString() => Id;
}
