namespace Emberkite;

/// <summary>One card on the table: its face, or the card back while the card lies closed.</summary>
public sealed class BJCardView : Behaviour
{
    internal Image? _image;
    internal Sprite? _closedSprite;

    private Action<bool>? _onClosedChanged;

    public BJCard? Card { get; private set; }

    public Image? Image => _image;

    public void Init(BJCard card)
    {
        Unsubscribe();
        Card = card;
        _onClosedChanged ??= Show;
        card.OnClosedChanged += _onClosedChanged;
        Show(card.Closed);
        GameObject.Name = $"CardView [{card}]";
    }

    // The card objects are the catalogue's and outlive their views.
    protected override void OnDestroy() => Unsubscribe();

    private void Show(bool closed)
    {
        if (_image.IsAlive() && Card != null) _image.Sprite = closed ? _closedSprite : Card.Sprite;
    }

    private void Unsubscribe()
    {
        if (Card != null && _onClosedChanged != null) Card.OnClosedChanged -= _onClosedChanged;
    }
}
