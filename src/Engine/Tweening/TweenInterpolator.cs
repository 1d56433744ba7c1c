namespace Emberkite.Engine.Tweening;

/// <summary>
/// The arithmetic a value tween needs for its type. One shared instance per type keeps the update
/// free of boxing; write one to tween a type the engine does not know.
/// </summary>
public abstract class TweenInterpolator<T>
{
    /// <summary>The interpolator the engine has for <typeparamref name="T"/>, or null.</summary>
    public static TweenInterpolator<T>? Default { get; } = BuiltInInterpolators.For<T>();

    /// <summary>The engine's interpolator for a type it ships one for.</summary>
    internal static TweenInterpolator<T> BuiltIn =>
        Default ?? throw new NotSupportedException($"The engine has no interpolator for {typeof(T).Name}");

    /// <summary>Interpolates without clamping: eases that overshoot pass t outside 0..1.</summary>
    public abstract T Lerp(T from, T to, float t);

    /// <summary>The sum used by relative and punch tweens.</summary>
    public abstract T Add(T a, T b);
}
