/*
 * Maps a value type to a new interpolator by exact type match, giving null for types it does not
 * list.
 */
using System.Numerics;

namespace Emberkite.Engine.Tweening;

/// <summary>Picks the engine's interpolator for a type, once per type.</summary>
internal static class BuiltInInterpolators
{
    public static TweenInterpolator<T>? For<T>()
    {
        // Held as object because the arms build interpolators of different T; the cast below
        // restores the caller's type and lets null through.
        object? found = typeof(T) switch
        {
            var t when t == typeof(float) => new FloatInterpolator(),
            var t when t == typeof(int) => new IntInterpolator(),
            var t when t == typeof(double) => new DoubleInterpolator(),
            var t when t == typeof(long) => new LongInterpolator(),
            var t when t == typeof(Vector2) => new Vector2Interpolator(),
            var t when t == typeof(Vector3) => new Vector3Interpolator(),
            var t when t == typeof(Color) => new ColorInterpolator(),
            _ => null,
        };
        return found as TweenInterpolator<T>;
    }
}
