using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// Follows one hand: a card view for every card, fanned out about the hand's pivot with short tweens, and
/// the hand's value, written when a card is dealt into it.
/// </summary>
public sealed class BJHandView : Behaviour
{
    internal Ease _ease = Ease.OutQuart;
    internal float _animationTime = 0.1f;
    internal bool _moveCards;
    internal float _cardSpacing = 1f;
    internal bool _rotateCards;
    internal float _cardAngleStep = 15f;
    internal Prefab? _cardViewTemplate;
    internal Transform? _cardsStartPivot;
    internal Transform? _cardsHandPivot;
    internal FlickText? _valueText;
    internal VisibilitySwitcher? _visibilitySwitcher;

    private readonly List<BJCardView> _cardViews = [];

    public IReadOnlyList<BJCardView> CardViews => _cardViews;

    public BJHand? Hand { get; private set; }

    public bool Visible
    {
        get => _visibilitySwitcher.IsAlive() && _visibilitySwitcher.Visible;
        set
        {
            if (_visibilitySwitcher.IsAlive()) _visibilitySwitcher.Visible = value;
        }
    }

    protected override void Awake() => _visibilitySwitcher ??= GetComponent<VisibilitySwitcher>();

    /// <summary>Follows the hand from now on; the card views of the hand before go. Each round deals new hands.</summary>
    public void Init(BJHand hand)
    {
        Hand = hand;
        hand.OnCardAdded += card =>
        {
            AddCardView(card);
            _valueText?.SetValue(hand.CountValue().ToString(CultureInfo.InvariantCulture));
        };
        hand.OnCardRemoved += RemoveCardView;
        hand.OnCardTransferAccepted += AddCardView;
        if (_cardsHandPivot.IsAlive())
            foreach (var view in _cardsHandPivot.GameObject.GetComponentsInChildren<BJCardView>(includeInactive: true)) DestroyImmediate(view.GameObject);
        _cardViews.Clear();
    }

    public void DeInit()
    {
        foreach (var view in _cardViews)
            if (view.IsAlive()) DestroyImmediate(view.GameObject);
        _cardViews.Clear();
        _valueText?.SetValue("0");
    }

    /// <summary>Lays the cards out: spread sideways and fanned about the pivot as set, the first card tilted most.</summary>
    public void MoveCards()
    {
        var n = _cardViews.Count;
        for (var i = 0; i < n; i++)
        {
            var (position, angle) = CardPlace(i, n);
            var view = _cardViews[i].Transform;
            view.DOKill();
            view.DOLocalMove(position, _animationTime).SetEase(_ease).SetTarget(view);
            view.DOLocalRotate(angle, _animationTime).SetEase(_ease).SetTarget(view);
        }
    }

    /// <summary>Where card <paramref name="index"/> of <paramref name="count"/> rests and its tilt in degrees.</summary>
    public (Vector3 Position, float Angle) CardPlace(int index, int count)
    {
        var middle = (count - 1) / 2f;
        var x = _moveCards ? _cardSpacing * (index - middle) : 0f;
        var angle = _rotateCards ? _cardAngleStep * (middle - index) : 0f;
        return (new Vector3(x, 0f, 0f), angle);
    }

    private void AddCardView(BJCard card)
    {
        if (_cardViewTemplate == null || !_cardsHandPivot.IsAlive()) return;
        var view = Instantiate(_cardViewTemplate, _cardsHandPivot).GetComponent<BJCardView>();
        if (view == null) return;
        view.Init(card);
        _cardViews.Add(view);
        if (_cardsStartPivot.IsAlive())
        {
            view.Transform.Position = _cardsStartPivot.Position;
            view.Transform.LocalRotation = _cardsStartPivot.LocalRotation;
        }
        MoveCards();
    }

    private void RemoveCardView(BJCard card)
    {
        var index = _cardViews.FindIndex(v => ReferenceEquals(v.Card, card));
        if (index < 0) return;
        var view = _cardViews[index];
        _cardViews.RemoveAt(index);
        if (view.IsAlive())
        {
            view.Transform.DOKill();
            DestroyImmediate(view.GameObject);
        }
        MoveCards();
    }
}
