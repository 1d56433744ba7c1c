namespace Emberkite.Engine;

/// <summary>One animation set or queued on a track of a <see cref="SkeletonAnimationState"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonAnimation animation, bool loop, float delay, float mixDuration)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        MixDuration = mixDuration;
    }

    public int TrackIndex { get; }

    public SkeletonAnimation Animation { get; }

    public bool Loop { get; set; }

    /// <summary>
    /// For a queued entry: seconds of the entry before it after which it starts; zero or less counts
    /// from the end of that entry's first pass, less this entry's mix, so the mix ends where it ends.
    /// </summary>
    public float Delay { get; }

    /// <summary>Seconds this entry has played; negative while it waits to start.</summary>
    public float TrackTime { get; set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds over which this entry blends in over the one it replaces.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds of the blend so far.</summary>
    public float MixTime { get; internal set; }

    /// <summary>The entry this one is blending in over, until the mix is done.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The entry queued after this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>The time the animation is sampled at: wrapped when looping, held at its end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            if (TrackTime <= 0f) return 0f;
            if (duration <= 0f) return 0f;
            return Loop ? TrackTime % duration : MathF.Min(TrackTime, duration);
        }
    }

    /// <summary>Whether the entry has played at least one whole pass.</summary>
    public bool IsComplete => TrackTime >= Animation.Duration;

    /// <summary>Raised each time a pass ends (every loop of a looping entry).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when the entry becomes the current one of its track.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised when the entry leaves its track (replaced, or its mix out is over, or cleared).</summary>
    public event Action<TrackEntry>? End;

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseStart() => Start?.Invoke(this);

    internal void RaiseEnd() => End?.Invoke(this);

    internal float MixAlpha => MixingFrom == null || MixDuration <= 0f ? 1f : Math.Clamp(MixTime / MixDuration, 0f, 1f);

    public override string ToString() => $"{TrackIndex}: {Animation.Name}";
}
