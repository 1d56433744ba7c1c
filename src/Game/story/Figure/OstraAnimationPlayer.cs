namespace Emberkite;

/// <summary>Plays named animations of the UI skeleton on its object (a curtain of the blackjack table, say).</summary>
public sealed class OstraAnimationPlayer : Behaviour
{
    internal UiSkeleton? _skeleton;

    public UiSkeleton? Skeleton => _skeleton;

    protected override void Awake() => _skeleton ??= GetComponent<UiSkeleton>();

    public void Play(string animName, int trackIndex, bool loop)
    {
        if (!_skeleton.IsAlive()) _skeleton = GetComponent<UiSkeleton>();
        if (!_skeleton.IsAlive() || _skeleton.AnimationState is not { } state) return;
        if (state.Data.FindAnimation(animName) == null)
        {
            Debug.LogWarning($"{Name}: the skeleton has no animation \"{animName}\"");
            return;
        }
        state.SetAnimation(trackIndex, animName, loop);
    }
}
