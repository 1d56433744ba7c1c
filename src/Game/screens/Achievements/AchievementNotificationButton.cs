using System.Numerics;

namespace Emberkite;

/// <summary>
/// The gameplay screen's button that shows, and pulses, while an achievement reward waits; it opens the
/// achievements page of the phone, or closes it when it is open. Hidden while a story runs.
/// </summary>
public class AchievementNotificationButton : Behaviour
{
    public const string NotificationTrigger = "Notification";
    public const string PhoneScreenName = "PhoneScreen";
    public const string AchievementsPageName = "AchievementsPage";

    internal Button _button = null!;

    private Character? _character;
    private Tween? _pulse;

    /// <summary>The pulses played so far; for tests.</summary>
    internal int PulseCount { get; private set; }

    public bool IsActive
    {
        get => _button.IsAlive() && _button.GameObject.ActiveSelf;
        set
        {
            if (!_button.IsAlive()) return;
            if (_button.GameObject.ActiveSelf && value) Pulse();
            else _button.GameObject.SetActive(value);
        }
    }

    protected override void Awake()
    {
        _button?.OnClick.AddListener(OnClick);
        _character = Player.Character;
        if (_character != null) _character.OnAnyStatChanged += Refresh;
        StoryController.OnStoryStarted += OnStoryStarted;
        StoryController.OnStoryEnded += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        _button?.OnClick.RemoveListener(OnClick);
        if (_character != null) _character.OnAnyStatChanged -= Refresh;
        _character = null;
        StoryController.OnStoryStarted -= OnStoryStarted;
        StoryController.OnStoryEnded -= Refresh;
        _pulse?.Kill(complete: true);
    }

    public void Refresh() => IsActive = !StoryController.IsStoryProceeding && Achievement.CanActivateSomething;

    private void OnStoryStarted(Contact contact) => Refresh();

    private void OnClick()
    {
        if (UIController.CurrentScreen is PagedWindowScreen { CurrentPage: { } page } && page && page.Name == AchievementsPageName)
        {
            UIController.ShowMainScreen();
            return;
        }
        UIController.ShowScreen(PhoneScreenName, screen =>
        {
            if (screen is PagedWindowScreen paged) paged.ShowPage(AchievementsPageName);
        });
    }

    // What the button's animator did on its trigger: one bounce of the button.
    private void Pulse()
    {
        PulseCount++;
        var target = _button.Transform;
        _pulse?.Kill(complete: true);
        target.LocalScale = Vector3.One;
        _pulse = target.DOPunchScale(Vector3.One * 0.2f, 0.4f, 6, 0.5f);
    }
}
