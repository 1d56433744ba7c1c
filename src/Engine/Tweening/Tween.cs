namespace Emberkite.Engine.Tweening;

/// <summary>
/// Something that moves over time: a value tween or a sequence. A tween runs after its delay for
/// <see cref="Duration"/> seconds per loop; the manager steps it every frame until it completes or is killed.
/// Settings are chained with the extension methods of <see cref="TweenSettingsExtensions"/>.
/// </summary>
public abstract class Tween
{
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onStepComplete;
    private Action? _onComplete;
    private Action? _onKill;
    private TaskCompletionSource? _completion;
    private TweenCompletionWait? _wait;

    private bool _killed;
    private bool _completing;          // a Complete is under way; callbacks asking again must not recurse
    private bool _killAfterCompleting;
    private bool _playing = true;
    private bool _started;
    private double _position;   // seconds since the start of the delay
    private int _loop;          // the loop being played
    private double _cycleTime;  // seconds into that loop
    private bool _freshCycle;   // the loop's first instant is still to be rendered
    private int _version;       // bumps on every move, so a move that a callback interrupted stops

    private protected Tween(Ease ease)
    {
        Ease = ease;
        TweenManager.Add(this);
    }

    /// <summary>The object the tween animates; a destroyed engine object kills the tween before it is touched.</summary>
    public object? Target { get; internal set; }

    /// <summary>A key for <see cref="Tweens.Kill"/> and friends.</summary>
    public object? Id { get; internal set; }

    /// <summary>Seconds of one loop, delay excluded.</summary>
    public abstract float Duration { get; }

    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>A curve that replaces <see cref="Ease"/>, evaluated across its keys' time range.</summary>
    public AnimationCurve? EaseCurve { get; internal set; }

    internal float EaseOvershoot { get; set; } = EaseFunctions.DefaultOvershoot;

    internal float EasePeriod { get; set; }

    /// <summary>True when the tween steps with unscaled (real) time, ignoring <see cref="Time.TimeScale"/>.</summary>
    public bool IsIndependentUpdate { get; internal set; }

    /// <summary>Whether the tween is killed when it completes (default true).</summary>
    public bool AutoKill { get; internal set; } = true;

    internal bool IsRelative { get; set; }

    /// <summary>The sequence that owns and steps this tween, or null for a tween the manager steps.</summary>
    public Sequence? Owner { get; private set; }

    /// <summary>False once killed; a killed tween can no longer be used.</summary>
    public bool IsActive => !_killed;

    public bool IsPlaying => !_killed && _playing;

    public bool IsComplete { get; private set; }

    /// <summary>True once the delay has passed the first time.</summary>
    public bool HasStarted => _started;

    public int CompletedLoops => IsComplete ? Loops : _loop;

    /// <summary>Seconds played, delay excluded, all loops counted.</summary>
    public float Elapsed => (float)Math.Max(0.0, _position - Delay);

    /// <summary>Seconds of all loops, delay excluded; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Progress from 0 to 1 over all loops, or over the current loop when looping forever.</summary>
    public float ElapsedPercentage
    {
        get
        {
            if (IsComplete) return 1f;
            if (Loops < 0) return Duration > 0f ? (float)(_cycleTime / Duration) : 0f;
            var total = TotalDuration;
            return total > 0f ? Math.Clamp(Elapsed / total, 0f, 1f) : 0f;
        }
    }

    internal double TotalLength => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal bool TargetIsGone => Target is EngineObject target && target.IsDestroyed;

    private bool IsDead => _killed || (Owner?.IsDead ?? false);

    internal void SetOnStart(Action? action) => _onStart = action;

    internal void SetOnUpdate(Action? action) => _onUpdate = action;

    internal void SetOnStepComplete(Action? action) => _onStepComplete = action;

    internal void SetOnComplete(Action? action) => _onComplete = action;

    internal void SetOnKill(Action? action) => _onKill = action;

    internal void SetPlaying(bool playing)
    {
        if (_killed || Owner is not null) return;
        _playing = playing && !IsComplete;
    }

    public void TogglePause() => SetPlaying(!_playing);

    /// <summary>Jumps to the end, firing the callbacks on the way; an endless tween ends at the end of its current loop.</summary>
    public void Complete()
    {
        if (_killed || IsComplete || Owner is not null || _completing) return;
        if (TargetIsGone)
        {
            KillInternal(callbacks: false);
            return;
        }
        _completing = true;
        try
        {
            if (Loops >= 0)
            {
                MoveTo(TotalLength, callbacks: true, endOfLoop: false);
                return;
            }
            var loopEnd = Delay + (double)Duration * ((_started ? _loop : 0) + 1);
            if (MoveTo(loopEnd, callbacks: true, endOfLoop: true)) ReachEnd(callbacks: true, _version);
        }
        catch (Exception e)
        {
            Fail(e);
        }
        finally
        {
            _completing = false;
            if (_killAfterCompleting)
            {
                _killAfterCompleting = false;
                KillInternal(callbacks: true);
            }
        }
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to the end and fires OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete)
        {
            if (_completing)
            {
                _killAfterCompleting = true; // asked from a callback of the completion itself
                return;
            }
            Complete();
        }
        KillInternal(callbacks: true);
    }

    /// <summary>Goes back to the start and plays again; start values captured the first time are kept.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (_killed || Owner is not null) return;
        try
        {
            MoveBackward(includeDelay ? 0.0 : Delay, callbacks: false);
            _playing = true;
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>Goes back to the start, showing the start values, and pauses.</summary>
    public void Rewind()
    {
        if (_killed || Owner is not null) return;
        try
        {
            MoveBackward(0.0, callbacks: false);
            _playing = false;
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>Jumps to a time after the delay, without firing callbacks.</summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (_killed || Owner is not null) return;
        try
        {
            MoveTo(Delay + Math.Max(0f, time), callbacks: false, endOfLoop: false);
            if (!_killed) _playing = andPlay && !IsComplete;
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>A wait for coroutines: ends when the tween completes or is killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => _wait ??= new TweenCompletionWait(this);

    /// <summary>A task that finishes when the tween completes or is killed.</summary>
    public Task AsTask()
    {
        if (_killed || IsComplete) return Task.CompletedTask;
        return (_completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
    }

    /// <summary>One frame of the manager.</summary>
    internal void Advance(float deltaTime)
    {
        if (TargetIsGone)
        {
            KillInternal(callbacks: false);
            return;
        }
        MoveTo(_position + deltaTime, callbacks: true, endOfLoop: false);
    }

    /// <summary>Placement by an owning sequence: <paramref name="time"/> below 0 means the sequence is before this tween.</summary>
    internal void Place(double time, bool callbacks)
    {
        if (time < 0.0)
        {
            if (_started && (_position > 0.0 || IsComplete)) MoveBackward(0.0, callbacks);
            return;
        }
        var total = TotalLength;
        MoveTo(time > total ? total : time, callbacks, endOfLoop: false);
    }

    internal void Adopt(Sequence owner)
    {
        Owner = owner;
        _playing = false;
        TweenManager.MarkDirty();
    }

    /// <summary>Logs an exception from user code and kills the outermost tween, never the frame.</summary>
    internal void Fail(Exception exception)
    {
        Debug.LogException(exception);
        Tween root = this;
        while (root.Owner is not null) root = root.Owner;
        root.KillInternal(callbacks: false);
    }

    internal void KillInternal(bool callbacks)
    {
        if (_killed) return;
        _killed = true;
        _playing = false;
        TweenManager.MarkDirty();
        OnKilled();
        if (callbacks && _onKill is { } onKill)
        {
            try { onKill(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        ResolveCompletion();
    }

    /// <summary>Captures start values the first time the delay has passed.</summary>
    private protected virtual void Startup() { }

    private protected virtual void OnKilled() { }

    /// <summary>
    /// Shows the tween at a time of one loop, after yoyo mirroring, coming from another time of it.
    /// <paramref name="includeStart"/> asks to fire what sits exactly at <paramref name="fromTime"/>;
    /// <paramref name="rewinding"/> is set when going back rather than playing.
    /// </summary>
    private protected abstract void Render(double fromTime, double toTime, int loop, bool callbacks, bool includeStart, bool rewinding);

    private protected float EvaluateEase(float t)
    {
        if (EaseCurve is { } curve) return curve.Evaluate(curve.StartTime + t * (curve.EndTime - curve.StartTime));
        return EaseFunctions.Evaluate(Ease, t, EaseOvershoot, EasePeriod);
    }

    private protected bool Interrupted(int version) => _version != version || IsDead;

    private protected int Version => _version;

    // Returns true when the move ran to its end without a callback taking over.
    private bool MoveTo(double position, bool callbacks, bool endOfLoop)
    {
        var total = TotalLength;
        if (position > total) position = total;
        if (position < 0.0) position = 0.0;
        if (_started && position == _position && (IsComplete || position < total)) return true;

        var version = ++_version;
        var previous = _position;
        if (position < previous)
        {
            MoveBackward(position, callbacks);
            return !Interrupted(_version);
        }
        _position = position;
        if (position < Delay) return true;

        if (!_started)
        {
            _started = true;
            _loop = 0;
            _cycleTime = 0.0;
            _freshCycle = true;
            Startup();
            if (callbacks && _onStart is { } onStart)
            {
                onStart();
                if (Interrupted(version)) return false;
            }
        }

        Locate(position - Delay, endOfLoop, out var loop, out var cycle);
        var duration = (double)Duration;
        while (_loop < loop)
        {
            RenderSpan(duration, callbacks);
            if (Interrupted(version)) return false;
            if (callbacks && _onStepComplete is { } onStepComplete)
            {
                onStepComplete();
                if (Interrupted(version)) return false;
            }
            _loop++;
            _cycleTime = 0.0;
            if (LoopType != LoopType.Yoyo)
            {
                Render(Mirror(_loop - 1, duration), Mirror(_loop, 0.0), _loop, callbacks: false, includeStart: false, rewinding: true);
                if (Interrupted(version)) return false;
                _freshCycle = true;
            }
        }
        RenderSpan(cycle, callbacks);
        if (Interrupted(version)) return false;

        if (callbacks && _onUpdate is { } onUpdate)
        {
            onUpdate();
            if (Interrupted(version)) return false;
        }
        if (position >= total) ReachEnd(callbacks, version);
        return !Interrupted(version);
    }

    private void RenderSpan(double toCycle, bool callbacks)
    {
        // State first: a callback that moves the tween again must see where this move is going.
        var fromCycle = _cycleTime;
        var includeStart = _freshCycle;
        _freshCycle = false;
        _cycleTime = toCycle;
        Render(Mirror(_loop, fromCycle), Mirror(_loop, toCycle), _loop, callbacks, includeStart, rewinding: false);
    }

    private void MoveBackward(double position, bool callbacks)
    {
        ++_version;
        IsComplete = false;
        _position = position;
        if (!_started) return;
        int loop;
        double cycle;
        if (position <= Delay)
        {
            loop = 0;
            cycle = 0.0;
        }
        else Locate(position - Delay, endOfLoop: false, out loop, out cycle);
        var from = Mirror(_loop, _cycleTime);
        _loop = loop;
        _cycleTime = cycle;
        _freshCycle = cycle == 0.0;
        Render(from, Mirror(loop, cycle), loop, callbacks, includeStart: false, rewinding: true);
    }

    private void ReachEnd(bool callbacks, int version)
    {
        IsComplete = true;
        if (Owner is null) _playing = false;
        if (callbacks)
        {
            if (_onStepComplete is { } onStepComplete)
            {
                onStepComplete();
                if (Interrupted(version)) return;
            }
            if (_onComplete is { } onComplete)
            {
                onComplete();
                if (Interrupted(version)) return;
            }
        }
        ResolveCompletion();
        if (AutoKill && Owner is null) KillInternal(callbacks: true);
    }

    private void ResolveCompletion()
    {
        var completion = _completion;
        _completion = null;
        completion?.TrySetResult();
    }

    private void Locate(double played, bool endOfLoop, out int loop, out double cycle)
    {
        var duration = (double)Duration;
        if (duration <= 0.0)
        {
            loop = Loops < 0 ? _loop + 1 : Loops - 1;
            cycle = 0.0;
            return;
        }
        var whole = Math.Floor(played / duration);
        if (Loops > 0 && whole >= Loops)
        {
            loop = Loops - 1;
            cycle = duration;
            return;
        }
        cycle = played - whole * duration;
        if (endOfLoop && whole > 0.0 && cycle <= 0.0)
        {
            loop = (int)whole - 1;
            cycle = duration;
            return;
        }
        loop = (int)whole;
        cycle = Math.Clamp(cycle, 0.0, duration);
    }

    private double Mirror(int loop, double cycleTime) =>
        LoopType == LoopType.Yoyo && (loop & 1) == 1 ? Duration - cycleTime : cycleTime;
}
