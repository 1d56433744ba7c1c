namespace Emberkite.Engine;

/// <summary>One colour of a <see cref="Gradient"/> at a normalized time.</summary>
public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colours at times from 0 to 1, blended linearly between keys and held beyond the ends.</summary>
public sealed class Gradient
{
    private readonly GradientKey[] _keys;

    public Gradient(params GradientKey[] keys)
    {
        _keys = (GradientKey[])(keys ?? []).Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>A gradient from one colour at 0 to another at 1.</summary>
    public Gradient(Color start, Color end) : this(new GradientKey(0f, start), new GradientKey(1f, end)) { }

    public IReadOnlyList<GradientKey> Keys => _keys;

    public Color Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0) return Color.White;
        if (time <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.Time - a.Time;
            return span <= 0f ? b.Color : Color.LerpUnclamped(a.Color, b.Color, (time - a.Time) / span);
        }
        return keys[^1].Color;
    }
}
