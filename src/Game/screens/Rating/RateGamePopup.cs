/*
 * Gathers the stars under _starsRoot in Awake, lights or dims them as they are pressed, and acts
 * on the rating when the question is confirmed. OnStarClicked stores the rating and queues one
 * delayed call per star to light, kept in _animateTween so that a new press or the closing of the
 * popup can cancel them. Callback, passed to Init in Awake, turns to RateGameController or to the
 * bad-rating popup.
 */
namespace Emberkite;

/// <summary>
/// The rating question: a row of stars that light up one after another up to the pressed one; confirming
/// a high rating opens the store page, a low one shows the bad-rating popup and leaves the question open.
/// </summary>
public class RateGamePopup : ConfirmationPopup
{
    internal Transform? _starsRoot;
    internal float _animateDelay = 0.1f;
    internal int _minStarsToOpenStorePage = 4;
    internal int _rating;
    internal List<RateStarButton> _stars = [];

    private readonly List<Sequence> _animateTween = [];

    public int Rating => _rating;

    public IReadOnlyList<RateStarButton> Stars => _stars;

    protected override void Awake()
    {
        base.Awake();
        Init(Callback);
        _stars = _starsRoot.IsAlive() ? [.. _starsRoot.GameObject.GetComponentsInChildren<RateStarButton>(includeInactive: true)] : [];
        foreach (var star in _stars)
        {
            star.onDown += () => OnStarClicked(star);
            star.Active = false;
        }
    }

    public void OnStarClicked(RateStarButton star)
    {
        _rating = _stars.IndexOf(star);
        // Calls left from the previous press go first; otherwise a star above a newly lowered
        // rating could still light up.
        foreach (var pending in _animateTween) pending.Kill();
        _animateTween.Clear();
        var delay = 0f;
        for (var i = 0; i < _stars.Count; i++)
        {
            var target = _stars[i];
            var lit = i <= _rating;
            // A star already in the right state adds no delay. With indexes 0 and 1 lit, pressing
            // index 4 lights 2, 3 and 4 after 0, 0.1 and 0.2.
            if (target.Active == lit) continue;
            if (!lit)
            {
                target.Active = false;
                continue;
            }
            _animateTween.Add(Tweens.DelayedCall(delay, () =>
            {
                // Checked when the call runs, since the star may be destroyed during the delay.
                if (target) target.Active = true;
            }));
            delay += _animateDelay;
        }
    }

    public void Callback()
    {
        if (_rating < _minStarsToOpenStorePage)
        {
            try
            {
                PopupController.Show<RateGameBadRatingPopup>();
            }
            catch (KeyNotFoundException)
            {
                Debug.LogWarning("No bad-rating popup in this scene.");
            }
        }
        else RateGameController.OpenStorePage();
    }

    protected override void OnDisable()
    {
        // Being disabled without closing leaves the queued stars to light up.
        if (IsClosing)
        {
            foreach (var pending in _animateTween) pending.Kill();
            _animateTween.Clear();
        }
        base.OnDisable();
    }
}
