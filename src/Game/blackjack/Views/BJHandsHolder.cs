namespace Emberkite;

/// <summary>
/// The player's hand views in a horizontal scroll area, one per hand and reused by index round after round;
/// after a split it scrolls towards the hand in play. Spacers at both ends let either hand come to the middle.
/// </summary>
public sealed class BJHandsHolder : Behaviour
{
    public const float ScrollTime = 0.25f;

    internal Prefab? _handViewTemplate;
    internal ScrollRect? _scrollRect;
    internal List<RectTransform> _spaces = [];
    internal VisibilitySwitcher? _visibilitySwitcher;
    internal List<BJHandView> handViews = [];

    public IReadOnlyList<BJHandView> HandViews => handViews;

    public int HandsCount => handViews.Count;

    public bool Visible
    {
        get => _visibilitySwitcher.IsAlive() && _visibilitySwitcher.Visible;
        set
        {
            if (_visibilitySwitcher.IsAlive()) _visibilitySwitcher.Visible = value;
        }
    }

    protected override void Awake()
    {
        _visibilitySwitcher = GetComponent<VisibilitySwitcher>();
        if (_scrollRect?.Content is { } content)
            foreach (var view in content.GameObject.GetComponentsInChildren<BJHandView>(includeInactive: true))
                if (!handViews.Contains(view)) handViews.Add(view);
        RemoveHands();
    }

    /// <summary>Every hand view lets go of its cards and hides.</summary>
    public void RemoveHands()
    {
        foreach (var view in handViews)
        {
            if (!view.IsAlive()) continue;
            view.DeInit();
            view.Visible = false;
        }
    }

    /// <summary>The hand view at the index follows the hand and shows; a view is made the first time an index is needed.</summary>
    public void AddHand(BJHand hand, int index)
    {
        if (index >= handViews.Count && _handViewTemplate != null && _scrollRect?.Content is { } content)
        {
            while (handViews.Count <= index)
            {
                var view = Instantiate(_handViewTemplate, content).GetComponent<BJHandView>();
                if (view == null) return;
                handViews.Add(view);
            }
            if (_spaces.Count > 0 && _spaces[0].IsAlive()) _spaces[0].SetAsFirstSibling();
            if (_spaces.Count > 0 && _spaces[^1].IsAlive()) _spaces[^1].SetAsLastSibling();
        }
        if (index < 0 || index >= handViews.Count) return;
        handViews[index].Init(hand);
        handViews[index].Visible = true;
    }

    public void SetActiveHand(int index) => AnimateScrollTo(index);

    /// <summary>With two hands shown, towards the one in play; otherwise the middle.</summary>
    public void AnimateScrollTo(int index)
    {
        if (!_scrollRect.IsAlive()) return;
        _scrollRect.DOKill();
        _scrollRect.DOHorizontalNormalizedPos(ScrollTarget(index), ScrollTime).SetUpdate(true);
    }

    /// <summary>The normalised position for the hand in play: 0.5 ± first hand's width over the area's width with two hands shown.</summary>
    public float ScrollTarget(int index)
    {
        var visible = handViews.Count(v => v.IsAlive() && v.Visible);
        if (visible != 2 || !_scrollRect.IsAlive() || handViews.Count == 0) return 0.5f;
        var w = _scrollRect.RectTransform.Rect.Width;
        var h = handViews[0].RectTransform.Rect.Width;
        if (w <= 0f) return 0.5f;
        return index switch
        {
            0 => 0.5f + h / w,
            1 => 0.5f - h / w,
            _ => 0.5f,
        };
    }
}
