/*
 * Lists the money packs and tells its opener, through one callback, whether a purchase was made
 * while it was open. Awake fills the content with cards and starts listening for purchases; both
 * the close button and a purchase end in TryClose. The listener sits on a static event, so it has
 * to be taken off again when the popup closes.
 */
namespace Emberkite;

/// <summary>The shop as a popup: the six money packs; any grant while it is open closes it as a purchase.</summary>
public class ShopPopup : Popup
{
    public const string ContentKey = "shop";

    internal Transform? _content;
    internal Func<Transform, IAPMoneyCard>? _cardTemplate;
    internal Button? closeButton;
    internal bool hasPurchasedSomething;
    internal Action<bool>? onClosed;
    internal List<string> _ids = [];

    private bool _closed;

    public List<IAPMoneyCard> Cards { get; } = [];

    public bool HasPurchasedSomething => hasPurchasedSomething;

    /// <summary>The six packs' ids, cheapest first.</summary>
    public static List<string> MoneyPackIds() => [.. Enumerable.Range(0, 6).Select(i => Config.AppBundle + ".money." + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Replaces any earlier callback; null means that nobody is told.
    /// </summary>
    public void Init(Action<bool>? onClosedCallback) => onClosed = onClosedCallback;

    protected override void Awake()
    {
        base.Awake();
        closeButton?.OnClick.AddListener(TryClose);
        _ids = MoneyPackIds();
        if (_content.IsAlive() && _cardTemplate != null)
        {
            foreach (var id in _ids)
            {
                var card = _cardTemplate(_content);
                card.GameObject.Name = "IAPMoneyCard(" + id + ")";
                // Ids end in 0 to 5, so the third card gets the popular badge and the last one the
                // best-offer badge.
                card.Init(id, id == Config.AppBundle + ".money.2", id == Config.AppBundle + ".money.5");
                Cards.Add(card);
            }
        }
        IAPController.OnPurchaseSucceeded += OnPurchased;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PopupController.IsListed(this)) Analytics.LogContentViewed(ContentKey);
    }

    public void TryClose()
    {
        if (_closed) return;
        // Set before Close and the callback, so a second call returns above and the opener is told
        // once.
        _closed = true;
        Close();
        onClosed?.Invoke(hasPurchasedSomething);
    }

    private void OnPurchased(IAPProduct product)
    {
        // The static event can still hold this handler after the engine object is destroyed; it
        // then only removes itself.
        if (!this)
        {
            Unsubscribe();
            return;
        }
        // Must come before TryClose, which passes this flag to the opener.
        hasPurchasedSomething = true;
        TryClose();
        MoneyChangeAnimation.UpdateAll();
    }

    internal void Unsubscribe() => IAPController.OnPurchaseSucceeded -= OnPurchased;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Being disabled without closing keeps the subscription, so a purchase made meanwhile
        // still counts.
        if (IsClosing) Unsubscribe();
    }
}
