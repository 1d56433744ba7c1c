namespace Emberkite.Engine.Tweening;

/// <summary>
/// Steps every tween the game made, once a frame after the coroutines. Tweens made while it steps
/// wait for the next frame. Killed tweens are compacted out in one pass, keeping creation order
/// so that a later tween on the same value wins.
/// </summary>
internal static class TweenManager
{
    private static readonly List<Tween> _active = new(256);
    private static readonly List<Tween> _pending = new(64);
    private static bool _updating;
    private static bool _dirty;

    internal static void Reset()
    {
        _active.Clear();
        _pending.Clear();
        _updating = false;
        _dirty = false;
        Tweens.DefaultEase = Ease.OutQuad;
    }

    internal static void Update(float deltaTime, float unscaledDeltaTime)
    {
        _updating = true;
        try
        {
            var count = _active.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = _active[i];
                if (!tween.IsPlaying || tween.Owner is not null) continue;
                try
                {
                    tween.Advance(tween.IsIndependentUpdate ? unscaledDeltaTime : deltaTime);
                }
                catch (Exception e)
                {
                    tween.Fail(e);
                }
            }
        }
        finally
        {
            _updating = false;
        }
        if (_dirty) Compact();
        if (_pending.Count > 0)
        {
            foreach (var tween in _pending)
                if (tween.IsActive && tween.Owner is null) _active.Add(tween);
            _pending.Clear();
        }
    }

    internal static void Add(Tween tween) => (_updating ? _pending : _active).Add(tween);

    internal static void MarkDirty() => _dirty = true;

    /// <summary>Tweens stepped by the manager (not owned by a sequence) that are still alive.</summary>
    internal static int ActiveCount => CountWhere(static t => true);

    internal static int PlayingCount => CountWhere(static t => t.IsPlaying);

    /// <summary>Runs an action on every live top-level tween matching a target or id; returns how many matched.</summary>
    internal static int ForEachMatch(object? targetOrId, Action<Tween> action)
    {
        var matched = 0;
        matched += Visit(_active, targetOrId, action);
        matched += Visit(_pending, targetOrId, action);
        return matched;
    }

    internal static bool AnyMatch(object? targetOrId, Func<Tween, bool> condition)
    {
        foreach (var list in (ReadOnlySpan<List<Tween>>)[_active, _pending])
            for (var i = 0; i < list.Count; i++)
            {
                var tween = list[i];
                if (Live(tween) && Matches(tween, targetOrId) && condition(tween)) return true;
            }
        return false;
    }

    private static int Visit(List<Tween> list, object? targetOrId, Action<Tween> action)
    {
        var matched = 0;
        // Index loop over the count at entry: callbacks may add tweens while we go.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var tween = list[i];
            if (!Live(tween) || !Matches(tween, targetOrId)) continue;
            matched++;
            action(tween);
        }
        return matched;
    }

    private static int CountWhere(Func<Tween, bool> condition)
    {
        var count = 0;
        foreach (var tween in _active) if (Live(tween) && condition(tween)) count++;
        foreach (var tween in _pending) if (Live(tween) && condition(tween)) count++;
        return count;
    }

    private static bool Live(Tween tween) => tween.IsActive && tween.Owner is null;

    // Null matches every tween; targets compare by reference, ids by value.
    private static bool Matches(Tween tween, object? targetOrId)
    {
        if (targetOrId is null) return true;
        if (ReferenceEquals(tween.Target, targetOrId) || ReferenceEquals(tween.Id, targetOrId)) return true;
        return tween.Id is { } id && id is not EngineObject && id.Equals(targetOrId);
    }

    private static void Compact()
    {
        _dirty = false;
        var write = 0;
        for (var read = 0; read < _active.Count; read++)
        {
            var tween = _active[read];
            if (!Live(tween)) continue;
            _active[write++] = tween;
        }
        _active.RemoveRange(write, _active.Count - write);
    }
}
