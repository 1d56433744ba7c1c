/*
 * Lists every achievement as a card and keeps the list sorted. Awake makes the cards once; while
 * the page is enabled, stat changes and elapsed months call Refresh, which sorts the cards,
 * redraws them and moves them into place.
 */
namespace Emberkite;

/// <summary>The phone's page of every achievement: claimable ones first, then locked, then collected.</summary>
public class AchievementsPage : Screen
{
    internal ScrollRect? _scroll;

    /// <summary>Builds one <see cref="AchievementCard"/>.</summary>
    internal Prefab? _cardTemplate;
    internal readonly List<AchievementCard> _cards = [];

    private Character? _character;
    private bool _clockSubscribed;

    public IReadOnlyList<AchievementCard> Cards => _cards;

    /// <summary>
    /// Falls back to the page's own transform when there is no live scroll content.
    /// </summary>
    private Transform Content => _scroll.IsAlive() && _scroll.Content.IsAlive() ? _scroll.Content : Transform;

    /// <summary>
    /// Claimable before locked before collected, and by reward from low to high within each group: a stable
    /// sort on (claimable, not collected, reward descending), read backwards.
    /// </summary>
    public static List<T> Order<T>(IEnumerable<T> items, Func<T, bool> canBeActivated, Func<T, bool> isActivated, Func<T, int> reward)
    {
        // False sorts before true. Claimable 100 and 500, locked 50 and collected 20 sort to 20,
        // 50, 500, 100, and reversed give 100, 500, 50, 20. Ties end up in reverse input order.
        var sorted = items.OrderBy(canBeActivated).ThenBy(i => !isActivated(i)).ThenByDescending(reward).ToList();
        sorted.Reverse();
        return sorted;
    }

    protected override void Awake()
    {
        if (_cardTemplate == null) return;
        foreach (var achievement in AchievementDictionary.All)
        {
            var card = Instantiate<AchievementCard>(_cardTemplate, Content);
            card.Init(achievement);
            card.GameObject.Name = achievement.Key;
            _cards.Add(card);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Remembered so that OnDisable unsubscribes from this same character, even if
        // Player.Character has changed by then.
        _character = Player.Character;
        if (_character != null) _character.OnAnyStatChanged += Refresh;
        TimeController.OnMonthElapsed += Refresh;
        _clockSubscribed = true;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_character != null) _character.OnAnyStatChanged -= Refresh;
        _character = null;
        if (_clockSubscribed && TimeController.IsAlive) TimeController.OnMonthElapsed -= Refresh;
        _clockSubscribed = false;
    }

    public void Refresh()
    {
        // Destroyed cards are dropped, and a card without an achievement counts as locked with
        // reward 0. Sorting starts from _cards, which keeps creation order, so ties do not swap
        // places between refreshes.
        var ordered = Order(_cards.Where(c => c), c => c.Achievement?.CanBeActivated ?? false,
            c => c.Achievement?.IsActivated ?? false, c => c.Achievement?.Reward ?? 0);
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i].Refresh();
            ordered[i].Transform.SetSiblingIndex(i);
        }
        // Lays the content out at once, after the new sibling order is complete.
        if (Content is RectTransform rect) LayoutRebuilder.ForceRebuildLayoutImmediate(rect);
    }
}
