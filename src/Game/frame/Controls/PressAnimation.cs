namespace Emberkite;

/// <summary>The short press bounce of the game's controls: x and y scale up together, then back to 1.</summary>
internal static class PressAnimation
{
    public const float StepDuration = 0.1f;

    /// <summary>
    /// Starts a bounce from the target's current scale; z is left alone. It runs in real time, so a control
    /// pressed while the time scale is held at 0 (a scene swap) does not stay swollen.
    /// </summary>
    public static Sequence Play(Transform target, float scale) =>
        Tweens.Sequence()
            .Append(target.DOScaleX(scale, StepDuration))
            .Join(target.DOScaleY(scale, StepDuration))
            .Append(target.DOScaleX(1f, StepDuration))
            .Join(target.DOScaleY(1f, StepDuration))
            .SetTarget(target)
            .SetUpdate(true);
}
