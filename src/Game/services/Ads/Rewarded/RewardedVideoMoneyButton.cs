using System.Globalization;

namespace Emberkite;

/// <summary>
/// Money for a video: the particles fly at once, and the money lands after a delay of real time on the
/// character that was playing when the ad closed, even when the button or its popup is gone by then.
/// </summary>
public sealed class RewardedVideoMoneyButton : RewardedVideoButton
{
    public const int DefaultReward = 1500;
    public const float DefaultRewardDelay = 1.4f;

    internal Text? _label;
    internal Image? _icon;
    internal int _reward = DefaultReward;
    internal Color _disabledColor = Theme.Lilac;
    internal float _rewardDelay = DefaultRewardDelay;
    internal string _particleSystemTag = "";

    private Color _defaultColor = Color.White;

    public static Character? Character => Player.Character;

    public int Reward => _reward;

    protected override void Awake()
    {
        base.Awake();
        if (_icon.IsAlive()) _defaultColor = _icon.Color;
        OnBecameActive += Refresh;
        OnBecameInactive += Refresh;
    }

    protected override void OnDestroy()
    {
        OnBecameActive -= Refresh;
        OnBecameInactive -= Refresh;
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public void Refresh()
    {
        var available = IsAvailable;
        if (_label.IsAlive())
        {
            _label.Content = string.Format(CultureInfo.InvariantCulture, "+${0}", _reward);
            _label.GameObject.SetActive(available);
        }
        if (_icon.IsAlive()) _icon.Color = available ? _defaultColor : _disabledColor;
    }

    /// <summary>The reward without an ad, for the debug console; it goes to the current character.</summary>
    public void CheatGiveReward() => GrantTo(Character);

    protected override void GiveReward() => GrantTo(LastSession is { } session ? session.CharacterAtClose : Character);

    private void GrantTo(Character? character)
    {
        var reward = _reward;
        Tweens.DelayedCall(_rewardDelay, () =>
        {
            if (character == null)
            {
                Debug.LogWarning("RewardedVideoMoneyButton: no character when the video closed; the money was not given");
                return;
            }
            character.Wallet.AddMoney((long)reward);
            MoneyChangeAnimation.UpdateAll();
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "RewardedVideoMoneyButton: {0} given", reward));
        });
        AttractableParticleSystemController.Play(_particleSystemTag);
    }
}
