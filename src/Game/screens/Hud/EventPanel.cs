namespace Emberkite;

/// <summary>The event feed: one short-lived entry for every achievement reward collected.</summary>
public class EventPanel : Behaviour
{
    /// <summary>Builds one <see cref="AchievementLogEntry"/>.</summary>
    internal Prefab? _entryTemplate;

    private RectTransform? _rect;
    private AchievementsDataManager? _achievements;

    protected override void Awake() => _rect = RectTransform;

    protected override void Start()
    {
        _achievements = Player.Character?.Achievements;
        if (_achievements != null) _achievements.OnEarned += OnEarned;
    }

    protected override void OnDestroy()
    {
        if (_achievements != null) _achievements.OnEarned -= OnEarned;
        _achievements = null;
    }

    private void OnEarned(Achievement achievement)
    {
        if (_entryTemplate == null) return;
        var entry = Instantiate<AchievementLogEntry>(_entryTemplate, Transform);
        entry.Init(achievement.Key.Localize(), selfDestuctable: true, disableLifeRoutine: false, dontResizeOnActivate: false, refreshRenderedSize: false);
        // Read now: during a doubled collection this is the doubled amount.
        entry.SetReward(achievement.Reward);
        if (_rect.IsAlive()) LayoutRebuilder.ForceRebuildLayoutImmediate(_rect);
    }
}
