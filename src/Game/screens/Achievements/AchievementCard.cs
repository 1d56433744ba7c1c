namespace Emberkite;

/// <summary>One achievement on the achievements page: its name and the claim button, or the collected mark.</summary>
public class AchievementCard : Card
{
    internal GameObject? _collectedContainer;
    internal Text? _activateButtonText;
    internal Button? _activateButton;

    public Achievement? Achievement { get; private set; }

    public void Init(Achievement achievement)
    {
        InitSizer();
        Achievement = achievement;
        SetName(achievement.Key.Localize());
        if (_activateButtonText.IsAlive()) _activateButtonText.Content = CollectText(achievement.Reward);
        _activateButton?.OnClick.RemoveListener(Claim);
        _activateButton?.OnClick.AddListener(Claim);
        Refresh();
    }

    public void Refresh()
    {
        if (Achievement == null) return;
        var collected = Achievement.IsActivated;
        if (_activateButton.IsAlive())
        {
            _activateButton.GameObject.SetActive(!collected);
            _activateButton.Interactable = Achievement.CanBeActivated;
        }
        if (_collectedContainer.IsAlive()) _collectedContainer.SetActive(collected);
        RefreshSizer();
    }

    /// <summary>"Collect $" and the reward as money.</summary>
    public static string CollectText(int reward) => "collect".Localize() + " $" + reward.ToMoneyString();

    protected override void OnDestroy() => _activateButton?.OnClick.RemoveListener(Claim);

    private void Claim()
    {
        if (Achievement == null) return;
        var popup = PopupController.Show<AchievementRewardPopup>();
        popup?.Init(Achievement, Refresh);
    }
}
