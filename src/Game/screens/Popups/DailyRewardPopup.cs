namespace Emberkite;

/// <summary>
/// The daily gift: the streak's days with what each pays, the collected ones ticked and today's lit, and a
/// button that pays the day's money.
/// </summary>
public class DailyRewardPopup : Popup, IStartPopup
{
    public const int PerDayReward = DailyRewardDataManager.PerDayReward;

    internal List<Image?> _daysIcons = [];
    internal Sprite? _activeIcon;
    internal Color _activeColor = Color.White;
    internal Color _collectedColor = Color.White;
    internal List<Text?> _rewards = [];
    internal List<GameObject?> _ticks = [];
    internal Text? _amount;
    internal Button? _acceptButton;
    internal int _day;

    private readonly PressGuard _pressGuard = new();

    public bool CanBeShown => Player.Character?.DailyReward.IsAvailable ?? false;

    public bool OnceInADayOnly => false;

    public int Day => _day;

    protected override void Awake()
    {
        base.Awake();
        _acceptButton?.OnClick.AddListener(Accept);
    }

    protected override void Start()
    {
        _day = (Player.Character?.DailyReward.DaysInARow ?? 0) + 1;
        for (var i = 0; i < _rewards.Count; i++)
            if (_rewards[i].IsAlive()) _rewards[i]!.Content = SpriteUtility.GetMoneyFontSprite() + " " + ((i + 1) * PerDayReward).ToMoneyString();
        for (var i = 0; i < _day && i < _daysIcons.Count; i++)
        {
            var icon = _daysIcons[i];
            if (!icon.IsAlive()) continue;
            // Reached days take the active picture: the days already collected in their colour with a tick, today in its own.
            var collected = i + 1 < _day;
            icon.Sprite = _activeIcon;
            icon.Color = collected ? _collectedColor : _activeColor;
            foreach (var text in icon.GameObject.GetComponentsInChildren<Text>()) text.Color = Color.White;
            if (collected && i < _ticks.Count && _ticks[i].IsAlive()) _ticks[i]!.SetActive(true);
        }
        if (_amount.IsAlive()) _amount.Content = SpriteUtility.GetMoneyFontSprite() + " " + (_day * PerDayReward).ToMoneyString();
    }

    public void Accept()
    {
        // One payment per showing, however often the button is tapped while the popup closes.
        if (Player.Character is not { } character || !_pressGuard.TryTake()) return;
        character.DailyReward.Collect(_day);
        Close();
    }
}
