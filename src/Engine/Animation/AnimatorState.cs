using Emberkite.Engine.Tweening;

namespace Emberkite.Engine;

/// <summary>A named state of an <see cref="Animator"/>: the clip (or tween) it plays (neither holds still) and its speed.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed, Func<Animator, Tween>? sequence = null)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        Sequence = sequence;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; }

    /// <summary>
    /// Makes the tween the state plays when it is entered, instead of a clip; it starts from wherever its
    /// targets are, so entering from any state blends in. Entering another state on the layer kills it.
    /// </summary>
    public Func<Animator, Tween>? Sequence { get; }

    public float Speed { get; set; }

    /// <summary>Seconds of one pass; a state without a clip lasts no time.</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <summary>The clip's curves bound to this animator's objects, found on the state's first play.</summary>
    internal (Component? Target, ClipCurve Curve)[]? Bound { get; set; }
}
