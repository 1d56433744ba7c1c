namespace Emberkite;

/// <summary>
/// Stand-in for the rewarded-video button of a doubled achievement reward, which comes with the ads
/// work: with no videos on the desktop yet, a click logs the request and runs the reward at once.
/// </summary>
public class DoubleAchievementRewardButton : CommonButton
{
    internal Action? _action;

    public void Init(Action action) => _action = action;

    protected override void OnEnable()
    {
        base.OnEnable();
        onClick = OnRewarded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onClick = null;
    }

    private void OnRewarded()
    {
        Debug.Log("DoubleAchievementRewardButton: rewarded video requested (no videos yet), reward given");
        _action?.Invoke();
    }
}
