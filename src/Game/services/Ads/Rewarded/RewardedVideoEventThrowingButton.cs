namespace Emberkite;

/// <summary>Raises an event once its video was watched.</summary>
public sealed class RewardedVideoEventThrowingButton : RewardedVideoButton
{
    public event Action OnRewardGiven = static () => { };

    protected override void GiveReward() => OnRewardGiven();
}
