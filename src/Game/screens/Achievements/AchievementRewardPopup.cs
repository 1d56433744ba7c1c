namespace Emberkite;

/// <summary>Collects an achievement's reward, plainly or doubled after a rewarded video.</summary>
public class AchievementRewardPopup : Popup
{
    internal Button? _collectButton;
    internal Text? _collectButtonText;
    internal DoubleAchievementRewardButton? _x2CollectButton;
    internal Text? _x2CollectButtonText;
    internal Text? _subtitle;
    internal string _particleSystemTag = "";
    internal Achievement? _achievement;
    internal Action? _onCloseCallback;

    private readonly PressGuard _pressGuard = new();

    public void Init(Achievement achievement, Action? onCloseCallback)
    {
        _achievement = achievement;
        _onCloseCallback = onCloseCallback;
        _pressGuard.Release();
        if (_subtitle.IsAlive()) _subtitle.Content = achievement.Key.Localize();
        if (_collectButtonText.IsAlive()) _collectButtonText.Content = AchievementCard.CollectText(achievement.Reward);
        if (_x2CollectButtonText.IsAlive()) _x2CollectButtonText.Content = "reward".Localize() + " x2";
        _collectButton?.OnClick.RemoveListener(CollectPlainly);
        _collectButton?.OnClick.AddListener(CollectPlainly);
        if (_x2CollectButton.IsAlive()) _x2CollectButton.Init(() => CollectRewards(true));
    }

    /// <summary>Collects (the row refuses one that can no longer be collected), then plays the money and goes home.</summary>
    public void CollectRewards(bool isX2)
    {
        // Either button, once per showing: the popup takes a few frames to close.
        if (!_pressGuard.TryTake()) return;
        _achievement?.Activate(isX2);
        UIController.StartGettingMoneyParticles(_particleSystemTag);
        UIController.ShowMainScreen();
        Close();
    }

    protected override void OnFullAppear() => BannerListener.ShowMrec();

    protected override void OnClose() => BannerListener.HideMrec();

    protected override void OnDisable()
    {
        // Only once the controller has taken the popup in: the template's own first switch-off is no hiding.
        if (PopupController.IsListed(this) || IsClosing) _onCloseCallback?.Invoke();
        base.OnDisable();
    }

    private void CollectPlainly() => CollectRewards(false);
}
