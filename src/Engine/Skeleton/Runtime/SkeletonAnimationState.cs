namespace Emberkite.Engine;

/// <summary>
/// Plays animations on numbered tracks over one skeleton data. Track 0 is the base; higher tracks
/// are applied after it and override what they key. Setting an animation on a busy track blends it
/// in over <see cref="TrackEntry.MixDuration"/> (the data's default mix unless changed); queued
/// entries start after the one before them. Every frame: <see cref="Update"/>, then <see cref="Apply"/>.
/// </summary>
public sealed class SkeletonAnimationState(SkeletonData data)
{
    private readonly List<TrackEntry?> _tracks = [];

    public SkeletonData Data { get; } = data;

    /// <summary>Scales every track's time; 0 pauses.</summary>
    public float TimeScale { get; set; } = 1f;

    public int TrackCount => _tracks.Count;

    /// <summary>Raised when any entry of any track completes a pass.</summary>
    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? End;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) =>
        SetAnimation(trackIndex, Find(animationName), loop);

    /// <summary>Replaces the track's entry (and drops its queue) at once, blending from what it showed.</summary>
    public TrackEntry SetAnimation(int trackIndex, SkeletonAnimation animation, bool loop)
    {
        var entry = new TrackEntry(trackIndex, animation, loop, 0f, Data.DefaultMix);
        var current = GetCurrent(trackIndex);
        if (current != null)
        {
            DropQueue(current);
            // A mix interrupted by another keeps only the entry that showed most.
            if (current.MixingFrom is { } older)
            {
                current.MixingFrom = null;
                RaiseEnd(older);
            }
            entry.MixingFrom = current;
        }
        else entry.MixDuration = 0f;
        Begin(trackIndex, entry);
        return entry;
    }

    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        AddAnimation(trackIndex, Find(animationName), loop, delay);

    /// <summary>Queues an animation after the last entry of the track; on an empty track it starts after the delay.</summary>
    public TrackEntry AddAnimation(int trackIndex, SkeletonAnimation animation, bool loop, float delay)
    {
        var entry = new TrackEntry(trackIndex, animation, loop, delay, Data.DefaultMix);
        var last = GetCurrent(trackIndex);
        if (last == null)
        {
            entry.MixDuration = 0f;
            entry.TrackTime = -MathF.Max(0f, delay);
            Begin(trackIndex, entry);
            return entry;
        }
        while (last.Next != null) last = last.Next;
        last.Next = entry;
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        var current = GetCurrent(trackIndex);
        if (current == null) return;
        _tracks[trackIndex] = null;
        DropQueue(current);
        if (current.MixingFrom is { } from) RaiseEnd(from);
        current.MixingFrom = null;
        RaiseEnd(current);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by scaled seconds: mixes, queued starts and complete events.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (var i = 0; i < _tracks.Count; i++)
        {
            var current = _tracks[i];
            if (current == null) continue;
            var step = delta * current.TimeScale;

            if (current.MixingFrom is { } from)
            {
                from.TrackTime += step;
                current.MixTime += step;
                if (current.MixTime >= current.MixDuration)
                {
                    current.MixingFrom = null;
                    RaiseEnd(from);
                }
            }

            var before = current.TrackTime;
            current.TrackTime += step;
            CheckComplete(current, before);

            if (current.Next is { } next && current.TrackTime >= StartTime(current, next))
            {
                var overflow = current.TrackTime - StartTime(current, next);
                current.Next = null;
                if (current.MixingFrom is { } older)
                {
                    current.MixingFrom = null;
                    RaiseEnd(older);
                }
                next.MixingFrom = next.MixDuration > 0f ? current : null;
                next.TrackTime = overflow;
                next.MixTime = overflow;
                Begin(i, next);
            }
        }
    }

    /// <summary>
    /// Poses the skeleton: bones go back to the setup pose, then every track applies in order, a mixing
    /// entry over the one it replaces. Slots keep what they showed unless an animation keys them.
    /// </summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetBonesToSetupPose();
        for (var i = 0; i < _tracks.Count; i++)
        {
            var current = _tracks[i];
            if (current == null || current.TrackTime < 0f && current.MixingFrom == null) continue;
            var alpha = current.MixAlpha;
            if (current.MixingFrom is { } from)
                from.Animation.Apply(skeleton, from.AnimationTime, from.Loop, i == 0 ? 1f : 1f - alpha);
            current.Animation.Apply(skeleton, current.AnimationTime, current.Loop, alpha);
        }
    }

    private static float StartTime(TrackEntry current, TrackEntry next) =>
        next.Delay > 0f ? next.Delay : MathF.Max(0f, current.Animation.Duration - next.MixDuration + next.Delay);

    private void CheckComplete(TrackEntry entry, float before)
    {
        var duration = entry.Animation.Duration;
        var after = entry.TrackTime;
        if (after < 0f) return;
        bool completed;
        if (duration <= 0f) completed = before < 0f || before == 0f && after > 0f;
        else if (entry.Loop) completed = before >= 0f ? MathF.Floor(after / duration) > MathF.Floor(before / duration) : after >= duration;
        else completed = before < duration && after >= duration;
        if (!completed) return;
        entry.RaiseComplete();
        Complete?.Invoke(entry);
    }

    private void Begin(int trackIndex, TrackEntry entry)
    {
        while (_tracks.Count <= trackIndex) _tracks.Add(null);
        var replaced = _tracks[trackIndex];
        _tracks[trackIndex] = entry;
        entry.RaiseStart();
        Start?.Invoke(entry);
        // A replaced entry that no mix keeps has left the track.
        if (replaced != null && !ReferenceEquals(entry.MixingFrom, replaced) && !ReferenceEquals(replaced, entry)) RaiseEnd(replaced);
    }

    private void DropQueue(TrackEntry entry)
    {
        var next = entry.Next;
        entry.Next = null;
        while (next != null)
        {
            var after = next.Next;
            next.Next = null;
            next = after;
        }
    }

    private void RaiseEnd(TrackEntry entry)
    {
        entry.RaiseEnd();
        End?.Invoke(entry);
    }

    private SkeletonAnimation Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"{Data.File}: no animation \"{name}\"", nameof(name));
}
