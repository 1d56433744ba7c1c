/*
 * Builds tweens that move, scale, rotate, punch or shake a transform. Each shortcut hands Tweens a
 * getter and setter over one property of the live transform, then sets the target and returns the
 * tweener for chaining. The simpler overloads only convert their arguments and call the Vector3
 * ones, which set the target. Single-axis tweens rewrite one component of the current value, while
 * the Vector3 tweens write the whole value, so two whole-value tweens on one property overwrite
 * each other.
 */
using System.Numerics;

namespace Emberkite.Engine.Tweening;

/// <summary>Tween shortcuts for transforms; each tween targets the transform.</summary>
public static class TweenExtensionsTransform
{
    /// <summary>Moves the world position.</summary>
    public static Tweener<Vector3> DOMove(this Transform transform, Vector3 endValue, float duration) =>
        Tweens.To(() => transform.Position, v => transform.Position = v, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Z is read once, when this is called, and becomes the end value's z. The tween still writes
    /// all three components, so a z changed after the call is drawn back: called at z 5, it ends at
    /// z 5.
    /// </summary>
    public static Tweener<Vector3> DOMove(this Transform transform, Vector2 endValue, float duration) =>
        transform.DOMove(new Vector3(endValue, transform.Position.Z), duration);

    /// <summary>
    /// Reads the position again at each write and replaces only X, so DOMoveY can run alongside and
    /// movement on the other axes is kept.
    /// </summary>
    public static Tweener<float> DOMoveX(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Replaces only Y in the position as it stands at that write, leaving X and Z to other code.
    /// </summary>
    public static Tweener<float> DOMoveY(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Writes the whole LocalPosition, which DOPunchPosition and DOShakePosition also write, so
    /// running them together lets the last one stepped win.
    /// </summary>
    public static Tweener<Vector3> DOLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Only X of the current local position is replaced, so it combines with DOLocalMoveY.
    /// </summary>
    public static Tweener<float> DOLocalMoveX(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Only Y of the current local position is replaced, so it combines with DOLocalMoveX.
    /// </summary>
    public static Tweener<float> DOLocalMoveY(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, endValue, duration).SetTarget(transform);

    /// <summary>
    /// The uniform overload ends up here with its value copied to each axis: 2 becomes (2, 2, 2).
    /// </summary>
    public static Tweener<Vector3> DOScale(this Transform transform, Vector3 endValue, float duration) =>
        Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, endValue, duration).SetTarget(transform);

    /// <summary>Scales all three axes to the same value.</summary>
    public static Tweener<Vector3> DOScale(this Transform transform, float endValue, float duration) =>
        transform.DOScale(new Vector3(endValue), duration);

    /// <summary>
    /// Keeps the Y and Z scale found at each write, so a DOScaleY can run beside it.
    /// </summary>
    public static Tweener<float> DOScaleX(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x }, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Keeps the X and Z scale found at each write.
    /// </summary>
    public static Tweener<float> DOScaleY(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y }, endValue, duration).SetTarget(transform);

    /// <summary>Rotates about z to an angle in degrees; values past 360 turn further rather than wrapping.</summary>
    public static Tweener<float> DOLocalRotate(this Transform transform, float degrees, float duration) =>
        Tweens.To(() => transform.LocalRotation, r => transform.LocalRotation = r, degrees, duration).SetTarget(transform);

    /// <summary>Swings the scale out by <paramref name="punch"/> and back to where it was.</summary>
    public static Tweener<Vector3> DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalScale, v => transform.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>Swings the local position out by <paramref name="punch"/> and back to where it was.</summary>
    public static Tweener<Vector3> DOPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalPosition, v => transform.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>Swings the z rotation by <paramref name="punch"/> degrees and back.</summary>
    public static Tweener<float> DOPunchRotation(this Transform transform, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalRotation, r => transform.LocalRotation = r, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>Jolts the local position randomly (from <see cref="RandomSource"/>) and back.</summary>
    public static Tweener<Vector3> DOShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// The float overload lands here too. ShakeTweener uses only strength.X and strength.Y, and
    /// makes vibrato times duration jolts, at least 2. With vibrato 10 over 0.5 seconds that is 5
    /// steps with 4 offsets between the zero ends, sized 1, 0.8, 0.6 and 0.4 when fading out.
    /// </summary>
    public static Tweener<Vector3> DOShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Shake(() => transform.LocalPosition, v => transform.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut).SetTarget(transform);
}
