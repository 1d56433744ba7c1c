namespace Emberkite;

/// <summary>A button that grants one product when tapped; the grant comes back through the purchase event.</summary>
public class IAPPayoutButton : CommonButton
{
    internal string _productId = "";
    internal bool _initOnStart = true;
    internal Text? _title;
    internal Text? _description;

    public string ProductId => _productId;

    protected override void Start()
    {
        if (_initOnStart) Init(_productId);
    }

    /// <summary>Binds the button to a product by its full id.</summary>
    public void Init(string productId)
    {
        _productId = productId;
        onClick = Grant;
    }

    private void Grant()
    {
        if (string.IsNullOrEmpty(_productId)) return;
        IAPController.Purchase(_productId);
    }
}
