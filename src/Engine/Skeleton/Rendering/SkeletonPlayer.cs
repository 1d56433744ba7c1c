namespace Emberkite.Engine;

/// <summary>What the world and UI skeleton components share: one skeleton, its animation state, and the step that poses it.</summary>
public sealed class SkeletonPlayer
{
    public SkeletonPlayer(SkeletonData data)
    {
        Data = data;
        Skeleton = new Skeleton(data);
        AnimationState = new SkeletonAnimationState(data);
    }

    public SkeletonData Data { get; }

    public Skeleton Skeleton { get; }

    public SkeletonAnimationState AnimationState { get; }

    /// <summary>Advances the animations by seconds and poses the skeleton.</summary>
    public void Step(float delta)
    {
        AnimationState.Update(delta);
        Pose();
    }

    /// <summary>Poses the skeleton from the animation state without moving time.</summary>
    public void Pose()
    {
        AnimationState.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }
}
