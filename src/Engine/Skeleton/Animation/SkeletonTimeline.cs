namespace Emberkite.Engine;

/// <summary>
/// Keys of one property over time. Each key says how it eases into the next; before the first key the
/// first value holds, after the last the last.
/// </summary>
public abstract class SkeletonTimeline
{
    private readonly float[] _times;
    private readonly CurveKind[] _curves;
    private readonly float[] _bezier; // four control values per key: x1, y1, x2, y2

    protected SkeletonTimeline(float[] times, CurveKind[] curves, float[] bezier)
    {
        _times = times;
        _curves = curves;
        _bezier = bezier;
    }

    public int KeyCount => _times.Length;

    public float Duration => _times.Length == 0 ? 0f : _times[^1];

    public ReadOnlySpan<float> Times => _times;

    /// <summary>Poses the skeleton at a time, blending from its current pose by alpha (1 replaces it).</summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);

    /// <summary>The key at or before the time, and how far (eased, 0 to 1) the time is towards the next key.</summary>
    protected int Locate(float time, out float progress)
    {
        progress = 0f;
        var times = _times;
        if (time <= times[0]) return 0;
        var last = times.Length - 1;
        if (time >= times[last]) return last;
        var low = 0;
        var high = last;
        while (high - low > 1)
        {
            var mid = (low + high) >> 1;
            if (times[mid] <= time) low = mid;
            else high = mid;
        }
        var span = times[low + 1] - times[low];
        var linear = span > 0f ? (time - times[low]) / span : 1f;
        progress = _curves[low] switch
        {
            CurveKind.Stepped => 0f,
            CurveKind.Bezier => Bezier(low, linear),
            _ => linear,
        };
        return low;
    }

    private float Bezier(int key, float x)
    {
        var b = key * 4;
        float x1 = _bezier[b], y1 = _bezier[b + 1], x2 = _bezier[b + 2], y2 = _bezier[b + 3];
        // x(t) rises from 0 to 1 because both control x values lie in [0, 1]; bisect for t.
        float low = 0f, high = 1f, t = x;
        for (var i = 0; i < 20; i++)
        {
            var bx = Cubic(x1, x2, t);
            if (MathF.Abs(bx - x) < 1e-5f) break;
            if (bx < x) low = t;
            else high = t;
            t = (low + high) / 2f;
        }
        return Cubic(y1, y2, t);
    }

    private static float Cubic(float c1, float c2, float t)
    {
        var u = 1f - t;
        return 3f * u * u * t * c1 + 3f * u * t * t * c2 + t * t * t;
    }
}
