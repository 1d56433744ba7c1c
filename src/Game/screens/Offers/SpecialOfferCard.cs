/*
 * Shows the current offer and sells it. Like the offer button, it hides in `Awake` and lets its
 * follower call `Activate` once the rotation runs. `Enable` then starts the countdown and fills
 * the card, and each roll calls `Refresh`. The countdown reads the controller's time on every
 * tick, so a roll need not restart it.
 */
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

    private SpecialOfferFollower? _follower;

    protected override void Awake()
    {
        _follower = new SpecialOfferFollower(this, Activate, Enable, Refresh);
        GameObject.SetActive(false);
        _follower.ActivateWhenRunning();
    }

    public void Activate()
    {
        GameObject.SetActive(true);
        RefreshTimer();
        Enable();
        // `Follow` is true only the first time, so a repeated activation cannot add a second
        // listener and buy twice per click.
        if (_follower?.Follow() == true) _buyButton?.OnClick.AddListener(Buy);
    }

    public void Enable()
    {
        if (_isRefreshing || !this) return;
        _isRefreshing = true;
        GameObject.SetActive(true);
        StartCoroutine(SpecialOfferFollower.CountDown(_timer));
        Refresh();
    }

    public void Refresh()
    {
        // With no current offer the card keeps its last contents. An offer with key "pack" reads
        // its texts from "pack_title" and "pack_description".
        if (!this || SpecialOfferController.CurrentProduct is not { } offer) return;
        if (_productTitle.IsAlive()) _productTitle.Content = (offer.Key + "_title").Localize();
        if (_productDescription.IsAlive()) _productDescription.Content = (offer.Key + "_description").Localize();
        if (_icon.IsAlive()) _icon.Sprite = offer.Sprite;
    }

    public void RefreshTimer() => SpecialOfferFollower.ShowTimeLeft(_timer);

    private static void Buy()
    {
        // Looks the offer up at the click, so the purchase matches the latest roll.
        if (SpecialOfferController.CurrentProduct is { } offer) IAPController.Purchase(offer.Id);
    }

    protected override void OnDestroy() => _follower?.Forget();
}
