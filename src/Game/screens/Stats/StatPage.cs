using System.Collections;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// A page of the stats window listing one card per row of one catalogue. It is built once, card by card;
/// while shown it refreshes on every stat change and game day, and it opens at the character's current row.
/// </summary>
public class StatPage : Screen, IInitializingScreen
{
    internal ScrollRect? _scroll;
    internal StatType _statType;
    internal Prefab? _cardTemplate;
    internal List<GameObject?> _lastSiblings = [];

    private readonly List<StatCard> _cards = [];
    private Character? _subscribed;
    private bool _placePending;

    public IReadOnlyList<StatCard> Cards => _cards;

    public StatType StatType => _statType;

    public RectTransform? Rect { get; protected set; }

    public bool IsInitialized { get; protected set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsInitialized) return;
        Subscribe();
        if (_scroll.IsAlive()) _scroll.Content = Rect;
        Refresh();
        // The cards are switched on after the page, so the page is laid out and placed later in this frame.
        _placePending = true;
    }

    protected override void LateUpdate()
    {
        if (!_placePending) return;
        _placePending = false;
        if (Rect.IsAlive()) LayoutRebuilder.ForceRebuildLayoutImmediate(Rect);
        var target = SnapTarget();
        if (target == null || TutorialController.IsTutorialProceeding)
        {
            if (_scroll.IsAlive()) _scroll.NormalizedPosition = new Vector2(0f, 1f);
        }
        else
        {
            SnapTo(target);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
    }

    public virtual IEnumerator Build()
    {
        Rect = RectTransform;
        yield return GenerateList(_statType, _cardTemplate);
        IsInitialized = true;
    }

    public virtual void Refresh()
    {
        foreach (var card in _cards) card.Refresh();
        if (Rect.IsAlive()) LayoutRebuilder.ForceRebuildLayoutImmediate(Rect);
    }

    /// <summary>One card per row (none for the "none" rows but the clothes one), one per frame unless smooth loading is off.</summary>
    public IEnumerator GenerateList(StatType type, Prefab? template)
    {
        var rows = DictionaryLocator.GetByType(type)?.GetAll() ?? [];
        if (template != null)
            foreach (var row in rows)
            {
                if (row is Property property && property is not Clothes && property.Id == 0) continue;
                AddCard(row, template, Rect.IsAlive() ? Rect.Transform : Transform);
                if (!DebugController.NoSmoothLoading) yield return null;
            }
        foreach (var sibling in _lastSiblings)
            if (sibling.IsAlive()) sibling.Transform.SetAsLastSibling();
    }

    public StatCard? AddCard(Stat stat, Prefab template, Transform parent)
    {
        var card = EngineObject.Instantiate(template, parent).GetComponent<StatCard>();
        if (card == null)
        {
            Debug.LogError($"The card template of \"{Name}\" has no card.");
            return null;
        }
        card.Init(stat);
        card.GameObject.Name = _key.Localize();
        _cards.Add(card);
        return card;
    }

    /// <summary>Scrolls so that the target's top meets the top of the view.</summary>
    public void SnapTo(Transform target)
    {
        if (!_scroll.IsAlive() || !Rect.IsAlive()) return;
        Canvas.ForceUpdateCanvases();
        var view = _scroll.Transform;
        var content = view.InverseTransformPoint(new Vector2(Rect.Transform.Position.X, Rect.Transform.Position.Y));
        var at = view.InverseTransformPoint(new Vector2(target.Position.X, target.Position.Y));
        Rect.AnchoredPosition = new Vector2(Rect.AnchoredPosition.X, content.Y - at.Y);
    }

    // The last current or part-time job card wins; on other pages the first current card.
    private Transform? SnapTarget()
    {
        Transform? target = null;
        foreach (var card in _cards)
        {
            if (card is not PropertyCard property) continue;
            if (property is JobCard job)
            {
                if (job.IsCurrent || job.IsCurrentAdditional) target = job.Transform;
                continue;
            }
            if (property.IsCurrent) return property.Transform;
        }
        return target;
    }

    private void Subscribe()
    {
        Unsubscribe();
        _subscribed = Player.Character;
        if (_subscribed != null) _subscribed.OnAnyStatChanged += Refresh;
        TimeController.OnDayElapsed += Refresh;
    }

    private void Unsubscribe()
    {
        if (_subscribed != null) _subscribed.OnAnyStatChanged -= Refresh;
        _subscribed = null;
        if (TimeController.IsAlive) TimeController.OnDayElapsed -= Refresh;
    }
}
