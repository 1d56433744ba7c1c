namespace Emberkite;

/// <summary>Runs its action (the contract popup's three more months) once its video was watched.</summary>
public sealed class RewardedVideoContractButton : RewardedVideoButton
{
    internal Action? _reward;

    public void Init(Action rewardAction) => _reward = rewardAction;

    protected override void GiveReward() => _reward?.Invoke();
}
