namespace Emberkite.Engine;

/// <summary>
/// Curves over time for objects under an animator, each found by a slash-separated path from the
/// animator's object ("" is the object itself). A looping clip wraps; otherwise it holds its end.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<ClipCurve> _curves = [];

    public string Name { get; } = name;

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    public IReadOnlyList<ClipCurve> Curves => _curves;

    public AnimationClip Curve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _curves.Add(new ClipCurve(path, property, curve));
        return this;
    }

    /// <summary>A curve straight from one value to another over the whole clip.</summary>
    public AnimationCurve Linear(float from, float to)
    {
        var slope = Length > 0f ? (to - from) / Length : 0f;
        return new AnimationCurve(new Keyframe(0f, from, slope, slope), new Keyframe(Length, to, slope, slope));
    }
}

/// <summary>One curve of a clip and the property it drives.</summary>
public sealed record ClipCurve(string Path, AnimatedProperty Property, AnimationCurve Curve);
