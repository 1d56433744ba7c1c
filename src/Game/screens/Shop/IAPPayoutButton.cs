namespace Emberkite;

/// <summary>
/// A buy button for one product: its click asks for the grant, and it shows the product's localized title
/// and description. While its own purchase is open a second press asks nothing more.
/// </summary>
public class IAPPayoutButton : CommonButton
{
    internal string _productId = "";
    internal bool _initOnStart = true;
    internal Text? _title;
    internal Text? _description;

    private bool _pending;

    public string ProductId => _productId;

    protected override void Start()
    {
        if (_initOnStart) Init(_productId);
    }

    public void Init(string productId)
    {
        onClick = Buy;
        _productId = productId;
        var key = IAPProduct.TextKey(productId);
        if (_title.IsAlive()) _title.Content = (key + "_title").Localize();
        if (_description.IsAlive()) _description.Content = (key + "_description").Localize();
    }

    protected override void OnDestroy()
    {
        Settle();
        base.OnDestroy();
    }

    private void Buy()
    {
        if (_pending) return;
        _pending = true;
        IAPController.OnPurchaseSucceeded += OnSucceeded;
        IAPController.OnPurchaseFailed += OnFailed;
        IAPController.Purchase(_productId);
    }

    private void OnSucceeded(IAPProduct product)
    {
        if (product.Id == _productId) Settle();
    }

    private void OnFailed(string productId, string reason)
    {
        if (productId == _productId) Settle();
    }

    private void Settle()
    {
        _pending = false;
        IAPController.OnPurchaseSucceeded -= OnSucceeded;
        IAPController.OnPurchaseFailed -= OnFailed;
    }
}
