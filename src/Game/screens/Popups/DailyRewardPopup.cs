namespace Emberkite;

/// <summary>The daily gift: the streak's days, the reached ones lit, and a button that pays the day's money.</summary>
public class DailyRewardPopup : Popup, IStartPopup
{
    public const int PerDayReward = DailyRewardDataManager.PerDayReward;

    internal List<Image?> _daysIcons = [];
    internal Sprite? _activeIcon;
    internal Color _activeColor = Color.White;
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
        for (var i = 0; i < _day && i < _daysIcons.Count; i++)
        {
            var icon = _daysIcons[i];
            if (!icon.IsAlive()) continue;
            // Reached days also take the active colour, and so do the day numbers drawn on them.
            icon.Sprite = _activeIcon;
            icon.Color = _activeColor;
            foreach (var number in icon.GameObject.GetComponentsInChildren<Text>()) number.Color = Color.White;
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
