namespace Emberkite;

/// <summary>Collects the achievement with the doubled reward once its video was watched.</summary>
public class DoubleAchievementRewardButton : RewardedVideoButton
{
    internal Action? _action;

    public void Init(Action action) => _action = action;

    protected override void GiveReward() => _action?.Invoke();
}
