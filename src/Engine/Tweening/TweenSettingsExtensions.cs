namespace Emberkite.Engine.Tweening;

/// <summary>Chainable settings for every tween; each returns the tween it was called on, with its own type.</summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        tween.EaseOvershoot = EaseFunctions.DefaultOvershoot;
        tween.EasePeriod = 0f;
        return tween;
    }

    /// <summary>An ease with its overshoot (Back) or amplitude (Elastic), and the Elastic period (0 = default).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshootOrAmplitude, float period = 0f) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        tween.EaseOvershoot = overshootOrAmplitude;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>Eases by a curve, read across the time range of its keys.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.EaseCurve = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 forever); the delay comes once, before the first.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? (tween.Owner is null ? -1 : 1) : Math.Max(1, loops);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>With true the tween steps in real time, so it runs while <see cref="Time.TimeScale"/> is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool independentOfTimeScale) where T : Tween
    {
        tween.IsIndependentUpdate = independentOfTimeScale;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Whether the tween is killed when it completes; keep one alive to restart it later.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Treats a value tween's end value as an offset from its start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.IsRelative = relative;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? action) where T : Tween
    {
        tween.SetOnStart(action);
        return tween;
    }

    /// <summary>Called after every step that moved the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.SetOnUpdate(action);
        return tween;
    }

    /// <summary>Called at the end of every loop, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.SetOnStepComplete(action);
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.SetOnComplete(action);
        return tween;
    }

    /// <summary>Called once when the tween is killed, by hand or after completing.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.SetOnKill(action);
        return tween;
    }

    public static T Play<T>(this T tween) where T : Tween
    {
        tween.SetPlaying(true);
        return tween;
    }

    public static T Pause<T>(this T tween) where T : Tween
    {
        tween.SetPlaying(false);
        return tween;
    }

    /// <summary>Plays from the given end value to the current one, which is set at once.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> tween, bool isRelative = false)
    {
        tween.SetFrom(isRelative || tween.IsRelative);
        return tween;
    }

    /// <summary>Plays from a given value to the end value; by default the value is set at once.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> tween, TValue fromValue, bool setImmediately = true)
    {
        tween.SetFrom(fromValue, setImmediately);
        return tween;
    }
}
