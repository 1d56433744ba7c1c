using System.Numerics;

namespace Emberkite.Engine.Tweening;

/// <summary>Makes and controls tweens. Every tween starts playing on the next tween update unless paused.</summary>
public static class Tweens
{
    private static readonly Action<Tween> _killNow = static t => t.Kill();
    private static readonly Action<Tween> _killCompleting = static t => t.Kill(complete: true);
    private static readonly Action<Tween> _completeNow = static t => t.Complete();
    private static readonly Func<Tween, bool> _isRunning = static t => !t.IsComplete;
    private static readonly Func<Tween, bool> _isPlaying = static t => t.IsPlaying;

    /// <summary>The ease of new value tweens (sequences default to linear). Reset to OutQuad when the engine starts.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Live top-level tweens, playing or not.</summary>
    public static int ActiveCount => TweenManager.ActiveCount;

    /// <summary>Live top-level tweens that are playing.</summary>
    public static int PlayingCount => TweenManager.PlayingCount;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<float>.BuiltIn);

    /// <summary>An integer tween; values are rounded, so a counter steps through whole numbers.</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<int>.BuiltIn);

    public static Tweener<double> To(Func<double> getter, Action<double> setter, double endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<double>.BuiltIn);

    public static Tweener<long> To(Func<long> getter, Action<long> setter, long endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<long>.BuiltIn);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<Vector2>.BuiltIn);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<Vector3>.BuiltIn);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenInterpolator<Color>.BuiltIn);

    /// <summary>A tween of any type, with the arithmetic for it.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration, TweenInterpolator<T> interpolator)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(interpolator);
        return new Tweener<T>(getter, setter, endValue, duration, interpolator, DefaultEase);
    }

    /// <summary>An empty sequence to append to; it plays as soon as the tween update reaches it.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Calls back after a delay; by default in real time, so it fires while the game is paused.</summary>
    public static Sequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        var sequence = new Sequence();
        sequence.AppendInterval(delay).AppendCallback(callback);
        sequence.IsIndependentUpdate = ignoreTimeScale;
        return sequence;
    }

    /// <summary>Swings a value out by <paramref name="punch"/> and back, ending on its start.</summary>
    public static Tweener<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTweener<Vector3>(getter, setter, punch, duration, vibrato, elasticity, TweenInterpolator<Vector3>.BuiltIn);

    public static Tweener<Vector2> Punch(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTweener<Vector2>(getter, setter, punch, duration, vibrato, elasticity, TweenInterpolator<Vector2>.BuiltIn);

    public static Tweener<float> Punch(Func<float> getter, Action<float> setter, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTweener<float>(getter, setter, punch, duration, vibrato, elasticity, TweenInterpolator<float>.BuiltIn);

    /// <summary>
    /// Jolts a position randomly in the xy plane and back. <paramref name="randomness"/> (0..180 degrees)
    /// is how far each jolt's direction strays from straight back; the offsets come from <see cref="RandomSource"/>.
    /// </summary>
    public static Tweener<Vector3> Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTweener(getter, setter, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Kills the top-level tweens whose target or id is given; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return TweenManager.ForEachMatch(targetOrId, complete ? _killCompleting : _killNow);
    }

    public static int KillAll(bool complete = false) => TweenManager.ForEachMatch(null, complete ? _killCompleting : _killNow);

    /// <summary>Completes the top-level tweens whose target or id is given; returns how many.</summary>
    public static int Complete(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return TweenManager.ForEachMatch(targetOrId, _completeNow);
    }

    /// <summary>True while a live, unfinished top-level tween has this target or id.</summary>
    public static bool IsTweening(object targetOrId, bool alsoPlaying = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return TweenManager.AnyMatch(targetOrId, alsoPlaying ? _isPlaying : _isRunning);
    }
}
