/*
 * Shows one achievement and starts its claim. Init binds the card to an achievement and hooks the
 * button, and Refresh redraws it from the achievement's current state. A press opens the reward
 * popup, which does the collecting; its close callback frees the press guard and refreshes the
 * card.
 */
namespace Emberkite;

/// <summary>One achievement on the achievements page: its name and the claim button, or the collected mark.</summary>
public class AchievementCard : Card
{
    internal GameObject? _collectedContainer;
    internal Text? _activateButtonText;
    internal Button? _activateButton;

    private readonly PressGuard _pressGuard = new();

    public Achievement? Achievement { get; private set; }

    public void Init(Achievement achievement)
    {
        InitSizer();
        Achievement = achievement;
        SetName(achievement.Key.Localize());
        if (_activateButtonText.IsAlive()) _activateButtonText.Content = CollectText(achievement.Reward);
        // Removed before it is added, so a second Init on the same card does not make one press
        // claim twice.
        _activateButton?.OnClick.RemoveListener(Claim);
        _activateButton?.OnClick.AddListener(Claim);
        Refresh();
    }

    public void Refresh()
    {
        if (Achievement == null) return;
        var collected = Achievement.IsActivated;
        // The button and the collected mark exclude each other; a locked achievement keeps its
        // button visible but not pressable.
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

    // One reward popup per press: the guard holds until that popup has gone.
    private void Claim()
    {
        if (Achievement == null || !_pressGuard.TryTake()) return;
        var popup = PopupController.Show<AchievementRewardPopup>();
        if (popup == null)
        {
            // No popup means no close callback, so the guard is given back here or the button
            // would stay dead.
            _pressGuard.Release();
            return;
        }
        popup.Init(Achievement, OnRewardPopupClosed);
    }

    /// <summary>
    /// Called from the popup's OnDisable, also when it was closed without collecting; the button
    /// then stays claimable.
    /// </summary>
    private void OnRewardPopupClosed()
    {
        _pressGuard.Release();
        Refresh();
    }
}
