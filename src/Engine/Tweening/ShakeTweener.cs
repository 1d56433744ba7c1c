using System.Numerics;

namespace Emberkite.Engine.Tweening;

/// <summary>
/// Jolts a position through random offsets in the xy plane and back to where it started.
/// The offsets are drawn from <see cref="RandomSource"/> when the tween is made, so a seeded run repeats.
/// </summary>
internal sealed class ShakeTweener : Tweener<Vector3>
{
    private readonly Vector3[] _points;

    public ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(getter, setter, default, duration, TweenInterpolator<Vector3>.BuiltIn, Ease.Linear)
    {
        var jolts = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * Math.Max(0f, duration)));
        _points = new Vector3[jolts + 1]; // first and last stay at zero offset
        var angle = RandomSource.Range(0f, 360f);
        var spread = Math.Clamp(randomness, 0f, 180f);
        for (var i = 1; i < jolts; i++)
        {
            var size = fadeOut ? 1f - (float)(i - 1) / jolts : 1f;
            var radians = angle * (MathF.PI / 180f);
            _points[i] = new Vector3(MathF.Cos(radians) * strength.X * size, MathF.Sin(radians) * strength.Y * size, 0f);
            angle += 180f + RandomSource.Range(-spread, spread); // roughly back the other way each jolt
        }
        IsRelative = true;
    }

    private protected override Vector3 Evaluate(float easedProgress)
    {
        var p = Math.Clamp(easedProgress, 0f, 1f) * (_points.Length - 1);
        var index = Math.Min((int)p, _points.Length - 2);
        var offset = Vector3.Lerp(_points[index], _points[index + 1], p - index);
        return StartValue + offset;
    }
}
