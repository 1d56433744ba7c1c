namespace Emberkite.Engine;

/// <summary>A named state of an <see cref="Animator"/>: the clip it plays (none holds still) and its speed.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; set; }

    /// <summary>Seconds of one pass; a state without a clip lasts no time.</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <summary>The clip's curves bound to this animator's objects, found on the state's first play.</summary>
    internal (Component? Target, ClipCurve Curve)[]? Bound { get; set; }
}
