namespace Emberkite.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks. The sequence owns its tweens and steps them
/// itself; its duration is where its last entry ends. Loops, yoyo and ease apply to the whole timeline.
/// A tween's own delay and loops count as part of its span in the sequence; endless loops become one.
/// Entries are visited in time order going forwards and in reverse going backwards.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastStart;

    internal Sequence() : base(Ease.Linear) { }

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => AddAt(_duration, tween);

    /// <summary>Adds a tween starting with the last one appended, inserted or prepended.</summary>
    public Sequence Join(Tween tween) => AddAt(_lastStart, tween);

    /// <summary>Adds a tween at a time of the timeline, overlapping whatever is there.</summary>
    public Sequence Insert(float atTime, Tween tween) => AddAt(Math.Max(0f, atTime), tween);

    /// <summary>Adds a tween before everything, pushing the rest later.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!TryAdopt(tween)) return this;
        var span = SpanOf(tween);
        Shift(span);
        _entries.Insert(0, new Entry(0f, tween, null));
        _lastStart = 0f;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddCallback(_duration, callback, first: false);

    public Sequence InsertCallback(float atTime, Action callback) => AddCallback(Math.Max(0f, atTime), callback, first: false);

    public Sequence PrependCallback(Action callback) => AddCallback(0f, callback, first: true);

    /// <summary>Calls back at the start of the last tween appended, inserted or prepended.</summary>
    public Sequence JoinCallback(Action callback) => AddCallback(_lastStart, callback, first: false);

    private Sequence AddAt(float atTime, Tween tween)
    {
        if (!TryAdopt(tween)) return this;
        InsertSorted(new Entry(atTime, tween, null));
        _lastStart = atTime;
        _duration = Math.Max(_duration, atTime + SpanOf(tween));
        return this;
    }

    private Sequence AddCallback(float atTime, Action callback, bool first)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsActive) return this;
        if (first) _entries.Insert(0, new Entry(atTime, null, callback));
        else InsertSorted(new Entry(atTime, null, callback));
        _duration = Math.Max(_duration, atTime);
        return this;
    }

    // Entries stay in time order (ties in the order added), so one long step still visits them in order.
    private void InsertSorted(Entry entry)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Time > entry.Time) index--;
        _entries.Insert(index, entry);
    }

    private bool TryAdopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!IsActive) return false;
        if (!tween.IsActive || tween.Owner is not null || IsSelfOrOwner(tween))
        {
            Debug.LogWarning("A tween that is killed or already in a sequence cannot be added to another sequence");
            return false;
        }
        if (tween.Loops < 0)
        {
            Debug.LogWarning("A tween that loops forever plays one loop inside a sequence");
            tween.Loops = 1;
        }
        tween.Adopt(this);
        return true;
    }

    private bool IsSelfOrOwner(Tween tween)
    {
        for (Tween? t = this; t is not null; t = t.Owner)
            if (ReferenceEquals(t, tween)) return true;
        return false;
    }

    private static float SpanOf(Tween tween) => tween.Delay + tween.Duration * Math.Max(1, tween.Loops);

    private void Shift(float seconds)
    {
        if (seconds <= 0f) return;
        for (var i = 0; i < _entries.Count; i++) _entries[i] = _entries[i] with { Time = _entries[i].Time + seconds };
        _duration += seconds;
        _lastStart += seconds;
    }

    private protected override void Render(double fromTime, double toTime, int loop, bool callbacks, bool includeStart, bool rewinding)
    {
        if (_duration > 0f && (Ease != Ease.Linear || EaseCurve is not null))
        {
            fromTime = _duration * (double)EvaluateEase((float)(fromTime / _duration));
            toTime = _duration * (double)EvaluateEase((float)(toTime / _duration));
        }
        var version = Version;
        var count = _entries.Count;
        if (toTime > fromTime || (toTime == fromTime && !rewinding))
        {
            for (var i = 0; i < count && i < _entries.Count; i++)
                if (!Visit(_entries[i], fromTime, toTime, callbacks, includeStart, backward: false, version)) return;
        }
        else
        {
            for (var i = Math.Min(count, _entries.Count) - 1; i >= 0; i--)
                if (!Visit(_entries[i], fromTime, toTime, callbacks, includeStart, backward: true, version)) return;
        }
    }

    // False when a callback took over the sequence, so the pass must stop.
    private bool Visit(in Entry entry, double from, double to, bool callbacks, bool includeStart, bool backward, int version)
    {
        if (entry.Callback is { } callback)
        {
            if (!callbacks) return true;
            var at = entry.Time;
            var crossed = backward
                ? at >= to && at < from
                : at <= to && (at > from || (includeStart && at == from));
            if (!crossed) return true;
            callback();
            return !Interrupted(version);
        }
        var tween = entry.Tween!;
        if (!tween.IsActive) return true;
        if (tween.TargetIsGone)
        {
            tween.KillInternal(callbacks: false);
            return true;
        }
        tween.Place(to - entry.Time, callbacks);
        return !Interrupted(version);
    }

    private protected override void OnKilled()
    {
        foreach (var entry in _entries) entry.Tween?.KillInternal(callbacks: false);
    }

    private readonly record struct Entry(float Time, Tween? Tween, Action? Callback);
}
