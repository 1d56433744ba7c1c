using System.Globalization;

namespace Emberkite;

/// <summary>A month of its education for a video; the placement names the education, the click's analytics the plain placement.</summary>
public sealed class RewardedVideoEducationButton : RewardedVideoButton
{
    internal Education? _education;

    /// <summary>Raised after the month was added, so the card shows it.</summary>
    public event Action OnRewardGiven = static () => { };

    public void Init(Education education) => _education = education;

    public override string Placement =>
        _education == null ? _placement : string.Format(CultureInfo.InvariantCulture, "{0}_{1}", _placement, _education.Id);

    protected override void GiveReward()
    {
        if (_education == null) return;
        _education.Experience++;
        OnRewardGiven();
    }
}
