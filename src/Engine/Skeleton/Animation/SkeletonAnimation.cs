namespace Emberkite.Engine;

/// <summary>A named animation: timelines of bones and slots over a duration in seconds.</summary>
public sealed class SkeletonAnimation(string name, float duration, SkeletonTimeline[] timelines)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public IReadOnlyList<SkeletonTimeline> Timelines => timelines;

    /// <summary>Poses the skeleton at a time (wrapped when looping), blending over the current pose by alpha.</summary>
    public void Apply(Skeleton skeleton, float time, bool loop, float alpha)
    {
        if (loop && Duration > 0f) time %= Duration;
        if (time < 0f) time = 0f;
        for (var i = 0; i < timelines.Length; i++) timelines[i].Apply(skeleton, time, alpha);
    }

    public override string ToString() => Name;
}
