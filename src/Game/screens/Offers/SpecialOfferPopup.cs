namespace Emberkite;

/// <summary>
/// The offer it was opened with: title, picture, countdown and buy button, shown once a day at the start
/// of play. A new roll closes it, so its timer never counts another offer than the one it sells.
/// </summary>
public class SpecialOfferPopup : Popup, IStartPopup
{
    internal Text? _timer;
    internal Image? _icon;
    internal Button? _buyButton;
    internal Text? _productTitle;
    internal Text? _productDescription;
    internal SpecialOfferProduct? _specialOfferProduct;

    public bool CanBeShown => true;

    public bool OnceInADayOnly => true;

    public SpecialOfferProduct? Product => _specialOfferProduct;

    protected override void Awake()
    {
        base.Awake();
        _specialOfferProduct = SpecialOfferController.CurrentProduct;
        if (_specialOfferProduct is { } offer)
        {
            if (_productTitle.IsAlive()) _productTitle.Content = (offer.Key + "_title").Localize();
            if (_productDescription.IsAlive()) _productDescription.Content = (offer.Key + "_description").Localize();
            if (_icon.IsAlive()) _icon.Sprite = offer.Sprite;
        }
        RefreshTimer();
        _buyButton?.OnClick.AddListener(Buy);
        SpecialOfferController.OnNewIAPRolled += OnNewIAP;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PopupController.IsListed(this)) StartCoroutine(SpecialOfferFollower.CountDown(_timer));
    }

    public void RefreshTimer() => SpecialOfferFollower.ShowTimeLeft(_timer);

    private void Buy()
    {
        if (!PopupController.CanClose(this)) return;
        Close();
        if (_specialOfferProduct is { } offer) IAPController.Purchase(offer.Id);
    }

    private void OnNewIAP()
    {
        if (!this)
        {
            SpecialOfferController.OnNewIAPRolled -= OnNewIAP;
            return;
        }
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsClosing) SpecialOfferController.OnNewIAPRolled -= OnNewIAP;
    }
}
