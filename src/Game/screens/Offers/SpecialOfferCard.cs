using System.Collections;

namespace Emberkite;

/// <summary>The current offer as a card: its picture, texts, countdown and buy button; it follows every roll.</summary>
public sealed class SpecialOfferCard : Behaviour
{
    internal Text? _timer;
    internal Image? _icon;
    internal Button? _buyButton;
    internal Text? _productTitle;
    internal Text? _productDescription;
    internal bool _isRefreshing;

    private bool _subscribed;

    protected override void Awake()
    {
        GameObject.SetActive(false);
        if (SpecialOfferController.IsActivated) Activate();
        else SpecialOfferController.OnActivated += OnControllerActivated;
    }

    private void OnControllerActivated()
    {
        SpecialOfferController.OnActivated -= OnControllerActivated;
        if (this) Activate();
    }

    public void Activate()
    {
        GameObject.SetActive(true);
        RefreshTimer();
        Enable();
        if (_subscribed) return;
        _subscribed = true;
        _buyButton?.OnClick.AddListener(Buy);
        SpecialOfferController.OnBecameAvailable += Enable;
        SpecialOfferController.OnNewIAPRolled += Refresh;
    }

    public void Enable()
    {
        if (_isRefreshing || !this) return;
        _isRefreshing = true;
        GameObject.SetActive(true);
        StartCoroutine(TimerRoutine());
        Refresh();
    }

    public void Refresh()
    {
        if (!this || SpecialOfferController.CurrentProduct is not { } offer) return;
        if (_productTitle.IsAlive()) _productTitle.Content = (offer.Key + "_title").Localize();
        if (_productDescription.IsAlive()) _productDescription.Content = (offer.Key + "_description").Localize();
        if (_icon.IsAlive()) _icon.Sprite = offer.Sprite;
    }

    public void RefreshTimer()
    {
        if (_timer.IsAlive()) _timer.Content = SpecialOfferController.TimerString;
    }

    private static void Buy()
    {
        if (SpecialOfferController.CurrentProduct is { } offer) IAPController.Purchase(offer.Id);
    }

    private IEnumerator TimerRoutine()
    {
        yield return new WaitForSeconds(SpecialOfferController.FirstRefresh);
        while (true)
        {
            RefreshTimer();
            yield return new WaitForSeconds(SpecialOfferController.RefreshInterval);
        }
    }

    protected override void OnDestroy()
    {
        SpecialOfferController.OnActivated -= OnControllerActivated;
        SpecialOfferController.OnBecameAvailable -= Enable;
        SpecialOfferController.OnNewIAPRolled -= Refresh;
    }
}
