using System.Collections;

namespace Emberkite;

/// <summary>
/// Loops one of the partner's idles and, at random intervals, plays a reaction whose mood follows the
/// two meters: good or common reactions while both are above the threshold, bad ones otherwise.
/// Reactions whose name holds "face/" play on track 1 over the body's idle.
/// </summary>
public sealed class BodyAnimator : Behaviour
{
    public const string FaceMarker = "face/";
    public const float BodyMix = 0.7f;

    internal SkeletonView? _skeleton;
    internal float _goodAnimationThreshold = 50f;
    internal (float Min, float Max) _animationInterval = (8f, 16f);
    internal List<string> _idleAnimations = [];
    internal List<string> _commonAnimations = [];
    internal List<string> _goodAnimations = [];
    internal List<string> _badAnimations = [];

    private Coroutine? _reactions;

    public string? CurrentIdle { get; private set; }

    public string? CurrentAnimation { get; private set; }

    public bool Loop { get; private set; }

    private SkeletonAnimationState? State => _skeleton.IsAlive() ? _skeleton.AnimationState : null;

    /// <summary>Picks an idle (never the list's last unless it is the only one) and loops it on track 0.</summary>
    public void StartGirlIdleAnimation()
    {
        var name = Draw(_idleAnimations);
        CurrentIdle = name;
        CurrentAnimation = name;
        Loop = true;
        if (name != null) SetOnTrack(0, name, loop: true);
        Debug.Log("ANIMATION STARTED");
    }

    /// <summary>Restarts the idle and the reaction routine; the first reaction comes after the first wait.</summary>
    public void StartRandomAnimations()
    {
        if (_reactions != null) StopCoroutine(_reactions);
        _reactions = null;
        StartGirlIdleAnimation();
        if (GameObject.ActiveInHierarchy) _reactions = StartCoroutine(Reactions());
    }

    /// <summary>Good or common reactions with equal chance while both meters beat the threshold, else bad ones.</summary>
    public string? GetRandomAnimation()
    {
        var modifiers = Player.Character?.Modifiers;
        var relationship = modifiers?.Relationship ?? _goodAnimationThreshold + 1f;
        var reputation = modifiers?.Reputation ?? _goodAnimationThreshold + 1f;
        var good = relationship > _goodAnimationThreshold && reputation > _goodAnimationThreshold;
        var list = good ? (RandomSource.Range(0, 2) == 0 ? _commonAnimations : _goodAnimations) : _badAnimations;
        return Draw(list);
    }

    /// <summary>Queues a reaction (the idle when none is named), then the idle again on track 0.</summary>
    public void SetGirlAnimation(string? animationName, bool loop)
    {
        Loop = loop;
        var name = animationName ?? CurrentIdle;
        CurrentAnimation = name;
        var state = State;
        if (state == null || name == null) return;
        var face = name.Contains(FaceMarker, StringComparison.Ordinal);
        var track = face ? 1 : 0;
        var mix = face ? state.Data.DefaultMix : BodyMix;
        Queue(state, track, name, loop, mix);
        if (CurrentIdle != null) Queue(state, 0, CurrentIdle, loop: true, mix);
    }

    protected override void OnDisable()
    {
        // The routine stops with the object; a later start makes a new one.
        _reactions = null;
    }

    private IEnumerator Reactions()
    {
        while (true)
        {
            yield return new WaitForSeconds(RandomSource.Range(_animationInterval.Min, _animationInterval.Max));
            SetGirlAnimation(GetRandomAnimation(), false);
        }
    }

    // Every entry but the last can come; a list of one gives that one.
    internal static string? Draw(List<string> names)
    {
        if (names.Count == 0) return null;
        return names[RandomSource.Range(0, names.Count - 1)];
    }

    private void SetOnTrack(int track, string name, bool loop)
    {
        var state = State;
        if (state?.Data.FindAnimation(name) == null) return;
        state.SetAnimation(track, name, loop);
    }

    private static void Queue(SkeletonAnimationState state, int track, string name, bool loop, float mix)
    {
        if (state.Data.FindAnimation(name) == null) return;
        state.AddAnimation(track, name, loop, 0f).MixDuration = mix;
    }
}
